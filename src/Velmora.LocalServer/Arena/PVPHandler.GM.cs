using Velmora.Game.Arena.Requests;

namespace Velmora.LocalServer.Arena;

/// <summary>Lets a developer move the arena's week, level and timers, and give every account a defence team.</summary>
public sealed partial class PVPHandler
{
    private const int MostIdleWeeks = 52;

    /// <summary>Closes this week now: it is settled and paid as at the turn of the week.</summary>
    [DeveloperOnly]
    public PVPWeekInfo GMBoostPVPWeek()
    {
        var arena = Arena();
        arena.Info.NowWeek = TimeHelper.NowGameWeek - 1;
        arena = Arena();
        arena.Publish();
        return arena.Data.WeekInfo!;
    }

    /// <summary>Puts the player at the bottom of a level's band, so that the next battle's score moves on from there.</summary>
    [DeveloperOnly]
    public PVPWeekInfo GMSetPVPLV(GMArenaChange inRequest)
    {
        var row = PVPLVStaticData.GetStaticData(inRequest.GMSetPVPLV) ?? throw new Refusal("ArenaLevelNotFound");
        var arena = Arena();
        (arena.Info.Score, arena.Info.NowLV) = (row.MinScore, row.LV);
        arena.Info.HighestLV = Math.Max(arena.Info.HighestLV, row.LV);
        arena.Info.HighestScore = Math.Max(arena.Info.HighestScore, row.MinScore);
        arena.Publish();
        return arena.Data.WeekInfo!;
    }

    /// <summary>Pretends that the player last fought that many weeks ago; the next look settles and decays them.</summary>
    [DeveloperOnly]
    public PVPWeekInfo GMSetPVPIdleWeek(GMArenaChange inRequest)
    {
        Require(inRequest.GMSetPVPIdleWeek is > 0 and <= MostIdleWeeks, "GMCountTooLarge");
        var arena = Arena();
        arena.Info.NowWeek = TimeHelper.NowGameWeek - inRequest.GMSetPVPIdleWeek;
        return arena.Data.WeekInfo!;
    }

    [DeveloperOnly]
    public PVPWeekInfo GMResetPVPLV()
    {
        var arena = Arena();
        var info = arena.Info;
        (info.Score, info.NowLV, info.HighestLV, info.HighestScore) = (0, 1, 1, 0);
        arena.Publish();
        return arena.Data.WeekInfo!;
    }

    /// <summary>Every account on the server without a defence team gets its four highest Wardens as one.</summary>
    [DeveloperOnly]
    public PVPInfo GMSetDefenseTeamForAll()
    {
        var own = Arena();
        foreach (var account in Database.AllAccounts())
        {
            var arena = account.ID == Account.ID ? own : ArenaKeeper.Of(this, account.Info.CUID);
            if (arena is null || arena.Info.DefenceTeam.RoleCount > 0)
                continue;
            var team = new TeamData();
            foreach (
                var (position, role) in arena
                    .Ledger.Account.RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true })
                    .DistinctBy(role => role.StaticID)
                    .OrderByDescending(role => role.LV)
                    .Take(PVPInfo.MaxBattleRoleCount)
                    .Index()
            )
                team.AddRole(position, role);
            if (team.RoleCount == 0)
                continue;
            var preset = arena.Ledger.Account.Teams.PVPDefendTeam;
            (preset.ID, preset.TeamSetting) = (BattleTeamSetting.PVPDefenceTeam, team.CreateTeamSetting());
            arena.Ledger.LockFor(preset.ID, role => preset.TeamSetting.RolePosMap.ContainsKey(role._id));
            arena.Defend(team);
            arena.Publish();
        }
        return own.Info;
    }

    [DeveloperOnly]
    public PVPData GMRefreshNPCPVPTime()
    {
        var arena = Arena();
        arena.Data.NPCPVPInfoList.ForEach(npc => npc.NextTime = TimeHelper.NowTime);
        return arena.Data;
    }

    /// <summary>The latest of the player's attacks on that opponent, as the end of its battle was booked.</summary>
    [DeveloperOnly]
    public PVPBattleEndRequest GMGetPVPBattleLog(GMArenaLogRequest inRequest)
    {
        Require(inRequest.Camp1CUID == $"{Account.Info.CUID}", "NotYourBattle");
        var log =
            Arena().Data.PVPLogList.Find(log => log.IsAttacker && $"{log.PlayerInfo.CUID}" == inRequest.Camp2CUID)
            ?? throw new Refusal("BattleLogNotFound");
        return new() { EnemyLogID = log._id, IsRevenge = log.RevengeLoopCount > 0 };
    }
}
