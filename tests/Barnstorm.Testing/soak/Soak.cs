namespace Barnstorm.Testing;

/// <summary>
/// Six whole clients play at random over a bad network, round after round, each round in another mode and map. A logged
/// error, or clients that still disagree after a round's input has stopped, end it with a <see cref="PlayException"/>.
/// </summary>
public sealed class Soak : IDisposable
{
    private const int PlayerCount = 6;
    private const double SecondsPerMishap = 9;

    /// <summary>As long as the server takes to give up on a silent client.</summary>
    private const double TimeoutSeconds = 7;

    private const double LookSeconds = 0.5;

    /// <summary>How often a trace gives what each client shows.</summary>
    private const double TracedPrintSeconds = 1;
    private const double ShortestQuiet = 2;
    private const double LongestQuiet = 25;

    private readonly GameMode[] modes;
    private readonly TestWorld world;
    private readonly ISoakNetwork network;
    private readonly Random random;
    private readonly List<RandomPlayer> players = [];
    private readonly Dictionary<TestClient, IDisposable?> lines = [];
    private readonly Queue<(TestClient Client, double BuriedAt)> gone = [];
    private readonly List<string> prints = [];
    private int rounds;
    private double nextTracedPrint;

    /// <param name="seed">Seeds the input, the mishaps, the losses and the clients.</param>
    /// <param name="overUdp">Whether to play over real sockets in real time.</param>
    /// <param name="modes">The modes to play in turn; every mode that the menus offer by default.</param>
    public Soak(int seed, bool overUdp, GameMode[]? modes = null)
    {
        this.modes = modes ?? ModeOffer.ManagedModes;
        random = new Random(seed);
        // A royale lobby whose countdown ends with one player in it says so as an error, and sends the player back.
        world = new TestWorld(seed) { ExpectedErrors = { BattleRoyaleLobby.NotEnoughPlayersLine } };
        network = overUdp ? new UdpSoakNetwork(seed) : new VirtualSoakNetwork(world, seed);
    }

    /// <summary>Gets a line for each round.</summary>
    public Action<string>? Report { get; init; }

    /// <summary>Gets a line for each input and mishap.</summary>
    public Action<string>? Trace { get; init; }

    public SoakTally Tally { get; } = new();

    /// <summary>What every client has shown at every frame. On the virtual network a seed gives the same one each time.</summary>
    public Fingerprint Fingerprint { get; } = new();

    /// <summary>The seconds that the clients have lived through. A stall of the machine counts as one long frame, as it does for them.</summary>
    public double Now { get; private set; }

    /// <summary>Plays the next mode on one of its maps, stops all input, and waits for the clients to agree.</summary>
    public void PlayRound(double seconds)
    {
        while (players.Count < PlayerCount)
            AddPlayer();
        var outing = ChooseOuting();
        Report?.Invoke(
            $"{Now, 6:F1} s  {outing.Mode} on {outing.Map}{(outing.Password == "" ? "" : ", locked")}, fingerprint so far {Fingerprint}"
        );
        for (var end = Now + seconds; Now < end; Step())
        {
            outing.IsOpen = players.Exists(player => player.Room == outing.Room);
            players.ForEach(player => player.Play(Now, outing));
            if (random.NextDouble() < world.FrameTime / SecondsPerMishap)
                CauseMishap();
        }
        players.ForEach(player => player.TakeHandsOff());
        WaitForAgreement();
    }

    public void Dispose()
    {
        try
        {
            world.Dispose();
        }
        finally
        {
            foreach (var line in lines.Values)
                line?.Dispose();
            network.Dispose();
        }
    }

    private Outing ChooseOuting()
    {
        var mode = modes[rounds++ % modes.Length];
        var maps = players[0].Client.Get(() => MapLists.For(mode).Select(map => (int)map.mapID).ToArray());
        var isLocked = mode != GameMode.Single && random.Next(4) == 0;
        return new Outing(mode, (MapID)maps[random.Next(maps.Length)], $"Soak {rounds}", isLocked ? "corn" : "");
    }

    private void AddPlayer()
    {
        IDisposable? line = null;
        var client = world.AddClient(install: engine => line = network.Connect(engine));
        lines[client] = line;
        client.Do(static () => RandomPlayer.Endow());
        client.Engine.Logged += (_, text) => Note($"{client} logs: {text}");
        players.Add(new RandomPlayer(client, random.Next(), Note));
    }

    private void CauseMishap()
    {
        var master = players.Find(player => player.Client.Get(static () => Network.IsMaster && !Network.IsOffline));
        switch (random.Next(6))
        {
            case 0 when master is not null:
                Tally.Count(SoakTally.MastersKilled);
                Replace(master, saysGoodbye: false);
                break;
            case 1:
                Replace(master ?? players[0], saysGoodbye: true);
                break;
            case 2:
                Replace(players[random.Next(players.Count)], saysGoodbye: random.Next(2) == 0);
                break;
            case var number:
                Note("all scramble");
                players.ForEach(player => player.Scramble(forVehicle: number != 3));
                break;
        }
    }

    private void Replace(RandomPlayer player, bool saysGoodbye)
    {
        var client = player.Client;
        Note($"{client} {(saysGoodbye ? "quits" : "is killed")}");
        players.Remove(player);
        Tally.Forget(client);
        if (saysGoodbye)
            world.Quit(client);
        else
        {
            Cut(client);
            world.Freeze(client);
        }
        // The line of a client that quits stays up for its farewell.
        gone.Enqueue((client, Now + TimeoutSeconds));
        AddPlayer();
    }

    private void Cut(TestClient client)
    {
        if (lines.Remove(client, out var line))
            line?.Dispose();
    }

    private void Step()
    {
        world.FrameTime = network.NextFrame();
        Now += Math.Min(world.FrameTime, Time.MaxDelta);
        world.Step();
        players.ForEach(player => Tally.Watch(player.Client));
        // Two runs of one seed that part can be told apart to the second and the client by their traces.
        var isTraced = Trace is not null && Now >= nextTracedPrint;
        prints.Clear();
        foreach (var player in players)
        {
            var print = Fingerprint.Add(player.Client);
            if (isTraced)
                prints.Add($"{player.Client.Name[^1]} {print:x16}");
        }
        if (isTraced)
        {
            nextTracedPrint = Now + TracedPrintSeconds;
            Note($"prints {string.Join(", ", prints)}");
        }
        while (gone.TryPeek(out var oldest) && oldest.BuriedAt <= Now)
        {
            Cut(gone.Dequeue().Client);
            world.Quit(oldest.Client);
        }
        if (network.ServerError is { } error)
            throw new PlayException($"The server logged: {error}");
    }

    /// <summary>Monsters, fires and the clock carry on without input, so a difference counts only if it is there at every look.</summary>
    private void WaitForAgreement()
    {
        Note("input stops");
        Wait(ShortestQuiet);
        var pictures = TakePictures();
        Dictionary<string, string>? lasting = null;
        for (var end = Now + LongestQuiet; lasting is not { Count: 0 }; )
        {
            if (Now > end)
                throw new PlayException(
                    $"The clients disagree on:\n{string.Join('\n', lasting!.Select(entry => $"  {entry.Key}: {entry.Value}"))}"
                );
            Wait(LookSeconds);
            var earlier = pictures.SelectMany(room => room).ToArray();
            pictures = TakePictures();
            lasting = pictures
                .SelectMany(room =>
                    RoomPicture.Differences([.. room], earlier).Select(found => ($"{room.Key}, {found.Subject}", found.Beliefs))
                )
                .Where(found => lasting?.ContainsKey(found.Item1) ?? true)
                .DistinctBy(found => found.Item1)
                .ToDictionary();
        }
    }

    private ILookup<string, RoomPicture> TakePictures() =>
        players
            .Where(player => player.Room is not null)
            .ToLookup(
                player => player.IsOffline ? $"{player.Client} alone" : player.Room!,
                player => new RoomPicture(player.Client)
            );

    private void Wait(double seconds)
    {
        for (var end = Now + seconds; Now < end; )
            Step();
    }

    private void Note(string text) => Trace?.Invoke($"{Now, 7:F2} {text}");
}
