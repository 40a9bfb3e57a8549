namespace Barnstorm.Game;

/// <summary>Marks where the waves' lobby would stand; the waves start without one.</summary>
public sealed class ZWaveLobbyManager : Component;
