namespace Barnstorm.Engine;

/// <summary>One bone's offset from its rest pose over a pass of a clip (0 to 1).</summary>
internal sealed record MotionTrack(string Bone, PoseChannel Channel, Func<float, Vector3> Sample);
