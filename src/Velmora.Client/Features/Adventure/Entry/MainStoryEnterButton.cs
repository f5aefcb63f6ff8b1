/*
 * Decides which scene the story map opens on, and keeps the hub's main story button up to date.
 * The static Open methods are entry points for other features: each finds a scene, applies the
 * checks for its kind and ends in ShowMap, which passes EnterPVEScene along so that the map can
 * start a battle. The instance side repaints the button from the player's last main story scene,
 * on enabling and on each data update.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Client.Features.Adventure.Entry;

/// <summary>The button that leads to the story's map, and every feature's way to a scene.</summary>
public sealed partial class MainStoryEnterButton : Component, IDataUpdateListener
{
    public const string MainStoryActivityID = "APActivity";

    private const string FirstSceneID = "1_1_1";

    public SceneDataInfoUI? SceneDataInfoUI;
    public SceneObject? EventTip;
    public UrgentMissionTipUI? UrgentMissionTipUI;

    private static ActivityDBSettingContainer theActivityDBSettingContainer => AdventureProgress.Schedule;

    /// <summary>A scene beyond an unfinished chapter opens the first one instead.</summary>
    public static void OpenMainStory(SceneData inScene)
    {
        if (inScene.SceneType == ESceneType.SideStory && !GamePassStageControlUI.SideStoryScenePass)
            return;
        var chapterBefore = inScene.SceneStaticData?.ChapterStaticData?.GetPreChapter(theActivityDBSettingContainer);
        // Tests the last scene of the chapter before. The pattern matches only a record that
        // exists and is not passed, so a chapter with no such scene before it opens normally. Side
        // stories are not held to this rule.
        var isBeyondReach =
            inScene.SceneType == ESceneType.MainStory
            && SceneStaticData.GetChapterLastScene(chapterBefore, theActivityDBSettingContainer)
                is { Record.HasPass: false };
        ShowMap(isBeyondReach ? SceneStaticData.GetStaticData(FirstSceneID)?.Record : inScene);
    }

    public static void OpenMainStoreyByChapter(ChapterStaticData inChapter)
    {
        // Does nothing when the chapter yields no scene. Going through OpenMainStory keeps the
        // test for unfinished chapters in force.
        if (AdventureProgress.Scenes.GetLastSceneByChapter(inChapter, null) is { } scene)
            OpenMainStory(scene);
    }

    public static void OpenSideStoryByEpisode(EpisodeStaticData inEpisode)
    {
        // Goes to the map directly, since the test for unfinished chapters concerns the main story
        // only.
        if (GamePassStageControlUI.SideStoryScenePass)
            ShowMap(SceneListMapPanel.GetLastSceneStaticData(inEpisode)?.Record);
    }

    public void OnOpenMainStorey()
    {
        var episodeID = SceneListMapPanel.LastMainStoryEpisodeID;
        DLogger.Log($"最後主線的Episode:{episodeID}");
        var row = SceneListMapPanel.GetLastSceneStaticData(EpisodeStaticData.GetStaticData(episodeID));
        DLogger.Log($"最後主線的SceneID:{row?.ID}");
        if (row is not null)
            OpenMainStory(row.Record);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;
        // Without a last scene the button keeps what it showed before, event ribbon included.
        if (AdventureProgress.Scenes.LastMainStoryLineScene is not { } scene)
        {
            DLogger.Log("LastMainStoryLineScene為null");
            return;
        }
        // Only logged: the scene is still handed on below, so SceneDataInfoUI must cope with
        // missing static data.
        if (scene.SceneStaticData?.ChapterStaticData is null)
            DLogger.Log($"LastMainStoryLineScene: {scene.StaticID} 的靜態資料為null");
        EventTip.SetActivity(AdventureProgress.IsEpisodeEventOn(MainStoryActivityID));
        UrgentMissionTipUI?.CheckUrgentMission();
        SceneDataInfoUI?.SetData(scene);
    }

    private static void ShowMap(SceneData? scene)
    {
        // Callers may pass a null record from a failed lookup; the map then simply does not open.
        if (scene is not null)
            SceneListMapPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, scene, EnterPVEScene);
    }
}
