/*
 * Records the stars and entries of one scene and combines them with the scene's static row to tell
 * whether it is passed, can be entered or needs a server battle. The row is looked up by StaticID
 * on each read, so an unknown ID falls back to defaults. ProcessGetStar merges a battle's stars,
 * and the first one makes HasPass true, which changes the reward lists.
 */
namespace Velmora.Game.Adventure.Progress;

/// <summary>The player's stars and used entries on one scene.</summary>
public sealed class SceneData
{
    [MongoID]
    public string _id = "";
    public string StaticID = "";

    /// <summary>One flag for each star: 1 when it is earned.</summary>
    public List<int> Stars = [0, 0, 0];
    public int PassCount;

    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(StaticID);
    public ESceneType SceneType => SceneStaticData?.SceneType ?? ESceneType.MainStory;
    public int StarCount => Stars.Count(star => star == 1);
    /// <summary>
    /// Any single star is enough, and a prologue counts as passed without one.
    /// </summary>
    public bool HasPass => StarCount > 0 || SceneStaticData is { IsPrologue: true };
    /// <summary>
    /// With an EnterCount of 3, a PassCount of 2 still allows entry and 3 doesn't. Without a static
    /// row the scene can't be entered.
    /// </summary>
    public bool CanEnter => SceneStaticData is { } row && (!row.HasEnterCount || PassCount < row.EnterCount);

    /// <summary>The key under which the team last sent into this kind of scene is remembered.</summary>
    public string TeamSystem =>
        SceneStaticData is { SceneType: ESceneType.Activity } row ? row.Chapter : SceneType.ToString();
    public bool NeedHideInfo =>
        !HasPass && SceneStaticData is { IsStory: true } && StaticID != PublicVariableStaticData.MainStoryIntroID;
    public bool IsAbyss => SceneStaticData is { IsAbyss: true };
    public bool IsNormalAbyss => SceneStaticData is { IsAbyss: true, IsMysteriousRealmAbyss: false };
    /// <summary>
    /// A mysterious realm abyss needs the server every time, other ServerBattle scenes only until
    /// they are passed.
    /// </summary>
    public bool IsNeedServerBattle =>
        SceneStaticData is { } row && (row.IsMysteriousRealmAbyss || (row.ServerBattle && !HasPass));
    public bool CanRestart =>
        !IsNeedServerBattle
        && (StaticID == SceneStaticData.PVPForTestSceneID || SceneStaticData is { IsPVPTypeScene: false });
    public bool IsUseSceneDefaultTeamInfo => SceneStaticData is { IsUseSceneDefaultTeamInfo: true };

    public static SceneData CreateRTASceneData() => new() { StaticID = SceneStaticData.RTASceneID };

    /// <summary>
    /// An index outside the list reads as 0, so it counts as not earned.
    /// </summary>
    public bool IsGetStar(int inIndex) => Stars.ElementAtOrDefault(inIndex) == 1;

    public DropResult ShortRewardItemList(ActivityDBSettingContainer? inSchedule) =>
        (
            HasPass
                ? SceneStaticData?.ShortRewardItemList(inSchedule)
                : SceneStaticData?.ShortRewardItemListWithFirstDrop(inSchedule)
        ) ?? new();

    /// <summary>
    /// Depends on HasPass at the time of the call: once ProcessGetStar has added the first star,
    /// the first-time drop is no longer included.
    /// </summary>
    public DropResult RewardItemList(ActivityDBSettingContainer? inSchedule) =>
        (
            HasPass
                ? SceneStaticData?.GetRewardItemList(inSchedule)
                : SceneStaticData?.GetRewardItemListWithFirstDrop(inSchedule)
        ) ?? new();

    /// <summary>Adds the stars that a battle has earned and answers how many are new.</summary>
    public int ProcessGetStar(BattleEndData inEnd)
    {
        var before = StarCount;
        foreach (var (index, flag) in (SceneStaticData?.ConditionSetting.CheckStarCondition(inEnd) ?? []).Index())
        {
            // The list grows when a scene has more conditions than stored flags. An earned star is
            // never overwritten: [1, 0, 0] with a result of [0, 1, 0] becomes [1, 1, 0], and the
            // method answers 1.
            if (index == Stars.Count)
                Stars.Add(flag);
            else if (!IsGetStar(index))
                Stars[index] = flag;
        }
        return StarCount - before;
    }

    /// <summary>
    /// A scene without star conditions gets only the first star, which is enough to pass it.
    /// </summary>
    public void SetFullStars() =>
        Stars = SceneStaticData is { ConditionSetting.HasStarConditions: true } ? [1, 1, 1] : [1, 0, 0];

    public void Reset()
    {
        Stars = [0, 0, 0];
        PassCount = 0;
    }

    public SceneData Clone()
    {
        var copy = (SceneData)MemberwiseClone();
        // The memberwise copy shares the list, so without this a star earned on the copy would
        // also appear on the source.
        copy.Stars = [.. Stars];
        return copy;
    }

    public override string ToString() => $"{StaticID}[{SceneStaticData?.SceneName}]";
}
