namespace Barnstorm.Game;

public sealed partial class TPSCamera
{
    private const float ShoulderShare = 0.8f,
        ShoulderRate = 20;
    private const float FramesToMoveOut = 15,
        FramesToMoveIn = 5;

    /// <summary>Any nearer, and the depth buffer could not keep distant signs and decals apart from their walls.</summary>
    private const float NearClip = 0.05f;

    private float bufShoulderLength,
        prevClosestDistance,
        distanceVel;
    private Vector3 relVel;
    private readonly ViewClearance clearance = new();

    private void KeepShoulderClear()
    {
        var spine = pivotParent.Position + Vector3.Up * pivot.LocalPosition.Y;
        float length = currentSettings.pivotShoulderLength;
        if (Physics.CastRay(spine, pivot.Right, out var hit, length, LayerCast))
            length = hit.Distance * ShoulderShare;
        bufShoulderLength = Maths.Lerp(bufShoulderLength, length, Time.Delta * ShoulderRate);
        pivot.Position = spine + pivot.Right * bufShoulderLength;
    }

    private void KeepViewClear()
    {
        var (origin, back) = (pivot.Position, -pivot.Forward);
        float free = clearance.FreeDistance(
            origin,
            back,
            pivot.Rotation,
            currentSettings.normalDistanceFromPivotToCamera,
            LayerCast
        );

        float distance = Maths.SmoothDamp(prevClosestDistance, free, ref distanceVel, currentSettings.camDistanceSpeed);
        prevClosestDistance = free;
        float frames = Vector3.Distance(Object.Position, origin) < distance ? FramesToMoveOut : FramesToMoveIn;
        var position = Maths.SmoothDamp(Object.Position, origin + back * distance, ref relVel, frames * Time.Delta);

        // The camera stays on the pivot's axis, so it looks at the pivot even when it has been pushed right onto it.
        Object.SetPose(origin + back * Math.Max(0, Vector3.Dot(position - origin, back)), pivot.Rotation);
        cam.NearClip = NearClip;
    }
}
