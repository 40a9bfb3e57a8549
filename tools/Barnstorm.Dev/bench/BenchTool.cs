/*
 * Builds the "bench" command from the IBench implementations that Discovery finds. Given a name,
 * it runs that benchmark in this process and prints its figures; given none, it starts this same
 * assembly once per benchmark, one after another, so that each child takes the named path.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Barnstorm.Dev;

internal sealed class BenchTool : ITool
{
    public Command Command
    {
        get
        {
            var benches = Discovery.All<IBench>();
            var name = new Argument<string?>("name")
            {
                Description = "The benchmark to run; all by default.",
                Arity = ArgumentArity.ZeroOrOne,
            };
            name.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]);
            var command = new Command("bench", "Print one 'name value' line per figure.") { name };
            // Without a name, the highest exit code of the children is returned, so 0, 1, 0 gives
            // 1.
            command.SetAction(line =>
                line.GetValue(name) is { } only ? Run(benches.Single(bench => bench.Name == only)) : benches.Max(RunApart)
            );
            return command;
        }
    }

    private static int Run(IBench bench)
    {
        foreach (var (name, value) in bench.Run())
            Console.WriteLine($"{name} {value:0.###}");
        return 0;
    }

    /// <summary>In a process of its own, so that no benchmark's memory or threads count against the next.</summary>
    private static int RunApart(IBench bench)
    {
        using var process = Process.Start("dotnet", [typeof(BenchTool).Assembly.Location, "bench", bench.Name]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
