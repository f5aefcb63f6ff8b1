namespace Velmora.Client.Features.Store.Main;

/// <summary>The lobby's store: a column of store tabs beside the page of the chosen store.</summary>
public sealed partial class MainStorePanel : SessionScreen
{
    public const string Name = "Store/MainStorePanel";

    public StoreListUI StoreListUI;
    private SceneObject PanelsContent;
    public NormalStorePanel NormalStorePanel;
    private RandomStorePanel RandomStorePanel;
    private GiftpackStorePanel GiftpackStorePanel;

    private ActivityDBSettingContainer Schedule => Session.Account.ActivityDBSettingContainer;

    /// <summary>The tabs: every store of the main store's kinds that is open now.</summary>
    public List<StoreStaticData> ShownStores => StoreStaticData.GetStoreStatics(Schedule);

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Push<MainStorePanel>(inParent, Name, panel => panel.Init(false));

    /// <summary>Opens at a store; back from the store returns to the screen that opened it.</summary>
    public static void ShowTargetShopInPanel(SceneObject? inParent, string inStoreID) =>
        Panels.Push<MainStorePanel>(inParent, Name, panel => panel.OpenAt(inStoreID));

    /// <summary>Opens at a commodity's store, with the commodity in view.</summary>
    public static void ShowTargetCommodityInPanel(SceneObject? inParent, CommodityStaticData inCommodity) =>
        Panels.Push<MainStorePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init(true);
                if (inCommodity.StoreStaticData is not { } store)
                    return;
                panel.ShowStore(store);
                if (store.IsCraft || inCommodity.IsGift)
                    panel.GiftpackStorePanel.SetSelectGiftItemUI(inCommodity);
                else
                    panel.NormalStorePanel.Reveal(
                        CommodityItemUI.StoreRecordContainer.GetNewCommodityRecordByStaticID(inCommodity.ID)
                    );
            }
        );

    /// <summary>Opens where a missing item is sold: at its commodity, else at its store, else at the first tab.</summary>
    public static void ShowNotEnoughItemInPanel(SceneObject? inParent, ItemStaticData inItem)
    {
        if (!inItem.HasCommodityStoreToGo)
            ShowPanel(inParent);
        else if (inItem.SelectCommodityStaticData is { } commodity)
            ShowTargetCommodityInPanel(inParent, commodity);
        else if (inItem.SelectStoreStaticData is { } store)
            ShowTargetShopInPanel(inParent, store.ID);
    }

    /// <param name="inIsShowSelect">The caller chooses the store itself; else the first tab's is shown.</param>
    public void Init(bool inIsShowSelect)
    {
        StoreListUI.Init(ShownStores, SetNowStore);
        if (!inIsShowSelect && StoreListUI.NowStoreStaticData is { } first)
            SetNowStore(first);
    }

    public void SetNowStore(StoreStaticData inStore)
    {
        HideAllPanelInContent();
        switch (inStore.Type)
        {
            case EStoreType.Main or EStoreType.SideStory or EStoreType.Diamond or EStoreType.Activity:
                NormalStorePanel.SceneObject.SetActive(true);
                NormalStorePanel.SetNowStore(inStore);
                break;
            case EStoreType.Gift or EStoreType.VIPGift:
                GiftpackStorePanel.SceneObject.SetActive(true);
                GiftpackStorePanel.Init(inStore, inStore.Type is EStoreType.VIPGift);
                break;
            case EStoreType.Random:
                RandomStorePanel.SceneObject.SetActive(true);
                RandomStorePanel.Init(inStore);
                break;
        }
        LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData(inStore.CurrencyIDList);
    }

    /// <summary>Hides every page at once, so that each page's disable runs before the next is shown.</summary>
    public void HideAllPanelInContent()
    {
        foreach (var page in PanelsContent.Children)
            page.SetActive(false);
    }

    /// <summary>Selects the store's tab, when it has one, and shows its page.</summary>
    private void ShowStore(StoreStaticData store)
    {
        StoreListUI.SetSelectStore(store);
        SetNowStore(store);
    }

    private void OpenAt(string inStoreID)
    {
        Init(true);
        if (StoreStaticData.GetStaticData(inStoreID) is { } store)
            ShowStore(store);
    }
}
