/*
 * Fills its labels with texts prepared by the screen, so one row serves scores and saved games
 * alike, and marks the local player's line.
 */
namespace Barnstorm.Game;

/// <summary>One line of the <see cref="LeaderboardScreen"/>.</summary>
public sealed class LeaderboardRow : Component
{
    public Label place = null!;
    public Label player = null!;
    public Label score = null!;
    public SceneObject ourMark = null!;

    public void Show(int rank, string name, string value, bool isOurs)
    {
        (place.Text, player.Text, score.Text) = ($"{rank}", name, value);
        ourMark.SetActive(isOurs);
    }
}
