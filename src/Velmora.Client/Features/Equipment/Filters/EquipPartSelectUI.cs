namespace Velmora.Client.Features.Equipment.Filters;

/// <summary>A row of part tabs bound to a filter's part; tab i stands for part i.</summary>
public sealed class EquipPartSelectUI : Component
{
    private EquipFilterInfo EquipFilterInfo = new();
    public readonly List<ToggleButton> PartToggles = [];
    private Action? Callback;

    /// <summary>Chooses the filter's tab without calling back.</summary>
    public void Init(EquipFilterInfo inFilter, Action? inCallback)
    {
        Callback = null;
        EquipFilterInfo = inFilter;
        if (PartToggles.ElementAtOrDefault((int)inFilter.Part) is { } tab)
            tab.ToggleWithCloseNeighbor();
        Callback = inCallback;
    }

    public void OnToggleValueChange(ToggleButton inToggle)
    {
        if (!inToggle.IsSelect || inToggle.Get<EquipPartIconUI>() is not { } face)
            return;
        EquipFilterInfo.Part = face.Part;
        Callback?.Invoke();
    }

    /// <summary>The six parts, and a tab for all of them when asked.</summary>
    [Template("Equipment/EquipPartSelectUI")]
    static Node Build(EquipPartSelectUI ui) => Tabs(ui, withAll: true);

    [Template("Equipment/EquipPartSelectUI_Parts")]
    static Node BuildParts(EquipPartSelectUI ui) => Tabs(ui, withAll: false);

    /// <summary>The same tabs stacked, for a screen that keeps its width for the list.</summary>
    [Template("Equipment/EquipPartSelectUI_Column")]
    static Node BuildColumn(EquipPartSelectUI ui) => Column(Toggles(ui, withAll: true)).Gap(Space.XS);

    static Node Tabs(EquipPartSelectUI ui, bool withAll) => Row(Toggles(ui, withAll)).Gap(Space.XS);

    static IEnumerable<Node> Toggles(EquipPartSelectUI ui, bool withAll) =>
        Enum.GetValues<EEquipmentPart>()
            .Where(part => withAll || part != EEquipmentPart.All)
            .Select(part =>
                Overlay(Icon(EquipPartIconUI.Symbols[(int)part], 40))
                    .Size(Space.Control + Space.M, Space.Control)
                    .On(Surface.Control)
                    .With<SelectionLook>()
                    .Toggling(isExclusive: true)
                    .With<EquipPartIconUI>(face => face.Part = part)
                    .Named($"{part}")
                    .Into(ui.PartToggles)
                    .OnToggle(ui.OnToggleValueChange)
            );
}
