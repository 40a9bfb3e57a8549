/*
 * Shows another player's name, health and armour at a place that HUDManager works out. Follow
 * binds a pooled tag to a player; after that HUDManager calls ShowAt or Hide in each late frame.
 * Both skip work that would change nothing on screen.
 */
namespace Barnstorm.Game;

/// <summary>The name tag over another player's head.</summary>
public sealed class PlayerUIHUD : UiElement
{
    private const float SmallestChange = 1e-4f;

    public int id;
    public CharacterMotor? player;
    public Label playerName = null!;
    public Image hpLine = null!;
    public Image armorLine = null!;

    /// <summary>
    /// No real share is -1, so the first update always draws.
    /// </summary>
    private float prevHP_K = -1,
        prevArmor_K = -1;

    public bool hidden { get; private set; }

    public SceneObject? target => player?.hudPivot;

    /// <summary>
    /// The hidden flag is cleared first because Hide does nothing on a tag already marked hidden,
    /// and this one has to be moved away.
    /// </summary>
    public void Follow(CharacterMotor character)
    {
        (player, id, hidden) = (character, character.ViewID, false);
        SetPlayerName(character.playerInfo.name);
        SetTeam(character.myTeam);
        Hide();
    }

    public void SetTeam(TeamID team) => playerName.Color = hpLine.Color = GameController.instance.GetTeamColor(team);

    public void SetPlayerName(string name) => playerName.Text = name;

    public void UpdateHP_K(float k) => Update(hpLine, k, ref prevHP_K);

    public void UpdateArmor_K(float k) => Update(armorLine, k, ref prevArmor_K);

    public void ShowAt(Vector2 position)
    {
        var info = player!.playerInfo;
        UpdateHP_K(player.HP / info.max_hp);
        // The cast keeps the division from dropping the fraction: 50 of 100 must give 0.5.
        UpdateArmor_K((float)info.armor / info.max_armor);
        (Rect.AnchoredPosition, hidden) = (position, false);
    }

    public void Hide()
    {
        if (!hidden)
            (Rect.AnchoredPosition, hidden) = (new Vector2(0, HUDManager.OffScreen), true);
    }

    private static void Update(Image line, float k, ref float shown)
    {
        // Compares with the share last drawn, not last received, so small changes add up until
        // they show.
        if (Math.Abs(k - shown) >= SmallestChange)
            line.SpanParent(shown = k);
    }
}
