namespace Velmora.Journeys.Friends;

/// <summary>Two real games on one server: a friend's lent Warden of a character that the borrower's team holds too.</summary>
public sealed class LentTwinTwoGamesJourney : HeadlessGame
{
    private const string Lender = "Ashgrove";

    /// <summary>The Captain that every new account starts with, which the lender lends and the borrower fields.</summary>
    private const string Twin = "H076";

    [Fact]
    public void ALentWardenTakesThePlaceOfTheBorrowersOwnCopyWhenThatFalls()
    {
        // The borrower's own copy is weak, so that it is the first to fall.
        StartInLobby(adjust: it => it.Account.RoleDataContainer.Roles.FindAll(IsTwin).ForEach(role => role.LV = 1));
        var lender = StartOtherGame("second-device", adjust: it => it.Account.Info.Name = Lender);
        var lenderCUID = lender.Account.Info.CUID;
        Assert.Equal(Twin, lender.Account.RoleDataContainer.Leader!.StaticID);
        this.SendFriendRequestByName("ash", Lender);
        lender.Click("Friends");
        lender.Click("ReceivedTab");
        lender.Click("FriendInfoUI[0]/Accept");
        lender.Click("FriendsTab");
        lender.Click("FriendPanel/Support");
        lender.Click("SupportFriendPanel/Auto");
        this.WaitForCaptainLent(lenderCUID);

        Click("Home");
        Click("Adventure");
        ClickNextStoryStage();
        Click("StartBattleFriendPanel/Captain");
        var choice = Find<StartBattleFriendPanel>();
        var offer = choice.SupportRoleUIList.Single(each =>
            each.BattleSupportPlayerRoleData?.PlayerInfo?.CUID == lenderCUID
        );
        if (choice.NowSelectRoleData != offer.BattleSupportPlayerRoleData)
            Click(offer.SceneObject);
        Click("ToTeam");
        Click("Fight");
        Click("MessageBox/OK");
        BattleRoleData? stepIn = null;
        FightOnAuto(() =>
        {
            if (BattleStageControl.IsInBattleStage)
                stepIn ??= Stage.BattleData.RoleContainer.AllRoleMap.Values.FirstOrDefault(role => role.IsSupport);
        });

        Assert.NotNull(stepIn);
        Assert.Equal((Twin, 0), (stepIn.RoleData.StaticID, stepIn.CampPosition));
        var earned = Server.Read(database =>
            StoredLending.Of(database, database.FindAccount(lenderCUID)!).Earnings.Point
        );
        Assert.Equal(SupportRoleInfo.FriendSupportRewardPoint, earned);
    }

    private static bool IsTwin(RoleData inRole) => inRole.StaticID == Twin;
}
