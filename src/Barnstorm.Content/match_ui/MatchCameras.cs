/*
 * Sets up one scene camera that several drivers can move, and a second camera for portraits. The
 * drivers sit on the same object as the scene camera, and CarOrPlayerSwitcher holds a reference to
 * each of them. The third-person and vehicle drivers start disabled, since drivers running
 * together would compete for one position. The caller gets the switcher back.
 */
namespace Barnstorm.Content;

/// <summary>The scene camera with every way of driving it, and the camera that takes portraits.</summary>
public static class MatchCameras
{
    /// <summary>Builds the cameras. Until our player exists, the scene camera looks at the given point from above.</summary>
    public static CarOrPlayerSwitcher Build(Vector3 overview)
    {
        // The position must be set before LookAt, which turns the camera from where it stands. The
        // offset puts it 12 above the point and about 23 away along the ground.
        var rig = new SceneObject("Camera") { Tag = Camera.MainTag, Position = overview + new Vector3(-14, 12, -18) };
        rig.LookAt(overview);
        rig.Add<SoundListener>();
        var portrait = new SceneObject("PhotoCamera");
        // Switched off before its camera is added, so the portrait camera does not start out
        // drawing over the scene. Its short range and clear background, set below, leave out what
        // is more than 5 away.
        portrait.SetActive(false);

        // Two distances behind the shoulder, 3.4 and 1.8. The first is also set as currentSettings
        // below, so reordering the list changes the starting view.
        TPSCamSettings[] shoulders =
        [
            new()
            {
                normalDistanceFromPivotToCamera = 3.4f,
                pivotHeight = 1.85f,
                camDistanceSpeed = 0.1f,
            },
            new()
            {
                normalDistanceFromPivotToCamera = 1.8f,
                pivotHeight = 1.75f,
                camDistanceSpeed = 0.1f,
                mode = CamMode.TPSnear,
            },
        ];
        // The inner Add calls run first, so the cameras and drivers are already on their objects
        // when the switcher itself is added with its references filled in. A new driver should
        // follow the same pattern: add it to the rig, start it disabled and give it to the
        // switcher.
        return rig.Add(
            new CarOrPlayerSwitcher
            {
                cam = rig.Add(new Camera { FieldOfView = 65 }),
                photoCam = portrait.Add(
                    new Camera
                    {
                        FieldOfView = 46,
                        NearClip = 0.1f,
                        FarClip = 5,
                        Background = Color.Clear,
                    }
                ),
                fpsCam = rig.Add(new FPSCamera { RenderLayers = Layers.FirstPersonView, layerMask = Layers.Shootable }),
                tpsCam = rig.Add(
                    new TPSCamera
                    {
                        Enabled = false,
                        SettingsList = shoulders,
                        currentSettings = shoulders[0],
                        LayerCast = Layers.Shootable,
                    }
                ),
                carCamera = rig.Add(
                    new CarCamera
                    {
                        Enabled = false,
                        // As on foot, what lies on the first-person hidden layer stays out of the view.
                        RenderLayers = Layers.FirstPersonView,
                        yInputAxis = 1,
                        rayHitLayers = Layers.Solid,
                        camParamsOrtho = new()
                        {
                            height = 1,
                            diastance = 30,
                            angle = 55,
                            speedDistanceK = 0,
                        },
                    }
                ),
                heliCamera = rig.Add(
                    new HeliCamera
                    {
                        Enabled = false,
                        rotationDamping = 3,
                        heightDamping = 4,
                    }
                ),
                horseCamera = rig.Add(new HorseCamera { Enabled = false }),
                planeCamera = rig.Add(new PlaneCamera { Enabled = false }),
                tankCamera = rig.Add(
                    new TankCamera
                    {
                        Enabled = false,
                        settingsList =
                        [
                            new(isOrtho: false, orthoSize: 14, dir: new(0, 1, -0.75f), distance: 24, camFOV: 50),
                            new(isOrtho: true, orthoSize: 14, dir: new(0, 1, -0.75f), distance: 40, camFOV: 50),
                        ],
                    }
                ),
                killerCamera = rig.Add<KillerCamera>(),
            }
        );
    }
}
