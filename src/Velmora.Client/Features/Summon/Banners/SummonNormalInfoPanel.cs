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
    private SceneObject HeroMenuStorageBtn;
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
        HeroMenuStorageBtn.SetActive(!row.IsSelectiveSummon && row.PriceItemID != ItemStaticData.FriendshipItemID);
        SummonLogButton.SceneObject.SetActive(!row.IsSelectiveSummon);
        var (one, ten) = SummonDrawCounts.For(
            row,
            free,
            Account.ItemContainer.GetItemDataByStaticID(row.PriceItemID)?.Count ?? 0
        );
        SummonBannerParts.ShowDraw(OneDraw, OneDrawText, inRecord, one);
        TenDraw.SceneObject.SetActive(ten > 0);
        if (ten > 0)
            SummonBannerParts.ShowDraw(TenDraw, TenDrawText, inRecord, ten);
    }

    /// <summary>Draws as many times as the button says.</summary>
    public void OnDraw(int inButton)
    {
        var cell = inButton == 1 ? OneDraw : TenDraw;
        if (IsTutorialDraw)
            DrawForTutorial();
        else
            cell.OnSummonBuy(cell.BuyTimes);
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
