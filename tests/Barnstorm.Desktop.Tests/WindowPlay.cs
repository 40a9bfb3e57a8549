using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

/// <summary>
/// What the tests in which real windows play together share: a room server of their own, and a world for the witness,
/// a client without a window that runs in real time beside the windows, reports what they do and speaks for them.
/// </summary>
internal sealed partial class WindowPlay : IDisposable
{
    /// <summary>
    /// How long a wait may take. Loaded with other work, the software renderer can fall to a few frames a second, and a
    /// window's game then runs at a fraction of real time, since a frame covers at most <see cref="Time.MaxDelta"/>.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(240);

    /// <summary>How long a window is given to join a room from its menu, under load, before it is clicked again.</summary>
    private const double JoiningSeconds = 45;

    /// <summary>How often the screen is looked at while a panel opens, and how long it must then hold still.</summary>
    private static readonly TimeSpan LookPeriod = TimeSpan.FromSeconds(0.2),
        StillFor = TimeSpan.FromSeconds(0.6),
        OpeningPatience = TimeSpan.FromSeconds(20);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastStep;

    private readonly Process server = Process.Start(
        new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Barnstorm.Server.dll"), "--address", "127.0.0.1", "--port", "0"]
        )
        {
            RedirectStandardOutput = true,
        }
    )!;

    public WindowPlay() => Address = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split("listening on ")[1].Split(',')[0]);

    public TestWorld World { get; } = new();

    /// <summary>Where the server listens.</summary>
    public IPEndPoint Address { get; }

    /// <summary>What the last wait was for, to tell in a failure.</summary>
    public string Awaited { get; private set; } = "nothing yet";

    /// <summary>Runs after every step of the witness's world, as rules of the test that hold throughout.</summary>
    public Action? EachStep { get; set; }

    /// <summary>Starts the game on a screen, set to play on this server.</summary>
    public GameProcess Open(VirtualScreen screen) =>
        new(screen, $$"""{ "serverAddress": "{{Address}}" }""", "SDL_AUDIO_DRIVER=dummy");

    /// <summary>A client without a window that plays on this server.</summary>
    public TestClient AddWitness() =>
        World.AddClient(install: engine => engine.Get<NetworkSystem>().Connector = new UdpConnector(Address));

    /// <summary>
    /// Runs the witness in real time until the condition holds. A window that is busy loading can miss input, so the prod
    /// is given at once and again every period, in seconds; a prod can also steer a window every so often. If the wait
    /// ends in vain, its message tells the state, when one is given.
    /// </summary>
    public void WaitFor(
        string what,
        Func<bool> condition,
        Action? prod = null,
        double period = 3,
        TimeSpan? patience = null,
        Func<string>? state = null
    )
    {
        Awaited = what;
        var waited = Stopwatch.StartNew();
        var acted = Stopwatch.StartNew();
        bool first = true;
        while (!condition())
        {
            if (waited.Elapsed > (patience ?? Patience))
                Assert.Fail(
                    $"Waited {waited.Elapsed.TotalSeconds:F0} s in vain for {what}{(state is null ? "" : ": " + state())}."
                );
            if (first || acted.Elapsed.TotalSeconds >= period)
            {
                prod?.Invoke();
                acted.Restart();
                first = false;
            }
            Step();
        }
    }

    /// <summary>
    /// One frame of the witness's world, after a frame's worth of real time. On a busy machine its clock falls behind real
    /// time, and a lobby that it counts down as master waits the longer for the windows.
    /// </summary>
    public void Step()
    {
        Thread.Sleep(TimeSpan.FromSeconds(World.FrameTime));
        World.Step();
        var now = clock.Elapsed;
        (LastFrame, lastStep) = ((now - lastStep).TotalSeconds, now);
        EachStep?.Invoke();
    }

    /// <summary>The real seconds between the witness's last two frames, over which the windows' roosters moved.</summary>
    public double LastFrame { get; private set; }

    /// <summary>Presses a control of the witness if it is shown and answers; false if it is not, yet.</summary>
    public static bool Pressed(TestClient witness, string path)
    {
        try
        {
            witness.Press(path);
            return true;
        }
        catch (PlayException)
        {
            return false;
        }
    }

    /// <summary>
    /// Brings the window to the menu's front and clicks, at the witness's places of them, the more-modes button and, once
    /// its panel has opened, a mode's card, until the witness sees a new rooster; returns that rooster's view. A window
    /// that is still joining is given time, since another click on the more-modes button would close the panel again, and
    /// the card's click would then choose whatever lies under it.
    /// </summary>
    public int Join(GameProcess game, TestClient witness, Vector2 more, Vector2 card)
    {
        int[] known = Roosters(witness);
        WaitFor("the menu", () => game.IsReady);
        game.Focus();
        WaitFor(
            "its rooster",
            () => Roosters(witness).Length > known.Length,
            prod: () =>
            {
                if (ClickToOpen(game.Screen, more, card))
                    game.Screen.Xdotool("mousemove", (int)card.X, VirtualScreen.Height - (int)card.Y, "click", 1);
            },
            period: JoiningSeconds
        );
        return Roosters(witness).Except(known).Single();
    }

    /// <summary>
    /// Clicks a button that opens a panel, once the screen at a place on the panel holds still, and runs the witness until
    /// that place has changed and holds still again, as it does once the panel has grown; false if that takes too long.
    /// A window that has just come to the front, or shows its menu for the first time, is still drawing it meanwhile.
    /// </summary>
    private bool ClickToOpen(VirtualScreen screen, Vector2 button, Vector2 onPanel)
    {
        if (HeldStill(screen, onPanel) is not { } before)
            return false;
        screen.Xdotool("mousemove", (int)button.X, VirtualScreen.Height - (int)button.Y, "click", 1);
        return HeldStill(screen, onPanel, unlike: before) is not null;
    }

    /// <summary>
    /// Runs the witness until the screen around a point has held still for a moment, unlike the given picture of it if
    /// one is given, and returns what it shows; null if that does not happen in a while.
    /// </summary>
    private Vector4[]? HeldStill(VirtualScreen screen, Vector2 at, Vector4[]? unlike = null)
    {
        var last = Patch(screen, at);
        var (waited, still, looked) = (Stopwatch.StartNew(), Stopwatch.StartNew(), Stopwatch.StartNew());
        while (waited.Elapsed < OpeningPatience)
        {
            Step();
            if (looked.Elapsed < LookPeriod)
                continue;
            looked.Restart();
            var now = Patch(screen, at);
            if (Differ(now, last))
            {
                last = now;
                still.Restart();
            }
            else if ((unlike is null || Differ(last, unlike)) && still.Elapsed > StillFor)
                return last;
        }
        return null;
    }

    /// <summary>The colours of a small area of the screen around a point, in interface coordinates.</summary>
    private static Vector4[] Patch(VirtualScreen screen, Vector2 centre)
    {
        const int HalfWidth = 24,
            HalfHeight = 12,
            Step = 3;
        var picture = screen.Look();
        var colours = new List<Vector4>();
        for (int y = -HalfHeight; y <= HalfHeight; y += Step)
        for (int x = -HalfWidth; x <= HalfWidth; x += Step)
            colours.Add(picture.GetPixel((int)centre.X + x, picture.Height - 1 - ((int)centre.Y + y)).ToVector());
        return [.. colours];
    }

    private static bool Differ(Vector4[] one, Vector4[] other) =>
        one.Zip(other).Average(pair => Vector4.Distance(pair.First, pair.Second)) > 0.08;

    /// <summary>The views of the roosters that the witness sees, but for its own.</summary>
    public static int[] Roosters(TestClient witness) =>
        witness.Get(static () =>
            GameController.instance.Players.Where(one => !one.View.IsMine).Select(one => one.ViewID).ToArray()
        );

    /// <summary>The coins in the window's profile.</summary>
    public static int Coins(GameProcess game) =>
        CurrencyLine().Match(game.Profile) is { Success: true } found ? int.Parse(found.Groups[1].Value) : 0;

    /// <summary>Closes the windows as the system would, and checks that each ended well and logged no error.</summary>
    public static void Quit(params GameProcess[] games)
    {
        foreach (var game in games)
        {
            var (code, errors) = game.Quit();
            Assert.Equal(0, code);
            Assert.DoesNotContain("Error:", errors);
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        World.Dispose();
    }

    [GeneratedRegex("\"Currency\"\\s*:\\s*(\\d+)")]
    private static partial Regex CurrencyLine();
}
