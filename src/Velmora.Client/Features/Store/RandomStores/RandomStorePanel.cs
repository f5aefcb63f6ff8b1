/*
 * Runs the trader's page: it shows the rolled goods, counts down to the free roll, and sends the
 * requests for free rolls, paid rolls and level-ups. Init draws everything from the account and
 * must run before the timer has a store to work on. Requests do not patch the screen; their
 * answers go through Reopen, which runs Init again. OnUpdate asks for a free roll by itself once
 * the first slot allows it, with UpdateTimeControl stopped until the answer arrives.
 */
namespace Velmora.Client.Features.Store.RandomStores;

/// <summary>The wandering trader: goods rolled by the server, for free each hour or for Starglass, and a level that decides what it rolls.</summary>
public sealed partial class RandomStorePanel : Component
{
    public const string Name = "Store/RandomStorePanel";
    /// <summary>
    /// Serves both as the preference key for the last seen slot and as the name given to the
    /// trader's model view.
    /// </summary>
    private const string SeenKey = "RandomStorePanel";

    public CommodityUIList CommodityUIList;
    private TextLabel CountDownText;
    private TextLabel LVText;
    private SceneObject LevelRate;
    private TextLabel LVRateText;
    private ProgressBar LevelRateFill;
    private SceneObject LevelUpButton;
    private SceneObject LevelUpTip;
    private ItemIconUI LevelUpCostItem;
    private ItemIconUI ResetCostItemUI;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private Toggle ResetNoMessageCheckToggle;
    private StoreStaticData? StoreStaticData;
    private UpdateTimer UpdateTimeControl = new(1);

    private static AccountData Account => GameControl.Account;

    public static RandomStoreLevelStaticData? RandomStoreStaticData =>
        Account.AccountSaveData.NowRandomStoreLevelStaticData;

    /// <summary>The first slot, by identifier, that the player saw when the trader was last opened.</summary>
    public static string LastRecordID
    {
        get => Preferences.GetString(SeenKey);
        set => Preferences.SetString(SeenKey, value);
    }

    /// <summary>
    /// The slot with the lowest identifier speaks for the whole roll, as its reset time drives the
    /// countdown. Null while the list is empty.
    /// </summary>
    private CommodityRecord? FirstRecord => CommodityUIList.CommodityRecordList.MinBy(record => record._id);

    public void Init(StoreStaticData inStore)
    {
        StoreStaticData = inStore;
        var slots = Account.StoreRecordContainer.GetCommodityRecordListByStore(inStore.ID);
        CommodityUIList.SetNowStore(RandomStoreLevelStaticData.LobbyRandomStore ?? inStore, slots);
        // Opening the page marks this roll as seen: LobbyRandomStoreButton compares its first slot
        // with this identifier to decide on the red point. With no slots the earlier value stays.
        if (slots.MinBy(record => record._id) is { } first)
            LastRecordID = first._id;

        var saved = Account.AccountSaveData;
        LVText.Text = LocalizationText.GetFormat("UI_Shop_StoreLV", saved.LobbyStoreLV);
        var level = RandomStoreStaticData;
        // A level-up cost of 0, like a missing level, means there is nothing further to buy, and
        // the bar, button and price are hidden.
        var hasNext = level is { LevelUpCost: > 0 };
        if (hasNext && RandomStoreLevelStaticData.GetLevelStaticDataByLV(level!.LV + 1) is { } next)
        {
            var accountLV = Account.Info.LV;
            // The shown rank stops at the one required: rank 32 against a required 30 reads 30/30.
            LVRateText.Text = $"Rank. {Math.Min(accountLV, next.AccountLV)}/{next.AccountLV}";
            // Progress is measured between the account ranks of the two levels: from 20 to 25, an
            // account at 23 gives 3 / 5 = 0.6, and one at 18 gives a negative share that is
            // clamped to 0.
            var share = Math.Min(accountLV - level.AccountLV, 5) / (float)(next.AccountLV - level.AccountLV);
            // Two levels with the same account rank divide by zero, which in float gives NaN or
            // infinity instead of an exception; the bar then keeps its former value.
            if (!float.IsNaN(share) && !float.IsInfinity(share))
                LevelRateFill.Value = Math.Clamp(share, 0, 1);
        }
        LevelRate.SetActive(hasNext);
        LevelUpButton.SetActive(hasNext);
        LevelUpCostItem.SceneObject.SetActive(hasNext);
        LevelUpTip.SetActive(RandomStoreLevelStaticData.CanAccountUpgrade(saved, Account.Info));
        if (hasNext)
            LevelUpCostItem.ShowPrice(ItemData.CreateTempItemData(ItemStaticData.MoneyItemID, level!.LevelUpCost));
        RoleModelRenderToPictureUI.SetData(SeenKey, inStore.TraderTemplate);
    }

    /// <summary>
    /// Both ways end in OnResetStore, so skipping the question does not skip the checks on
    /// allowance and price.
    /// </summary>
    public void ShowRefreshRandomStoreCheckBox()
    {
        if (ResetNoMessageCheckToggle.IsOn)
            OnResetStore();
        else
            RefreshRandomStoreCheckBox.ShowMessage(OnResetStore);
    }

    public void OnResetStore()
    {
        // Without VIP data the allowance is 0, so a paid roll is refused. With an allowance of 3,
        // the roll goes ahead at a count of 2 and is refused at 3.
        var limit = Account.VIPInfo.StaticData?.GetRandomStoreDayRefreshCount() ?? 0;
        if (Account.AccountSaveData.RandomStoreDayRefreshCount >= limit)
            MessageBox.ShowMessage(LocalizationText.GetText("UI_VIP_RefreshLimitTips"));
        else if (Account.ItemContainer.GetItemCount(StoreStaticData.ResetCostItem) < StoreStaticData.ResetCostItemCount)
            MessageBox.ShowMessage(LocalizationText.GetText("UI_Shop_insufficientCurrency"));
        else if (StoreStaticData is { } store)
            // A refusal is the request layer's to tell; the trader is drawn again from the account either way.
            this.Session.AccountManager.StoreManager.ResetRandomStore(store.ID, true, (_, _) => Reopen());
    }

    public void LevelUpStore()
    {
        var level = RandomStoreStaticData;
        // Tests run from the most final reason to the least, and only the first that applies is
        // told: no further level, then too little money, then too low an account. The first also
        // catches a null level, so the later ones can read its cost.
        if (level is not { LevelUpCost: > 0 })
            MessageBox.ShowMessage(LocalizationText.GetText("UI_SecretShop_LvMax"));
        else if (Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) < level.LevelUpCost)
            MessageBox.ShowMessage(LocalizationText.GetText("UI_Shop_LevelUpNotEnoughCurrency"));
        else if (!RandomStoreLevelStaticData.CanAccountUpgrade(Account.AccountSaveData, Account.Info))
            MessageBox.ShowMessage(LocalizationText.GetText("UI_SecretShop_LvLess"));
        else
            MessageBox.ShowCheckBox(
                LocalizationText.GetText("UI_Shop_RankUP"),
                answer =>
                {
                    // Any answer but OK drops the matter without a request.
                    if (answer == MessageBox.EResult.OK)
                        this.Session.AccountManager.StoreManager.LevelUpRandomStore(OnLevelUp);
                }
            );
    }

    /// <summary>
    /// The price is the same for every roll, so it is drawn once and not in Init.
    /// </summary>
    protected override void OnStart() =>
        ResetCostItemUI.ShowPrice(
            ItemData.CreateTempItemData(StoreStaticData.ResetCostItem, StoreStaticData.ResetCostItemCount)
        );

    protected override void OnUpdate()
    {
        // With no goods or no store there is no reset time to read, so the countdown stays as it
        // is and no free roll is asked for.
        if (!UpdateTimeControl.CanUpdate() || FirstRecord is not { } first || StoreStaticData is not { } store)
            return;
        CountDownText.Text = LocalizationText.GetFormat(
            "UI_Shop_leftRefresh",
            TimeHelper.GetShortLeftTimeTimeString(first.NextFreeResetTime - TimeHelper.NowTime)
        );
        if (!first.CanRandomStoreFreeReset)
            return;
        // Stopped before the request goes out, or the next tick would find the same old slot still
        // due and ask again while the answer is pending.
        UpdateTimeControl.Stop();
        this.Session.AccountManager.StoreManager.ResetRandomStore(
            store.ID,
            false,
            // A free reset that the timer asked for: the store stays as it was, and the timer asks again.
            (_, _) =>
            {
                // The goods are drawn afresh before the timer resumes, so the next tick judges the
                // slots now in the account and not the ones just replaced.
                Reopen();
                UpdateTimeControl.Resume();
            }
        );
    }

    // A refusal is the request layer's to tell; the screen reads the account afresh either way.
    private void OnLevelUp(WWWError? inError, LevelUpRandomStoreResult? inResult)
    {
        // The page behind is brought up to date first, and the comparison box follows only when
        // the level-up went through.
        Reopen();
        if (inError is null)
            RandomStoreLVUpMessageBox.ShowMessage(null);
    }

    private void Reopen()
    {
        // An answer can arrive after the panel is gone, and drawing into it then would fail.
        if (this.IsAlive && StoreStaticData is { } store)
            Init(store);
    }
}
