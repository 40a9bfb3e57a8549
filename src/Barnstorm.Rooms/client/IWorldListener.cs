namespace Barnstorm.Rooms;

/// <summary>Whoever keeps a client's copies of the room's objects.</summary>
public interface IWorldListener
{
    /// <summary>A message about objects, in the room's order. Those that describe a room come before the join itself.</summary>
    void OnWorldMessage(Message.World message) { }

    /// <summary>A record of a moving stream. It may overtake others, which <paramref name="sequence"/> shows.</summary>
    void OnState(int streamKey, int sequence, ReadOnlySpan<byte> state) { }

    /// <summary>The master has moved the room to another scene.</summary>
    void OnSceneChanged(string scene, bool isFirst) { }

    /// <summary>We are out of the room, and its objects are void.</summary>
    void OnRoomEnded() { }
}
