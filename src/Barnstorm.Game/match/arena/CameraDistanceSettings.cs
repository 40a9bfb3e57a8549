namespace Barnstorm.Game;

/// <summary>How far the camera sees on one tier of device.</summary>
public sealed record CameraDistanceSettings(DevicePower devicePower, float renderDistance);
