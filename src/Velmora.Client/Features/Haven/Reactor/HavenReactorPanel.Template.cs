/*
 * Lays out the reactor page: the picture, bonus chance and buildings button on the left, the two
 * currency stores and the collect button on the right. It sets no live figures itself; the out
 * arguments fill the panel's fields, and RefreshUI writes amounts, rates and states into them. The
 * effect, the ready ribbon, the cool-down row and the touch lock start hidden, while the button's
 * dimming starts visible, so collecting looks unavailable until the first RefreshUI. A click on
 * Collect goes to OnReward, which plays the effect under the touch lock.
 */
namespace Velmora.Client.Features.Haven.Reactor;

public sealed partial class HavenReactorPanel
{
    /// <summary>
    /// Store hands its controls back as count, rate, bar, per hour, max, while the panel's Show
    /// takes them as count, per hour, max, rate, bar. The four labels share one type, so a swapped
    /// pair compiles and merely shows figures in the wrong place; check both orders when adding
    /// one. LockTouch is laid over the whole page rather than over the button, so that while it is
    /// active it also blocks the buildings button. The remaining-time label sits inside
    /// RemainingArea and is shown or hidden with it.
    /// </summary>
    [Template(Name)]
    static Node Build(HavenReactorPanel ui) =>
        Page(
                "UI_Tutorial_ReactorTitle",
                Split(
                    Panel(720)
                        .Gap(Space.M)
                        .Column(
                            Overlay(
                                    Picture(420).As(out ui.ReactorImage).Self(EAlign.Center),
                                    Use("Effect/Haven/Reactor").As(out ui.ReactorEffect).Center().Hidden()
                                )
                                .Grow(),
                            Label(Style.Body.Gold).As(out ui.BonusChanceText).Center(),
                            SecondaryButton("UI_Haven_Buildings").Named("Buildings").OnClick(ui.OnOpenBuildingPanel)
                        ),
                    Panel()
                        .Grow()
                        .Gap(Space.L)
                        .Column(
                            Store(
                                "Icon/Item[1]",
                                "T_Item_Name_1",
                                out ui.MoneyCountText,
                                out ui.MoneyRateText,
                                out ui.MoneyBar,
                                out ui.MoneyPerHourText,
                                out ui.MoneyMaxStorageText,
                                Tone.Primary
                            ),
                            Store(
                                "Icon/Item[2]",
                                "T_Item_Name_2",
                                out ui.DiamondCountText,
                                out ui.DiamondRateText,
                                out ui.DiamondBar,
                                out ui.DiamondPerHourText,
                                out ui.DiamondMaxStorageText,
                                Tone.Ice
                            ),
                            Spacer(),
                            Ribbon("UI_Haven_ReadyToCollect", Tone.Gain).As(out ui.RewardTips).Center().Hidden(),
                            Row(
                                    Label("UI_Haven_CoolingDown", Style.Body.Muted),
                                    Label(Style.Strong).As(out ui.RemainingTime)
                                )
                                .Gap(Space.S)
                                .Center()
                                .As(out ui.RemainingArea)
                                .Hidden(),
                            Actions(
                                PrimaryButton("UI_Haven_Collect")
                                    .Named("Collect")
                                    .Guarded()
                                    .OnClick(ui.OnReward)
                                    .Over(Dimming().As(out ui.ButtonCover))
                            )
                        )
                )
            )
            .Over(Box().Fill().Blocking().As(out ui.LockTouch).Hidden())
            .ShowsCurrencies(ItemStaticData.MoneyItemID, ItemStaticData.GoldItemID);

    /// <summary>One currency's store: its amount against its cap, its rate and its cap.</summary>
    static Node Store(
        string icon,
        string nameKey,
        out TextLabel count,
        out TextLabel rate,
        out ProgressBar bar,
        out TextLabel perHour,
        out TextLabel max,
        Tone tone
    ) =>
        Card()
            .Pad(Space.M)
            .Gap(Space.S)
            .Column(
                Row(
                        Picture(icon).Size(72),
                        Label(nameKey, Style.Heading).Grow(),
                        Label(Style.Title.Gold).As(out count),
                        Label(Style.Body.Muted).As(out rate)
                    )
                    .Gap(Space.M),
                Bar(tone, 24).As(out bar),
                Row(Label(Style.Body).As(out perHour).Grow(), Label(Style.Body.Muted).As(out max))
            );
}
