/*
 * Defines the command line of a UDP room server and runs the server until it is told to stop.
 * Options supply the listening address, a region and the limits, which fall back to the values of
 * a fresh ServerLimits. Once parsing succeeds, the action converts the limits back to the units of
 * ServerLimits and hands them to Serve, which blocks until a signal sets its event. Its result
 * becomes the exit code: 0 after a requested stop, 1 on a socket error.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime;
using System.Runtime.InteropServices;

var defaults = new ServerLimits();
const int Megabyte = 1024 * 1024;

var address = new Option<IPAddress?>("--address")
{
    Description = "The address to listen on; 0.0.0.0 is every interface.",
    DefaultValueFactory = _ => IPAddress.Any,
    CustomParser = result =>
    {
        // A failed parse leaves null here, but the added error keeps the action from running, so
        // the null never reaches the endpoint.
        if (!IPAddress.TryParse(result.Tokens[0].Value, out var parsed))
            result.AddError($"'{result.Tokens[0].Value}' is not an IP address.");
        return parsed;
    },
};
var port = new Option<ushort>("--port")
{
    Description = "The UDP port; 0 takes any free one.",
    DefaultValueFactory = _ => Udp.DefaultPort,
};
var region = new Option<string>("--region")
{
    Description = "The region code told to players: eu, us or asia.",
    DefaultValueFactory = _ => "eu",
};
var sessions = Limit("--sessions", "Players connected at once.", defaults.Sessions);
var perAddress = Limit("--sessions-per-address", "Players connected at once from one IP address.", defaults.SessionsPerAddress);
var handshakes = Limit(
    "--handshakes-per-second",
    "Connections accepted per second, in bursts of up to twice as many.",
    defaults.HandshakesPerSecond
);
var clientQueue = Limit(
    "--client-queue-mb",
    "Megabytes waiting for one player before it is dropped as stalled.",
    defaults.BacklogBytes / Megabyte
);
// The limit is held in bytes as a long, so it is divided before the cast to int; a remainder below
// one megabyte is dropped from the default.
var totalQueue = Limit(
    "--total-queue-mb",
    "Megabytes waiting for all players together; beyond it the most behind are dropped.",
    (int)(defaults.TotalBacklogBytes / Megabyte)
);
var stall = Limit(
    "--stall-seconds",
    "Seconds that a player may leave a quarter of a megabyte untaken before it is dropped.",
    (int)defaults.StallSeconds
);
var answers = Limit(
    "--answer-kb-per-second",
    "Kilobytes per second of room lists and room descriptions that one player's requests may cost.",
    defaults.AnswerBytesPerSecond / 1024
);
var logLines = Limit(
    "--log-lines-per-minute",
    "Log lines of one kind per minute; the rest are counted.",
    defaults.LogLinesPerMinute
);

var command = new RootCommand("Hosts Barnstorm rooms until Ctrl-C or SIGTERM.")
{
    address,
    port,
    region,
    sessions,
    perAddress,
    handshakes,
    clientQueue,
    totalQueue,
    stall,
    answers,
    logLines,
};
// The total queue is widened to long before multiplying, because 2048 megabytes is already
// 2,147,483,648 bytes, one more than an int holds.
command.SetAction(options =>
    Serve(
        new IPEndPoint(options.GetValue(address)!, options.GetValue(port)),
        options.GetValue(region)!,
        new ServerLimits
        {
            Sessions = options.GetValue(sessions),
            SessionsPerAddress = options.GetValue(perAddress),
            HandshakesPerSecond = options.GetValue(handshakes),
            BacklogBytes = options.GetValue(clientQueue) * Megabyte,
            TotalBacklogBytes = (long)options.GetValue(totalQueue) * Megabyte,
            StallSeconds = options.GetValue(stall),
            AnswerBytesPerSecond = options.GetValue(answers) * 1024,
            LogLinesPerMinute = options.GetValue(logLines),
        }
    )
);
return command.Parse(args).Invoke();

static Option<int> Limit(string name, string description, int fallback) =>
    new(name)
    {
        Description = description,
        DefaultValueFactory = _ => fallback,
        CustomParser = result =>
        {
            // Text such as "1.5" or a number too large for an int fails the parse, while 0 and
            // negatives parse but fail the range check.
            if (!int.TryParse(result.Tokens[0].Value, out var parsed) || parsed < 1)
                result.AddError($"{name} takes a whole number above 0, not '{result.Tokens[0].Value}'.");
            return parsed;
        },
    };

static int Serve(IPEndPoint endPoint, string region, ServerLimits limits)
{
    // Declared before the signal registrations, so it is disposed after them and outlives the
    // handlers that set it. A signal during startup leaves it set, and the later wait returns at
    // once.
    using var stop = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
    // What a flood queues for stalled clients lives long enough to grow old; the old generation is then collected
    // alongside the server instead of stopping it, which would hold up every honest room's messages.
    GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    try
    {
        // Scoped to the try block, so the host is disposed before "stopped" is logged.
        using var host = UdpRoomHost.Start(endPoint, region, Log, limits);
        // The endpoint comes from the host, since a requested port of 0 names no real port.
        Log($"listening on {host.EndPoint}, region {region}");
        stop.Wait();
    }
    catch (SocketException e)
    {
        Console.Error.WriteLine($"Cannot listen on {endPoint}: {e.Message}");
        return 1;
    }
    Log("stopped");
    return 0;

    void RequestStop(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive long enough for Serve to dispose
        // the host and return.
        signal.Cancel = true;
        stop.Set();
    }
}

static void Log(string line) => Console.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} {line}");
