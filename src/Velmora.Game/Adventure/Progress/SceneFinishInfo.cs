namespace Velmora.Game.Adventure.Progress;

/// <summary>The report of a finished scene battle.</summary>
public sealed class SceneFinishInfo
{
    public BattleEndData BattleEndData = new();
    public bool IsQuickBattle;

    // Our own fields, after those that every server reads: what this server needs to fight the battle again.
    public int BattleSeed;
    public int BattleNumber;
    public List<BattleChoice> Choices = [];

    /// <summary>Rounds fought, and the fingerprint of the battle's end, which the server's own replay must match.</summary>
    public int Turns;
    public string Digest = "";

    /// <summary>The player left the battle before its end: a loss, whose choices so far must still have been possible.</summary>
    public bool IsLeft;

    public StartBattleInfo StartBattleInfo => BattleEndData.StartBattleInfo;
    public string SceneID => StartBattleInfo.SceneData.StaticID;
    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);
    public bool IsFirstTimePassScene => !StartBattleInfo.SceneData.HasPass;
    public List<string> RoleIDs => StartBattleInfo.CampData1.RoleIDList;
    public List<string> RoleStaticIDs => StartBattleInfo.CampData1.RoleStaticIDList;

    /// <summary>The report of a battle that was fought here, for a server to fight it again.</summary>
    public static SceneFinishInfo Of(BattleData inBattle, BattleEndData inEnd, bool inIsQuickBattle = false) =>
        Of(inBattle, inEnd, inIsQuickBattle, inIsLeft: false);

    /// <summary>The report of a battle that the player left before its end, which spends its number.</summary>
    public static SceneFinishInfo OfLeft(BattleData inBattle)
    {
        var end = inBattle.GetBattleResultData(BattleData.PVEPlayerCamp);
        end.Result = EBattleResult.Lose;
        return Of(inBattle, end, inIsQuickBattle: false, inIsLeft: true);
    }

    private static SceneFinishInfo Of(BattleData inBattle, BattleEndData inEnd, bool inIsQuickBattle, bool inIsLeft) =>
        new()
        {
            BattleEndData = inEnd,
            IsQuickBattle = inIsQuickBattle,
            BattleSeed = inBattle.IssuedSeed,
            BattleNumber = inBattle.BattleNumber,
            Choices = [.. inBattle.Choices],
            Turns = inBattle.NowTurn,
            Digest = inBattle.Digest(),
            IsLeft = inIsLeft,
        };

    public List<string> PlayerRoleIDsWithAllWave =>
        SceneStaticData is { IsWaveChangePlayerTeam: true }
            ? [.. StartBattleInfo.WaveCampDatas.SelectMany(team => team.RoleIDList)]
            : RoleIDs;
}
