/*
 * Holds the state of a match from its pre-bans to its teams, in maps keyed by camp. Init sets
 * RTAInfo, which must come first because the pre-ban count and the fighters are read from it. Then
 * pre-bans, picks, bans and teams are added in that order, and the IsFinish properties tell from
 * counts when each stage is complete. CreateRTASyncData and CreateRTAData carry the state up to
 * the bans to another copy, and CreateRTABattletInfo hands the finished teams to the battle.
 */
namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>A match before its battle: the pre-bans, the ten picks, the two bans and the teams.</summary>
public sealed partial class RTAData
{
    public const int MaxBattlePlayer = 2;
    public const int BattleRoleCount = 4;
    public const int SelectRoleCount = 5;
    public const int MaxBanCount = 2;
    /// <summary>
    /// Counted from 0, so this is the third pick of each camp.
    /// </summary>
    public const int CantBanRoleIndex = 2;
    public const int PlayerOwnRoleCountLimit = 14;
    public const int MaxSelectRoleCount = 10;
    public const string RTAActivityID = "RTA";

    public static readonly IReadOnlyList<int> AllCamps = [1, 2];

    /// <summary>
    /// The entry at position n is the pick made after n others. The length must equal
    /// MaxSelectRoleCount, and each camp's slots must rise from 0 without gaps, since AddSelectRole
    /// only appends to the camp's list.
    /// </summary>
    public static readonly IReadOnlyList<(int Camp, int Slot)> SelectRoleOrderCampList =
    [
        (1, 0),
        (2, 0),
        (2, 1),
        (1, 1),
        (1, 2),
        (2, 2),
        (2, 3),
        (1, 3),
        (1, 4),
        (2, 4),
    ];

    public RTAInfo? RTAInfo;

    [NonSerialized]
    public long AIBotCUID = -1;
    public Dictionary<int, List<string>> PreBanCampRoleListMap = [];
    /// <summary>
    /// Both camps have a list from the start, because picks are added and read by index without a
    /// check for the key.
    /// </summary>
    public Dictionary<int, List<RoleData>> CampSelectRolesMap = new() { [1] = [], [2] = [] };

    /// <summary>By camp, the role of that camp which its opponent banned.</summary>
    public Dictionary<int, string> BanCampRoleIDMap = [];
    public Dictionary<int, TeamData> ReadyTeamDataMap = [];

    /// <summary>
    /// With a PreBanCount of 0 the stage is over at once although the map is empty; otherwise both
    /// camps need an entry.
    /// </summary>
    public bool IsPreBanFinish => RTAInfo?.PreBanCount == 0 || PreBanCampRoleListMap.Count == MaxBattlePlayer;
    public bool IsSelectRolesFinish => NowAllSelectRoleCount >= MaxSelectRoleCount;
    public bool IsBanRoleFinish => BanCampRoleIDMap.Count >= MaxBanCount;
    public bool IsAllTeamFinish => ReadyTeamDataMap.Count == MaxBattlePlayer;

    public static RTAData CreateRTAData(RTASyncData inState)
    {
        var match = new RTAData { RTAInfo = inState.RTAInfo };
        // Picks go in before bans, because BanRole refuses a role that it cannot find among the
        // picks. Their order matters too, as it decides which one lands in the protected slot.
        foreach (var pick in inState.SelectRoles.Where(pick => pick.RoleData is not null))
            match.AddSelectRole(pick.Camp, pick.RoleData!);
        foreach (var ban in inState.BanRoles)
            match.BanRole(ban.Camp, ban.RoleID ?? "");
        // This relies on RTAInfo being set above, since a list is kept only if its length equals
        // PreBanCount.
        foreach (var preBan in inState.PreBanRoles)
            match.AddPreBanRoleStaticIDs(preBan.Camp, preBan.RoleStaticIDs);
        return match;
    }

    public void Init(RTAInfo inInfo) => RTAInfo = inInfo;

    public void Init(string inRTAID, IEnumerable<PlayerInfo> inFighters, int inPreBanCount) =>
        Init(
            new()
            {
                RTAID = inRTAID,
                PreBanCount = inPreBanCount,
                PlayerInfos = [.. inFighters],
            }
        );

    /// <summary>Pre-bans and bans are chosen blind, so neither travels until both camps have made theirs.</summary>
    public RTASyncData CreateRTASyncData()
    {
        var state = new RTASyncData { RTAInfo = RTAInfo };
        // The roles are cloned because SetTeam later writes IsSelfImprint on the match's own
        // objects.
        foreach (var (camp, picks) in CampSelectRolesMap)
            state.SelectRoles.AddRange(
                picks.Select(role => new RTACampRoleInfo { Camp = camp, RoleData = role.Clone() })
            );
        if (IsPreBanFinish)
            state.PreBanRoles =
            [
                .. PreBanCampRoleListMap.Select(list => new RTACampRoleInfo
                {
                    Camp = list.Key,
                    RoleStaticIDs = [.. list.Value],
                }),
            ];
        // With one ban made the count is 1 of 2, so the state carries no ban yet.
        if (IsBanRoleFinish)
            state.BanRoles =
            [
                .. BanCampRoleIDMap.Select(ban => new RTACampRoleInfo { Camp = ban.Key, RoleID = ban.Value }),
            ];
        return state;
    }

    public StartBattleInfo CreateRTABattletInfo()
    {
        var battle = StartBattleInfo.CreateRTABattletInfo();
        battle.RTAInfo = RTAInfo;
        // Both teams must be in, as the indexer throws for a missing camp; IsAllTeamFinish tells
        // when that holds.
        battle.CampData1 = ReadyTeamDataMap[1];
        battle.CampData2 = ReadyTeamDataMap[2];
        battle.BattleCountDown = PublicVariableStaticData.RTABattleCountDown;
        return battle;
    }
}
