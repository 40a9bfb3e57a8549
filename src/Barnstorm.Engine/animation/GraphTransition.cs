namespace Barnstorm.Engine;

/// <summary>A way out of a state, taken while a flag has a value, at the end of a pass, or both.</summary>
internal sealed record GraphTransition(GraphState To, bool AtEnd, string? Flag, bool Value, float Fade);
