/*
 * Fills the list of summon offers from the summon store and shows the banner that fits the
 * selected one. The static openers push the panel and either rebuild it with Init or select a
 * wanted offer among the buttons already there. Init clears the old buttons, sorts the store's
 * rows and passes them to InsertCommodity, which clones a button for a row that may be listed.
 * Selection runs through OnSelectCommodity, which sets NowSummonItemUI and refreshes banner,
 * currencies, background and toggles; a data update runs it again for the same button.
 */
namespace Velmora.Client.Features.Summon;

/// <summary>The summon: its offers, special ones first, and the banner of the one chosen, whose cells draw.</summary>
public sealed partial class SummonPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Store/SummonPanel";

    /// <summary>
    /// A hidden pattern: InsertCommodity clones it and takes its place in the list as the start of
    /// the special group.
    /// </summary>
    private SummonItemUI SpecialSummonItemUITemplate;
    private SummonItemUI NormalSummonItemUITemplate;
    private SceneObject AllPanelRootObject;
    private SummonNormalInfoPanel SummonNormalInfoPanel;
    private SummonPickUpInfoPanel SummonPickUpInfoPanel;
    private SummonMysticInfoPanel SummonMysticInfoPanel;
    private SummonMultiInfoPanel SummonMultiInfoPanel;
    private SummonMilePanel SummonMilePanel;
    private CurrencyUI ExtraCurrencyUI;
    private ScrollView SummonItemUIListScrollRect;
    private Image BeRootObject;

    /// <summary>
    /// Offers that belong to another offer as its extra; Init fills this before inserting, and
    /// IsListed leaves them out.
    /// </summary>
    private readonly HashSet<string> ExtraCommodityIDSet = [];
    private readonly List<SummonItemUI> SpecialSummonItemUIList = [];
    private readonly List<SummonItemUI> NormalSummonItemUIList = [];

    /// <summary>Where every offer button lies, so that one selection clears the others.</summary>
    public SceneObject? AllTogglesRoot { get; private set; }

    public SummonItemUI? NowSummonItemUI { get; private set; }
    /// <summary>
    /// Builds a new collection on each read, so a caller can clear the two lists while going
    /// through it.
    /// </summary>
    public IEnumerable<SummonItemUI> AllSummonItemUIList => [.. SpecialSummonItemUIList, .. NormalSummonItemUIList];
    public CommodityStaticData? NowCommodityStaticData => NowSummonItemUI?.CommodityRecord?.StaticData;

    private AccountData Account => Session.Account;
    private ActivityDBSettingContainer ActivityDBSettingContainer => Account.ActivityDBSettingContainer;

    public static void ShowPanel(SceneObject? inParent, bool inNeedRefresh = false)
    {
        if (!GamePassStageControlUI.SummonScenePass)
            return;
        Panels.Push<SummonPanel>(
            inParent,
            Name,
            panel =>
            {
                if (inNeedRefresh)
                    panel.Refresh();
                // False makes Init select the first offer itself. The scroll is then halted and
                // put back to zero, so that a list scrolled before does not open where it was
                // left.
                panel.Init(false);
                panel.SummonItemUIListScrollRect.Stop();
                panel.SummonItemUIListScrollRect.Progress = Vector2.Zero;
            }
        );
    }

    public static void ShowTargetSummonInPanelWithActivityID(SceneObject? inParent, string inActivityID) =>
        ShowTargetSummonInPanelWithCondition(
            inParent,
            record => record.StaticData?.ActivityStaticData.ID == inActivityID
        );

    public static void ShowTargetSummonInPanelWithCommodityID(SceneObject? inParent, string inCommodityID) =>
        ShowTargetSummonInPanelWithCondition(inParent, record => record.StaticID == inCommodityID);

    /// <summary>
    /// Opens the panel on the first offer that passes inTest, or on the first one listed when none
    /// does. The callback inShown runs after that selection, so it can already read
    /// NowSummonItemUI.
    /// </summary>
    public static void ShowTargetSummonInPanelWithCondition(
        SceneObject? inParent,
        Func<CommodityRecord, bool> inTest,
        Action<SummonPanel>? inShown = null
    ) =>
        Panels.Push<SummonPanel>(
            inParent,
            Name,
            panel =>
            {
                // True keeps Init from selecting the first offer, because the selection follows
                // here. A panel that still has regular offers keeps its buttons.
                if (panel.NormalSummonItemUIList.Count == 0)
                    panel.Init(true);
                if (
                    panel.AllSummonItemUIList.FirstOrDefault(button =>
                        button.CommodityRecord is { } record && inTest(record)
                    ) is
                    { } target
                )
                    panel.OnSelectCommodity(target);
                else
                    panel.ShowFristSummonInfoPanel();
                inShown?.Invoke(panel);
            }
        );

    /// <summary>Lists the offers anew; a copy that is still there would otherwise list them twice.</summary>
    public void Init(bool inIsShowTargetSummon)
    {
        Refresh();
        var offers =
            StoreStaticData.GetStaticData(StoreStaticData.SummonStoreID)?.GetCommodityList(ActivityDBSettingContainer)
            ?? [];
        // The extras of the whole store are gathered before the first insertion, because an extra
        // may come ahead of the offer that owns it.
        foreach (var row in offers.Where(row => row.HasExtraCommodity))
            ExtraCommodityIDSet.Add(row.ExtraCommodityID);
        // Pick-ups come first, then mystics, then the rest. Pick-ups with orders 2 and 1 and a
        // mystic with 0 end up as 1, 2, then the mystic; equal orders keep the store's sequence,
        // as the sort is stable.
        var pickUps = offers
            .Where(row => row.IsActivitySummon && row.ActivityStaticData.Type is EActivityType.SummonPickUp)
            .OrderBy(ScheduleOrder);
        var mystics = offers
            .Where(row => row.IsActivitySummon && row.ActivityStaticData.Type is EActivityType.SummonMystic)
            .OrderBy(ScheduleOrder);
        var others = offers.Where(row =>
            !row.IsActivitySummon
            || row.ActivityStaticData.Type is not (EActivityType.SummonPickUp or EActivityType.SummonMystic)
        );
        foreach (var row in pickUps.Concat(mystics).Concat(others).ToList())
            InsertCommodity(row);
        if (!inIsShowTargetSummon)
            ShowFristSummonInfoPanel();
    }

    /// <summary>Adds one offer, unless it is taken, closed, or another offer's extra.</summary>
    public void InsertCommodity(CommodityStaticData inRow)
    {
        var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(inRow.ID);
        if (!IsListed(inRow))
            return;
        var (template, list) = inRow.IsActivitySummon
            ? (SpecialSummonItemUITemplate, SpecialSummonItemUIList)
            : (NormalSummonItemUITemplate, NormalSummonItemUIList);
        // With the special pattern at index 0 and one special offer at 1, the next special one
        // goes to 2 and pushes the regular pattern and its offers down.
        var button = template.SceneObject.Clone(template.SceneObject.Parent, isActive: true).Get<SummonItemUI>()!;
        // Each kind stays together behind its template: special offers above the regular ones.
        button.SceneObject.SiblingIndex = (list.LastOrDefault()?.SceneObject ?? template.SceneObject).SiblingIndex + 1;
        list.Add(button);
        button.SetData(record, OnSelectCommodity);
    }

    /// <summary>
    /// Drops the buttons together with the selection, so that OnDataUpdateEvent has no destroyed
    /// button to select again.
    /// </summary>
    public void Refresh()
    {
        foreach (var button in AllSummonItemUIList.ToList())
            button.SceneObject.Destroy();
        SpecialSummonItemUIList.Clear();
        NormalSummonItemUIList.Clear();
        ExtraCommodityIDSet.Clear();
        NowSummonItemUI = null;
    }

    /// <summary>Selects the offer of a commodity and brings it to the middle of the list.</summary>
    public void SetSelectCommodity(string inCommodityID)
    {
        if (
            AllSummonItemUIList.FirstOrDefault(button => button.CommodityRecord?.StaticID == inCommodityID)
            is not { } button
        )
            return;
        OnSelectCommodity(button);
        EngineHelper.SetScrolCenterToUI(SummonItemUIListScrollRect, button.SceneObject);
    }

    /// <summary>
    /// Scrolls the offers so that the one of a commodity comes first; without it, past them all. Where the list
    /// ends too soon for that, it stops at the start of an offer, so that the top one is never cut.
    /// </summary>
    public void ScrollCommodityToTop(string inCommodityID)
    {
        var content = SummonItemUIListScrollRect.Content;
        // Positions are read below, so the layout has to be up to date first.
        content.LayOutNow();
        var shown = AllSummonItemUIList.Where(button => button.SceneObject.IsActive).ToList();
        var top = content.ScreenRect.Max.Y;
        // Screen units per content unit: a screen height of 1500 for a content height of 3000
        // gives 0.5, so a button 200 below the top edge starts at 400. The lower bound of 1 avoids
        // dividing by a zero height.
        var scale = content.ScreenRect.Height / Math.Max(1, content.Size.Y);
        float StartOf(SummonItemUI button) => (top - button.SceneObject.ScreenRect.Max.Y) / scale;
        var wanted = shown.FirstOrDefault(button => button.CommodityRecord?.StaticID == inCommodityID) is { } target
            ? StartOf(target)
            : float.MaxValue;
        // An unknown commodity is cut from float.MaxValue to the scroll range here. The half unit
        // absorbs rounding, so that an offer starting exactly at the limit still counts.
        var reach = Math.Min(wanted, SummonItemUIListScrollRect.Range.Y) + 0.5f;
        // With starts of 0, 200, 400 and 600, a wanted 600 and a range of 500, the reach is 500.5
        // and the list stops at 400. With no offers shown, the start is 0.
        var start = shown.Select(StartOf).Where(each => each <= reach).DefaultIfEmpty(0).Max();
        SummonItemUIListScrollRect.Stop();
        content.AnchoredPosition = content.AnchoredPosition with { Y = start };
    }

    /// <summary>The store of the second currency that the offer's draws give.</summary>
    public void OnOpenExtraCurrencyStore()
    {
        // A multi-select offer opens the store only after its first draw.
        if (NowSummonItemUI?.CommodityRecord is { StaticData.IsMultiSelectSummon: true, BuyCount: < 1 })
            ButtomPopupMessage.ShowText("UI_Recruit_SPMixLimited_Tip2");
        else
            ExtraCurrencyUI.OnGoToStorePanel();
    }

    /// <summary>
    /// Special offers lead the list, so one of them opens if there is one; an empty list changes
    /// nothing.
    /// </summary>
    public void ShowFristSummonInfoPanel()
    {
        if (AllSummonItemUIList.FirstOrDefault() is { } first)
            first.OnClick();
    }

    /// <summary>
    /// Makes an offer the current one. A data update calls it again for the same button, so its
    /// steps must stay repeatable. A button without static data leaves banner and selection as they
    /// are.
    /// </summary>
    public void OnSelectCommodity(SummonItemUI inButton)
    {
        if (inButton.CommodityRecord is not { StaticData: { } row } record)
            return;
        foreach (var panel in AllPanelRootObject.Children)
            panel.SetActive(false);
        ShowBanner(row, record);
        NowSummonItemUI = inButton;
        SummonMilePanel.SetData(inButton);
        // The second item, at index 1, is the extra currency; with fewer than two the display is
        // hidden and gets an empty ID.
        var extras = row.ExtraDropInfo?.Items ?? [];
        ExtraCurrencyUI.SceneObject.SetActive(extras.Count > 1);
        ExtraCurrencyUI.SetData(extras.Count > 1 ? extras[1].StaticID : "");
        SetBG(record);
        AllTogglesRoot ??= SpecialSummonItemUITemplate.SceneObject.Parent?.Parent;
        ToggleButton.ProcessNeighborToggleUnSelect(AllTogglesRoot, inButton.Get<ToggleButton>());
        LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData(row.CurrencyIDList);
    }

    /// <summary>An offer with no background of its own leaves the last one in place.</summary>
    public void SetBG(CommodityRecord inRecord)
    {
        if (BackgroundOf(inRecord) is { Length: > 0 } background)
            BeRootObject.ShowArt(background);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        // Selecting again refills the banner from the button's record, but only while that button
        // still exists.
        if (NowSummonItemUI is { } selected && selected.SceneObject.IsAlive)
            OnSelectCommodity(selected);
    }

    protected override void OnEnable()
    {
        // The toolbar is shared, so the offer's currencies are set again when the panel comes
        // back; before the first selection there is no row and it is left alone.
        if (NowCommodityStaticData is { } row)
            LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData(row.CurrencyIDList);
    }

    private bool IsListed(CommodityStaticData row) =>
        !(row.IsSelectiveSummon && Account.SelectiveSummonRecordContainer.IsRewarded(row.ID))
        && row.CheckIsActivitOpen(ActivityDBSettingContainer)
        && !ExtraCommodityIDSet.Contains(row.ID);

    /// <summary>Opens the banner of the offer's kind; the first rule that holds decides.</summary>
    private void ShowBanner(CommodityStaticData row, CommodityRecord record)
    {
        var type = row.ActivityStaticData.Type;
        // A multi-mystic offer with a MaxSelectCount of 1 gets the mystic banner, while one with 3
        // goes on to the multi test. A pick-up without a guarantee fails its own test and ends at
        // the multi or the normal banner.
        if (!row.IsActivity)
            Show(SummonNormalInfoPanel, SummonNormalInfoPanel.SetData);
        else if (type is EActivityType.SummonPickUp && row.HasGuaranteed)
            Show(SummonPickUpInfoPanel, SummonPickUpInfoPanel.SetData);
        else if (
            type is EActivityType.SummonMystic
            || (type is EActivityType.MultiSummonMystic && row.SummonFunctionSetting is { MaxSelectCount: 1 })
        )
            Show(SummonMysticInfoPanel, SummonMysticInfoPanel.SetData);
        else if (row.IsMultiSummon || row.GuaranteedRoleIDList.Count > 1)
            Show(SummonMultiInfoPanel, SummonMultiInfoPanel.SetData);
        else
            Show(SummonNormalInfoPanel, SummonNormalInfoPanel.SetData);

        void Show(Component panel, Action<CommodityRecord> fill)
        {
            panel.SceneObject.SetActive(true);
            fill(record);
        }
    }

    // An activity that is open without a schedule entry sorts as if its order were 0.
    private int ScheduleOrder(CommodityStaticData row) =>
        ActivityDBSettingContainer.GetSetting(row.ActivityID)?.Order ?? 0;

    /// <summary>
    /// The activity test comes first, so an activity priced in the recruit item still shows its own
    /// picture. A price item without a picture gives an empty string, which SetBG ignores.
    /// </summary>
    private static string BackgroundOf(CommodityRecord record) =>
        record.StaticData switch
        {
            { IsActivity: true } row => row.ActivityStaticData.BGPefab,
            { PriceItemID: ItemStaticData.RecruitItemID } => NormalBGString,
            { PriceItemID: ItemStaticData.GalaxyItemID } => GalaxyBGString,
            { PriceItemID: ItemStaticData.FriendshipItemID } => FriendBGString,
            _ => "",
        };
}
