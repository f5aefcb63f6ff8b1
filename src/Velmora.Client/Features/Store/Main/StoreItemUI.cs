/*
 * Draws one store as a tab and keeps its lock and red point in step with the account. SetData does
 * the drawing; enabling the tab and data updates both run it again with the store it already
 * holds. A click is not judged here but passed to the StoreListUI above, which reads CanUse and
 * RandomStoreCondition to accept or refuse it. The red point is one badge shared with the
 * LobbyRandomStoreButton on the same tab, which is enabled only while the tab shows a random
 * store.
 */
namespace Velmora.Client.Features.Store.Main;

/// <summary>The tab of one store: its name and icon, a mark when it cannot be used yet, and a red point.</summary>
public sealed class StoreItemUI : Component, IDataUpdateListener
{
    public const float TabWidth = 300;
    private const float IconSide = 72,
        LockSide = 40;

    public TextLabel Name;
    public Image Icon;
    public SceneObject Disable;
    public SceneObject Tip;
    public SelectionLook Look;

    /// <summary>Only the tabs of the main store carry it.</summary>
    private LobbyRandomStoreButton? LobbyRandomStoreButton;

    /// <summary>What opens the trader: a Captain above level 24.</summary>
    public GamePassStageCondition RandomStoreCondition { get; } =
        new() { Condition = EQuestCondition.AccountLV, Value = MainStoreLobbyButton.RandomStoreAccountLV + 1 };
    public StoreStaticData? StoreStaticData { get; private set; }
    public event Action<StoreItemUI>? OnDataChangedEvent;

    /// <summary>Only a craft store that the laboratory cannot craft in yet is closed.</summary>
    public bool CanUse =>
        StoreStaticData is not { Type: EStoreType.Craft } store
        || HavenScienceParkData.CanCraft(store, this.Session.Account);

    /// <summary>Tells the player at what level a closed craft store opens; any other closed store says nothing.</summary>
    public static void ShowWhenOpens(StoreStaticData inStore)
    {
        // Only two craft stores have a level to tell: the materials store gives 39 and the
        // catalyst store 50. Any other store falls to 0, which the test below turns into silence.
        var level = inStore.ID switch
        {
            StoreStaticData.CraftMaterialsStoreID => 39,
            StoreStaticData.CraftCatalystStoreID => 50,
            _ => 0,
        };
        if (level > 0)
            MessageBox.ShowTitleMessage(
                LocalizationText.GetText("UI_Haven_Technology"),
                LocalizationText.GetFormat("UI_Haven_RequestLV", level)
            );
    }

    public void SetData(StoreStaticData? inStore)
    {
        // Hidden before anything else, since the code below only turns the red point on for
        // certain stores; a tab reused for another store, or cleared with null, would otherwise
        // keep the old mark.
        Tip.SetActive(false);
        // Stored before the lock is worked out, because CanUse reads this property and not the
        // parameter.
        StoreStaticData = inStore;
        if (inStore is null)
            return;
        Name.Text = inStore.StoreName;
        Icon.ShowArt(inStore.Icon);
        Disable.SetActive(
            (inStore.ActivityID != "" && StoreListUI.IsWaitingForFirstSummon(inStore)) || (inStore.IsCraft && !CanUse)
        );
        var isRandom = inStore.Type == EStoreType.Random;
        // Enabled has to be set before Refresh, which returns at once on a disabled component. For
        // other kinds of store the trader is switched off, so that its Refresh leaves the shared
        // badge alone.
        if (LobbyRandomStoreButton is { } trader)
        {
            trader.Enabled = isRandom;
            if (isRandom)
                trader.Refresh();
        }
        // Comes after the general lock above, which writes Disable both ways and would undo this
        // one. It only ever adds a lock.
        if (isRandom && !RandomStoreCondition.IsPass)
            Disable.SetActive(true);
        if (inStore.ID == StoreStaticData.GiftStoreID)
            Tip.SetActive(GiftpackStorePanel.IsRedPointOn);
        else if (inStore.ID == StoreStaticData.VIPGiftStoreID)
            Tip.SetActive(GiftpackStorePanel.IsVIPRedPointOn);
        else if (inStore.ID == StoreStaticData.CharmCraftStoreID)
            Tip.SetActive(HavenScienceParkPanel.ShowCharmTips(this.Session.Account));
        // Raised last, so listeners see a finished tab; a null store returns earlier and raises
        // nothing.
        OnDataChangedEvent?.Invoke(this);
    }

    public void SetSelected(bool inIsSelected) => Look.SetSelected(inIsSelected);

    /// <summary>
    /// Outside a StoreListUI a click does nothing, as there is no list to ask.
    /// </summary>
    public void OnSelect() => GetInParents<StoreListUI>()?.OnSelectStore(this);

    /// <summary>
    /// The same store is drawn again, because the lock and the red point depend on account data
    /// that may have changed while the store did not.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => SetData(StoreStaticData);

    protected override void OnEnable() => SetData(StoreStaticData);

    [Template("Store/StoreItemUI")]
    static Node Build(StoreItemUI ui)
    {
        // Made ahead of the layout because two owners need it: this tab as Tip, and the trader
        // component, which sets it from its own Refresh.
        var tip = Badge().Hidden();
        return Box(TabWidth, StoreListUI.TabHeight - Space.S)
            .On(Surface.Control)
            .Named("Tab")
            .OnClick(ui.OnSelect)
            .Pad(Space.M, 0)
            .Gap(Space.M)
            .Row(
                Picture(IconSide).As(out ui.Icon).As(out Visual icon),
                Label(Style.Strong).As(out ui.Name).As(out Visual name).Grow()
            )
            .Over(
                // The lock sits on the store's picture, clear of its name.
                Dimming()
                    .Over(
                        Icon(EIcon.Lock, LockSide)
                            .Tint(Theme.Text)
                            .At(EAnchor.Left, Space.M + (IconSide - LockSide) / 2)
                    )
                    .As(out ui.Disable),
                tip.As(out ui.Tip)
            )
            .With<SelectionLook>(look => look.Content.AddRange([icon, name]))
            .As(out ui.Look)
            .With<LobbyRandomStoreButton>(trader => (trader.Tip, trader.Enabled) = (tip.SceneObject, false))
            .As(out ui.LobbyRandomStoreButton);
    }
}
