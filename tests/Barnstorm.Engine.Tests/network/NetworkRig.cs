/*
 * Runs several engines in one process over one in-memory wire, so that a test can play host and
 * guests in turn. Join builds a Peer, connects it and brings it into the room, and Run moves the
 * wire and then the peers on in small steps. The static network and scene calls act on the current
 * engine, so a Peer makes its own engine current before it acts. Actors write what they are told
 * into their peer's diary, which the tests compare.
 */
namespace Barnstorm.Engine.Tests;

/// <summary>Several engines in one room, each with a diary of what its <see cref="Actor"/> components were told.</summary>
internal sealed class NetworkRig : IDisposable
{
    private const double Frame = 0.02;

    private readonly List<Peer> peers = [];

    /// <summary>
    /// The delay is longer than one Frame, so a message sent in one step has not arrived by the
    /// next.
    /// </summary>
    public MemoryNetwork Wire { get; } = new() { Delay = 0.03 };

    public Peer Join(bool load = true)
    {
        var peer = new Peer(Wire);
        peers.Add(peer);
        // Connecting needs steps to finish before a room can be asked for. Run steps the newest
        // peer last, which leaves its engine current for the static calls below.
        Run();
        _ = peers.Count == 1 ? Network.CreateRoom("barn", new()) : Network.JoinRoom("barn");
        Run();
        if (load)
            Network.LoadScene("Field");
        Run();
        return peer;
    }

    public void Run(double seconds = 0.3)
    {
        for (var time = 0.0; time < seconds; time += Frame)
        {
            // The wire moves first, so what a peer sends in this pass waits for a later one.
            Wire.Step(Frame);
            peers.ForEach(peer => peer.Runtime.Step(Frame));
        }
    }

    public void Dispose()
    {
        peers.ForEach(peer => peer.Runtime.Dispose());
        // Checked after the runtimes are gone, so an error logged during tear-down fails the test
        // too.
        Assert.Empty(peers.SelectMany(peer => peer.Errors));
    }

    internal sealed class Peer
    {
        /// <summary>
        /// Logging is hooked up before the rest so that nothing is missed, and the connector must
        /// be in place before Connect. Each peer registers its own templates, because their actors
        /// write to this peer's Diary.
        /// </summary>
        public Peer(IConnector wire)
        {
            Runtime.Logged += (level, text) =>
            {
                Errors.AddRange(level == LogLevel.Error ? [text] : []);
                Warnings.AddRange(level == LogLevel.Warning ? [text] : []);
            };
            Runtime.Get<NetworkSystem>().Connector = wire;
            Templates.Register(new Template("Hen", root => Equip(root, takeable: false)));
            // The inner call equips the cart itself and the outer one its trailer, so one spawn
            // carries two views.
            Templates.Register(new Template("Cart", root => Equip(Equip(root, takeable: true).Child("Trailer"), takeable: true)));
            Scenes.Register("Field", () => Equip(new SceneObject("Gate"), takeable: true));
            Scenes.Register("Meadow", () => { });
            Network.Connect();
        }

        public Runtime Runtime { get; } = new();
        public List<string> Diary { get; } = [];
        public List<string> Errors { get; } = [];
        public List<string> Warnings { get; } = [];

        /// <summary>The view on the object of this name, with this peer's engine made current.</summary>
        public NetworkView this[string name] => Find(name)!;

        public NetworkView? Find(string name) => Do(() => Scenes.FindAll<NetworkView>().Find(view => view.Object.Name == name));

        public NetworkView Spawn(string name, bool forRoom = false, object?[]? data = null) =>
            Do(() =>
                    forRoom
                        ? Network.SpawnRoomObject(name, default, Quaternion.Identity, data)
                        : Network.Spawn(name, default, Quaternion.Identity, data)
                )!
                .Get<NetworkView>()!;

        /// <summary>
        /// The engine stays current afterwards, and tests use this to make static calls right after
        /// touching a peer.
        /// </summary>
        public T Do<T>(Func<T> action)
        {
            Runtime.MakeCurrent();
            return action();
        }

        public void Do(Action action)
        {
            Runtime.MakeCurrent();
            action();
        }

        private SceneObject Equip(SceneObject target, bool takeable)
        {
            target.Add(new NetworkView { Takeable = takeable });
            target.Add(new Actor { Diary = Diary });
            return target;
        }
    }

    internal abstract class Listener : NetworkComponent
    {
        public required List<string> Diary { get; init; }

        /// <summary>
        /// Actor overrides this without repeating the attribute, so the mark has to be found on the
        /// base while the override runs. The text shows up only if the base was called instead.
        /// </summary>
        [Rpc(From.Anyone)]
        protected virtual void Say(string text, RoomPlayer sender) => Diary.Add("the base ran");

        /// <summary>
        /// Private in the base class, where a plain reflection lookup on Actor would not find it.
        /// </summary>
        [Rpc(From.Owner)]
        private void Steer() => Diary.Add("steered");
    }

    internal sealed class Actor : Listener, IStateStream
    {
        private float lastWrite;

        public int Reads { get; private set; }

        public void WriteState(StateWriter writer)
        {
            // Writing nothing skips this turn, which holds the stream to ten writes a second at
            // most.
            if (Time.Now - lastWrite < 0.1f)
                return;
            lastWrite = Time.Now;
            writer.Write(Object.Position);
        }

        public void ReadState(StateReader reader) => (Object.Position, Reads) = (reader.ReadVector3(), Reads + 1);

        public void Unmarked() => Diary.Add("unmarked");

        protected override void Say(string text, RoomPlayer sender)
        {
            Diary.Add($"{sender.Id}: {text}");
            // Only the sender's own copy answers, so a ping brings one pong and not one from each
            // peer.
            if (text == "ping" && sender.IsLocal)
                View.Send(nameof(Say), To.All, "pong");
        }

        /// <summary>
        /// Missing spawn data or a missing owner adds nothing to the text.
        /// </summary>
        protected override void OnStart() =>
            Diary.Add($"{Object.Name} started{View.SpawnData?[0]}{View.Owner?.Nickname}{View.Owner?.Properties.Get("hat", "")}");

        protected override void OnDestroy() => Diary.Add($"{Object.Name} destroyed{(Network.IsMaster ? " under us" : "")}");

        /// <summary>
        /// The items must arrive as one array, not as separate arguments.
        /// </summary>
        [Rpc(From.Master)]
        private void Rule(object[] items) => Diary.Add($"ruled {items.Length}");
    }
}
