using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

var address = new Option<IPAddress?>("--address")
{
    Description = "The address to listen on; 0.0.0.0 is every interface.",
    DefaultValueFactory = _ => IPAddress.Any,
    CustomParser = result =>
    {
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

var command = new RootCommand("Hosts Barnstorm rooms until Ctrl-C or SIGTERM.") { address, port, region };
command.SetAction(options =>
    Serve(new IPEndPoint(options.GetValue(address)!, options.GetValue(port)), options.GetValue(region)!)
);
return command.Parse(args).Invoke();

static int Serve(IPEndPoint endPoint, string region)
{
    using var stop = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
    try
    {
        using var host = UdpRoomHost.Start(endPoint, region, Log);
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
        signal.Cancel = true;
        stop.Set();
    }
}

static void Log(string line) => Console.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} {line}");
