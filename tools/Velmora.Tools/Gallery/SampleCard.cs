/*
 * Shows one Warden as a card. Build makes the layout with the look of Fire and stores the
 * changeable parts in fields; Show then overwrites them from a SampleWarden, and may be called
 * again for another. WardensPage clones a hidden card and calls Show on each clone.
 */
namespace Velmora.Tools.Gallery;

/// <summary>A Warden's card in the gallery.</summary>
public sealed class SampleCard : Component
{
    private Image Ground,
        Portrait,
        Frame,
        Element;
    private TextLabel NameText,
        LevelText;
    private StarRow StarRow;

    public void Show(SampleWarden warden)
    {
        (Ground.Shape, Frame.Shape, Portrait.Sprite) = (
            warden.Tone.Tile,
            warden.Tone.Frame,
            GalleryFiles.Figure(warden.Tone)
        );
        (NameText.Text, LevelText.Text, StarRow.Count) = (warden.Name, $"Lv. {warden.Level}", warden.Stars);
        // ShowElement changes the emblem's existing shape and its first child, so Element has to
        // be built by Emblem, not as a plain box.
        warden.ShowElement(Element);
    }

    /// <summary>
    /// The portrait, 352 by 440, is larger than the card of 226 by 390, so the inner box clips it.
    /// The frame, emblem and level stand outside that box.
    /// </summary>
    [Template("Gallery/SampleCard")]
    static Node Build(SampleCard ui) =>
        Box(226, 390)
            .On(Tone.Fire.Tile)
            .As(out ui.Ground)
            .Over(
                Box()
                    .On(Surface.Frame with { Line = Color.Clear })
                    .Clip()
                    .Fill()
                    .Over(
                        Picture().Size(352, 440).As(out ui.Portrait).At(EAnchor.Top),
                        Column(Label(Style.Strong).As(out ui.NameText), Stars().As(out ui.StarRow))
                            .On(Surface.Shade)
                            .Height(170)
                            .Pad(Space.S)
                            .Gap(4)
                            .Center()
                            .Justify(EAlign.End)
                            .Along(EAnchor.Bottom)
                    ),
                Box().On(Tone.Fire.Frame).As(out ui.Frame).Fill(),
                Emblem(EIcon.Fire, Tone.Fire).As(out ui.Element).At(EAnchor.TopLeft, Space.S, Space.S),
                Label(Style.Small).Outlined().As(out ui.LevelText).At(EAnchor.TopRight, Space.M, Space.M)
            )
            .Selectable();
}
