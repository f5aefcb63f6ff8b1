/*
 * Connects roles with the equipment and artifact they wear, and answers questions about that gear.
 * The account's bags hold the truth, as each piece names its wearer; EquipmentMap and ArtifactData
 * are links rebuilt from them by IntegrateData. The set and fullness properties read those links,
 * so they are only right once the links are up to date.
 */
namespace Velmora.Game.Roles;

public sealed partial class RoleData
{
    private const int SlotCount = 6;

    public Dictionary<string, int> EquipmentSetCountMap => EquipmentSetStaticData.GetSetCountList(EquipmentMap);
    public Dictionary<EquipmentSetStaticData, int> EquipmentSetPropertyMap =>
        EquipmentSetStaticData.GetSetList(EquipmentMap);
    public List<string> EquipmentSetStringList => EquipmentSetStaticData.GetSetStringList(EquipmentMap);

    /// <summary>
    /// Compares the sum of levels, so five pieces at the maximum still fall short of six times it.
    /// </summary>
    public bool IsAllEquipLvMax =>
        EquipmentMap.Values.Sum(piece => piece.LV) >= SlotCount * EquipmentStaticData.MaxStrengthLV;
    public bool IsEquipAny => EquipmentMap.Count > 0 || ArtifactData is not null;
    public bool IsEquipFull => EquipmentMap.Count >= SlotCount && ArtifactData is not null;
    public bool IsEquipFullAndAllEquipLvMax => IsAllEquipLvMax && ArtifactData is not null;

    /// <summary>Links each role to the pieces and the artifact that name it as their wearer, in one pass over the bags.</summary>
    public static void IntegrateData(IReadOnlyList<RoleData> inRoles, AccountData inAccountData)
    {
        var wearers = new Dictionary<string, RoleData>(inRoles.Count);
        foreach (var role in inRoles)
        {
            // Old links go first, so gear that has since been taken off does not linger. A role
            // without an ID is cleared too, but can't be dressed again.
            role.EquipmentMap.Clear();
            role.ArtifactData = null;
            if (!string.IsNullOrEmpty(role._id))
                wearers[role._id] = role;
        }
        foreach (var piece in inAccountData.EquipmentContainer.Datas)
        {
            // A missing wearer becomes an empty key, which is never in the dictionary. If two
            // pieces claim the same part, the later one wins.
            if (wearers.TryGetValue(piece.EquipRole ?? "", out var wearer) && piece.EquipmentStaticData is { } row)
                wearer.EquipmentMap[row.Part.ToString()] = piece;
        }
        foreach (var artifact in inAccountData.Artifacts.Datas)
        {
            // Here the first match stays, and later artifacts that name the same role are ignored.
            if (artifact.IsEquiped && wearers.TryGetValue(artifact.EquipRole, out var wearer))
                wearer.ArtifactData ??= artifact;
        }
    }

    public void IntegrateData(AccountData inAccountData) => IntegrateData([this], inAccountData);

    public void ClearEquip()
    {
        // Assigns a new map instead of emptying the old one, because CloneNoEquip calls this while
        // the copy still shares its map with the source role.
        EquipmentMap = [];
        ArtifactData = null;
    }

    public void ClearObjectID()
    {
        // Writes to the linked pieces themselves, so anything else that holds them sees the blank
        // IDs too; Clone gives a role its own pieces.
        foreach (var piece in EquipmentMap.Values)
            piece._id = "";
        ArtifactData?._id = "";
    }

    public void ClearObjectIDIncludeRoleID()
    {
        _id = "";
        ClearObjectID();
    }
}
