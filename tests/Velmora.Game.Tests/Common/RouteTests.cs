/*
 * Checks that Route.DeclaredIn returns the entries of Route.All that have the class's handler, in
 * the same order, and throws for a type without routes.
 */
namespace Velmora.Game.Tests.Common;

public sealed class RouteTests
{
    [Fact]
    public void TheRoutesOfOneClassAreAllOfItsHandlersAndAClassWithoutRoutesIsRefused()
    {
        var scene = Route.DeclaredIn(typeof(SceneRoutes));

        Assert.Contains(SceneRoutes.FinishScene, scene);
        Assert.Equal(Route.All.Where(route => route.Handler == SceneRoutes.FinishScene.Handler), scene);
        Assert.Throws<ArgumentException>(() => Route.DeclaredIn(typeof(AccountInfo)));
    }
}
