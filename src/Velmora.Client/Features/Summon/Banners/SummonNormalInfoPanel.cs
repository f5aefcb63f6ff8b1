/*
 * Fills the banner of an offer from its CommodityRecord and starts the draws made from it. SetData
 * must run first: it keeps the record, then shows either the single selective-summon cell or the
 * one-draw and ten-draw cells. OnDraw turns a button number into a cell and hands it to
 * OnCommodityBuy, which buys through the cell or, while the tutorial is open, through
 * DrawForTutorial. That path asks for confirmation, sends the request and ends in Present.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>The banner of a regular offer and of the selective summon: what it gives, its guarantee, and its draws.</summary>
public sealed partial class SummonNormalInfoPanel : Component
{
    private TextLabel Title,
        GuaranteedRecruitText,
        FreeText;
    private Image Featured,
        SummonRecordBuyTipIcon;
    private CommodityItemUI CommodityItemUI_BuyOne,
        CommodityItemUI_BuyTen,
        SummonRecordCommodityItemUI;
    private SceneObject HeroMenuStorageBtn,
        AllBtnsRootObject,
        SummonRecordRoot,
        GuaranteedRecruitTipObject;
    private SummonLogButton SummonLogButton;
    private SummonRateButton SummonRateButton;

    public CommodityRecord? CommodityRecord { get; private set; }

    private AccountData Account => this.Session.Account;

    /// <summary>
    /// Worked out anew at each call, so once the tutorial is passed the same buttons make ordinary
    /// purchases.
    /// </summary>
    private bool IsTutorialDraw =>
        CommodityRecord?.StaticID == CommodityStaticData.NormalSummonCommodityID
        && !Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.NormalSummonTutorialID);

    /// <summary>
    /// A record without static data is still kept, but the view stays as it was.
    /// </summary>
    public void SetData(CommodityRecord inRecord)
    {
        CommodityRecord = inRecord;
        if (inRecord.StaticData is not { } row)
            return;
        // Switched off first because the code below shows the ten-draw cell when it is needed but
        // has no branch that hides it.
        foreach (var button in AllBtnsRootObject.Children)
            button.SetActive(false);
        Title.SetTextValue(row.CommodityName);
        Featured.ShowArt(FeaturedArt(row));
        SummonLogButton.SetData(row);
        SummonRateButton.SetData(inRecord);
        GuaranteedRecruitTipObject.SetActive(row.HasGuaranteed);
        GuaranteedRecruitText.SetTextValue(SummonPanel.GuaranteedRecruitString(inRecord));
        // The raw count goes on to SummonDrawCounts, while the text stops at zero: a count of -1
        // would read as 0.
        var free = inRecord.GetNowCanFreeBuyCount(inRecord.GetFreeBuyStatuses(Account));
        FreeText.SetActivity(row.HasFreeCount);
        FreeText.SetTextValue(LocalizationText.GetFormat("UI_Recruit_Free", row.FreeCount, Math.Max(0, free)));
        // The draws of a paired, Eclipse or friendship offer come first, a selective summon's included.
        var isRecordDraw =
            row.IsSelectiveSummon
            && !row.HasExtraCommodity
            && row.PriceItemID is not (ItemStaticData.GalaxyItemID or ItemStaticData.FriendshipItemID);
        // A friendship offer takes the two-cell path yet has no storage button, so its price item
        // is tested here again.
        HeroMenuStorageBtn.SetActive(!isRecordDraw && row.PriceItemID != ItemStaticData.FriendshipItemID);
        SummonLogButton.SceneObject.SetActive(!isRecordDraw);
        SummonRecordRoot.SetActive(isRecordDraw);
        if (isRecordDraw)
        {
            SummonRecordBuyTipIcon.ShowArt(row.Icon);
            SummonRecordCommodityItemUI.SceneObject.SetActive(true);
            SummonRecordCommodityItemUI.ShowLots(inRecord, 1);
            return;
        }
        // The split depends on the free draws and on how many of the price item the player holds;
        // an item missing from the container counts as 0.
        var (one, ten) = SummonDrawCounts.For(
            row,
            free,
            Account.ItemContainer.GetItemDataByStaticID(row.PriceItemID)?.Count ?? 0
        );
        ShowDraw(CommodityItemUI_BuyOne, inRecord, one);
        // A count of 0 means that no second cell is offered.
        if (ten > 0)
            ShowDraw(CommodityItemUI_BuyTen, inRecord, ten);
    }

    /// <summary>Sets a cell to a number of draws: its words, its price and what it asks for.</summary>
    private static void ShowDraw(CommodityItemUI inCell, CommodityRecord inRecord, int inCount)
    {
        inCell.SceneObject.SetActive(true);
        // The label is looked up by the child name "Name"; if either lookup finds nothing, the
        // words are skipped and the price is still shown.
        inCell
            .SceneObject.Find("Name")
            ?.Get<TextLabel>()
            ?.SetTextValue(LocalizationText.GetFormat("UI_Recruit_Recruit", inCount));
        inCell.ShowLots(inRecord, inCount);
    }

    /// <summary>The draw buttons: 1 and 10 are the two cells, 0 the selective summon's.</summary>
    public void OnDraw(int inButton) =>
        OnCommodityBuy(
            inButton switch
            {
                0 => SummonRecordCommodityItemUI,
                1 => CommodityItemUI_BuyOne,
                _ => CommodityItemUI_BuyTen,
            }
        );

    /// <summary>Draws as many times as the cell shows; the newcomer's first draw is the tutorial's.</summary>
    public void OnCommodityBuy(CommodityItemUI inCell)
    {
        // The tutorial ignores which cell was pressed. Otherwise the count comes from the cell's
        // CurrencyUI, with BuyTimes as the fallback when there is none.
        if (IsTutorialDraw)
            DrawForTutorial();
        else
            inCell.OnSummonBuy(inCell.CurrencyUI?.CountTimes ?? inCell.BuyTimes);
    }

    private void DrawForTutorial()
    {
        if (CommodityRecord is not { StaticData: { } row } record)
            return;
        // Being free changes only the question's wording; the box gets the row's price for the
        // current login type either way.
        var isFree = record.IsFree(record.GetFreeBuyStatuses(Account));
        SingleCostItemCheckBox.ShowSummonCheckBox(
            LocalizationText.GetText("UI_ItemGroup_Summon"),
            LocalizationText.GetText(isFree ? "UI_Recruit_FreeTips" : "UI_Recruit_RecruitTips"),
            LocalizationText.GetText("UI_MsgBox_Confirm"),
            "",
            ItemData.CreateTempItemData(row.PriceItemID, row.ItemPrice(GameSettingControl.Instance.GetLoginType())),
            inIsHideItemIconInfo: false,
            answer =>
            {
                // Any answer but OK sends nothing.
                if (answer == CostBox.EResult.OK)
                    this.Session.AccountManager.StoreManager.NormalSummonTutorial(record, Present);
            }
        );
    }

    /// <summary>
    /// Repacks the tutorial's result as a BuyCommodityResult, the form that the result panel is
    /// given. An error or a missing result opens no panel.
    /// </summary>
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

    /// <summary>
    /// The first guaranteed role wins: an ID of "r1" gives "Icon/Head[r1_L]". With no such role the
    /// row's own icon is used.
    /// </summary>
    private static string FeaturedArt(CommodityStaticData row) =>
        row.GuaranteedRoleIDList.FirstOrDefault() is { } roleID ? $"Icon/Head[{roleID}_L]" : row.Icon;
}
