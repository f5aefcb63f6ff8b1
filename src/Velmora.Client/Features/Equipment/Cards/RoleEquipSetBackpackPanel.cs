namespace Velmora.Client.Features.Equipment.Cards;

/// <summary>The page of the backpack that lists who wears what.</summary>
public sealed class RoleEquipSetBackpackPanel : Component
{
    private SceneObject NoItemTip;
    private CenterScrollRect EquipScrollRect;
    private List<RoleData> RoleDataList = [];
    private RoleFilterButton RoleFilterButton;
    private RoleJobSelectUI RoleJobSelectUI;
    private RoleFilterInfo RoleFilterInfo = new();

    public void RefreshItemList()
    {
        var dressed = this.Session.Account.RoleDataContainer.Roles.Where(role =>
            role.IsEquipAny || role.ArtifactData is not null
        );
        RoleDataList = RoleFilterInfo.FilterRoleList(dressed, this.Session.Account);
        NoItemTip.SetActive(RoleDataList.Count == 0);
        (EquipScrollRect.ItemDisplayAction, EquipScrollRect.totalCount) = (DisplayItem, RoleDataList.Count);
        EquipScrollRect.RefillCells();
    }

    public void DisplayItem(SceneObject inCell, int inIndex)
    {
        inCell.GetInChildren<RoleIconUI>()!.SetData(RoleDataList[inIndex]);
        inCell.GetInChildren<RoleEquipmentSetUI>()!.SetData(RoleDataList[inIndex]);
    }

    protected override void OnEnable()
    {
        RoleFilterButton.Init(RoleFilterInfo, _ => RefreshItemList());
        RoleJobSelectUI.Init(RoleFilterInfo.Jobs, _ => RefreshItemList());
        RefreshItemList();
    }

    [Template("Equipment/RoleEquipSetBackpackPanel")]
    static Node Build(RoleEquipSetBackpackPanel ui) =>
        Column(
                Row(
                    Use<RoleJobSelectUI>().As(out ui.RoleJobSelectUI),
                    Spacer(),
                    Use<RoleFilterButton>().As(out ui.RoleFilterButton)
                ),
                RecyclingList(
                        TileSide + 2 * Space.S,
                        Card().Gap(Space.XL).Row(Use(RoleIconUI.Small), Use(RoleEquipmentSetUI.Strip))
                    )
                    .As(out ui.EquipScrollRect)
                    .Over(EmptyState("UI_Equip_NobodyDressed", EIcon.Armour).As(out ui.NoItemTip))
            )
            .Gap(Space.M);
}
