/*
 * Kills a separate shopping process at random moments and checks that the preferences it leaves
 * behind are consistent. Each shopper owns one folder and goes through its share of the kills in
 * turn, so purchases pile up across restarts and no two processes write to the same folder. After
 * each kill, Check opens the folder with a new store in this process, compares coins with items,
 * and looks for leftover files.
 */
using System.Diagnostics;

namespace Barnstorm.Engine.Tests;

public sealed class PurchaseCrashTests
{
    private const int Kills = 320;
    private const int Shoppers = 8;

    [Fact]
    public void KilledAtRandomWhileBuyingItKeepsEachPurchaseWholeOrNotAtAllAndLeavesNoStrayFile()
    {
        var random = new Random(18);
        // The waits, 0 to 39 milliseconds, are drawn up front from a fixed seed, because Random
        // must not be shared between the parallel loops.
        var moments = Enumerable.Range(0, Kills).Select(_ => random.Next(0, 40)).ToArray();
        var folders = Enumerable.Range(0, Shoppers).Select(_ => new ScratchFolder()).ToArray();
        try
        {
            Parallel.For(
                0,
                Shoppers,
                new ParallelOptions { MaxDegreeOfParallelism = Shoppers },
                shopper =>
                {
                    // Shopper 3 takes kills 3, 11, 19 and so on, which makes 40 for each of the 8
                    // folders.
                    for (var kill = shopper; kill < Kills; kill += Shoppers)
                    {
                        KillWhileBuying(folders[shopper].Path, moments[kill]);
                        Check(folders[shopper].Path);
                    }
                }
            );
            // Without at least one purchase per folder, the checks above would have passed on
            // nothing.
            Assert.All(folders, folder => Assert.True(BoughtIn(folder.Path) > 0));
        }
        finally
        {
            Array.ForEach(folders, folder => folder.Dispose());
        }
    }

    private static void KillWhileBuying(string folder, int milliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Barnstorm.Shopper.dll"), folder])
        {
            RedirectStandardOutput = true,
        };
        using var shopper = Process.Start(start)!;
        try
        {
            // Waiting for this line keeps the process's startup time out of the random wait. If
            // the process ends early, ReadLine gives null and the test fails here.
            Assert.Equal("buying", shopper.StandardOutput.ReadLine());
            // The wait only picks the moment; what is checked holds whenever the kill lands.
            Thread.Sleep(milliseconds);
        }
        finally
        {
            shopper.Kill();
            // Kill only asks for the end; the files may still be in use until the process has
            // gone.
            shopper.WaitForExit();
        }
    }

    /// <summary>Every item bought has been paid for exactly, nothing is bought out of turn, and only the two files remain.</summary>
    private static void Check(string folder)
    {
        var problems = new List<string>();
        // The runtime is disposed before the problems and files are examined, so whatever closing
        // the store logs or leaves behind counts too.
        using (var runtime = new Runtime())
        {
            runtime.Logged += (level, text) => problems.AddRange(level >= LogLevel.Warning ? [text] : []);
            runtime.Install(new PreferenceStore(folder));
            var bought = Shop.BoughtCount();
            var paid = Enumerable.Range(0, bought).Sum(Shop.PriceOf);
            Assert.Equal(Shop.StartingCoins - paid, Preferences.GetInt(Shop.Coins, Shop.StartingCoins));
            // An item beyond the next one in line would mean that a later purchase was kept while
            // an earlier one was lost.
            Assert.False(Preferences.Has(Shop.ItemKey(bought + 1)));
        }
        Assert.Empty(problems);
        // A subset allows for a folder where one of the two files has not been written yet.
        Assert.Subset(
            new HashSet<string> { "preferences.json", "preferences.previous.json" },
            Directory.EnumerateFiles(folder).Select(Path.GetFileName).ToHashSet()!
        );
    }

    private static int BoughtIn(string folder)
    {
        using var runtime = new Runtime();
        runtime.Install(new PreferenceStore(folder));
        return Shop.BoughtCount();
    }
}
