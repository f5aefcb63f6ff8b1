namespace Velmora.Game.Roles;

public sealed partial class RoleData
{
    private const int SlotCount = 6;

    public Dictionary<string, int> EquipmentSetCountMap => EquipmentSetStaticData.GetSetCountList(EquipmentMap);
    public Dictionary<EquipmentSetStaticData, int> EquipmentSetPropertyMap =>
        EquipmentSetStaticData.GetSetList(EquipmentMap);
    public List<string> EquipmentSetStringList => EquipmentSetStaticData.GetSetStringList(EquipmentMap);

    public bool IsAllEquipLvMax =>
        EquipmentMap.Values.Sum(piece => piece.LV) >= SlotCount * EquipmentStaticData.MaxStrengthLV;
    public bool IsEquipAny => EquipmentMap.Count > 0 || ArtifactData is not null;
    public bool IsEquipFull => EquipmentMap.Count >= SlotCount && ArtifactData is not null;
    public bool IsEquipFullAndAllEquipLvMax => IsAllEquipLvMax && ArtifactData is not null;

    /// <summary>Links each role to the pieces and the artifact that name it as their wearer, in one pass over the bags.</summary>
    public static void IntegrateData(IEnumerable<RoleData> inRoles, AccountData inAccountData)
    {
        var pieces = inAccountData
            .EquipmentContainer.Datas.Where(piece => piece.IsEquiped)
            .ToLookup(piece => piece.EquipRole);
        var artifacts = inAccountData
            .Artifacts.Datas.Where(artifact => artifact.IsEquiped)
            .ToLookup(artifact => artifact.EquipRole);
        foreach (var role in inRoles)
            role.Wear(pieces[role._id], artifacts[role._id].FirstOrDefault());
    }

    public void IntegrateData(AccountData inAccountData) => IntegrateData([this], inAccountData);

    public void ClearEquip()
    {
        EquipmentMap = [];
        ArtifactData = null;
    }

    public void ClearObjectID()
    {
        foreach (var piece in EquipmentMap.Values)
            piece._id = "";
        ArtifactData?._id = "";
    }

    public void ClearObjectIDIncludeRoleID()
    {
        _id = "";
        ClearObjectID();
    }

    private void Wear(IEnumerable<EquipmentData> pieces, ArtifactData? artifact)
    {
        ArtifactData = artifact;
        EquipmentMap.Clear();
        foreach (var piece in pieces)
        {
            if (piece.EquipmentStaticData is { } row)
                EquipmentMap[row.Part.ToString()] = piece;
        }
    }
}
