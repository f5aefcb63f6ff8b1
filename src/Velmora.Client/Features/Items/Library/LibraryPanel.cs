/*
 * Moves units between a remaining list and a chosen one, then sends the chosen ones to be taken
 * out or sold. The remaining counts in LibraryDatas are the working state: SetData redraws the
 * screen from them and derives the selection as held minus remaining. A tap makes an altered list
 * through Changed and passes it to SetData, while ClearSelect starts over from the stored list.
 * OnConfirmClick asks first, LibraryManager sends, and OnSold or OnTakenOut reports the result and
 * clears the selection.
 */
namespace Velmora.Client.Features.Items.Library;

/// <summary>Moves stored roles and artifacts back into the bags, or sells them, unit by unit.</summary>
public sealed partial class LibraryPanel : SessionScreen
{
    public const string Name = "Library/LibraryPanel";

    /// <summary>The remaining units: one entry for each stored one, with what is not yet chosen.</summary>
    private List<LibraryData> LibraryDatas = [];
    public LibraryDataListUI AllLibraryDataListUI;
    private LibraryDataListUI SelectLibraryDataListUI;
    private ToggleButton RoleToggle,
        ArtifactToggle,
        SellToggle;
    /// <summary>
    /// While this is null IsNowRole is false, so the screen would filter for artifacts until
    /// OnEnable or a tab sets it.
    /// </summary>
    private ToggleButton? NowToggle;
    private TextLabel SellText,
        BagRoomTip,
        SelectCountTip,
        ConfirmButtonText;
    private ItemDataListUI ItemDataListUI;
    private Control ClearAllButton,
        ConfirmButton;
    private SceneObject NothingStoredTip;

    public bool IsNowRole => NowToggle == RoleToggle;
    public bool IsNowSell => SellToggle.IsSelect;

    private LibraryContainer Stored => Session.Account.LibraryContainer;

    public List<LibraryData> SelectedDatas { get; private set; } = [];
    public int SelectedCount => LibraryContainer.GetAllDatasItemCount(SelectedDatas);

    public static void ShowPanel(SceneObject? inParent, List<LibraryData> inDatas) =>
        Panels.Open<LibraryPanel>(inParent, Name, panel => panel.SetData(inDatas));

    /// <summary>
    /// Expects what remains, not what is chosen. With 5 held and 3 passed in, 2 become the
    /// selection; passing the stored list itself selects nothing.
    /// </summary>
    public void SetData(List<LibraryData> inDatas)
    {
        // The screen's entries share the stored items, so a count is lowered only on a new record.
        LibraryDatas = inDatas.ConvertAll(data => LibraryData.CreateLibraryTempData(data.ItemData));
        // Entries at zero are hidden from the grid but stay in LibraryDatas, since a returned unit
        // needs its entry to be counted up again.
        var remaining = Ordered(LibraryDatas.Where(data => IsOfTab(data) && data.ItemData.Count > 0));
        AllLibraryDataListUI.SetData(remaining, IsNowSell);
        NothingStoredTip.SetActive(remaining.Count == 0);
        // No filter by tab is needed here, because changing the tab clears the selection. An entry
        // no longer in storage counts as 0 held and drops out.
        SelectedDatas = Ordered(
            LibraryDatas
                .Select(data => (data, held: Stored.GetData(data.StaticID)?.ItemData.Count ?? 0))
                .Where(pair => pair.held > pair.data.ItemData.Count)
                .Select(pair =>
                    LibraryData.CreateLibraryTempData(pair.data.StaticID, pair.held - pair.data.ItemData.Count)
                )
        );
        SelectLibraryDataListUI.SetData(SelectedDatas, IsNowSell);
        ItemDataListUI.Items =
        [
            .. LibraryContainer
                .GetDatasSellDropResult(SelectedDatas)
                .Items.Select(drop => drop.Item)
                .OfType<ItemData>(),
        ];
        ShowTips();
    }

    public void ClearSelect() => SetData(Stored.LibraryDataList);

    public void OnSelectTag(ToggleButton inToggle)
    {
        // Reacts only to the tab being switched on; a tab going off must not become the current
        // one.
        if (!inToggle.IsSelect)
            return;
        NowToggle = inToggle;
        ClearSelect();
    }

    /// <summary>
    /// The mode is read from the switch through IsNowSell, not from the argument. The selection is
    /// cleared because the two modes have different limits.
    /// </summary>
    public void OnSetSellMode(bool inIsSell) => ClearSelect();

    public void OnSelectUnit(LibraryItemUI inCell)
    {
        if (inCell.LibraryData is not { } entry)
            return;
        // Room must remain for one more unit: with room for 3 and 2 chosen the tap passes, with 3
        // chosen it is refused. Selling skips both this check and the take-out limit, but refuses
        // protected entries.
        if (!IsNowSell && BagRoom() - SelectedCount < 1)
            ButtomPopupMessage.ShowText("UI_Storage_InventoryFull");
        else if (!IsNowSell && SelectedCount >= LibraryData.MaxTakeOutCount)
            ButtomPopupMessage.ShowText("UI_Storage_.MaxTakeOutTip");
        else if (IsNowSell && LibraryItemUI.IsProtected(entry))
            ButtomPopupMessage.ShowText("UI_Storage_Protect");
        else
            SetData(Changed(entry.StaticID, -1));
    }

    /// <summary>
    /// Giving a unit back needs no limit: the chosen grid lists only entries with fewer remaining
    /// than held, so one more can't exceed what is stored.
    /// </summary>
    public void OnUnselectUnit(LibraryItemUI inCell)
    {
        if (inCell.LibraryData is { } entry)
            SetData(Changed(entry.StaticID, +1));
    }

    public void OnConfirmClick()
    {
        if (SelectedDatas.Count == 0)
            return;
        // Captured now, so the request carries the selection the player was asked about. SetData
        // makes a new list each time and doesn't alter this one.
        var (chosen, count) = (SelectedDatas, SelectedCount);
        if (IsNowSell)
            AskToSell(chosen, count);
        else
            MessageBox.ShowTitleCheckBox(
                LocalizationText.GetText("UI_Storage_TakeOutTitle"),
                LocalizationText.GetFormat("UI_Storage_CheckOutTips", count),
                answer =>
                {
                    if (answer == MessageBox.EResult.OK)
                        Manager.TakeOutLibrary(new() { LibraryDatas = chosen }, OnTakenOut);
                }
            );
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Both grids are of the same type; the handler alone decides whether a tap chooses a unit or
    /// gives it back.
    /// </summary>
    protected override void OnCreate()
    {
        AllLibraryDataListUI.WhenTapped(OnSelectUnit);
        SelectLibraryDataListUI.WhenTapped(OnUnselectUnit);
    }

    protected override void OnEnable()
    {
        NowToggle = RoleToggle;
        ToggleButton.ProcessNeighborToggleUnSelect(RoleToggle);
        // Switched off without its event, which would otherwise run OnSetSellMode and rebuild the
        // lists.
        SellToggle.SetSelectNoFireEvent(false);
    }

    private LibraryManager Manager => Session.AccountManager.LibraryManager;

    private bool IsOfTab(LibraryData data) => IsNowRole ? data.IsRole : data.IsArtifact;

    /// <summary>
    /// Highest star first, by the current tab's kind; an entry without static data counts as 0. The
    /// sort is stable, so equal stars keep their order.
    /// </summary>
    private List<LibraryData> Ordered(IEnumerable<LibraryData> datas) =>
        [
            .. datas.OrderByDescending(data =>
                IsNowRole ? data.RoleStaticData?.InitStar ?? 0 : data.ArtifactStaticData?.Star ?? 0
            ),
        ];

    /// <summary>Room in the bag of the tab's kind.</summary>
    private int BagRoom() => LibraryData.BagRoom(Session.Account, IsNowRole);

    /// <summary>
    /// Replaces the matching entry with a new record instead of changing its count, which would
    /// alter the stored item it shares. With 3 of 5 remaining, a step of -1 gives 2 and so 3
    /// chosen; a count of 0 stays at 0.
    /// </summary>
    private List<LibraryData> Changed(string staticID, int step) =>
        LibraryDatas.ConvertAll(data =>
            data.StaticID == staticID
                ? LibraryData.CreateLibraryTempData(staticID, Math.Max(0, data.ItemData.Count + step))
                : data
        );

    private void ShowTips()
    {
        var count = SelectedCount;
        // Selling needs no bag room, so a hint takes the place of the free space and the count
        // moves to the confirm button.
        if (IsNowSell)
        {
            BagRoomTip.Text = LocalizationText.GetText(
                IsNowRole ? "UI_Storage_TransmitHero" : "UI_Storage_SellingArtifact"
            );
            SelectCountTip.Text = "";
        }
        else
        {
            // Room after the chosen units are taken out, shown as 0 when negative: room for 2 with
            // 3 chosen gives -1.
            var left = BagRoom() - count;
            BagRoomTip.Text = LocalizationText.GetFormat("UI_Storage_Inventorytory", left < 1 ? 0 : left);
            SelectCountTip.Text = LocalizationText.GetFormat("UI_Storage_Selected", count);
        }
        ClearAllButton.SetInteractable(SelectedDatas.Count > 0);
        ConfirmButton.SetInteractable(SelectedDatas.Count > 0);
        ConfirmButtonText.Text = !IsNowSell
            ? LocalizationText.GetText("UI_MsgBox_Confirm")
            : LocalizationText.GetFormat(IsNowRole ? "UI_Storage_Transmit2" : "UI_Storage_Sell2", count);
        SellText.Text = LocalizationText.GetText(IsNowRole ? "UI_Storage_Transmit" : "UI_Storage_Sell");
    }

    /// <summary>
    /// Asks twice, first with the list of what the sale yields and then with a plain question.
    /// Anything but OK in either box sends nothing and keeps the selection.
    /// </summary>
    private void AskToSell(List<LibraryData> chosen, int count)
    {
        var title = LocalizationText.GetText(IsNowRole ? "UI_Storage_Transmit" : "UI_Storage_Sell");
        var again = IsNowRole ? "UI_Hero_TransmissionTips3" : "UI_Storage_Transmit3";
        ItemListMessageBox.ShowMessage(
            title,
            LocalizationText.GetFormat(IsNowRole ? "UI_Storage_TransmitTips" : "UI_Storage_SellTips", count),
            LibraryContainer.GetDatasSellDropResult(chosen).Items,
            true,
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    MessageBox.ShowTitleCheckBox(
                        title,
                        LocalizationText.GetFormat(again, count),
                        confirmed =>
                        {
                            if (confirmed == MessageBox.EResult.OK)
                                Manager.SellLibrarys(new() { LibraryDatas = chosen }, OnSold);
                        }
                    );
            }
        );
    }

    private void OnSold(WWWError? error, LibraryResult? result)
    {
        // A refusal is left to the request layer: the selection stays as it was.
        if (error is not null || result is null)
            return;
        DropResultMessagePanel.ShowPanel(result.Drop);
        // The reply may come after the screen is gone. The gains are shown regardless, but only a
        // living screen may redraw its lists.
        if (this.IsAlive)
            ClearSelect();
    }

    private void OnTakenOut(WWWError? error, LibraryResult? result)
    {
        // A refusal is left to the request layer: the selection stays as it was.
        if (error is not null || result is null)
            return;
        // The number is that of the entries in the answer, not the count chosen on the screen.
        ButtomPopupMessage.ShowMessage(LocalizationText.GetFormat("UI_Storage_CheckOutTips2", result.Drop.Items.Count));
        if (this.IsAlive)
            ClearSelect();
    }
}
