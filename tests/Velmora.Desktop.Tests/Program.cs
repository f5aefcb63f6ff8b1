using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

namespace Velmora.Desktop.Tests;

/// <summary>Runs the tests or, when a test starts it again with "--page" or "--game", the real host with a page to try it on or the game.</summary>
internal static class Program
{
    private static int Main(string[] args) =>
        args switch
        {
            ["--page", .. var options] => DesktopHost.Run(options, TrialPage.Open),
            ["--game", .. var options] => DesktopHost.Run(options, Velmora.Client.GameBoot.LoadFirstScene),
            ["--crash"] => DesktopHost.Run([], () => throw new InvalidOperationException("a spring broke")),
            _ when args.Contains("--server") || args.Contains("--internal-msbuild-node") => TestPlatformTestFramework
                .RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
                .Result,
            _ => ConsoleRunner.Run(args).Result,
        };
}
