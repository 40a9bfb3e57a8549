using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Barnstorm.Desktop.Tests;

internal static class Signal
{
    private const int TerminateSignal = 15;

    /// <summary>Asks a process to end, as a desktop does at log-out, so that it can clean up.</summary>
    public static void Terminate(Process process) => kill(process.Id, TerminateSignal);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
