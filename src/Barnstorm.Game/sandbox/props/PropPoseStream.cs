/*
 * Sends a prop's position, rotation and scale from its owner and glides the other copies to what
 * they receive. A new pose becomes the target, and frame updates run only until the glide to it
 * ends. Whether the prop is being written or read also reveals a change of owner, which clears the
 * target and is passed on to the prop.
 */
namespace Barnstorm.Game;

/// <summary>
/// Streams a prop's pose from its owner. Unlike <see cref="SyncMove"/> it keeps angles fine enough for walls to meet,
/// arrives exactly, and takes no part in a frame while the prop rests, as hundreds of them do.
/// </summary>
public sealed class PropPoseStream : NetworkComponent, IStateStream
{
    private const float SendPeriod = 0.1f;
    private const float Smoothing = 14;
    private const float GlideSeconds = 0.7f;

    public InventoryObject prop = null!;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? target;
    private float arrivalTime;
    private float nextSendTime;
    private bool wasMine;

    protected override void OnWake()
    {
        wasMine = View.IsMine;
        Enabled = false;
    }

    public void WriteState(StateWriter writer)
    {
        // Comes before the period check, so a new owner is noticed even on a call that writes
        // nothing.
        NoteOwner(mine: true);
        if (Time.Now < nextSendTime)
            return;
        nextSendTime = Time.Now + SendPeriod;
        writer.Write(Object.Position);
        var rotation = Object.Rotation;
        // Each component, from -1 to 1, is packed into a short: 1 becomes 32767 and 0.5 becomes
        // 16384.
        for (var i = 0; i < 4; i++)
            writer.Write((short)MathF.Round(rotation[i] * short.MaxValue));
        // Has to stay last: the reader takes the absence of further data as a scale of one.
        if (Object.LocalScale != Vector3.One)
            writer.Write(Object.LocalScale);
    }

    public void ReadState(StateReader reader)
    {
        NoteOwner(mine: false);
        var position = reader.ReadVector3();
        var packed = new Quaternion(reader.ReadShort(), reader.ReadShort(), reader.ReadShort(), reader.ReadShort());
        var scale = reader.HasMore ? reader.ReadVector3() : Vector3.One;
        // Normalizing cancels the packing factor. Four zeros have no length to divide by, so they
        // are read as no rotation.
        var pose = (position, packed == default ? Quaternion.Identity : Quaternion.Normalize(packed), scale);
        if (pose == target)
            return;
        var isFirst = target is null;
        target = pose;
        arrivalTime = Time.Now + GlideSeconds;
        // The first pose is taken at once below; only later ones need frames to glide.
        Enabled = !isFirst;
        if (isFirst)
            MoveTowardsTarget(1);
    }

    protected override void OnFrame()
    {
        var arrived = Time.Now >= arrivalTime;
        if (!View.IsMine)
            MoveTowardsTarget(arrived ? 1 : Time.Delta * Smoothing);
        Enabled = !arrived;
    }

    private void MoveTowardsTarget(float share)
    {
        if (target is not var (position, rotation, scale))
            return;
        Object.SetPose(Maths.Lerp(Object.Position, position, share), Maths.Lerp(Object.Rotation, rotation, share));
        if (Object.LocalScale != scale)
            Object.LocalScale = share >= 1 ? scale : Maths.Lerp(Object.LocalScale, scale, share);
    }

    private void NoteOwner(bool mine)
    {
        if (mine == wasMine)
            return;
        wasMine = mine;
        // What was received before no longer says where the prop is.
        target = null;
        prop.OnOwnerChanged();
    }
}
