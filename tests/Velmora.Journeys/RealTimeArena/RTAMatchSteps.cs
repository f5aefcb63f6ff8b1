namespace Velmora.Journeys.RealTimeArena;

/// <summary>A fighter's part of a match on the real screens: two pre-bans, a pick on each turn, one ban and the line-up.</summary>
public static class RTAMatchSteps
{
    /// <summary>From any screen with the way home, opens a custom room and invites the first friend that it offers.</summary>
    public static void OpenRoomAndInviteTheFirstFriend(this HeadlessGame game)
    {
        game.Click("Home");
        game.Click("RTARooms");
        game.Click("RTARoomListPanel/CreateRoom");
        game.Type("RTACreateRoomBox/RoomName", "Dawn court");
        game.Click("RTACreateRoomBox/Confirm");
        game.Click("RTARoomPanel/Invite");
        game.Click("RTASocialPlayerInfoUI[0]/Invite");
    }

    /// <summary>Plays up to the battle, and returns the match as the game holds it.</summary>
    public static RTAData PickBanAndSetTeam(this HeadlessGame game)
    {
        game.WaitForServer(() => RTABattleNetControl.Instance is { RTAData.RTAInfo: not null });
        var match = RTABattleNetControl.Instance!.RTAData!;
        var me = GameControl.Account.Info.CUID;
        if (match.RTAInfo!.PreBanCount > 0)
        {
            game.See("RTAPreBanRolePanel");
            for (var index = 0; index < match.RTAInfo.PreBanCount; index++)
                game.Click($"RTAPreBanRolePanel/Hero[{3 + index}]");
            game.Click("RTAPreBanRolePanel/Confirm");
            game.WaitForServer(() => match.IsPreBanFinish);
        }

        game.See("RTASelectRolePanel");
        var hasTriedToBan = false;
        while (!match.IsSelectRolesFinish)
        {
            // The other side's picks are the server's or another player's doing, which nothing on the client awaits.
            game.WaitForServer(() => match.IsSelectRolesFinish || match.IsAccountCUIDNextSelectRole(me));
            if (match.IsSelectRolesFinish)
                break;
            int before = match.NowAllSelectRoleCount;
            if (before >= 3 && !hasTriedToBan)
            {
                // Before the bans open, an opponent's pick asks as it will, and a yes bans nothing; an empty slot asks
                // nothing.
                hasTriedToBan = true;
                game.Click("RTASelectRolePanel/EnemySlot[0]");
                game.Click("MessageBox/OK");
                Assert.Empty(match.BanCampRoleIDMap);
                game.Click("RTASelectRolePanel/EnemySlot[4]");
                Assert.Equal(0, game.Count("MessageBox"));
            }
            game.AddFromList("RTASelectRolePanel/Card[0]");
            game.WaitForServer(() => match.NowAllSelectRoleCount > before);
        }

        // While the ban is open every opponent's pick is marked as a target, the protected third one as well.
        game.WaitForServer(() => game.IsShown("RTASelectRolePanel/EnemySlot[4]/ToBan"));
        Assert.True(game.IsShown("RTASelectRolePanel/EnemySlot[2]/ToBan"));
        Assert.True(game.IsShown("RTASelectRolePanel/EnemySlot[2]/CantBan"));

        // The third pick cannot be banned; another can, once.
        game.Click("RTASelectRolePanel/EnemySlot[2]");
        Assert.Equal(0, game.Count("MessageBox"));
        game.Click("RTASelectRolePanel/EnemySlot[0]");
        game.Click("MessageBox/OK");
        game.WaitForServer(() => match.IsBanRoleFinish);
        game.Click("RTATeamSettingPanel/Finish");
        game.WaitForServer(() => BattleStageControl.Instance is { IsFighting: true });
        return match;
    }
}
