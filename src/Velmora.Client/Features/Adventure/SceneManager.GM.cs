/*
 * Sends the GM requests that reset, pass or create scenes and urgent missions, and puts the
 * server's answers into the account data. Each request names one of the Replace methods, which
 * stores the answer and then fires the update event for it. Single scenes are refreshed inside the
 * present container, while answers for all scenes or missions replace the whole container.
 */
namespace Velmora.Client.Features.Adventure;

public sealed partial class SceneManager
{
    public void GMResetSceneData(SceneData? inScene, Reply<SceneData>? inCallback) =>
        ChangeScene(SceneRoutes.GMResetSceneData, inScene, inCallback);

    public void GMSetThreeStarSceneData(SceneData? inScene, Reply<SceneData>? inCallback) =>
        ChangeScene(SceneRoutes.GMSetThreeStarSceneData, inScene, inCallback);

    public void GMResetAllSceneData(Reply<SceneDataContainer>? inCallback) =>
        Call(SceneRoutes.GMResetAllSceneData).Then(inCallback, ReplaceScenes);

    public void GMPassAllSceneData(Reply<SceneDataContainer>? inCallback) =>
        Call(SceneRoutes.GMPassAllSceneData).Then(inCallback, ReplaceScenes);

    public void GMNewUrgentMission(Reply<UrgentMissionContainer>? inCallback) =>
        Call(UrgentMissionRoutes.GMNewUrgentMission).Then(inCallback, ReplaceMissions);

    // The server reads the chapter from this key, whatever its name suggests.
    public void GMNewChapterUrgentMission(string inChapterID, Reply<UrgentMissionContainer>? inCallback) =>
        Call(UrgentMissionRoutes.GMNewChapterUrgentMission, new JObject { ["SetBackPackCount"] = inChapterID })
            .Then(inCallback, ReplaceMissions);

    private void ChangeScene(Route<SceneData, SceneData> route, SceneData? scene, Reply<SceneData>? callback)
    {
        // Without a scene no request is sent, and the callback is not called either.
        if (scene is not null)
            Call(route, scene).Then(callback, ReplaceScene);
    }

    private void ReplaceScene(SceneData scene)
    {
        AccountData.SceneDataContainer.RefreshSceneData(scene);
        AccountManager.FireDataUpdateEvent(scene);
    }

    private void ReplaceScenes(SceneDataContainer scenes)
    {
        // The account is changed before the event fires, so listeners that read it find the new
        // container.
        AccountData.SceneDataContainer = scenes;
        AccountManager.FireDataUpdateEvent(scenes);
    }

    private void ReplaceMissions(UrgentMissionContainer missions)
    {
        AccountData.UrgentMissionContainer = missions;
        AccountManager.FireDataUpdateEvent(missions);
    }
}
