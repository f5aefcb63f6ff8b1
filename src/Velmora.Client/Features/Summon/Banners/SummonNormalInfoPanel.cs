namespace Velmora.Client.Features.Summon.Banners;

/// <summary>The banner of a regular offer and of the selective summon: what it gives, its guarantee, and its draws.</summary>
public sealed partial class SummonNormalInfoPanel : Component
{
    private TextLabel Title,
        GuaranteedText,
        FreeText,
        OneDrawText,
        TenDrawText;
    private Image Featured;
    private CommodityItemUI OneDraw,
        TenDraw;
    private SummonLogButton SummonLogButton;
    private SummonRateButton SummonRateButton;

    public CommodityRecord? CommodityRecord { get; private set; }

    private static AccountData Account => GameControl.Account;

    private bool IsTutorialDraw =>
        CommodityRecord?.StaticID == CommodityStaticData.NormalSummonCommodityID
        && !Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.NormalSummonTutorialID);

    public void SetData(CommodityRecord inRecord)
    {
        CommodityRecord = inRecord;
        if (inRecord.StaticData is not { } row)
            return;
        Title.SetTextValue(row.CommodityName);
        Featured.ShowArt(FeaturedArt(row));
        SummonLogButton.SetData(row);
        SummonRateButton.SetData(inRecord);
        GuaranteedText.SetTextValue(SummonPanel.GuaranteedRecruitString(inRecord));
        var free = inRecord.GetNowCanFreeBuyCount(inRecord.GetFreeBuyStatuses(Account));
        FreeText.SetActivity(row.HasFreeCount);
        FreeText.SetTextValue(LocalizationText.GetFormat("UI_Recruit_Free", row.FreeCount, Math.Max(0, free)));
        OneDrawText.SetTextValue(LocalizationText.GetFormat("UI_Recruit_Recruit", 1));
        TenDrawText.SetTextValue(LocalizationText.GetFormat("UI_Recruit_Recruit", 10));
        OneDraw.ShowLots(inRecord, 1);
        TenDraw.SceneObject.SetActive(!row.IsSelectiveSummon);
        if (!row.IsSelectiveSummon)
            TenDraw.ShowLots(inRecord, 10);
    }

    public void OnDraw(int inCount)
    {
        if (IsTutorialDraw)
            DrawForTutorial();
        else
            (inCount == 1 ? OneDraw : TenDraw).OnSummonBuy(inCount);
    }

    private void DrawForTutorial()
    {
        if (CommodityRecord is not { StaticData: { } row } record)
            return;
        var tip = record.IsFree(record.GetFreeBuyStatuses(Account)) ? "UI_Recruit_FreeTips" : "UI_Recruit_RecruitTips";
        SingleCostItemCheckBox.ShowSummonCheckBox(
            LocalizationText.GetText("UI_ItemGroup_Summon"),
            LocalizationText.GetText(tip),
            LocalizationText.GetText("UI_MsgBox_Confirm"),
            "",
            ItemData.CreateTempItemData(row.PriceItemID, row.ItemPrice(GameSettingControl.Instance.GetLoginType())),
            inIsHideItemIconInfo: false,
            answer =>
            {
                if (answer == CostBox.EResult.OK)
                    GameControl.Instance.AccountManager.StoreManager.NormalSummonTutorial(record, Present);
            }
        );
    }

    private static void Present(WWWError? inError, NormalSummonTutorialResult? inResult)
    {
        if (inError is null && inResult is not null)
            SummonResultPanel.ShowPanel(
                LobbyStageControl.LobbyTopCanvas,
                new BuyCommodityResult
                {
                    CommodityRecord = inResult.CommodityRecord,
                    Drop = inResult.Drop,
                    CostItems = inResult.CostItems,
                    CollectDatas = inResult.CollectDatas,
                }
            );
    }

    private static string FeaturedArt(CommodityStaticData row) =>
        row.GuaranteedRoleIDList.FirstOrDefault() is { } roleID ? $"Icon/Head[{roleID}_L]" : row.Icon;
}
