/*
 * Keeps a guild's counters, memos and weekly quest list, while the other half of the class holds
 * the steps that change them. A member's check-in goes through AddCheckIn, whose first call on a
 * new date moves the current count into the last one and makes the reward due. RefreshWeeklyQuests
 * restarts the weekly tallies and leaves the totals alone.
 */
namespace Velmora.Game.Guild;

/// <summary>A guild's running counters, its memos and this week's quests.</summary>
public sealed partial class GuildRecord
{
    public const string ProofofCourageItemID = "28";
    public const string MarkofAllianceItemID = "29";
    public const string AllianceBadgeItemID = "30";
    public const string GuildCoinItemID = "80";
    public const string GuildProofofCouragItemID = "81";
    public const string GuildPoint = "GuildPoint";
    public const string GuildCheckIn = "GuildCheckIn";
    public const string GuildQuestTag1 = "GuildQuestTag1";
    public const string GuildQuestTag2 = "GuildQuestTag2";
    public const string GuildQuestTag3 = "GuildQuestTag3";

    /// <summary>The drops of a member's reward for the previous day's check-ins, tier 1 first.</summary>
    public static readonly IReadOnlyList<string> PlayerLastDayCheckDropList =
    [
        "PlayerGuildDayCheckRewardTier1",
        "PlayerGuildDayCheckRewardTier2",
        "PlayerGuildDayCheckRewardTier3",
        "PlayerGuildDayCheckRewardTier4",
        "PlayerGuildDayCheckRewardTier5",
        "PlayerGuildDayCheckRewardTier6",
    ];

    /// <summary>The drops of the guild's own reward for the previous day's check-ins, tier 1 first.</summary>
    public static readonly IReadOnlyList<string> GuildLastDayCheckDropList =
    [
        "GuildDayCheckRewardTier1",
        "GuildDayCheckRewardTier2",
        "GuildDayCheckRewardTier3",
        "GuildDayCheckRewardTier4",
        "GuildDayCheckRewardTier5",
        "GuildDayCheckRewardTier6",
    ];

    [MongoID]
    public string _id = "";
    /// <summary>
    /// Sets the reward tier: 4 check-ins give tier 1, 5 give tier 2, and 25 or more give tier 6. It
    /// is the count of the last day that had check-ins, which may lie further back than yesterday.
    /// </summary>
    public int LastCheckInCount;
    public int NowCheckInCount;
    public string GuildMemo = "";
    public string GuildWarMemo = "";
    /// <summary>
    /// Starts as today, so check-ins on the founding day close no earlier day.
    /// </summary>
    public DateTime LastCheckInDate = TimeHelper.NowTime;
    public DateTime CreateTime = TimeHelper.NowTime;
    /// <summary>
    /// Starts one week behind, so that the first RefreshWeeklyQuests draws quests instead of
    /// returning false.
    /// </summary>
    public int LastResetQuestWeek = TimeHelper.NowGameWeek - 1;
    /// <summary>
    /// Must stay a field, since TakeTierDrop clears it by reference.
    /// </summary>
    public bool CanLastDayCheckReward;
    public int WeeklyAssistanceScore;
    public int WeeklySupportAidCount;
    /// <summary>
    /// Counts coins, not donations: 3 donations add 15,000.
    /// </summary>
    public long TotalDonatedGuildGold;
    public int TotalDonatedGuildCourage;
    public int FinishedQuestCount;
    public int TotalCheckInCount;
    public int TotalSupportAidCount;
    public List<string> GuildQuestIDList = [];

    public static string DefaultGuildMemo => LocalizationText.GetText("UI_Guild_LobbyIntroduce");
    public static string DefaultGuildWarMemo => LocalizationText.GetText("UI_Guild_WarMemo");

    public string GuildMemoString => string.IsNullOrEmpty(GuildMemo) ? DefaultGuildMemo : GuildMemo;
    public string GuildWarMemoString => string.IsNullOrEmpty(GuildWarMemo) ? DefaultGuildWarMemo : GuildWarMemo;
}
