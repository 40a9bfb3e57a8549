/*
 * Keeps a pooled tag for each other player and moves it over the head in every late frame. A tag
 * is spawned and bound when its player joins, and Drop takes it out when the player leaves or the
 * pivot vanishes. Damage numbers are independent of the tags: ShowTextDamage spawns one, sets it
 * moving and returns it to the pool when it has faded. Both get their place from GetScreenPos.
 */
namespace Barnstorm.Game;

/// <summary>Places name tags and damage numbers over points of the world.</summary>
public sealed class HUDManager : Component
{
    /// <summary>Where things that should not be seen are parked.</summary>
    public const float OffScreen = -9900;

    private const float NumberSeconds = 0.35f,
        NumberScale = 1.4f,
        NumberAlpha = 0.1f,
        NumberRise = 0.065f,
        NumberRiseSpread = 0.035f;

    public static HUDManager? instance;

    public readonly List<PlayerUIHUD> huds = [];
    public Template hudPrefab = null!;
    public Template textDmgPrefab = null!;
    public Canvas canvas = null!;
    public Color dmgTextColor;
    public bool hideNames;

    protected override LateStage LateStage => LateStage.Overlay;

    private static Camera cam => CarOrPlayerSwitcher.instance.cam;

    /// <summary>A point of the world in canvas units from the bottom left, or far off the screen when it is behind the camera.</summary>
    public Vector2 GetScreenPos(Vector3 point)
    {
        // A negative Z means behind the camera, where the projected X and Y would still look like
        // a valid place. Dividing by the scale turns pixels into canvas units: 960 pixels at a
        // scale of 2 are 480 units.
        var screen = cam.WorldToScreen(point);
        return screen.Z < 0 ? new Vector2(OffScreen) : screen.AsVector2() / canvas.ScaleFactor;
    }

    public void ShowTextDamage(float damage, Vector3 point)
    {
        var number = Pool.Spawn(textDmgPrefab, Object).Get<Label>()!;
        // Seven digits, so that a head shot of 13 × 1.6 reads 20.8 and not 20.800001.
        (number.Text, number.Color) = (damage.ToString("G7"), dmgTextColor);
        var start = number.Rect.AnchoredPosition = GetScreenPos(point);
        // If Rng.Value runs from 0 to 1, the rise is 4.75 to 8.25 percent of the canvas height,
        // 47.5 to 82.5 units of 1000, so numbers from quick hits spread out.
        float rise = canvas.Size.Y * (NumberRise + NumberRiseSpread * (Rng.Value - 0.5f));
        number.Object.ScaleTo(new Vector3(NumberScale), NumberSeconds);
        number.Rect.SlideTo(start + new Vector2(0, rise), NumberSeconds);
        // The three tweens last equally long, so the number is recycled when its growth and rise
        // are due to end too.
        number.FadeTo(NumberAlpha, NumberSeconds).With(Ease.In).Then(() => Pool.Recycle(number.Object));
    }

    protected override void OnWake()
    {
        // Leaves before instance is set, so in this mode instance stays null and callers have to
        // allow for that.
        if (MultiplayerController.gameType == GameMode.TanksTF)
        {
            Object.SetActive(false);
            return;
        }
        instance = this;
        GameController.PlayerJoined += OnNewPlayerConnected;
        GameController.PlayerDisconnected += OnPlayerDisonnected;
    }

    protected override void OnDestroy()
    {
        instance = null;
        GameController.PlayerJoined -= OnNewPlayerConnected;
        GameController.PlayerDisconnected -= OnPlayerDisonnected;
    }

    protected override void OnLateFrame()
    {
        // Runs backwards because Drop removes from the list: only tags already visited move down,
        // and none is skipped.
        for (int i = huds.Count - 1; i >= 0; i--)
        {
            var (hud, player) = (huds[i], huds[i].player!);
            // A tag whose pivot is gone is dropped here without waiting for the disconnect event.
            // The comparison with OffScreen below can be exact, since GetScreenPos returns that
            // very constant.
            if (!player.hudPivot.Exists())
                Drop(hud);
            else if (
                !hideNames
                && player.IsAlive
                && player.lastAtGunPointTime >= 0
                && GetScreenPos(player.hudPivot.Position) is { X: not OffScreen } at
            )
                hud.ShowAt(at);
            else
                hud.Hide();
        }
    }

    private void OnNewPlayerConnected(CharacterMotor player)
    {
        if (MultiplayerController.gameType == GameMode.Racing || !player.Exists())
            return;
        if (player.View.IsMine)
        {
            // Team colours are relative to our own team, which is known only now.
            foreach (var other in huds)
                other.SetTeam(other.player!.myTeam);
        }
        else if (!huds.Exists(hud => hud.id == player.ViewID))
        {
            var hud = Pool.Spawn(hudPrefab, Object).Get<PlayerUIHUD>()!;
            // Binds the tag before it enters the list, because OnLateFrame and SetTeam's loop
            // above read its player without a null test.
            hud.Follow(player);
            huds.Add(hud);
        }
    }

    private void OnPlayerDisonnected(CharacterMotor player)
    {
        // The tag may already have been dropped by OnLateFrame, and then there is nothing to do.
        if (huds.Find(hud => hud.id == player.ViewID) is { } gone)
            Drop(gone);
    }

    private void Drop(PlayerUIHUD hud)
    {
        // Off the list before it is recycled, or the pool could hand out a tag that still follows
        // the old player.
        huds.Remove(hud);
        Pool.Recycle(hud.Object);
    }
}
