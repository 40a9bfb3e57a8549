using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The driver's name and the hit-point bar that float over every tank.</summary>
internal static class TankHud
{
    private const float BarLength = 2.2f,
        BarHeight = 0.2f;

    private static readonly Model Groove = new(m =>
        m.Box((BarLength + 0.12, BarHeight + 0.12, 0.05), Charcoal.Glossy(0.2), bevel: 0.04)
    );

    /// <summary>Grows from its left end as its scale along Y, which runs across the bar.</summary>
    private static readonly Model Line = new(m => m.Box((BarHeight, BarLength, 0.06), White, (0, BarLength / 2, 0), bevel: 0.03));

    public static void Build(SceneObject root, TankIoController tank, TankDesign d)
    {
        var hud = root.Pivot("TankHud", (0, d.TurretTop + 1.5, 0));
        var display = hud.Child("Display");
        display.SetActive(false);
        var sign = display.WorldCanvas("Names", 420, 70, 0.008f, new Vector3(0, 0.35f, 0));
        var shadow = sign.Text("NameShadow", size: 44).Tinted(Theme.Ink.WithAlpha(0.6f)).Stretched().Verbatim();
        shadow.Rect.AnchoredPosition = new Vector2(3, -3);
        var name = sign.Text("Name", size: 44).Outlined().Stretched().Verbatim();
        display.Child("Groove", Groove, (0, 0, 0.04));
        var bar = display.Pivot("Line", (-BarLength / 2, 0, 0), (0, 0, -90)).AddModel(Line, shadow: false);
        var line = bar.Get<MeshRenderer>()!;
        line.Material = ModelMaterials.Painted.Copy();
        // The name also stands on the turret's rear plate, for whoever follows.
        var plate = Chassis.AddPlate(root, (0, d.HullTop - 0.12, -d.Hull.Z / 2 - 0.09), 0.8f);
        hud.Add(
            new TankIoHUD3D
            {
                myCar = tank,
                playerName = name,
                playerNameTextMesh = shadow,
                playerNameUIText = plate,
                lineTr = line,
                display = display,
                greenColor = Lime.Color,
                orangeColor = Orange.Color,
                redColor = Red.Color,
            }
        );
    }
}
