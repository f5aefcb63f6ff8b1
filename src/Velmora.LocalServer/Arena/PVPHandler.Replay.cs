using Velmora.Game.Arena.Requests;

namespace Velmora.LocalServer.Arena;

public sealed partial class PVPHandler
{
    /// <summary>
    /// Fights a computer opponent's battle again from the seed and number that the server issued, the player's own team
    /// where the report placed it and the opponent of the scene, and tells whether the player won it. One given up has
    /// no end to agree on: its choices must have been possible as far as they go, and it is lost.
    /// </summary>
    private bool FoughtAgain(ArenaKeeper arena, ArenaBout bout, PVPBattleEndRequest report)
    {
        var row = bout.Enemy.NPCSceneStaticData!;
        Require(report is { EndData: not null, Choices: not null, Digest: not null });
        BattleSeeds.Spend(Player, report.BattleSeed, report.BattleNumber);
        var sent = report.EndData.StartBattleInfo;
        var info = StartBattleInfo.CreatePVPBattletInfo();
        info.IsNPCPVP = true;
        info.CampData1 = arena.TeamOf(sent.CampData1);
        info.CampData1.Name = Account.Info.Name;
        info.CampData2 = SceneVisit.TeamAsSent(row._WaveContainer.Waves[0], sent.CampData2);
        info.CampData2.Name = bout.Enemy.PlayerInfo.Name;

        var battle = BattleData.FromIssuedSeed(
            report.BattleSeed,
            report.BattleNumber,
            info.SceneData.StaticID,
            Account.ID
        );
        battle.ActivityDBSettingContainer = Schedule.DeepClone();
        var (fought, error) = BattleReplay.Fight(battle, info, report.Choices, inIsLeft: report.IsSurrender);
        Require(error is null, error!);
        if (report.IsSurrender)
            return false;
        var end = fought.GetBattleResultData(BattleData.Camp1);
        Require(
            report.EndData.Result == end.Result && report.Turns == fought.NowTurn && report.Digest == fought.Digest(),
            SceneHandler.ReportDiffersError,
            "The battle's report does not match the battle."
        );
        return end.IsWin;
    }
}
