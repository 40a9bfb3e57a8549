/*
 * Poses a hover car's pads from its speed and steering. UpdateWheels makes a signed angle from the
 * speed, eases it and the steering into the two buf fields, and gives the results to Swivel for
 * the side pads and Tilt for the front and rear ones. The buf fields carry over between calls, so
 * the pads approach their pose gradually.
 */
namespace Barnstorm.Game;

/// <summary>The assist of a hover car, which has no wheels to fit and tilts its pads instead.</summary>
public sealed class HoverCarCloneAssist : CarCloneAssist
{
    private const float PadResponse = 10;

    public SceneObject[] leftWheels = [],
        rightWheels = [],
        frontWheels = [],
        rearWheels = [];
    public float speedAng,
        bufSpeedAng,
        bufSteer;

    public override void ReplaceWheels() { }

    public override void UpdateWheels()
    {
        speedAng = MathF.Abs(speed) > 0.0001f ? MathF.Sign(speed) * SteerAngle : 0;
        bufSpeedAng = Maths.Lerp(bufSpeedAng, speedAng, Time.Delta * PadResponse);
        bufSteer = Maths.Lerp(bufSteer, steer, Time.Delta * PadResponse);
        Swivel(leftWheels, -bufSpeedAng);
        Swivel(rightWheels, bufSpeedAng);
        Tilt(frontWheels, bufSteer * SteerAngle);
        Tilt(rearWheels, -bufSteer * SteerAngle);
    }

    private static void Swivel(SceneObject[] pads, float yaw)
    {
        foreach (var pad in pads)
            pad.LocalEuler = pad.LocalEuler with { Y = yaw };
    }

    private static void Tilt(SceneObject[] pads, float pitch)
    {
        // The array's order decides the direction: with pitch 10, pads 0 and 2 get -10 and pad 1
        // gets 10.
        for (var i = 0; i < pads.Length; i++)
            pads[i].LocalEuler = pads[i].LocalEuler with { X = i % 2 == 0 ? -pitch : pitch };
    }
}
