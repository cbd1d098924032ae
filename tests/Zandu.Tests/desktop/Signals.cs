using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zandu.Tests;

internal static class Signals
{
    private const int SigTerm = 15;

    /// <summary>Asks a process to end, as the system does at log-out.</summary>
    public static void Terminate(this Process process) => _ = kill(process.Id, SigTerm);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
