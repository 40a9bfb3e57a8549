/*
 * Shows the mission's reward: Show drops the window into place while AnimText counts both numbers
 * up over 2.5 seconds.
 */
namespace Barnstorm.Game;

/// <summary>The screen that ends a mission, counting up its reward.</summary>
public sealed class EliteSquadmissionCompletedScreen : Component
{
    private const float DropHeight = 1000;
    private const float DropSeconds = 0.4f;
    private const float CountSeconds = 2.5f;

    public UiRect window = null!;
    public Label coinsText = null!;
    public Label expText = null!;

    public void Show(int coins, int exp)
    {
        Object.SetActive(true);
        window.Object.SetActive(true);
        StartRoutine(AnimText(coins, exp));
        // It drops in from above the screen.
        var rest = window.AnchoredPosition;
        window.AnchoredPosition = rest + new Vector2(0, DropHeight);
        window.SlideTo(rest, DropSeconds);
    }

    public IEnumerator<Wait> AnimText(int coins, int exp)
    {
        for (float t = 0; t <= CountSeconds; t += Time.Delta)
        {
            // The share of the time passed gives the number: of 50 coins, 1 / 2.5 * 50 = 20 are
            // shown after one second.
            coinsText.Text = ((int)(t / CountSeconds * coins)).ToString();
            expText.Text = ((int)(t / CountSeconds * exp)).ToString();
            yield return Wait.Frame;
        }
        // The last frame of the loop rarely falls on exactly 2.5 seconds, so the full sums are
        // written here.
        coinsText.Text = coins.ToString();
        expText.Text = exp.ToString();
    }

    public void GoToMenuBtn() => GameController.instance.GoToMainMenu();
}
