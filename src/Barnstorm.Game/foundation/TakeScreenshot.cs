namespace Barnstorm.Game;

/// <summary>Takes the portraits of players. As a component it is a developer's aid that captures the main camera once.</summary>
public sealed class TakeScreenshot : Component
{
    private const float StudioDistance = 900;
    private const string CaptureFolder = "Assets/Screenshots";

    protected override void OnStart()
    {
        Directory.CreateDirectory(CaptureFolder);
        if (Camera.Main is { } camera)
            TakeTransparentScreenshot(
                camera,
                Screen.Width,
                Screen.Height,
                $"{CaptureFolder}/capture_{Time.LocalClock:yyyy-MM-dd_HH-mm-ss-fff}.png"
            );
    }

    /// <summary>The character alone on a clear background. It is moved far from everything for the shot, and all is put back.</summary>
    public static Texture TakePlayerPhoto(CharacterMotor player, Camera camera, int width, int height)
    {
        var (body, eye, arms) = (player.Object, camera.Object, player.playerClothingManager.ArmsContainer);
        var (position, eyeParent) = (body.Position, eye.Parent);
        var lights = Light.Running.ToList();

        lights.ForEach(light => light.Enabled = false);
        body.Position = new Vector3(Rng.Value, Rng.Value, Rng.Value) * (StudioDistance * Rng.Value);
        arms.SetActive(false);
        eye.SetActive(true);
        eye.SetParent(player.photoCamPivot);
        (eye.LocalPosition, eye.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        var photo = TakeTransparentScreenshot(camera, width, height);

        eye.SetActive(false);
        arms.SetActive(true);
        lights.ForEach(light => light.Enabled = true);
        eye.SetParent(eyeParent);
        body.Position = position;
        return photo;
    }

    /// <summary>Renders a camera once onto a clear background. Nothing is written to the path.</summary>
    public static Texture TakeTransparentScreenshot(Camera camera, int width, int height, string savePath = "") =>
        camera.TakePicture(width, height);
}
