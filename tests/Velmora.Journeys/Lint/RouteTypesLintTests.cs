/*
 * Checks that RouteTypesLint names a player's route whose request or result is a JObject, using
 * routes built in the test, and that the lint without arguments finds nothing.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class RouteTypesLintTests
{
    [Fact]
    public void APlayersRouteThatTakesOrGivesATreeIsNamedAndADevelopersRoutesAreNot()
    {
        // GMFill uses JObject both ways and passes as a developer's route. Restock breaks the rule
        // just as Browse does, but passes because its name is in the set handed to the lint.
        Route[] routes =
        [
            new Route<JObject, NoResult>("ShopHandler.Browse"),
            new Route<NoRequest, JObject>("ShopHandler.Peek"),
            new Route<JObject, JObject>("ShopHandler.GMFill"),
            new Route<NoRequest, NoResult>("ShopHandler.Close"),
            new Route<JObject, NoResult>("ShopHandler.Restock"),
        ];

        Assert.Equal(
            [
                "routes: ShopHandler.Browse is a player's route, yet its request is a JObject; declare a record for it",
                "routes: ShopHandler.Peek is a player's route, yet its result is a JObject; declare a record for it",
            ],
            new RouteTypesLint(routes, new HashSet<string> { "ShopHandler.Restock" }).FindProblems()
        );
        Assert.Empty(new RouteTypesLint().FindProblems());
    }
}
