namespace Barnstorm.Game;

/// <summary>The name and hit-point bar that float over each tank, turned to the camera.</summary>
public sealed class TankIoHUD3D : Component
{
    public TankIoController myCar = null!;
    public Label playerName = null!;
    public Label playerNameTextMesh = null!;
    public Label playerNameUIText = null!;
    public MeshRenderer lineTr = null!;

    /// <summary>The names and the bar, shown once the tank has a driver to name.</summary>
    public SceneObject? display;

    public Color greenColor = Color.Green;
    public Color orangeColor = Color.Hex(0xFF9900);
    public Color redColor = Color.Red;

    private TankIoController? tank;

    protected override LateStage LateStage => LateStage.Overlay;

    public Color GetColor(float share) => TankBars.ColorFor(share, greenColor, orangeColor, redColor);

    public void SetTank(TankIoController target)
    {
        tank = target;
        target.HpUpdated += UpdateK;
        display?.SetActive(true);
        var name = target.GetDriverName();
        playerName.Text = playerNameTextMesh.Text = playerNameUIText.Text = name;
        UpdateK(target, target.hp, target.maxHP);
    }

    /// <summary>Shows the share of hit points left. A wreck has nobody to name until it is whole again.</summary>
    public void UpdateK(TankIoController target, float hp, float max)
    {
        display?.SetActive(hp > 0);
        float k = max > 0 ? hp / max : 0;
        var bar = lineTr.Object;
        bar.LocalScale = bar.LocalScale with { Y = k };
        lineTr.Material?.Color = GetColor(k);
    }

    protected override void OnStart() => StartRoutine(WaitForDriver());

    protected override void OnDestroy()
    {
        if (tank.Exists())
            tank.HpUpdated -= UpdateK;
    }

    protected override void OnLateFrame()
    {
        if (CarOrPlayerSwitcher.instance.OrNull()?.cam is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }

    private IEnumerator<Wait> WaitForDriver()
    {
        while (!myCar.Driver().Exists())
            yield return Wait.Frame;
        SetTank(myCar);
    }
}
