/*
 * Edits the RoleFilterInfo that its opener passes in, without a working copy. The static methods
 * open the panel under one of three template names, and Init stores the filter and draws it
 * through RefreshUI. Each press writes to the filter at once, so there is no way to cancel. The
 * owner is called only from OnDisable, which follows when OnClose switches the panel off; picking
 * a sort order closes it too.
 */
namespace Velmora.Client.Features.Roles.Lists;

/// <summary>Edits a role filter in place, and tells its owner when it closes.</summary>
public sealed partial class RoleFilterTipPanel : SessionScreen
{
    public const string Name = "Role/RoleFilterTipPanel";
    public const string LineCollectionName = "Line/LineCollectionFilterTipPanel";
    public const string SelectSummonRoleName = "Store/SelectSummonRoleFilterTipPanel";

    private RoleJobSelectUI RoleJobSelectUI;
    private ToggleButton AllStarToggle,
        AllElementToggle,
        AllStatusSelectCheckBox;
    public readonly List<ToggleButton> StarToggleList = [];
    public readonly List<SortToggle> SortUIList = [];
    /// <summary>
    /// Each template builds only some of these. Null means that the open layout has no such box,
    /// and its filter value must then be left alone.
    /// </summary>
    private Toggle? OnlyEquipRoleCheckBox,
        OnlyLockCheckBox,
        HideMaxCheckBox,
        AcquiredCheckBox,
        UnAcquiredCheckBox,
        LimitedCheckBox,
        UnLimitedCheckBox;
    private StatusFilterChip BuffStatusPanel,
        DeBuffStatusPanel;

    private RoleFilterInfo FilterInfo = new();
    private Action<RoleFilterInfo>? Callback;

    public bool IsShowJob { get; private set; }
    public bool IsShowLimit { get; private set; }

    private Dictionary<ToggleButton, RoleElement> ToggleElementMap =>
        FilterChoices.MapByName<RoleElement>(AllElementToggle);
    /// <summary>
    /// Position gives the star count: the third toggle has index 2 and maps to 3.
    /// </summary>
    private Dictionary<ToggleButton, int> ToggleStarMap =>
        StarToggleList.Index().ToDictionary(each => each.Item, each => each.Index + 1);

    public static void ShowRoleFilterTipPanel(
        SceneObject? inParent,
        RoleFilterInfo inFilter,
        bool inIsShowJob,
        bool inIsShowLimit,
        Action<RoleFilterInfo>? inCallback
    ) => ShowPanel(Name, inParent, inFilter, inIsShowJob, inIsShowLimit, inCallback);

    public static void ShowLineCollectionFilterTipPanel(
        SceneObject? inParent,
        RoleFilterInfo inFilter,
        bool inIsShowJob,
        bool inIsShowLimit,
        Action<RoleFilterInfo>? inCallback
    ) => ShowPanel(LineCollectionName, inParent, inFilter, inIsShowJob, inIsShowLimit, inCallback);

    public static void ShowSelectSummonRoleFilterTipPanel(
        SceneObject? inParent,
        RoleFilterInfo inFilter,
        bool inIsShowJob,
        bool inIsShowLimit,
        Action<RoleFilterInfo>? inCallback
    ) => ShowPanel(SelectSummonRoleName, inParent, inFilter, inIsShowJob, inIsShowLimit, inCallback);

    /// <summary>
    /// The three openers differ only in the template name. Init is passed as the set-up step
    /// because it needs the controls that the template assigns.
    /// </summary>
    public static void ShowPanel(
        string inName,
        SceneObject? inParent,
        RoleFilterInfo inFilter,
        bool inIsShowJob,
        bool inIsShowLimit,
        Action<RoleFilterInfo>? inCallback
    ) =>
        Panels.Open<RoleFilterTipPanel>(
            inParent,
            inName,
            panel => panel.Init(inFilter, inIsShowJob, inIsShowLimit, inCallback)
        );

    public void Init(RoleFilterInfo inFilter, bool inIsShowJob, bool inIsShowLimit, Action<RoleFilterInfo>? inCallback)
    {
        (FilterInfo, IsShowJob, IsShowLimit, Callback) = (inFilter, inIsShowJob, inIsShowLimit, inCallback);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // The boxes are set silently because OnFilterCheckBoxChange reads all of them. If the
        // first one raised the event, the old states of those not yet set would overwrite the
        // filter.
        OnlyEquipRoleCheckBox?.SetSilently(FilterInfo.IsShowEquipRole);
        OnlyLockCheckBox?.SetSilently(FilterInfo.IsOnlyLock);
        HideMaxCheckBox?.SetSilently(FilterInfo.HideMaxLV);
        AcquiredCheckBox?.SetSilently(FilterInfo.IsAcquired);
        UnAcquiredCheckBox?.SetSilently(FilterInfo.IsUnAcquired);
        LimitedCheckBox?.SetSilently(FilterInfo.IsLimited);
        UnLimitedCheckBox?.SetSilently(FilterInfo.IsUnLimited);
        // A hidden box still carries the filter's value, so a later read of all boxes writes
        // IsLimited and IsUnLimited back unchanged.
        LimitedCheckBox.SetActivity(IsShowLimit);
        UnLimitedCheckBox.SetActivity(IsShowLimit);
        RoleJobSelectUI.SetParentActivity(IsShowJob);
        // The job row edits FilterInfo.Jobs itself, so it needs no callback to store the result.
        RoleJobSelectUI.Init(FilterInfo.Jobs, null);
        ToggleElementMap.Show(AllElementToggle, FilterInfo.Elements);
        ToggleStarMap.Show(AllStarToggle, FilterInfo.Stars);
        SortUIList.ForEach(ShowSort);
        ShowStatuses();
    }

    public void SetElmentUIToData(ToggleButton inToggle)
    {
        ToggleElementMap.Press(inToggle, FilterInfo.Elements);
        RefreshUI();
    }

    public void SetStarUIToData(ToggleButton inToggle)
    {
        ToggleStarMap.Press(inToggle, FilterInfo.Stars);
        RefreshUI();
    }

    public void OnFilterCheckBoxChange(bool inIsOn)
    {
        // A missing box falls back to the value already in the filter. In the collection layout
        // HideMaxCheckBox is null, for instance, so HideMaxLV keeps its value.
        FilterInfo.IsShowEquipRole = OnlyEquipRoleCheckBox?.IsOn ?? FilterInfo.IsShowEquipRole;
        FilterInfo.IsOnlyLock = OnlyLockCheckBox?.IsOn ?? FilterInfo.IsOnlyLock;
        FilterInfo.HideMaxLV = HideMaxCheckBox?.IsOn ?? FilterInfo.HideMaxLV;
        FilterInfo.IsAcquired = AcquiredCheckBox?.IsOn ?? FilterInfo.IsAcquired;
        FilterInfo.IsUnAcquired = UnAcquiredCheckBox?.IsOn ?? FilterInfo.IsUnAcquired;
        FilterInfo.IsLimited = LimitedCheckBox?.IsOn ?? FilterInfo.IsLimited;
        FilterInfo.IsUnLimited = UnLimitedCheckBox?.IsOn ?? FilterInfo.IsUnLimited;
    }

    public void OnSortToggleChange()
    {
        // Takes the first toggle that is on, and its TypeName has to be the name of an ESortType
        // or the parse throws. With none on, the order stays as it was, but the panel closes all
        // the same.
        if (SortUIList.Find(sort => sort.IsOn) is { } chosen)
            (FilterInfo.SortType, FilterInfo.IsAscension) = (
                Enum.Parse<ESortType>(chosen.TypeName),
                chosen.IsAscension
            );
        OnClose();
    }

    public void OnResetStatusFilter()
    {
        // Empties the set in place; a count of 0 is what lights the all chip in ShowStatuses.
        FilterInfo.StatusSet.Clear();
        ShowStatuses();
    }

    public void OnSelectStatusFilter(bool inIsBuff) =>
        StatusSelectPanel.ShowPanel(
            SceneObject.Parent,
            StatusStaticData.GetFilterForShowStatusList(inIsBuff),
            FilterInfo.StatusSet,
            chosen =>
            {
                // Replaces the set instead of editing it, so code should read StatusSet from the
                // filter each time and not hold on to an earlier one.
                FilterInfo.StatusSet = chosen;
                ShowStatuses();
            }
        );

    /// <summary>
    /// Only switches the panel off; OnDisable does the reporting, so the owner also hears when
    /// something else hides the panel.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // Unloading the scene disables the panel as well, and the owner is not called then.
        if (!Scene.IsUnloading)
            Callback?.Invoke(FilterInfo);
    }

    private void ShowSort(SortToggle sort)
    {
        var isChosen = sort.TypeName == $"{FilterInfo.SortType}";
        sort.Name.Text = EquipFilterInfo.GetSortDisplayText(Enum.Parse<ESortType>(sort.TypeName));
        // Only the chosen order takes its direction from the filter; the others are shown as
        // ascending. With Star descending, the Star toggle gets (true, false) and the Name toggle
        // (false, true).
        sort.SetSelect(isChosen, !isChosen || FilterInfo.IsAscension);
    }

    private void ShowStatuses()
    {
        // A lookup gives an empty sequence for a missing key, so chosen[true] and chosen[false]
        // both work when no status of that kind is chosen.
        var chosen = StatusStaticData.GetStaticDataList(FilterInfo.StatusSet).ToLookup(status => status.IsBuff);
        AllStatusSelectCheckBox.SetSelectNoFireEvent(FilterInfo.StatusSet.Count == 0);
        BuffStatusPanel.SetData(chosen[true]);
        DeBuffStatusPanel.SetData(chosen[false]);
    }
}
