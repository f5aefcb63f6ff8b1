/*
 * Lays out one building card from top to bottom: picture, name, the present level, then either the
 * next level or the ribbon for the top level. Each As call hands the created part to a field of
 * the card, which RefreshUI later fills.
 */
namespace Velmora.Client.Features.Haven.Buildings;

public sealed partial class HavenBuildItemUI
{
    /// <summary>
    /// Also read by HavenBuildingPanel's template as the width of a cell in its row, so card and
    /// cell change together.
    /// </summary>
    public const float Width = 470;
    public const float Height = 660;

    /// <summary>
    /// CanUpgradeShow is the whole well of the next level, so hiding it hides its three texts as
    /// well. The ribbon starts hidden until RefreshUI decides between the two.
    /// </summary>
    [Template("Haven/HavenBuildItemUI")]
    static Node Build(HavenBuildItemUI ui) =>
        Card(Width, Height)
            .Pad(Space.M)
            .Gap(Space.S)
            .Column(
                Picture(210).As(out ui.BuildImage).Self(EAlign.Center),
                Label(Style.Heading).As(out ui.BuildNameText).Center(),
                Well()
                    .Gap(Space.XS)
                    .Column(
                        Row(
                            Label("UI_Haven_NowLevel", Style.Caption.Muted).Grow(),
                            Label(Style.Strong.Gold).As(out ui.NowBuildLVText)
                        ),
                        Paragraph(Style.Body).As(out ui.NowBuildDeatilText)
                    ),
                Well()
                    .Gap(Space.XS)
                    .Column(
                        Row(
                            Label("UI_Haven_NextLevel", Style.Caption.Muted).Grow(),
                            Label(Style.Strong).As(out ui.NextBuildLVText)
                        ),
                        Paragraph(Style.Body.Muted).As(out ui.NextBuildDeatilText),
                        Label(Style.Caption.Gold).As(out ui.NextRequestLVText)
                    )
                    .As(out ui.CanUpgradeShow),
                Ribbon("UI_Haven_MaxLevel", Tone.Gain).As(out ui.MaxUpgradeShow).Hidden()
            );
}
