/*
 * Checks that declared routes and handler methods agree in name, request and result. The real
 * table is checked first; then small fixture handlers disagree with their declarations on purpose,
 * to show that Mismatches names each problem and Bind throws.
 */
namespace Velmora.LocalServer.Tests.Routing;

public sealed class RouteBindingTests
{
    [Fact]
    public void EveryDeclaredRouteIsServedWithItsTypes()
    {
        Assert.Empty(ServerRoute.Mismatches(Route.All, ServerRoute.Handlers()));
        Assert.Equal(Route.All.Select(route => route.Name).Order(), ServerRoute.All.Keys.Order());
    }

    /// <summary>A renamed method, a changed result and a handler that nothing declares each stop the binding.</summary>
    [Fact]
    public void AHandlerThatDisagreesWithItsDeclarationStopsTheServer()
    {
        // In order: another result, another request, no such method, a request where the method
        // takes none, and one that agrees.
        Route[] declared =
        [
            new Route<GuildMemberDonateRequest, GuildMemberDonateResult>("FixtureHandler.Donate"),
            new Route<NoRequest, AccountInfo>("FixtureHandler.Leave"),
            new Route<NoRequest, AccountInfo>("FixtureHandler.Renamed"),
            new Route<JObject, AccountInfo>("FixtureHandler.Query"),
            new Route<NoRequest, AccountInfo>("FixtureHandler.Served"),
        ];

        var problem = Assert.Throws<InvalidOperationException>(() =>
            ServerRoute.Bind(declared, [typeof(FixtureHandler)])
        );

        // The order counts: declarations without a handler, handlers without a declaration, then
        // differing types in the order declared.
        Assert.Equal(
            [
                "route FixtureHandler.Renamed: declared, and no handler serves it",
                "route FixtureHandler.Undeclared: a handler serves it, and no route declares it",
                "route FixtureHandler.Donate: the handler returns ServerBaseResult, and the route declares GuildMemberDonateResult",
                "route FixtureHandler.Leave: the handler takes GuildMemberDonateRequest, and the route declares NoRequest",
                "route FixtureHandler.Query: the handler takes NoRequest, and the route declares JObject",
            ],
            ServerRoute.Mismatches(declared, [typeof(FixtureHandler)])
        );
        Assert.Contains("FixtureHandler.Renamed", problem.Message);
        // Only the last declaration is left, and it agrees with the handler in Sound, so binding
        // succeeds.
        Assert.Equal(["FixtureHandler.Served"], ServerRoute.Bind(declared[4..], [typeof(Sound.FixtureHandler)]).Keys);
    }

    /// <summary>
    /// A public method serves the route named after its class and itself; one without a parameter
    /// counts as taking NoRequest.
    /// </summary>
    private sealed class FixtureHandler : RouteHandler
    {
        public ServerBaseResult Donate(GuildMemberDonateRequest inRequest) => new();

        public AccountInfo Leave(GuildMemberDonateRequest inRequest) => new();

        public AccountInfo Query() => new();

        public AccountInfo Served() => new();

        public AccountInfo Undeclared() => new();
    }

    /// <summary>
    /// Nesting allows a second class with the same simple name, and the route name does not include
    /// Sound.
    /// </summary>
    private static class Sound
    {
        public sealed class FixtureHandler : RouteHandler
        {
            public AccountInfo Served() => new();
        }
    }
}
