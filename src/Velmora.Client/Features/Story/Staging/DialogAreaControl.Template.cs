/*
 * Gives the same control two layouts, a framed speech box and a shaded subtitle band. Both fill
 * Speaker, SpeakerRoot and DialogText, so the runtime code works with either. The subtitle layout
 * also turns on IsDirectShowText, so its lines are not revealed letter by letter.
 */
namespace Velmora.Client.Features.Story.Staging;

public sealed partial class DialogAreaControl
{
    /// <summary>
    /// Moves the node named "More" from 0 to -8 at half a second and back to 0 at one second, over
    /// and over. The name must match the caret in BuildSpeech.
    /// </summary>
    private const string Beckoning = """{ States: { Bob: { Loop: true, Keys: { "More.Y": "0:0 0.5:-8 1:0" } } } }""";

    private static readonly Style Line = Style.Body with { Size = 36 };

    [Template(NormalName)]
    private static Node BuildSpeech(DialogAreaControl ui) =>
        Box(1560, 216)
            .On(Surface.Dialog)
            .Pad(new Edges(64, 56, 96, Space.L))
            .Column(Paragraph(Line).As(out ui.DialogText).Grow())
            .Over(
                NamePlate(ui).At(EAnchor.TopLeft, Space.XL, -Space.L),
                Icon(EIcon.Caret, 36).Tint(Theme.Gold).Named("More").At(EAnchor.BottomRight, Space.L, Space.L)
            )
            .Animated(Beckoning)
            .At(EAnchor.Bottom, y: Space.XL);

    /// <summary>For films and narration.</summary>
    [Template("Dialog/Areas/Subtitle")]
    private static Node BuildSubtitle(DialogAreaControl ui) =>
        Column(NamePlate(ui).Self(EAlign.Center), Label(Line).Wrap().Center().Outlined().As(out ui.DialogText))
            .Height(260)
            .Pad(240, Space.XL)
            .Justify(EAlign.End)
            .On(Surface.Shade)
            .Along(EAnchor.Bottom)
            .Set<SceneObject>(_ => ui.IsDirectShowText = true);

    /// <summary>
    /// Starts hidden, and ProcessSpeaker shows it when a record names a speaker. The width is a
    /// minimum, so a long name can widen the plate.
    /// </summary>
    private static Node NamePlate(DialogAreaControl ui) =>
        Row(Label(Style.Heading.Gold).As(out ui.Speaker))
            .Height(64)
            .AtLeast(240)
            .Pad(Space.L, 0)
            .Center()
            .On(Surface.Secondary with { Line = Theme.Gold })
            .As(out ui.SpeakerRoot)
            .Hidden();
}
