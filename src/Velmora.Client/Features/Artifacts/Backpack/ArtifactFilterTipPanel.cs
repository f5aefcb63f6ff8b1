/*
 * Moves values both ways between a filter object and the tip's controls. The static methods choose
 * a template and run Init; RefreshUI then copies the filter into the controls, and the change
 * handlers copy the controls back into the filter. A changed check box waits for the tip to be
 * disabled before the owner hears of it, whereas picking an order closes the tip at once.
 */
namespace Velmora.Client.Features.Artifacts.Backpack;

/// <summary>Edits an artifact filter in place, and hands it to its owner when it closes.</summary>
public sealed partial class ArtifactFilterTipPanel : HangingTip
{
    public const string Name = "Artifact/ArtifactFilterTipPanel";
    public const string SelectSummonArtifactName = "Store/SelectSummonArtifactFilterTipPanel";

    private ArtifactFilterInfo FilterInfo = new();
    private Action<ArtifactFilterInfo>? Callback;
    private RoleJobSelectUI RoleJobSelectUI;
    private Toggle? HideLockCheckBox,
        LimitedCheckBox,
        UnLimitedCheckBox;
    public readonly List<SortToggle> SortUIList = [];

    public static void ShowPanel(
        SceneObject? inParent,
        Vector3 inPosition,
        ArtifactFilterInfo inFilter,
        Action<ArtifactFilterInfo>? inCallback
    ) =>
        Panels.Open<ArtifactFilterTipPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init(inFilter, inCallback);
                panel.HangFrom(inPosition);
            },
            inIsOnTop: true
        );

    public static void ShowSelectSummonArtifactPanel(
        SceneObject? inParent,
        ArtifactFilterInfo inFilter,
        Action<ArtifactFilterInfo>? inCallback
    ) =>
        Panels.Open<ArtifactFilterTipPanel>(
            inParent,
            SelectSummonArtifactName,
            panel => panel.Init(inFilter, inCallback)
        );

    public void Init(ArtifactFilterInfo inFilter, Action<ArtifactFilterInfo>? inCallback)
    {
        (FilterInfo, Callback) = (inFilter, inCallback);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Set silently, because a change event here would run OnFilterCheckBoxChange, which copies
        // all the boxes into the filter while the later ones still show old values.
        HideLockCheckBox?.SetSilently(FilterInfo.IsHideLock);
        LimitedCheckBox?.SetSilently(FilterInfo.IsLimited);
        UnLimitedCheckBox?.SetSilently(FilterInfo.IsUnLimited);
        RoleJobSelectUI.Init(FilterInfo.Jobs, null);
        foreach (var sort in SortUIList)
        {
            // TypeName has to be the exact name of an ESortType member: it is compared as text
            // here and parsed on the next line, where any other text would throw.
            var isChosen = sort.TypeName == $"{FilterInfo.SortType}";
            sort.Name.Text = EquipFilterInfo.GetSortDisplayText(Enum.Parse<ESortType>(sort.TypeName));
            // Only the chosen order takes its direction from the filter; the others are reset to
            // ascending. With Star chosen and IsAscension false, Star gets (true, false) and Job
            // gets (false, true).
            sort.SetSelect(isChosen, !isChosen || FilterInfo.IsAscension);
        }
    }

    public void OnFilterCheckBoxChange(bool inIsOn)
    {
        // A box that the template lacks leaves the filter's value alone. The argument goes unused,
        // since it does not tell which box changed.
        FilterInfo.IsHideLock = HideLockCheckBox?.IsOn ?? FilterInfo.IsHideLock;
        FilterInfo.IsLimited = LimitedCheckBox?.IsOn ?? FilterInfo.IsLimited;
        FilterInfo.IsUnLimited = UnLimitedCheckBox?.IsOn ?? FilterInfo.IsUnLimited;
    }

    public void OnSortToggleChange()
    {
        foreach (var sort in SortUIList.Where(sort => sort.IsOn))
            (FilterInfo.SortType, FilterInfo.IsAscension) = (Enum.Parse<ESortType>(sort.TypeName), sort.IsAscension);
        // The owner hears of the new order through this close, as OnDisable makes the callback.
        OnClose();
    }

    protected override void OnDisable()
    {
        // No report goes out while the scene unloads, when the owner may be going as well.
        if (!Scene.IsUnloading)
            Callback?.Invoke(FilterInfo);
    }
}
