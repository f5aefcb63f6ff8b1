/*
 * Builds the three layouts of a property row. Each goes through Line, which creates the icons,
 * labels and overlays and stores them in the fields that the display methods write to; the layouts
 * differ in sizes, in value style and in how the label from Change is held.
 */
namespace Velmora.Client.UI.Properties;

public sealed partial class PropertyValueUI
{
    /// <summary>A row with a column kept free for the difference.</summary>
    public const string Wide = "Property/PropertyValueUI";

    /// <summary>A low row for tips and cards.</summary>
    public const string Compact = "Property/PropertyValueUI_Compact";

    /// <summary>The one property that matters most, in gold.</summary>
    public const string Main = "Property/PropertyValueUI_Main";

    [Template(Main)]
    static Node BuildMain(PropertyValueUI ui) =>
        Line(ui, 36, Change(ui), Style.Heading.Gold)
            .On(Surface.Well with { Line = Theme.Gold.WithAlpha(0.6f) })
            .Height(Space.Control)
            .Pad(Space.S, 0);

    /// <summary>
    /// The box of 124 stays in place when the label inside it is hidden, so values line up between
    /// rows with and without a change.
    /// </summary>
    [Template(Wide)]
    static Node BuildWide(PropertyValueUI ui) =>
        Line(ui, 32, Row(Change(ui)).Width(124).Justify(EAlign.End)).Height(52).Pad(Space.M, 0);

    [Template(Compact)]
    static Node BuildCompact(PropertyValueUI ui) => Line(ui, 28, Change(ui)).Height(42).Pad(Space.S, 0);

    /// <summary>
    /// Starts hidden; ShowChange reveals it when there is a difference worth showing.
    /// </summary>
    static Node Change(PropertyValueUI ui) => Label(Style.Small.Gain).As(out ui.CompareValueText).Hidden();

    /// <summary>
    /// PropertyValueText and StaticDataValueText are the same label here, so a plain value and a
    /// table bonus overwrite each other.
    /// </summary>
    static Node Line(PropertyValueUI ui, float iconSide, Node change, Style? value = null) =>
        Row(
                Picture(iconSide).Tint(Theme.Muted).As(out ui.PropertyIcon),
                Label(Style.Body.Muted).As(out ui.PropertyName).Grow(),
                Icon(EIcon.Swap, 24).Tint(Theme.Accent).As(out ui.SwitchedIcon).Hidden(),
                Label(value ?? Style.Strong).As(out ui.PropertyValueText).As(out ui.StaticDataValueText),
                change
            )
            .On(Surface.Stripe)
            .Over(
                Box().On(Tone.Gain.Glow).Fill().Arrive(y: 0).As(out ui.Effect).Hidden(),
                Box().On(Surface.Frame with { Corner = 0 }).Fill().As(out ui.Select).Hidden()
            );
}
