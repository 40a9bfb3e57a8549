namespace Barnstorm.Game;

/// <summary>One of the documents that the squad must collect.</summary>
public sealed class SecretDoc : Component;
