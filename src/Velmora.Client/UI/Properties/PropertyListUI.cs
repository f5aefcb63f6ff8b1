/*
 * Turns bags of properties into rows of PropertyValueUI. The Set methods differ in which kinds
 * they take and in whether a row gets one value or a pair, and they end in FillRows, which fills
 * rows from the hidden template and keeps the resulting list. DisplayPropertyEffect and
 * ShowSwitchedIcon work on that list, so they need a fill first and find a row by the kind it last
 * showed.
 */
namespace Velmora.Client.UI.Properties;

/// <summary>The rows of one bag of properties, or of two that are compared.</summary>
public sealed class PropertyListUI : Component
{
    public const string Wide = "Property/PropertyListUI";
    public const string Compact = "Property/PropertyListUI_Compact";

    private PropertySetting? BasePropertySetting,
        NewPropertySetting;
    public PropertyValueUI PropertyValueUITemplate;
    private List<PropertyValueUI> PropertyValueUIList = [];

    /// <summary>The kinds to show; a template may choose others.</summary>
    public List<EProperty> DisplayPropertyList =
    [
        EProperty.Attack,
        EProperty.HP,
        EProperty.Defence,
        EProperty.Speed,
        EProperty.CriticalRate,
        EProperty.CriticalDamageRate,
        EProperty.EffectHitRate,
        EProperty.ResistanceRate,
    ];

    /// <summary>
    /// The same bag on both sides gives no difference, but a kind it holds then takes the row's
    /// comparing path, where a value over its limit is coloured.
    /// </summary>
    public void SetProperty(PropertySetting inSetting) => SetProperty(inSetting, inSetting);

    /// <summary>One row for each listed kind, whether the bags hold it or not.</summary>
    public void SetProperty(PropertySetting inBase, PropertySetting? inNew)
    {
        (BasePropertySetting, NewPropertySetting) = (inBase, inNew);
        FillRows(
            DisplayPropertyList,
            (row, kind) => row.DisplayPropertyWithDiff(inBase.GetNotNullProperty(kind), inNew?.GetProperty(kind))
        );
    }

    /// <summary>
    /// Takes every kind in the bag, without consulting DisplayPropertyList.
    /// </summary>
    public void SetSimpleProperty(PropertySetting inSetting) =>
        FillRows(Keep(inSetting), (row, value) => row.DisplayProperty(value));

    /// <summary>The listed kinds that the bag holds, in the bag's order.</summary>
    public void SetPropertyIncludeSetting(PropertySetting inSetting) =>
        FillRows(Keep(inSetting).Where(IsListed), (row, value) => row.DisplayProperty(value));

    public void SetStaticDataPropertySetting(PropertySetting inSetting) =>
        FillRows(Keep(inSetting).Where(IsListed), (row, value) => row.DisplayStaticDataProperty(value));

    /// <summary>Every value of the new bag, against the base bag's where that has the kind.</summary>
    public void SetDynamicProperty(PropertySetting inBase, PropertySetting inNew) =>
        FillRows(
            inNew.PropertyValueCloneMap.Values,
            (row, value) =>
            {
                // Attack 100 in the base and 120 in the new bag gives a row of 100 compared with
                // 120; with no Attack in the base, 120 is passed alone.
                var before = inBase.GetProperty(value.EPropertyType);
                row.DisplayPropertyWithDiff(before ?? value, before is null ? null : value);
            }
        );

    public void DisplayPropertyEffect(PropertySetting inBefore, PropertySetting inAfter)
    {
        foreach (var row in PropertyValueUIList)
            if (row.PropertyValue?.EPropertyType is { } kind)
                row.DisplayPropertyWithDiffEffect(inBefore.GetProperty(kind), inAfter.GetProperty(kind));
    }

    /// <summary>
    /// Showing a value in a row hides this icon, so call this after the fill.
    /// </summary>
    public void ShowSwitchedIcon(EProperty inProperty) =>
        PropertyValueUIList.Find(row => row.PropertyValue?.EPropertyType == inProperty)?.ShowSwitchedIcon();

    [Template(Wide)]
    static Node BuildWide(PropertyListUI ui) => Rows(ui, PropertyValueUI.Wide);

    [Template(Compact)]
    static Node BuildCompact(PropertyListUI ui) => Rows(ui, PropertyValueUI.Compact);

    static Node Rows(PropertyListUI ui, string row) =>
        Column(Use(row).As(out ui.PropertyValueUITemplate).Hidden()).Gap(4);

    /// <summary>
    /// An ordinary method, not an iterator, so the bag is stored at the call and not when the
    /// values are read.
    /// </summary>
    private IEnumerable<PropertyValue> Keep(PropertySetting bag) =>
        (BasePropertySetting = bag).PropertyValueCloneMap.Values;

    private bool IsListed(PropertyValue value) => DisplayPropertyList.Contains(value.EPropertyType);

    private void FillRows<T>(IEnumerable<T> items, Action<PropertyValueUI, T> show)
    {
        // Done while the list still holds the previous rows, so that an effect left on them does
        // not carry over.
        PropertyValueUIList.ForEach(row => row.Effect.SetActivity(false));
        PropertyValueUIList = PropertyValueUITemplate.Fill(items, show);
    }
}
