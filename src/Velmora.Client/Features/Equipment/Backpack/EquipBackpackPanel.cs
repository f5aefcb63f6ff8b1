/*
 * Lists the account's equipment through a filter in a recycling grid and lets the sale control
 * mark the cards. Filter edits, part choices, data updates and enabling all lead to OnFilterEvent,
 * which filters the pieces and refills the grid; the grid then asks DisplayItem for each cell.
 */
namespace Velmora.Client.Features.Equipment.Backpack;

/// <summary>The backpack's page of equipment, through a filter, with the sell mode.</summary>
public sealed partial class EquipBackpackPanel : Component, IDataUpdateListener
{
    private SceneObject NoItemTip;
    private TextLabel BackpackCount;
    private EquipmentInfoUI EquipmentInfoUITemplate;
    public CenterScrollRect EquipScrollRect;
    public List<EquipmentData> EquipDataList { get; private set; } = [];
    public EquipFilterInfo EquipFilterInfo { get; private set; } = new();
    private EquipFilterButton EquipFilterButton;
    private EquipPartSelectUI EquipPartSelectUI;
    private EquipBackpackSelectControl EquipBackpackSelectControl;

    public void OnFilterEvent() =>
        DisplayAllEquips(EquipFilterInfo.FilterList(this.Session.Account.EquipmentContainer.Datas));

    public void DisplayAllEquips(List<EquipmentData> inEquipments)
    {
        // Refilled in place because the sale control holds this same list; a new list would leave
        // it with the old pieces. The argument must not be this list itself, or it would be
        // emptied first.
        EquipDataList.Clear();
        EquipDataList.AddRange(inEquipments);
        // Worn pieces are listed but not counted: ten listed with three worn shows 7 before the
        // slash.
        var unworn = EquipDataList.Count(piece => !piece.IsEquiped);
        BackpackCount.Text = $"{unworn}/{this.Session.Account.AccountSaveData.EquipPackMaxCount}";
        EquipScrollRect.totalCount = EquipDataList.Count;
        EquipScrollRect.RefillCells(EquipBackpackSelectControl.EquipScrollRect.NowIndex);
        NoItemTip.SetActive(EquipDataList.Count == 0);
    }

    public void DisplayItem(SceneObject inCell, int inIndex)
    {
        if (inIndex >= EquipDataList.Count)
            return;
        // A recycled cell already has its card, so the template is cloned only for a cell without
        // one.
        var card =
            inCell.GetInChildren<EquipmentInfoUI>()
            ?? EquipmentInfoUITemplate.SceneObject.Clone(inCell, true).Get<EquipmentInfoUI>()!;
        var piece = EquipDataList[inIndex];
        (card.IsShowTips, card.IsShowPanel) = (true, true);
        card.SetData(piece, this.Session.Account.RoleDataContainer.GetRoleByID(piece.EquipRole));
        // Comes last because in sell mode it overrides the IsShowPanel value set above.
        EquipBackpackSelectControl.OnDisplayEquip(card);
    }

    public void OnDataUpdateEvent(object? inData) => OnFilterEvent();

    protected override void OnCreate()
    {
        EquipBackpackSelectControl.EquipDataList = EquipDataList;
        EquipScrollRect.ItemDisplayAction = DisplayItem;
        EquipFilterButton.SetData(EquipFilterInfo, _ => OnFilterEvent());
        EquipPartSelectUI.Init(EquipFilterInfo, OnFilterEvent);
    }

    protected override void OnEnable() => OnFilterEvent();

    protected override void OnDisable()
    {
        if (Scene.IsUnloading)
            return;
        // Leaving the page clears the new marks, then drops any selection and ends the sell mode.
        this.Session.AccountManager.EquipmentManager.SetNewFalse();
        EquipBackpackSelectControl.OnSortOut(true);
    }
}
