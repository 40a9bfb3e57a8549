/*
 * Smooths a remotely driven object by showing where it was 0.2 seconds ago, between two received
 * poses. AddStreamPack stamps and buffers each pose, and OnFrame asks RecordAt for the delayed
 * one, unless the object is the player's own or the stream has gone quiet.
 */
namespace Barnstorm.Game;

/// <summary>Replays the poses that a vehicle's stream hands it a moment late, so that there is a next one to move towards.</summary>
public sealed class SmoothMove : Component
{
    private const int Capacity = 4;
    private const float ReplayDelay = 0.2f;
    private const float SilenceLimit = 0.8f;

    /// <summary>The view whose owner moves the object itself; the object's own unless set.</summary>
    public NetworkView? networkView;

    public List<BufferRecord> BufferedPositions { get; } = new(Capacity + 1);

    /// <summary>
    /// Measured in local time, while the records carry network time; the two must not be compared.
    /// </summary>
    private float _lastActTime;

    protected override void OnWake()
    {
        networkView ??= Object.Get<NetworkView>();
        // Seeds the buffer, since RecordAt needs at least one record.
        AddStreamPack(Object.Position, Object.Rotation, Object.LocalScale.X);
    }

    public void AddStreamPack(Vector3 position, Quaternion rotation, float scale)
    {
        BufferedPositions.Add(new(position, rotation, Network.Time, scale));
        if (BufferedPositions.Count > Capacity)
            BufferedPositions.RemoveAt(0);
        _lastActTime = Time.Now;
    }

    protected override void OnFrame()
    {
        if (Time.Now - _lastActTime > SilenceLimit || networkView is { IsMine: true })
            return;
        var shown = RecordAt(Network.Time - ReplayDelay);
        Object.SetPose(shown.pos, shown.rot);
        if (Object.LocalScale != new Vector3(shown.scaleX))
            Object.LocalScale = new(shown.scaleX);
    }

    private BufferRecord RecordAt(double time)
    {
        var index = BufferedPositions.Count - 1;
        while (index >= 0 && BufferedPositions[index].time >= time)
            index--;
        // Before the oldest record or past the newest, that record is held; nothing is
        // extrapolated.
        if (index < 0 || index == BufferedPositions.Count - 1)
            return BufferedPositions[Math.Max(index, 0)];
        var (earlier, later) = (BufferedPositions[index], BufferedPositions[index + 1]);
        // With records at 10.0 and 10.1, time 10.075 gives 0.75. The divisor is above zero, as the
        // search leaves earlier.time < time <= later.time.
        var share = (float)((time - earlier.time) / (later.time - earlier.time));
        return earlier with { pos = Maths.Lerp(earlier.pos, later.pos, share), rot = Maths.Lerp(earlier.rot, later.rot, share) };
    }
}
