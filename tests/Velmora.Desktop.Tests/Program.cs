using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

namespace Velmora.Desktop.Tests;

/// <summary>Runs the tests or, when a test starts it again with "--page", "--game" or "--lobby", the real host with a page to try it on, the game, or a lobby with things to take.</summary>
internal static class Program
{
    private static int Main(string[] args) =>
        args switch
        {
            ["--page", .. var options] => DesktopHost.Run(options, TrialPage.Open),
            ["--game", .. var options] => DesktopHost.Run(options, Velmora.Client.GameBoot.LoadFirstScene),
            ["--lobby", .. var options] => LobbyTrial.Run(options),
            ["--crash"] => DesktopHost.Run([], () => throw new InvalidOperationException("a spring broke")),
            _ when args.Contains("--server") || args.Contains("--internal-msbuild-node") => TestPlatformTestFramework
                .RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
                .Result,
            _ => ConsoleRunner.Run(args).Result,
        };
}
