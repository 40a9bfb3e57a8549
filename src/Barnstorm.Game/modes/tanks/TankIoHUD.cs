/*
 * Shows one tank's driver name and hit points by listening to its HpUpdated event. SetTank drops
 * the old tank's subscription before taking the new one, then draws the current values without
 * waiting for an event.
 */
namespace Barnstorm.Game;

/// <summary>A flat name and hit-point bar of a tank, for screens that show tanks side by side.</summary>
public sealed class TankIoHUD : Component
{
    public UiRect rectTr = null!;
    public Label plName = null!;
    public UiRect lineRectTransform = null!;
    public Image limeImg = null!;
    public TankIoController? myCar;
    public float initWidth = -1;
    public Color greenColor = Color.Green;
    public Color orangeColor = Color.Hex(0xFF9900);
    public Color redColor = Color.Red;

    public Color GetColor(float share) => TankBars.ColorFor(share, greenColor, orangeColor, redColor);

    public void SetTank(TankIoController target)
    {
        if (myCar.Exists())
            myCar.HpUpdated -= UpdateK;
        myCar = target;
        target.HpUpdated += UpdateK;
        plName.Text = target.GetDriverName();
        UpdateK(target, target.hp, target.maxHP);
    }

    public void UpdateK(TankIoController target, float hp, float max)
    {
        float k = max > 0 ? hp / max : 0;
        // A negative initWidth means not measured yet, so the first update takes the parent's
        // width as a full bar. At a width of 200, 30 of 120 hit points draw a line of 50.
        if (initWidth < 0)
            initWidth = lineRectTransform.Parent!.Width;
        lineRectTransform.Width = k * initWidth;
        limeImg.Color = GetColor(k);
    }

    protected override void OnDestroy()
    {
        if (myCar.Exists())
            myCar.HpUpdated -= UpdateK;
    }
}
