/*
 * Pairs each reactor call with its answer type and handler name; none sends data, and only the
 * reward call wraps the record in a result.
 */
namespace Velmora.Game.Haven.Reactor;

/// <summary>The routes that the server's HavenReactorHandler serves.</summary>
public static class HavenReactorRoutes
{
    public static readonly Route<NoRequest, HavenReactorDropResult> RewardHavenReactor = new(
        "HavenReactorHandler.RewardHavenReactor"
    );

    public static readonly Route<NoRequest, HavenReactorData> GMFullReactor = new("HavenReactorHandler.GMFullReactor");

    public static readonly Route<NoRequest, HavenReactorData> GMCoolDownReactor = new(
        "HavenReactorHandler.GMCoolDownReactor"
    );
}
