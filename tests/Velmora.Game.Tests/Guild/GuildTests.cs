/*
 * Checks a guild's rules: levels, daily check-ins, donations, weekly quests, aid requests, member
 * order and chat. Guild and member are separate objects, and actions such as checking in or
 * donating pass one to the other so that both keep their own tallies. Day and week changes come
 * from moving the shared clock, after which the next call on the record or member finds the new
 * period.
 */
namespace Velmora.Game.Tests.Guild;

public sealed class GuildTests : GameTest
{
    private readonly GuildRecord guild = new();
    private readonly PlayerGuildInfo member = new();

    [Theory]
    [InlineData(0, 1, 16)]
    [InlineData(1299, 1, 16)]
    [InlineData(1300, 2, 18)]
    [InlineData(2999, 2, 18)]
    [InlineData(3000, 3, 20)]
    [InlineData(90000, 3, 20)]
    public void TheLevelFollowsTheRunningTotal(int exp, int level, int places)
    {
        // The rows are out of order on purpose, so the level cannot rely on their position. Level
        // 1 has empty cells and falls back on defaults, seen in the results as 1300 experience and
        // 16 places. Level 2 carries 3000, the total at which level 3 begins.
        Table<GuildLevelStaticData>("Level@ExpToNextLevel@MaxMemberCount\n3@6000@20\n1@@\n2@3000@18");
        var info = new GuildInfo();
        info.AddExp(exp / 2);
        // The second part is the remainder, not another half, so odd totals stay exact: 1299 is
        // added as 649 and 650.
        info.AddExp(exp - exp / 2);
        Assert.Equal((exp, level, places), (info.Exp, info.GuildLV, info.MaxMemberCount));
    }

    [Theory]
    [InlineData("2026-03-04 23:59:59")]
    [InlineData("2026-03-08 23:59:59")]
    [InlineData("2026-02-28 23:59:59")]
    [InlineData("2026-12-31 23:59:59")]
    public void MidnightBringsANewCheckInAndYesterdaysRewards(DateTime lastSecond)
    {
        SetNow(lastSecond);
        var (record, early) = (new GuildRecord(), new PlayerGuildInfo());
        // A missing reward turns into the default tuple, so the test fails on a comparison instead
        // of a null reference.
        Assert.Equal(("30", 10), early.CheckIn(record)?.Item is { } badges ? (badges.StaticID, badges.Count) : default);
        Assert.Null(early.CheckIn(record));
        Assert.Null(early.TakeLastDayCheckReward(record));
        // Four more members bring the day to five check-ins, just enough for tier 2 tomorrow.
        for (var others = 0; others < 4; others++)
            new PlayerGuildInfo().CheckIn(record);

        Advance(TimeSpan.FromSeconds(1));
        Assert.NotNull(early.CheckIn(record));

        // The first check-in after midnight moves the 5 to yesterday's count and starts today at
        // 1, while the total runs on to 6.
        Assert.Equal((5, 1, 6), (record.LastCheckInCount, record.NowCheckInCount, record.TotalCheckInCount));
        Assert.Equal("PlayerGuildDayCheckRewardTier2", early.TakeLastDayCheckReward(record));
        Assert.Equal("GuildDayCheckRewardTier2", record.TakeLastDayCheckReward());
        // Another check-in on the same day must not reopen yesterday's reward for the member or
        // for the guild.
        new PlayerGuildInfo().CheckIn(record);
        Assert.Null(early.TakeLastDayCheckReward(record));
        Assert.Null(record.TakeLastDayCheckReward());
    }

    /// <summary>
    /// The expected tiers fit count / 5 + 1, with 0 for no check-ins and a cap at 6: 24 gives 5, 25
    /// gives 6 and 31 stays at 6.
    /// </summary>
    [Fact]
    public void EveryFiveCheckInsRaiseTheTierUpToSix() =>
        Assert.Equal(
            [0, 1, 1, 2, 5, 6, 6, 6],
            new[] { 0, 1, 4, 5, 24, 25, 29, 31 }.Select(count =>
                new GuildRecord { LastCheckInCount = count }.LastDayCheckTier
            )
        );

    [Fact]
    public void DonationsCountAgainstTheDayAndForTheWeek()
    {
        // Ten gold donations make 50000 guild gold and use up the day's ten. They bring 50
        // assistance and the two courage donations 20, which makes 70 for the guild and the member
        // alike.
        guild.AddGoldDonation(member, 10);
        guild.AddCourageDonation(member, 2);

        Assert.Equal(
            (50000, 2, 70, 70),
            (
                guild.TotalDonatedGuildGold,
                guild.TotalDonatedGuildCourage,
                guild.WeeklyAssistanceScore,
                member.WeeklyAssistance
            )
        );
        Assert.Equal((false, 1), (member.CanDonateGold, member.RemainingDonateCourageCount));
        member.ResetDayCounts();
        Assert.Equal((10, 3), (member.RemainingDonateGoldCount, member.RemainingDonateCourageCount));
    }

    [Fact]
    public void MondayDrawsNewQuestsAndRestartsTheWeeksTallies()
    {
        // A carries the first two tags but must be drawn only once. As it takes the first tag's
        // place, exactly B to E remain for the second, and F, with the third tag, is not drawn.
        Table<QuestStaticData>(
            "ID@Tags\nA@GuildQuestTag1~GuildQuestTag2\nB@GuildQuestTag2\nC@GuildQuestTag2\nD@GuildQuestTag2\nE@GuildQuestTag2\nF@GuildQuestTag3"
        );
        Assert.True(guild.RefreshWeeklyQuests() && member.StartQuestWeek());
        guild.AddGoldDonation(member, 1);
        guild.AddAidSupport();
        member.PlayerGuildQuestSave.RewardedGuildQuestList.Add("A");

        SetNow(new DateTime(2026, 3, 8, 23, 59, 59));
        // Both calls are tested: the second runs because the first returns false. Sunday's last
        // second still belongs to the week begun on Wednesday.
        Assert.False(guild.RefreshWeeklyQuests() || member.StartQuestWeek());
        Advance(TimeSpan.FromSeconds(1));
        Assert.True(guild.RefreshWeeklyQuests() && member.StartQuestWeek());

        // The last four quests are sorted before comparing because their drawn order is not fixed;
        // the first two places are.
        Assert.Equal(
            ["GuildCheckIn", "A", "B", "C", "D", "E"],
            [.. guild.GuildQuestIDList[..2], .. guild.GuildQuestIDList[2..].Order()]
        );
        // Only the weekly tallies restart. The total of aid given stays at 1, and the member keeps
        // the 5 assistance earned by one gold donation.
        Assert.Equal((0, 0, 1), (guild.WeeklyAssistanceScore, guild.WeeklySupportAidCount, guild.TotalSupportAidCount));
        Assert.Equal((0, 5), (member.WeeklyAssistance, member.Assistance));
        Assert.Empty(member.PlayerGuildQuestSave.RewardedGuildQuestList);
    }

    [Fact]
    public void AnAidRequestTakesEachSupporterOnceUntilItIsFull()
    {
        var request = AidRequest(1);

        // Each supporter gives 2 of the 4 needed, so players 2 and 3 fill the request, player 2's
        // repeat is refused and player 4 comes too late. The 7 is the supporter's reward, not the
        // amount given.
        Assert.Equal(7, request.AddSupporter(2)?.Item?.Count);
        Assert.Null(request.AddSupporter(2));
        Assert.NotNull(request.AddSupporter(3));
        Assert.Null(request.AddSupporter(4));
        Assert.Equal(4, request.NowCount);
        Assert.Equal([2, 3], request.ForShowSupporterList);

        // The new item has no tag, so no aid row fits it and nobody can support the request.
        request.Reset("Unlisted");
        Assert.False(request.CanBeSupport(2));
    }

    [Fact]
    public void TheOwnAidRequestComesFirstThenThoseStillOpenToThePlayer()
    {
        var data = new GuildData { GuildAidItemInfoList = [.. Enumerable.Range(1, 5).Select(AidRequest)] };
        data.GuildAidItemInfoList[0].AddSupporter(4);
        data.GuildAidItemInfoList[2].NowCount = 4;

        data.SortAidItemList(4);

        // Player 4's own request leads, then 2 and 5, which are still open to that player. Request
        // 1 already has this player's support and request 3 is full, so both go last; each group
        // keeps its order.
        Assert.Equal([4, 2, 5, 1, 3], data.GuildAidItemInfoList.Select(request => request.Requester.CUID));
    }

    /// <summary>
    /// Members a and d share rank 3 and stay in that order in both directions, so a descending list
    /// is not simply the ascending one reversed.
    /// </summary>
    [Theory]
    [InlineData(false, "c b a d")]
    [InlineData(true, "a d b c")]
    public void MembersOfOneRankKeepTheirOrderEitherWay(bool isDescending, string expected)
    {
        var data = new GuildData { MemberList = [Member("a", 3), Member("b", 2), Member("c", 1), Member("d", 3)] };
        Assert.Equal(
            expected,
            string.Join(' ', data.FilterMemberByAuth(isDescending).Select(entry => entry.PlayerGuildInfo._id))
        );

        static PlayerGuildData Member(string id, int authority) =>
            new() { PlayerGuildInfo = { _id = id, Authority = authority } };
    }

    /// <summary>
    /// True means that the length is not allowed: 1 and 41 fail, while 2 and 40 are the outermost
    /// lengths that pass.
    /// </summary>
    [Fact]
    public void AnIntroductionHasTwoToFortyCharacters() =>
        Assert.Equal(
            [true, false, false, true],
            new[] { 1, 2, 40, 41 }.Select(length => GuildInfo.IsGuildIntroLimitNoMatch(new string('a', length)))
        );

    [Fact]
    public void AChatHoldsEachLineOnceAndShowsThemByID()
    {
        Texts(("Joined", "{0} met {1}"));
        var chat = new GuildChatContainer();
        chat.Refresh([
            GuildChatData.CreateData("b", "draft"),
            GuildChatData.CreateSystemData("a", "Joined", ["Rook", "Wren"]),
        ]);
        // The same ID replaces the draft instead of adding a third line. Lines are shown by ID, so
        // a comes before b although it arrived later.
        chat.Refresh(GuildChatData.CreateData("b", "Hello"));
        Assert.Equal(["Rook met Wren", "Hello"], chat.DeepClone().GetChats().Select(line => line.GetContent()));

        chat.RefreshWithLimit(GuildChatData.CreateData("a", ""), 1);
        Assert.Equal(["a", "a"], chat.Chats.Select(line => line._id));
    }

    /// <summary>
    /// The tag of Ore picks the Rare row, so a request needs 4, takes 2 from each supporter and
    /// pays 7. The nines in the Common row would reveal a wrong pick.
    /// </summary>
    private static GuildAidItemInfo AidRequest(int requester)
    {
        Table<ItemStaticData>("ID@Tags\nOre@Rare\nUnlisted@");
        Table<GuildAidItemStaticData>("ID@MaxCount@PerSupportCount@RewardCount\nCommon@9@9@9\nRare@4@2@7");
        return GuildAidItemInfo.Create($"r{requester}", "g", new() { CUID = requester }, "Ore");
    }
}
