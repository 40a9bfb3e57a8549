/*
 * Gathers the command of every discovered tool under one root and runs the one that the arguments
 * name. A StartupException ends in its message and exit code 1; other exceptions pass through.
 */
using System.CommandLine;

namespace Barnstorm.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Developer tools for Barnstorm.");
        foreach (var tool in Discovery.All<ITool>())
            root.Add(tool.Command);
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
