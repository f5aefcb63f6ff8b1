/*
 * Shows set icons in a grid and tracks which one was tapped last. The SetData overloads and
 * SetDataByListToMap turn their input into a count for each set and assign EquipSetMap, whose
 * setter rebuilds the icons and drops the selection.
 */
namespace Velmora.Client.Features.Equipment.Sets;

/// <summary>A row of set icons.</summary>
public sealed class EquipSetIconListUI : Component
{
    public EquipSetIconUI EquipSetIconUITemplate;
    public List<EquipSetIconUI> EquipSetIconUIList { get; private set; } = [];
    private EquipSetIconUI? NowSelectedUI;
    private Action<EquipSetIconUI>? OnClickCallback;

    /// <summary>How often each set is shown.</summary>
    public Dictionary<EquipmentSetStaticData, int> EquipSetMap
    {
        get;
        set
        {
            (field, NowSelectedUI) = (value, null);
            // A count of 2 for A, 1 for B and 0 for C gives A, A, B. Math.Max is needed because
            // Enumerable.Repeat throws on a negative count.
            var sets = value.SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(0, entry.Value)));
            EquipSetIconUIList = EquipSetIconUITemplate.Fill(sets, Show);
        }
    } = [];

    /// <summary>
    /// Distinct comes first because ToDictionary throws on a repeated key.
    /// </summary>
    public void SetData(List<EquipmentSetStaticData> inSets) =>
        EquipSetMap = inSets.Distinct().ToDictionary(set => set, _ => 1);

    public void SetData(Dictionary<EquipmentSetStaticData, int> inSetMap) => EquipSetMap = inSetMap;

    public void SetDataByListToMap(List<EquipmentSetStaticData> inSets) =>
        EquipSetMap = inSets.CountBy(set => set).ToDictionary();

    /// <summary>
    /// Read at the moment of a tap, so it can be set before or after the sets.
    /// </summary>
    public void SetOnClickCallback(Action<EquipSetIconUI>? inCallback) => OnClickCallback = inCallback;

    public void OnClickSet(EquipSetIconUI inIcon)
    {
        // The former icon settles its frame before the new one is framed, so a second tap on the
        // same icon leaves it framed and still reports it.
        NowSelectedUI?.OnOtherSelect(inIcon);
        (NowSelectedUI = inIcon).ShowSelected(true);
        OnClickCallback?.Invoke(inIcon);
    }

    [Template("Equipment/EquipSetIconListUI")]
    static Node Build(EquipSetIconListUI ui) =>
        Grid(44, 44, Use(EquipSetIconUI.Small).As(out ui.EquipSetIconUITemplate).Hidden()).Gap(Space.XS);

    private void Show(EquipSetIconUI icon, EquipmentSetStaticData set)
    {
        icon.SetData(set);
        icon.ShowSelected(false);
        icon.SetClick(OnClickSet);
    }
}
