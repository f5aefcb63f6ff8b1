/*
 * Draws the loading cover and times how it appears. The box blocks input from the moment it is
 * active, while its layers start transparent and fade in by the state whose While key LoadingUI
 * has set. With Small, for example, the mark stays unseen until 0.35 and is full at 0.55.
 */
namespace Velmora.Client.UI.Covers;

public sealed partial class LoadingUI
{
    // Every look waits a moment before it shows, so that a quick answer does not make the screen flicker.
    private const string Looks = """
        {
          States: {
            Unseen: {},
            Dark: { While: "Full_Dark", Hold: true, Blend: 0, Keys: { "Dark.Alpha": "0:0 0.15:1", "Mark.Alpha": "0:0 0.15:0 0.3:1" } },
            Light: { While: "Full_Light", Hold: true, Blend: 0, Keys: { "Light.Alpha": "0:0 0.1:0 0.35:0.6", "Mark.Alpha": "0:0 0.2:0 0.4:1" } },
            Small: { While: "Small", Hold: true, Blend: 0, Keys: { "Mark.Alpha": "0:0 0.35:0 0.55:1" } },
          },
        }
        """;

    /// <summary>
    /// The names given to the layers are the ones the keys in Looks address, so both must change
    /// together. The mark comes last, to lie over either background.
    /// </summary>
    [Template(Name)]
    private static Node Build(LoadingUI ui) =>
        Box()
            .Blocking()
            .Over(
                Scrim().Faded(0).Named("Light"),
                Box().On(Surface.Solid).Tint(Theme.Ink).Faded(0).Fill().Named("Dark"),
                BusyMark().Faded(0).Named("Mark")
            )
            .Animated(Looks)
            .As(out ui.CoverMotion)
            .Sorted(CanvasOrder.Cover);

    /// <summary>A flame in a turning ring.</summary>
    internal static Node BusyMark() =>
        Picture("UI/Loading/Flame.png")
            .Size(150)
            .Over(Picture("UI/Loading/Ring.png").Fill().Named("Ring"))
            .Animated("""{ States: { Turn: { Loop: true, Keys: { "Ring.Rotation": "0:0 linear 1.1:-360" } } } }""");
}
