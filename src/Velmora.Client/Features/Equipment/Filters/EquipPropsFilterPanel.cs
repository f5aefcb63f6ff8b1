/*
 * Edits the set, main stat and substat choices of one equipment filter and keeps its controls in
 * step with it. SetData takes the filter to work on, and RefreshUI copies that filter into the
 * controls. A changed stat button runs SetUIToInfo, which writes the stats back and redraws, while
 * the set button changes the filter through its own panel and then calls RefreshUI. The controls
 * come from the template, so it must be built before SetData runs.
 */
namespace Velmora.Client.Features.Equipment.Filters;

/// <summary>The set and property part of an equipment filter: a set, a main stat and two substats.</summary>
public sealed class EquipPropsFilterPanel : Component
{
    public const string Name = "Equipment/EquipPropsFilterPanel";

    public EquipFilterInfo EquipFilterInfo { get; private set; } = new();
    private ToggleButton? AllToggle;
    private EquipSetSelectButton EquipSetSelectButton;
    private EquipPropertySelectButton MainPropertySelectButton,
        SubProperty1SelectButton,
        SubProperty2SelectButton;

    public void SetData(EquipFilterInfo inFilter)
    {
        // Kept by reference, so edits made here reach the object that the caller passed in.
        EquipFilterInfo = inFilter;
        RefreshUI();
    }

    public void RefreshUI()
    {
        EquipSetSelectButton.SetData(EquipFilterInfo, RefreshUI);
        var (main, sub) = (LocalizationText.GetText("UI_Equip_MainStat"), LocalizationText.GetText("UI_Equip_Substat"));
        MainPropertySelectButton.Init(main, EquipFilterInfo.MainProperty, _ => SetUIToInfo());
        SubProperty1SelectButton.Init(sub, EquipFilterInfo.Sub1Property, _ => SetUIToInfo());
        SubProperty2SelectButton.Init(sub, EquipFilterInfo.Sub2Property, _ => SetUIToInfo());
        // Uses the setter that raises no event, because this only mirrors the filter and must not
        // act as a tap that clears it.
        AllToggle?.SetSelectNoFireEvent(!EquipFilterInfo.IsFilterSelected);
    }

    /// <summary>Two equal substats are allowed here.</summary>
    public void SetUIToInfo()
    {
        // The three stats are read together whichever button changed; the other two still hold
        // what RefreshUI gave them.
        EquipFilterInfo.MainProperty = MainPropertySelectButton.Property;
        EquipFilterInfo.Sub1Property = SubProperty1SelectButton.Property;
        EquipFilterInfo.Sub2Property = SubProperty2SelectButton.Property;
        RefreshUI();
    }

    public void OnAllToggleSelect()
    {
        EquipFilterInfo.ClearFilter();
        RefreshUI();
    }

    [Template(Name)]
    static Node Build(EquipPropsFilterPanel ui) =>
        Column(
                Row(
                        ToggleChip("UI_Equip_NoFilter")
                            .Named("AllFilters")
                            .As(out ui.AllToggle)
                            .OnClick(ui.OnAllToggleSelect),
                        Use<EquipSetSelectButton>().As(out ui.EquipSetSelectButton).Named("Sets").Grow()
                    )
                    .Gap(Space.M),
                Row(
                        Use<EquipPropertySelectButton>().As(out ui.MainPropertySelectButton).Named("MainStat"),
                        Use<EquipPropertySelectButton>().As(out ui.SubProperty1SelectButton).Named("Substat1"),
                        Use<EquipPropertySelectButton>().As(out ui.SubProperty2SelectButton).Named("Substat2")
                    )
                    .Gap(Space.M)
            )
            .Gap(Space.M);
}
