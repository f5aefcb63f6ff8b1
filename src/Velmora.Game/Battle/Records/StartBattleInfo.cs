/*
 * Describes a battle before it starts and answers who commands which side. Camp 1 is the player's
 * side unless the scene is an RTA one, where RTAInfo decides and observers command nobody.
 * CheckPlayerCanUseCampRole builds on GetSurrenderCamp, which in turn asks the RTA members. The
 * two clone methods differ in how much of the object graph they still share with the source.
 */
namespace Velmora.Game.Battle.Records;

/// <summary>The description of a battle to fight: its scene and who fights it.</summary>
public sealed class StartBattleInfo
{
    public const int Camp1 = BattleData.Camp1;
    public const int Camp2 = BattleData.Camp2;
    public const int PVEEnemyCamp = BattleData.PVEEnemyCamp;

    public SceneData SceneData = new();
    public TeamData CampData1 = new();
    public TeamData CampData2 = new();

    /// <summary>The player's team for each wave, in modes that field a new one every wave.</summary>
    public List<TeamData> WaveCampDatas = [];
    public RTAInfo? RTAInfo;
    public bool IsRestart;
    public int Round;
    public int GM_Wave;
    public bool IsRepeatAuto;
    public SceneData? ExtraSceneData;
    public BattleSupportPlayerRoleData? Support;
    /// <summary>
    /// Zero or less, as in the initial -1, means that no countdown runs.
    /// </summary>
    public float BattleCountDown = -1;
    public bool IsNPCPVP;

    [NonSerialized]
    public RepeatBattleData? BackgroundRepeatBattleData;

    public bool IsNeedCountDown => BattleCountDown > 0;
    public bool HasRoundInfo => Round > 0;
    public bool IsRTA => SceneData.StaticID is SceneStaticData.RTASceneID or SceneStaticData.RankRTASceneID;
    public bool IsNeedHandControlScene => SceneData.SceneStaticData is { IsRealPVP: true } && !IsNPCPVP;

    public static StartBattleInfo CreateBattleInfo(SceneData inSceneData) => new() { SceneData = inSceneData };

    public static StartBattleInfo CreatePVPBattletInfo() =>
        CreateBattleInfo(new() { StaticID = SceneStaticData.PVPSceneID });

    public static StartBattleInfo CreateRTABattletInfo() =>
        CreateBattleInfo(new() { StaticID = SceneStaticData.RTASceneID });

    public static int GetOtherCamp(int inCamp) => BattleData.GetOtherCamp(inCamp);

    /// <summary>
    /// Falls back to camp 1 when there is no RTAInfo.
    /// </summary>
    public int GetPlayerCamp(PlayerInfo inPlayer) => RTAInfo?.GetCamp(inPlayer) ?? Camp1;

    public bool IsPlayerRTAObserver(PlayerInfo inPlayer) => RTAInfo?.IsObserver(inPlayer) ?? false;

    public TeamData GetCampTeamData(int inCamp) => inCamp == Camp1 ? CampData1 : CampData2;

    /// <summary>
    /// Builds a new list on each call, so adding the support role leaves the team's own map
    /// unchanged; only camp 1 gets that role.
    /// </summary>
    public List<RoleData> GetAllCampRoleDatas(int inCamp)
    {
        List<RoleData> roles = [.. GetCampTeamData(inCamp).PositionRoleMap.Values];
        if (inCamp == Camp1 && Support?.RoleData is { } support)
            roles.Add(support);
        return roles;
    }

    /// <summary>
    /// The pattern demands success first, so an observer's camp of -1 is never compared with the
    /// role's.
    /// </summary>
    public bool CheckPlayerCanUseCampRole(PlayerInfo inPlayer, BattleRoleData inRole) =>
        GetSurrenderCamp(inPlayer) is (true, var camp) && inRole.Camp == camp;

    /// <summary>The camp that the player commands; an observer has none.</summary>
    public (bool IsSuccess, int Camp) GetSurrenderCamp(PlayerInfo inPlayer)
    {
        if (!IsRTA)
            return (true, Camp1);
        return IsPlayerRTAObserver(inPlayer) ? (false, -1) : (true, GetPlayerCamp(inPlayer));
    }

    public void RestartBattle(AccountData inAccountData)
    {
        IsRestart = true;
        // The old scene supplies the ID for the lookup before it is replaced by the account's
        // current one.
        SceneData = inAccountData.SceneDataContainer.GetSceneDataByStaticID(SceneData.StaticID)!;
        CampData1.RefreshRoleDatasFromAccountData(inAccountData);
    }

    /// <summary>
    /// MemberwiseClone copies references, so each nested object that must be independent is cloned
    /// afterwards. RTAInfo, ExtraSceneData and BackgroundRepeatBattleData stay shared with the
    /// source.
    /// </summary>
    public StartBattleInfo Clone()
    {
        var copy = (StartBattleInfo)MemberwiseClone();
        copy.SceneData = SceneData.Clone();
        copy.CampData1 = CampData1.Clone();
        copy.CampData2 = CampData2?.Clone()!;
        copy.Support = Support?.Clone();
        copy.WaveCampDatas = WaveCampDatas.ConvertAll(team => team.Clone());
        return copy;
    }

    /// <summary>
    /// Replaces only the two teams; the scene, support role and wave list remain the source's own
    /// objects, so changing them through this copy changes both.
    /// </summary>
    public StartBattleInfo CloneForNetBattleRequest()
    {
        var copy = (StartBattleInfo)MemberwiseClone();
        copy.CampData1 = CampData1.CloneClearRoleExtraInfo();
        copy.CampData2 = CampData2?.CloneClearRoleExtraInfo()!;
        return copy;
    }
}
