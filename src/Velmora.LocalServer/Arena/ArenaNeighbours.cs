/*
 * Enrols the server's neighbour accounts in the arena in one pass over their CUIDs. A newcomer
 * gets its highest-level heroes as defence team and a score worked out from its account level, and
 * Publish comes last, once team, score and level are set. Neighbours that already have an
 * ArenaEntry are skipped, so a later call leaves them as they are.
 */
namespace Velmora.LocalServer.Arena;

/// <summary>Gives the server's neighbours a defence team and a score by their level, the first time the arena asks for them.</summary>
public static class ArenaNeighbours
{
    private const int ScorePerLevel = 30;

    public static void MoveIn(Ledger inLedger)
    {
        foreach (var cuid in ServerWorld.NeighbourCUIDs)
        {
            if (
                inLedger.Database.Find<AccountNumber>($"{cuid}") is not { } number
                || inLedger.Database.Find<ArenaEntry>(number.AccountID) is not null
                || ArenaKeeper.Of(inLedger, cuid) is not { } arena
            )
                continue;

            var roles = arena.Ledger.Account.RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true });
            var team = new TeamData();
            foreach (
                var (position, role) in roles
                    .OrderByDescending(role => role.LV)
                    .Take(PVPInfo.MaxBattleRoleCount)
                    .Index()
            )
                team.AddRole(position, role);
            var info = arena.Info;
            arena.Defend(team);
            info.AddScore(arena.Ledger.Account.Info.LV * ScorePerLevel);
            // Has to follow AddScore, because the level row is looked up by the new score; account
            // level 20 adds 600.
            info.NowLV = info.HighestLV = PVPLVStaticData.GetPVPLVStaticDataByScore(1, info.Score)?.LV ?? 1;
            arena.Ledger.Account.Teams.PVPDefendTeam.TeamSetting = team.CreateTeamSetting();
            arena.Publish();
        }
    }
}
