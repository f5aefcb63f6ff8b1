/*
 * Records one ranked match and answers questions about it from either fighter's view. CreateLog
 * takes the CUIDs, picks, pre-bans and bans from the match and the player records from its result,
 * then hides the bot's CUID. The readers take a CUID and an enemy flag; GetIndexByCUID turns the
 * pair into side 0 or 1, which decides between the first and second lists.
 */
namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The log of one ranked match, which can be read from either fighter's side.</summary>
public sealed class RTALogData
{
    private const long BotCUID = -1;

    public long CUID1;
    public long CUID2;
    public DateTime Time;
    public string Season = "";
    public long WinCUID;
    public List<RTARankPlayerInfo> PlayerInfos = [];
    public List<RoleData> Role1List = [];
    public List<RoleData> Role2List = [];
    public List<string> PreBan1List = [];
    public List<string> PreBan2List = [];
    public List<string> BanList = [];

    public static RTALogData CreateLog(RTAData inMatch, RTABattleResult inResult, long inWinCUID, string inSeason)
    {
        var log = new RTALogData
        {
            CUID1 = inMatch.RTAInfo?.GetPlayerCUIDByCamp(1) ?? 0,
            CUID2 = inMatch.RTAInfo?.GetPlayerCUIDByCamp(2) ?? 0,
            Time = TimeHelper.NowTime,
            Season = inSeason,
            WinCUID = inWinCUID,
            PlayerInfos = [.. inResult.RankDatas.Select(standing => standing.PlayerInfo).OfType<RTARankPlayerInfo>()],
            Role1List = Picks(1),
            Role2List = Picks(2),
            PreBan1List = PreBans(1),
            PreBan2List = PreBans(2),
            BanList = [.. inMatch.BanCampRoleIDMap.Values],
        };
        // This runs last because the picks and sides above are looked up by camp, while the bot's
        // real CUID is needed here to find which IDs to mask.
        log.ReplaceBOTCUID(inMatch.AIBotCUID);
        return log;

        List<RoleData> Picks(int camp) =>
            inMatch.GetRoleDatasByCamp(camp).ConvertAll(role => role.CloneNoEquipNoSkills());

        List<string> PreBans(int camp) => [.. inMatch.PreBanCampRoleListMap.GetValueOrDefault(camp, [])];
    }

    public bool IsFirstPick(long inCUID) => inCUID == CUID1;

    /// <summary>
    /// CUID1 asking for itself gives 0 and for its enemy 1; any other CUID gives 1 and 0, so an
    /// unknown CUID is read as the second fighter.
    /// </summary>
    public int GetIndexByCUID(long inCUID, bool inIsEnemy) => IsFirstPick(inCUID) != inIsEnemy ? 0 : 1;

    /// <summary>
    /// Searches by CUID rather than by index, so the order of PlayerInfos does not matter. A record
    /// without PlayerInfo counts as the enemy's.
    /// </summary>
    public RTARankPlayerInfo? GetPlayerInfo(long inCUID, bool inIsEnemy) =>
        PlayerInfos.Find(record => record.PlayerInfo?.CUID == inCUID ? !inIsEnemy : inIsEnemy);

    public List<RoleData> GetSelectRoleDatas(long inCUID, bool inIsEnemy) =>
        GetIndexByCUID(inCUID, inIsEnemy) == 0 ? Role1List : Role2List;

    public List<string> GetPreBan(long inCUID, bool inIsEnemy) =>
        GetIndexByCUID(inCUID, inIsEnemy) == 0 ? PreBan1List : PreBan2List;

    public List<RoleData> GetTeamRoles(long inCUID, bool inIsEnemy) =>
        GetSelectRoleDatas(inCUID, inIsEnemy).FindAll(role => !BanList.Contains(role._id));

    /// <summary>The ban that fell on a side; null when the match ended before it.</summary>
    public string? GetBanID(long inCUID, bool inIsEnemy) =>
        BanList.Find(id => GetSelectRoleDatas(inCUID, inIsEnemy).Exists(role => role._id == id));

    /// <summary>
    /// Changes the three CUID fields only; the entries in PlayerInfos keep theirs.
    /// </summary>
    public void ReplaceBOTCUID(long inBotCUID)
    {
        (CUID1, CUID2, WinCUID) = (Mask(CUID1), Mask(CUID2), Mask(WinCUID));

        long Mask(long cuid) => cuid == inBotCUID ? BotCUID : cuid;
    }
}
