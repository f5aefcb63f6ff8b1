namespace Velmora.Game.Battle.Events;

/// <summary>The battle's counters after a step.</summary>
public sealed partial class BattleRoundResult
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
}
