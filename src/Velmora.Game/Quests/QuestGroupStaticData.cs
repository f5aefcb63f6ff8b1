/*
 * Describes a quest group: its name, icon, type and the activities it is tied to. Quest rows refer
 * to a group by ID, and its Type decides much of how their quests are treated, from panel listing
 * to whether the client may create the record itself. The constants name groups that code refers
 * to directly.
 */
namespace Velmora.Game.Quests;

/// <summary>A list of quests that are shown together.</summary>
public sealed class QuestGroupStaticData : KeyedRow<QuestGroupStaticData>, IActivityGated
{
    public const string PeriodQuestGroupID = "HavenDiary";
    public const string MemoryChainQuestGroupID = "MemoryChain";
    public const string ConclaveQuestGroupID = "Conclave";
    public const string MerchantUnionQuestGroupID = "MerchantUnion";
    public const string ShadowBladeQuestGroupID = "ShadowBlade";
    public const string IdolTraineeQuestGroupID = "IdolTrainee";
    public const string ConnectionQuestGroupID = "Connection";
    public const string RTARankLVGroupID = "RTARankLV";

    /// <summary>
    /// QuestContainer checks these groups one by one for claimable path rewards, so a path group
    /// left out here raises no notice.
    /// </summary>
    public static readonly IReadOnlyList<string> PathGroupIDs =
    [
        "Aspiring",
        "Growing",
        "Beautiful",
        "Challenge",
        "Invincible",
        "Perfect",
    ];

    public string Name = "";
    public string Icon = "";
    public EQuestType Type = EQuestType.Reputation;
    /// <summary>
    /// When set, it takes precedence over the ActivityID of the quests in this group.
    /// </summary>
    public string ActivityID = "";
    public string ActivityIDs = "";

    public static IReadOnlyDictionary<string, QuestGroupStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID.Length > 0;

    public string GroupName => LocalizationText.GetText(Name);
    public bool IsShowShortQuestTip =>
        Type is not (EQuestType.Connection or EQuestType.ChapterStar or EQuestType.Chapter);
    public bool IsHavenDairyTip => Type is EQuestType.Diary;
    public List<string> ActivityIDList => ActivityGate.JoinIDs(ActivityIDs, ActivityID);

    /// <summary>
    /// Narrows by type first, then leaves the choice by activity to OpenIn with the given schedule.
    /// </summary>
    public static List<QuestGroupStaticData> GetStaticDataList(
        IReadOnlyCollection<EQuestType> inTypes,
        ActivityDBSettingContainer? inSchedule
    ) => Map.Values.Where(row => inTypes.Contains(row.Type)).OpenIn(inSchedule);
}
