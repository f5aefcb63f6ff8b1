/*
 * Joins the list of Wardens on the left to the page of the chosen one on the right. OnCreate wires
 * them: a change of role in the list fills the page, and a choice among the page's entries
 * refreshes the list's marks for new entries. SetData rebuilds the list through the current
 * filter, and OnFilterChanged calls it again whenever the filter button reports a change. The sort
 * order outlasts the panel in the device's preferences.
 */
namespace Velmora.Client.Features.Collection.Tab;

/// <summary>The messenger's collection tab: every Warden in three groups, and the page of the one chosen.</summary>
public sealed class LineCollectionPanel : Component
{
    private const string SortKey = "LineCollectionSaveSortType";

    private LineCollectionRoleListUI RoleListUIField;
    private LineCollectionInfoPanel LineCollectionInfoPanel;
    private RoleFilterButton RoleFilterButton;

    /// <summary>
    /// OnCreate hands this very object to the filter button, so an object assigned later would be
    /// used by SetData but not known to the button.
    /// </summary>
    public RoleFilterInfo RoleFilterInfo { get; set; } = new();
    public List<RoleStaticData> RoleStaticDataList { get; private set; } = [];
    public List<RoleData> RoleDataFilterList { get; private set; } = [];
    public LineCollectionRoleListUI RoleListUI => RoleListUIField;
    public RoleFilterButton FilterButton => RoleFilterButton;

    /// <summary>The order of the Wardens, kept on this device.</summary>
    public static ESortType LineCollectionSaveSortType
    {
        // A stored text that does not parse as a sort type falls back to Element, which is also
        // the default when nothing is stored.
        get =>
            Enum.TryParse<ESortType>(Preferences.GetString(SortKey, nameof(ESortType.Element)), out var type)
                ? type
                : ESortType.Element;
        // Stored by name, so renaming a member of ESortType loses the choice of players who had
        // picked it.
        set => Preferences.SetString(SortKey, $"{value}");
    }

    public void SetData()
    {
        // Comes before the selection at the end, because filling the page hides the prompt; the
        // other way round, the prompt would replace a page just opened.
        LineCollectionInfoPanel.ShowTip();
        RoleStaticDataList = RoleStaticData.GetAllHeroStaticDataList();
        // The filter works on RoleData, so each Warden is wrapped in one at level 1, whether or
        // not the player owns it.
        RoleDataFilterList = RoleFilterInfo.FilterRoleList(
            RoleStaticDataList.Select(role => new RoleData { StaticID = role.ID, LV = 1 })
        );
        RoleListUIField.SetData(RoleDataFilterList);
        RoleListUIField.NowLineCollectionRoleUI?.OnSelect(null);
    }

    protected override void OnCreate()
    {
        RoleListUIField.OnRoleChangeAction = LineCollectionInfoPanel.SetData;
        // The stored order has to be in place before Init, so that the button receives it with the
        // filter.
        RoleFilterInfo.SortType = LineCollectionSaveSortType;
        RoleFilterButton.Init(RoleFilterInfo, OnFilterChanged);
        LineCollectionInfoPanel.RoleCollectionListUI.OnSelectCollection = RoleListUIField.RefreshNewTips;
    }

    private void OnFilterChanged(RoleFilterInfo inFilter)
    {
        SetData();
        LineCollectionSaveSortType = inFilter.SortType;
        // Follows SetData, so the choice of groups is applied to the list as just refilled.
        RoleListUIField.ShowGroups(inFilter.IsAcquired, inFilter.IsUnAcquired);
    }

    [Template("Line/LineCollectionPanel")]
    static Node Build(LineCollectionPanel ui) =>
        Split(
            Column(
                    Row(
                        Part<RoleFilterButton>(filter =>
                                SmallButton()
                                    .Named("Filter")
                                    .OnClick(filter.OnLineCollectionClick)
                                    .Add(
                                        Icon(EIcon.Filter, 32),
                                        Label(Style.Body).As(out filter.NowSettingText),
                                        Badge().As(out filter.Selected).Hidden()
                                    )
                            )
                            .As(out ui.RoleFilterButton)
                    ),
                    Use<LineCollectionRoleListUI>().As(out ui.RoleListUIField).Grow()
                )
                .Width(560)
                .Gap(Space.S),
            Use<LineCollectionInfoPanel>().As(out ui.LineCollectionInfoPanel).Grow()
        );
}
