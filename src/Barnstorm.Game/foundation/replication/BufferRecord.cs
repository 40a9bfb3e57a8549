namespace Barnstorm.Game;

/// <summary>One received pose, stamped with the network time of its arrival.</summary>
public readonly record struct BufferRecord(Vector3 pos, Quaternion rot, double time, float scaleX);
