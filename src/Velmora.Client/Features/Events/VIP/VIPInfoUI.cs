/*
 * Drives the VIP screen from the account's stored VIPInfo. Init redraws everything and turns the
 * page to the player's own level; it runs on enable and on data updates while the screen is
 * visible. The arrow buttons change only NowShowLv and call RefreshLevelPage, and the gift
 * properties are worked out from that number on each read. A purchase goes from OnBuy through a
 * check, and for some prices a confirmation, to Send, which redraws and then shows what was won.
 */
namespace Velmora.Client.Features.Events.VIP;

/// <summary>
/// The player's VIP level and the way to the next, and a page for each level from 0 to 15 with its benefits and its
/// gift, which can be bought once the level is reached.
/// </summary>
public sealed partial class VIPInfoUI : Component, IDataUpdateListener
{
    public const string VIPBannerTemplatePath = "Banner/BN_Activity_001/BN_VIP";

    private VIPInfo? VIPInfo;
    /// <summary>
    /// The level seen by the last Init, kept only to notice a rise.
    /// </summary>
    private int OldVIPLv;
    /// <summary>
    /// The level whose page is shown, which can differ from the player's own; ForShowStaticData,
    /// the benefit texts and the gift all follow it.
    /// </summary>
    private int NowShowLv;
    private CenterScrollRect StringUIList;
    private TextLabel NowLV;
    private Image NowIcon;
    private Image NowExpRateBar;
    private TextLabel NowExpString;
    private DropItemResultListUI VIPGiftUI;
    private ItemIconUI GiftCostUI;
    private SceneObject BannerRoot;
    private SceneObject? NowBannerTemplate;
    private TextLabel ForShowLV;
    private SceneObject GetVIPScoreBubble;
    private SceneObject ScoreBubbleSize;
    private TextLabel GetVIPScoreWhenBuy;
    private List<SceneObject> WhenGiftSoldOutShow = [];
    private List<SceneObject> WhenGiftSoldOutNotShow = [];
    private SceneObject LvUPEffect;

    /// <summary>
    /// The benefit texts of the current page, held so that cells drawn later by the list read the
    /// same texts that its count was taken from.
    /// </summary>
    private List<string> shownTexts = [];

    private static AccountData Account => GameControl.Account;

    public VIPStaticData? ForShowStaticData => VIPStaticData.GetStaticData(NowShowLv);
    public List<string> VIPBuffStringList => VIPStaticData.VIPBonusStringList(NowShowLv);
    public CommodityStaticData? GiftCommodityStaticData =>
        CommodityStaticData.GetStaticData(ForShowStaticData?.VIPGiftID);
    /// <summary>
    /// Null when the level has no gift, which RefreshLevelPage shows as sold out and OnBuy ignores.
    /// </summary>
    public CommodityRecord? GiftCommodityRecord =>
        GiftCommodityStaticData is { } gift
            ? Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(gift.ID)
            : null;

    /// <summary>
    /// Draws from the stored record at once and does not wait for the request of a first init. The
    /// page always returns to the player's own level, so a reader on page 7 with level 3 is taken
    /// back to page 3 by any refresh.
    /// </summary>
    public void Init(bool isFirstInit)
    {
        if (isFirstInit)
            this.Session.AccountManager.VIPManager.GetVIPInfo(null);
        LvUPEffect.SetActive(false);
        VIPInfo = Account.VIPInfo;
        NowShowLv = VIPInfo.LV;
        LoadBanner();
        RefreshLevelPage();
        NowLV.Text = $"{VIPInfo.LV}";
        NowExpRateBar.FillAmount = VIPInfo.ToNextLVScoreRate;
        NowExpString.Text = VIPInfo.ToNextLVScoreString;
        // Compared before OldVIPLv is overwritten: a rise from 3 to 4 plays the effect once, and
        // the next Init compares 4 with 4 and stays quiet.
        if (VIPInfo.LV > OldVIPLv)
            StartRoutine(PlayLevelUp());
        OldVIPLv = VIPInfo.LV;
    }

    public void RefreshLevelPage()
    {
        // The banner belongs to pages 0 and 1 only; from page 2 on its space is given up.
        BannerRoot.SetActive(NowShowLv < 2);
        ForShowLV.Text = LocalizationText.GetText(
            string.Format(StaticDataHelper.Culture, "UI_VIP_{0}Access", NowShowLv)
        );
        VIPGiftUI.SetDropResult(ForShowStaticData?.VIPGiftDropResult(Account.ActivityDBSettingContainer) ?? new());
        shownTexts = VIPBuffStringList;
        // The action, the texts and the count must be in place before RefillCells, which draws
        // cells from them.
        StringUIList.ItemDisplayAction = OnItemDisplay;
        StringUIList.totalCount = shownTexts.Count;
        StringUIList.RefillCells(0);
        var record = GiftCommodityRecord;
        var loginType = GameSettingControl.Instance.GetLoginType();
        // Only the first cost item is shown. Without a record or an item the price is null, which
        // also keeps the score bubble hidden.
        var price = record?.GetCostInfo(loginType).Items.FirstOrDefault();
        GiftCostUI.ShowPrice(price);
        var isSoldOut = record is null || record.IsNoBuyCount(Account);
        WhenGiftSoldOutNotShow.ForEach(each => each.SetActive(!isSoldOut));
        WhenGiftSoldOutShow.ForEach(each => each.SetActive(isSoldOut));
        var isMoney = price is { StaticID: ItemStaticData.RealGoldItemID };
        GetVIPScoreBubble.SetActive(isMoney);
        if (isMoney)
            GetVIPScoreWhenBuy.Text = LocalizationText.GetFormat(
                "UI_Reputation_ReputationPoints",
                GiftCommodityStaticData?.GetVIPScore(loginType) ?? 0
            );
        // The pill takes its size from its text, so it is laid out after the text has been set.
        ScoreBubbleSize.LayOutNow();
    }

    public void ShowHigherLV()
    {
        // The last step is from MaxLV - 1 to MaxLV; on the top page the number stays and the same
        // page is drawn again.
        if (NowShowLv <= VIPInfo.MaxLV - 1)
            NowShowLv++;
        RefreshLevelPage();
    }

    public void ShowLowerLV()
    {
        if (NowShowLv > 0)
            NowShowLv--;
        RefreshLevelPage();
    }

    /// <summary>
    /// Record and gift are read once, before any callback, so the purchase stays with the page on
    /// which the button was pressed. A level 3 player on page 5 gets the message and no request is
    /// sent. After the check, a real-gold record is sent at once, while any other price first asks
    /// in a box and is sent only on OK.
    /// </summary>
    public void OnBuy()
    {
        if (GiftCommodityRecord is not { } record || GiftCommodityStaticData is not { } bought)
            return;
        if (Account.VIPInfo.LV < NowShowLv)
        {
            MessageBox.ShowMessage(LocalizationText.GetText("UI_VIPGIFT_Less"));
            return;
        }
        var request = BuyCommodityRequest.CreateNormalRequest(record);
        CommodityItemUI.CheckCanBuyWithMessage(
            request,
            isOK =>
            {
                if (!isOK)
                    return;
                if (record.IsRealGold)
                    Send(request, bought);
                else
                    SingleCostItemCheckBox.ShowVIPGiftCommodityCheckBox(
                        LocalizationText.GetText("UI_APExchang_BuyName"),
                        LocalizationText.GetText("UI_APExchang_BuyTips"),
                        LocalizationText.GetText("UI_APExchang_Buy"),
                        "",
                        record,
                        result =>
                        {
                            if (result == CostBox.EResult.OK)
                                Send(request, bought);
                        }
                    );
            }
        );
    }

    public void GoToStore() => OpenDiamondStore();

    public void GoToDiamondStore() => OpenDiamondStore();

    /// <summary>
    /// Cells are reused for other rows, so the text is written each time; an index past the end
    /// gives an empty text instead of an old one.
    /// </summary>
    public void OnItemDisplay(SceneObject inItemUI, int inIndex)
    {
        if (inItemUI.GetInChildren<TextLabel>(includeInactive: true) is { } label)
            label.Text = shownTexts.ElementAtOrDefault(inIndex) ?? "";
    }

    /// <summary>
    /// The event's data is not looked at. A hidden screen skips the work and catches up in
    /// OnEnable.
    /// </summary>
    public void OnDataUpdateEvent(object? inData)
    {
        if (GameControl.IsGameReady && SceneObject.IsActiveInHierarchy)
            Init(false);
    }

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            Init(false);
    }

    /// <summary>The gift that was bought decides what is shown, whichever page the refresh turns to.</summary>
    private void Send(BuyCommodityRequest request, CommodityStaticData bought) =>
        this.Session.AccountManager.StoreManager.BuyCommodity(
            request,
            (error, result) =>
            {
                // Redrawn before the error is looked at, so a refused purchase refreshes the page
                // too. The answer may come after the screen is destroyed, hence the check.
                if (this.IsAlive)
                    Init(false);
                // A refusal is the request layer's to tell.
                if (error is not null || result is null)
                    return;
                if (bought is { IsSummon: true, Store: "Summon" })
                    SummonResultPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, result);
                else
                    DropResultMessagePanel.ShowPanel(result.Drop);
            }
        );

    private static void OpenDiamondStore() =>
        MainStorePanel.ShowTargetShopAlone(LobbyStageControl.LobbyUIRoot, nameof(EStoreType.Diamond));

    /// <summary>
    /// Removes the old banner and loads the one for the current language. The name is kept for the
    /// callback, which compares it again when the load ends.
    /// </summary>
    private void LoadBanner()
    {
        var name = StaticDataHelper.GetNowLanguageTemplate(VIPBannerTemplatePath);
        NowBannerTemplate?.Destroy();
        NowBannerTemplate = null;
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            name,
            BannerRoot,
            banner =>
            {
                if (banner is null)
                    return;
                // A banner that arrives after the screen is gone, or after the language has
                // changed, has no place and is destroyed here, since nothing else holds it.
                if (!this.IsAlive || StaticDataHelper.GetNowLanguageTemplate(VIPBannerTemplatePath) != name)
                {
                    banner.Destroy();
                    return;
                }
                // Init can start a second load before the first has ended; the later arrival
                // replaces the earlier, so two banners never stay under BannerRoot.
                NowBannerTemplate?.Destroy();
                NowBannerTemplate = banner;
            }
        );
    }

    private IEnumerator PlayLevelUp()
    {
        LvUPEffect.SetActive(true);
        yield return Wait.Seconds(1);
        LvUPEffect.SetActive(false);
    }
}
