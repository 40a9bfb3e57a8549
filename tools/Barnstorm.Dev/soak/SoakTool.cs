/*
 * Adds a command that plays a soak session for each of a row of seeds and turns the outcome into
 * an exit code. The command's action reads the options, works out the seeds and modes, and calls
 * Run once per seed. Run owns one Soak from creation to disposal, plays it in rounds until the
 * time is up, and reports pass or failure as a bool.
 */
using System.CommandLine;

namespace Barnstorm.Dev;

internal sealed class SoakTool : ITool
{
    private const double RoundSeconds = 60;

    public Command Command
    {
        get
        {
            var minutes = new Argument<double>("minutes") { Description = "How long to play.", DefaultValueFactory = _ => 10 };
            var seed = new Option<int?>("--seed") { Description = "The seed of the input; a new one by default." };
            var isVirtual = new Option<bool>("--virtual")
            {
                Description = "Play on the in-memory network and a virtual clock, which finds faults sooner.",
            };
            var runs = new Option<int>("--runs")
            {
                Description = "How many seeds to try in a row.",
                DefaultValueFactory = _ => 1,
            };
            var trace = new Option<bool>("--trace")
            {
                Description = "Print every input, mishap and logged line, and each second a print of what every client shows.",
            };
            // Names may come split by commas, by spaces or both: "A,B C" gives three, and empty
            // pieces are dropped.
            var modes = new Option<string[]>("--modes")
            {
                Description = "Play only these modes, in turn (for instance Sandbox,FreeMode); every mode by default.",
                AllowMultipleArgumentsPerToken = true,
                CustomParser = result =>
                    [.. result.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.RemoveEmptyEntries))],
            };
            var command = new Command(
                "soak",
                "Play six clients at random over a bad network; fail on an error or a disagreement."
            )
            {
                minutes,
                seed,
                isVirtual,
                runs,
                trace,
                modes,
            };
            command.SetAction(line =>
            {
                // Seeds are consecutive, so seed 7 with 3 runs plays 7, 8 and 9; a drawn start is
                // printed by Run and can be passed back.
                var seeds = Enumerable.Range(line.GetValue(seed) ?? Random.Shared.Next(1_000_000), line.GetValue(runs));
                var chosen = line.GetValue(modes) is { Length: > 0 } names
                    ? [.. names.Select(name => Enum.Parse<GameMode>(name, ignoreCase: true))]
                    : ModeOffer.ManagedModes;
                // Count visits every seed, so a failed one does not stop those after it.
                var failures = seeds.Count(each =>
                    !Run(each, line.GetValue(minutes) * 60, !line.GetValue(isVirtual), line.GetValue(trace), chosen)
                );
                return failures == 0 ? 0 : 1;
            });
            return command;
        }
    }

    private static bool Run(int seed, double seconds, bool overUdp, bool traces, GameMode[] modes)
    {
        Console.WriteLine($"seed {seed}");
        // Declared outside the try so that the catch can read it; it is still null there if the
        // constructor throws.
        Soak? soak = null;
        try
        {
            using (
                soak = new Soak(seed, overUdp, modes) { Report = Console.WriteLine, Trace = traces ? Console.WriteLine : null }
            )
            {
                // The last round is cut to the time left: with 150 s to play and a clock that
                // advances by the length asked, rounds are 60, 60 and 30.
                while (soak.Now < seconds)
                    soak.PlayRound(Math.Min(RoundSeconds, seconds - soak.Now));
            }
            // Soak is already disposed here and in the catch, so Tally, Fingerprint and Now must
            // stay readable after disposal.
            Console.WriteLine($"passed: {soak.Tally}");
            Console.WriteLine($"fingerprint {soak.Fingerprint}");
            return true;
        }
        catch (PlayException fault)
        {
            Console.Error.WriteLine($"seed {seed} failed at {soak?.Now:F2} s, fingerprint {soak?.Fingerprint}. {fault.Message}");
            return false;
        }
    }
}
