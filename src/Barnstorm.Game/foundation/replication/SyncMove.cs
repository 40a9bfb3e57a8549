namespace Barnstorm.Game;

/// <summary>Streams its object's pose from the owner; the other copies snap to the first two records and glide to the rest.</summary>
public class SyncMove : NetworkComponent, IStateStream
{
    private const int SnappedRecords = 2;
    private const float GlideSeconds = 0.5f;
    private const float ScaleSmoothing = 9;
    private const float NothingToSmooth = -1;

    public float SmoothingDelay = 5;
    public float syncPeriod = 0.15f;

    /// <summary>Which angles travel. The record carries no flags, so every copy must agree.</summary>
    public bool syncRotX = true,
        syncRotY = true,
        syncRotZ = true;

    public Vector3 correctPlayerPos;
    public Quaternion correctPlayerRot = Quaternion.Identity;
    public Vector3 correctPlayerRotE;
    public Vector3 correctPlayerScale = Vector3.One;

    private float lastActTime = NothingToSmooth;
    private float lastSendTime;
    private int recordsSnapped;

    protected override void OnWake() => (correctPlayerPos, correctPlayerRot) = (Object.Position, Object.Rotation);

    /// <summary>
    /// Switched off, it sends nothing: its object is then placed by every copy for itself, as a carried case is, and a
    /// pose streamed meanwhile would draw the copies back to it once they let go.
    /// </summary>
    public virtual void WriteState(StateWriter writer)
    {
        if (!Enabled || Time.Now - lastSendTime < syncPeriod)
            return;
        lastSendTime = Time.Now;
        var angles = Object.Euler;
        writer.Write(Object.Position);
        if (syncRotX)
            writer.Write(GeneralUtils.AngleToByte(angles.X));
        if (syncRotY)
            writer.Write(GeneralUtils.AngleToByte(angles.Y));
        if (syncRotZ)
            writer.Write(GeneralUtils.AngleToByte(angles.Z));
        writer.Write(Object.LocalScale);
    }

    public virtual void ReadState(StateReader reader)
    {
        correctPlayerPos = reader.ReadVector3();
        if (syncRotX)
            correctPlayerRotE.X = GeneralUtils.ByteToAngle(reader.ReadByte());
        if (syncRotY)
            correctPlayerRotE.Y = GeneralUtils.ByteToAngle(reader.ReadByte());
        if (syncRotZ)
            correctPlayerRotE.Z = GeneralUtils.ByteToAngle(reader.ReadByte());
        correctPlayerScale = reader.ReadVector3();
        correctPlayerRot = Quaternion.Euler(correctPlayerRotE);

        if (recordsSnapped >= SnappedRecords)
        {
            lastActTime = Time.Now;
            return;
        }
        recordsSnapped++;
        Object.SetPose(correctPlayerPos, correctPlayerRot);
        Object.LocalScale = correctPlayerScale;
    }

    protected override void OnFrame()
    {
        if (Time.Now - lastActTime > GlideSeconds || View.IsMine)
            return;
        GlideToTarget();
        // Setting the scale rebuilds the colliders, even to the same value.
        if (Object.LocalScale != correctPlayerScale)
            Object.LocalScale = Maths.Lerp(Object.LocalScale, correctPlayerScale, Time.Delta * ScaleSmoothing);
    }

    protected void GlideToTarget()
    {
        var step = Time.Delta * SmoothingDelay;
        Object.SetPose(Maths.Lerp(Object.Position, correctPlayerPos, step), Maths.Slerp(Object.Rotation, correctPlayerRot, step));
    }
}
