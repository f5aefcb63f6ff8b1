namespace Velmora.Client.Features.Summon.Results;

/// <summary>All that a draw gave, as cards, with the way to draw again or, for a selective summon, to keep or take it.</summary>
public sealed partial class SummonResultFinalPanel : Component
{
    private TextLabel GuaranteedTip;
    private SummonResultItemUI SummonResultItemUITemplate;
    private SceneObject RecordConfirmBtn,
        RecordSummonBtn;
    private CommodityItemUI SummonAgainBtn;

    public BuyCommodityResult? BuyCommodityResult { get; private set; }
    public SummonResultPanel? SummonResultPanel { get; private set; }
    public CommodityRecord? CommodityRecord => BuyCommodityResult?.CommodityRecord;
    public bool IsSummonRecored => CommodityRecord?.StaticData is { IsSelectiveSummon: true };

    private static AccountData Account => GameControl.Account;
    private int DrawCount => Math.Max(1, SummonResultPanel?.DropItemList.Count ?? 1);

    public void SetFinalResultPanelData(BuyCommodityResult inResult, SummonResultPanel inPanel)
    {
        (BuyCommodityResult, SummonResultPanel) = (inResult, inPanel);
        SummonResultItemUITemplate.Fill(
            inPanel.DropItemList,
            (card, entry) => card.SetData(entry, IsSummonRecored, IsNew(entry))
        );
        var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(
            inResult.CommodityRecord?.StaticID ?? ""
        );
        GuaranteedTip.SetTextValue(SummonPanel.GuaranteedRecruitString(record));
        RecordConfirmBtn.SetActive(IsSummonRecored);
        RecordSummonBtn.SetActive(IsSummonRecored);
        var canAgain =
            record.StaticData is { } row
            && !record.IsNoBuyCount(Account)
            && row.CheckIsActivitOpen(Account.ActivityDBSettingContainer);
        SummonAgainBtn.SceneObject.SetActive(canAgain);
        if (canAgain)
            SummonAgainBtn.ShowLots(record, IsSummonRecored ? 1 : DrawCount);
    }

    private bool IsNew(DropItem entry) =>
        BuyCommodityResult!.CollectDatas.Exists(data => data.StaticID == entry.ItemStaticDataID)
        || Account.CollectBook.GetData(entry.ItemStaticDataID ?? "") is null;

    public void OnSummonAgain()
    {
        SummonResultPanel?.OnClose();
        SummonAgainBtn.OnSummonBuy(IsSummonRecored ? 1 : DrawCount);
    }

    /// <summary>Keeps this batch on record; one kept before is shown beside it first, since only one stays.</summary>
    public void OnRecordDropResult()
    {
        if (CommodityRecord is not { } record)
            return;
        var kept = Account.SelectiveSummonRecordContainer.GetSelectiveSummonRecord(record.StaticID);
        if (record.IsNoBuyCount(Account))
            ButtomPopupMessage.ShowText("UI_Summon_CanNotRecord");
        else if (kept is not null && kept.RecordNumber == record.BuyCount)
            ButtomPopupMessage.ShowText("UI_Summon_AlreadyRecord");
        else if (BuyCommodityResult?.SelectiveSummonRecord is not { RecordDropResult.Items.Count: > 0 } || kept is null)
            Record(record);
        else
            SummonRecordDropCheckBox.ShowCheckBox(
                "UI_Summon_RecordTitle1",
                "UI_Summon_RecordTip1",
                "UI_Mail_Log",
                kept,
                true,
                (isConfirmed, _) =>
                {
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
        GameControl.Instance.AccountManager.SelectiveSummonRecordManager.RecordDropResult(
            request,
            (error, result) =>
            {
                if (error is not null || result is null)
                    return;
                // This batch is on record now; a second press would only be refused.
                RecordSummonBtn.SetActive(false);
                TitleMessageBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_Summon_RecordTitle3"),
                    LocalizationText.GetText("UI_Summon_RecordTip3")
                );
            }
        );
    }

    public void OnComfirmDropResult()
    {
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
        var request = new SummonRecordRequest { CommodityID = record.StaticID, RecordNumber = record.BuyCount };
        GameControl.Instance.AccountManager.SelectiveSummonRecordManager.DropSummonRecord(
            request,
            (error, _) =>
            {
                if (error is not null)
                    return;
                SummonResultPanel?.OnClose();
                SummonPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, true);
                TitleMessageBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_Summon_ComfirmDropResultTitle3"),
                    LocalizationText.GetText("UI_Summon_ComfirmDropResultTip3")
                );
            }
        );
    }
}
