/*
 * Builds the controls that hold a value: switch, check box, slider, text field and drop-down. Each
 * method draws its parts as nodes, captures the inner ones with `As(out ...)`, and ends by handing
 * them to the component that operates the control. The captures have to come earlier in the chain
 * than the lambda that reads them. The switch and the check box differ only in their faces and
 * share `Toggled`; `ToggleSwitch` reuses the switch's faces and row.
 */
namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    /// <summary>An on-off switch, after its name if it has one. Bind it as a <see cref="Toggle"/>.</summary>
    public static Node Switch(string? key = null) => Toggled(SwitchOn(), SwitchOff(), mark => SwitchRow(key, mark));

    public static Node CheckBox(string? key = null) =>
        Toggled(
            on: Box()
                .On(Tone.Accent.Pill with { Outline = EOutline.Cut, Corner = 8 })
                .Over(Icon(EIcon.Check, 32).Tint(Theme.Ink)),
            off: Box().On(Surface.Well with { Corner = 8, Line = Theme.Muted }),
            mark => Row(mark.Size(42), Caption(key, Style.Body))
        );

    public static Node SliderBar(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        // Half of this, 19, pads each side of the track, which leaves room for the part of the
        // knob that overhangs an end.
        const float knob = 38;
        var track = Box(height: 14)
            .On(Surface.Track)
            .Over(Box().On(Tone.Accent.Pill).As(out Image fill).Fill(), Knob(knob).As(out SceneObject handle));
        // The tuple assigns from left to right, so `Value` is set last, once the range and the
        // whole-number rule are in place; the slider starts at `min`.
        return Overlay(track)
            .Height(Space.Control)
            .AtLeast(280)
            .Pad(knob / 2, 0)
            .Operated<Slider>(null)
            .With<ControlLook>(look => look.Moves = false)
            .With<Slider>(slider =>
            {
                (slider.Fill, slider.Handle, slider.WholeNumbers) = (fill, handle, wholeNumbers);
                (slider.Max, slider.Min, slider.Value) = (max, min, min);
            });
    }

    /// <summary>Bind it as an <see cref="InputField"/>.</summary>
    public static Node TextBox(string? placeholderKey = null, EInputKind kind = EInputKind.Line, int limit = 0)
    {
        var isTall = kind == EInputKind.Lines;
        var margin = new Edges(Space.M, Space.S);
        // Typed text and placeholder both pass through here, so they share margins, wrapping and
        // alignment, and the first typed letter appears where the hint stood.
        Node Inside(Node label) =>
            label
                .Fill(margin)
                .Set<TextLabel>(text =>
                    (text.Wraps, text.VerticalAlign) = (isTall, isTall ? EAlign.Start : EAlign.Center)
                );

        var edited = Box().With<EditedText>(text => Apply(Style.Body, text)).As(out EditedText label);
        return Box(height: isTall ? 200 : 68)
            .AtLeast(280)
            .On(Surface.Well with { Line = Theme.Line })
            .Operated<InputField>(null)
            .With<ControlLook>(look => look.Moves = false)
            .Over(Inside(edited), Inside(Caption(placeholderKey, Style.Body.Muted)).As(out SceneObject placeholder))
            .With<InputField>(input =>
                (input.Label, input.Placeholder, input.Kind, input.CharacterLimit) = (label, placeholder, kind, limit)
            );
    }

    /// <summary>Bind it as a <see cref="Dropdown"/>. Code gives it its options, which are named "Option0" and on.</summary>
    public static Node DropdownBox()
    {
        var option = Tab()
            .On(Surface.Stripe)
            .Justify(EAlign.Start)
            .Pad(Space.S, 0)
            .With<SelectionLook>(look =>
                (look.OnShape, look.OffShape, look.OnColor) = (Surface.Secondary, Surface.Stripe, Theme.Gold)
            );
        // Reaches two reference widths from the popup's centre in each direction, so it keeps the
        // pointer from the screen around the list wherever the drop-down stands.
        var outside = Box().Blocking().Size(4 * Screen.Reference.X).Named("OutsideOptions").At(EAnchor.Center);
        // `PopupOrder` is one above `TipOrder`, so an open list sorts over a floating tip. Past a
        // height of 460 the options scroll.
        var popup = Column(outside, ScrollList(option.As(out Toggle optionTemplate).Hidden()).Gap(4))
            .Pad(Space.XS)
            .AtMost(height: 460)
            .On(Surface.Dialog with { Corner = 12 })
            .Sorted(PopupOrder)
            .Arrive(y: 0);
        return Box(height: Space.Control)
            .AtLeast(230)
            .On(Surface.Control)
            .Operated<Dropdown>(EControlSound.Click)
            .Pad(Space.M, 0)
            .With<ControlLook>(look => look.Moves = false)
            .Row(Label(Style.Strong).As(out TextLabel caption).Grow(), Icon(EIcon.Caret, 28).Tint(Theme.Gold))
            .Over(popup.As(out SceneObject options).Hidden())
            .With<Dropdown>(dropdown =>
                (dropdown.Caption, dropdown.Popup, dropdown.ItemTemplate) = (caption, options, optionTemplate)
            );
    }

    /// <summary>
    /// The knob doesn't slide: each face has its own, at opposite ends, and the toggle swaps faces.
    /// In the 46-high mark a 36 knob leaves 5 above and below, matching the 5 at its side.
    /// </summary>
    private static Node SwitchOn() => Box().On(Tone.Accent.Pill).Over(Knob(36).At(EAnchor.Right, 5));

    private static Node SwitchOff() => Box().On(Surface.Pill).Over(Knob(36).Tint(Theme.Muted).At(EAnchor.Left, 5));

    private static Node SwitchRow(string? key, Node mark) =>
        key is null ? Row(mark.Size(88, 46)) : Row(Label(key).Grow(), mark.Size(88, 46)).Gap(Space.M);

    private static Node Knob(float side) => Box(side, side).On(Surface.Disc with { Shadow = 4 }).Tint(Theme.Text);

    /// <summary>
    /// `around` must put the overlay it is given into the node it returns, because the toggle shows
    /// and hides these same two faces. The marks are only 42 or 46 high, so the height and least
    /// width keep the clickable area at `Space.Control`.
    /// </summary>
    private static Node Toggled(Node on, Node off, Func<Node, Node> around) =>
        around(Overlay(off, on))
            .Height(Space.Control)
            .AtLeast(Space.Control)
            .Pad(Space.XS, 0)
            .Operated<Toggle>(EControlSound.Tab)
            .With<ControlLook>(look => look.Moves = false)
            .With<Toggle>(toggle => (toggle.ShownWhenOn, toggle.ShownWhenOff) = (on.SceneObject, off.SceneObject));
}
