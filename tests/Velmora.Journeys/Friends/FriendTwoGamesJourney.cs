namespace Velmora.Journeys.Friends;

/// <summary>Two real games, each in a process of its own, befriend each other and lend a Warden on one server.</summary>
public sealed class FriendTwoGamesJourney : HeadlessGame
{
    private const string Lender = "Ashgrove";

    [Fact]
    public void ARequestIsSentAndAcceptedAndTheLentWardenFightsForTheOther()
    {
        StartInLobby();
        var lender = StartOtherGame("second-device", adjust: it => it.Account.Info.Name = Lender);
        var lenderCUID = lender.Account.Info.CUID;

        this.SendFriendRequestByName("ash", Lender);

        // The request came while the lender's game was running: its tab counts it once the list is read.
        lender.Click("Friends");
        lender.Click("ReceivedTab");
        lender.See($"FriendInfoUI/'{AccountBuilder.PlayerName}'");
        lender.See("ReceivedTab/'1'");
        lender.Click("FriendInfoUI[0]/Accept");
        lender.Click("FriendsTab");
        lender.See($"FriendInfoUI/'{AccountBuilder.PlayerName}'");
        lender.Click("FriendPanel/Support");
        lender.Click("SupportFriendPanel/Auto");
        this.WaitForCaptainLent(lenderCUID);

        Click("FriendsTab");
        See($"FriendInfoUI/'{Lender}'");
        Click("Home");
        Click("Adventure");
        ClickNextStoryStage();
        Click("StartBattleFriendPanel/Captain");
        var choice = Find<StartBattleFriendPanel>();
        var offer = choice.SupportRoleUIList.Find(each =>
            each.BattleSupportPlayerRoleData?.PlayerInfo?.CUID == lenderCUID
        );
        Assert.NotNull(offer);
        Assert.True(offer.BattleSupportPlayerRoleData!.IsFriend);
        if (choice.NowSelectRoleData != offer.BattleSupportPlayerRoleData)
            Click(offer.SceneObject);
        Click("ToTeam");
        Click("Fight");
        FightOnAuto();
        var earned = Server.Read(database =>
            StoredLending.Of(database, database.FindAccount(lenderCUID)!).Earnings.Point
        );
        Assert.Equal(SupportRoleInfo.FriendSupportRewardPoint, earned);
    }
}
