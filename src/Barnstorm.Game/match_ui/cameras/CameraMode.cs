namespace Barnstorm.Game;

/// <summary>The on-foot view in use.</summary>
public enum CameraMode
{
    FPS,
    TPS,
}
