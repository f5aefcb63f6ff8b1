/*
 * Writes one property, or two values to compare, into the labels and icons of a row.
 * DisplayPropertyWithDiff works out the difference and passes on to ShowValue or ShowChange;
 * DisplayProperty is its one-value form, and DisplayStaticDataProperty writes a bonus instead.
 * PropertyValue must be set before ShowKind, which reads it through IsNeedShowRate. The static
 * helpers hold the thresholds and write values as text.
 */
namespace Velmora.Client.UI.Properties;

/// <summary>One row of a property list: a name, a value and, when two are compared, the rise or fall.</summary>
public sealed partial class PropertyValueUI : Component
{
    public const string Up = "▲";
    public const string Down = "▼";

    private const double SmallestRateChange = 0.001;

    public TextLabel? PropertyName,
        BaseValueText,
        PropertyValueText,
        CompareValueText,
        StaticDataValueText;
    private Image? PropertyIcon;
    public Image? PropertyIconDisplay2,
        RateIcon;
    private SceneObject? SwitchedIcon;
    public SceneObject? Select,
        Effect;
    /// <summary>
    /// The base value of the last display, null before the first; the list finds rows by its kind.
    /// </summary>
    public PropertyValue? PropertyValue { get; private set; }
    public bool NeedDisplayNewProperty,
        IsShowPercentPropertyName;
    private Color? OldValueColor;

    public bool IsNeedShowRate =>
        PropertyValue?.EPropertyType is EProperty.HPRate or EProperty.AttackRate or EProperty.DefenceRate;

    /// <summary>
    /// The difference is signed, so a fall does not pass: a whole-number property needs at least 1,
    /// a rate 0.001.
    /// </summary>
    public static bool IsGreatThanComparer(EProperty inProperty, double inDifference) =>
        inDifference >= (PropertyValue.IsRateProperty(inProperty) ? SmallestRateChange : 1);

    /// <summary>
    /// True for a rise too small to mention, such as 0.0005 on a rate; a fall of that size gives
    /// false and is still shown.
    /// </summary>
    public static bool IsComparerZero(EProperty inProperty, double inDifference) =>
        inDifference >= 0 && !IsGreatThanComparer(inProperty, inDifference);

    public static void SetPropertyValueToText(EProperty inProperty, TextLabel? inText, double inValue) =>
        inText.SetTextValue(PropertyValue.GetPropertyValueToText(inProperty, inValue));

    public static void SetPropertyDiffentToText(EProperty inProperty, TextLabel? inText, double inValue) =>
        inText.SetTextValue($"{Up} {PropertyValue.GetPropertyValueToText(inProperty, inValue)}");

    public void DisplayProperty(PropertyValue inValue) => DisplayPropertyWithDiff(inValue, null);

    public void DisplayPropertyWithDiff(PropertyValue inBase, PropertyValue? inNew, bool isDisplayNew = false)
    {
        PropertyValue = inBase;
        // The new value decides name and icon only with isDisplayNew; PropertyValue stays the base
        // either way.
        var named = isDisplayNew ? inNew ?? inBase : inBase;
        ShowKind(named.EPropertyType);
        CompareValueText.SetActivity(false);
        BaseValueText.SetTextValue("");
        // NeedDisplayNewProperty forces the comparison even for a lone value or a row without a
        // compare label.
        if (!NeedDisplayNewProperty && (inNew is null || CompareValueText is null))
        {
            ShowValue(inBase, colouredBy: null);
            return;
        }

        // A row that always shows a change takes a lone value as its own rise.
        var compared = inNew ?? new(inBase.EPropertyType, inBase.Value * 2);
        // Values whose PropertyType differs are not subtracted and count as unchanged. Otherwise
        // whole numbers going from 10.4 to 10.6 give 11 - 10 = 1, while rates keep their fraction.
        var difference = inBase.PropertyType == compared.PropertyType ? Difference(inBase, compared) : 0;
        if (difference == 0)
            ShowValue(named, colouredBy: compared);
        else
            ShowChange(inBase, inNew ?? inBase, difference);
    }

    /// <summary>Shows a value as a bonus from a table.</summary>
    public void DisplayStaticDataProperty(PropertyValue inValue)
    {
        PropertyValue = inValue;
        ShowKind(inValue.EPropertyType);
        SetPropertyDiffentToText(inValue.EPropertyType, StaticDataValueText, inValue.DoubleValue);
    }

    /// <summary>
    /// The order of the two does not affect the result: the effect replays unless both exist with
    /// equal DoubleValue.
    /// </summary>
    public void DisplayPropertyWithDiffEffect(PropertyValue? inUpdated, PropertyValue? inLast)
    {
        if (inUpdated is null || inUpdated.DoubleValue != inLast?.DoubleValue)
            Effect.Replay();
    }

    public void SetPropertyTextColor(PropertyValue? inValue, TextLabel? inText)
    {
        // Only the first call with a label stores its colour; reading it again later could take
        // the limit colour for the normal one.
        OldValueColor ??= inText?.Color;
        var limitColor = GameSettingControl.Instance.PropertyMaxTextColor.ToColor();
        inText?.Color = inValue is { IsOverLimit: true } ? limitColor : OldValueColor!.Value;
    }

    public void ShowSwitchedIcon() => SwitchedIcon.SetActivity(true);

    protected override void OnEnable() => Effect.SetActivity(false);

    /// <summary>Whole numbers are rounded first, so that the difference agrees with what the player reads.</summary>
    private static double Difference(PropertyValue before, PropertyValue after) =>
        before.IsRate
            ? after.DoubleValue - before.DoubleValue
            : Math.Round(after.DoubleValue) - Math.Round(before.DoubleValue);

    private void ShowKind(EProperty kind)
    {
        SwitchedIcon.SetActivity(false);
        PropertyName.SetTextValue(
            IsShowPercentPropertyName
                ? PropertyValue.GetPropertyDisplayNameWithPercent(kind)
                : PropertyValue.GetPropertyDisplayName(kind)
        );
        PropertyIcon.ShowArt(PropertyValue.GetPropertyDisplayIcon(kind));
        PropertyIconDisplay2.ShowArt(PropertyValue.GetPropertyDisplayIcon(kind));
        RateIcon.SetActivity(IsNeedShowRate);
    }

    /// <summary>
    /// With colouredBy null or not over its limit, the label returns to its stored colour.
    /// </summary>
    private void ShowValue(PropertyValue value, PropertyValue? colouredBy)
    {
        SetPropertyValueToText(value.EPropertyType, PropertyValueText, value.DoubleValue);
        SetPropertyTextColor(colouredBy, PropertyValueText);
    }

    /// <summary>
    /// A change from 100 to 88 writes 100 to BaseValueText, 88 to PropertyValueText and the down
    /// mark with 12 to CompareValueText.
    /// </summary>
    private void ShowChange(PropertyValue before, PropertyValue shown, double difference)
    {
        var (kind, setting) = (before.EPropertyType, GameSettingControl.Instance);
        var (mark, color) = difference > 0 ? (Up, setting.PropertyUpTextColor) : (Down, setting.PropertyDownTextColor);
        SetPropertyValueToText(kind, BaseValueText, before.DoubleValue);
        ShowValue(shown, colouredBy: shown);
        // The mark carries the direction, so the number is written without a sign; a rise below
        // the threshold hides this label while both values stay.
        CompareValueText.ShowText(
            $"{mark} {PropertyValue.GetPropertyValueToText(kind, Math.Abs(difference))}",
            isShown: !IsComparerZero(kind, difference)
        );
        CompareValueText.SetTextColor(color.ToColor());
    }
}
