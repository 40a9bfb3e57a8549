/*
 * Measures start-up from outside and everything else from inside. TimeStart launches the built
 * program as a child and waits for its ready line; afterwards a windowed client in this process
 * opens the maps one by one, each timed up to its first frame. Memory is taken on the first map
 * only, as the larger of two readings of this process's working set, so it includes the bench
 * itself.
 */
using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>How long the built program takes to show its menu and each map, and its memory in a match and once every list has shown its pictures.</summary>
internal sealed class StartBench : IBench
{
    private const int Starts = 3;
    private const int FramesInMatch = 120;

    public string Name => "start";

    public IEnumerable<(string Name, double Value)> Run()
    {
        // Three starts are sorted and the element at index 1 is taken, the median, so one slow
        // start does not decide the figure.
        yield return ("start_to_menu_s", Enumerable.Range(0, Starts).Select(_ => TimeStart()).Order().ElementAt(Starts / 2));

        using var game = new WindowedClient();
        game.Frame();
        var loads = new List<(double Seconds, MapID Map)>();
        double? megabytes = null;
        foreach (var map in MapVisits.All())
        {
            // The clock covers opening the map and one frame; it is read before the memory
            // readings, which run many more frames.
            var clock = Stopwatch.StartNew();
            game.World.OpenMap(game.Client, map);
            game.Frame();
            loads.Add((clock.Elapsed.TotalSeconds, map));
            // The right side is evaluated only while the value is null, hence on the first map
            // alone. The match is read first, because the second reading paints pictures that
            // would count in it.
            megabytes ??= Math.Max(MemoryInMatch(game), MemoryAfterEveryList(game));
            game.World.LeaveMap(game.Client);
        }
        // Tuples compare by their first element, so the maximum is the longest load, and the map
        // comes along with it.
        Console.Error.WriteLine($"The slowest map to load is {loads.Max().Map}.");
        yield return ("map_load_s_max", loads.Max().Seconds);
        yield return ("client_rss_mb", megabytes ?? 0);
    }

    private static double MemoryInMatch(WindowedClient game)
    {
        for (int frame = 0; frame < FramesInMatch; frame++)
            game.Frame();
        return Environment.WorkingSet / (1024.0 * 1024);
    }

    /// <summary>The memory once every picture that the menus' lists can show has been painted, as scrolling them all would.</summary>
    private static double MemoryAfterEveryList(WindowedClient game)
    {
        game.Client.Do(static () =>
        {
            // Gathers the map icons, the inventory thumbnails and the thumbnails of the wearable
            // and wheel lists. Entries without a picture are skipped when painting.
            var catalogue = InvItemsPrefabDatabase.instance;
            IEnumerable<Texture?> pictures =
            [
                .. DataModel.instance.Maps.Select(map => map.icon),
                .. catalogue.InventoryCategories.SelectMany(category => category.items).Select(item => item.thumbnail),
                .. (
                    (List<BasePreviewPrefabItem>[])
                        [
                            catalogue.Skins,
                            catalogue.Shoes,
                            catalogue.Hats,
                            catalogue.Eyes,
                            catalogue.EyesOnly,
                            catalogue.Smiles,
                            catalogue.Tails,
                            catalogue.Wheels,
                        ]
                )
                    .SelectMany(list => list)
                    .Select(item => item.thumbnail),
            ];
            foreach (var picture in pictures)
                picture?.Paint();
        });
        for (int frame = 0; frame < FramesInMatch; frame++)
            game.Frame();
        // Collects garbage left by the gathering and painting, so that the reading leans towards
        // what is still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / (1024.0 * 1024);
    }

    /// <summary>
    /// The program where the play script starts it, beside the libraries compiled with it; the copy beside this tool has
    /// them as the JIT sees them. That copy where there is no other.
    /// </summary>
    private static string BuiltProgram()
    {
        // The tool's folder name is reused for the program: from bin/Barnstorm.Dev/release it
        // looks in bin/Barnstorm.Desktop/release.
        var tool = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(tool.Parent!.Parent!.FullName, "Barnstorm.Desktop", tool.Name, "Barnstorm.Desktop.dll");
        return File.Exists(program) ? program : typeof(DesktopGame).Assembly.Location;
    }

    /// <summary>
    /// Gives the seconds from launching the process to its ready line, the runtime's own start
    /// included. Each start gets an empty data folder, so it neither reads nor changes the user's
    /// data and finds nothing from the start before.
    /// </summary>
    private static double TimeStart()
    {
        var data = Directory.CreateTempSubdirectory("barnstorm-bench");
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(
            new ProcessStartInfo("dotnet", [BuiltProgram()])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["XDG_DATA_HOME"] = data.FullName },
            }
        )!;
        // Drained in the background, since a child that fills the error pipe would block and never
        // reach its ready line. The text also explains a failure.
        var errors = program.StandardError.ReadToEndAsync();
        try
        {
            // A null line means that the output has closed, so the program ended without becoming
            // ready.
            while (program.StandardOutput.ReadLine() is { } line)
            {
                if (line == DesktopGame.ReadyLine)
                    return clock.Elapsed.TotalSeconds;
            }
            throw new StartupException($"The game ended before its menu: {errors.Result}");
        }
        finally
        {
            // Runs on success and failure alike. The process must be gone before its data folder
            // is deleted, as it could still be writing there.
            program.Kill();
            program.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
