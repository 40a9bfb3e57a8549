namespace Barnstorm.Desktop;

/// <summary>What one frame cost, its shadows included. The interface counts as draw calls only.</summary>
public readonly record struct DrawStatistics(int DrawCalls, int Triangles);
