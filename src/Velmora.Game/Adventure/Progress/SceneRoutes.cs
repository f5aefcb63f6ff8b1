/*
 * Ties each SceneHandler route name to the type it sends and the type it receives, so that a call
 * is typed at both ends.
 */
namespace Velmora.Game.Adventure.Progress;

/// <summary>The routes that the server's SceneHandler serves.</summary>
public static class SceneRoutes
{
    public static readonly Route<SceneFinishInfo, SceneRewardData> FinishScene = new("SceneHandler.FinishScene");

    /// <summary>
    /// Takes the same report as FinishScene, so the route, not the request type, tells the two
    /// apart.
    /// </summary>
    public static readonly Route<SceneFinishInfo, SceneRewardData> BattleFail = new("SceneHandler.BattleFail");

    public static readonly Route<SceneData, SceneRewardData> PurityScene = new("SceneHandler.PurityScene");

    public static readonly Route<SceneData, SceneData> GMResetSceneData = new("SceneHandler.GMResetSceneData");

    public static readonly Route<SceneData, SceneData> GMSetThreeStarSceneData = new(
        "SceneHandler.GMSetThreeStarSceneData"
    );

    /// <summary>
    /// Takes no request and answers the whole container, unlike the single-scene GM routes, which
    /// send and receive one SceneData.
    /// </summary>
    public static readonly Route<NoRequest, SceneDataContainer> GMResetAllSceneData = new(
        "SceneHandler.GMResetAllSceneData"
    );

    public static readonly Route<NoRequest, SceneDataContainer> GMPassAllSceneData = new(
        "SceneHandler.GMPassAllSceneData"
    );
}
