using System.CommandLine;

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
            command.SetAction(line =>
            {
                foreach (var bench in benches.Where(bench => line.GetValue(name) is not { } only || bench.Name == only))
                foreach (var figure in bench.Run())
                    Console.WriteLine($"{figure.Name} {figure.Value:0.###}");
            });
            return command;
        }
    }
}
