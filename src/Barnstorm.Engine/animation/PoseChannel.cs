namespace Barnstorm.Engine;

/// <summary>The aspect of a bone that a track moves.</summary>
internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
    Visibility,
}
