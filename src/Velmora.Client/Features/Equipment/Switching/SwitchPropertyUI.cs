/*
 * Draws one sub-property row and, once a stone is chosen, the kind and range it would turn into.
 * SetData binds the value and clears any old target and frame; taps go to the action given by
 * SetClick, and the owning list moves the frame through OnOtherSelect.
 */
namespace Velmora.Client.Features.Equipment.Switching;

/// <summary>A sub-property that can be chosen for switching, with room for the range that it would get.</summary>
public sealed class SwitchPropertyUI : Component
{
    public PropertyValue? OriginProp { get; private set; }
    private TextLabel OriginPropValueText;
    private TextLabel TargetPropValueText;
    private Image OriginPropIcon;
    private Image TargetPropIcon;
    private SceneObject TargetPropUI;
    private SceneObject Selected,
        Effect;
    private TipPanelHelper? TipPanelHelper;
    private Action<SwitchPropertyUI>? OnClickAction;

    /// <summary>Who hears of a tap on the card.</summary>
    public void SetClick(Action<SwitchPropertyUI>? inOnClick) => OnClickAction = inOnClick;

    /// <summary>
    /// A row can be filled again with another value, so the former target and frame are cleared
    /// before the new text and icon are set.
    /// </summary>
    public void SetData(PropertyValue inValue)
    {
        OriginProp = inValue;
        InitTip();
        Unselect();
        PropertyValueUI.SetPropertyValueToText(inValue.EPropertyType, OriginPropValueText, inValue.DoubleValue);
        OriginPropIcon.ShowArt(PropertyValue.GetPropertyDisplayIcon(inValue.EPropertyType));
    }

    /// <summary>Shows what a stone would turn the property into and the range of its value, or nothing.</summary>
    public void ShowTarget(EProperty inTarget, string inRange)
    {
        TargetPropUI.SetActive(inTarget != EProperty.None);
        TargetPropValueText.Text = inRange;
        if (inTarget != EProperty.None)
            TargetPropIcon.ShowArt(PropertyValue.GetPropertyDisplayIcon(inTarget));
    }

    /// <summary>
    /// The null means that holding has no action here; only the tap is bound.
    /// </summary>
    public void InitTip() => TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, null, _ => OnClick());

    public void OnClick() => OnClickAction?.Invoke(this);

    /// <summary>
    /// A framed row loses its frame whichever row is passed in. An unframed one gains it only when
    /// passed itself, which is how the list both releases a row and chooses one.
    /// </summary>
    public void OnOtherSelect(SwitchPropertyUI inOther)
    {
        if (Selected.IsActive)
            Unselect();
        else
            Selected.SetActive(inOther.OriginProp == OriginProp);
    }

    public void ShowEffect() => Effect.Replay();

    /// <summary>
    /// The glow is hidden on enabling, so it shows only when ShowEffect replays it.
    /// </summary>
    protected override void OnEnable() => Effect.SetActive(false);

    /// <summary>
    /// Effect and Selected aren't hidden in the layout: OnEnable turns off the first and SetData,
    /// through Unselect, the second.
    /// </summary>
    [Template("Equipment/SwitchPropertyUI")]
    static Node Build(SwitchPropertyUI ui) =>
        Card(height: Space.Button)
            .Clickable()
            .Row(
                Picture(36).As(out ui.OriginPropIcon),
                Label(Style.Strong).As(out ui.OriginPropValueText).Grow(),
                Row(
                        Icon(EIcon.Arrow, 28).Tint(Theme.Gold),
                        Picture(36).As(out ui.TargetPropIcon),
                        Label(Style.Strong.Gold).As(out ui.TargetPropValueText)
                    )
                    .As(out ui.TargetPropUI)
            )
            .Over(Box().On(Tone.Gain.Glow).Fill().Arrive(y: 0).As(out ui.Effect), SelectionFrame().As(out ui.Selected));

    private void Unselect()
    {
        TargetPropUI.SetActive(false);
        TargetPropValueText.Text = "";
        Selected.SetActive(false);
    }
}
