/*
 * Carries the changes that a server answer makes to an account, with unset fields and empty lists
 * standing for kinds that did not change. ClientOldData holds the replaced state beside them, and
 * IsAccountLVUpdated compares the two. RoleData is no storage of its own: it reads and writes the
 * first entry of Roles.
 */
namespace Velmora.Game.Account.Results;

/// <summary>The base of every answer that changes an account: each kind of data that a change can touch.</summary>
public class ServerBaseResult
{
    public EServerEvent Event;
    public HashSet<EMultiplierType> MultiplierList = [];
    public AccountInfo? AccountInfo;
    public DropResult Drop = new();

    /// <summary>Shown with the drop, but never merged.</summary>
    public DropResult VirtualDrop = new();
    public List<DropItem> CostItems = [];
    public List<QuestData> Quests = [];
    public List<CollectData> CollectDatas = [];
    public List<LineRoleData> LineRoleDatas = [];
    public List<RoleData> Roles = [];
    public List<BattlePassData> BattlePassList = [];
    public List<AccountStatusData> AccountStatusList = [];
    public List<TriggerEventInfo> TriggerList = [];
    public List<GuildQuestData> GuildQuestDataList = [];

    /// <summary>Absent says nothing of the paid lots; empty says that none is left.</summary>
    public List<RealGoldData>? RealGoldDataList;
    public VIPInfo? VIPInfo;
    public SceneData? SceneData;
    public CommodityRecord? CommodityRecord;
    public ServerTime? ServerTime;
    public List<LibraryData> LibraryDatas = [];
    public bool HasMail;
    public EquipmentData? Equip;
    public ArtifactData? Artifact;

    [NonSerialized]
    public ClientOldData ClientOldData = new();

    /// <summary>
    /// A selective summon hands out Drop itself, and other answers a new result with the real items
    /// before the virtual ones. Treat the value as read-only, since a change to it would reach Drop
    /// in the first case.
    /// </summary>
    public DropResult DropIncludeVirtualDrop =>
        CommodityRecord?.StaticData is { IsSelectiveSummon: true }
            ? Drop
            : new() { Items = [.. Drop.Items, .. VirtualDrop.Items] };

    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public RoleData? RoleData
    {
        get => GetUnitData(Roles);
        set => SetUnitData(Roles, value);
    }

    /// <summary>
    /// Stays false until both the old and the new AccountInfo are present.
    /// </summary>
    public bool IsAccountLVUpdated =>
        ClientOldData.AccountInfo is { } before && AccountInfo is { } after && before.LV != after.LV;

    public static T? GetUnitData<T>(IEnumerable<T> inItems) => inItems.FirstOrDefault();

    public static void SetUnitData<T>(ICollection<T> inItems, T inValue)
    {
        // Only a List that has entries gets its first one replaced; an empty list, or another kind
        // of collection, gets the value added.
        if (inItems is List<T> { Count: > 0 } list)
            list[0] = inValue;
        else
            inItems.Add(inValue);
    }

    public void CreateNowServerTime() => ServerTime = new() { Now = TimeHelper.NowTime };

    public void AddUpdatedQuest(QuestData inQuest)
    {
        // Removing before adding leaves one entry per StaticID, with the latest state at the end
        // of the list.
        Quests.RemoveAll(quest => quest.StaticID == inQuest.StaticID);
        Quests.Add(inQuest);
    }

    public void AddUpdatedQuests(IEnumerable<QuestData> inQuests)
    {
        foreach (var quest in inQuests)
            AddUpdatedQuest(quest);
    }
}
