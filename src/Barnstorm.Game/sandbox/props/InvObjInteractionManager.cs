namespace Barnstorm.Game;

/// <summary>Marks a prop that reacts to the interact button.</summary>
public sealed class InvObjInteractionManager : Component;
