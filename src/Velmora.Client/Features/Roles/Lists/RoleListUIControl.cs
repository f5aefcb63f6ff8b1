namespace Velmora.Client.Features.Roles.Lists;

/// <summary>The list from which every screen lets the player pick a role, with its own filter and order.</summary>
public sealed partial class RoleListUIControl : Component, IDataUpdateListener
{
    private const string SortKey = "RoleSaveSortType";

    public CenterScrollRect CenterScrollRect;
    public TextLabel? PackCountText;
    public RoleFilterButton? RoleFilterButton;
    private SceneObject? EmptyTip;

    /// <summary>
    /// On, a role is reported only by the add button of the selected card. Off, the list always has one selected and
    /// reports every change.
    /// </summary>
    public bool IsAddButtonMode = true;
    public bool IsDoubleClickToRolePanel;

    /// <summary>Set by an owner that says for itself why it has no roles at all, so that only a filter's emptiness is told here.</summary>
    public bool HasOwnEmptyTip;
    public string UpgradeRoleID = "";

    private Action<RoleData>? Callback;
    public Action<RoleData>? SelectChangeCallback,
        DoubleClickCallback;

    /// <summary>Which cards wear their mark, such as the members of a team.</summary>
    public Predicate<RoleData>? IsMarked;

    /// <summary>May reorder the filtered list, or replace <see cref="FilterRoleDatas"/>.</summary>
    public Action<List<RoleData>>? OnAfterFilterCallback;

    /// <summary>The owner's own list, never a copy: that is how answers from the server show up here.</summary>
    [NotCloned]
    public List<RoleData>? RoleDatas;

    [NotCloned]
    public List<RoleData> FilterRoleDatas = [];

    [NotCloned]
    private RoleFilterInfo? filter;

    /// <summary>What the cells show. Owners edit the filtered list between two refreshes.</summary>
    private readonly List<RoleData> drawn = [];
    private int selectedIndex;
    private bool isSelectionShown;

    public static ESortType RoleSaveSortType
    {
        get => Enum.TryParse(Preferences.GetString(SortKey), out ESortType saved) ? saved : ESortType.Star;
        set => Preferences.SetString(SortKey, value.ToString());
    }

    /// <summary>Keeps the fight values that a sort computes until the roles may have changed.</summary>
    public RoleFilterInfo RoleFilterInfo =>
        filter ??= new() { SortType = RoleSaveSortType, FightValues = new(ReferenceEqualityComparer.Instance) };

    /// <summary>The selected cell.</summary>
    public SceneObject? LastSelectRoleUIItem => CenterScrollRect.ObjectList.ElementAtOrDefault(selectedIndex);

    /// <summary>Starts over with another filter, as the tutorial does; refresh to show it.</summary>
    public void SetRoleFilterInfo(RoleFilterInfo inFilter) => filter = inFilter;

    public RoleData? GetNowRoleData() => FilterRoleDatas.ElementAtOrDefault(selectedIndex);

    public void DisplayRoleDatas(List<RoleData> inRoles, Action<RoleData>? inCallback)
    {
        (RoleDatas, Callback) = (inRoles, inCallback);
        ForgetFightValues();
        RefreshUI();
    }

    public void RefreshUI() => RefreshUIByRole(null);

    /// <summary>A role that is not shown leaves the selection where it was.</summary>
    public void RefreshUIByRole(RoleData? inRole)
    {
        if (RoleDatas is null)
            return;
        ShowPackCount();
        FilterRoleDatas = RoleFilterInfo.FilterRoleList(RoleDatas);
        OnAfterFilterCallback?.Invoke(FilterRoleDatas);
        EmptyTip.SetActivity(FilterRoleDatas.Count == 0 && (RoleDatas.Count > 0 || !HasOwnEmptyTip));

        var wanted = IndexOf(inRole);
        selectedIndex = wanted >= 0 ? wanted : Math.Max(0, Math.Min(selectedIndex, FilterRoleDatas.Count - 1));
        // A redraw selects the card that it keeps in view, so an adding list offers its "+" there at once.
        isSelectionShown = true;
        ShowCards();
        if (wanted >= 0)
            CenterScrollRect.Reveal(wanted);
        ReportSelection();
    }

    public void SetSelectRole(RoleData? inRole)
    {
        if (IndexOf(inRole) is not (>= 0 and var index))
            return;
        DLogger.Log($"SetSelectRole CenterScrollRect To Index:{index}");
        CenterScrollRect.Reveal(index);
        Select(index);
    }

    public void SetSelectRoleUIAddButtonVisible(bool inIsVisible)
    {
        isSelectionShown = inIsVisible;
        foreach (var card in CenterScrollRect.SceneObject.GetAllInChildren<RoleIconUI>())
            ShowSelection(card);
    }

    public void OnAddRole(RoleIconUI inIcon)
    {
        if (inIcon.RoleData is { } role)
            Callback?.Invoke(role);
    }

    public void OnDoubleClickRole(RoleIconUI inIcon)
    {
        if (inIcon.RoleData is not { } role)
            return;
        DoubleClickCallback?.Invoke(role);
        if (IsDoubleClickToRolePanel)
            RolePanel.ShowPanel(this.Session.LobbyUIRoot, role);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        ForgetFightValues();
        if (RoleDatas is null)
            return;
        ShowPackCount();
        if (inData is RoleData changed && RoleDatas.FindIndex(role => role._id == changed._id) is >= 0 and var index)
            RoleDatas[index] = changed;
    }

    protected override void OnCreate() => ShowFilter();

    /// <summary>A hidden list hears of no change, so it forgets what it knew when it shows again.</summary>
    protected override void OnEnable() => ForgetFightValues();

    /// <summary>A press selects a card. In add-button mode that chooses nothing: the card's add button does.</summary>
    private void OnCard(RoleIconUI card)
    {
        if (IndexOf(card.RoleData) is not (>= 0 and var index) || isSelectionShown && index == selectedIndex)
            return;
        Select(index);
    }

    private void OnFilterChange()
    {
        selectedIndex = 0;
        ShowFilter();
        CenterScrollRect.BackToTop();
        RefreshUI();
        RoleSaveSortType = RoleFilterInfo.SortType;
    }

    private void ShowFilter() => RoleFilterButton?.Init(RoleFilterInfo, _ => OnFilterChange());

    private void ForgetFightValues() => RoleFilterInfo.FightValues?.Clear();

    private int IndexOf(RoleData? role) => role is null ? -1 : FilterRoleDatas.IndexOf(role);

    private void Select(int index)
    {
        selectedIndex = index;
        SetSelectRoleUIAddButtonVisible(true);
        ReportSelection();
    }

    private void ReportSelection()
    {
        if (GetNowRoleData() is not { } role)
            return;
        if (!IsAddButtonMode)
            Callback?.Invoke(role);
        SelectChangeCallback?.Invoke(role);
    }

    private void ShowCards()
    {
        var hasSameCells = drawn.Count == FilterRoleDatas.Count;
        drawn.Clear();
        drawn.AddRange(FilterRoleDatas);
        if (hasSameCells)
            CenterScrollRect.RefreshNowItems();
        else
            CenterScrollRect.Fill<RoleIconUI, RoleData>(drawn, ShowCard, keepsPlace: true);
    }

    private void ShowCard(RoleIconUI card, RoleData role)
    {
        card.SetData(role, UpgradeRoleID, RoleFilterInfo);
        card.Marked.SetActivity(IsMarked?.Invoke(role) ?? false);
        ShowSelection(card);
    }

    private void ShowSelection(RoleIconUI card)
    {
        var isSelected = isSelectionShown && card.RoleData == GetNowRoleData();
        card.ShowSelected(isSelected);
        card.AddButton.SetActivity(isSelected && IsAddButtonMode);
    }

    /// <summary>The places that the shown list takes of the roster's, which Emberlings and copies also take.</summary>
    private void ShowPackCount() =>
        PackCountText.SetTextValue($"{RoleDatas?.Count ?? 0}/{this.Session.Account.AccountSaveData.RolePackMaxCount}");
}
