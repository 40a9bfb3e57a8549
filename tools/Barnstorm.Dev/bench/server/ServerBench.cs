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

    /// <summary>How much less than the relay the server may deliver, or how much later, and still be compared with it.</summary>
    private const double DeliveredSlack = 0.01;

    private const double LatenessSlack = 1.5;
    private const double LatenessMargin = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(8);

    public string Name => "server";

    public IEnumerable<(string Name, double Value)> Run()
    {
        var bare = Measure(Players, bareRelay: true);
        var server = Measure(Players, bareRelay: false);
        yield return ("server_cpu_vs_bare_relay", Ratio("server_cpu_vs_bare_relay", server, bare));
        yield return ("server_p99_ms", server.P99);
        yield return ("server_rss_mb", server.Megabytes);
        yield return ("server_cores", server.Cores);
        yield return ("server_delivered_share", server.Delivered);
        yield return ("bare_relay_cores", bare.Cores);
        yield return ("bare_relay_p99_ms", bare.P99);
        yield return ("bare_relay_delivered_share", bare.Delivered);

        var manyBare = Measure(ManyPlayers, bareRelay: true);
        var many = Measure(ManyPlayers, bareRelay: false);
        yield return ("server_cpu_vs_bare_relay_5000", Ratio("server_cpu_vs_bare_relay_5000", many, manyBare));
        yield return ("server_p99_ms_5000", many.P99);
        yield return ("server_rss_mb_5000", many.Megabytes);
        yield return ("server_cores_5000", many.Cores);
        yield return ("server_delivered_share_5000", many.Delivered);
        yield return ("bare_relay_cores_5000", manyBare.Cores);
        yield return ("bare_relay_p99_ms_5000", manyBare.P99);
        yield return ("bare_relay_delivered_share_5000", manyBare.Delivered);
    }

    /// <summary>
    /// The server's processor time over the relay's, but only when it did the same work: a server that spends little
    /// because it leaves records undelivered, or delivers them late, has no figure to show, and NaN stands instead.
    /// </summary>
    private static double Ratio(string name, Figures server, Figures bare)
    {
        var delivers = server.Delivered >= bare.Delivered - DeliveredSlack;
        var onTime = server.P99 <= LatenessSlack * bare.P99 + LatenessMargin;
        if (delivers && onTime)
            return server.Cores / bare.Cores;
        Console.Error.WriteLine(
            $"{name}: no figure, the server did less than the relay: {server.Delivered:P1} delivered against "
                + $"{bare.Delivered:P1}, p99 {server.P99:0.#} ms against {bare.P99:0.#} ms, at {server.Cores:0.##} cores "
                + $"against {bare.Cores:0.##}"
        );
        return double.NaN;
    }

    private static Figures Measure(int count, bool bareRelay)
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
            return new(cores, delays[delays.Length * 99 / 100], megabytes, delays.Length / expected);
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

    private readonly record struct Figures(double Cores, double P99, double Megabytes, double Delivered);
}
