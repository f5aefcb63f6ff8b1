/*
 * Lays out one history line; the role icon and the artifact tile share one overlay because SetData
 * shows just one of them.
 */
namespace Velmora.Client.Features.Summon.History;

public sealed partial class SummonLogItemUI
{
    /// <summary>
    /// Also the line height given to the recycling list, so the well is made Space.S shorter to
    /// leave a gap between lines.
    /// </summary>
    public const float Height = 128;

    [Template("SummonLog/SummonLogItemUI")]
    static Node Build(SummonLogItemUI ui) =>
        Well()
            .Height(Height - Space.S)
            .Pad(Space.M, Space.XS)
            .Gap(Space.M)
            .Row(
                Picture("Rigs/Solid").Size(8, 88).Set<Image>(band => band.Fit = EImageFit.Stretch).As(out ui.BG),
                Label(Style.Heading.Muted).As(out ui.NumText).Width(90),
                Overlay(Use(RoleIconUI.Small).As(out ui.RoleIconUI), Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUI))
                    .Size(100),
                Column(Label(Style.Heading).As(out ui.NameText), Label(Style.Caption.Muted).As(out ui.TypeText))
                    .Gap(4)
                    .Grow(),
                Label(Style.Caption).As(out ui.TimeText)
            );
}
