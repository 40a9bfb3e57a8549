/*
 * Builds six interior props and wires up the parts that make their pictures work. Each builder
 * follows one path: Fixed takes the static shape, Fitted takes a callback that adds components
 * under the front object, and Is names the behaviour class to create. The callback casts its prop
 * to that same class, so the cast and the Is factory must change together or the cast throws.
 * ScreenFace, HandCamera and Usable hold the shared steps, and one tripod model serves both the
 * tracking station and the placed camera.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// Props that show pictures: screens, the tracking station, the mirror and the placed camera.
public static partial class Props
{
    /// <summary>
    /// Width of the mirror's texture. The height is twice this, 256 by 512, to match the 0.8 by 1.6
    /// glass; a different ratio would stretch the reflection.
    /// </summary>
    private const int MirrorPixels = 256;
    /// <summary>
    /// Far clip distance for lenses made by HandCamera. The placed camera builds its own lens and
    /// uses 1000 instead.
    /// </summary>
    private const float PropCameraReach = 40;
    /// <summary>
    /// Half a turn about the upright axis. An unturned quad shows towards negative z, as the
    /// tracking camera's viewfinder does, so a screen on the front needs this turn to be seen.
    /// </summary>
    private static readonly Xyz FacingViewer = (0, 180, 0);

    private static IEnumerable<Prop> Displays() =>
        [
            .. In(
                InventoryCategoryType.Interior,
                [GreenScreen(), ChannelTv(), AdvertScreen(), TrackingStation(), Mirror(), PlacedCamera()]
            ),
        ];

    /// <summary>A glowing rectangle on the model's front, read by whoever stands before it.</summary>
    private static MeshRenderer ScreenFace(SceneObject front, string name, Xyz at, float width, float height, Material look)
    {
        // The caller's z must put the face slightly ahead of the casing, because two surfaces at
        // the same depth flicker. The size is the full width and height, centred on the given
        // point.
        var face = front.Pivot(name, at, FacingViewer);
        var renderer = face.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(width, height),
                Material = look,
                CastsShadows = false,
            }
        );
        // Callers keep this renderer so that the prop can change its picture later, and the video
        // props also reach the face's object through it.
        return renderer;
    }

    /// <summary>A camera that never draws on its own.</summary>
    private static Camera HandCamera(SceneObject parent, Xyz at, float fieldOfView = 60)
    {
        var camera = parent.Pivot("Lens", at).Add(new Camera { FieldOfView = fieldOfView, FarClip = PropCameraReach });
        // Switched off only after it is attached, so the lens keeps its place and settings under
        // its parent. The owner must store the returned component and drive it.
        camera.Enabled = false;
        return camera;
    }

    /// <summary>
    /// Sets the tag and the flag together so that the two cannot disagree. The green screen, both
    /// video screens and the placed camera call it; the mirror and the tracking station do not.
    /// </summary>
    private static void Usable(InventoryObject prop)
    {
        prop.Object.Tag = Tags.Interactable;
        prop.interactable = true;
    }

    private static Prop GreenScreen() =>
        Fixed(
                "Green Screen",
                m =>
                    m.Mirror(stand =>
                            stand
                                .Cylinder(0.05, 2.5, Charcoal, on: (1.35, 0, -0.05), sides: 10)
                                .Rod((1.35, 0.02, -0.05), (1.35, 0.02, -0.5), 0.035, Charcoal)
                                .Rod((1.35, 0.02, -0.05), (1.35, 0.02, 0.4), 0.035, Charcoal)
                        )
                        .Blocker((2.85, 2.5, 0.5), on: (0, 0, -0.05))
                        .Box((2.85, 0.1, 0.1), Slate, on: (0, 2.45, -0.05), bevel: 0.03)
                        .Box((2.7, 1.7, 0.04), Slate, on: (0, 0.72, -0.07))
            )
            .Fitted(
                (front, prop) =>
                {
                    var screen = (InvGreenScreen)prop;
                    // Spreading the backdrops gives this prop its own collection. It must hold at
                    // least one entry, since the next line reads index 0 as the starting picture.
                    screen.materials = [.. ScreenClips.Backdrops];
                    // The panel is 1.7 tall and stands at 0.72, so its middle is 1.57. Its front
                    // lies at -0.05, which leaves the screen 0.01 ahead of it.
                    screen.renderer = ScreenFace(front, "Screen", (0, 1.57, -0.04), 2.6f, 1.6f, screen.materials[0]);
                    Usable(prop);
                }
            )
            .Is(() => new InvGreenScreen());

    private static Prop ChannelTv() =>
        Fixed(
                "Channel TV",
                m =>
                    m.Cylinder(0.3, 0.04, Charcoal, on: 0, bevel: 0.015, sides: 16)
                        .Cylinder(0.05, 0.75, Steel, on: (0, 0.04, 0), sides: 10)
                        .Box((1.5, 0.92, 0.1), Black.Glossy(0.6), on: (0, 0.75, 0), bevel: 0.04)
                        .Solid()
                        .Box((0.12, 0.03, 0.02), Red.Glowing(0.8), at: (0.6, 0.8, 0.055))
            )
            .Fitted(
                (front, prop) =>
                {
                    var tv = (TvMultiChanel)prop;
                    // The casing is 0.1 deep, so its front is at 0.05 and the screen sits just
                    // ahead at 0.052. Move both if the depth changes.
                    var face = ScreenFace(front, "Screen", (0, 1.23, 0.052), 1.38f, 0.8f, ScreenClips.Screen(ScreenClips.Off));
                    tv.clips = [.. ScreenClips.Channels];
                    // The player lives on the screen's own object and draws to that renderer. Its
                    // Idle picture is the same Off picture the face starts with, so nothing jumps
                    // before a clip plays.
                    tv.videoPlayer = face.Object.Add(new VideoPlayer { Screen = face, Idle = ScreenClips.Off });
                    Usable(prop);
                }
            )
            .Is(() => new TvMultiChanel());

    private static Prop AdvertScreen() =>
        Fixed(
                "Advert Screen",
                m =>
                    m.Box((1.4, 0.12, 0.7), Concrete, on: 0, bevel: 0.04)
                        .Solid()
                        .Mirror(leg => leg.Box((0.12, 1.3, 0.12), Iron, on: (0.55, 0.12, 0), bevel: 0.03))
                        .Box((1.6, 1.0, 0.16), Yellow.Glossy(0.5), on: (0, 1.4, 0), bevel: 0.06)
                        .Solid()
                        .Text("FRESH!", 0.14, Red, (0, 2.48, 0.02), (0, 180, 0))
            )
            .Fitted(
                (front, prop) =>
                {
                    var advert = (TVKvasInvObj)prop;
                    var face = ScreenFace(front, "Screen", (0, 1.9, 0.085), 1.44f, 0.86f, ScreenClips.Screen(ScreenClips.Off));
                    // This screen has one fixed clip, set here, whereas the channel TV is given a
                    // list of clips and no starting Clip.
                    advert.videoPlayer = face.Object.Add(
                        new VideoPlayer
                        {
                            Screen = face,
                            Clip = ScreenClips.Advert,
                            Idle = ScreenClips.Off,
                        }
                    );
                    Usable(prop);
                }
            )
            .Is(() => new TVKvasInvObj());

    /// <summary>
    /// Shared by two props, whose lens pivots are both written out as (0, 1.45, 0.3). That point is
    /// just beyond the lens front at 0.28, so the camera does not look out from inside its own
    /// model; moving the lens means changing both pivots.
    /// </summary>
    private static readonly Model TripodCamera = new(m =>
        m.Around(3, leg => leg.Rod((0, 0, 0.35), (0, 1.2, 0), 0.02, Charcoal))
            .Cylinder(0.04, 0.2, Charcoal, on: (0, 1.15, 0))
            .Box((0.28, 0.2, 0.36), Slate, on: (0, 1.35, 0), bevel: 0.04)
            .Cylinder(0.07, 0.12, Black.Glossy(1), at: (0, 1.45, 0.22), turn: (90, 0, 0), sides: 14)
            .Ring(0.075, 0.012, Chrome, (0, 1.45, 0.28), (90, 0, 0), sides: 14)
            .Ball(0.025, Red.Glowing(), (0.1, 1.57, 0.1), sides: 6)
            .Blocker((0.5, 1.6, 0.5), on: 0)
    );

    private static Prop TrackingStation() =>
        Fixed(
                "Tracking Station",
                m =>
                    m.Box((1.3, 0.06, 0.7), PaleWood, on: (0, 0.74, 0))
                        .Solid()
                        .Corners(leg => leg.Box((0.06, 0.74, 0.06), DarkWood, on: (0.58, 0, 0.28)))
                        .Box((0.3, 0.04, 0.2), Charcoal, on: (0, 0.8, -0.1))
                        .Cylinder(0.03, 0.2, Charcoal, on: (0, 0.84, -0.1))
                        .Box((0.86, 0.56, 0.08), Charcoal.Glossy(0.5), on: (0, 1.0, -0.12), bevel: 0.03)
                        .Solid()
                        .Box((0.5, 0.03, 0.18), Cream, on: (0, 0.8, 0.2), bevel: 0.01)
                        .Blocker((1.3, 0.78, 0.7), on: 0)
            )
            .Fitted(
                (front, prop) =>
                {
                    var station = (TrackingStation)prop;
                    // The monitor is 0.56 tall on a base at 1.0, which puts its middle at 1.28,
                    // and its front is at -0.08, just behind this face.
                    station._renderer = ScreenFace(
                        front,
                        "Monitor",
                        (0, 1.28, -0.075),
                        0.78f,
                        0.48f,
                        ScreenClips.Screen(ScreenClips.Standby)
                    );

                    // The camera stands beside the desk as a child of the front object. The desk
                    // reaches 0.65 and the tripod's blocker is 0.25 to each side, so 0.7 stays
                    // open between them.
                    var rig = front.Pivot("TrackingCamera", (1.6, 0, 0));
                    rig.Add(new NetworkView { Takeable = true });
                    rig.AddSolid(TripodCamera);
                    rig.Add<DamageReciver2>();
                    // Station and camera point at each other: this side is set here, and the
                    // station's side once the camera is complete. The category is copied from the
                    // station's prop, so both carry the same one.
                    var camera = rig.Add(
                        new TrackingStationCamera
                        {
                            trackingStation = station,
                            myCam = HandCamera(rig, (0, 1.45, 0.3)),
                            notSupportedTexture = ScreenClips.Standby,
                            category = prop.category,
                            baseScrObjPreviewData = new(""),
                        }
                    );
                    // Placed at -0.185, just behind the body's back at -0.18, and left unturned so
                    // that it is seen from behind the camera. ScreenFace is not used because it
                    // would turn the quad to the front.
                    camera._renderer = rig.Pivot("Viewfinder", (0, 1.36, -0.185))
                        .Add(
                            new MeshRenderer
                            {
                                Mesh = Mesh.Quad(0.22f, 0.15f),
                                Material = ScreenClips.Screen(ScreenClips.Standby),
                                CastsShadows = false,
                            }
                        );
                    // The stream needs the finished camera component, so it is added after it, on
                    // the same rig whose NetworkView was added above.
                    rig.Add(new PropPoseStream { prop = camera });
                    station.trackingStationCamera = camera;
                }
            )
            .Is(() => new TrackingStation());

    private static Prop Mirror() =>
        Fixed(
                "Mirror",
                m =>
                    m.Box((1.0, 0.08, 0.5), DarkWood, on: 0, bevel: 0.03)
                        .Solid()
                        .Mirror(post => post.Box((0.1, 2.0, 0.1), Wood, on: (0.5, 0.08, 0), bevel: 0.03).Solid())
                        .Box((1.1, 0.12, 0.14), Wood, on: (0, 2.08, 0), bevel: 0.04)
                        .Box((0.92, 1.7, 0.05), Gold, on: (0, 0.3, -0.02), bevel: 0.02)
                        .Solid()
                        .Ball(0.06, Gold, (0, 2.26, 0), sides: 8)
            )
            .Fitted(
                (front, prop) =>
                {
                    var mirror = (InvMirror)prop;
                    var picture = new Texture(MirrorPixels, MirrorPixels * 2) { Repeats = false, Mipmaps = false };
                    // With scale -1 and offset 1, a point at u = 0.25 reads the picture at 0.75.
                    // The results stay between 0 and 1, which suits a texture that does not
                    // repeat.
                    var glass = ScreenClips.Screen(picture);
                    // The picture is taken from the reflected eye, which sees the world the other way round.
                    (glass.TextureScale, glass.TextureOffset) = (new(-1, 1), new(1, 0));
                    mirror._renderer = ScreenFace(front, "Glass", (0, 1.15, 0.01), 0.8f, 1.6f, glass);
                    // This must be the same texture object the glass material was built from; with
                    // another one, the drawn picture would not appear on the glass.
                    mirror.myRenderTexture = picture;
                    mirror.notSupportedTexture = ScreenClips.Off;
                    // The lens starts at the middle of the glass, 1.15 up, which is also the
                    // middle of the 1.7 tall gold frame standing at 0.3.
                    mirror.myCam = HandCamera(front, (0, 1.15, 0), fieldOfView: 60);
                }
            )
            .Is(() => new InvMirror());

    private static Prop PlacedCamera() =>
        Fixed("Placed Camera", m => m.Place(TripodCamera))
            .Fitted(
                (front, prop) =>
                {
                    var placed = (TPSCameraInvObj)prop;
                    var lens = front.Pivot("View", (0, 1.45, 0.3));
                    // Built directly, not through HandCamera, because it needs a far longer view
                    // and a Priority of its own.
                    placed.camera = lens.Add(
                        new Camera
                        {
                            FieldOfView = 60,
                            FarClip = 1000,
                            Priority = 10,
                        }
                    );
                    placed.camera.Enabled = false;
                    // The view is off twice, by the camera's Enabled flag and by its inactive
                    // object. Code that switches to this camera has to turn on both.
                    lens.SetActive(false);
                    Usable(prop);
                }
            )
            .Is(() => new TPSCameraInvObj());
}
