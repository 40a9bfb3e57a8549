/*
 * Measures how an object moved by its owner appears on another client of the same match. Follow
 * spawns the object on one client, moves it at a steady speed and records both positions after
 * every world step; the tests then judge the shape or the delay of the copy's track. "Glider" is
 * driven by SyncMove, and "Replayed" by a SmoothMove that BufferFeed fills with the received
 * positions.
 */
namespace Barnstorm.Game.Tests;

public sealed class ReplicationTests : IDisposable
{
    private const float Speed = 10;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Spawns an object that its owner moves along X, and gives the owner's and the other client's X for each frame.</summary>
    private List<(float Owner, float Copy)> Follow(string template)
    {
        var (a, b) = world.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        // Both clients must know the templates before the spawn, since the copy is built under the
        // same name on the other side.
        foreach (var client in world.Clients)
        {
            client.Do(() =>
            {
                Templates.Register(new("Glider", root => Equip(root).Add<SyncMove>()));
                Templates.Register(new("Replayed", root => Equip(root).Add(new BufferFeed { Buffer = root.Add<SmoothMove>() })));
            });
        }
        var owned = a.Get(() => Network.Spawn(template, Vector3.Zero, Quaternion.Identity)!);
        var track = new List<(float, float)>();
        for (var frame = 0; frame < 90; frame++)
        {
            // At 60 frames a second this is a sixth of a unit a frame, so 90 frames cover 15 units
            // in 1.5 s.
            a.Do(() => owned.Position += Vector3.Right * (Speed / 60));
            world.Step();
            track.Add((owned.Position.X, b.FindAll(template).SingleOrDefault()?.Position.X ?? 0));
        }
        return track;
    }

    private static SceneObject Equip(SceneObject root) => root.Add<NetworkView>().Object;

    [Fact]
    public void ASyncMoveCopySnapsTwiceAndThenGlides()
    {
        var copy = Follow("Glider").ConvertAll(frame => frame.Copy);
        // Counts how many frames the copy spends at each place, once it has left 0. The first two
        // places last about ten frames each, the later ones a single frame, which is what gliding
        // means here.
        var stays = copy.SkipWhile(x => x == 0).CountBy(x => x).Select(place => place.Value).ToList();
        Assert.All(stays.Take(2), frames => Assert.InRange(frames, 8, 12));
        Assert.All(stays.Skip(2), frames => Assert.Equal(1, frames));
        Assert.True(stays.Count > 30);
    }

    [Fact]
    public void ASmoothMoveCopyRunsAFifthOfASecondBehind() =>
        Assert.All(Follow("Replayed").TakeLast(30), frame => Assert.InRange((frame.Owner - frame.Copy) / Speed, 0.19f, 0.26f));

    private sealed class BufferFeed : Component, IStateStream
    {
        private float nextSend;

        public required SmoothMove Buffer { get; init; }

        public void WriteState(StateWriter writer)
        {
            // Sends at most once in 0.14 s, so the copy has to fill in the frames between from its
            // buffer.
            if (Time.Now < nextSend)
                return;
            nextSend = Time.Now + 0.14f;
            writer.Write(Object.Position);
        }

        public void ReadState(StateReader reader) => Buffer.AddStreamPack(reader.ReadVector3(), Quaternion.Identity, 1);
    }
}
