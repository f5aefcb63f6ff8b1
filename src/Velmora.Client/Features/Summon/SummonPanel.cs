namespace Velmora.Client.Features.Summon;

/// <summary>The summon: its offers, special ones first, and the banner of the one chosen, whose cells draw.</summary>
public sealed partial class SummonPanel : Component, IDataUpdateListener
{
    public const string Name = "Store/SummonPanel";

    private SummonItemUI SpecialSummonItemUITemplate;
    private SummonItemUI NormalSummonItemUITemplate;
    private SceneObject AllPanelRootObject;
    private SummonNormalInfoPanel SummonNormalInfoPanel;
    private SummonPickUpInfoPanel SummonPickUpInfoPanel;
    private SummonMysticInfoPanel SummonMysticInfoPanel;
    private SummonMultiInfoPanel SummonMultiInfoPanel;
    private SummonMilePanel SummonMilePanel;
    private Image BeRootObject;

    private readonly HashSet<string> ExtraCommodityIDSet = [];
    private List<SummonItemUI> SpecialSummonItemUIList = [];
    private List<SummonItemUI> NormalSummonItemUIList = [];

    public SummonItemUI? NowSummonItemUI { get; private set; }
    public IEnumerable<SummonItemUI> AllSummonItemUIList => [.. SpecialSummonItemUIList, .. NormalSummonItemUIList];
    public CommodityStaticData? NowCommodityStaticData => NowSummonItemUI?.CommodityRecord?.StaticData;

    private static AccountData Account => GameControl.Account;
    private static ActivityDBSettingContainer ActivityDBSettingContainer => Account.ActivityDBSettingContainer;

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
                panel.Init(false);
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

    public static void ShowTargetSummonInPanelWithCondition(
        SceneObject? inParent,
        Func<CommodityRecord, bool> inTest
    ) =>
        Panels.Push<SummonPanel>(
            inParent,
            Name,
            panel =>
            {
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
            }
        );

    /// <summary>Lists the offers anew; a copy that is still there would otherwise list them twice.</summary>
    public void Init(bool inIsShowTargetSummon)
    {
        Refresh();
        var offers =
            StoreStaticData.GetStaticData(StoreStaticData.SummonStoreID)?.GetCommodityList(ActivityDBSettingContainer)
            ?? [];
        foreach (var row in offers.Where(row => row.HasExtraCommodity))
            ExtraCommodityIDSet.Add(row.ExtraCommodityID);
        var listed = offers
            .Where(row => row.IsActivitySummon && row.ActivityStaticData.Type is EActivityType.SummonPickUp)
            .OrderBy(ScheduleOrder)
            .Concat(
                offers
                    .Where(row => row.IsActivitySummon && row.ActivityStaticData.Type is EActivityType.SummonMystic)
                    .OrderBy(ScheduleOrder)
            )
            .Concat(
                offers.Where(row =>
                    !row.IsActivitySummon
                    || row.ActivityStaticData.Type is not (EActivityType.SummonPickUp or EActivityType.SummonMystic)
                )
            )
            .Where(IsListed)
            .Select(row => Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID))
            .ToList();
        SpecialSummonItemUIList = SpecialSummonItemUITemplate.Fill(
            listed.Where(record => record.StaticData!.IsActivitySummon),
            Show
        );
        NormalSummonItemUIList = NormalSummonItemUITemplate.Fill(
            listed.Where(record => !record.StaticData!.IsActivitySummon),
            Show
        );
        if (!inIsShowTargetSummon)
            ShowFristSummonInfoPanel();
    }

    public void Refresh()
    {
        SpecialSummonItemUIList = SpecialSummonItemUITemplate.Fill(Array.Empty<CommodityRecord>(), Show);
        NormalSummonItemUIList = NormalSummonItemUITemplate.Fill(Array.Empty<CommodityRecord>(), Show);
        ExtraCommodityIDSet.Clear();
        NowSummonItemUI = null;
    }

    public void ShowFristSummonInfoPanel()
    {
        if (AllSummonItemUIList.FirstOrDefault() is { } first)
            first.OnClick();
    }

    public void OnSelectCommodity(SummonItemUI inButton)
    {
        if (inButton.CommodityRecord is not { StaticData: { } row } record)
            return;
        foreach (var panel in AllPanelRootObject.Children)
            panel.SetActive(false);
        ShowBanner(row, record);
        NowSummonItemUI = inButton;
        SummonMilePanel.SetData(inButton);
        SetBG(record);
        foreach (var button in AllSummonItemUIList)
            button.SetSelected(button == inButton);
        LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData(row.CurrencyIDList);
    }

    public void SetBG(CommodityRecord inRecord) => BeRootObject.ShowArt(BackgroundOf(inRecord));

    public void OnDataUpdateEvent(object? inData)
    {
        if (NowSummonItemUI is { } selected && selected.SceneObject.IsAlive)
            OnSelectCommodity(selected);
    }

    protected override void OnEnable()
    {
        if (NowCommodityStaticData is { } row)
            LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData(row.CurrencyIDList);
    }

    private void Show(SummonItemUI button, CommodityRecord record) => button.SetData(record, OnSelectCommodity);

    private bool IsListed(CommodityStaticData row) =>
        !(row.IsSelectiveSummon && Account.SelectiveSummonRecordContainer.IsRewarded(row.ID))
        && row.CheckIsActivitOpen(ActivityDBSettingContainer)
        && !ExtraCommodityIDSet.Contains(row.ID)
        && row.Drops.Length > 0;

    /// <summary>Opens the banner of the offer's kind; the first rule that holds decides.</summary>
    private void ShowBanner(CommodityStaticData row, CommodityRecord record)
    {
        var type = row.ActivityStaticData.Type;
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
    private static int ScheduleOrder(CommodityStaticData row) =>
        ActivityDBSettingContainer.GetSetting(row.ActivityID)?.Order ?? 0;

    private static string BackgroundOf(CommodityRecord record) =>
        record.StaticData switch
        {
            { IsActivity: true } row when row.ActivityStaticData.BGPefab.Length > 0 => row.ActivityStaticData.BGPefab,
            { PriceItemID: ItemStaticData.GalaxyItemID } => GalaxyBGString,
            { PriceItemID: ItemStaticData.FriendshipItemID } => FriendBGString,
            _ => NormalBGString,
        };
}
