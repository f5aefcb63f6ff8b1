/*
 * Checks the social rules: friend lists, friendship IDs, lent support roles, support points and
 * invitation rewards. Most tests build their data in memory and ask a single question of it; those
 * about rewards and logins also depend on the shared clock. Several cases turn on ties or on
 * copies, where the order of entries or the moment of copying decides the result.
 */
namespace Velmora.Game.Tests.Friends;

public sealed class FriendTests : GameTest
{
    [Fact]
    public void EqualLevelsFlipInADescendingList()
    {
        var sorted = new FriendFilterInfo().FilterList([
            new() { Name = "A", LV = 3 },
            new() { Name = "B", LV = 5 },
            new() { Name = "C", LV = 3 },
        ]);
        // A and C share level 3 and come out in reverse of their input order, so a stable
        // descending sort would not give this result.
        Assert.Equal(["B", "C", "A"], sorted.Select(player => player.Name));
    }

    /// <summary>
    /// The smaller number comes first by value: as text, 10 would sort before 9 and give another
    /// ID. Player 9 is told 10 whichever side created the friendship.
    /// </summary>
    [Fact]
    public void AFriendshipHasOneIDFromEitherSide() =>
        Assert.All(
            [FriendData.CreateFriendData(9, 10), FriendData.CreateFriendData(10, 9)],
            friendship => Assert.Equal(("9-10", 10), (friendship._id, friendship.GetFriendCUID(new() { CUID = 9 })))
        );

    [Fact]
    public void TheOfferListsTheLatestLoginFirstAndKeepsTies()
    {
        var offer = new BattleSupportDataContainer
        {
            Datas =
            [
                Lender(1, 5, SupportJobType.Medic),
                Lender(2, 0, SupportJobType.Caster),
                Lender(3, 1, SupportJobType.Medic),
                Lender(4, 5, SupportJobType.Medic),
            ],
        };
        // Lender 2 logged in last but offers a Caster and is filtered out. Lenders 1 and 4 were
        // both away for five hours and keep their input order behind lender 3.
        Assert.Equal([3, 1, 4], offer.GetSupportRolesByJob(SupportJobType.Medic).Select(role => role.PlayerInfo!.CUID));

        static BattleSupportData Lender(int cuid, int hoursAway, SupportJobType job) =>
            new()
            {
                PlayerInfo = { CUID = cuid, LoginTime = Noon.AddHours(-hoursAway) },
                RoleDataList = [new() { SupportJob = job }],
            };
    }

    [Theory]
    [InlineData(SupportJobType.Captain, RoleJob.Medic, true)]
    [InlineData(SupportJobType.Sniper, RoleJob.Sniper, true)]
    [InlineData(SupportJobType.Medic, RoleJob.Caster, false)]
    public void ASlotTakesItsOwnJobAndTheCaptainsTakesAny(SupportJobType slot, RoleJob job, bool fits) =>
        Assert.Equal(fits, SupportRoleInfo.IsCanSupport(slot, job));

    [Fact]
    public void EmptySlotsAreNoDuplicatesAndASoldRoleIsNotLent()
    {
        // Two slots are empty and share the same blank RoleID, which must not count as a
        // duplicate. The account owns only the role named kept, so the sold one drops out of the
        // lent roles.
        var slots = new SupportFriendContainer
        {
            SupportInfos = [new(), new(), new() { RoleID = "kept" }, new() { RoleID = "sold" }],
        };

        Assert.False(SupportFriendContainer.IsDuplicateRole(slots.SupportInfos));
        Assert.True(SupportFriendContainer.IsDuplicateRole([.. slots.SupportInfos, new() { RoleID = "kept" }]));
        Assert.Equal("kept", Assert.Single(slots.GetLentRoles(new() { Roles = [new() { _id = "kept" }] })).Role._id);
    }

    [Fact]
    public void AScenesAllyIsACaptainNamedAfterItsCharacter()
    {
        Table<RoleStaticData>("ID@NAME\nH1@Rook");
        // The character has no skill data here, which logs an error while the ally is still
        // created. The expectation has to be registered, or Dispose would fail the test for the
        // logged line.
        ExpectError("沒有技能資料");
        // The checks run on the clone, so they also show that the copy keeps the role, player, job
        // and NPC mark.
        var ally = BattleSupportPlayerRoleData.CreateNPC(new() { M = "H1" })!.Clone();

        Assert.Equal(
            ("Support_H1", "Rook", SupportJobType.Captain, true),
            (ally.RoleData?._id, ally.PlayerInfo?.Name, ally.Job, ally.IsNPC)
        );
    }

    [Fact]
    public void SupportPointsStopAtTheCapAndACopySurvivesTheReset()
    {
        // 985 plus 10 is 995, and the second 10 would make 1005 but stops at 1000. Both go to the
        // same job, which leaves two counts in one entry.
        var info = new AccountSupportInfo { Point = 985 };
        info.AddJobCount(SupportJobType.Medic, 10);
        info.AddJobCount(SupportJobType.Medic, 10);
        // The copy must be taken before the reset and must not share its job list with the source,
        // or its entry could vanish with the reset.
        var paid = info.Clone();
        info.Reset();

        Assert.Equal((1000, 2, 1), (paid.Point, paid.TotalCount, paid.JobCountInfos.Count));
        Assert.Equal((0, 0, Noon.AddHours(8)), (info.Point, info.TotalCount, info.NextRewardTime));
    }

    [Fact]
    public void InvitationRewardsStartOverWithTheYearsFirstMonth()
    {
        // All three times lie in December and five rewards are already counted. One second into
        // January everything opens again, although the month number falls from 12 to 1, so a test
        // for a higher month would fail.
        var december = new DateTime(2026, 12, 1);
        var code = new InvitationCodeData
        {
            InputCode = "X",
            OtherPayRewardCount = 5,
            LastResetCountTime = december,
            LastResetTime = december,
            LastMyPayTime = december,
        };

        SetNow(new DateTime(2026, 12, 31, 23, 59, 59));
        Assert.Equal((false, false, false), (code.CanResetInput, code.CanGetMyPayReward, code.CanGetReward));
        Advance(TimeSpan.FromSeconds(1));
        Assert.Equal((true, true, true), (code.CanResetInput, code.CanGetMyPayReward, code.CanGetReward));
    }
}
