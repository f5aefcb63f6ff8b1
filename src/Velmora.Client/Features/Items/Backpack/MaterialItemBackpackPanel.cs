namespace Velmora.Client.Features.Items.Backpack;

/// <summary>The backpack's page of plain items, by tab; a crafting screen shows one kind of material with it.</summary>
public sealed partial class MaterialItemBackpackPanel : Component, IDataUpdateListener
{
    private SceneObject NoItemTip;
    private CenterScrollRect EquipScrollRect;
    private List<ItemData> ItemDataList = [];
    private ItemFilterInfo ItemFilterInfo = new();
    private ToggleButton AllToggleButton;
    public bool IsCraft;
    private EItemType CraftMatType = EItemType.Catalyst;

    public void OnFilterSetting(ToggleButton inTab)
    {
        ToggleButton.SelectOnly(inTab.SceneObject.Parent?.GetAllInChildren<ToggleButton>() ?? [], inTab);
        RefreshList(inTab.SceneObject.Name);
    }

    public void RefreshList(string inTabName)
    {
        if (!Enum.TryParse(inTabName, out EItemFilterTab tab) || !Enum.IsDefined(tab))
            return;
        ItemFilterInfo.NowItemFilterTab = tab;
        DisplayItems();
    }

    public void DisplayItems()
    {
        var held = this.Session.Account.ItemContainer.Items.Where(item => item.Count > 0);
        ItemDataList = ItemFilterInfo.FilterItem(held);
        EquipScrollRect.totalCount = ItemDataList.Count;
        EquipScrollRect.RefillCells();
        NoItemTip.SetActive(ItemDataList.Count == 0);
    }

    public void DisplayItem(SceneObject inCell, int inIndex)
    {
        if (inCell.GetInChildren<ItemIconUI>() is not { } icon || inIndex >= ItemDataList.Count)
            return;
        var item = ItemDataList[inIndex];
        icon.SetData(item);
        // A tap may open a box, which comes once its template has loaded: a double click would open two.
        icon.SceneObject.GetOrAdd<PressGuard>();
        var type = item.StaticData?.ItemType;
        icon.IsOpenSelectBox |=
            type is EItemType.SelectBox or EItemType.SetEquipSelectBox or EItemType.SetItemSelectBox;
        icon.IsOpenUseChangeName |= type == EItemType.SpecialProps;
        icon.IsOpenUseBox |= item.StaticData?.IsCanUse == true;
    }

    public void OnDataUpdateEvent(object? inData) => DisplayItems();

    // The list is bound before the page's first showing, which draws it.
    protected override void OnCreate() => EquipScrollRect.ItemDisplayAction = DisplayItem;

    protected override void OnEnable() => DisplayItems();

    protected override void OnStart()
    {
        if (IsCraft)
            RefreshList($"{CraftMatType}");
        else
            OnFilterSetting(AllToggleButton);
    }
}
