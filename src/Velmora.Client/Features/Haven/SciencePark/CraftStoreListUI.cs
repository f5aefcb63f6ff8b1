/*
 * Shows the craft stores as selectable cards in a recycling grid. Init takes the stores and the
 * callback, fills the grid and highlights the first store. A click travels from the card's
 * OnSelect up to the list's OnSelectCraftStore, which moves the highlight and calls back for an
 * open store, or tells when a closed one opens. The highlight lives in the list as
 * NowCraftStoreStaticData, and cards are told of it whenever they are displayed.
 */
namespace Velmora.Client.Features.Haven.SciencePark;

/// <summary>The science park's craft stores as a grid of cards; a card whose bench is not open yet says when it opens.</summary>
public sealed class CraftStoreListUI : Component
{
    private CenterScrollRect StoreListScrollUI;
    private List<StoreStaticData> StoreDataList = [];
    private StoreStaticData? NowCraftStoreStaticData;
    private Action<StoreStaticData>? SelectCallback;

    public void Init(List<StoreStaticData> inStores, Action<StoreStaticData>? inCallback)
    {
        (StoreDataList, SelectCallback) = (inStores, inCallback);
        // Cleared before the fill, so that a selection from an earlier list cannot highlight a
        // card; with an empty list it stays null.
        NowCraftStoreStaticData = null;
        StoreListScrollUI.Fill<CraftStoreItemUI, StoreStaticData>(
            StoreDataList,
            OnCraftStoreDisplay,
            keepsPlace: false
        );
        // Only highlights the first store: the callback is not called and CanUse is not asked, so
        // the caller must not wait for a selection from Init.
        if (inStores.FirstOrDefault() is { } first)
            SetNowCraftStore(first);
    }

    public void SetNowCraftStore(StoreStaticData inStore)
    {
        // Set before the refresh, because the cards compare themselves with this field as they are
        // drawn.
        NowCraftStoreStaticData = inStore;
        StoreListScrollUI.RefreshNowItems();
    }

    public void OnCraftStoreDisplay(CraftStoreItemUI inCell, StoreStaticData inStore)
    {
        // Cells are recycled, so both the store and the highlight are written each time; otherwise
        // a cell could keep the highlight of the store it showed before.
        inCell.SetData(inStore);
        inCell.ShowSelected(inStore == NowCraftStoreStaticData);
    }

    public void OnSelectCraftStore(CraftStoreItemUI inCard)
    {
        if (inCard.StoreStaticData is not { } store)
            return;
        // A closed store returns neither highlight nor callback, so the former selection stands
        // while the player reads when the bench opens.
        if (inCard.CanUse)
        {
            SetNowCraftStore(store);
            SelectCallback?.Invoke(store);
            return;
        }
        StoreItemUI.ShowWhenOpens(store);
    }

    [Template("HavenSciencePark/CraftStoreListUI")]
    static Node Build(CraftStoreListUI ui) =>
        RecyclingGrid(CraftStoreItemUI.CardWidth, CraftStoreItemUI.CardHeight, Use<CraftStoreItemUI>())
            .Gap(Space.L)
            .As(out ui.StoreListScrollUI);
}

/// <summary>One craft store's card: its picture and name, with the lock of a bench the laboratory does not open yet.</summary>
public sealed class CraftStoreItemUI : Component
{
    /// <summary>
    /// The grid's cell and the card drawn in it both take these sizes.
    /// </summary>
    public const float CardWidth = 360,
        CardHeight = 420;

    private StoreItemUI StoreItemUI;
    private TextLabel Name;
    private Image Icon;
    private StoreStaticData? _StoreStaticData;

    public StoreStaticData? StoreStaticData => _StoreStaticData;

    public void ShowSelected(bool inIsSelected) => StoreItemUI.SetSelected(inIsSelected);

    /// <summary>
    /// Asks the science park's rule directly and is false before a store is set. Clicks are decided
    /// by CanUse, not by this.
    /// </summary>
    public bool CanCraft => _StoreStaticData is { } store && HavenScienceParkData.CanCraft(store, this.Session.Account);

    /// <summary>Its tab holds the same store, and knows whether the laboratory opens it.</summary>
    public bool CanUse => StoreItemUI.CanUse;

    public void SetData(StoreStaticData inStore)
    {
        _StoreStaticData = inStore;
        // The tab must receive the same store as the card, because CanUse and the selected look
        // are answered by the tab. The name and picture are written after it, since the template
        // binds both components to the same controls and the later write is the one that stays.
        StoreItemUI.SetData(inStore);
        Name.Text = inStore.StoreName;
        Icon.ShowArt(inStore.Icon);
    }

    /// <summary>
    /// The card holds no reference to its list and finds it among its parents; outside such a list
    /// a click does nothing.
    /// </summary>
    public void OnSelect() => GetInParents<CraftStoreListUI>()?.OnSelectCraftStore(this);

    /// <summary>
    /// The picture and label are each bound three times: to the tab, to the card, and as plain
    /// visuals that the selection look takes as its content.
    /// </summary>
    [Template("HavenSciencePark/CraftStoreItemUI")]
    static Node Build(CraftStoreItemUI ui) =>
        Part<StoreItemUI>(tab =>
                Card(CardWidth, CardHeight)
                    .Pad(Space.L)
                    .Gap(Space.M)
                    .Column(
                        Picture(220).As(out tab.Icon).As(out ui.Icon).As(out Visual icon).Center(),
                        Label(Style.Heading).Center().As(out tab.Name).As(out ui.Name).As(out Visual name)
                    )
                    .Over(
                        Dimming().Over(Icon(EIcon.Lock, 72).Tint(Theme.Text)).As(out tab.Disable),
                        Badge().As(out tab.Tip).Hidden()
                    )
                    .With<SelectionLook>(look => look.Content.AddRange([icon, name]))
                    .As(out tab.Look)
            )
            .As(out ui.StoreItemUI)
            .Named("Bench")
            .OnClick(ui.OnSelect);
}
