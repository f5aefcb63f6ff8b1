namespace Velmora.Client.UI.Toggles;

/// <summary>An on-off button for tabs, filters and switches. Those under one root form a group.</summary>
public sealed class ToggleButton : Component
{
    public readonly Signal<ToggleButton> ToggleEvent = new();

    /// <summary>Raised whenever the state is set, even to what it was, and even without <see cref="ToggleEvent"/>.</summary>
    public readonly Signal<bool> ToggleBoolEvent = new();

    public SceneObject? Select;
    private List<SceneObject> Selects = [];
    public SceneObject? NonSelect;
    private List<SceneObject> NonSelects = [];
    private string AniKey = "isOn";
    public Animator? ToggleAnimator;

    /// <summary>The root of its group; without one, its parent. Groups that nest need roots of their own.</summary>
    public SceneObject? ToggleRoot;
    public TextLabel? ToggleText;
    private Color EnableTextColor = Color.Black;
    private Color DisableTextColor = Color.Gray;

    internal bool _IsSelect = true;

    public bool IsSelect => _IsSelect;

    public static void ProcessNeighborToggleUnSelect(ToggleButton inToggle) =>
        ProcessNeighborToggleUnSelect(inToggle.ToggleRoot ?? inToggle.SceneObject.Parent, inToggle);

    /// <summary>Toggles on hidden objects keep their state.</summary>
    public static void ProcessNeighborToggleUnSelect(SceneObject? inRoot, ToggleButton? inToggle) =>
        SelectOnly(inRoot?.GetAllInChildren<ToggleButton>() ?? [], inToggle);

    /// <summary>Selects the chosen one of a set of tabs and unselects the rest, firing no event.</summary>
    public static void SelectOnly(IEnumerable<ToggleButton> inTabs, ToggleButton? inChosen)
    {
        foreach (var tab in inTabs)
            tab.SetSelectNoFireEvent(tab == inChosen);
    }

    /// <summary>Selects the tab at a place in the set and unselects the rest, firing no event.</summary>
    public static void SelectOnly(IEnumerable<ToggleButton> inTabs, int inChosen)
    {
        foreach (var (index, tab) in inTabs.Index())
            tab.SetSelectNoFireEvent(index == inChosen);
    }

    public static void ResetAllNeighborToggles(SceneObject? inRoot) => ProcessNeighborToggleUnSelect(inRoot, null);

    public void SetSelectNoFireEvent(bool inIsSelect)
    {
        _IsSelect = inIsSelect;
        RefreshLook();
        ToggleBoolEvent.Invoke(inIsSelect);
    }

    public void SetSelectWithFireEvent(bool inIsSelect)
    {
        SetSelectNoFireEvent(inIsSelect);
        ToggleEvent.Invoke(this);
    }

    public void Toggle() => SetSelectWithFireEvent(!IsSelect);

    /// <summary>Listeners still see the former member selected.</summary>
    public void ToggleWithCloseNeighbor()
    {
        SetSelectWithFireEvent(true);
        ProcessNeighborToggleUnSelect(this);
    }

    public void ToggleWithCloseNeighborNoFireEvent()
    {
        SetSelectNoFireEvent(true);
        ProcessNeighborToggleUnSelect(this);
    }

    protected override void OnStart() => RefreshLook();

    private void RefreshLook()
    {
        foreach (var shown in Selects.Prepend(Select))
            shown.SetActivity(IsSelect);
        foreach (var shown in NonSelects.Prepend(NonSelect))
            shown.SetActivity(!IsSelect);
        ToggleAnimator?.SetBool(AniKey, IsSelect);
        ToggleText.SetTextColor(IsSelect ? EnableTextColor : DisableTextColor);
        Get<SelectionLook>()?.SetSelected(IsSelect);
    }
}
