/*
 * Shows the outcome of one purchase and offers what may follow it. SetFinalResultPanelData stores
 * the purchase and the panel around it, picks the buttons by whether the summon is selective,
 * clears the old cards and clones new ones from the template. An ordinary summon can be drawn
 * again as often as againCount says; a selective one can be recorded, taken or drawn once more.
 * Recording and taking ask SelectiveSummonRecordManager, and their follow-up runs only on an
 * answer without error. Most properties are worked out from the stored purchase, so it has to be
 * set first.
 */
namespace Velmora.Client.Features.Summon.Results;

/// <summary>All that a draw gave, as cards, with the way to draw again or, for a selective summon, to keep or take it.</summary>
public sealed partial class SummonResultFinalPanel : Component
{
    private TextLabel GuaranteedTip;
    private SceneObject GuaranteedTipRoot,
        SummonTimeRemaidTip,
        ResultListTransform;
    private SummonResultItemUI SummonResultItemUITemplate;
    private readonly List<SummonResultItemUI> SummonResultItemUIList = [];
    private SceneObject RecordConfirmBtn,
        RecordSummonBtn;
    private CommodityItemUI SummonRecordAgainBtn,
        SummonAgainBtn;

    // The first row holds this many cards; the rest go to the second.
    private const int FirstRowCount = 4;

    /// <summary>
    /// Set together with the price on the again button and read by OnSummonAgain, so that the
    /// number bought is the number that was priced.
    /// </summary>
    private int againCount = 1;

    public BuyCommodityResult? BuyCommodityResult { get; private set; }
    public SummonResultPanel? SummonResultPanel { get; private set; }
    public CommodityRecord? CommodityRecord => BuyCommodityResult?.CommodityRecord;
    public CommodityStaticData? CommodityStaticData => CommodityRecord?.StaticData;
    public SelectiveSummonRecord? SelectiveSummonRecord =>
        Account.SelectiveSummonRecordContainer.GetSelectiveSummonRecord(CommodityRecord?.StaticID ?? "");
    /// <summary>
    /// Merges the real and the virtual drop anew on each read; keep the result in a local when it
    /// is needed more than once, as SetFinalResultPanelData does.
    /// </summary>
    public DropResult DropResult =>
        DropResult.CreateMergeDropResult([BuyCommodityResult?.Drop, BuyCommodityResult?.VirtualDrop]);
    /// <summary>
    /// Entries that hold neither a Warden nor an artifact get no card and do not count towards the
    /// size of the next draw.
    /// </summary>
    public List<DropItem> DropItemList =>
        DropResult.Items.FindAll(entry => entry.RoleData is not null || entry.Artifact is not null);
    /// <summary>
    /// RecordSummonBtn is not among these, so CloseAllBtns leaves it alone and
    /// SetFinalResultPanelData switches it separately.
    /// </summary>
    public IReadOnlyList<SceneObject> ButtonsList =>
        [RecordConfirmBtn, SummonRecordAgainBtn.SceneObject, SummonAgainBtn.SceneObject];
    public bool IsSummonRecored => CommodityRecord?.StaticData is { IsSelectiveSummon: true };

    private AccountData Account => this.Session.Account;

    public void SetFinalResultPanelData(BuyCommodityResult inResult, SummonResultPanel inPanel)
    {
        (BuyCommodityResult, SummonResultPanel) = (inResult, inPanel);
        // Everything listed is hidden first, so a button left from an earlier draw of the other
        // kind cannot stay; the branch below brings back its own.
        CloseAllBtns();
        RecordSummonBtn.SetActive(IsSummonRecored);
        if (IsSummonRecored)
            SetSummonRecordAgainButton();
        else
            SetSummonAgainButton(inResult);
        // Both branches have cleared the old cards by now, so the early return leaves none on the
        // screen. A lone Warden of three stars passes 3 > 2 and returns, a lone one of two stars
        // gets its card, and a batch of ten gets cards whatever its stars.
        var drawn = DropItemList;
        // A single reveal of three stars or more stays on the screen in place of the cards.
        if (
            drawn.Count <= 1
            && drawn.Exists(entry => (entry.RoleData?.Star ?? entry.Artifact?.StaticData?.Star ?? 0) > 2)
        )
            return;
        var firstRow = SummonResultItemUITemplate.SceneObject.Parent;
        foreach (var entry in drawn)
        {
            // The list grows by one with each card, so its count is the index of the next: cards 0
            // to 3 go beside the template, and card 4 starts the second row.
            var parent = SummonResultItemUIList.Count < FirstRowCount ? firstRow : ResultListTransform;
            var card = SummonResultItemUITemplate.SceneObject.Clone(parent, isActive: true).Get<SummonResultItemUI>()!;
            card.SetData(entry, IsSummonRecored, IsNew(entry));
            SummonResultItemUIList.Add(card);
        }
    }

    /// <summary>Hides the buttons that draw again or take the result.</summary>
    public void CloseAllBtns()
    {
        foreach (var button in ButtonsList)
            button.SetActive(false);
    }

    /// <summary>The selective summon draws once more, with the record it has now.</summary>
    private void SetSummonRecordAgainButton()
    {
        ClearUIList();
        SummonRecordAgainBtn.SceneObject.SetActive(true);
        RecordConfirmBtn.SetActive(true);
        againCount = 1;
        SummonRecordAgainBtn.ShowLots(CommodityRecord!, 1);
    }

    /// <summary>Draws as many as this time, or the free draws that are left when a batch has them.</summary>
    private void SetSummonAgainButton(BuyCommodityResult inResult)
    {
        ClearUIList();
        // Without a record or its static data the again button stays hidden, as CloseAllBtns left
        // it, but the old cards are already gone.
        if (inResult.CommodityRecord is not { StaticData: { } row } result)
            return;
        // The record is looked up again in the account by its ID, so the price and the free draws
        // come from the store container and not from the purchase result.
        var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(result.StaticID);
        var statuses = record.GetFreeBuyStatuses(Account);
        var allFree = record.GetAllFreeBuyCount(statuses);
        var nowFree = Math.Max(0, record.GetNowCanFreeBuyCount(statuses));
        // By default the next draw is as large as this one. With free draws on the commodity and
        // any count but one, 3 free draws left give 3, while 0 or 12 left give 10; a single draw
        // stays single.
        var count = DropItemList.Count;
        if (row.HasFreeCount && DropItemList.Count != 1)
            count = nowFree is >= 1 and <= 10 ? nowFree : 10;
        againCount = count;
        SummonAgainBtn.SceneObject.SetActive(true);
        SummonAgainBtn.ShowLots(record, count);
        // Hidden before the test, so a commodity with neither a guarantee nor free draws returns
        // without an old tip showing.
        GuaranteedTipRoot.SetActive(false);
        if (row.GuaranteedCount < 1 && !row.HasFreeCount)
            return;
        var text = SummonPanel.GuaranteedRecruitString(record);
        // Free draws that can be used now take the place of the guarantee text; without them the
        // guarantee stands, and an empty text hides the pill.
        if (nowFree > 0)
            text = LocalizationText.GetFormat("UI_Recruit_Free", allFree, nowFree);
        GuaranteedTipRoot.SetActive(text != "");
        GuaranteedTip.SetTextValue(text);
    }

    /// <summary>
    /// The purchase's own CollectDatas decide for an item that the collect book already holds; an
    /// item missing from the book is new in either case. BuyCommodityResult must be set before this
    /// is called.
    /// </summary>
    private bool IsNew(DropItem entry) =>
        BuyCommodityResult!.CollectDatas.Exists(data => data.StaticID == entry.ItemStaticDataID)
        || Account.CollectBook.GetData(entry.ItemStaticDataID ?? "") is null;

    /// <summary>Removes the cards of the last draw.</summary>
    private void ClearUIList()
    {
        // The list is the way to the cloned cards, so their objects are destroyed before it is
        // emptied. The template is not in it and survives.
        for (var index = SummonResultItemUIList.Count - 1; index >= 0; index--)
            SummonResultItemUIList[index].SceneObject.Destroy();
        SummonResultItemUIList.Clear();
    }

    public void OnSummonAgain()
    {
        // The voices are cleared and the result panel closed before the purchase starts, so the
        // old result is out of the way when the next one comes.
        SummonResultPanel?.ClearVoices();
        SummonResultPanel?.OnClose();
        SummonAgainBtn.OnSummonBuy(againCount);
    }

    public void OnSummonRecordAgain()
    {
        SummonResultPanel?.ClearVoices();
        SummonResultPanel?.OnClose();
        SummonRecordAgainBtn.OnSummonBuy(1);
    }

    /// <summary>Keeps this batch on record; one kept before is shown beside it first, since only one stays.</summary>
    public void OnRecordDropResult()
    {
        if (CommodityRecord is not { } record)
            return;
        // The tests run from refusal to question. With BuyCount 3, a kept RecordNumber of 3 means
        // this very batch is on record and only a message appears; with no recorded items there is
        // nothing to lose and the batch is recorded at once; otherwise the player compares first.
        var kept = Account.SelectiveSummonRecordContainer.GetSelectiveSummonRecord(record.StaticID);
        if (record.IsNoBuyCount(Account))
            ButtomPopupMessage.ShowText("UI_Summon_CanNotRecord");
        else if (kept is not null && kept.RecordNumber == record.BuyCount)
            ButtomPopupMessage.ShowText("UI_Summon_AlreadyRecord");
        else if (BuyCommodityResult?.SelectiveSummonRecord is not { RecordDropResult.Items.Count: > 0 })
            Record(record);
        else
            SummonRecordDropCheckBox.ShowCheckBox(
                "UI_Summon_RecordTitle1",
                "UI_Summon_RecordTip1",
                "UI_Mail_Log",
                kept!,
                true,
                (isConfirmed, _) =>
                {
                    // Replacing a record takes two consents, the comparison and then this
                    // question; cancelling either one leaves the kept batch as it is.
                    if (isConfirmed)
                        MessageBox.ShowTitleCheckBox(
                            LocalizationText.GetText("UI_Summon_RecordTitle2"),
                            LocalizationText.GetText("UI_Summon_RecordTip2"),
                            answer =>
                            {
                                if (answer == MessageBox.EResult.OK)
                                    Record(record);
                            }
                        );
                }
            );
    }

    private void Record(CommodityRecord record)
    {
        var request = new SummonRecordRequest { CommodityID = record.StaticID };
        this.Session.AccountManager.SelectiveSummonRecordManager.RecordDropResult(
            request,
            (error, result) =>
            {
                // A refusal is the request layer's to tell.
                if (error is not null || result is null)
                    return;
                TitleMessageBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_Summon_RecordTitle3"),
                    LocalizationText.GetText("UI_Summon_RecordTip3")
                );
            }
        );
    }

    public void OnComfirmDropResult()
    {
        // The record is held in a local before the question is asked, so the answer acts on the
        // commodity that was on the screen at that time.
        if (CommodityRecord is not { } record)
            return;
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_Summon_ComfirmDropResultTitle2"),
            LocalizationText.GetText("UI_Summon_ComfirmDropResultTip2"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Take(record);
            }
        );
    }

    private void Take(CommodityRecord record)
    {
        // BuyCount goes along as the record number, the same pairing that OnRecordDropResult uses
        // to tell whether a batch is already on record.
        var request = new SummonRecordRequest { CommodityID = record.StaticID, RecordNumber = record.BuyCount };
        this.Session.AccountManager.SelectiveSummonRecordManager.DropSummonRecord(
            request,
            (error, result) =>
            {
                // A refusal is the request layer's to tell.
                if (error is not null || result is null)
                    return;
                // A selective summon's result screen has no way back of its own once its batch is taken.
                SummonResultPanel?.OnClose();
                TitleMessageBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_Summon_ComfirmDropResultTitle3"),
                    LocalizationText.GetText("UI_Summon_ComfirmDropResultTip3")
                );
                // Reached only on success: the result closes, the message appears and the summon
                // panel opens again. After a refusal the result screen stays, so the player can
                // still choose.
                SummonPanel.ShowPanel(this.Session.LobbyUIRoot, true);
            }
        );
    }
}
