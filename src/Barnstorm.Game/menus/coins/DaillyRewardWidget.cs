namespace Barnstorm.Game;

/// <summary>Marks the place of a daily reward. The game pays none, so it has no behaviour.</summary>
public sealed class DaillyRewardWidget : Component;
