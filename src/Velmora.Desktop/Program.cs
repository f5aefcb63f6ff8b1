/*
 * Hands the arguments to DesktopHost.Run, whose result is the exit code.
 */
namespace Velmora.Desktop;

/// <summary>The game's program.</summary>
internal static class Program
{
    private static int Main(string[] args) => DesktopHost.Run(args, GameBoot.LoadFirstScene);
}
