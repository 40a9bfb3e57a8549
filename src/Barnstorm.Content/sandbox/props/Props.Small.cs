/*
 * Builds seven small props whose behaviour needs extra parts such as particles, lights, sounds or
 * an animation. SmallProps sorts them into categories, and each builder gives a shape, then a
 * Fitted callback that adds components, then the class to create with Is. That callback casts the
 * prop to its class, so the two must stay in step. The fire pit, candle and wall torch share the
 * Fire method and differ in shape, flame position, size and light range. Sounds and the target's
 * animation are made on first use and then shared by later props.
 */
using static Barnstorm.Content.Palette;
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

// The water plane, fires, the surprise egg, the explosive barrel and the shooting target.
public static partial class Props
{
    /// <summary>
    /// Side of the water quad. The base is 0.3 wider, 4.0 in all, and the rims are centred at 1.9
    /// with a thickness of 0.2, so their inner faces are at 1.8. The water reaches 1.85 and tucks
    /// 0.05 into the stone, leaving no gap.
    /// </summary>
    private const float WaterSide = 3.7f;
    /// <summary>
    /// Names both the board's pivot and the part that the animation turns. Sharing the constant
    /// keeps them equal; if they differed, the clip would have no board to move.
    /// </summary>
    private const string TargetBoard = "TargetBoard";

    /// <summary>
    /// Made on the first read and kept in the property's backing field, so later targets reuse one
    /// clip. It mixes a very short noise burst with a sine that falls from 320 to 140 and fades
    /// more slowly.
    /// </summary>
    private static Sound Thwack =>
        field ??= Clip(
            "TargetThwack",
            0.35f,
            Noise.BandPass(900).Decay(0.03f).Gain(0.6f),
            Sine(320, 140).Decay(0.06f).Gain(0.5f)
        );

    /// <summary>
    /// Cached in the same way as the target's sound. High-passed noise gives the crack, and a quiet
    /// two-note bell lies over it.
    /// </summary>
    private static Sound ShellCrack =>
        field ??= Clip(
            "ShellCrack",
            0.4f,
            Noise.HighPass(2200).Decay(0.03f).Gain(0.5f),
            Bell().Decay(0.08f).Notes("E6 B6", 0.05f).Gain(0.35f)
        );

    /// <summary>
    /// Each In call gives its category to the props in its list, so a new builder must be added to
    /// one of these lists to be included.
    /// </summary>
    private static IEnumerable<Prop> SmallProps() =>
        [
            .. In(InventoryCategoryType.Environment, [WaterPlane()]),
            .. In(InventoryCategoryType.FX, [FirePit(), Candle(), WallTorch(), ExplosiveBarrel()]),
            .. In(InventoryCategoryType.Memes, [SurpriseEgg(), ShootingTarget()]),
        ];

    private static Prop WaterPlane() =>
        Fixed(
                "Water Plane",
                m =>
                    m.Box((WaterSide + 0.3, 0.06, WaterSide + 0.3), Sand, on: 0, bevel: 0.02)
                        .Solid()
                        .Around(
                            4,
                            side => side.Box((WaterSide + 0.3, 0.22, 0.2), Stone, on: (0, 0, (WaterSide + 0.1) / 2), bevel: 0.05)
                        )
            )
            .Fitted(
                (front, prop) =>
                {
                    var water = (WaterPlaneInvObj)prop;
                    // A quarter turn about x lays the upright quad flat with its visible side up.
                    // Height 0.16 is above the sand at 0.06 and below the rim top at 0.22.
                    var surface = front.Pivot("Surface", (0, 0.16, 0), (90, 0, 0));
                    water.waterPlane = surface.Add(
                        new MeshRenderer
                        {
                            Mesh = Mesh.Quad(WaterSide, WaterSide),
                            Material = Liquids.Water(Color.Hex(0x3FA9E0)),
                            CastsShadows = false,
                        }
                    );
                    // The menu manager goes on the prop's own object, not on the surface, and the
                    // two hold references to each other. The manager's link is set as it is
                    // created, the water's by this assignment.
                    water._waterPlane0ContextMenuManager = prop.Object.Add(
                        new WaterPlane0ContextMenuManager { _waterPlaneInvObj = water }
                    );
                    prop.hasContextMenu = true;
                }
            )
            .Is(() => new WaterPlaneInvObj());

    /// <summary>A fire that flickers, with its flames, smoke and light.</summary>
    private static Prop Fire(string id, Action<Model> shape, Xyz flame, float size, float range, Func<FirepitInvObj> make) =>
        Fixed(id, shape)
            .Emits(
                flame,
                Particles.Flames with
                {
                    Size = (0.3f * size, 0.55f * size),
                    Rate = 40 * size,
                },
                Particles.Smoke with
                {
                    Rate = 2 * size,
                }
            )
            .LimitedTo(LampsAtMost)
            .Fitted(
                (front, prop) =>
                {
                    // The light is raised above the flame in step with the fire's size: the pit's
                    // is at 0.3 + 0.3 = 0.6, the candle's at 0.3 + 0.045 = 0.345. Moving the flame
                    // therefore moves the light too.
                    var light = front.Pivot("FireLight", flame + (0, 0.3 * size, 0));
                    ((FirepitInvObj)prop).fireLight = light.Add(
                        new Light
                        {
                            Color = Color.Hex(0xFF9A3C),
                            Range = range,
                            Intensity = 1.4f,
                        }
                    );
                }
            )
            .Is(make);

    /// <summary>
    /// The size of 1 leaves the shared fire values unscaled, with a flame rate of 40 and a smoke
    /// rate of 2, so this is the one to compare when tuning Fire.
    /// </summary>
    private static Prop FirePit() =>
        Fire(
            "Fire Pit",
            m =>
                m.Cylinder(0.75, 0.08, Stone, on: 0, sides: 12)
                    .Around(10, ring => ring.Rock((0.2, 0.18, 0.16), Masonry, (0, 0.12, 0.7), sides: 6))
                    .Around(5, log => log.Rod((0, 0.08, 0.45), (0, 0.55, 0.05), 0.07, Bark))
                    .Dome((0.3, 0.25, 0.3), Flame, on: (0, 0.08, 0)),
            flame: (0, 0.3, 0),
            size: 1,
            range: 9,
            () => new FirepitInvObj()
        );

    /// <summary>
    /// At size 0.15 the flame rate falls to 6, the smoke rate to 0.3 and the flame particles to
    /// between 0.045 and 0.0825. The class must derive from FirepitInvObj, since Fire casts to it
    /// to set the light.
    /// </summary>
    private static Prop Candle() =>
        Fire(
            "Candle",
            m =>
                m.Cylinder(0.12, 0.03, Brass, on: 0, bevel: 0.01, sides: 14)
                    .Ring(0.1, 0.015, Brass, (0, 0.06, 0.11), (90, 0, 0), sides: 10)
                    .Cylinder(0.04, 0.22, Cream, on: (0, 0.03, 0), sides: 12)
                    .Rod((0, 0.25, 0), (0, 0.28, 0), 0.006, Charcoal)
                    .Ball((0.025, 0.05, 0.025), Flame, (0, 0.31, 0), sides: 8),
            flame: (0, 0.3, 0),
            size: 0.15f,
            range: 3,
            () => new CandleInvObj()
        );

    /// <summary>
    /// The flame starts at 1.85, just above the iron cup, whose top is at 1.62 + 0.18 = 1.8. Make
    /// the pole longer and the cup, dome and flame heights must all be raised by hand.
    /// </summary>
    private static Prop WallTorch() =>
        Fire(
            "Wall Torch",
            m =>
                m.Cylinder(0.18, 0.1, Stone, on: 0, top: 0.12, sides: 8)
                    .Cylinder(0.04, 1.6, DarkWood, on: (0, 0.1, 0), top: 0.05, sides: 8)
                    .Ring(0.07, 0.02, Iron, (0, 1.55, 0), sides: 8)
                    .Cylinder(0.1, 0.18, Iron, on: (0, 1.62, 0), top: 0.13, sides: 8)
                    .Dome((0.1, 0.12, 0.1), Flame, on: (0, 1.8, 0)),
            flame: (0, 1.85, 0),
            size: 0.45f,
            range: 7,
            () => new TorchInvObj()
        );

    /// <summary>
    /// Loose, as the egg is, while the other props here are Fixed. The stars sit at 0.33, just
    /// outside the barrel's radius of 0.32, so that they show on its side.
    /// </summary>
    private static Prop ExplosiveBarrel() =>
        Loose(
                "Explosive Barrel",
                m =>
                    m.Cylinder(0.32, 0.9, Red.Glossy(0.5), on: 0, bevel: 0.04, sides: 18)
                        .Ring(0.33, 0.025, Charcoal, (0, 0.22, 0), sides: 18)
                        .Ring(0.33, 0.025, Charcoal, (0, 0.68, 0), sides: 18)
                        .Around(2, side => side.Extrude(Outlines.Star(0.1), 0.02, Yellow, (0, 0.45, 0.33)))
                        .Cylinder(0.06, 0.05, Charcoal, on: (0.15, 0.9, 0), sides: 10)
            )
            .Fitted(
                (_, prop) =>
                {
                    var barrel = (ExplodableObject)prop;
                    // The barrel borrows the grenade's blast effect, so a change to that effect
                    // also changes how the barrel explodes.
                    barrel.explosionFX = CombatEffects.GrenadeBlast;
                    barrel.hp = 60;
                }
            )
            .Is(() => new ExplodableObject());

    private static Prop SurpriseEgg() =>
        Loose(
                "Surprise Egg",
                m =>
                    m.Lathe(
                            [(0, 0), (0.24, 0.08), (0.3, 0.3), (0.24, 0.55), (0.12, 0.68), (0, 0.72)],
                            Pink.Glossy(0.5),
                            sides: 16
                        )
                        .Around(6, spot => spot.Ball(0.055, Yellow, (0, 0.33, 0.29), sides: 8))
                        .Around(5, spot => spot.Ball(0.045, Cyan, (0, 0.52, 0.2), sides: 8), arc: 360)
                        .Ring(0.3, 0.025, White, (0, 0.3, 0), sides: 16)
            )
            .Fitted(
                (front, prop) =>
                {
                    ((EggsterEggInvObj)prop).myObjToSpawnAfterDeath = Templates.Find("Rubber Duck");
                    // The burst is a separate child at about the middle of the 0.72 tall egg, so
                    // its particles and sound can stay off as one unit while the egg is whole.
                    var burst = front.Pivot("ShellBurst", (0, 0.35, 0));
                    var fx = burst.Add(
                        new InvObjDestroyFx
                        {
                            fxParticles = [burst.AddParticles(Particles.Confetti, Particles.Poof)],
                            fxAudioSource = burst.AddSound(ShellCrack, 25),
                            lifeTime = 3,
                        }
                    );
                    // Switched off once the particles and sound are in place, so that neither
                    // plays while the egg is intact. The component below holds the reference
                    // through which the effect is reached when the egg is destroyed.
                    burst.SetActive(false);
                    prop.Object.Add(new InvObjOnDestroy { destroyFX = fx });
                }
            )
            .Is(() => new EggsterEggInvObj());

    private static Prop ShootingTarget() =>
        Fixed(
                "Shooting Target",
                m =>
                    m.Box((0.9, 0.08, 0.5), DarkWood, on: 0, bevel: 0.03)
                        .Mirror(leg => leg.Rod((0.35, 0.08, 0), (0.3, 0.9, 0), 0.035, Wood))
                        .Rod((-0.32, 0.9, 0), (0.32, 0.9, 0), 0.03, Iron)
            )
            .Fitted(
                (front, prop) =>
                {
                    // The pivot sits on the iron rail at 0.9 and the disc is centred 0.5 below it.
                    // Turning the pivot about x therefore swings the board from the rail, where a
                    // pivot at the disc's centre would only spin it in place.
                    var board = front.Pivot(TargetBoard, (0, 0.9, 0));
                    // The board is a model of its own under the pivot because it has to move,
                    // while the stand given to Fixed stays still.
                    board.AddSolid(
                        new Model(b =>
                            b.Cylinder(0.45, 0.06, White, at: (0, -0.5, 0), turn: (90, 0, 0), bevel: 0.02, sides: 24)
                                .Solid()
                                .Ring(0.33, 0.06, Red, (0, -0.5, 0.035), (90, 0, 0), sides: 24)
                                .Ring(0.18, 0.05, Red, (0, -0.5, 0.035), (90, 0, 0), sides: 24)
                                .Cylinder(0.07, 0.02, Red, at: (0, -0.5, 0.04), turn: (90, 0, 0), sides: 16)
                                .Rod((0, 0, 0), (0, -0.05, 0), 0.04, Iron)
                        )
                    );
                    board.Add<DamageReciver2>();
                    var target = (ShootingTargetInvObject)prop;
                    target.audioSource = prop.Object.AddSound(range: 25);
                    target.hitSound = Thwack;
                    // The animator goes on the prop's object, above the board, and the clip picks
                    // out the board by name. The prop class also receives the clip's end event.
                    target.animator3 = prop.Object.Add(new Animator(TargetSwing.Value));
                }
            )
            .Is(() => new ShootingTargetInvObject());

    /// <summary>
    /// Built once, when the first target is fitted, and shared by later ones. Key times run from 0
    /// to 1 as shares of the 0.9 second clip, so the first swing, to -70 degrees, peaks at 0.15 ×
    /// 0.9 = 0.135 seconds. The swings shrink to 35 and -15 and end at 0, which leaves the board at
    /// rest for Idle. The event at 1 reports the end to the prop, and nameof makes the compiler
    /// catch a renamed method.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> TargetSwing = new(() =>
        new(
            MotionClip.Still("Idle"),
            MotionClip
                .Once("GetHit", 0.9f)
                .Turn(TargetBoard, (0, 0, 0, 0), (0.15f, -70, 0, 0), (0.45f, 35, 0, 0), (0.7f, -15, 0, 0), (1, 0, 0, 0))
                .Event(1, nameof(ShootingTargetInvObject.HitAnimationFinishedEvent))
        )
    );
}
