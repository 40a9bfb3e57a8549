/*
 * Switches a trailer between a free body pulled by a joint and a child carried along by its truck.
 * SetParent has to come before EnablePhysics, which joins or parents the trailer to the truck
 * stored there.
 */
namespace Barnstorm.Game;

/// <summary>A trailer: a body on a joint while its truck is driven, part of the truck otherwise. It has no view of its own.</summary>
public sealed class BigRigTrailer : Component
{
    public CarPhysics vp = null!;
    public BigRigTrailerCloneAssist cloneAssist = null!;
    public SmoothMove smoothMove = null!;
    public Joint configurableJoint = null!;
    public SceneObject[] passengerPivots = [];
    public CarController? myBigRigController;

    public Body rb => vp.Body;

    protected override void OnWake()
    {
        if (MultiplayerController.gameType == GameMode.Racing)
            Object.Destroy();
        smoothMove.Enabled = false;
    }

    public void SetParent(CarController car)
    {
        myBigRigController = car;
        smoothMove.Enabled = true;
        car.AddTrailerPassengerPivots(passengerPivots);
    }

    public void EnablePhysics(bool enable)
    {
        var truck = myBigRigController.OrNull();
        // The clone assist and the simulation take turns: one is on exactly when the other is off.
        cloneAssist.Enabled = !enable;
        vp.Simulate(enable);
        vp.Release(enable);
        cloneAssist.EnableWheelColliders(!enable);
        CarPhysics.SwitchWheels([.. cloneAssist.FrontWheelPivots, .. cloneAssist.BackWheelPivots], enable);
        cloneAssist.OnPhysicsToggle(enable);
        // While simulated, the trailer leaves the truck's hierarchy so that the joint pulls it;
        // otherwise the joint lets go.
        Object.SetParent(enable ? null : truck?.Object);
        configurableJoint.ConnectedBody = enable ? truck?.rb : null;
    }
}
