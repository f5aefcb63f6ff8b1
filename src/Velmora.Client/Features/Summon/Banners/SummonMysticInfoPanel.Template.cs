/*
 * Lays out the mystic banner in two columns: logo, target choice and the two offers on the left,
 * the targeted Warden on the right, with the guarantee text and draw buttons below. Offer builds
 * the main and the extra commodity alike, and a tap on either goes to OnChangeSelect with its
 * index. The controls land in the panel's fields, where SetData and RefreshInfo fill them and
 * switch them on or off.
 */
namespace Velmora.Client.Features.Summon.Banners;

public sealed partial class SummonMysticInfoPanel
{
    /// <summary>
    /// The time and guarantee labels each have a row to themselves, because the code hides them
    /// through their parent. MultiSelectRoot holds the hint, the icon and the choose button, so one
    /// switch removes the whole choice from an offer with a fixed Warden, while the hint and the
    /// icon can also be hidden alone and leave the button in place. The indexes 0 and 1 on the
    /// offers must agree with OnChangeSelect, which reads 0 as the main commodity. The left column
    /// takes the logo's width, and the Warden's side grows into the rest.
    /// </summary>
    [Template("Store/SummonMysticInfoPanel")]
    static Node Build(SummonMysticInfoPanel ui) =>
        Panel()
            .Pad(Space.XL)
            .Gap(Space.M)
            .Column(
                SummonBannerParts.Heading(out ui.Title, out ui.SummonRateButton, out ui.SummonLogButton),
                Row(Label(Style.Caption.Muted).As(out ui.TimeRangeTipText)),
                Row(
                        Column(
                                Use<SummonLogoBanner>().As(out ui.LogoBannerRoot),
                                Column(
                                        Paragraph("UI_Recruit_MysticUnSelect", Style.Body.Gold)
                                            .As(out ui.MultiSelectInfoPanel),
                                        Row(
                                            Use(RoleIconUI.Small).As(out ui.MultiSelectRoleIconUI),
                                            SecondaryButton("UI_Recruit_MysticSelect")
                                                .Named("ChooseTarget")
                                                .OnClick(ui.OnOpenSelectSummonRolePanel)
                                        )
                                    )
                                    .Gap(Space.S)
                                    .As(out ui.MultiSelectRoot),
                                Offer(
                                        out ui.MainCommodityItemUI,
                                        out ui.MainCommodityRoleIconUI,
                                        out ui.MainCommodityName
                                    )
                                    .Named("MainOffer")
                                    .OnClick(ui.OnChangeSelect, 0)
                                    .As(out ui.MainCommodityRoot),
                                Offer(
                                        out ui.ExtraCommodityItemUI,
                                        out ui.ExtraCommodityRoleIconUI,
                                        out ui.ExtraCommodityName
                                    )
                                    .Named("ExtraOffer")
                                    .OnClick(ui.OnChangeSelect, 1)
                                    .As(out ui.ExtraCommodityRoot)
                            )
                            .Gap(Space.M)
                            .Width(SummonLogoBanner.Width),
                        Part<RoleInfoUI>(info =>
                                Column(
                                        Row(
                                                Ribbon("UI_Debut_Limited", Tone.Primary)
                                                    .As(out ui.LimitedText)
                                                    .Hidden(),
                                                Ribbon("UI_Debut_LimitedEdition", Tone.Light)
                                                    .As(out ui.KestrinLimitedText)
                                                    .Hidden()
                                            )
                                            .Gap(Space.S),
                                        info.Heading(),
                                        info.Figure(0.5f).Grow()
                                    )
                                    .Gap(Space.S)
                            )
                            .As(out ui.RoleInfoUI)
                            .Grow()
                    )
                    .Align(EAlign.Stretch)
                    .Gap(Space.L)
                    .Grow(),
                Row(Label(Style.Body).Wrap().As(out ui.GuaranteedRecruitText).Grow()),
                Actions(
                    SummonBannerParts.DrawOne(out ui.BuyOne, out ui.BuyOneText, ui.OnDraw),
                    SummonBannerParts.DrawTen(out ui.BuyTen, out ui.BuyTenText, ui.OnDraw)
                )
            );

    /// <summary>One of the commodities that the banner can draw, with its target and its price.</summary>
    private static Node Offer(out CommodityItemUI cell, out RoleIconUI target, out TextLabel name)
    {
        // The builder lambda cannot assign out parameters, so icon and label pass through locals
        // that are copied out after Part has run it. The price tag needs no local, because it is
        // stored in the cell that the lambda receives. The card itself is the returned node, so
        // the caller can add the name, the click and the field for the whole offer to it.
        RoleIconUI icon = null!;
        TextLabel words = null!;
        var node = Part<CommodityItemUI>(buy =>
                Card()
                    .Pad(Space.S)
                    .Gap(Space.M)
                    .Clickable(EControlSound.Tab)
                    .Row(
                        Use(RoleIconUI.Small).As(out icon),
                        Label(Style.Strong).As(out words).Grow(),
                        PriceTag().As(out buy.CurrencyUI)
                    )
            )
            .As(out cell);
        (target, name) = (icon, words);
        return node;
    }
}
