/*
 * Remembers in the preferences which scene was last started in each episode, and which main story
 * episode was last played. SetLastSceneID writes both, and GetLastSceneStaticData turns the stored
 * ID back into a scene that can be shown.
 */
namespace Velmora.Client.Features.Adventure.Map;

public sealed partial class SceneListMapPanel
{
    public static string LastMainStoryEpisodeID
    {
        get =>
            Preferences.GetString(
                nameof(LastMainStoryEpisodeID),
                EpisodeStaticData.FirstMainStoryEpsoideID(ActivityDBSettingContainer) ?? ""
            );
        set => Preferences.SetString(nameof(LastMainStoryEpisodeID), value);
    }

    /// <summary>
    /// One key for each episode: "E1" gives "E1LastSceneID". Changing the form loses the places
    /// already stored.
    /// </summary>
    public static string GetLastSceneIDKeyByEpisode(string inEpisodeID) => $"{inEpisodeID}LastSceneID";

    public static void SetLastSceneID(SceneData inScene)
    {
        if (inScene.SceneStaticData?.EpisodeStaticData is not { } episode)
            return;
        Preferences.SetString(GetLastSceneIDKeyByEpisode(episode.ID), inScene.StaticID);
        if (episode.IsMainStory)
            LastMainStoryEpisodeID = episode.ID;
    }

    /// <summary>The scene last started in an episode, or the one that its win has opened, or else the episode's first.</summary>
    public static SceneStaticData? GetLastSceneStaticData(EpisodeStaticData? inEpisode)
    {
        if (inEpisode is null)
            return null;
        var last = SceneStaticData.GetStaticData(Preferences.GetString(GetLastSceneIDKeyByEpisode(inEpisode.ID)));
        // Moves on by one scene at most: with A won and B not, B is returned; with both won, A
        // stays.
        if (last is { Record.HasPass: true, NextMainLineSceneStaticData: { Record.HasPass: false } opened })
            last = opened;
        // A stored scene that is missing, or no longer among its episode's scenes under the
        // present schedule, gives way to the first.
        return last?.EpisodeStaticData?.GetAllScenes(ActivityDBSettingContainer).Contains(last) is true
            ? last
            : SceneStaticData.GetFirstStaticData(inEpisode, ActivityDBSettingContainer);
    }

    /// <summary>The scene that a first victory has opened.</summary>
    public static SceneStaticData? GetNewOpenSceneStatucData(BattleFinishResult inResult) =>
        inResult is { EndData.IsWin: true, Reward: { ClientOldData.Scene.HasPass: false } reward }
            ? reward.SceneData?.SceneStaticData?.NextSceneStaticData
            : null;
}
