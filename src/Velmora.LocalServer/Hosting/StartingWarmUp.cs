using System.Text;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// What the server does once it listens, on a thread of the least priority: it answers a request for the bulletin of its
/// own, so that a game's first request finds the way through the router compiled, then logs in once on a database of
/// its own, and once the game beside it has had time to start, it fights the replay warm-up. The requests are its own
/// code's, so they take no room of a stranger's.
/// </summary>
internal static class StartingWarmUp
{
    /// <summary>Longer than a game takes to reach its home screen, and far shorter than it takes to report a battle.</summary>
    private static readonly TimeSpan StartOfAGame = TimeSpan.FromSeconds(5);

    public static void Start(RequestRouter inRouter, ServerOptions inOptions, string inOrigin) =>
        new Thread(() =>
        {
            Yielding.Lower();
            AskForTheBulletin(inRouter, inOrigin);
            LoginWarmUp.Run(inOptions, inOrigin);
            Thread.Sleep(StartOfAGame);
            ReplayWarmUp.Run(ReplayWarmUp.Length);
        })
        {
            IsBackground = true,
            Name = "Warm-up",
        }.Start();

    private static void AskForTheBulletin(RequestRouter router, string origin) =>
        router.Answer(
            Encoding.UTF8.GetBytes(
                new JObject
                {
                    [RouteEnvelope.DataKey] = new JObject(),
                    [RouteEnvelope.RouteKey] = GameServerDBSettingRoutes.QueryBulletinInfoResult.Name,
                }.ToWireText()
            ),
            origin
        );
}
