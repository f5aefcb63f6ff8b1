/*
 * Lays out the pick-up banner and binds its nodes to the fields that SetData fills later. Each
 * As(out ...) writes a field, so a node dropped here leaves its field unset for the code that uses
 * it. Clicks lead back to the component: the artifact column starts the tip, the small button
 * opens the guaranteed list, and both draw buttons call OnDraw with their count.
 */
namespace Velmora.Client.Features.Summon.Banners;

public sealed partial class SummonPickUpInfoPanel
{
    /// <summary>
    /// The tip card is bound twice: ArtifactInfoTip switches it on and off, and
    /// ArtifactInfoTipGroup fades it, so both must stay on the same node. It starts hidden but
    /// fully opaque, the state that the fade routine and OnDisable also leave behind. The two
    /// ribbons start hidden too, until SetData finds a limited role.
    /// </summary>
    [Template("Store/SummonPickUpInfoPanel")]
    static Node Build(SummonPickUpInfoPanel ui) =>
        Panel()
            .Pad(Space.XL)
            .Gap(Space.M)
            .Column(
                SummonBannerParts.Heading(out ui.Title, out ui.SummonRateButton, out ui.SummonLogButton),
                Row(Label(Style.Caption.Muted).As(out ui.TimeRangeTipText)),
                Row(
                        Part<RoleInfoUI>(info =>
                                Row(info.Heading().Width(300), info.Figure(0.55f).Grow()).Align(EAlign.Stretch)
                            )
                            .As(out ui.RoleInfoUI)
                            .Grow(),
                        Column(
                                Ribbon("UI_Debut_Limited", Tone.Primary).As(out ui.LimitedText).Hidden(),
                                Ribbon("UI_Debut_LimitedEdition", Tone.Light).As(out ui.KestrinLimitedText).Hidden(),
                                Column(
                                        Label("UI_Recruit_PickUpArtifact", Style.Caption.Muted),
                                        Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUI)
                                    )
                                    .Gap(Space.XS)
                                    .Named("ArtifactInfo")
                                    .OnClick(ui.ShowArtifactInfoTip)
                                    .As(out ui.ArtifactInfBtn),
                                Card(300)
                                    .Pad(Space.M)
                                    .Gap(Space.XS)
                                    .Column(
                                        Label(Style.Strong.Gold).As(out ui.ArtifactTipName),
                                        Paragraph(Style.Caption).As(out ui.ArtifactTipText)
                                    )
                                    .Faded(1)
                                    .As(out ui.ArtifactInfoTip)
                                    .As(out ui.ArtifactInfoTipGroup)
                                    .Hidden(),
                                SmallButton("UI_Recruit_GuaranteedList")
                                    .Named("Guaranteed")
                                    .OnClick(ui.OnShowSummonGuaranteedInfoPanel)
                                    .As(out ui.Guaranteed)
                            )
                            .Gap(Space.M)
                            .Width(300)
                    )
                    .Align(EAlign.Stretch)
                    .Grow(),
                Label(Style.Body).Wrap().As(out ui.GuaranteedRecruitText),
                Actions(
                    SummonBannerParts.DrawOne(out ui.BuyOne, out ui.BuyOneText, ui.OnDraw),
                    SummonBannerParts.DrawTen(out ui.BuyTen, out ui.BuyTenText, ui.OnDraw)
                )
            );
}
