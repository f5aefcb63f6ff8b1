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

    public StartBattleInfo StartBattleInfo => BattleEndData.StartBattleInfo;
    public string SceneID => StartBattleInfo.SceneData.StaticID;
    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);
    public bool IsFirstTimePassScene => !StartBattleInfo.SceneData.HasPass;
    public List<string> RoleIDs => StartBattleInfo.CampData1.RoleIDList;
    public List<string> RoleStaticIDs => StartBattleInfo.CampData1.RoleStaticIDList;

    /// <summary>The report of a battle that was fought here, for a server to fight it again.</summary>
    public static SceneFinishInfo Of(BattleData inBattle, BattleEndData inEnd, bool inIsQuickBattle = false) =>
        new()
        {
            BattleEndData = inEnd,
            IsQuickBattle = inIsQuickBattle,
            BattleSeed = inBattle.IssuedSeed,
            BattleNumber = inBattle.BattleNumber,
            Choices = [.. inBattle.Choices],
            Turns = inBattle.NowTurn,
            Digest = inBattle.Digest(),
        };

    public List<string> PlayerRoleIDsWithAllWave =>
        SceneStaticData is { IsWaveChangePlayerTeam: true }
            ? [.. StartBattleInfo.WaveCampDatas.SelectMany(team => team.RoleIDList)]
            : RoleIDs;
}
