/*
 * Draws the health and armour that others report through UpdateHP and UpdateArmor. Until the first
 * report, a routine started in OnEnable waits for our player and shows full health with the armour
 * it begins with.
 */
namespace Barnstorm.Game;

/// <summary>Our own hit points and armour.</summary>
public sealed class HipPointsWidget : Component
{
    public static HipPointsWidget instance = null!;

    public Image line = null!;
    public Image armorLine = null!;
    public Label hpText = null!;
    public Label armorText = null!;

    /// <summary>
    /// Doubles as the flag for "nothing shown yet" while negative. The first UpdateHP fixes it: a
    /// maximum of 150 makes 75 points half a bar.
    /// </summary>
    private float inversMaxHp = -1;

    private static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    public void UpdateHP(float hp, float armor)
    {
        if (OurPlayer is not { } player)
            return;
        if (inversMaxHp < 0)
            inversMaxHp = 1f / player.playerInfo.max_hp;
        line.SpanParent(hp * inversMaxHp);
        // A killing blow can take the points below zero, and the text then reads 0.
        hpText.Text = $"{Math.Max(0, hp):F0}";
        UpdateArmor(armor);
    }

    public void UpdateArmor(float armor)
    {
        if (OurPlayer is not { } player)
            return;
        armorLine.SpanParent(armor / player.playerInfo.max_armor);
        armorText.Text = $"{armor:F0}";
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnWake()
    {
        instance = this;
        if (MultiplayerController.gameType == GameMode.TanksTF)
            Hide();
    }

    /// <summary>The interface may be hidden before our player exists, which ends routines, so the wait starts on each showing.</summary>
    protected override void OnEnable()
    {
        if (inversMaxHp < 0)
            StartRoutine(FillOnceOurPlayerExists());
    }

    private IEnumerator<Wait> FillOnceOurPlayerExists()
    {
        yield return Wait.Until(() => OurPlayer != null);
        // Asked again because a real report may have come during the wait, and full health must
        // not overwrite it.
        if (inversMaxHp < 0)
            UpdateHP(OurPlayer!.playerInfo.max_hp, OurPlayer.playerInfo.armor);
    }
}
