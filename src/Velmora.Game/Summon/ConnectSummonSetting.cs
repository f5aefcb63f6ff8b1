namespace Velmora.Game.Summon;

/// <summary>Makes a commodity sell one of the roles picked in a summon, or that role's artifact.</summary>
public sealed class ConnectSummonSetting
{
    public int Index;
    public EItemType Type = EItemType.Role;

    public string GetItemID(CommodityRecord? inSummonRecord)
    {
        var roleID = inSummonRecord?.SummonRoleIDs.ElementAtOrDefault(Index);
        return Type switch
        {
            EItemType.Role => roleID ?? "",
            EItemType.Artifact => RoleStaticData.GetStaticData(roleID)?.ConnectArtifactID ?? "",
            _ => "",
        };
    }
}
