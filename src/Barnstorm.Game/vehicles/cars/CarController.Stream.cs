/*
 * Packs a car's pose and inputs into a compact record, and unpacks it for the copies to follow.
 * WriteState and ReadState must keep the same fields in the same order, and RecordBytes must add
 * up to that layout, since ReadState drops a record of any other length.
 */
namespace Barnstorm.Game;

public partial class CarController : IStateStream
{
    private const float SendPeriod = 0.14f;
    /// <summary>
    /// Three floats of position and one byte for each of three angles: 12 + 3 = 15.
    /// </summary>
    private const int PoseBytes = 3 * sizeof(float) + 3;
    private const int InputBytes = 2;
    private const float SteerScale = 100;

    /// <summary>Rounds an angle to the nearest byte; cut off instead, a level car a hair below 0 would arrive tilted by a whole step.</summary>
    private const float HalfAngleStep = 0.7f;

    /// <summary>The last pose read from the stream.</summary>
    public Vector3 resPos,
        resRot,
        trailerRot;
    public float resScaleX;
    public float lastSendTime = float.NegativeInfinity;

    private FollowAI? _followAI;
    private bool tryGetFollowAI;

    public FollowAI? followAI
    {
        get
        {
            // The flag records the lookup, not its result, so a car without a FollowAI is not
            // searched again at each access.
            if (!tryGetFollowAI)
                (_followAI, tryGetFollowAI) = (Get<FollowAI>(), true);
            return _followAI;
        }
    }

    /// <summary>Whether a record holds the car's scale.</summary>
    protected virtual bool StreamsScale => true;

    private FollowAI? Racer => MultiplayerController.gameType == GameMode.Racing ? followAI : null;

    /// <summary>
    /// Outside a race, a car that streams its scale takes 15 + 4 + 2 = 21 bytes; a truck with a
    /// trailer takes 15 + 2 + 15 = 32.
    /// </summary>
    private int RecordBytes =>
        PoseBytes
        + (StreamsScale ? sizeof(float) : 0)
        + InputBytes
        + (Racer is null ? 0 : sizeof(float))
        + (trailer.Exists() ? PoseBytes : 0);

    public virtual void WriteState(StateWriter writer)
    {
        // Between sends nothing is written, which limits the stream to about seven records a
        // second.
        if (Time.Now - lastSendTime < SendPeriod)
            return;
        lastSendTime = Time.Now;

        WritePose(writer, Object);
        if (StreamsScale)
            writer.Write(Object.LocalScale.X);
        // Shifts steering of -1 to 1 into 0 to 200: -0.5 goes out as 50 and is read back as (50 -
        // 100) / 100.
        writer.Write(GeneralUtils.ByteIt(vp.Steer * SteerScale + SteerScale));
        // The reader subtracts 1, giving 1 for throttle, 0 for neither and -1 for brake; throttle
        // wins over brake.
        writer.Write(
            (byte)(
                accel > 0 ? 2
                : brake > 0 ? 0
                : 1
            )
        );
        if (Racer is { } racer)
            writer.Write(racer.completedDistance);
        if (trailer.Exists())
            WritePose(writer, trailer.Object);
    }

    public virtual void ReadState(StateReader reader)
    {
        // Each side picks the form from its own state, and one may have hitched its trailer before the other.
        if (reader.Remaining != RecordBytes)
            return;

        (resPos, resRot) = ReadPose(reader);
        resScaleX = StreamsScale ? reader.ReadFloat() : 1;
        smoothMove?.AddStreamPack(resPos, Quaternion.Euler(resRot), resScaleX);
        carCloneAssist.steer = (reader.ReadByte() - SteerScale) / SteerScale;
        carCloneAssist.speed = reader.ReadByte() - 1;
        // Without a racer the right side is not evaluated, so no float is consumed, just as none
        // was counted.
        Racer?.cloneCompletedDistance = reader.ReadFloat();
        if (!trailer.Exists())
            return;

        (var trailerPos, trailerRot) = ReadPose(reader);
        trailer.smoothMove.AddStreamPack(trailerPos, Quaternion.Euler(trailerRot), 1);
        (trailer.cloneAssist.steer, trailer.cloneAssist.speed) = (0, carCloneAssist.speed);
    }

    private static void WritePose(StateWriter writer, SceneObject target)
    {
        var angles = target.Euler;
        writer.Write(target.Position);
        // The added half step can pass 360, hence the wrap: 359.8 becomes 360.5 and then 0.5.
        for (var axis = 0; axis < 3; axis++)
            writer.Write(GeneralUtils.AngleToByte(Maths.Wrap(angles[axis] + HalfAngleStep, 360)));
    }

    /// <summary>
    /// Arguments are evaluated left to right, so the reads follow the order in which WritePose
    /// writes.
    /// </summary>
    private static (Vector3 Position, Vector3 Angles) ReadPose(StateReader reader) =>
        (reader.ReadVector3(), new Vector3(ReadAngle(reader), ReadAngle(reader), ReadAngle(reader)));

    private static float ReadAngle(StateReader reader) => GeneralUtils.ByteToAngle(reader.ReadByte());
}
