namespace Velmora.Game.Guild.Members;

/// <summary>One member's rank, daily counters and cool-downs in a guild.</summary>
public sealed class PlayerGuildInfo
{
    public const int PresidentAuthority = 1;
    public const int VicePresidentAuthority = 2;
    public const int MemberAuthority = 3;
    public const int MaxAidReward = 200;
    public const int MaxDayDonateGoldCount = 10;
    public const int MaxDayDonateCourageCount = 3;
    public const int CheckInRewardCount = 10;
    public const int JoinCoolDownDays = 2;

    [MongoID]
    public string _id = "";
    public string GID = "";
    public DateTime NextCanJoinGuildTime = Yesterday;
    public int NowGuildQuestWeek = TimeHelper.NowGameWeek - 1;
    public PlayerGuildQuestSave PlayerGuildQuestSave = new();
    public int Assistance;
    public int WeeklyAssistance;
    public int Authority = MemberAuthority;
    public int DaySupportGuildAidRewardCount;
    public DateTime LastRequestGuildAidTime = Yesterday;
    public int DayDonateGoldCount;
    public int DayDonateCourageCount;
    public DateTime LastCheckInTime = Yesterday;
    public bool CanLastDayCheckReward;

    public bool IsPresident => Authority == PresidentAuthority;

    /// <summary>The president and the vice presidents rewrite the guild's memos; a plain member only reads them.</summary>
    public bool CanRewriteMemo => Authority <= VicePresidentAuthority;
    public bool CanCheckIn => LastCheckInTime.Date != TimeHelper.NowTime.Date;
    public bool CanRequestGuildAid => LastRequestGuildAidTime.Date != TimeHelper.NowTime.Date;
    public bool CanDonateGold => RemainingDonateGoldCount > 0;
    public int RemainingDonateGoldCount => MaxDayDonateGoldCount - DayDonateGoldCount;
    public bool CanDonateCourage => RemainingDonateCourageCount > 0;
    public int RemainingDonateCourageCount => MaxDayDonateCourageCount - DayDonateCourageCount;

    private static DateTime Yesterday => TimeHelper.NowTime.AddDays(-1);

    public static PlayerGuildInfo CreateMember(string inAccountID, string inGuildID) =>
        new() { _id = inAccountID, GID = inGuildID };

    public static PlayerGuildInfo CreatePresident(string inAccountID, string inGuildID) =>
        new()
        {
            _id = inAccountID,
            GID = inGuildID,
            Authority = PresidentAuthority,
        };

    /// <summary>Checks in and gives the member's reward; none when the member has checked in today.</summary>
    public DropItem? CheckIn(GuildRecord inGuild)
    {
        if (!CanCheckIn)
            return null;

        LastCheckInTime = TimeHelper.NowTime;
        inGuild.AddCheckIn();
        CanLastDayCheckReward = inGuild.LastCheckInCount > 0;
        return DropItem.CreateTempDropItemByStaticItem(GuildRecord.AllianceBadgeItemID, CheckInRewardCount);
    }

    /// <summary>The drop of the member's reward for the previous day, given once; none when it is not due.</summary>
    public string? TakeLastDayCheckReward(GuildRecord inGuild) =>
        inGuild.TakeTierDrop(ref CanLastDayCheckReward, GuildRecord.PlayerLastDayCheckDropList);

    public void ResetDayCounts()
    {
        DaySupportGuildAidRewardCount = 0;
        DayDonateGoldCount = 0;
        DayDonateCourageCount = 0;
    }

    /// <summary>Forgets last week's quest rewards and assistance; false when this week has already begun.</summary>
    public bool StartQuestWeek()
    {
        if (NowGuildQuestWeek == TimeHelper.NowGameWeek)
            return false;

        NowGuildQuestWeek = TimeHelper.NowGameWeek;
        PlayerGuildQuestSave = new PlayerGuildQuestSave();
        WeeklyAssistance = 0;
        return true;
    }

    /// <summary>Out of the guild by another's hand, as an expelled member is: with no wait before joining another.</summary>
    public void LoseGuild() => (GID, Authority, CanLastDayCheckReward) = ("", MemberAuthority, false);

    /// <summary>Clears what belonged to the guild. The daily limits stay, so that changing guilds does not renew them.</summary>
    public void Leave()
    {
        GID = "";
        Authority = MemberAuthority;
        Assistance = 0;
        WeeklyAssistance = 0;
        CanLastDayCheckReward = false;
        StartJoinCoolDown();
    }

    public void StartJoinCoolDown() => NextCanJoinGuildTime = TimeHelper.NowTime.AddDays(JoinCoolDownDays);
}
