namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    private const float SendInterval = 0.14f;
    private const double ReplayDelay = 0.2;
    private const int BufferLength = 4;

    /// <summary>More height between two records than any stairs or slope would give.</summary>
    private const float AirborneRise = 0.6f;

    /// <summary>The upper body's pitch: written by the cameras on the owner's client, received on the others.</summary>
    public float cloneSpineEules;

    private readonly List<BufferRecord> BufferedPositions = new(BufferLength + 1);
    private float lastSendTime;
    private bool isReplayedInAir;

    public void WriteState(StateWriter writer)
    {
        if (Time.Now - lastSendTime < SendInterval)
            return;
        lastSendTime = Time.Now;
        writer.Write(Object.Position);
        writer.Write(GeneralUtils.AngleToByte(Object.Euler.Y));
        writer.Write(GeneralUtils.AngleToByte(cloneSpineEules));
    }

    public void ReadState(StateReader reader)
    {
        var position = reader.ReadVector3();
        float yaw = GeneralUtils.ByteToAngle(reader.ReadByte());
        cloneSpineEules = GeneralUtils.ByteToAngle(reader.ReadByte());
        BufferedPositions.Add(new(position, Network.Time, cloneSpineEules, yaw));
        if (BufferedPositions.Count > BufferLength)
            BufferedPositions.RemoveAt(0);
    }

    /// <summary>Shows the copy a little in the past, so that there is nearly always a later record to move towards.</summary>
    private void Replay()
    {
        if (BufferedPositions is not [.., var previous, var newest])
        {
            moveNormalDir = Vector2.Zero;
            if (BufferedPositions is [var only])
                ShowBetween(only, only, 0);
            return;
        }
        var step = Vector3.Abs(newest.pos - previous.pos);
        moveNormalDir = new(step.X, step.Z);
        isReplayedInAir = step.Y > AirborneRise || (isReplayedInAir && step.Y > AirborneRise / 10);

        double renderTime = GameController.NetworkTime - ReplayDelay;
        int before = BufferedPositions.Count - 1;
        while (before >= 0 && BufferedPositions[before].time >= renderTime)
            before--;
        if (before == BufferedPositions.Count - 1)
        {
            ShowBetween(newest, newest, 0);
        }
        else if (before >= 0)
        {
            var (from, to) = (BufferedPositions[before], BufferedPositions[before + 1]);
            ShowBetween(from, to, (float)((renderTime - from.time) / (to.time - from.time)));
        }
    }

    private void ShowBetween(in BufferRecord from, in BufferRecord to, float t)
    {
        Object.SetPose(Maths.Lerp(from.pos, to.pos, t), Quaternion.Euler(0, Maths.LerpAngle(from.eulerY, to.eulerY, t), 0));
        characterAnimation.SetSpineEulers(Maths.LerpAngle(from.spineAngle, to.spineAngle, t));
    }

    /// <summary>A received state, stamped with the network time of its arrival.</summary>
    private readonly record struct BufferRecord(Vector3 pos, double time, float spineAngle, float eulerY);
}
