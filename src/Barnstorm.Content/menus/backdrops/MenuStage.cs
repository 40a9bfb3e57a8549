/*
 * Supplies the ground, stands, cameras and pivots that let different sceneries serve the same menu
 * screens. A backdrop builds its scenery with Land, Plant and Stands, then passes it to Backdrop,
 * which wraps it in a Template together with the sun, the backdrop's own extras and a
 * MenuEnvObject listing the places the menu uses. Height ties Land and Plant together: both must
 * get the same hills and seed, or plants will float or sink.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// What all menu backdrops share. The rooster stands on a podium at the origin and the cameras look along +Z; vehicles
/// and pets are shown on a pad to its right. Scenery keeps clear of both.
/// </summary>
internal static class MenuStage
{
    public const float FieldOfView = 40;

    /// <summary>
    /// Read by Stands for the top disc and by Backdrop for the player pivots, so the figure rests
    /// on the surface when this changes.
    /// </summary>
    private const float PodiumHeight = 0.22f;
    private const float PadHeight = 0.08f;

    /// <summary>
    /// Declared above Backdrops, because filling that array can run backdrop code that reads this
    /// field, and static fields are set in textual order.
    /// </summary>
    private static readonly Vector3 Pad = new(11, 0, 3);

    public static readonly Template[] Backdrops = [FarmBackdrop.Template, AirstripBackdrop.Template, WinterBackdrop.Template];

    /// <summary>Ground that is flat round the stage and rises into hills further out.</summary>
    public static double Height(double x, double z, double hills, int seed)
    {
        // Zero up to 46 from the origin and 1 from 116 onwards, so anything placed within 46 can
        // use y = 0.
        var rise = Math.Clamp((Math.Sqrt(x * x + z * z) - 46) / 70, 0, 1);
        // Smoothstep, which has no slope at either end, so the hills start without a crease. At
        // distance 81 rise is 0.5 and stays 0.5; with hills of 24 that gives 12 times the noise
        // term. The 0.25 keeps some height where the noise is zero.
        return rise * rise * (3 - 2 * rise) * hills * (0.25 + NoiseField.Smooth(x / 45, z / 45, seed));
    }

    /// <summary>
    /// The colour noise uses seed + 1 and a finer scale than the hills, so the patches of paint do
    /// not trace the shape of the land.
    /// </summary>
    public static Model Land(this Model model, Paint paint, Paint other, double hills, int seed) =>
        model.Terrain(
            (360, 360),
            44,
            (x, z) => Height(x, z, hills, seed),
            paint,
            color: point => paint.Mixed(other, NoiseField.Smooth(point.X / 22, point.Z / 22, seed + 1))
        );

    /// <summary>Sets copies of a model on the <see cref="Land"/>, each turned and sized a little differently.</summary>
    public static Model Plant(
        this Model model,
        Model plant,
        double hills,
        int seed,
        double size,
        params (double X, double Z)[] spots
    ) =>
        model.Each(
            spots,
            (m, spot) =>
            {
                // Taken from the position alone, so a spot keeps its look when others are added or
                // removed. Multiplying by 7 before truncating separates close spots: (0.8, 20)
                // reads cell (5, 140).
                var luck = NoiseField.Cell((int)(spot.X * 7), (int)(spot.Z * 7));
                // The plant is sunk by a tenth of its size so that its base does not hang free on
                // a slope. A luck of 0.5 turns it by 180 degrees and scales it by 1.025.
                m.Place(
                    plant,
                    (spot.X, Height(spot.X, spot.Z, hills, seed) - 0.1 * size, spot.Z),
                    (0, luck * 360, 0),
                    size * (0.8 + 0.45 * luck)
                );
            }
        );

    /// <summary>The rooster's podium and the vehicles' pad.</summary>
    public static Model Stands(this Model model, Paint top, Paint rim, Paint pad) =>
        model
            .Cylinder(1.05, PodiumHeight - 0.04, rim, on: (0, 0, 0), bevel: 0.04, sides: 28)
            .Cylinder(0.95, PodiumHeight, top, on: (0, 0, 0), bevel: 0.02, sides: 28)
            .Around(14, stud => stud.Ball(0.04, Brass, (0, 0.09, 1.05), sides: 6))
            .Cylinder(4.2, PadHeight - 0.02, rim, on: Pad, sides: 36)
            .Cylinder(4, PadHeight, pad, on: Pad, sides: 36);

    /// <summary>
    /// The callback does the building, working under the root it is given. The id is stored on the
    /// MenuEnvObject.
    /// </summary>
    public static Template Backdrop(string name, int id, Model scenery, MenuMood mood, Action<SceneObject> addLife) =>
        new(
            name,
            root =>
            {
                root.Child("Scenery", scenery);
                // The light takes its direction from the pivot's turn; being directional, it needs
                // no position.
                root.Pivot("Sun", turn: mood.SunAngles)
                    .Add(
                        new Light
                        {
                            Kind = LightKind.Directional,
                            Color = Color.Hex(mood.Sunlight),
                            Intensity = mood.SunStrength,
                        }
                    );
                addLife(root);

                var onPodium = new Vector3(0, PodiumHeight, 0);
                // Makes a changed copy, so Pad itself stays at ground level for the cameras aimed
                // from it.
                var onPad = Pad with { Y = PadHeight };
                // The pivots are children of the root, so they move with the backdrop. The pet
                // stands 1.5 nearer the cameras than the car, and the vehicle camera is placed
                // relative to Pad to follow it.
                var backdrop = root.Add(
                    new MenuEnvObject
                    {
                        id = id,
                        skyBoxMaterial = mood.Sky,
                        playerPosInMainMenu = root.Pivot("PlayerInMenu", onPodium, (0, 156, 0)),
                        playerPosInShop = root.Pivot("PlayerInShop", onPodium, (0, 192, 0)),
                        shopCarPivot = root.Pivot("Car", onPad, (0, 140, 0)),
                        shopPetPivot = root.Pivot("Pet", onPad - new Vector3(0, 0, 1.5f), (0, 150, 0)),
                        ShopGunPos = root.Pivot("Gun", (1.35, 1.5, -1.2), (0, 100, 0), 1.1),
                        CameraPosInMenuScreen = PlaceAtMenuEye(root.Child("MenuEye")),
                        CamPosGameConnectionScreen = PlaceAtOverlook(root.Child("BrowserEye")),
                        shopCameraPos = Eye(root, "ShopEye", (0.55, 1.75, -5.4), (0.55, 1.22, 0)),
                        shopCamPosForOtherProductTypes = Eye(root, "ShopCloseEye", (0.55, 1.75, -5.4), (0.55, 1.22, 0)),
                        shopCamPosForVehicles = Eye(
                            root,
                            "ShopVehicleEye",
                            Pad + new Vector3(0.2f, 3.6f, -11),
                            Pad + new Vector3(0.2f, 0.6f, 0)
                        ),
                        carsCamera = root.Pivot("CarsCamera", Pad),
                    }
                );
                // Fog and ambient light are shared by the whole scene, so they are set when this
                // backdrop is shown and not while it is being built.
                backdrop.Shown += mood.Apply;
            }
        );

    /// <summary>Adds a model that moves by a clip of its own.</summary>
    public static SceneObject Moving(
        this SceneObject parent,
        string name,
        Model model,
        MotionClip clip,
        Xyz at,
        Xyz turn = default,
        double scale = 1
    )
    {
        // The stand carries place, turn and scale, and the clip plays on the child, so the motion
        // is relative to the stand and cannot overwrite its placing. The child is returned, not
        // the stand.
        var part = parent.Pivot(name + "Stand", at, turn, scale).Child(name, model);
        part.Add(new ClipPlayer(clip));
        return part;
    }

    /// <summary>
    /// Eye and target share x = 1.6, so the view runs straight along +Z and the rooster at x = 0
    /// stays off centre.
    /// </summary>
    public static SceneObject PlaceAtMenuEye(SceneObject eye) => Aim(eye, (1.6, 1.5, -5.7), (1.6, 1.42, 0));

    /// <summary>A view past the podium, for screens that cover the middle.</summary>
    public static SceneObject PlaceAtOverlook(SceneObject eye) => Aim(eye, (3, 3.4, 2), (-4, 4, 30));

    private static SceneObject Eye(SceneObject root, string name, Xyz at, Xyz lookAt) => Aim(root.Child(name), at, lookAt);

    /// <summary>
    /// Both points are in the space of the eye's parent and must differ, since their difference is
    /// the viewing direction. The menu eye gets (0, -0.08, 5.7), a very slight downward look.
    /// </summary>
    private static SceneObject Aim(SceneObject eye, Xyz at, Xyz lookAt)
    {
        (eye.LocalPosition, eye.LocalRotation) = (at, Quaternion.Look(lookAt - at));
        return eye;
    }
}
