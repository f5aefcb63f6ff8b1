/*
 * Runs the steel store page: it picks a store, lists its goods with affordable ones first, and
 * tracks the legend steel of the series. ShowPanel checks the unlock scene and calls Init, which
 * loads the building data and selects the first store. SetNowStore is the centre: choosing a
 * store, changing the part filter and switching to or from the legend store all go through it, and
 * it ends by refreshing materials and legend progress. NowStore and NowPart hold the current view,
 * and LegendStoreNamePair links each series ID to its legend store ID.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>The steel store: one store of forgeable equipment per series, with its steel, its sets and its legend twin.</summary>
public sealed partial class HavenSteelStorePanel : SessionScreen, IDataUpdateListener
{
    public const string ActivityID = "Version_EquipGuaranteed";
    public const string Name = "HavenSteelStore/HavenSteelStorePanel";
    public const string UnlockSceneID = "1_5_10";
    /// <summary>
    /// Legend steel needed for one craft. The bar, the count text, the cover and CanLegendCraft all
    /// work from this value.
    /// </summary>
    public const int LegendCraftCost = 180;

    private EEquipmentPart NowPart = EEquipmentPart.All;
    private HavenSteelStoreData HavenSteelStoreData = new();
    private StoreStaticData? NowStore;
    /// <summary>
    /// Sets of the goods now shown. The tip reads this field when it opens, so it follows the
    /// current store.
    /// </summary>
    private List<EquipmentSetStaticData> NowStoreSetList = [];
    private StoreListUI StoreListUI;
    private SteelStoreCommodityItemListUI CommodityUIList;
    private SceneObject ObtainedSetsTips;
    private TextLabel StoreName;
    public readonly List<ItemIconUI> MaterialItemIconUIList = [];
    private SceneObject LegendCraftArea;
    private ProgressBar LegendBar;
    private TextLabel LegendCount;
    private StoreItemUI LegendStoreButton;
    private SceneObject LegendStoreCover;
    private TextLabel LegendStoreCraftCountText;
    private TextLabel LegendStoreCraftCountText2;
    private SceneObject LegendTipsButton;
    private EquipPartSelector EquipPartSelector;
    private EquipSetIconListUI EquipSetIconListUI;
    private SceneObject LegendStoreToggle;

    private AccountData Account => Session.Account;

    public bool IsLegendStore => NowStore?.Type is EStoreType.LegendSteel;

    /// <summary>The legend steel of the series shown: the player's stack, or none of the first item of its tag.</summary>
    public DropItem LegendMaterial
    {
        get
        {
            // A legend store's own ID is the tag; for a normal store the pair table gives it. Both
            // views of a series therefore reach the same steel, and the count does not change when
            // the player switches between them.
            var tag = IsLegendStore
                ? NowStore!.ID
                : StoreStaticData.LegendStoreNamePair.GetValueOrDefault(NowStore?.ID ?? "", "");
            return Account.ItemContainer.GetMaterialsBySingleTag(tag).FirstOrDefault()
                ?? DropItem.CreateTempDropItemByStaticItem(
                    ItemStaticData.GetItemIDListByTag(tag).FirstOrDefault() ?? "",
                    0
                );
        }
    }

    public bool CanLegendCraft => LegendMaterial.Count >= LegendCraftCost;

    /// <summary>
    /// Opens nothing while the unlock scene is not passed. The callback runs after Init, so it can
    /// rely on the first store being selected.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, Action<HavenSteelStorePanel>? inCallback = null)
    {
        if (!GamePassStageControlUI.CheckScenePassAndShowMessage(UnlockSceneID))
            return;
        Panels.Push<HavenSteelStorePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init();
                inCallback?.Invoke(panel);
            }
        );
    }

    public void Init()
    {
        // Must come before SetNowStore, since sorting the goods reads the reduction rate from this
        // data.
        HavenSteelStoreData = Account.HavenSteelStoreData;
        HavenSteelStoreData.RefreshBuildingLV(Account.Info.LV);
        EquipPartSelector.InitEquipmentFilter(OnEquipPartSelect);
        var stores = StoreStaticData.GetStoreStatics(EStoreType.Steel, Account.ActivityDBSettingContainer);
        StoreListUI.Init(stores, SetNowStore);
        if (stores.FirstOrDefault() is { } first)
        {
            StoreListUI.SetNowStore(first);
            SetNowStore(first);
        }
    }

    public void SetNowStore(StoreStaticData inStore)
    {
        var rows = inStore.GetCommodityList(Account.ActivityDBSettingContainer);
        // A row whose item has no equipment data shows under All only, because it matches no part.
        if (NowPart is not EEquipmentPart.All)
            rows = rows.FindAll(row => EquipmentStaticData.GetStaticData(row.ItemID)?.Part == NowPart);
        var records = rows.ConvertAll(row => Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID));
        // Sorting is stable, so each group keeps the store's order: no, yes, no, yes becomes 2, 4,
        // 1, 3. Goods without a first price count as affordable; a first price of 100 at a rate of
        // 0.5 needs 50.
        CommodityUIList.SetNowStore(inStore, [.. records.OrderBy(record => IsAffordable(record) ? 0 : 1)]);
        if (inStore.ID == "")
            return;
        NowStore = inStore;
        // Skipped for a legend store, which keeps the title and legend button of the series it was
        // opened from.
        if (!IsLegendStore)
        {
            LegendStoreToggle.SetActive(false);
            LegendStoreButton.SetData(
                StoreStaticData.GetStaticData(StoreStaticData.LegendStoreNamePair.GetValueOrDefault(inStore.ID, ""))
            );
            StoreName.Text = LocalizationText.GetText(inStore.Name);
        }
        // The first row that passes the filter decides the sets for the whole store; with no rows
        // left the list is empty.
        NowStoreSetList = rows.FirstOrDefault() is { } firstRow
            ? EquipmentStaticData.GetStaticData(firstRow.ItemID)?.SetEnumList ?? []
            : [];
        EquipSetIconListUI.SetData(NowStoreSetList);
        RefreshMatList();
        RefreshUI();
    }

    public void OnEquipPartSelect()
    {
        if (EquipPartSelector.NowPart == NowPart)
            return;
        NowPart = EquipPartSelector.NowPart;
        // Reloads the store last given to the goods list, so the new filter also applies inside a
        // legend store.
        if (CommodityUIList.NowStoreStaticData is { } store)
            SetNowStore(store);
    }

    public void RefreshMatList()
    {
        // A legend store shows the materials of its series, so its ID is first turned back into
        // the series ID.
        var seriesID = IsLegendStore ? SeriesOf(NowStore!.ID) : NowStore?.ID ?? "";
        var ids = ItemStaticData.GetItemIDListByTag(seriesID);
        for (int index = 0; index < MaterialItemIconUIList.Count; index++)
        {
            var icon = MaterialItemIconUIList[index];
            var id = ids.ElementAtOrDefault(index);
            icon.SceneObject.SetActive(id is not null);
            // A material that the player does not hold is still shown, with a count of 0.
            if (id is not null)
                icon.SetData(Account.ItemContainer.GetItemDataByStaticID(id) ?? ItemData.CreateTempItemData(id, 0));
        }
    }

    public void RefreshUI()
    {
        if (!Account.ActivityDBSettingContainer.IsActivityOpen(ActivityID))
        {
            LegendCraftArea.SetActive(false);
            return;
        }
        LegendCraftArea.SetActive(true);
        long count = LegendMaterial.Count;
        // Shows progress to the next craft, not the total. With 400 held, 400 % 180 gives "40 /
        // 180", the bar stands at about 0.22, the cover is off, and 400 / 180 gives 2 crafts. With
        // exactly 180 the text starts again at "0 / 180" while the craft count reads 1.
        LegendCount.Text = $"{count % LegendCraftCost} / {LegendCraftCost}";
        LegendBar.Value = (float)(count % LegendCraftCost) / LegendCraftCost;
        LegendStoreCover.SetActive(count < LegendCraftCost);
        var text =
            count < LegendCraftCost
                ? LocalizationText.GetText("UI_Haven_LegendEquipCraft")
                : LocalizationText.GetFormat("UI_Haven_LegendEquipCraftCount", count / LegendCraftCost);
        LegendStoreCraftCountText.Text = LegendStoreCraftCountText2.Text = text;
    }

    /// <summary>
    /// Switches between a series and its legend store. One piece of legend steel is enough to
    /// enter, though a craft takes LegendCraftCost.
    /// </summary>
    public void OnOpenLegendStore()
    {
        if (IsLegendStore)
        {
            LegendStoreToggle.SetActive(false);
            if (StoreStaticData.GetStaticData(SeriesOf(NowStore!.ID)) is { } series)
                SetNowStore(series);
            return;
        }
        if (LegendMaterial.Count < 1)
        {
            ButtomPopupMessage.ShowText("UI_Haven_NotEnoughTimes");
            return;
        }
        if (
            StoreStaticData.GetStaticData(
                StoreStaticData.LegendStoreNamePair.GetValueOrDefault(NowStore?.ID ?? "", "")
            ) is
            { } legend
        )
        {
            // The frame has to be shown here, because SetNowStore only ever hides it, and only for
            // normal stores.
            LegendStoreToggle.SetActive(true);
            SetNowStore(legend);
        }
    }

    public void OnOpenBuildingPanel() => HavenBuildingPanel.ShowPanel(HavenSteelStoreData.BuildingList);

    // Each tip opens on a long press, beside what was pressed, and closes as the press ends.
    protected override void OnStart()
    {
        BindTip(
            ObtainedSetsTips,
            helper =>
                ObtainableSetsTips.ShowPanel(
                    LobbyStageControl.LobbyTopCanvas,
                    NowStoreSetList,
                    tip => helper.ShowPanel(helper.SceneObject, tip.SceneObject)
                )
        );
        BindTip(
            LegendTipsButton,
            helper =>
                LegendCraftScoreTips.ShowPanel(
                    LobbyStageControl.LobbyTopCanvas,
                    tip => helper.ShowPanel(helper.SceneObject, tip.SceneObject)
                )
        );
    }

    private static void BindTip(SceneObject inPressed, Action<TipPanelHelper> inShow) =>
        TipPanelHelper.BindTipButton(inPressed, inShow).HoldSeconds = TipOpeningSeconds;

    private const float TipOpeningSeconds = 0.01f;

    /// <summary>
    /// Updates materials and legend progress but not the goods list, whose order stays as the last
    /// SetNowStore left it.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Before Init has chosen a store there is nothing to refresh.
        if (!GameControl.IsGameReady || NowStore is null)
            return;
        RefreshMatList();
        RefreshUI();
    }

    /// <summary>Whether the player holds the lowered first price; halves go to the even neighbour.</summary>
    private bool IsAffordable(CommodityRecord record) =>
        record.GetCostInfo(GameSettingControl.Instance.GetLoginType()).Items.FirstOrDefault() is not { } first
        || Account.ItemContainer.GetItemCount(first.StaticID)
            >= MathHelper.RoundToInt(first.Count * HavenSteelStoreData.MaterialReducedRate);

    /// <summary>
    /// Looks the pair table up backwards, from legend store ID to series ID. An unknown ID gives an
    /// empty string rather than null.
    /// </summary>
    private static string SeriesOf(string legendID) =>
        StoreStaticData.LegendStoreNamePair.FirstOrDefault(pair => pair.Value == legendID).Key ?? "";
}
