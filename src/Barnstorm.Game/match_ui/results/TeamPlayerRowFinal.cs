/*
 * Fills one line of a result table from a player's current counts. Create builds the line from a
 * template, has SetPlayer copy the values into the labels, adds the portrait and marks our own
 * line. The values are copied once, so later changes to the player show only after SetPlayer runs
 * again.
 */
namespace Barnstorm.Game;

/// <summary>One player's line in a result table.</summary>
public class TeamPlayerRowFinal : Component
{
    public Image? playerIcon;
    public Label playerName = null!;
    public Label kills = null!;
    public Label killAssists = null!;
    public Label? deaths;
    public Label? score;
    public Image background = null!;
    public Color highlightColor;
    public CharacterMotor? player;

    public void SetName(string name) => playerName.Text = name;

    public void SetKills(int count) => kills.Text = count.ToString();

    public void SetKillAssists(int count) => killAssists.Text = count.ToString();

    /// <summary>
    /// A row layout may lack this label, the score or the icon; the setter then does nothing.
    /// </summary>
    public void SetDeaths(int count) => deaths?.Text = count.ToString();

    public void SetScore(int value) => score?.Text = value.ToString();

    public void SetIcon(Texture? portrait) => playerIcon?.Texture = portrait;

    public void HighlightAsSelf()
    {
        background.Color = highlightColor;
        // The array may hold nulls for the two optional labels, hence the check inside the loop.
        foreach (var label in new[] { playerName, kills, killAssists, deaths, score })
            label?.Bold = true;
    }

    /// <summary>
    /// Create calls this on whatever row the template carries, so an override in a derived row
    /// takes effect there too.
    /// </summary>
    public virtual void SetPlayer(CharacterMotor player)
    {
        this.player = player;
        SetName(player.playerInfo.name);
        SetKills(player.fragsCount);
        SetKillAssists(player.playerInfo.killAssistsCount);
        SetDeaths(player.playerInfo.deathCount);
        SetScore(player.playerInfo.score);
    }

    /// <summary>Adds a filled row, highlighted if the player is ours, and returns its object.</summary>
    public static SceneObject Create(Template template, SceneObject parent, CharacterMotor player)
    {
        // The template must carry this component or one derived from it, because the result is
        // used unchecked.
        var row = template.Instantiate(parent).Get<TeamPlayerRowFinal>()!;
        row.SetPlayer(player);
        row.SetIcon(player.myPhoto);
        if (player.View.IsMine)
            row.HighlightAsSelf();
        return row.Object;
    }
}
