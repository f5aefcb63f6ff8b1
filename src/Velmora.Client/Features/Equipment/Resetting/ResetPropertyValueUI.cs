/*
 * Shows a stat as its present value on the left and its value after a reset on the right. SetData
 * fills a row for a stat that remains, and SetSwitchedData one for a switched substat that goes;
 * each sets the arrow and the switched pill both ways, so either may follow the other on the same
 * row.
 */
namespace Velmora.Client.Features.Equipment.Resetting;

/// <summary>One property of a piece, as it is and as a reset would leave it.</summary>
public sealed class ResetPropertyValueUI : Component
{
    private PropertyValueUI PropertyValueUI;
    private TextLabel BeforeResetValueText;
    /// <summary>
    /// Filled by the template through Into, and hidden while the switched pill shows.
    /// </summary>
    private readonly List<SceneObject> SwitchHideObjs = [];
    private SceneObject SwitchShow;

    public void SetData(PropertyValue inNow, PropertyValue inAfter)
    {
        SwitchHideObjs.ForEach(shown => shown.SetActive(true));
        SwitchShow.SetActive(false);
        PropertyValueUI.DisplayPropertyWithDiff(inNow, inAfter);
        // Written after DisplayPropertyWithDiff, so that the value label ends with the plain value
        // after the reset.
        PropertyValueUI.SetPropertyValueToText(
            inAfter.EPropertyType,
            PropertyValueUI.PropertyValueText,
            inAfter.DoubleValue
        );
        PropertyValueUI.SetPropertyValueToText(inNow.EPropertyType, BeforeResetValueText, inNow.DoubleValue);
    }

    /// <summary>A switched substat that the reset takes away.</summary>
    public void SetSwitchedData(PropertyValue inNow)
    {
        SwitchHideObjs.ForEach(hidden => hidden.SetActive(false));
        SwitchShow.SetActive(true);
        // There is no later value to compare with, so both sides show the present one.
        PropertyValueUI.DisplayProperty(inNow);
        PropertyValueUI.SetPropertyValueToText(inNow.EPropertyType, BeforeResetValueText, inNow.DoubleValue);
    }

    [Template("Equipment/ResetPropertyValueUI")]
    static Node Build(ResetPropertyValueUI ui) =>
        Box(height: 52)
            .Row(
                Label(Style.Body.Muted).As(out ui.BeforeResetValueText).Width(120),
                Icon(EIcon.Arrow, 24).Tint(Theme.Gold).Into(ui.SwitchHideObjs),
                Pill(Label("UI_Equip_Switched", Style.Small.Accent)).As(out ui.SwitchShow).Hidden(),
                Use(PropertyValueUI.Compact).As(out ui.PropertyValueUI).Grow()
            )
            .Gap(Space.S);
}
