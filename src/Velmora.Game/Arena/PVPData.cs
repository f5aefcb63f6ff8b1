/*
 * Keeps a player's arena state: opponents, cool-downs of computer opponents, battle logs, and rank
 * and week records. Updates are merged in by the Replace and Refresh methods, which match entries
 * by _id and ignore null. An empty opponent list also changes nothing, so the old one stays.
 * CanFightNPCCountFor combines the cool-downs with the account's progress and schedule.
 */
namespace Velmora.Game.Arena;

/// <summary>The player's whole arena state.</summary>
public sealed class PVPData
{
    public List<PVPEnemyData> EnemyList = [];
    public List<NPCPVPInfo> NPCPVPInfoList = [];
    public List<PVPLogData> PVPLogList = [];
    public PVPEnemyData NowRevengeEnemy = new();
    public PVPRankInfo PVPRankInfo = new();
    public PVPWeekInfo? LastWeekInfo;
    public List<PVPWeekInfo> Last4WeekInfoList = [];
    public DropResult? WeekReward;

    public PVPInfo Info => PVPRankInfo.PVPInfo;
    public PVPWeekInfo? WeekInfo => PVPRankInfo.PVPWeekInfo;
    public PVPSeasonInfo PVPSeasonInfo => PVPRankInfo.PVPSeasonInfo;

    /// <summary>The last three hours of the week, when only computer opponents can be fought.</summary>
    public static bool IsRestTime => TimeHelper.NowTime > TimeHelper.GetTimeToNextWeek().AddHours(-3);

    /// <summary>
    /// Scenes without a computer opponent give an empty ID and are dropped; an opponent used by
    /// several scenes appears once.
    /// </summary>
    public static HashSet<string> GetAllNPCSceneIDList() =>
        [.. SceneStaticData.Rows.Select(NPCPVPInfo.GetNPCID).Where(id => id.Length > 0)];

    /// <summary>One entry updates the opponent just fought; more than one is a new list.</summary>
    public void ReplacePVPEnemyInfoDataList(List<PVPEnemyData>? inEnemies)
    {
        if (inEnemies is [var fought])
            RefreshPVPEnemyInfoData(fought);
        else if (inEnemies is { Count: > 1 })
            EnemyList = [.. inEnemies];
    }

    public void RefreshPVPEnemyInfoData(PVPEnemyData? inEnemy)
    {
        // An opponent not in the current list is ignored, so a late result cannot add one to a
        // newer list.
        if (inEnemy is not null && EnemyList.Exists(enemy => enemy._id == inEnemy._id))
            EnemyList.Upsert(inEnemy, enemy => enemy._id);
    }

    public void RefreshNPCPVPInfo(NPCPVPInfo? inInfo)
    {
        if (inInfo is not null)
            NPCPVPInfoList.Upsert(inInfo, info => info._id);
    }

    /// <summary>How many of the first difficulty's computer opponents are unlocked and rested.</summary>
    public int CanFightNPCCountFor(AccountData inAccount)
    {
        var schedule = inAccount.ActivityDBSettingContainer;
        var episode = EpisodeStaticData.GetEpisodeListByType(ESceneType.NPCPVP, schedule).FirstOrDefault();
        // No running episode or chapter means there is nobody to fight.
        if (episode?.GetAllChapters(schedule).FirstOrDefault() is not { } chapter)
            return 0;

        int unlocked = chapter.GetAllScenes(schedule).Count(IsUnlocked);
        // With 5 unlocked and 2 cooling down, 3 remain. The floor of 0 applies when more are
        // cooling down than are unlocked in this chapter.
        return Math.Max(0, unlocked - NPCPVPInfoList.Count(npc => !npc.CanFight));

        // A scene with no predecessor is open from the start; otherwise the predecessor needs a
        // record that says it was passed.
        bool IsUnlocked(SceneStaticData scene) =>
            scene.PreScene.Length == 0
            || inAccount.SceneDataContainer.GetSceneDataByStaticID(scene.PreScene) is { HasPass: true };
    }
}
