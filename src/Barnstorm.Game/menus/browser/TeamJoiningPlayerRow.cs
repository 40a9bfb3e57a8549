namespace Barnstorm.Game;

/// <summary>One player in the list of a pre-match lobby.</summary>
public sealed class TeamJoiningPlayerRow : Component
{
    public Label playerName = null!;
    public Label? fragsCount;

    public void SetPlayerName(string name) => playerName.Text = name;

    public void SetFragsCount(int count) => fragsCount?.Text = count.ToString();
}
