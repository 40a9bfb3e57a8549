/*
 * Builds a cabinet that carries a playable side-scrolling runner on its screen. ArcadeMachine
 * draws the case with Cabinet and, when the prop is fitted, makes the screen face and its texture
 * and hands both to BuildRunner. That method sets up a tiny diorama with its camera, character,
 * level manager and obstacle spawner, then returns the window made by BuildRunnerScreen, which
 * ends up in the machine's gameWindow. The diorama hangs on one "Scroll" object, shared as the
 * camera's subject and as the container for chunks and obstacles. Models, templates and sounds are
 * cached in static members, so a later build reuses them.
 */
using static Barnstorm.Content.Palette;
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

// The arcade machine and "Coop Dash", the little runner that plays on its screen.
public static partial class Props
{
    // The runner's world is a tiny diorama inside the cabinet, built in units of its own and shrunk to this scale.
    private const float RunnerScale = 0.009f;
    /// <summary>
    /// Camera size in diorama units; BuildRunner multiplies it by RunnerScale, which gives 1.7 *
    /// 0.009 = 0.0153.
    /// </summary>
    private const float RunnerView = 1.7f;
    /// <summary>
    /// Used twice: it lifts the camera inside the diorama and lowers the diorama by the same scaled
    /// amount, so the two must stay one constant.
    /// </summary>
    private const float RunnerCameraHeight = 1.15f;
    /// <summary>
    /// Negative because the camera stands on the -Z side of the lane; layers further back have
    /// larger positive depths.
    /// </summary>
    private const float RunnerCameraBack = -10;
    /// <summary>
    /// 320 by 200 has the same 1.6 ratio as the 0.6 by 0.375 screen, so change both pairs together
    /// or the picture is stretched.
    /// </summary>
    private const int ScreenPixelsWide = 320;
    private const int ScreenPixelsHigh = 200;
    private const float ScreenWide = 0.6f;
    private const float ScreenHigh = 0.375f;
    /// <summary>
    /// Middle of the screen, which is also the middle of the black glass in Cabinet: base 1.06 plus
    /// half of 0.48.
    /// </summary>
    private const float ScreenHeight = 1.3f;
    /// <summary>
    /// Sits 0.015 ahead of the black glass, whose front lies at 0.3 + 0.02 = 0.32; a smaller value
    /// would sink the picture into it.
    /// </summary>
    private const float ScreenFront = 0.335f;
    /// <summary>
    /// Canvas units per scene unit, so text can be laid out on a 600 by 375 board and shrunk back
    /// by 1 / 1000.
    /// </summary>
    private const float ScreenUnits = 1000;
    /// <summary>
    /// The lane's place inside the cabinet. From here the camera comes to 0.12 + 0.09 = 0.21 and
    /// the sky to 0.12 - 0.072 = 0.048, both within the charcoal housing that reaches from -0.35 to
    /// 0.23.
    /// </summary>
    private const float RunnerDepth = 0.12f;

    // Layers of the diorama, from the runner's lane back to the sky.
    private const float HillsDepth = 3;
    /// <summary>
    /// The camera is orthographic, so depth does not shrink a layer; it only settles which layer
    /// covers which.
    /// </summary>
    private const float CloudsDepth = 5.5f;
    private const float SkyDepth = 8;
    /// <summary>
    /// The chunk models are drawn from x = 0 to this width, and the same number goes to Runo_Chunk,
    /// so shape and constant have to change together.
    /// </summary>
    private const float GroundWidth = 8;
    private const float HillsWidth = 10;
    private const float CloudsWidth = 12;

    /// <summary>
    /// Background of the diorama camera, seen wherever no model covers the view.
    /// </summary>
    private static readonly Color ArcadeSky = Color.Hex(0x7CC4F5);

    private static IEnumerable<Prop> Arcades() => [.. In(InventoryCategoryType.Interior, [ArcadeMachine()])];

    /// <summary>
    /// The cast inside the fitting step relies on the Is factory at the end of the chain, which
    /// makes the prop a RunoMiniGameInventoryObject; another type there would make the cast throw.
    /// </summary>
    private static Prop ArcadeMachine() =>
        Fixed("Arcade Machine", Cabinet)
            .LimitedTo(1)
            .Fitted(
                (front, prop) =>
                {
                    var machine = (RunoMiniGameInventoryObject)prop;
                    Usable(prop);
                    // Neither repeated nor mipmapped: the texture is shown once, on a face of its
                    // own proportions.
                    var picture = new Texture(ScreenPixelsWide, ScreenPixelsHigh) { Repeats = false, Mipmaps = false };
                    // The face starts with the "off" look. BuildRunner gives the same
                    // ScreenClips.Off to the level manager as screenOff, so both refer to one idle
                    // picture.
                    var screen = ScreenFace(
                        front,
                        "Screen",
                        (0, ScreenHeight, ScreenFront),
                        ScreenWide,
                        ScreenHigh,
                        ScreenClips.Screen(ScreenClips.Off)
                    );
                    // Comes last because BuildRunner needs the finished face and texture, and its
                    // return value is the link from the prop to the game.
                    machine.gameWindow = BuildRunner(front, prop.Object, screen, picture);
                }
            )
            .Is(() => new RunoMiniGameInventoryObject());

    /// <summary>
    /// Positions given as "on" are the base of a part, not its middle: the body starts at 0.06 and
    /// ends at 1.01, just where the screen housing begins. Mirror repeats a part on the other side
    /// and Corners at the four corners. Numbers inside the deck block are measured in its own
    /// frame, tilted by 18 degrees, so stick and buttons follow the tilt. Solid comes after the
    /// large boxes, while trim, feet and controls go without it.
    /// </summary>
    private static void Cabinet(Model m) =>
        m.Box((0.8, 0.95, 0.7), Purple.Glossy(0.4), on: (0, 0.06, -0.02), bevel: 0.04)
            .Solid()
            .Mirror(side =>
                side.Box((0.06, 1.86, 0.78), Navy.Glossy(0.5), on: (0.43, 0.04, -0.02), bevel: 0.025)
                    .Solid()
                    .Extrude(Outlines.Star(0.07), 0.012, Yellow, (0.466, 0.62, 0.1), (0, 90, 0))
                    .Rod((0.466, 0.3, -0.3), (0.466, 1.7, -0.3), 0.012, Magenta.Glowing(0.6))
            )
            .Corners(foot => foot.Cylinder(0.05, 0.06, Rubber, on: (0.36, 0, 0.28), sides: 10))
            .Box((0.8, 0.56, 0.58), Charcoal, on: (0, 1.01, -0.06), bevel: 0.03)
            .Solid()
            .Box((0.7, 0.48, 0.04), Black.Glossy(0.8), on: (0, 1.06, 0.3), bevel: 0.015)
            .Solid()
            // The control deck, tilted towards the player, with a stick and two buttons.
            .At(
                (0, 0.98, 0.3),
                (-18, 0, 0),
                deck =>
                    deck.Box((0.8, 0.07, 0.26), Yellow.Glossy(0.5), on: (0, 0, 0.05), bevel: 0.025)
                        .Cylinder(0.035, 0.02, Charcoal, on: (-0.2, 0.07, 0.05), sides: 12)
                        .Rod((-0.2, 0.07, 0.05), (-0.2, 0.17, 0.05), 0.012, Chrome)
                        .Ball(0.035, Red.Glossy(), (-0.2, 0.19, 0.05), sides: 12)
                        .Cylinder(0.032, 0.025, Cyan.Glossy(), on: (0.1, 0.07, 0.06), sides: 14)
                        .Cylinder(0.032, 0.025, Lime.Glossy(), on: (0.22, 0.07, 0.03), sides: 14)
            )
            .Box((0.22, 0.12, 0.02), Brass, on: (0, 0.5, 0.34), bevel: 0.01)
            .Box((0.02, 0.07, 0.01), Black, on: (-0.05, 0.52, 0.35))
            .Box((0.02, 0.07, 0.01), Black, on: (0.05, 0.52, 0.35))
            .Box((0.5, 0.06, 0.01), Lamplight.Glowing(0.7), on: (0, 0.3, 0.34))
            // The back: a service panel with air vents and a sticker.
            .Box((0.8, 1.5, 0.03), Navy.Glossy(0.4), on: (0, 0.08, -0.4), bevel: 0.012)
            .Repeat(5, (0, 0.07, 0), vent => vent.Box((0.42, 0.025, 0.02), Charcoal, on: (0, 1.1, -0.42), bevel: 0.008))
            .Extrude(Outlines.Star(0.09), 0.01, Yellow, (0, 0.55, -0.418), (0, 180, 0))
            .Mirror(bolt =>
                bolt.Ball(0.015, Chrome, (0.34, 0.18, -0.418), sides: 6).Ball(0.015, Chrome, (0.34, 1.5, -0.418), sides: 6)
            )
            // The lit sign on top.
            .Box((0.84, 0.26, 0.5), Navy.Glossy(0.5), on: (0, 1.58, -0.12), bevel: 0.03)
            .Solid()
            .Box((0.76, 0.18, 0.02), Orange.Glowing(0.5), on: (0, 1.62, 0.135), bevel: 0.01)
            .Text("COOP DASH", 0.09, Yellow.Glowing(), (0, 1.665, 0.15), (0, 180, 0));

    /// <summary>The runner's world, camera, character, obstacles, screen texts and sounds.</summary>
    private static Runo_GameWindow BuildRunner(SceneObject front, SceneObject machine, MeshRenderer screen, Texture picture)
    {
        // Lowered by 1.15 * 0.009 = 0.01035, so that the camera, 1.15 units up in the diorama,
        // lands exactly at the height of the screen's middle. The half turn points the diorama's
        // +Z towards the back of the cabinet.
        var world = front.Pivot(
            "RunnerWorld",
            (0, ScreenHeight - RunnerCameraHeight * RunnerScale, RunnerDepth),
            (0, 180, 0),
            RunnerScale
        );
        // Whatever the picture should show has to hang below this object, because it is the
        // camera's Subject.
        var scroll = world.Pivot("Scroll");
        scroll.Child("Sky", RunnerSky, (0, 0, SkyDepth));

        // A child of the world and not of Scroll, so moving Scroll would leave the camera where it
        // is.
        var lens = world.Pivot("RunnerCamera", (0, RunnerCameraHeight, RunnerCameraBack));
        // The camera's lengths are in scene units and do not follow the pivot's scale, hence the
        // multiplication by RunnerScale. The sky is 10 + 8 = 18 units away, which is 0.162 and
        // inside the far clip of 0.3; deeper layers or a larger scale need a check against that
        // limit.
        var cam = lens.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = RunnerView * RunnerScale,
                NearClip = 0.001f,
                FarClip = 0.3f,
                Background = ArcadeSky,
                Subject = scroll,
            }
        );
        // Starts switched off; the level manager below receives it along with the screen face and
        // the texture.
        cam.Enabled = false;

        // Starts at camera height, 1.15 units above the grass, whose top is at y = 0.
        var runner = scroll.Pivot("Runner", (0, RunnerCameraHeight, 0));
        // Built before the game controller, which takes the player as a reference.
        var player = BuildRunnerCharacter(runner, screen.Object);
        var game = world.Add(new Runo_GameController { sceneContainer = world, player = player });
        _ = game;

        // Each layer gets a copied list of templates to choose from and a list that already holds
        // one placed chunk. That first chunk is shifted left by its own width, so it covers -8 to
        // 0 for the ground and its right edge meets x = 0. The order of the templates matters only
        // in that index 0 is the one placed first.
        var level = world.Add(
            new Runo_LevelManager
            {
                container = scroll,
                groundChunkPrefabs = [.. GroundChunks],
                backgroundChunkPrefabs = [.. HillChunks],
                cloudChunkPrefabs = [.. CloudChunks],
                groundChunks = [FirstChunk(scroll, GroundChunks[0], -GroundWidth)],
                backgroundChunks = [FirstChunk(scroll, HillChunks[0], -HillsWidth)],
                cloudChunks = [FirstChunk(scroll, CloudChunks[0], -CloudsWidth)],
                cam = cam,
                screen = screen,
                screenPicture = picture,
                screenOff = ScreenClips.Off,
                backMusicAudio = machine.AddSound(range: 14),
                backMusicClips = [.. RunnerTunes],
            }
        );
        // Set after construction because AddSound returns the source inside the initializer; the
        // music is turned down to 0.45 while the other sources keep their volume.
        level.backMusicAudio!.Volume = 0.45f;

        // Uses the same container as the chunks, so obstacles share their coordinates. The first
        // spawn point lies 4.2 units ahead of the runner, who starts at x = 0.
        world.Add(
            new Runo_EnemySpawner
            {
                container = scroll,
                enemyPrefabs = [.. Obstacles],
                spawnPivotH = scroll.Pivot("FirstObstacle", (4.2, 0, 0)),
            }
        );
        // The screen texts hang on the cabinet front instead of the diorama, so they are laid over
        // the face and are not part of the camera's subject.
        return BuildRunnerScreen(front, machine);
    }

    /// <summary>
    /// Places the chunk a layer starts with; x is where its left edge goes.
    /// </summary>
    private static SceneObject FirstChunk(SceneObject scroll, Template template, float x)
    {
        var chunk = template.Instantiate(scroll);
        // Added to the position instead of replacing it, because RunnerChunk has put the layer's
        // depth in Z and an assignment would pull hills and clouds into the runner's lane.
        chunk.LocalPosition += new Vector3(x, 0, 0);
        return chunk;
    }

    /// <summary>
    /// Assembles the chick from separate parts so that ChickMoves can move them. The part names are
    /// the ones its clips use, so a rename has to be made in both places.
    /// </summary>
    private static Runo_PlayerController BuildRunnerCharacter(SceneObject runner, SceneObject screen)
    {
        // Wing and legs are children of the body and go along with its hops and falls. A leg
        // starts at 0.16 and its foot ends 0.16 below that, so the soles touch y = 0 of the
        // runner.
        var body = runner.Child("Body", ChickBody);
        body.Child("Wing", ChickWing, (-0.02, 0.3, -0.17));
        body.Child("LegA", ChickLeg, (0.03, 0.16, -0.06));
        body.Child("LegB", ChickLeg, (-0.03, 0.16, 0.06));
        // The animator and the sound source sit on the runner object itself, above the moving
        // body. The size of 0.18 by 0.42 is set by hand and is smaller than the drawn chick, so
        // reshaping the model does not change it.
        return runner.Add(
            new Runo_PlayerController
            {
                animator = runner.Add(new Animator(ChickMoves.Value)),
                _audioSource = runner.AddSound(range: 14),
                jumpClip = RunnerBoing,
                crashClip = RunnerBonk,
                crashClip_over1000 = RunnerFanfare,
                jumpKeys = KeyMap.Jump.Keys,
                screen = screen,
                screenSize = new(ScreenWide, ScreenHigh),
                size = new(0.18f, 0.42f),
            }
        );
    }

    /// <summary>The score, the best score, the invitation to play and the game-over card, laid over the screen.</summary>
    private static Runo_GameWindow BuildRunnerScreen(SceneObject front, SceneObject machine)
    {
        // Floats 0.004 ahead of the screen face so the two do not share a plane, and is turned by
        // 180 degrees, like the sign text on the cabinet, to read from the front.
        var canvas = front
            .Pivot("RunnerScreen", (0, ScreenHeight, ScreenFront + 0.004), (0, 180, 0))
            .WorldCanvas("Board", ScreenWide * ScreenUnits, ScreenHigh * ScreenUnits, 1 / ScreenUnits);
        var main = canvas.Group("MainUI");
        // The caption begins at 22 and is 50 wide, so the number after it starts at 72.
        main.Text("HiCaption", "HI", 26, TextAlign.Left).Outlined().Tinted(Theme.Gold).At(Anchor.TopLeft, 22, 10).Sized(50, 40);
        var hi = main.Text("HiScore", "000000", 26, TextAlign.Left).Outlined().Tinted(Theme.Gold);
        hi.At(Anchor.TopLeft, 72, 10).Sized(200, 40);
        var score = main.Text("Score", "000000", 26, TextAlign.Right).Outlined().Tinted(Theme.Paper);
        score.At(Anchor.TopRight, 22, 10).Sized(220, 40);

        // A group of its own, so title and hint can be shown or hidden together while the scores
        // stay.
        var tap = main.Group("TapToPlay");
        tap.Text("Title", "COOP DASH", 54).Outlined().Tinted(Theme.Gold).At(Anchor.Center, 0, 40).Sized(520, 70);
        // The key's caption is read once, while the screen is being built.
        tap.Text("Hint", $"Press {KeyMap.Use.Caption} to play", 26)
            .Outlined()
            .Tinted(Theme.Paper)
            .At(Anchor.Center, 0, -30)
            .Sized(520, 40);

        // Stays shown and carries the Runo_GameOverWindow; only the card inside is hidden, so
        // hiding the card does not switch off the object that controls it.
        var over = canvas.Group("GameOver");
        var card = over.Plate("Card", Theme.Ink.WithAlpha(0.78f), 18).Sized(420, 260).Hidden();
        card.At(Anchor.Center);
        card.Text("Heading", "GAME OVER", 44).Outlined().Tinted(Theme.Orange).At(Anchor.Top, 0, 14).Sized(400, 56);
        var current = card.Text("CurScore", "000000", 40).Outlined().Tinted(Theme.Paper);
        current.At(Anchor.Center, 0, 10).Sized(380, 50);
        var best = card.Text("Best", "000000", 22).Outlined().Tinted(Theme.Gold);
        best.At(Anchor.Center, 0, -36).Sized(380, 32);
        // Hidden separately from the card, so the card can appear without it.
        var record = card.Text("NewRecord", "NEW RECORD!", 24).Outlined().Tinted(Theme.Green).Hidden();
        record.At(Anchor.Bottom, 0, 46).Sized(380, 32);
        card.Text("Again", $"Press {KeyMap.Use.Caption} to run again", 18)
            .Outlined()
            .Tinted(Theme.Muted)
            .At(Anchor.Bottom, 0, 14)
            .Sized(380, 28);

        // Gets the card as content, along with the texts inside it that change; heading and
        // "Again" hint are fixed and need no reference.
        var window = over.With(
            new Runo_GameOverWindow
            {
                content = card.Object,
                curScoreText = current,
                hiScoreText = best,
                newRecordIndicator = record.Object,
            }
        );
        // Ties the pieces together. Its sound source is a second one on the machine, apart from
        // the music, so the jingle has its own volume and clip.
        return canvas.With(
            new Runo_GameWindow
            {
                mainUI = main.Object,
                TapToPlay = tap.Object,
                scoreText = score,
                HiScoreText = hi,
                gameOverWindow = window,
                _audioSource = machine.AddSound(range: 14),
                gameStartClip = StartJingle,
            }
        );
    }

    // The runner: a round yellow chick that faces the running direction, +X of its world.
    private static readonly Model ChickBody = new(m =>
        m.Ball((0.21, 0.19, 0.17), Yellow, (0, 0.3, 0), sides: 14)
            .Ball(0.13, Yellow, (0.14, 0.47, 0), sides: 12)
            .Cone(0.045, 0.09, Orange, (0.27, 0.46, 0), (0, 0, -90), sides: 8)
            .Ball(0.026, Black.Glossy(), (0.19, 0.51, -0.11), sides: 8)
            .Ball(0.026, Black.Glossy(), (0.19, 0.51, 0.11), sides: 8)
            .Ball(0.009, White.Glowing(0.5), (0.2, 0.52, -0.133), sides: 6)
            .Ball((0.05, 0.035, 0.03), Red, (0.12, 0.6, 0), sides: 8)
            .Ball((0.04, 0.03, 0.03), Red, (0.07, 0.58, 0), sides: 8)
            .Ball((0.07, 0.03, 0.05), Peach, (0.17, 0.4, -0.1), sides: 8)
            .Cone(0.06, 0.13, Amber, (-0.22, 0.36, 0), (0, 0, 55), sides: 6)
    );

    /// <summary>
    /// Drawn slightly off its origin, which is the joint: a turn swings the wing about the
    /// shoulder. There is one wing, on the -Z side that the camera sees.
    /// </summary>
    private static readonly Model ChickWing = new(m =>
        m.Ball((0.11, 0.07, 0.04), Amber, (-0.02, -0.03, 0), (0, 0, -20), sides: 10)
    );

    /// <summary>
    /// The origin is the hip, with the leg hanging down from it, so a turn about Z swings the foot
    /// forwards and back.
    /// </summary>
    private static readonly Model ChickLeg = new(m =>
        m.Rod((0, 0, 0), (0, -0.14, 0), 0.016, Orange, sides: 6)
            .Box((0.09, 0.02, 0.05), Orange, on: (0.03, -0.16, 0), bevel: 0.008)
    );

    /// <summary>
    /// Built on first use. In "Run" the legs are half a cycle apart and the body hops twice per
    /// 0.34 second loop, once for each step. In "Loose" the body turns to 60 degrees halfway and
    /// 100 at the end; positive Z lifts the beak, so the chick tips onto its back. Clip names and
    /// "SpeedMultiplier" are plain strings that the compiler does not check against their users.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> ChickMoves = new(() =>
        new AnimatorGraph(
            MotionClip.Loop("Idle", 1.4f).Bob("Body", y: 0.015f).Sway("Wing", z: 8),
            MotionClip
                .Loop("Run", 0.34f)
                .Sway("LegA", z: 45)
                .Sway("LegB", z: 45, phase: 0.5f)
                .Hop("Body", 0.05f, hops: 2)
                .Sway("Wing", z: 25, cycles: 2),
            MotionClip.Once("Jump", 0.3f).Tilt("LegA", z: 55).Tilt("LegB", z: 30).Tilt("Wing", z: -60).Tilt("Body", z: 10),
            MotionClip
                .Once("Loose", 0.45f)
                .Turn("Body", (0, 0, 0, 0), (0.5f, 0, 0, 60), (1, 0, 0, 100))
                .Move("Body", (0, 0, 0, 0), (0.5f, -0.1f, 0.12f, 0), (1, -0.2f, 0.1f, 0))
                .Tilt("Wing", z: -80)
        ).SpeedBy("SpeedMultiplier")
    );

    /// <summary>
    /// 40 units wide, five ground chunks, and starting below the grass. The sun and its halo lie
    /// slightly in front of the slab but still behind the clouds: 8 - 0.2 = 7.8 against 5.5.
    /// </summary>
    private static readonly Model RunnerSky = new(m =>
        m.Slab((40, 8, 0.1), SkyBlue.Lighter(0.35).Fading(SkyBlue), on: (0, -1, 0))
            .Ball(0.45, Yellow.Glowing(0.8), (1.9, 2.25, -0.2), sides: 16)
            .Ball(0.62, Yellow.Lighter(0.5).Glass(0.35), (1.9, 2.25, -0.1), sides: 16)
    );

    /// <summary>
    /// Made on the first read and kept, so index 0 and the copied list refer to the same templates.
    /// </summary>
    private static IReadOnlyList<Template> GroundChunks =>
        field ??= [
            RunnerChunk("Meadow", GroundWidth, Meadow),
            RunnerChunk("Flowers", GroundWidth, Flowerbed),
            RunnerChunk("Path", GroundWidth, Pebbles),
        ];

    /// <summary>
    /// Both use HillsDepth, which keeps them behind the lane and in front of the clouds.
    /// </summary>
    private static IReadOnlyList<Template> HillChunks =>
        field ??= [RunnerChunk("Hills", HillsWidth, Hills, HillsDepth), RunnerChunk("Farm", HillsWidth, Farmstead, HillsDepth)];

    private static IReadOnlyList<Template> CloudChunks =>
        field ??= [
            RunnerChunk("Clouds", CloudsWidth, Puffs, CloudsDepth),
            RunnerChunk("FewClouds", CloudsWidth, FewPuffs, CloudsDepth),
        ];

    /// <summary>
    /// Wraps a shape as a template for one scrolling layer. The shape must fill x from 0 to width,
    /// since width is all that Runo_Chunk is told about its extent; depth is 0 for the ground.
    /// </summary>
    private static Template RunnerChunk(string name, float width, Action<Model> shape, float depth = 0)
    {
        // Created outside the build step, so every copy of the chunk shares one model.
        var model = new Model(shape);
        return new(
            "Runner" + name,
            root =>
            {
                // FirstChunk adds its shift to this position.
                root.LocalPosition = new Vector3(0, 0, depth);
                root.AddModel(model, shadow: false);
                root.Add(new Runo_Chunk { width = width });
            }
        );
    }

    /// <summary>
    /// The ground is 0.02 wider than the chunk, so neighbours overlap by 0.02 and show no gap.
    /// Grass tops out at y = 0, the height the feet run on, and the dirt fills in from -1.5 to
    /// -0.2. Tufts run from 0.5 to 6.9 and stay clear of the seams.
    /// </summary>
    private static void Meadow(Model m) =>
        m.Box((GroundWidth + 0.02, 0.2, 1.2), Grass.Plain(), on: (GroundWidth / 2, -0.2, 0), bevel: 0.04)
            .Box((GroundWidth + 0.02, 1.3, 1.1), Dirt.Plain(), on: (GroundWidth / 2, -1.5, 0.05), bevel: 0)
            .Repeat(5, (1.6, 0, 0), tuft => tuft.Cone(0.06, 0.14, Forest, (0.5, 0, -0.45), sides: 5))
            .Repeat(3, (2.7, 0, 0), stone => stone.Rock((0.09, 0.06, 0.08), Stone, (1.2, -0.55, -0.56)));

    /// <summary>
    /// Even-numbered flowers are pink and odd ones white. The bones are set at the front of the
    /// dirt, because deeper in they would be covered.
    /// </summary>
    private static void Flowerbed(Model m) =>
        m.Box((GroundWidth + 0.02, 0.2, 1.2), Grass.Plain(), on: (GroundWidth / 2, -0.2, 0), bevel: 0.04)
            .Box((GroundWidth + 0.02, 1.3, 1.1), Dirt.Plain(), on: (GroundWidth / 2, -1.5, 0.05), bevel: 0)
            .Repeat(
                7,
                (1.1, 0, 0),
                (flower, i) =>
                    flower
                        .Rod((0.4, 0, -0.45), (0.4, 0.12, -0.45), 0.01, Forest, sides: 4)
                        .Ball(0.04, i % 2 == 0 ? Pink : White, (0.4, 0.14, -0.47), sides: 6)
            )
            .Repeat(2, (4, 0, 0), bone => bone.Ball((0.12, 0.05, 0.05), Bone, (2, -0.8, -0.56), sides: 6));

    /// <summary>
    /// The sand covers x from 1 to 7, one unit short of either end, so this chunk can stand next to
    /// a plain meadow without a cut-off path. It rises 0.02 above the grass to stay visible.
    /// </summary>
    private static void Pebbles(Model m) =>
        m.Box((GroundWidth + 0.02, 0.2, 1.2), Grass.Plain(), on: (GroundWidth / 2, -0.2, 0), bevel: 0.04)
            .Box((GroundWidth - 2, 0.05, 1.1), Sand.Plain(), on: (GroundWidth / 2, -0.03, 0.05), bevel: 0.02)
            .Box((GroundWidth + 0.02, 1.3, 1.1), Dirt.Plain(), on: (GroundWidth / 2, -1.5, 0.05), bevel: 0)
            .Repeat(6, (1.3, 0, 0), pebble => pebble.Rock((0.06, 0.04, 0.05), Stone, (0.7, 0.02, -0.45)))
            .Repeat(4, (2, 0, 0), root => root.Rod((0.5, -0.5, -0.56), (0.9, -0.8, -0.56), 0.025, Bark, sides: 5));

    /// <summary>
    /// The balls are centred on or below the ground line, so only their tops show as hills. The
    /// last one, at 9.6 with a radius of 2.2, reaches 1.8 past the chunk and overlaps the next one,
    /// which hides the seam.
    /// </summary>
    private static void Hills(Model m) =>
        m.Ball((3.2, 1.7, 0.4), Green.Plain(), (2.5, 0, 0), sides: 20)
            .Ball((2.6, 1.2, 0.4), Forest.Plain(), (7.5, 0, 0.3), sides: 18)
            .Ball((2.2, 2.2, 0.4), Green.Lighter(0.2).Plain(), (9.6, -0.6, 0.6), sides: 18)
            .At(
                (5.4, 0.5, -0.3),
                tree => tree.Rod((0, 0, 0), (0, 0.5, 0), 0.06, Bark, sides: 6).Ball(0.32, Leaves.Plain(), (0, 0.75, 0), sides: 10)
            );

    /// <summary>
    /// The right hill reaches 8.6 + 2.4 = 11, also past the width of 10. The darker barn door
    /// stands 0.01 in front of the white panel and is smaller, which leaves the white as a frame.
    /// </summary>
    private static void Farmstead(Model m) =>
        m.Ball((3.6, 1.3, 0.4), Green.Plain(), (3, 0, 0), sides: 20)
            .Ball((2.4, 1.6, 0.4), Forest.Plain(), (8.6, 0, 0.3), sides: 18)
            .At(
                (3.6, 0.55, -0.3),
                barn =>
                    barn.Box((1.1, 0.8, 0.3), BarnRed.Plain(), on: 0, bevel: 0.03)
                        .Gable((1.25, 0.45, 0.32), RoofTiles.Plain(), on: (0, 0.8, 0))
                        .Box((0.36, 0.46, 0.02), White, on: (0, 0, -0.16), bevel: 0.01)
                        .Box((0.28, 0.38, 0.02), BarnRed.Darker(0.2), on: (0, 0.02, -0.17))
            )
            .At(
                (6.3, 0.3, -0.3),
                silo => silo.Cylinder(0.22, 1.0, Silver, on: 0, sides: 10).Dome(0.22, Red, on: (0, 1.0, 0), sides: 10)
            )
            .Repeat(4, (0.5, 0, 0), post => post.Box((0.06, 0.3, 0.04), PaleWood, on: (0.8, 0.1, -0.45)))
            .Box((2, 0.05, 0.03), PaleWood, on: (1.55, 0.3, -0.45));

    /// <summary>
    /// The clouds stay between 1.25 and 11.1 of the 12 units, so none is cut or doubled at a seam.
    /// </summary>
    private static void Puffs(Model m) =>
        m.At((2, 2.45, 0), Puff)
            .At((7.5, 2.05, 0), Puff)
            .At((10.5, 2.6, 0.2), cloud => cloud.Ball((0.6, 0.3, 0.2), White, default, sides: 12));

    private static void FewPuffs(Model m) => m.At((5, 2.3, 0), Puff);

    /// <summary>
    /// Drawn around its own origin and passed to At, which sets the place of each cloud.
    /// </summary>
    private static void Puff(Model m) =>
        m.Ball((0.55, 0.3, 0.2), White, default, sides: 12)
            .Ball((0.4, 0.35, 0.2), White, (0.35, 0.15, -0.02), sides: 12)
            .Ball((0.35, 0.25, 0.2), White, (-0.4, 0.05, -0.02), sides: 12);

    // Four obstacles, from a hay bale to a long log pile; each is lower than a jump and the bigger ones are wider.
    private static IReadOnlyList<Template> Obstacles =>
        field ??= [
            Obstacle(
                "HayBale",
                EnemySizeType.Small,
                (0.2f, 0.16f),
                m =>
                    m.Box((0.3, 0.2, 0.3), Hay, on: 0, bevel: 0.05)
                        .Box((0.02, 0.205, 0.31), Rust, on: (-0.07, 0, 0))
                        .Box((0.02, 0.205, 0.31), Rust, on: (0.07, 0, 0))
            ),
            Obstacle(
                "Trough",
                EnemySizeType.Mid,
                (0.45f, 0.18f),
                m =>
                    m.Box((0.56, 0.17, 0.3), Wood, on: 0.04, bevel: 0.03)
                        .Box((0.46, 0.03, 0.22), Water.Plain(), on: (0, 0.19, 0))
                        .Mirror(leg => leg.Box((0.05, 0.05, 0.3), DarkWood, on: (0.26, 0, 0)))
            ),
            Obstacle(
                "Fence",
                EnemySizeType.Big,
                (0.8f, 0.2f),
                m =>
                    m.Repeat(4, (0.29, 0, 0), post => post.Box((0.07, 0.24, 0.07), PaleWood, on: (-0.435, 0, 0), bevel: 0.015))
                        .Box((0.94, 0.05, 0.04), PaleWood, on: (0, 0.06, -0.02))
                        .Box((0.94, 0.05, 0.04), PaleWood, on: (0, 0.16, -0.02))
            ),
            Obstacle(
                "LogPile",
                EnemySizeType.Extra,
                (1.3f, 0.2f),
                m =>
                    m.Repeat(
                            4,
                            (0.36, 0, 0),
                            log => log.Cylinder(0.075, 0.3, Bark, at: (-0.54, 0.075, 0), turn: (90, 0, 0), sides: 10)
                        )
                        .Repeat(
                            3,
                            (0.36, 0, 0),
                            log => log.Cylinder(0.075, 0.3, Bark, at: (-0.36, 0.2, 0), turn: (90, 0, 0), sides: 10)
                        )
                        .Repeat(
                            4,
                            (0.36, 0, 0),
                            ring => ring.Cylinder(0.055, 0.01, PaleWood, at: (-0.54, 0.075, -0.15), turn: (90, 0, 0), sides: 10)
                        )
            ),
        ];

    /// <summary>
    /// Makes an obstacle template. The box is given apart from the shape, so a change to the
    /// drawing needs a look at the box too: the hay bale is drawn 0.3 by 0.2 but counts as 0.2 by
    /// 0.16.
    /// </summary>
    private static Template Obstacle(string name, EnemySizeType size, (float Wide, float High) box, Action<Model> shape)
    {
        var model = new Model(shape);
        return new(
            "Runner" + name,
            root =>
            {
                // The tag comes from the player controller's own constant, so both sides use the
                // same text.
                root.Tag = Runo_PlayerController.EnemyTag;
                root.AddModel(model, shadow: false);
                root.Add(new Runo_Enemy { sizeType = size, size = new(box.Wide, box.High) });
            }
        );
    }

    /// <summary>
    /// Like the other sounds here, synthesized on the first read and then kept. The tone goes up,
    /// from 330 to 880.
    /// </summary>
    private static Sound RunnerBoing =>
        field ??= Clip("RunnerJump", 0.22f, Square(330, 880).LowPass(3000).Fade(0.005f, 0.08f).Gain(0.28f));

    /// <summary>
    /// A falling tone, 440 to 110, mixed with a short burst of muffled noise.
    /// </summary>
    private static Sound RunnerBonk =>
        field ??= Clip(
            "RunnerCrash",
            0.6f,
            Square(440, 110).LowPass(1800).Fade(0.005f, 0.25f).Gain(0.3f),
            Noise.LowPass(700).Decay(0.06f).Gain(0.35f)
        );

    /// <summary>
    /// Opens with the same noise burst as the plain crash; the melody begins with a rest, so the
    /// first 0.12 seconds belong to the bump. "C6+E6" sounds two notes in one step.
    /// </summary>
    private static Sound RunnerFanfare =>
        field ??= Clip(
            "RunnerCrashFanfare",
            1.2f,
            Noise.LowPass(700).Decay(0.06f).Gain(0.35f),
            Square().LowPass(2600).Decay(0.09f).Notes(". C5 E5 G5 C6+E6", 0.12f).Gain(0.25f)
        );

    /// <summary>
    /// Four steps of 0.09 seconds take 0.36, and the rest of the 0.7 seconds leaves room for the
    /// last note to fade.
    /// </summary>
    private static Sound StartJingle =>
        field ??= Clip("RunnerStart", 0.7f, Square().LowPass(3000).Decay(0.06f).Notes("G4 C5 E5 G5", 0.09f).Gain(0.25f));

    /// <summary>
    /// Each voice has 32 steps of 0.2 seconds, exactly the 6.4 seconds of the clip. Notes and rests
    /// must keep adding up to 32, and the noise beat repeats as often, or the voices end at
    /// different times and the tune has a hole or a cut when it repeats.
    /// </summary>
    private static IReadOnlyList<Sound> RunnerTunes =>
        field ??= [
            Clip(
                "RunnerTuneHop",
                6.4f,
                Square()
                    .LowPass(2400)
                    .Decay(0.07f)
                    .Notes("C5 E5 G5 E5 F5 A5 C6 A5 G5 E5 C5 E5 D5 F5 B4 D5 C5 E5 G5 E5 F5 A5 C6 A5 G5 B5 D6 B5 C6 . G5 .", 0.2f)
                    .Gain(0.18f),
                Triangle()
                    .Decay(0.12f)
                    .Notes("C3 . G3 . F3 . C3 . C3 . G3 . G3 . G2 . C3 . G3 . F3 . C3 . G3 . G2 . C3 . C3 .", 0.2f)
                    .Gain(0.3f),
                Noise.HighPass(5000).Decay(0.02f).Repeat(32, 0.2f).Gain(0.07f)
            ),
            Clip(
                "RunnerTuneTrot",
                6.4f,
                Square()
                    .LowPass(2200)
                    .Decay(0.06f)
                    .Notes(
                        "A4 C5 E5 A5 G5 E5 C5 E5 F4 A4 C5 F5 E5 C5 A4 C5 D4 F4 A4 D5 C5 A4 F4 A4 E4 G#4 B4 E5 D5 B4 G#4 B4",
                        0.2f
                    )
                    .Gain(0.17f),
                Triangle()
                    .Decay(0.12f)
                    .Notes("A2 . A3 . A2 . A3 . F2 . F3 . F2 . F3 . D2 . D3 . D2 . D3 . E2 . E3 . E2 . E3 .", 0.2f)
                    .Gain(0.3f),
                Noise.HighPass(5000).Decay(0.02f).Repeat(32, 0.2f).Gain(0.07f)
            ),
        ];
}
