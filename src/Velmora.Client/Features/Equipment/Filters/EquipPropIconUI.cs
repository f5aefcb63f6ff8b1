/*
 * Draws one property kind as a card and reports taps on it. Assigning Prop fills in the picture
 * and title and binds the tap, which arrives in FireClickEvent and goes to the handler unless the
 * card is covered. A tap does not change the frame here; the owner does that through ShowSelected
 * or OnOtherSelect.
 */
namespace Velmora.Client.Features.Equipment.Filters;

/// <summary>One property kind to pick, covered while it is not allowed.</summary>
public sealed class EquipPropIconUI : Component
{
    private TextLabel Title;
    private Image Icon;
    private SceneObject Select;
    private SceneObject Cover;
    private Image NoPropIcon;
    private TipPanelHelper? TipPanelHelper;
    private Action<EquipPropIconUI>? OnClickProp;

    private EProperty _Prop;

    public EProperty Prop
    {
        get => _Prop;
        // Runs in full even when the value is unchanged, which OnStart relies on.
        set
        {
            _Prop = value;
            // Of the two handlers only the second does anything, passing the tap to
            // FireClickEvent.
            TipPanelHelper = TipPanelHelper.BindTipButton(SceneObject, _ => { }, _ => FireClickEvent());
            // None has no art or name to look up, so the card shows the minus icon and an empty
            // title.
            var isNone = value == EProperty.None;
            NoPropIcon.SceneObject.SetActive(isNone);
            Icon.SceneObject.SetActive(!isNone);
            if (!isNone)
                Icon.ShowArt(PropertyValue.GetPropertyDisplayIconWithPercent(value));
            Title.Text = isNone ? "" : PropertyValue.GetPropertyDisplayName(value);
        }
    }

    /// <summary>Who hears of a tap on the card.</summary>
    public void SetClick(Action<EquipPropIconUI>? inOnClick) => OnClickProp = inOnClick;

    /// <summary>Frames the card while the screen that holds it has it chosen.</summary>
    public void ShowSelected(bool inIsShown) => Select.SetActive(inIsShown);

    public void SetData(EProperty inProp) => Prop = inProp;

    public void SetCover(bool inIsCovered) => Cover.SetActive(inIsCovered);

    /// <summary>
    /// Sets the frame both ways: a card of HPRate lights up for HPRate and goes dark for any other
    /// kind.
    /// </summary>
    public void OnOtherSelect(EProperty inProp) => Select.SetActive(inProp == Prop);

    /// <summary>
    /// Compares kinds, not cards, so another card of the same kind counts as a match.
    /// </summary>
    public void OnOtherSelect(EquipPropIconUI inIcon) => OnOtherSelect(inIcon.Prop);

    public void FireClickEvent()
    {
        // Checked at the time of the tap, so covering or uncovering a card takes effect without
        // binding it again.
        if (Cover.IsActive)
            return;
        OnClickProp?.Invoke(this);
    }

    /// <summary>
    /// Looks like it does nothing, but it runs the setter, so a card that was never given a kind is
    /// still drawn and bound from the field's default.
    /// </summary>
    protected override void OnStart() => Prop = Prop;

    [Template("Equipment/EquipPropIconUI")]
    static Node Build(EquipPropIconUI ui) =>
        Column(
                Overlay(
                        Picture(56).As(out ui.Icon),
                        Icon(EIcon.Minus, 44).Tint(Theme.Muted).As(out ui.NoPropIcon).Hidden(),
                        // A kind that may not be picked stays in sight, dimmed and locked.
                        Box()
                            .On(Surface.Scrim with { Corner = Surface.Well.Corner })
                            .Fill()
                            .Over(Icon(EIcon.Lock, 32).Center())
                            .As(out ui.Cover)
                            .Hidden()
                    )
                    .Size(TileSide - Space.L)
                    .On(Surface.Well)
                    .Self(EAlign.Center),
                Label(Style.Caption).Wrap().Center().As(out ui.Title)
            )
            .Width(TileSide + Space.M)
            .Clickable()
            .Over(SelectionFrame().As(out ui.Select).Hidden());
}
