/*
 * Takes a snapshot of a battle's counters and can write it back to a battle. CreateResult reads
 * them and ApplyBattleData sets the same ones, so a counter added to one belongs in the other as
 * well.
 */
namespace Velmora.Game.Battle.Events;

/// <summary>The battle's counters after a step.</summary>
public sealed class BattleRoundResult
{
    public int NowTurn;
    public int NowWaveTurn;
    public int NowWaveIndex;
    public string NowRoundRoleID = "";
    public EBattleProcessStep LastStep;
    public int SurrenderCamp = -1;
    public bool IsDraw;
    public int TurnRoleTurn;
    public int PunishIndex;
    public int PunishRound;
    public Dictionary<string, float> RoleTimeMap = [];
    public List<int> CampSoulList = [];

    /// <summary>
    /// The punish figures come from the PVP punisher if there is one, otherwise from the RTA
    /// punisher, and are 0 with neither. A missing round role is stored as an empty string.
    /// </summary>
    public static BattleRoundResult CreateResult(BattleData inBattle) =>
        new()
        {
            NowTurn = inBattle.NowTurn,
            NowWaveTurn = inBattle.NowWaveTurn,
            NowWaveIndex = inBattle.NowWaveIndex,
            NowRoundRoleID = inBattle.RoleContainer.NowRoundRoleID ?? "",
            LastStep = inBattle.LastStep,
            SurrenderCamp = inBattle.SurrenderCamp,
            IsDraw = inBattle.IsDraw,
            TurnRoleTurn = inBattle.RoleContainer.TurnRoleRound,
            PunishIndex = inBattle.PVPPunisher?.NowPunishIndex ?? inBattle.RTAPunisher?.NowPunishStep ?? 0,
            PunishRound = inBattle.PVPPunisher?.NowRound ?? inBattle.RTAPunisher?.NowRound ?? 0,
            RoleTimeMap = inBattle.RoleContainer.GetAllRoleTimeMap(),
            CampSoulList = inBattle.BattleCampDataContainer.GetAllCampSouls(),
        };

    /// <summary>
    /// Overwrites the battle's counters with the stored ones; a null round role in the source
    /// battle comes back as an empty string.
    /// </summary>
    public void ApplyBattleData(BattleData inBattle)
    {
        inBattle.NowTurn = NowTurn;
        inBattle.NowWaveTurn = NowWaveTurn;
        inBattle.NowWaveIndex = NowWaveIndex;
        inBattle.LastStep = LastStep;
        inBattle.SurrenderCamp = SurrenderCamp;
        inBattle.IsDraw = IsDraw;
        inBattle.RoleContainer.NowRoundRoleID = NowRoundRoleID;
        inBattle.RoleContainer.ApplyAllRoleTimeMap(RoleTimeMap);
        // Skipped when there is no turn role; the punisher lines below likewise skip a punisher
        // that the battle lacks.
        inBattle.RoleContainer.TurnRole?.NowRound = TurnRoleTurn;
        inBattle.PVPPunisher?.NowPunishIndex = PunishIndex;
        inBattle.PVPPunisher?.NowRound = PunishRound;
        inBattle.RTAPunisher?.NowPunishStep = PunishIndex;
        inBattle.RTAPunisher?.NowRound = PunishRound;
        // The position in the list gives the camp: entry 0 goes to Camp1 and entry 1 to Camp1 + 1,
        // so the list must stay in camp order.
        foreach (var (index, soul) in CampSoulList.Index())
            inBattle.BattleCampDataContainer.SetSoulToCamp(BattleData.Camp1 + index, soul);
    }
}
