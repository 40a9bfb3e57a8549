namespace Barnstorm.Game;

/// <summary>A volume under the track that puts a fallen car back at the last gate it passed.</summary>
public sealed class DroppedCarCatcher : Component, ITriggerEnter
{
    private const float RestartSpeed = 3;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.GetInParents<Vehicle>() is not { } vehicle || vehicle.Get<NetworkView>() is not { IsMine: true })
            return;
        if (vehicle.Get<FollowAI>()?.lastTrigWayPoint.OrNull() is not { } gate)
            return;
        var car = vehicle.Object;
        car.SetPose(gate.Object.Position, gate.Object.Rotation);
        if (car.Get<Body>() is { } body)
        {
            body.Velocity = car.Forward * RestartSpeed;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
