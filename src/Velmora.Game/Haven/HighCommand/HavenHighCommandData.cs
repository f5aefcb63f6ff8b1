/*
 * Keeps a player's three high command building levels and the quests now under way. The building
 * levels decide which quests are allowed, through DispatchQuestData.IsAllowQuest, while the number
 * of records decides whether another team may leave. A dispatch first fills in the quest's own
 * record with its team and finish time, and only then joins the list here.
 */
namespace Velmora.Game.Haven.HighCommand;

/// <summary>The facility that sends teams on dispatch quests.</summary>
public sealed class HavenHighCommandData : HavenFacilityData
{
    public const int MaxTeam = 2;

    [MongoID]
    public string? _id;
    public int TransitstationsBuildingLV = 1;
    public int AdministationBuildingLV;
    public int BarracksBuildingLV;
    public List<DispatchQuestData> DispatchedQuests = [];

    /// <summary>
    /// The order matches DispatchQuestStaticData.ConditionBuildingLVList, which is compared by
    /// position; change both together.
    /// </summary>
    public override List<HavenBuildingData> BuildingList =>
        [
            HavenBuildingData.CreateData(TransitstationsBuildingLV, EHavenBuilding.Transitstations),
            HavenBuildingData.CreateData(AdministationBuildingLV, EHavenBuilding.Administation),
            HavenBuildingData.CreateData(BarracksBuildingLV, EHavenBuilding.Barracks),
        ];

    public int BuildTotalLV => BuildingLVs.Sum();
    /// <summary>
    /// Each record takes up one team, whatever its number of roles: with MaxTeam at 2, one record
    /// leaves room and two do not.
    /// </summary>
    public bool CanDispatch => DispatchedQuests.Count < MaxTeam;
    public List<string> DispatchedRoleIDList => [.. DispatchedQuests.SelectMany(quest => quest.DispatchedHeroIDs)];

    public static HavenHighCommandData Create(AccountInfo inAccount) => new() { _id = inAccount._id };

    public static int GetTransitstationsBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.Transitstations, inAccountLV);

    public static int GetAdministationBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.Administation, inAccountLV);

    public static int GetBarracksBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.Barracks, inAccountLV);

    /// <summary>Every quest of the table: its record when it is under way, a fresh one otherwise.</summary>
    public List<DispatchQuestData> GetAllDispatchQuestDataList() =>
        [
            .. DispatchQuestStaticData.Map.Keys.SelectMany(id =>
                DispatchedQuests
                    .Where(quest => quest.StaticID == id)
                    .DefaultIfEmpty(DispatchQuestData.CreateDispatchQuestData(id, TimeHelper.NowTime))
            ),
        ];

    /// <summary>
    /// Null means that the quest is not under way, even if the table has it.
    /// </summary>
    public DispatchQuestData? FindDispathedQuest(string inStaticID) =>
        DispatchedQuests.Find(quest => quest.StaticID == inStaticID);

    public bool DispatchQuest(IEnumerable<RoleData> inRoles, DispatchQuestData inQuest)
    {
        if (!inQuest.DispatchQuest(inRoles))
            return false;

        // Reached only once the quest has its team and finish time, so a quest that the table
        // lacks leaves the list unchanged. The caller's own object is stored, not a copy.
        DispatchedQuests.Add(inQuest);
        return true;
    }

    protected override void SetBuildingLVs(int inAccountLV)
    {
        TransitstationsBuildingLV = GetTransitstationsBuildingLV(inAccountLV);
        AdministationBuildingLV = GetAdministationBuildingLV(inAccountLV);
        BarracksBuildingLV = GetBarracksBuildingLV(inAccountLV);
    }
}
