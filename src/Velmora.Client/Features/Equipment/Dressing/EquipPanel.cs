/*
 * Shows the worn piece, the chosen piece and the list of pieces for one slot, and works out the
 * money that a swap or a removal costs. Init fills the worn card and the filter, RefreshAllItem
 * draws the list from them, and a tap in the list goes to OnSelectEquipment, which stores
 * CostMoney for OnEquip. OnEquip does not dress the role itself: it gives the chosen piece to
 * Callback and goes back. OnTakeOff sends its request from here and stays on the screen.
 */
namespace Velmora.Client.Features.Equipment.Dressing;

/// <summary>Puts a piece in one slot of a role, or takes the worn one off, with what the change costs.</summary>
public sealed partial class EquipPanel : SessionScreen
{
    public const string Name = "Equipment/EquipPanel";

    public TextLabel WearMoneyCost,
        TakeOffMoneyCost;
    /// <summary>
    /// Price of the swap as worked out at the last accepted tap in the list; OnEquip relies on it
    /// and does not work it out again.
    /// </summary>
    private int CostMoney;

    private TextLabel BackPackCount;
    private DropItemListUI EquipmentListUI;
    private EquipFilterButton EquipFilterButton;
    private EquipmentInfoUI NowEquipmentInfoUI,
        SelectEquipmentInfoUI;
    private SceneObject NoEquipTip;
    private RoleData? RoleData;
    private EquipFilterInfo FilterInfo = new();
    private Action<EquipmentData?>? Callback;

    /// <summary>
    /// Read anew for each price, so a change of the account's status shows in the next calculation.
    /// </summary>
    private bool IsFree => Session.Account.StatusContainer.IsFreeDressUp;

    /// <summary>
    /// Leaves it to the caller to act on the piece handed back, whereas ProcessEquip supplies a
    /// callback that sends the equip request.
    /// </summary>
    public static void ShowPanel(
        SceneObject? inParent,
        EEquipmentPart inPart,
        EquipmentData? inWorn,
        RoleData inRole,
        Action<EquipmentData?>? inCallback
    ) => Panels.Push<EquipPanel>(inParent, Name, panel => panel.Init(inPart, inWorn, inRole, inCallback));

    /// <summary>Opens the screen, and equips the piece that it hands back.</summary>
    public static void ProcessEquip(
        SceneObject? inParent,
        RoleData inRole,
        EEquipmentPart inPart,
        EquipmentData? inWorn
    ) =>
        Panels.Push<EquipPanel>(
            inParent,
            Name,
            panel =>
                panel.Init(
                    inPart,
                    inWorn,
                    inRole,
                    piece =>
                    {
                        // OnEquip can hand back null when nothing was chosen, and then no request
                        // is sent.
                        if (piece is not null)
                            panel.Session.AccountManager.EquipmentManager.EquipToRole(inRole, piece, null);
                    }
                )
        );

    /// <summary>
    /// The worn card has to be filled before RefreshAllItem, which reads the worn piece back from
    /// that card to show the take-off price.
    /// </summary>
    public void Init(EEquipmentPart inPart, EquipmentData? inWorn, RoleData inRole, Action<EquipmentData?>? inCallback)
    {
        (Callback, RoleData) = (inCallback, inRole);
        // Set ahead of both SetData calls, because the chosen card gets null at once and the worn
        // card gets null for an empty slot.
        NowEquipmentInfoUI.IsNullNeedHide = SelectEquipmentInfoUI.IsNullNeedHide = true;
        NowEquipmentInfoUI.SetData(inWorn, inRole);
        SelectEquipmentInfoUI.SetData(null);
        FilterInfo = new() { Part = inPart };
        // The callback ignores its argument and the list is rebuilt from the FilterInfo field, so
        // the button and the screen must work on the same object.
        EquipFilterButton.SetData(FilterInfo, _ => RefreshAllItem());
        RefreshAllItem();
    }

    public void RefreshAllItem()
    {
        // Worn pieces are listed as well, which is why OnSelectEquipment has to deal with a tap on
        // the piece already in this slot and with pieces that other roles wear.
        var pieces = FilterInfo.FilterList(
            Session.Account.EquipmentContainer.GetPartEquipments(FilterInfo.Part, inIncludeEquipped: true)
        );
        EquipmentListUI.DisplayAllDrops(
            DropItem.CreateDropItemList(pieces),
            entry => OnSelectEquipment(entry.Equipment)
        );
        EquipmentListUI.DropItemUIList.Reveal(0);
        NoEquipTip.SetActive(pieces.Count == 0);
        // The first number counts the pieces left after the part and the filter, worn ones
        // included; 12 matching pieces with a limit of 200 read 12/200.
        BackPackCount.Text = $"{pieces.Count}/{Session.Account.AccountSaveData.EquipPackMaxCount}";
        TakeOffMoneyCost.Text = $"{TakeOffMoney(NowEquipmentInfoUI.EquipmentData)}";
    }

    /// <summary>
    /// Puts a tapped piece on the chosen card and prices the swap; null and the piece already worn
    /// leave the earlier choice and its price as they were.
    /// </summary>
    public void OnSelectEquipment(EquipmentData? inPiece)
    {
        if (inPiece is null)
            return;
        var worn = NowEquipmentInfoUI.EquipmentData;
        if (worn?._id == inPiece._id)
        {
            ButtomPopupMessage.ShowText("UI_Equip_EquipmentMsg");
            return;
        }
        // Two removals can be charged: the piece now in this slot, and the picked piece if it is
        // worn elsewhere. With 500 for the worn one and 300 for the picked one the swap costs 800;
        // a picked piece that nobody wears makes it 500, and with an empty slot as well it is 0.
        CostMoney = TakeOffMoney(worn) + (inPiece.IsEquiped ? TakeOffMoney(inPiece) : 0);
        // The label's parent is the whole price row, so a swap that costs nothing shows no row at
        // all.
        WearMoneyCost.SceneObject.Parent?.SetActive(CostMoney > 0);
        WearMoneyCost.Text = $"{CostMoney}";
        SelectEquipmentInfoUI.SetData(inPiece, null, worn);
    }

    public void OnEquip()
    {
        // Held in a local so that the answer to the box hands over the piece that was chosen when
        // the button was tapped.
        var chosen = SelectEquipmentInfoUI.EquipmentData;
        // Without a price there is nothing to check or confirm, so the piece goes back at once;
        // this is also the way out when no piece was chosen.
        if (CostMoney < 1)
        {
            HandOver(chosen);
            return;
        }
        var price = ItemData.CreateTempMoneyItemData(CostMoney);
        if (!ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(new() { Items = [price] }))
            return;
        CostCurrencyCheckBox.ShowCheckBox(
            LocalizationText.GetText("UI_Equip_ChangeEquipment"),
            LocalizationText.GetFormat("UI_Equip_ChangeEquipmentTips", CostMoney),
            price,
            answer =>
            {
                // With another answer the callback is not called and the screen stays open with
                // its choice.
                if (answer == CostBox.EResult.OK)
                    HandOver(chosen);
            }
        );
    }

    public void OnTakeOff()
    {
        // An empty slot, or a piece that is no longer marked as worn, ends here before a price is
        // made.
        if (NowEquipmentInfoUI.EquipmentData is not { IsEquiped: true } worn)
            return;
        var price = ItemData.CreateTempMoneyItemData(TakeOffMoney(worn));
        if (!ItemCostControlHelper.ProcessCheckItemCostOrGuideToStore(new() { Items = [price] }))
            return;
        CostCurrencyCheckBox.ShowCheckBox(
            LocalizationText.GetText("UI_Equip_Unequip"),
            LocalizationText.GetFormat("UI_Equip_UnequipEquipmentTips", price.Count),
            price,
            answer =>
            {
                if (answer == CostBox.EResult.OK)
                    Session.AccountManager.EquipmentManager.TakeOffEquip(
                        worn,
                        (error, _) =>
                        {
                            // A refusal is left to the request layer: nothing changes here.
                            if (error is not null)
                                return;
                            // The card is emptied first, since RefreshAllItem takes the price from
                            // it: with no piece there the take-off label falls to 0.
                            NowEquipmentInfoUI.SetData(null);
                            RefreshAllItem();
                        }
                    );
            }
        );
    }

    /// <summary>
    /// An empty slot and a piece without static data both count as 0, so callers can add the
    /// results without checks.
    /// </summary>
    private int TakeOffMoney(EquipmentData? piece) => piece?.EquipmentStaticData?.EquipTakeOffMoney(IsFree) ?? 0;

    /// <summary>
    /// The callback runs before the way back, while this screen is still open; without a toolbar
    /// the screen is not closed from here.
    /// </summary>
    private void HandOver(EquipmentData? chosen)
    {
        Callback?.Invoke(chosen);
        LobbyToolBarUIControl.Instance?.OnBack();
    }

    /// <summary>
    /// WearMoneyCost must stay a direct child of its hidden row, because OnSelectEquipment shows
    /// and hides the row through the label's parent.
    /// </summary>
    [Template(Name)]
    static Node Build(EquipPanel ui) =>
        Page(
                "UI_Equip_EquipTitle",
                Split(
                    Panel(620)
                        .Column(
                            Label("UI_Equip_WornNow", Style.Strong.Muted),
                            Use(EquipmentInfoUI.Detail).As(out ui.NowEquipmentInfoUI).Named("Worn"),
                            Row(
                                Label("UI_Equip_TakeOffCost", Style.Body.Muted).Grow(),
                                Picture("Icon/Item/1.png").Size(36),
                                Label(Style.Strong).As(out ui.TakeOffMoneyCost)
                            ),
                            Spacer(),
                            SecondaryButton("UI_Equip_Unequip").Named("TakeOff").OnClick(ui.OnTakeOff).Guarded()
                        ),
                    Panel(620)
                        .Column(
                            Label("UI_Equip_Chosen", Style.Strong.Muted),
                            Use(EquipmentInfoUI.Detail).As(out ui.SelectEquipmentInfoUI).Named("Chosen"),
                            Spacer(),
                            Row(
                                    Label("UI_Equip_ChangeCost", Style.Body.Muted).Grow(),
                                    Picture("Icon/Item/1.png").Size(36),
                                    Label(Style.Strong).As(out ui.WearMoneyCost)
                                )
                                .Hidden(),
                            PrimaryButton("UI_Equip_Change").Named("Equip").OnClick(ui.OnEquip).Guarded()
                        ),
                    Panel()
                        .Grow()
                        .Column(
                            Row(
                                Label("UI_Equip_Backpack", Style.Strong.Muted).Grow(),
                                Label(Style.Caption).As(out ui.BackPackCount),
                                Use<EquipFilterButton>().As(out ui.EquipFilterButton).Named("Filter")
                            ),
                            Use<DropItemListUI>()
                                .As(out ui.EquipmentListUI)
                                .Named("Pieces")
                                .Grow()
                                .Over(EmptyState("UI_Equip_NoneOfThisPart", EIcon.Bag).As(out ui.NoEquipTip).Hidden())
                        )
                )
            )
            .ShowsCurrencies("1");
}
