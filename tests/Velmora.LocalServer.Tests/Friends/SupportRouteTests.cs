/*
 * Checks the support slots, the stored card that shows a player's lent heroes, and the reward for
 * lending. Place builds a request for one slot, and CardOf reads the card from the database
 * instead of from a reply. The card tests change something by a route and then read the card
 * again, to see that it follows changes it shows and survives writes of things it does not.
 */
namespace Velmora.LocalServer.Tests.Friends;

public sealed class SupportRouteTests : RouteTest
{
    private static readonly Route Update = SupportFriendRoutes.UpdateSupportFriendDatas;
    private static readonly Route GetReward = SupportFriendRoutes.GetReward;

    [Fact]
    public void ASlotTakesOneOwnHeroOfItsJobAndLocksIt()
    {
        var medic = LogIn().RoleDataContainer.Roles.Single(role => role.StaticID == "H012")._id;
        AssertRefused(Refusal.BadRequest, Update, Place(SupportJobType.Caster, medic));
        // A newly drawn ID belongs to no hero, which gives a different refusal from a hero of the
        // wrong job.
        AssertRefused("RoleNotFound", Update, Place(SupportJobType.Captain, Database.Transact(Database.NewID)));

        var placed = Call<SupportFriendUpdateResult>(Update, Place(SupportJobType.Medic, medic));
        Assert.Equal(SupportRoleInfo.TotalCount, placed.SupportRoleList.Count);
        Assert.Contains(SupportRoleInfo.SupportLockKey, placed.RoleData!.Locks);
        // The medic already fills its own slot and is not taken for a second one.
        AssertRefused(Refusal.BadRequest, Update, Place(SupportJobType.Captain, medic));

        // A blank role ID empties the slot. The reply still names the hero who left it, now
        // without the support lock.
        var emptied = Call<SupportFriendUpdateResult>(Update, Place(SupportJobType.Medic, ""));
        Assert.DoesNotContain(SupportRoleInfo.SupportLockKey, emptied.RoleData!.Locks);
    }

    [Fact]
    public void TheCardShowsALentHerosGearAsItChangesThoughNoRouteNamesTheHero()
    {
        var leader = "";
        var account = LogIn(
            EAccountState.MidGame,
            it =>
            {
                leader = it.Account.RoleDataContainer.Leader!._id;
                // The artifact is put on the leader directly in the account, before any route is
                // called.
                it.Grant("A001")[0].Artifact!.EquipRole = leader;
            }
        );
        var artifact = account.Artifacts.Datas.Single(each => each.EquipRole == leader);
        // Fixes the state before the change, so the later check cannot pass on an artifact that
        // was locked from the start.
        Assert.False(LentLeader(account).ArtifactData!.IsLock);

        // The request holds only the artifact's ID, so the card has to find its way to the hero
        // through EquipRole.
        Call(ArtifactRoutes.Lock, new ArtifactRequest { ArtifactID = artifact._id });

        Assert.True(LentLeader(account).ArtifactData!.IsLock);
    }

    [Fact]
    public void TheCardShowsTheGreetingJustWrittenAndOutlivesWritesOfWhatItDoesNotShow()
    {
        var account = LogIn();
        // A tutorial not yet passed, so that completing it really changes the account.
        var tutorial = TutorialStaticData.Rows.First(row => !account.TutorialInfoContainer.IsPassTutor(row.ID));

        Call(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = "Hello" });
        Call(TutorialRoutes.CompleteTutorial, new TutorialRequest { TutorialID = tutorial.ID });

        Assert.Equal("Hello", CardOf(account).BattleSupportData!.PlayerInfo.Dialog);
    }

    [Fact]
    public void TheCardLendsWhatTheSlotsSayThroughWritesOfTheGreetingAlone()
    {
        var account = LogIn();
        var medic = account.RoleDataContainer.Roles.Single(role => role.StaticID == "H012")._id;
        // Reads the card anew at each call, so a result needed later must be kept, as placed is.
        List<string> Lent() => CardOf(account).BattleSupportData!.RoleDataList.ConvertAll(each => each.Role._id);

        Call<SupportFriendUpdateResult>(Update, Place(SupportJobType.Medic, medic));
        // This request says nothing of slots, yet the card must still lend the medic alone
        // afterwards.
        Call(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = "Placed" });
        var placed = Lent();
        Call<SupportFriendUpdateResult>(Update, Place(SupportJobType.Medic, ""));
        Call(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = "Emptied" });

        // With no slot filled, the card lends the best of each job and the leader.
        Assert.Equal([medic], placed);
        Assert.Contains(account.RoleDataContainer.Leader!._id, Lent());
        Assert.Equal("Emptied", CardOf(account).BattleSupportData!.PlayerInfo.Dialog);
    }

    private RoleData LentLeader(AccountData account) =>
        CardOf(account).BattleSupportData!.RoleDataList.Single(each => each.SupportJob == SupportJobType.Captain).Role;

    private PlayerCardData CardOf(AccountData account)
    {
        // The row is fetched inside a transaction and unpacked after it. A missing card makes the
        // test fail here.
        var row = Database.Transact(() => Database.CardOf(account.Info.CUID))!;
        return PlayerCards.Read(row);
    }

    [Fact]
    public void TheRewardIsPaidOnceInEightHours()
    {
        LogIn(adjust: it =>
        {
            // Stores ten uses of a medic directly, so no other player has to borrow one.
            var lending = StoredLending.Of(it.Database, it.Account);
            lending.Earnings.AddJobCount(SupportJobType.Medic, 10);
            it.Database.Put(it.Account.ID, lending);
        });
        // Earnings are already waiting, so it is the time that holds the reward back.
        AssertRefused("SupportRewardNotDue", GetReward);
        Advance(TimeSpan.FromHours(8));

        var reward = Call<SupportRewardResult>(GetReward);

        // Ten uses give 10 points and 10 of the item. Payment starts the wait again, so the next
        // request is refused.
        Assert.Equal((10, 10), (reward.SupportInfo!.Point, reward.Drop.Items.Single().Count));
        AssertRefused("SupportRewardNotDue", GetReward);
    }

    private static SupportFriendUpdateRequest Place(SupportJobType job, string roleID) =>
        new() { FriendDatas = [new() { Job = job, RoleID = roleID }] };
}
