/*
 * Lays out the detail dialog that the three lab areas share: a picture, a text and a count above
 * two wells for times. The icons and both wells start hidden, and the panel's draw methods show
 * the ones that belong to the chosen area. Title and texts without a key here are filled by those
 * methods through the fields bound with As(out ...).
 */
namespace Velmora.Client.Features.Haven.StarForceLab;

public sealed partial class LabDetailPanel
{
    /// <summary>
    /// The three icons are stacked in one overlay, so just one should be active at a time; the
    /// panel's RefreshUI hides them all before a draw. The first well holds a single time, for
    /// potion, star force or a resting seed farm. The second holds the seed farm's three values and
    /// is used only while the farm is not resting.
    /// </summary>
    [Template(Name)]
    static Node Build(LabDetailPanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title), ui.OnClose, width: 900)
            .Column(
                Row(
                        Overlay(
                            Picture("Icon/Item[102]").Size(140).As(out ui.PotionIcon).Hidden(),
                            Picture("Icon/Item[104]").Size(140).As(out ui.StarForceIcon).Hidden(),
                            Picture("Icon/Item[34]").Size(140).As(out ui.SkillModIcon).Hidden()
                        ),
                        Column(
                                Paragraph(Style.Body).As(out ui.DetailText),
                                Row(
                                        Label("UI_Haven_Count", Style.Body.Muted),
                                        Label(Style.Strong.Gold).As(out ui.ItemCount)
                                    )
                                    .Gap(Space.S)
                            )
                            .Gap(Space.S)
                            .Grow()
                    )
                    .Gap(Space.L),
                Well()
                    .Row(
                        Label(Style.Body.Muted).As(out ui.RemainingTimeTitleText).Grow(),
                        Label(Style.Title.Gold).As(out ui.RemainingTime)
                    )
                    .As(out ui.RemainingArea)
                    .Hidden(),
                Well()
                    .Gap(Space.S)
                    .Column(
                        Row(
                            Label("UI_Haven_Ripens", Style.Body.Muted).Grow(),
                            Label(Style.Strong.Gold).As(out ui.SkillModRemainingTime)
                        ),
                        Row(
                            Label("UI_Haven_NextCharge", Style.Body.Muted).Grow(),
                            Label(Style.Strong).As(out ui.SkillModNextChargeTime)
                        ),
                        Row(
                            Label("UI_Haven_ChargesLeft", Style.Body.Muted).Grow(),
                            Label(Style.Strong).As(out ui.SkillModChargeCount)
                        )
                    )
                    .As(out ui.FarmingArea)
                    .Hidden()
            );
}
