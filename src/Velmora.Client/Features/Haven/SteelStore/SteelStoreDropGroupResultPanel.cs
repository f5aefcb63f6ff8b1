/*
 * Shows the equipment from a group forging and lets the player lock, sell or forge again. SetData
 * takes the rewards and clears the old selection; pressing a card toggles it in Selected, which
 * both OnLock and OnSell work from. Each change of the list or the selection must end in
 * RefreshEquipList, since that is where the cards, check marks and button covers are drawn.
 * Forging again closes the panel and passes the count to the callback given at opening.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>Ten forged pieces: choose some to lock or to sell, or forge ten more.</summary>
public sealed partial class SteelStoreDropGroupResultPanel : SessionScreen
{
    public const string Name = "HavenSteelStore/SteelStoreDropGroupResultPanel";
    /// <summary>
    /// Declared apart from the constant of the same name in SteelStoreCommodityItemUI; change both
    /// together, or the buttons will forge different amounts.
    /// </summary>
    public const int ManyPieces = 10;

    private CommodityRecord? CommodityRecord;
    private SceneObject NoEquipTips;
    private SceneObject LockCover;
    private SceneObject SellCover;
    private CenterScrollRect EquipScrollRect;
    public List<EquipmentData> EquipDataList { get; private set; } = [];
    /// <summary>
    /// Pieces chosen for the next lock or sale. They come from the cards of EquipDataList and are
    /// unlocked when chosen.
    /// </summary>
    private HashSet<EquipmentData> Selected = [];
    private ItemIconUI BuyAgainCostItemUI;
    private Action<int>? Callback;

    private EquipmentManager Manager => Session.AccountManager.EquipmentManager;

    public static void ShowPanel(CommodityRecord? inRecord, List<DropItem> inRewards, Action<int>? inCallback) =>
        Panels.Open<SteelStoreDropGroupResultPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inRecord, inRewards, inCallback),
            inIsCovered: false
        );

    public void SetData(CommodityRecord? inRecord, List<DropItem> inRewards, Action<int>? inCallback)
    {
        CommodityRecord = inRecord;
        var second = inRecord is null ? null : SteelStoreCommodityItemUI.LoweredPrice(inRecord).ElementAtOrDefault(1);
        BuyAgainCostItemUI.SceneObject.SetActive(second is not null);
        if (second is not null)
            BuyAgainCostItemUI.SetData(
                ItemData.CreateTempItemData(second.ItemStaticDataID!, second.Count * ManyPieces)
            );
        // Rewards without equipment are left out: ten rewards of which one has none give nine
        // cards.
        EquipDataList = [.. inRewards.Select(reward => reward.Equipment).OfType<EquipmentData>()];
        Selected.Clear();
        Callback = inCallback;
        RefreshEquipList();
    }

    /// <summary>The no-equipment tip shows exactly while the list is empty.</summary>
    public void RefreshEquipList()
    {
        EquipScrollRect.Fill(EquipDataList, (EquipmentInfoUI card, EquipmentData piece) => DisplayItem(card, piece));
        NoEquipTips.SetActive(EquipDataList.Count == 0);
        LockCover.SetActive(Selected.Count == 0);
        SellCover.SetActive(Selected.Count == 0);
    }

    /// <summary>Only unlocked pieces can be chosen, so the lock always locks.</summary>
    public void OnChoose(EquipmentInfoUI inCard)
    {
        if (inCard.EquipmentData is not { IsLock: false } piece)
            return;
        // Remove returns false when the piece was not chosen, so one press adds it and the next
        // takes it out.
        if (!Selected.Remove(piece))
            Selected.Add(piece);
        RefreshEquipList();
    }

    public void OnSell()
    {
        if (Selected.Count == 0)
            return;
        var sale = EquipSellRequest.CreateRequest([.. Selected]);
        // The selection is kept while the player is asked, because SellRefreshEquipList needs it
        // to know which pieces to take off the list.
        SellMessageBox.AskAndSell(sale, SellRefreshEquipList);
    }

    public void SellRefreshEquipList()
    {
        // Must run before the clear: with an empty selection no piece would match and the sold
        // ones would stay listed.
        EquipDataList.RemoveAll(Selected.Contains);
        Selected.Clear();
        RefreshEquipList();
    }

    public void OnLock()
    {
        if (Selected.Count == 0)
            return;
        Manager.SwitchLock(
            [.. Selected.Select(piece => piece._id)],
            (error, result) =>
            {
                // A refused lock shows the refusal as it came; the list stays as it was.
                if (error is not null)
                {
                    MessageBox.ShowMessage($"{error}");
                    return;
                }
                // Pieces are matched by ID, so the answer need not hold the same objects as this
                // list. Only those it names are marked: if three were chosen and two come back,
                // two become locked.
                var locked = result!.Equips.Select(piece => piece._id).ToHashSet();
                foreach (var piece in EquipDataList.Where(piece => locked.Contains(piece._id)))
                    piece.IsLock = true;
                // The whole selection is dropped, including pieces that the answer did not name,
                // so no locked piece stays chosen for a sale.
                Selected.Clear();
                ButtomPopupMessage.ShowText("UI_Haven_Protected");
                RefreshEquipList();
            }
        );
    }

    public void OnExit() => SceneObject.SetActive(false);

    public void OnBuyAgain()
    {
        // Closes first, so this panel is out of the way of whatever the callback opens.
        OnExit();
        Callback?.Invoke(ManyPieces);
    }

    private void DisplayItem(EquipmentInfoUI card, EquipmentData piece)
    {
        card.SetData(piece);
        // Set on each fill for chosen and unchosen pieces alike, because a recycled card may still
        // carry the mark of the piece it showed before.
        card.ShowChecked(Selected.Contains(piece));
    }

    /// <summary>
    /// The card is captured as it is built and passed to OnChoose, which reads the piece from it at
    /// the time of the press. The lock and sell buttons each lie under a cover that
    /// RefreshEquipList lifts once something is chosen.
    /// </summary>
    [Template(Name)]
    static Node Build(SteelStoreDropGroupResultPanel ui) =>
        Dialog("UI_Haven_Forged", ui.OnExit, width: 1300, height: 860)
            .Column(
                RecyclingGrid(
                        190,
                        190,
                        Use(EquipmentInfoUI.Tile).As(out EquipmentInfoUI card).Named("Piece").OnClick(ui.OnChoose, card)
                    )
                    .As(out ui.EquipScrollRect)
                    .Grow()
                    .Over(EmptyState("UI_Haven_NoEquipTips", EIcon.Hammer).As(out ui.NoEquipTips).Hidden()),
                Actions(
                    SecondaryButton("UI_Haven_Lock")
                        .Named("Lock")
                        .Guarded()
                        .OnClick(ui.OnLock)
                        .Over(Dimming().As(out ui.LockCover)),
                    DangerButton("UI_Haven_Sell").Named("Sell").OnClick(ui.OnSell).Over(Dimming().As(out ui.SellCover)),
                    Row(
                            HavenPieces.Amount().As(out ui.BuyAgainCostItemUI),
                            PrimaryButton("UI_Haven_Forge10").Named("BuyAgain").OnClick(ui.OnBuyAgain)
                        )
                        .Gap(Space.S)
                )
            );
}
