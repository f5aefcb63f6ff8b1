/*
 * Fills a recycling grid with role and artifact cells and remembers the chosen role across
 * redraws. SetRoleData stores the item type and the record, then assigns RoleDatas, whose setter
 * hands the grid the roles and Show as the way to draw each one. A press on a cell comes back
 * through Choose, which records the choice, refreshes the cells and only then tells the owner.
 */
namespace Velmora.Client.Features.Roles.Lists;

/// <summary>Roles beside the artifacts that belong to them, of which the player chooses one pair.</summary>
public sealed class RoleConnectArtifactListUI : Component
{
    public CenterScrollRect CenterScrollRect;
    public Action<RoleConnectArtifactUI>? OnItemUIChangeAction;
    private RoleConnectArtifactUI? NowRoleConnectArtifactUI;
    private EItemType NowFilterType = EItemType.Role;
    private CommodityRecord? NowCommodityRecord;

    private List<RoleData> _RoleDatas = [];

    /// <summary>Kept apart from its view, which scrolling hands to another role.</summary>
    public RoleData? NowRoleData { get; private set; }

    public List<RoleData> RoleDatas
    {
        get => _RoleDatas;
        set => CenterScrollRect.Fill<RoleConnectArtifactUI, RoleData>(_RoleDatas = value, Show);
    }

    public void SetRoleData(List<RoleData> inRoles, EItemType inType, CommodityRecord? inRecord)
    {
        (NowFilterType, NowCommodityRecord) = (inType, inRecord);
        // Assigned last, because the setter starts the fill and Show reads the type and the record
        // stored above.
        RoleDatas = inRoles;
    }

    private void Show(RoleConnectArtifactUI item, RoleData role)
    {
        item.SetData(role, NowFilterType, Choose);
        // Without a record the null falls back to false, so no cell wears the already-chosen mark.
        item.ShowChoice(role == NowRoleData, NowCommodityRecord?.SummonRoleIDs.Contains(role.StaticID) ?? false);
    }

    private void Choose(RoleConnectArtifactUI item)
    {
        (NowRoleConnectArtifactUI, NowRoleData) = (item, item.RoleData);
        // NowRoleData has to be set by now, since Show compares each role with it to place the
        // selection frame.
        CenterScrollRect.RefreshNowItems();
        OnItemUIChangeAction?.Invoke(item);
    }

    [Template("Role/RoleConnectArtifactListUI")]
    static Node Build(RoleConnectArtifactListUI ui) =>
        RecyclingGrid(320, 172, Use<RoleConnectArtifactUI>()).As(out ui.CenterScrollRect);
}
