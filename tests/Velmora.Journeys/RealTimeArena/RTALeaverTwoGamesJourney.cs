using Velmora.Journeys.Friends;

namespace Velmora.Journeys.RealTimeArena;

/// <summary>Two real games on one server fight a duel, and one of them closes in the middle of the battle.</summary>
public sealed class RTALeaverTwoGamesJourney : HeadlessGame
{
    private const string Friend = "Bea";

    [Fact]
    public void TheOneWhoStaysIsToldThatTheOpponentHasGoneAndWaitsOnNoneOfTheirTurns()
    {
        var friend = StartDuelWithFriend();
        var gone = friend.Account.Info.CUID;
        WaitForTurn();
        var earlier = Server.ReadLog().Length;

        friend.Dispose();

        See("MessageBox/'Your opponent has left the match.'");
        // The box has come in whole, over the fighters.
        Pass(1);
        KeepPicture("OpponentGone");
        Click("MessageBox/OK");
        var left = TimeHelper.NowTime;
        // Had the room waited out each of their turns' count-downs, their absence would have ended the match first.
        FightOnAuto();
        See("RTABattleResultPanel");
        KeepPicture("Result");
        Assert.InRange(TimeHelper.NowTime - left, TimeSpan.Zero, RTAMatch.MostAbsence);
        var log = Server.ReadLog(earlier);
        // The game said goodbye as it closed: its player left, which is no lost connection.
        Assert.True(log.Contains($"room left #{gone} ", StringComparison.Ordinal), log);
        Assert.False(log.Contains($"room lost #{gone} ", StringComparison.Ordinal), log);
    }

    [Fact]
    public void AnOpponentWhoComesBackLeavesTheBoxThatSaidTheyHadGoneUntilItIsRead()
    {
        var friend = StartDuelWithFriend();
        WaitForTurn();
        var earlier = Server.ReadLog().Length;

        // This game's socket breaks; the other's stays, as it would on another machine.
        ((WebSocketConnection)NetObjectNetworkControl.Instance!.Connection!).WebSocket.Abort();
        friend.See("MessageBox/'Your opponent has left the match.'");
        See("MessageBox/'The connection to the room was lost.'");
        Click("MessageBox/OK");
        // The lobby finds the room that the player still belongs to, and goes back into its battle.
        WaitUntil(() => BattleStageControl.Instance is { IsFighting: true }, 900);
        WaitForServer(
            () =>
                Server
                    .ReadLog(earlier)
                    .Contains($"room rejoined #{GameControl.Account.Info.CUID} ", StringComparison.Ordinal),
            "the room has taken this game back"
        );
        Assert.Contains($"room lost #{GameControl.Account.Info.CUID} ", Server.ReadLog(earlier));
        // The other game reads what its room has sent it as its frames go on; the box is the player's to close.
        friend.Pass(2);
        Assert.True(friend.IsShown("MessageBox/'Your opponent has left the match.'"));
        friend.Click("MessageBox/OK");
        friend.Pass(1);
        Assert.False(friend.IsShown("MessageBox/'Your opponent has left the match.'"));
    }

    /// <summary>The two are friends; this game opens a room, seats both, and both play their picks, bans and teams.</summary>
    private OtherGame StartDuelWithFriend()
    {
        StartInLobby(EAccountState.Rich, GrowWardens);
        var friend = StartOtherGame(
            "second-device",
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = Friend;
                GrowWardens(it);
            }
        );
        this.SendFriendRequestByName("be", Friend);
        friend.Click("Friends");
        friend.Click("ReceivedTab");
        friend.Click("FriendInfoUI[0]/Accept");
        friend.Click("Home");

        this.OpenRoomAndInviteTheFirstFriend();
        friend.Click("RTAInviteNotifyMessageBox/OK");
        See($"RTARoomPanel/'{Friend}'");
        if (IsShown("RTASocialListPanel"))
            Click("RTASocialListPanel/Close");

        Seat(AccountBuilder.PlayerName, "Fighter1");
        Seat(Friend, "Fighter2");
        Click("RTARoomPanel/StartBattle");
        friend.Click("RTARoomPanel/StartBattle");
        PlayBothSides(friend);
        return friend;
    }

    private void Seat(string name, string seat)
    {
        Click(Find<RTARoomPanel>().PlayerInfoUIList.Single(row => row.PlayerInfo?.Name == name).SceneObject);
        Click($"RTARoomPanel/{seat}");
    }

    /// <summary>This game's copy of the match tells whose turn it is, and each game plays its own.</summary>
    private void PlayBothSides(OtherGame friend)
    {
        WaitForServer(() => RTABattleNetControl.Instance is { RTAData.RTAInfo: not null });
        var match = RTABattleNetControl.Instance!.RTAData!;
        var me = GameControl.Account.Info.CUID;
        for (var index = 0; index < match.RTAInfo!.PreBanCount; index++)
        {
            Click($"RTAPreBanRolePanel/Hero[{3 + index}]");
            friend.Click($"RTAPreBanRolePanel/Hero[{3 + index}]");
        }
        if (match.RTAInfo.PreBanCount > 0)
        {
            Click("RTAPreBanRolePanel/Confirm");
            friend.Click("RTAPreBanRolePanel/Confirm");
            WaitForServer(() => match.IsPreBanFinish);
        }
        while (!match.IsSelectRolesFinish)
        {
            var before = match.NowAllSelectRoleCount;
            if (match.IsAccountCUIDNextSelectRole(me))
                AddFromList("RTASelectRolePanel/Card[0]");
            else
            {
                // The other game hears of its turn a little later, and only then does its list add.
                friend.See("RTASelectRolePanel/'Your turn: pick a Warden.'");
                friend.Click("RTASelectRolePanel/Card[0]");
                friend.Click("RTASelectRolePanel/Card[0]/Add");
            }
            WaitForServer(() => match.NowAllSelectRoleCount > before);
        }
        Click("RTASelectRolePanel/EnemySlot[0]");
        Click("MessageBox/OK");
        friend.Click("RTASelectRolePanel/EnemySlot[0]");
        friend.Click("MessageBox/OK");
        WaitForServer(() => match.IsBanRoleFinish);
        Click("RTATeamSettingPanel/Finish");
        friend.Click("RTATeamSettingPanel/Finish");
        WaitForServer(() => BattleStageControl.Instance is { IsFighting: true });
    }

    private static void GrowWardens(Ledger inLedger) =>
        inLedger.Account.RoleDataContainer.Roles.ForEach(role => role.LV = role.MaxLV);
}
