/*
 * Keeps the records that a merge has replaced, so that ServerBaseResult can hold them beside the
 * new ones and compare the two, as its level check does. The SaveOldData overloads either add to a
 * set and skip null, or overwrite a single field, null included. The three single-record getters
 * take the first entry of their set, and give null while it is empty.
 */
namespace Velmora.Game.Account.Results;

/// <summary>What a merge replaced, so that a screen can show before and after.</summary>
public sealed class ClientOldData
{
    public AccountInfo? AccountInfo;
    public OrderedSet<ItemData> Items = [];
    public OrderedSet<ArtifactData> ArtifactDatas = [];
    public OrderedSet<EquipmentData> EquipDatas = [];
    public OrderedSet<RoleData> RoleDatas = [];
    public AccountSaveData? AccountSaveData;
    public SceneData? Scene;
    public UrgentMissionContainer? UrgentMissionContainer;

    public RoleData? OldRoleData => ServerBaseResult.GetUnitData(RoleDatas);
    public EquipmentData? OldEquip => ServerBaseResult.GetUnitData(EquipDatas);
    public ArtifactData? OldArtifact => ServerBaseResult.GetUnitData(ArtifactDatas);

    /// <summary>
    /// Matches on _id and not on the reference, so the new version of a role finds the one it
    /// replaced.
    /// </summary>
    public RoleData? GetOldRole(RoleData inRole) => RoleDatas.FirstOrDefault(role => role._id == inRole._id);

    public void SaveOldData(ItemData? inItem) => Keep(Items, inItem);

    public void SaveOldData(ArtifactData? inArtifact) => Keep(ArtifactDatas, inArtifact);

    public void SaveOldData(EquipmentData? inEquipment) => Keep(EquipDatas, inEquipment);

    public void SaveOldData(RoleData? inRole) => Keep(RoleDatas, inRole);

    public void SaveOldData(AccountSaveData? inSaveData) => AccountSaveData = inSaveData;

    public void SaveOldData(UrgentMissionContainer? inMissions) => UrgentMissionContainer = inMissions;

    private static void Keep<T>(OrderedSet<T> kept, T? record)
        where T : class
    {
        if (record is not null)
            kept.Add(record);
    }
}
