/*
 * Lays out the multi-Warden banner and assigns the controls that SetData fills. The hint card and
 * the change button open the same selection screen, and SetData shows at most one of them: the
 * hint while no Warden is chosen, the button from then until the first draw. Both draw buttons
 * lead to OnDraw with their count.
 */
namespace Velmora.Client.Features.Summon.Banners;

public sealed partial class SummonMultiInfoPanel
{
    /// <summary>
    /// The time label has a row to itself because ShowTimeLeft hides the label's parent, and
    /// anything else in that row would vanish with it. GuaranteedRecruitTip is likewise the whole
    /// row around its text. The card is built hidden because it only serves as the pattern from
    /// which Fill makes one card for each Warden.
    /// </summary>
    [Template("Store/SummonMultiInfoPanel")]
    static Node Build(SummonMultiInfoPanel ui) =>
        Panel()
            .Pad(Space.XL)
            .Gap(Space.M)
            .Column(
                SummonBannerParts.Heading(
                    out ui.Title,
                    out ui.SummonRateButton,
                    out ui.SummonLogButton,
                    Part<SummonTextTipButton>(tips =>
                            SmallButton("UI_Recruit_Details").Named("Details").OnClick(tips.OnClick)
                        )
                        .As(out ui.SummonTextTipButton)
                ),
                Row(Label(Style.Caption.Muted).As(out ui.TimeRangeTipText)),
                Column(
                        Use<SummonLogoBanner>().As(out ui.LogoBannerRoot),
                        Column(
                                // Until Wardens are chosen, the hint is the way to choose them.
                                Card()
                                    .Pad(Space.M)
                                    .Clickable()
                                    .Column(Paragraph("UI_Recruit_SPMixLimited_UnSelect", Style.Body.Gold))
                                    .Named("ChooseWardens")
                                    .OnClick(ui.OnOpenSelectSummonRolePanel)
                                    .As(out ui.MultiSelectInfoPanel),
                                SecondaryButton("UI_Recruit_SPMixLimited_Select")
                                    .Named("ChangeWardens")
                                    .OnClick(ui.OnOpenSelectSummonRolePanel)
                                    .As(out ui.SelectRoleButton)
                            )
                            .Gap(Space.S)
                    )
                    .Gap(Space.M),
                Row(Use<SummonMultiInfoUI>().As(out ui.SummonMultiInfoUITemplate).Hidden())
                    .Gap(Space.M)
                    .Center()
                    .Grow(),
                Row(Label(Style.Body).Wrap().As(out ui.GuaranteedRecruitText).Grow()).As(out ui.GuaranteedRecruitTip),
                Actions(
                    SummonBannerParts.DrawOne(out ui.BuyOne, out ui.BuyOneText, ui.OnDraw),
                    SummonBannerParts.DrawTen(out ui.BuyTen, out ui.BuyTenText, ui.OnDraw)
                )
            );
}
