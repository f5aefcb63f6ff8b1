namespace Velmora.Game.Roles.Raising;

/// <summary>What feeding some roles to another costs and brings, for the preview and the server alike.</summary>
public sealed class ImprintPlan(RoleData inRole, IReadOnlyList<RoleData> inMaterials)
{
    public const int MaxMaterials = 5;

    public int CostMoney => inMaterials.Sum(material => material.StaticData?.ItemStaticData?.UseCostGold ?? 0);

    /// <summary>How many imprint levels the materials carry.</summary>
    public int Steps =>
        inMaterials.Where(material => IsCopy(inRole, material)).Sum(material => material.ImprintRoleCount);

    /// <summary>The promotion items that come back: one stack of each size, smallest first.</summary>
    public List<ItemData> Refund =>
        [
            .. ItemStaticData
                .GetExpItemList(inIsExp: false)
                .Select(id =>
                    ItemData.CreateTempItemData(
                        id,
                        inMaterials
                            .Where(material => material.AscensionID == id)
                            .Sum(material => material.AscensionCount)
                    )
                ),
        ];

    public static bool IsCopy(RoleData inRole, RoleData inOther) =>
        inOther._id != inRole._id && inRole.StaticData is { } row && inOther.CheckImprintGroup(row.ImprintGroup);

    /// <summary>Raises the role, or a copy of it, and returns it.</summary>
    public RoleData ApplyTo(RoleData inTarget)
    {
        if (inTarget.CanImprint)
            inTarget.AddImprintLV(Steps);
        inTarget.AddExp(inMaterials.Sum(material => material.AllRoleExp));
        return inTarget;
    }
}
