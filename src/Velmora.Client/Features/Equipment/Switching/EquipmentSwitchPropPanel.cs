/*
 * Guides the switching of one substat: the player picks a row, then a stone, sees the range that
 * the new value can fall in, and confirms the cost. The chosen row and stone are kept in
 * StoneListUI and read from there through TargetProp and SwitchItem, so a change of choice is
 * followed by RefreshAllListUI. OnSwitch checks the cost, asks and sends the request; OnSwitched
 * puts the returned piece through Init again.
 */
namespace Velmora.Client.Features.Equipment.Switching;

/// <summary>Turns one substat of a fully strengthened piece into another kind, with a switch stone and coins.</summary>
public sealed partial class EquipmentSwitchPropPanel : SessionScreen
{
    public const string Name = "Equipment/EquipmentSwitchPropPanel";

    private RoleData? RoleData;
    public EquipmentInfoUI LeftEquipmentInfoUI;

    private EquipmentInfoUI CenterEquipmentInfoUI;
    private SwitchPropItemListUI StoneListUI;
    private SwitchPropertyListUI SwitchPropertyListUI;
    private SceneObject ButtonCover,
        NoStoneTip;
    private TextLabel CostMoneyText;
    /// <summary>
    /// A clone that supplies the switch record, the allowed kinds and the value range. It is
    /// renewed for another _id and after each successful switch.
    /// </summary>
    private EquipmentData? OriginalEquipmentData;
    private HashSet<string> CanReforgePropList = [];

    private EquipmentManager Manager => Session.AccountManager.EquipmentManager;

    public ItemData? SwitchItem => StoneListUI.NowSelectedSwitchPropItem;

    /// <summary>
    /// Despite the name this is the kind of the chosen row, the one to be replaced; it is sent as
    /// OriginProp. None means that no row is chosen.
    /// </summary>
    public EProperty TargetProp => StoneListUI.NowSelectedPropItem?.OriginProp?.EPropertyType ?? EProperty.None;

    public EquipmentData? EquipmentData => LeftEquipmentInfoUI.EquipmentData;

    public EProperty SwitchedProp => OriginalEquipmentData?.SwitchPropRecord?.SwitchedProp ?? EProperty.None;

    public static void ShowPanel(SceneObject? inParent, EquipmentData inEquipment, RoleData? inRole) =>
        Panels.Push<EquipmentSwitchPropPanel>(inParent, Name, panel => panel.Init(inEquipment, inRole));

    public void Init(EquipmentData inEquipment, RoleData? inRole)
    {
        if (OriginalEquipmentData?._id != inEquipment._id)
            OriginalEquipmentData = inEquipment.Clone();
        EmptyImageLoadingUI.Hide();
        RoleData = inRole;
        LeftEquipmentInfoUI.SetData(inEquipment, inRole, OriginalEquipmentData);
        CenterEquipmentInfoUI.SetData(inEquipment, inRole);
        // The rows are about to be refilled, so the old choice is let go first. SetSimpleProperty
        // has to stay last: for a piece switched before, it taps the fixed row, and that choice
        // would be wiped by this line if it came later.
        StoneListUI.NowSelectedPropItem = null;
        RefreshAllListUI(EProperty.None, inIsRefreshStones: true);
        SwitchPropertyListUI.SetSimpleProperty(inEquipment.SubProps ?? new(), OnPropertyRow, SwitchedProp);
    }

    public void OnPropertyRow(SwitchPropertyUI inRow)
    {
        // A stone is chosen for a certain row, so it is dropped whenever a row is tapped. Tapping
        // the chosen row again releases it and leaves the stones on show as they are.
        StoneListUI.NowSelectedSwitchPropItem = null;
        if (StoneListUI.NowSelectedPropItem != inRow)
        {
            StoneListUI.NowSelectedPropItem = inRow;
            RefreshAllListUI(TargetProp, inIsRefreshStones: true);
        }
        else
        {
            StoneListUI.NowSelectedPropItem = null;
            RefreshAllListUI(EProperty.None, inIsRefreshStones: false);
        }
    }

    /// <summary>
    /// Pass false for inIsRefreshStones when the chosen stone must survive: rebuilding the list
    /// goes through DisplayAllDrops, which clears it.
    /// </summary>
    public void RefreshAllListUI(EProperty inProperty, bool inIsRefreshStones)
    {
        ButtonCover.SetActive(SwitchItem is null);
        CostMoneyText.Text = SwitchItem?.StaticData is { } stone
            ? $"{EquipmentData.SwitchPropMoney(stone.ItemRank)}"
            : "0";
        RefreshSwitchTable(SwitchItem);
        if (inIsRefreshStones)
            RefreshItemList(inProperty);
    }

    public void RefreshSwitchTable(ItemData? inStone)
    {
        if (StoneListUI.NowSelectedPropItem is not { OriginProp: { } origin } row || OriginalEquipmentData is null)
            return;
        // Without a stone the row's target is hidden again, which is how a released stone loses
        // its range.
        if (inStone?.StaticData is not { } stone)
        {
            row.ShowTarget(EProperty.None, "");
            return;
        }
        // The var pattern matches any value and only names the result; a stone without a target
        // kind leaves the row untouched.
        if (EquipmentData.SwitchTarget(stone) is var target && target == EProperty.None)
            return;
        var (min, max) = EquipmentSwitchPropStaticData.GetSwitchPropValueRange(
            OriginalEquipmentData,
            origin.EPropertyType,
            target,
            stone.ItemRank
        );
        row.ShowTarget(
            target,
            $"{PropertyValue.GetPropertyValueToText(target, TwoDecimals(min))}~{PropertyValue.GetPropertyValueToText(target, TwoDecimals(max))}"
        );
    }

    public void RefreshItemList(EProperty inProperty)
    {
        // The allowed kinds are names, compared with each stone's ItemFun. Without a snapshot the
        // set is empty, so no stone is listed and the tip shows.
        CanReforgePropList = OriginalEquipmentData?.GetCanReforgePropList(inProperty) ?? [];
        var stones = ItemStaticData
            .GetISwitchPropItems(Session.Account.ItemContainer.Items)
            .Select(entry => entry.Item)
            .OfType<ItemData>()
            .Where(stone => CanReforgePropList.Contains(stone.StaticData?.ItemFun ?? ""))
            .OrderBy(stone => stone.StaticID, StringComparer.Ordinal)
            .ToList();
        StoneListUI.DisplayAllDrops(stones, _ => RefreshAllListUI(TargetProp, inIsRefreshStones: false));
        NoStoneTip.SetActive(stones.Count == 0);
    }

    public void OnSwitch()
    {
        // Only the stone is tested. One can be chosen only while a row is, and tapping a row drops
        // it, so a stone here comes with a chosen substat.
        if (SwitchItem?.StaticData is not { } stone || OriginalEquipmentData is not { } piece)
        {
            ButtomPopupMessage.ShowText("UI_EnhanceEquipment_Choose");
            return;
        }
        // The price depends on the stone's rank. Coins and one stone are checked together, before
        // the player is asked to confirm.
        var money = ItemData.CreateTempMoneyItemData(EquipmentData.SwitchPropMoney(stone.ItemRank));
        if (
            !ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(
                new() { Items = [money, ItemData.CreateTempItemData(stone.ID, 1)] }
            )
        )
            return;
        // Built before the box opens, so the answer applies to the choice that was made when the
        // button was pressed.
        var request = new SwitchEquipPropRequest
        {
            EquipID = piece._id,
            OriginProp = TargetProp,
            ItemStaticID = stone.ID,
        };
        CostCurrencyCheckBox.ShowCheckBox(
            LocalizationText.GetText("UI_Equip_SwitchPropTitle"),
            LocalizationText.GetFormat("UI_Equip_SwitchPropIntro", piece.ItemStaticData?.ItemName),
            money,
            answer =>
            {
                if (answer == CostBox.EResult.OK)
                    Manager.SwitchEquipProp(request, OnSwitched);
            }
        );
    }

    public void OnBack() => LobbyToolBarUIControl.Instance?.OnBack();

    protected override void OnEnable()
    {
        LobbyToolBarUIControl.CloseBtn();
        if (EquipmentData is { } piece)
            Init(Session.Account.EquipmentContainer.Datas.Find(each => each._id == piece._id) ?? piece, RoleData);
    }

    protected override void OnDisable()
    {
        LobbyToolBarUIControl.OpenBtn();
        // Without this, reopening the same piece would match by _id and compare it with the
        // snapshot of the last visit.
        OriginalEquipmentData = null;
    }

    /// <summary>
    /// Cuts toward zero and doesn't round: 0.1278 becomes 12 and then 0.12, where rounding would
    /// give 0.13.
    /// </summary>
    private static double TwoDecimals(double value) => (int)(value * 100) / 100.0;

    private void OnSwitched(WWWError? inError, SwitchEquipPropResult? inResult)
    {
        // A refusal is left to the request layer: nothing changes here.
        if (inError is not null || inResult?.Equip is not { } piece)
            return;
        // Init keeps the snapshot while the _id is the same, so it is replaced by hand here; the
        // old one would lack the new switch record.
        OriginalEquipmentData = piece.Clone();
        StoneListUI.NowSelectedSwitchPropItem = null;
        StoneListUI.NowSelectedPropItem = null;
        Init(piece, RoleData);
        // Has to follow Init, which refills the rows: the effect plays on the row of the new kind.
        SwitchPropertyListUI.DisplaySwitchedPropertyEffect(OriginalEquipmentData);
        RefreshAllListUI(TargetProp, inIsRefreshStones: false);
    }
}
