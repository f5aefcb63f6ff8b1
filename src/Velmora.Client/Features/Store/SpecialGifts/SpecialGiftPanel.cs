namespace Velmora.Client.Features.Store.SpecialGifts;

/// <summary>
/// The limited offers of the newbie, newbie equipment and special gift stores: a page for each open store with its
/// packs, how many were bought, and the rewards that the store's quest gives for them step by step.
/// </summary>
public sealed partial class SpecialGiftPanel : Component, IDataUpdateListener
{
    public const string Name = "SpecialGift/SpecialGiftPanel";
    public const string PassSceneID = "1_1_4";
    public const string LastShowTimeKey = "SpecialGiftLastShowTime";

    public static readonly IReadOnlyList<EStoreType> StoreTypes =
    [
        EStoreType.NewbieGift,
        EStoreType.NewbieEquipGift,
        EStoreType.SpecialGift,
    ];

    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    public List<SpecialGiftPageButton> PageButtonList { get; private set; } = [];
    private List<ToggleButton> PageToggleList = [];
    private SpecialGiftPageButton PageTemplate;
    private GiftUI GiftTemplate;
    private ActivityTimeUI TimeUI;
    private TextLabel BuyCount;
    public List<QuestItemUI> QuestUIs { get; private set; } = [];
    private Action? CallBack;
    public StoreStaticData? NowStoreStaticData { get; private set; }
    public List<GiftUI> GiftUIList { get; private set; } = [];
    private QuestData? NowQuest;

    private static AccountData Account => GameControl.Account;
    private static ActivityDBSettingContainer Schedule => Account.ActivityDBSettingContainer;

    /// <summary>The open stores of the three kinds, kind by kind, that still have something to buy or to claim.</summary>
    public static List<StoreStaticData> ShownStores =>
        [
            .. StoreTypes
                .SelectMany(type => StoreStaticData.GetStoreStatics(type, Schedule))
                .Where(store => !IsAllSoldOut(store)),
        ];

    /// <summary>Every pack on sale is sold out, and the store's quest has nothing to claim.</summary>
    public static bool IsAllSoldOut(StoreStaticData inStore) => !HasGiftsLeft(inStore) && !CanClaim(inStore);

    public static bool HasGiftsLeft(StoreStaticData inStore) =>
        OnSale(inStore)
            .Exists(row => !Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID).IsAllSoldOut(Account));

    public static bool CanClaim(StoreStaticData inStore) =>
        Account.QuestContainer.GetQuestByStaticID(inStore.ActivityID) is { CanGetAnyIndexReward: true };

    /// <summary>The store's packs, in table order, while their activity runs.</summary>
    public static List<CommodityStaticData> OnSale(StoreStaticData inStore) =>
        CommodityStaticData
            .GetCommodityListByActivityID(inStore.ActivityID)
            .FindAll(row => row.IsCommodityExpired(Schedule));

    /// <summary>A store without a schedule entry sorts as order 0.</summary>
    public static int OrderOf(StoreStaticData inStore) => Schedule.GetSetting(inStore.ActivityID)?.Order ?? 0;

    /// <summary>
    /// Without a callback, the lobby button's opener. With one, a step of the lobby's pop-ups, which opens at most
    /// once a day and goes on with the callback when the panel goes, or at once when it does not open.
    /// </summary>
    public static void ShowPanel(Action? inCallBack = null)
    {
        var today = TimeHelper.NowTime.Day;
        var isDue =
            inCallBack is null
            || (
                GameControl.IsGameReady
                && !TutorialPanel.IsTutorialShow
                && Preferences.GetInt(LastShowTimeKey, TimeHelper.NowTime.AddDays(-2).Day) != today
            );
        if (
            !isDue
            || ShownStores.Count == 0
            || Account.SceneDataContainer.GetSceneDataNoNewByStaticID(PassSceneID) is not { HasPass: true }
        )
        {
            inCallBack?.Invoke();
            return;
        }
        MarkShownToday();
        Panels.Open<SpecialGiftPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                if (inCallBack is not null)
                    panel.CallBack = inCallBack;
                panel.RefreshUI();
            },
            inOnMissing: inCallBack
        );
    }

    /// <summary>Counts today's automatic opening as done, as opening it would.</summary>
    public static void MarkShownToday() => Preferences.SetInt(LastShowTimeKey, TimeHelper.NowTime.Day);

    public void Init() => RefreshUI();

    public void RefreshUI()
    {
        SetPage();
        if (NowStoreStaticData is not { } store)
            return;
        SetGiftList(OnSale(store));
        // A store without a schedule entry, or one that ignores time, shows no time at all.
        var isTimed = Schedule.GetSetting(store.ActivityID) is { IsIgnoreTime: false };
        TimeUI.SceneObject.SetActive(isTimed);
        if (isTimed)
            TimeUI.SetData(store.ActivityID, OnSale(store).FirstOrDefault());
        RoleModelRenderToPictureUI.SetData("NormalStorePanel", store.TraderTemplate);
        SetQuests(store.ActivityID);
    }

    public void SetPage()
    {
        var stores = ShownStores.OrderBy(OrderOf).ToList();
        PageButtonList = PageTemplate.Fill(stores, (button, store) => button.SetData(store, CanClaim(store)));
        PageToggleList = PageButtonList.ConvertAll(button => button.Toggle);
        NowStoreStaticData ??= stores.FirstOrDefault();
        foreach (var button in PageButtonList)
            button.Toggle.SetSelectNoFireEvent(button.StoreStaticData == NowStoreStaticData);
    }

    public void SetGiftList(List<CommodityStaticData> inRows)
    {
        var records = inRows
            .Select(row => Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID))
            .OrderBy(record => record.IsAllSoldOut(Account))
            .ToList();
        GiftUIList = GiftTemplate.Fill(records, (cell, record) => cell.SetData(record.StaticData!, record, OnBought));
    }

    public void SetQuests(string inActivityID)
    {
        NowQuest = Account.QuestContainer.GetQuestByStaticID(inActivityID);
        BuyCount.Text = LocalizationText.GetFormat("UI_SpecialGift_BuyCount", NowQuest?.Count ?? 0);
        if (NowQuest is { IsProgressionQuests: false })
        {
            DLogger.Error("MultipleQuests Data Error");
            return;
        }
        var steps = NowQuest?.StaticData?.GetQuestProgressionInfoList().Count ?? 0;
        foreach (var (index, cell) in QuestUIs.Index())
        {
            cell.SceneObject.SetActive(index < steps);
            if (index < steps)
                cell.SetData(NowQuest, null, index);
        }
    }

    public void OnSelectPage(SpecialGiftPageButton inButton)
    {
        if (inButton.StoreStaticData is not { } store)
            return;
        NowStoreStaticData = store;
        RefreshUI();
    }

    public void OnClose() => SceneObject.SetActive(false);

    public void OnDataUpdateEvent(object? inData)
    {
        if (SceneObject.IsActiveInHierarchy)
            RefreshUI();
    }

    /// <summary>The pop-ups go on however the panel goes: closed, or hidden by a screen pushed over it.</summary>
    protected override void OnDisable()
    {
        NowStoreStaticData = null;
        var next = CallBack;
        CallBack = null;
        if (!Scene.IsUnloading)
            next?.Invoke();
    }

    protected override void OnStart() => PageTemplate.SceneObject.SetActive(false);

    private void OnBought(CommodityRecord inRecord)
    {
        if (this.IsAlive && SceneObject.IsActiveInHierarchy)
            RefreshUI();
    }
}
