/*
 * Floats a damage number over a hit tank when TankGotDamage names a target or damager that this
 * client owns. Labels are taken from a pool, animated for half a second and handed back when their
 * fade ends. The camera is looked up once in OnStart, and without one no number is shown.
 */
namespace Barnstorm.Game;

/// <summary>The damage numbers of the fight, which only the attacker and the victim see.</summary>
public sealed class TanksHudManager : Component
{
    private const float NumberSeconds = 0.5f,
        NumberScale = 1.4f,
        NumberAlpha = 0.1f,
        NumberRise = 0.065f,
        NumberRiseSpread = 0.035f;

    public static TanksHudManager? instance;

    public Template textDmgPrefab = null!;
    public Color dmgTextColor = Color.White;
    public Canvas canvas = null!;
    public Camera? cam;
    public Vector3 screenPointUnscaled;
    public Vector3 WorldObject_ScreenPosition;

    public void ShowTextDamage(float damage, Vector3 point)
    {
        if (cam is null)
            return;
        var number = Pool.Spawn(textDmgPrefab, Object).Get<Label>()!;
        // A reused label may still have the enlarged scale and faded colour of its last run, so
        // both are set anew.
        number.Object.LocalScale = Vector3.One;
        (number.Text, number.Color) = (damage.ToString(), dmgTextColor);
        screenPointUnscaled = cam.WorldToScreen(point);
        // Turns screen pixels into canvas units: at a scale factor of 1.5, pixel 960 becomes 640.
        WorldObject_ScreenPosition = screenPointUnscaled / canvas.ScaleFactor;
        var start = number.Rect.AnchoredPosition = new Vector2(WorldObject_ScreenPosition.X, WorldObject_ScreenPosition.Y);
        // The random part varies the rise from 0.0475 to 0.0825 of the canvas height, or 47.5 to
        // 82.5 units on a canvas 1000 high.
        float rise = canvas.Size.Y * (NumberRise + NumberRiseSpread * (Rng.Value - 0.5f));
        number.Object.ScaleTo(new Vector3(NumberScale), NumberSeconds);
        number.Rect.SlideTo(start + new Vector2(0, rise), NumberSeconds);
        // The fade lasts as long as the scaling and the slide, so the label goes back to the pool
        // when its animations are due to end.
        number.FadeTo(NumberAlpha, NumberSeconds).Then(() => Pool.Recycle(number.Object));
    }

    protected override void OnWake()
    {
        instance = this;
        TankIoController.TankIoCreated += OnTankCreated;
        TankIoController.TankIoLeaved += OnTankLeaved;
        TankIoController.TankGotDamage += OnTankGotDamage;
    }

    protected override void OnStart() => cam = CarOrPlayerSwitcher.instance.OrNull()?.cam;

    protected override void OnDestroy()
    {
        TankIoController.TankIoCreated -= OnTankCreated;
        TankIoController.TankIoLeaved -= OnTankLeaved;
        TankIoController.TankGotDamage -= OnTankGotDamage;
    }

    private void OnTankCreated(TankIoController tank) { }

    private void OnTankLeaved(TankIoController tank) { }

    private void OnTankGotDamage(TankIoController target, TankIoController damager, float damage)
    {
        if (target.IsMine || damager.IsMine)
            ShowTextDamage(damage, target.hudPivot.Position);
    }
}
