using System.Runtime.InteropServices;

namespace Velmora.LocalServer.Hosting;

/// <summary>Lowers the calling thread to the least share of the processor, where the system allows a thread its own.</summary>
internal static class Yielding
{
    private const int OfProcess = 0;
    private const int Least = 19;

    public static void Lower()
    {
        // On Linux a thread is a process of its own to the scheduler, named by its thread number.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OfProcess, ThreadNumber(), Least);
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadNumber();
}
