namespace Velmora.Game.Arena.Requests;

/// <summary>Reports an attack that was fought on the client.</summary>
public sealed class PVPBattleEndRequest : PVPAttackRequest
{
    public string EnemyLogID = "";
    public BattleEndData? EndData;

    // Our own fields, after those that every server reads: what this server needs to fight the battle again.
    public int BattleSeed;
    public int BattleNumber;
    public List<BattleChoice> Choices = [];
    public int Turns;
    public string Digest = "";

    /// <summary>The player gave the battle up after these choices: it is lost wherever it stood.</summary>
    public bool IsSurrender;

    /// <summary>The report of a battle against the computer that was fought here, for a server to fight it again.</summary>
    public static PVPBattleEndRequest Of(BattleData inBattle, BattleEndData inEnd) =>
        new()
        {
            EndData = inEnd,
            BattleSeed = inBattle.IssuedSeed,
            BattleNumber = inBattle.BattleNumber,
            Choices = [.. inBattle.Choices],
            Turns = inBattle.NowTurn,
            Digest = inBattle.Digest(),
            IsSurrender = inBattle.HasSurrender,
        };
}

/// <summary>What an attack changed.</summary>
public sealed class PVPBattleEndResult : ServerBaseResult
{
    public bool IsWin;
    public bool IsLVChange;
    public PVPInfo PVPInfo = new();
    public NPCPVPInfo? NPCInfo;
    public int AddScore;
    public bool IsRevenge;
    public DropResult FirstTimeDropResult = new();
    public List<PVPEnemyData> EnemyDatas = [];
}
