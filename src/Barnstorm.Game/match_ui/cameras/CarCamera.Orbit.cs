namespace Barnstorm.Game;

public sealed partial class CarCamera
{
    private const float HighestPitch = 89,
        LowestPitch = -30;
    private const float NearestZoom = -0.6f,
        FarthestZoom = 2;
    private const float WallShare = 0.9f,
        PullInRate = 10,
        LetOutRate = 3;

    private const float SmallestShare = 0.05f,
        UnblockedShare = 0.95f,
        NearClipPerShare = 0.15f,
        SmallestNearClip = 0.09f;

    private readonly ViewClearance clearance = new();
    private float x,
        y = 2;
    private float prevScale = 1,
        scaleDist;
    private float k2 = 1;

    private static CarInputController? Gestures => CarInputController.instance.OrNull();

    private void TakeOrbitFromLook() => (x, y) = (lookObj.Euler.Y, lookObj.Euler.X);

    private void ReadGestures()
    {
        if (Gestures is not { } gestures)
            return;
        var turn = gestures.currentMouseDrag / Input.ScreenSize.X * 360;
        x = (x + turn.X) % 360;
        y = Math.Clamp(Maths.AngleBetween(0, y) - turn.Y, LowestPitch, HighestPitch);

        float scale = gestures.currentScale;
        if (scale != 1)
            scaleDist = Math.Clamp(scaleDist - (scale - prevScale), NearestZoom, FarthestZoom);
        prevScale = scale;
    }

    /// <summary>
    /// The share of its distance that the camera may keep. It pulls in fast at a wall and lets out slowly. The distance
    /// is the one that the camera will stand at, speed included, so that it never stands behind what it measured.
    /// </summary>
    private float RaycastK(SceneObject followed, Vector3 towardsCamera, Quaternion view, float distance)
    {
        float free = clearance.FreeDistance(lookObj.Position, towardsCamera, view, distance / WallShare, rayHitLayers, followed);
        float k = Math.Clamp(free * WallShare / distance, SmallestShare, 1);
        k2 = Maths.Lerp(k2, k, Time.Delta * (k < k2 ? PullInRate : LetOutRate));
        cam.NearClip = k2 > UnblockedShare ? NearClip : Math.Max(k2 * NearClipPerShare, SmallestNearClip);
        return k2;
    }
}
