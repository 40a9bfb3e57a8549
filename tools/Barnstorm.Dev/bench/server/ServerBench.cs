using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace Barnstorm.Dev;

/// <summary>
/// The stand-alone server under a crowd of streaming players, against a relay that does nothing but forward, with a
/// thousand players and again with five thousand.
/// </summary>
internal sealed class ServerBench : IBench
{
    public const int RoomSize = 20;

    private const int Players = 1000;
    private const int ManyPlayers = 5000;

    /// <summary>Players that one thread of the crowd steps.</summary>
    private const int PlayersPerThread = 500;
    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(8);

    public string Name => "server";

    public IEnumerable<(string Name, double Value)> Run()
    {
        var bare = Measure(Players, bareRelay: true);
        var server = Measure(Players, bareRelay: false);
        yield return ("server_cpu_vs_bare_relay", server.Cores / bare.Cores);
        yield return ("server_p99_ms", server.P99);
        yield return ("server_rss_mb", server.Megabytes);
        yield return ("server_cores", server.Cores);
        yield return ("server_delivered_share", server.Delivered);
        yield return ("bare_relay_cores", bare.Cores);
        yield return ("bare_relay_p99_ms", bare.P99);

        var manyBare = Measure(ManyPlayers, bareRelay: true);
        var many = Measure(ManyPlayers, bareRelay: false);
        yield return ("server_cpu_vs_bare_relay_5000", many.Cores / manyBare.Cores);
        yield return ("server_p99_ms_5000", many.P99);
        yield return ("server_rss_mb_5000", many.Megabytes);
        yield return ("server_cores_5000", many.Cores);
        yield return ("server_delivered_share_5000", many.Delivered);
        yield return ("bare_relay_cores_5000", manyBare.Cores);
        yield return ("bare_relay_p99_ms_5000", manyBare.P99);
    }

    private static (double Cores, double P99, double Megabytes, double Delivered) Measure(int count, bool bareRelay)
    {
        // The whole crowd comes from one address and at once, which the server's defaults would take for an attack.
        string[] command = bareRelay
            ? ["Barnstorm.Dev.dll", BareRelay.Name]
            :
            [
                "Barnstorm.Server.dll",
                "--address",
                "127.0.0.1",
                "--port",
                "0",
                "--sessions-per-address",
                $"{count}",
                "--handshakes-per-second",
                $"{count}",
            ];
        var speaksRooms = !bareRelay;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, command[0]), .. command[1..]])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var stop = new CancellationTokenSource();
        try
        {
            var address = IPEndPoint.Parse(Regex.Match(process.StandardOutput.ReadLine()!, @"127\.0\.0\.1:\d+").Value);
            _ = process.StandardOutput.ReadToEndAsync();
            var players = Enumerable.Range(0, count).Select(number => new LoadPlayer(address, number, speaksRooms)).ToArray();
            var drivers = players
                .Chunk(PlayersPerThread)
                .Select(group => Task.Factory.StartNew(() => Drive(group, stop.Token), TaskCreationOptions.LongRunning))
                .ToArray();
            if (!SpinWait.SpinUntil(() => players.All(player => player.IsStreaming), Patience))
                throw new TimeoutException(
                    $"Only {players.Count(player => player.IsStreaming)} of {count} players got in to {command[0]}; "
                        + $"{players.Count(player => player.IsOpen)} are connected; "
                        + string.Join(", ", players.GroupBy(player => player.Gone ?? "open").Select(g => $"{g.Key}: {g.Count()}"))
                );
            Thread.Sleep(WarmUp);

            var (before, watch) = (process.TotalProcessorTime, Stopwatch.StartNew());
            Array.ForEach(players, player => player.IsRecording = true);
            Thread.Sleep(Measured);
            process.Refresh();
            var cores = (process.TotalProcessorTime - before) / watch.Elapsed;
            var megabytes = process.WorkingSet64 / Megabyte;
            stop.Cancel();
            Task.WaitAll(drivers);

            var delays = players.SelectMany(player => player.DelaysInMilliseconds).Order().ToArray();
            var expected = players.Sum(player => player.Sent) * (RoomSize - 1.0);
            return (cores, delays[delays.Length * 99 / 100], megabytes, delays.Length / expected);
        }
        finally
        {
            stop.Cancel();
            process.Kill();
        }
    }

    private static void Drive(LoadPlayer[] players, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            foreach (var player in players)
                player.Step();
            Thread.Sleep(1);
        }
        foreach (var player in players)
            player.Dispose();
    }
}
