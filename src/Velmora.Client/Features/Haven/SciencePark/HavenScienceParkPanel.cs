namespace Velmora.Client.Features.Haven.SciencePark;

/// <summary>
/// The science park: first its craft stores as cards, then, once one is chosen, the stores as tabs beside the chosen
/// store's recipes. The laboratory's level decides which benches open; the catalyst bench sorts by grade.
/// </summary>
public sealed partial class HavenScienceParkPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "HavenSciencePark/HavenScienceParkPanel";
    public const string PassSceneID = "1_6_5";
    public const string AttendantRoleID = "H011";

    private CraftStoreListUI MainStoreListPanel;

    /// <summary>The grid with its attendant, shown until a store is chosen.</summary>
    private SceneObject GridView;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI2;
    private StoreListUI StoreListUI;
    private SceneObject StoreView;
    public StoreStaticData? NowStore { get; private set; }
    private TextLabel StoreName;
    private CraftCommodityItemListUI CommodityUIList;
    private CatalystFilterControl CatalystFilterControl;

    private bool hasStarted;

    public ActivityDBSettingContainer ActivityDBSettingContainer => Session.Account.ActivityDBSettingContainer;

    /// <summary>Every craft store that is open for the player, in table order.</summary>
    public List<StoreStaticData> CraftStores =>
        StoreStaticData.GetStoreStatics(EStoreType.Craft, ActivityDBSettingContainer);

    /// <summary>True while a recipe of the charm bench can still be crafted.</summary>
    public static bool ShowCharmTips(AccountData inAccount) =>
        StoreStaticData.GetStaticData(StoreStaticData.CharmCraftStoreID) is { } store
        && store
            .GetCommodityList(inAccount.ActivityDBSettingContainer)
            .Exists(row =>
                !inAccount.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID).IsNoBuyCount(inAccount)
            );

    /// <summary>Opens the science park once its stage is cleared, then runs the callback; else says why not.</summary>
    public static void ShowPanel(SceneObject? inParent, Action? inCallback)
    {
        if (!GamePassStageControlUI.CheckPass(EQuestCondition.PassScene, PassSceneID))
            return;
        Panels.Push<HavenScienceParkPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init();
                inCallback?.Invoke();
            }
        );
    }

    /// <summary>The way in for other screens: the science park under the lobby's root.</summary>
    public static void Open(Action? inCallback = null) => ShowPanel(LobbyStageControl.LobbyUIRoot, inCallback);

    public void Init()
    {
        Session.Account.HavenScienceParkData.RefreshBuildingLV(Session.Account.Info.LV);
        StoreView.SetActive(false);
        GridView.SetActive(true);
        InitLists();
        var attendant = RoleStaticData.GetStaticData(AttendantRoleID);
        RoleModelRenderToPictureUI.SetData(nameof(HavenScienceParkPanel), attendant);
        RoleModelRenderToPictureUI2.SetData(nameof(HavenScienceParkPanel), attendant);
    }

    public void SetNowStore(StoreStaticData inStore)
    {
        NowStore = inStore;
        StoreName.Text = inStore.StoreName;
        var isCatalyst = inStore.ID == StoreStaticData.CraftCatalystStoreID;
        CatalystFilterControl.SceneObject.SetActive(isCatalyst);
        if (isCatalyst)
            CatalystFilterControl.Init(OnCatalystTag);
        else
            CommodityUIList.SetNowStore(inStore);
    }

    public void OnOpenBuildingPanel() =>
        HavenBuildingPanel.ShowPanel(Session.Account.HavenScienceParkData.BuildingList);

    public void OnDataUpdateEvent(object? inData) => Redraw();

    protected override void OnEnable()
    {
        if (hasStarted)
            Redraw();
    }

    protected override void OnStart() => hasStarted = true;

    private void InitLists()
    {
        var stores = CraftStores;
        MainStoreListPanel.Init(stores, OnChooseStoreCard);
        StoreListUI.Init(stores, SetNowStore);
    }

    private void OnChooseStoreCard(StoreStaticData store)
    {
        GridView.SetActive(false);
        StoreView.SetActive(true);
        StoreListUI.SetNowStore(store);
        SetNowStore(store);
    }

    private void OnCatalystTag(string tag)
    {
        if (NowStore is not { } store)
            return;
        var rows = store
            .GetCommodityList(ActivityDBSettingContainer)
            .Where(row => row.DropItemStaticData?.TagSet.Contains(tag) == true);
        CommodityUIList.SetNowStore(store, Session.Account.StoreRecordContainer.GetCommodityRecords(rows));
    }

    private void Redraw()
    {
        InitLists();
        if (NowStore is not { } store)
            return;
        StoreListUI.SetSelectStore(store);
        if (store.ID == StoreStaticData.CraftCatalystStoreID)
            CatalystFilterControl.Init(OnCatalystTag);
        else
            CommodityUIList.SetNowStore(store);
    }
}
