/*
 * Shows the ranked arena twice over. The first half of Visit opens the duel's panels by hand on a
 * match from the method Match, with Pick, Offered and Enemy standing in for the room, so no server
 * takes part in the phases. PlayAgainstTheComputer then restarts the game and plays a live duel
 * through the server. FightNeighbours runs earlier than both, while the account is being prepared,
 * and settles finished duels in the database for the ranking and the log to show. In all of them
 * the player is camp 1 of the staged matches and the rival camp 2.
 */
using Velmora.LocalServer.RealTimeArena;

namespace Velmora.Tools.Tour;

/// <summary>
/// The real-time arena's ranked side: its home with the season, the ranking, the level rewards, the seasons and the log,
/// and a duel's screens from the pre-bans through the picks, the ban and the line-up to the start and the result.
/// </summary>
public sealed class RankedDuelStop : TourStop
{
    /// <summary>
    /// Small enough for an int, so the cast in Match loses nothing.
    /// </summary>
    private const long Rival = 90_000_001;

    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => FightNeighbours(it, 8));
        Click("RTA");
        Look("Milestones");
        Click("DropResultMessagePanel/Close");
        Look("Match");
        Click("RankingTab");
        Look("Ranking");
        Click("SeasonRewards");
        Look("SeasonRewards");
        Click("RTARankBattleSeasonRewardPanel/Close");
        Click("SeasonsTab");
        Look("Seasons");
        Click("LogTab");
        Look("Logs");
        Click("RTALogDataUI[0]");
        Look("LogDetail");
        Click("RTALogDataDetailPanel/Close");

        var match = Match(preBans: 2);
        // The callback drops the choice, so the two heroes pressed below serve the picture alone;
        // the bans that count are entered after the panel is gone.
        RTAPreBanRolePanel.ShowPanel(match, null, _ => { });
        Click("RTAPreBanRolePanel/Hero[2]");
        Click("RTAPreBanRolePanel/Hero[5]");
        Look("PreBan");
        Find<RTAPreBanRolePanel>().SceneObject.Destroy();

        // Both camps name H021, so four bans shut out three wardens.
        foreach (var (camp, staticIDs) in new[] { (1, new[] { "H014", "H021" }), (2, new[] { "H021", "H022" }) })
            match.AddPreBanRoleStaticIDs(camp, [.. staticIDs]);
        RTASelectRolePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            panel =>
            {
                // A card chosen in the panel goes through the same Pick as the scripted choices,
                // always for camp 1.
                panel.SelectRoleAction = role => Pick(panel, 1, role);
                panel.SetData(match);
                panel.StartCountDown();
            }
        );
        Settle();
        var picks = Find<RTASelectRolePanel>();
        // These three picks, for camps 1, 2 and 2, stand for the first three entries of
        // SelectRoleOrderCampList. The loop below skips exactly three, so the two must change
        // together.
        Pick(picks, 1, Offered(picks, 0));
        Pick(picks, 2, Enemy(match, 0));
        Pick(picks, 2, Enemy(match, 1));
        Look("Picks");

        // Plays out the rest of the order. The role is looked up anew for each turn, after the
        // last pick has been added and the panel refreshed.
        foreach (var (camp, slot) in RTAData.SelectRoleOrderCampList.Skip(3))
            Pick(picks, camp, camp == 1 ? Offered(picks, 0) : Enemy(match, slot));
        // BanRole takes the camp that owns the banned role, not the one that bans: the player's
        // ban falls on camp 2, and the rival's, entered below, on camp 1.
        picks.BanRoleAction = role => match.BanRole(2, role._id);
        picks.StartCountDown();
        Settle();
        Look("Ban");
        Click("RTASelectRolePanel/EnemySlot[0]");
        Look("BanCheck");
        Click("MessageBox/OK");
        // Index 3 is the player's fourth role, so the picks must be complete by now.
        match.BanRole(1, match.GetRoleDatasByCamp(1)[3]._id);
        picks.Refresh();
        Look("Banned");

        RTATeamSettingPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, panel => panel.StartSettingTeam(match, _ => { }));
        Look("Team");
        Click("RTATeamSettingPanel/Finish");
        Look("TeamSent");

        RTAStartBattleTipPanel.ShowPanel(tip => tip.SetData(match.RTAInfo!));
        Look("StartTip");
        // Half a second beyond the tip's own time, so that it is over before the result is shown.
        Pass(RTAStartBattleTipPanel.ShownSeconds + 0.5);

        var own = GameControl.Account.Info.CUID;
        // A result made by hand. Its entries follow PlayerInfos, with the player first, because
        // Match passes the player first to Init.
        var result = new RTABattleResult
        {
            WinCUID = own,
            WinCamp = 1,
            RankDatas =
            [
                new()
                {
                    PlayerInfo = new() { PlayerInfo = match.RTAInfo!.PlayerInfos[0], Score = 1049 },
                },
                new()
                {
                    PlayerInfo = new() { PlayerInfo = match.RTAInfo.PlayerInfos[1], Score = 976 },
                },
            ],
            AddScores = [25, -24],
        };
        RTABattleResultPanel.ShowPanel(match, result, null, null);
        Look("Result");

        PlayAgainstTheComputer();
    }

    /// <summary>A real ranked duel against the computer: the wait, the phases as the room runs them, the battle and its end.</summary>
    private void PlayAgainstTheComputer()
    {
        // Leaves the staged panels behind; the live duel starts again from the title.
        Restart();
        TouchTitle();
        Click("RTA");
        Click("StartMatch");
        Look("Waiting");
        // Moves the server's clock one second past the wait for a human rival, so the computer
        // steps in without the tour sitting through it.
        Server.ClockAhead += TimeSpan.FromSeconds(RTAComputerOpponent.WaitSeconds + 1);
        WaitForServer(() => RTABattleNetControl.Instance is { RTAData.RTAInfo: not null });
        var match = RTABattleNetControl.Instance!.RTAData!;
        var me = GameControl.Account.Info.CUID;
        See("RTAPreBanRolePanel");
        Click("RTAPreBanRolePanel/Hero[3]");
        Click("RTAPreBanRolePanel/Hero[4]");
        Click("RTAPreBanRolePanel/Confirm");
        WaitForServer(() => match.IsPreBanFinish);
        while (!match.IsSelectRolesFinish)
        {
            // The turn may never come back to the player once the picks are done, so the wait also
            // ends on that.
            WaitForServer(() => match.IsSelectRolesFinish || match.IsAccountCUIDNextSelectRole(me));
            if (match.IsSelectRolesFinish)
                break;
            // Taken before the click; the wait for a higher count keeps the loop from picking
            // twice in one turn.
            int before = match.NowAllSelectRoleCount;
            AddFromList("RTASelectRolePanel/Card[0]");
            WaitForServer(() => match.NowAllSelectRoleCount > before);
        }
        Look("LivePicks");
        Click("RTASelectRolePanel/EnemySlot[0]");
        Click("MessageBox/OK");
        WaitForServer(() => match.IsBanRoleFinish);
        Look("LiveTeam");
        Click("RTATeamSettingPanel/Finish");
        WaitForServer(() => BattleStageControl.Instance is { IsFighting: true });
        WaitForTurn();
        Look("LiveBattle");
        FightOnAuto();
        See("RTABattleResultPanel");
        Look("LiveResult");
        Click("RTABattleResultPanel/Confirm");
    }

    /// <summary>Ranked duels against the seeded neighbours, won and lost by turns, so that the ranking and the log fill.</summary>
    internal static void FightNeighbours(Ledger inLedger, int inCount)
    {
        // Works on the ledger's database directly, without a room or a battle: each duel is filled
        // in, banned and settled at once.
        var database = inLedger.Database;
        var me = ServerWorld.CardOf(inLedger.Account);
        // Take stops at the neighbours there are, so a larger count gives fewer duels, not an
        // error.
        foreach (var (index, cuid) in ServerWorld.NeighbourCUIDs.Select((cuid, index) => (index, cuid)).Take(inCount))
        {
            var rival = database.FindAccount(cuid)!;
            var match = new RTAData();
            match.Init($"sample{index}", [me, ServerWorld.CardOf(rival)], 2);
            match.AddPreBanRoleStaticIDs(1, ["H014", "H021"]);
            match.AddPreBanRoleStaticIDs(2, ["H021", "H022"]);
            // An account may own a warden more than once; one of each is kept as a candidate.
            var mine = inLedger.Account.RoleDataContainer.Roles.DistinctBy(role => role.StaticID).ToList();
            var theirs = rival.RoleDataContainer.Roles.DistinctBy(role => role.StaticID).ToList();
            foreach (var (camp, slot) in RTAData.SelectRoleOrderCampList)
            {
                var from = camp == 1 ? mine : theirs;
                // Takes the first role that is neither a duplicate in the match nor pre-banned.
                // With none left, the camp's turn passes without a pick.
                if (
                    from.FirstOrDefault(role =>
                        !match.HasDuplicateRole(role) && !match.IsInPreBanRole(role.StaticID)
                    ) is
                    { } role
                )
                    match.AddSelectRole(camp, role.CloneNoEquip());
            }
            // The bans take camp 1's first role and camp 2's second, so the picks above must have
            // given them at least one and two.
            match.BanRole(1, match.GetRoleDatasByCamp(1)[0]._id);
            match.BanRole(2, match.GetRoleDatasByCamp(2)[1]._id);
            // Every third duel is lost: of eight, indexes 2 and 5 go to camp 2 and the other six
            // to the player.
            RTARankSettlement.Settle(database, match, inWinCamp: index % 3 == 2 ? 2 : 1);
        }
    }

    /// <summary>A match of the player against a neighbour, as the room would have started it.</summary>
    private static RTAData Match(int preBans)
    {
        var match = new RTAData();
        var rival = new PlayerInfo
        {
            CUID = (int)Rival,
            Name = "Marigold",
            LV = 38,
            LeaderSID = "H016",
        };
        // The trip through JSON builds a new PlayerInfo from the account's data. Being first in
        // the list makes the player camp 1.
        match.Init("tour", [GameControl.Account.Info.ToJson().ToRecord<PlayerInfo>(), rival], preBans);
        return match;
    }

    /// <summary>
    /// Reads the list as the panel filters it at this moment, so the same index can give another
    /// role after a pick.
    /// </summary>
    private static RoleData Offered(RTASelectRolePanel panel, int index) =>
        panel.RoleListUIControl.FilterRoleDatas[index];

    private static RoleData Enemy(RTAData match, int slot)
    {
        // Picked and pre-banned wardens are both left out, so calls made one after another give
        // different wardens, provided each pick is added in between.
        var taken = match.NowSelectRoleStaticIDs.Concat(match.PreBanRoleStaticIDSet).ToHashSet();
        var warden = RoleStaticData.GetAllHeroStaticDataList().First(row => !taken.Contains(row.ID));
        // The slot goes into the role's id, so each slot of the rival needs its own number.
        return RoleData.CreateRoleData(warden.ID, 40, $"rival{slot}")!;
    }

    /// <summary>What the room would send back for an accepted pick.</summary>
    private void Pick(RTASelectRolePanel panel, int camp, RoleData role)
    {
        // The match is changed first, then the panel redrawn from it, and the countdown begun
        // again for the next turn.
        panel.RTAData!.AddSelectRole(camp, role.Clone());
        panel.Refresh();
        panel.StartCountDown();
        Settle();
    }
}
