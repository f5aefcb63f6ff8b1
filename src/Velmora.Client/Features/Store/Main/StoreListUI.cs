/*
 * Keeps a column of store tabs, remembers which store is chosen and reports a player's choice
 * through a callback. Init must come first, as it supplies the stores, the callback and the tabs.
 * A click travels from StoreItemUI.OnSelect to OnSelectStore, which turns away closed stores
 * before it marks the tab and calls back. SetSelectStore and SetNowStore mark a tab without
 * calling back, so code that uses them has to show the store itself.
 */
namespace Velmora.Client.Features.Store.Main;

/// <summary>A scrolling column of store tabs; choosing one hands its store to the screen.</summary>
public sealed class StoreListUI : Component
{
    /// <summary>
    /// The step from one tab to the next when scrolling; the tab itself is drawn Space.S shorter.
    /// </summary>
    public const float TabHeight = 132;

    private ScrollView StoreListScrollUI;
    private StoreItemUI TabTemplate;
    private List<StoreItemUI> Tabs = [];
    public List<StoreStaticData> StoreDataList { get; private set; } = [];
    public StoreStaticData? NowStoreStaticData { get; private set; }
    private Action<StoreStaticData>? SelectCallback;

    public ActivityDBSettingContainer ActivityDBSettingContainer => this.Session.Account.ActivityDBSettingContainer;

    public void Init(List<StoreStaticData> inStores, Action<StoreStaticData>? inCallback)
    {
        (StoreDataList, SelectCallback) = (inStores, inCallback);
        // Set before the tabs are filled, because OnStoreDisplay compares against it to mark the
        // first tab. An empty list leaves it null, and the callback is not run for this first
        // choice.
        NowStoreStaticData = inStores.FirstOrDefault();
        Tabs = TabTemplate.Fill(StoreDataList, OnStoreDisplay);
        StoreListScrollUI.Content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Marks a tab from outside and brings it into view; a store that has no tab changes nothing.</summary>
    public void SetSelectStore(StoreStaticData inStore)
    {
        // IndexOf gives -1 for a store that is not listed, which fails the pattern and leaves both
        // the mark and the scroll position alone.
        if (StoreDataList.IndexOf(inStore) is not (>= 0 and var index))
            return;
        SetNowStore(inStore);
        // The store at index 3 puts the content at 3 * 132 = 396, which brings its tab to the top.
        StoreListScrollUI.Content.AnchoredPosition = new(0, index * TabHeight);
    }

    public void SetNowStore(StoreStaticData inStore)
    {
        NowStoreStaticData = inStore;
        // Tabs and stores are matched by position, so both must keep the same order. A tab past
        // the end of the store list is compared with null and loses its mark.
        foreach (var (index, tab) in Tabs.Index())
            tab.SetSelected(StoreDataList.ElementAtOrDefault(index) == inStore);
    }

    public void OnStoreDisplay(StoreItemUI inTab, StoreStaticData inStore)
    {
        inTab.SetData(inStore);
        inTab.SetSelected(inStore == NowStoreStaticData);
    }

    /// <summary>
    /// The refusals below return before SetNowStore, so a closed store leaves the earlier choice
    /// marked and the screen unchanged. CanUse covers craft stores only, which is why the trader
    /// and the activity stores have tests of their own.
    /// </summary>
    public void OnSelectStore(StoreItemUI inTab)
    {
        if (inTab.StoreStaticData is not { } store)
            return;
        if (!inTab.CanUse)
        {
            StoreItemUI.ShowWhenOpens(store);
            return;
        }
        if (store.IsRandomStore && !inTab.RandomStoreCondition.IsPass)
        {
            inTab.RandomStoreCondition.ShowNoPassMessage();
            return;
        }
        // Holds the store back only if the summon store has an active multi-select summon of the
        // same activity that was bought 0 times; one purchase opens it, and without such a summon
        // the store is not held.
        if (store.ActivityID != "" && IsWaitingForFirstSummon(store))
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_Recruit_SPMixLimited_Tip2"));
            return;
        }
        SetNowStore(store);
        SelectCallback?.Invoke(store);
    }

    /// <summary>An activity's store opens only after the first draw of its multi-select summon.</summary>
    public static bool IsWaitingForFirstSummon(StoreStaticData inStore) =>
        CommodityStaticData.StaticDataMap.Values.FirstOrDefault(row =>
            row.ActivityID == inStore.ActivityID && row.Store == StoreStaticData.SummonStoreID
        )
            is { IsActivity: true } summon
        && summon.ActivityStaticData.Type is EActivityType.MultiSummon
        && GameControl.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(summon.ID).BuyCount < 1;

    [Template("Store/StoreListUI")]
    static Node Build(StoreListUI ui) =>
        ScrollList(
                Use<StoreItemUI>()
                    .Guide("StoreItemUI.Tab", ETutorialUIDataType.Store, ETutorialUIDataType.Store)
                    .As(out ui.TabTemplate)
                    .Hidden()
            )
            .As(out ui.StoreListScrollUI)
            .Width(StoreItemUI.TabWidth + Space.S);
}
