namespace Velmora.Game.Guild;

public sealed partial class GuildRecord
{
    public const int GoldPerDonation = 5000;
    public const int GoldDonationAssistance = 5;
    public const int CourageDonationAssistance = 10;

    /// <summary>The donor's own badges for each donation, of coins or of courage.</summary>
    public const int BadgesPerDonation = 5;

    /// <summary>Check-ins of a day that raise the next day's reward by one tier.</summary>
    public const int CheckInsPerTier = 5;

    private const int WeeklyTag1QuestCount = 1;
    private const int WeeklyTag2QuestCount = 4;

    /// <summary>The tier of the reward for the previous day's check-ins, from 1; 0 when nobody checked in.</summary>
    public int LastDayCheckTier =>
        LastCheckInCount < 1 ? 0 : Math.Min(LastCheckInCount / CheckInsPerTier + 1, GuildLastDayCheckDropList.Count);

    public static GuildRecord Create(string inGuildID) => new() { _id = inGuildID };

    /// <summary>Counts a member's check-in; the first of a day closes the day before.</summary>
    public void AddCheckIn()
    {
        var now = TimeHelper.NowTime;
        if (LastCheckInDate.Date != now.Date)
        {
            LastCheckInDate = now;
            LastCheckInCount = NowCheckInCount;
            NowCheckInCount = 0;
            CanLastDayCheckReward = LastCheckInCount > 0;
        }
        NowCheckInCount++;
        TotalCheckInCount++;
    }

    /// <summary>The drop of the guild's reward for the previous day, given once; none when it is not due.</summary>
    public string? TakeLastDayCheckReward() => TakeTierDrop(ref CanLastDayCheckReward, GuildLastDayCheckDropList);

    /// <summary>Draws the quests of a new week and restarts its tallies; false when this week's are drawn.</summary>
    public bool RefreshWeeklyQuests()
    {
        if (LastResetQuestWeek == TimeHelper.NowGameWeek)
            return false;

        LastResetQuestWeek = TimeHelper.NowGameWeek;
        WeeklyAssistanceScore = 0;
        WeeklySupportAidCount = 0;
        GuildQuestIDList = [GuildCheckIn];
        DrawQuests(GuildQuestTag1, WeeklyTag1QuestCount);
        DrawQuests(GuildQuestTag2, WeeklyTag2QuestCount);
        return true;
    }

    public void AddGoldDonation(PlayerGuildInfo inMember, int inCount)
    {
        inMember.DayDonateGoldCount += inCount;
        TotalDonatedGuildGold += (long)inCount * GoldPerDonation;
        AddAssistance(inMember, inCount * GoldDonationAssistance);
    }

    public void AddCourageDonation(PlayerGuildInfo inMember, int inCount)
    {
        inMember.DayDonateCourageCount += inCount;
        TotalDonatedGuildCourage += inCount;
        AddAssistance(inMember, inCount * CourageDonationAssistance);
    }

    public void AddAidSupport()
    {
        WeeklySupportAidCount++;
        TotalSupportAidCount++;
    }

    internal string? TakeTierDrop(ref bool isDue, IReadOnlyList<string> inDrops)
    {
        var drop = isDue ? inDrops.ElementAtOrDefault(LastDayCheckTier - 1) : null;
        isDue = false;
        return drop;
    }

    private void AddAssistance(PlayerGuildInfo inMember, int inPoints)
    {
        WeeklyAssistanceScore += inPoints;
        inMember.Assistance += inPoints;
        inMember.WeeklyAssistance += inPoints;
    }

    private void DrawQuests(string inTag, int inCount)
    {
        var pool = QuestStaticData
            .GetStaticDataListByTag(inTag)
            .Select(quest => quest.ID)
            .Except(GuildQuestIDList)
            .ToArray();
        MathHelper.Randomized.Shuffle(pool);
        GuildQuestIDList.AddRange(pool.Take(inCount));
    }
}
