/*
 * Shows level and experience by recomputing both on each experience event, and once at start
 * because no event need come before the first display.
 */
namespace Barnstorm.Game;

/// <summary>The player's photo, level and progress towards the next one.</summary>
public sealed class PlayerLevelWidget : Component
{
    public UiRect progressLine = null!;
    public Label playerLevelLabel = null!;
    public Image playerPhoto = null!;

    public void SetPhoto(Texture? photo) => playerPhoto.Texture = photo;

    public void OnExpChanged()
    {
        playerLevelLabel.Text = DataModel.instance.PlayerLevelIndex.ToString();
        var width = progressLine.Width;
        // The bar slides left by its missing part: width 200 with 50 of 200 points gives 50 - 200
        // = -150.
        var x = width * DataModel.PlayerExp / DataModel.instance.CurrentLevelMaxExp() - width;
        progressLine.AnchoredPosition = progressLine.AnchoredPosition with { X = x };
    }

    protected override void OnStart()
    {
        StatisticsManager.ExpChanged += OnExpChanged;
        OnExpChanged();
    }

    protected override void OnDestroy() => StatisticsManager.ExpChanged -= OnExpChanged;
}
