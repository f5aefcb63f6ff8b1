/*
 * Lays out the VIP screen as two stacked panels and binds its nodes to the fields that the other
 * half of the class fills. The upper panel holds the player's own level, progress and store
 * banner, which Init and LoadBanner write. The lower one holds the page of the level being looked
 * at, which RefreshLevelPage writes each time the page turns. Buttons call straight into the
 * handlers of that class, so the fields have to be bound here before Init can run.
 */
namespace Velmora.Client.Features.Events.VIP;

public sealed partial class VIPInfoUI
{
    /// <summary>
    /// Used at the end of Build as the fixed width of the whole column, so the banner box of 520
    /// and the rows have to fit within 660.
    /// </summary>
    public const float Width = 660;

    /// <summary>
    /// Nodes are gathered with Into where several must switch together: the buy button goes into
    /// the not-sold-out list and the label below it into the sold-out list, and RefreshLevelPage
    /// turns exactly one of the two lists on. The score pill is bound twice, once to be shown or
    /// hidden and once to be laid out again after its text changes. The benefit row must keep a
    /// TextLabel inside it, because OnItemDisplay finds it by type. The level-up glow lies over
    /// everything and starts hidden.
    /// </summary>
    [Template("Quest/VIPInfoUI")]
    static Node Build(VIPInfoUI ui) =>
        Column(
                Panel()
                    .Gap(Space.M)
                    .Column(
                        Row(
                                Picture("Icon/Item[VIPPoint]").Size(88).As(out ui.NowIcon),
                                Column(
                                        Row(
                                                Label("UI_VIP_Title", Style.Heading.Gold),
                                                Label(Style.Display.Gold).As(out ui.NowLV)
                                            )
                                            .Gap(Space.S),
                                        Bar(Tone.Accent).As(out ui.NowExpRateBar),
                                        Label(Style.Small.Muted).As(out ui.NowExpString)
                                    )
                                    .Gap(Space.XS)
                                    .Grow(),
                                SecondaryButton("UI_VIP_ToStore").Named("ToStore").OnClick(ui.GoToStore)
                            )
                            .Gap(Space.M),
                        // The patron banner is also a way to the Starglass store.
                        Box(520, 120)
                            .Clip()
                            .Self(EAlign.Center)
                            .Named("DiamondStore")
                            .OnClick(ui.GoToDiamondStore)
                            .As(out ui.BannerRoot)
                    ),
                Panel()
                    .Gap(Space.M)
                    .Column(
                        Row(
                                IconButton(EIcon.Back).Named("LowerLV").OnClick(ui.ShowLowerLV),
                                Label(Style.Title).Center().As(out ui.ForShowLV).Grow(),
                                IconButton(EIcon.Next).Named("HigherLV").OnClick(ui.ShowHigherLV)
                            )
                            .Gap(Space.S),
                        Label("UI_VIP_Benefits", Style.Strong.Muted),
                        RecyclingList(52, Box(height: 52).Pad(Space.S, 0).Row(Label(Style.Body).Wrap().Grow()))
                            .As(out ui.StringUIList)
                            .Grow(),
                        Divider(),
                        Label("UI_VIP_Gift", Style.Strong.Muted),
                        Row(
                                Use(DropItemResultListUI.Strip).As(out ui.VIPGiftUI).Height(TileSide).Grow(),
                                Column(
                                        PayButton("UI_VIP_BuyGift", PriceTag().As(out ui.GiftCostUI))
                                            .Named("BuyGift")
                                            .OnClick(ui.OnBuy)
                                            .Guarded()
                                            .Into(ui.WhenGiftSoldOutNotShow),
                                        Label("UI_VIP_GiftSoldOut", Style.Heading.Gain)
                                            .Center()
                                            .Into(ui.WhenGiftSoldOutShow),
                                        Pill(Label(Style.Small.Gold).As(out ui.GetVIPScoreWhenBuy))
                                            .As(out ui.GetVIPScoreBubble)
                                            .As(out ui.ScoreBubbleSize)
                                            .Self(EAlign.Center)
                                    )
                                    .Gap(Space.S)
                            )
                            .Gap(Space.L)
                    )
                    .Grow()
            )
            .Gap(Space.L)
            .Width(Width)
            .Over(Box().On(Tone.Accent.Glow).As(out ui.LvUPEffect).Fill().Hidden());
}
