/*
 * Checks RouteLint, which compares declared routes with the handlers that serve them and looks
 * through source text for route names spelled by hand. Two tests hand it fixture routes, a fixture
 * handler type and a dictionary of path to source text, so no file is read for them; the last one
 * runs it with its own input. The paths in the dictionary matter, because client code is judged by
 * other rules than tests and tools.
 */
using Velmora.LocalServer.Routing;
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class RouteLintTests
{
    /// <summary>
    /// Each entry breaks one rule against FixtureHandler: LockRole declares another result than its
    /// method returns, GMReset is a GM route served without --developer, and Gone has no method at
    /// all.
    /// </summary>
    private static readonly Route[] Declared =
    [
        new Route<RoleLockRequest, RoleLockResult>("FixtureHandler.LockRole"),
        new Route<NoRequest, AccountInfo>("FixtureHandler.GMReset"),
        new Route<NoRequest, AccountInfo>("FixtureHandler.Gone"),
    ];

    [Fact]
    public void A_route_must_be_served_with_its_types_its_GM_routes_for_developers_and_spelled_only_where_declared()
    {
        var sources = new Dictionary<string, string>
        {
            ["src/Velmora.Game/Roles/FixtureRoutes.cs"] = """new("FixtureHandler.LockRole");""",
            ["src/Velmora.Client/Features/Roles/FixtureManager.cs"] =
                "Send(\n\"FixtureHandler.LockRole\");\n\"FixtureHandler.Typo\"",
            ["tests/Velmora.Journeys/FixtureTests.cs"] =
                """Send("FixtureHandler.GMReset"); Send("FixtureHandler.Unknown");""",
        };

        // The order is part of the check: findings about routes come first, then those about
        // sources. An undeclared name is reported differently by place: Typo in the client is a
        // name that no route declares, while Unknown in a test is taken as the start of a route's
        // name.
        Assert.Equal(
            [
                "route FixtureHandler.Gone: declared, and no handler serves it",
                "route FixtureHandler.LockRole: the handler returns ServerBaseResult, and the route declares RoleLockResult",
                "route FixtureHandler.GMReset: a GM route that the server serves without --developer",
                "src/Velmora.Client/Features/Roles/FixtureManager.cs:2: spells the route FixtureHandler.LockRole; use FixtureRoutes.LockRole",
                "src/Velmora.Client/Features/Roles/FixtureManager.cs:3: names FixtureHandler.Typo, which no route declares",
                "tests/Velmora.Journeys/FixtureTests.cs:1: spells the route FixtureHandler.GMReset; use FixtureRoutes.GMReset",
                "tests/Velmora.Journeys/FixtureTests.cs:1: spells FixtureHandler. as the start of a route's name; name the route by its declaration in FixtureRoutes",
            ],
            new RouteLint(Declared, [typeof(FixtureHandler)], sources).FindProblems()
        );
    }

    [Fact]
    public void A_test_or_tool_spells_no_handler_as_a_routes_start_nor_holds_requests_by_a_bare_method()
    {
        // These are plain raw strings, so {method} reaches the lint as written. An interpolated
        // and a concatenated start must both be caught on the first line. A name built from
        // FixtureRoutes.LockRole.Handler, the address ending in .ashx, HoldWork, a call inside a
        // comment, and the interpolated start in client code must all pass.
        var sources = new Dictionary<string, string>
        {
            ["tests/Velmora.Client.Tests/FixtureOperations.cs"] = """
                Op($"FixtureHandler.{method}"); Op("FixtureHandler." + method);
                Op($"{FixtureRoutes.LockRole.Handler}.{method}"); Put("/Router/RouterHandler.ashx");
                """,
            ["tools/Velmora.Harness/FixtureSteps.cs"] = """
                using (Hold("LockRole")) Server.Requests("Gone"); Server.Requests("FixtureHandler");
                Hold(FixtureRoutes.LockRole); HoldWork("Sorting"); // Hold("LockRole")
                """,
            ["src/Velmora.Client/FixtureLog.cs"] = """Log($"FixtureHandler.{method}");""",
        };

        // Declared still yields its three route findings here, so IsOfSpelling takes them out and
        // leaves those about source text.
        Assert.Equal(
            [
                "tests/Velmora.Client.Tests/FixtureOperations.cs:1: spells FixtureHandler. as the start of a route's name; name the route by its declaration in FixtureRoutes",
                "tests/Velmora.Client.Tests/FixtureOperations.cs:1: spells FixtureHandler. as the start of a route's name; name the route by its declaration in FixtureRoutes",
                "tools/Velmora.Harness/FixtureSteps.cs:1: names requests by the bare method LockRole; use FixtureRoutes.LockRole",
                "tools/Velmora.Harness/FixtureSteps.cs:1: names requests by the bare method Gone; use FixtureRoutes.Gone",
                "tools/Velmora.Harness/FixtureSteps.cs:1: names requests by the handler FixtureHandler; use Route.DeclaredIn(typeof(FixtureRoutes))",
            ],
            new RouteLint(Declared, [typeof(FixtureHandler)], sources).FindProblems().Where(IsOfSpelling)
        );
    }

    private static bool IsOfSpelling(string problem) => !problem.StartsWith("route ", StringComparison.Ordinal);

    [Fact]
    public void The_routes_the_server_and_the_code_are_read_for_real()
    {
        // These two lookups show that the client and the tools are really read. Without them, the
        // empty result below could come from an empty set of sources.
        Assert.Contains("src/Velmora.Client/Features/Roles/RoleManager.cs", RouteLint.Sources().Keys);
        Assert.Contains("tools/Velmora.Tools/Lint/RouteLint.cs", RouteLint.Sources().Keys);
        Assert.Empty(new RouteLint().FindProblems());
    }

    /// <summary>
    /// Its methods are never called; the lint gets the type and compares the signatures with
    /// Declared.
    /// </summary>
    private sealed class FixtureHandler : RouteHandler
    {
        public ServerBaseResult LockRole(RoleLockRequest inRequest) => new();

        public AccountInfo GMReset() => new();
    }
}
