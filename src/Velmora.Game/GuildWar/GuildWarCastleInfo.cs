namespace Velmora.Game.GuildWar;

/// <summary>One castle of a camp, which is also the war record of the member who defends it.</summary>
public sealed partial class GuildWarCastleInfo
{
    public const int AttackCountPerDay = 3;

    [MongoID]
    public string _id = "";
    public string WarID = "";
    public int DefenderCUID;
    public string CastleID = "";
    public int MaxHP;
    public int NowHP;
    public HashSet<string> DeadRoleIDs = [];

    /// <summary>The record identifiers (not the slots) of the castles that the defender has attacked.</summary>
    public HashSet<string> AttatkedCastleIDs = [];
    public int AttackWinCount;
    public int AttackLoseCount;
    public int AttackDrawCount;
    public int AttackScore;
    public int DefenseWinCount;
    public int DefenseLoseCount;
    public int DefenseDrawCount;
    public int DefenseScore;
    public int MVPScore;
    public int DamageScore;
    public GuildWarPlayerBattleState? BattleState;

    public bool NoDefender => DefenderCUID < 1;
    public int AttackCount => AttackWinCount + AttackLoseCount + AttackDrawCount;

    public static GuildWarCastleInfo Create(string inID, string inWarID, string inCastleID) =>
        new()
        {
            _id = inID,
            WarID = inWarID,
            CastleID = inCastleID,
            MaxHP = BaseMaxHP(inCastleID),
            NowHP = BaseMaxHP(inCastleID),
        };
}
