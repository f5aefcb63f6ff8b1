using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class RouteLintTests
{
    private static readonly Dictionary<string, bool> Served = new()
    {
        ["RoleHandler.LockRole"] = false,
        ["ItemHandler.GMAddItem"] = true,
        ["ItemHandler.GMDropItems"] = false,
    };

    [Fact]
    public void Every_unserved_route_must_be_a_known_gap_and_every_GM_route_needs_the_developer_switch()
    {
        HashSet<string> named =
        [
            "RoleHandler.LockRole",
            "MadeUpHandler.Nothing",
            "GuildHandler.Join",
            "ItemHandler.GMAddItem",
        ];
        HashSet<string> known = ["GuildHandler.Join", "RoleHandler.LockRole", "GoneHandler.Old"];

        Assert.Equal(
            [
                "route MadeUpHandler.Nothing: the game names it and the server does not serve it",
                "route RoleHandler.LockRole: served now, so take it out of the known gaps",
                "route GoneHandler.Old: a known gap that the game no longer names",
                "route ItemHandler.GMDropItems: a GM route that the server serves without --developer",
            ],
            new RouteLint(named, Served, known).FindProblems()
        );
    }

    [Fact]
    public void The_game_and_the_server_are_read_for_real()
    {
        Assert.Contains("RoleHandler.LockRole", RouteLint.NamedByTheGame());
        Assert.DoesNotContain(RouteLint.NamedByTheGame(), route => route.Contains(' ') || !route.Contains("Handler."));
        Assert.False(RouteLint.ServedRoutes()["RoleHandler.LockRole"]);
        Assert.Empty(new RouteLint().FindProblems());
    }
}
