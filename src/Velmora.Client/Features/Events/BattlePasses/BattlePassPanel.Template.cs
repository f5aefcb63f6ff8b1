/*
 * Lays out the battle pass screen and binds its nodes to the fields that the other half of the
 * class reads and writes. Three layers fill the page: the box that receives the loaded background,
 * a faded scrim over it, and the content. The content puts the role model and its dialog on the
 * left, and progress, ranks, special reward and buttons on the right. Build sets up structure and
 * click handlers only; SetData later supplies the values and shows or hides the tips, labels and
 * covers. Choice builds the two buttons that have an enabled and a disabled look.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

public sealed partial class BattlePassPanel
{
    /// <summary>
    /// Each As(out ...) hands a node to a field of ui, so SetData relies on this having run; a node
    /// dropped from the tree leaves its field unset. The template is registered under the same Name
    /// that ShowPanel passes to Panels.Push, and the two must agree. Each Choice button holds both
    /// of its labels at once, and SetData must show exactly one: at the highest rank
    /// BuyRankDisableText and the cover BuyRankDisable are on and BuyRankableText is off, and below
    /// it the reverse. The special cell sits in a row of its own, where InitSpecialRewardUI fills
    /// in one cell for each item.
    /// </summary>
    [Template(Name)]
    static Node Build(BattlePassPanel ui) =>
        Page(
            Label(Style.Title).As(out ui.Title),
            Box()
                .Grow()
                .Over(
                    Box().Clip().As(out ui.BGRootObject).Fill(),
                    Box().On(Surface.Scrim).Faded(0.45f).Fill(),
                    Split(
                            Column(
                                    RoleModelRenderToPictureUI.Stand(0.6f).Grow().As(out ui.RoleModelRenderToPictureUI),
                                    Panel().Column(Paragraph(Style.Body).As(out ui.Dialog))
                                )
                                .Gap(Space.M)
                                .Width(420),
                            Column(
                                    Panel()
                                        .Gap(Space.L)
                                        .Row(
                                            Column(
                                                    Label("UI_BattlePass_Rank", Style.Caption).Center(),
                                                    Label(Style.Display.Gold).Center().As(out ui.RankText)
                                                )
                                                .Width(140),
                                            Column(
                                                    Bar(Tone.Accent, 22).As(out ui.RankRate),
                                                    Row(
                                                            Label(Style.Strong).As(out ui.RankRateText),
                                                            Spacer(),
                                                            Icon(EIcon.Clock, 32),
                                                            Label(Style.Strong.Accent).As(out ui.TimeText)
                                                        )
                                                        .Gap(Space.S)
                                                )
                                                .Gap(Space.S)
                                                .Grow(),
                                            Column(
                                                    Label("UI_BattlePass_BuyPremiumTip", Style.Small.Gold)
                                                        .Wrap()
                                                        .As(out ui.HasBuyPremiumTip),
                                                    Label("UI_BattlePass_CanReceive", Style.Small.Gain)
                                                        .As(out ui.CanReciveTip)
                                                )
                                                .Gap(Space.XS)
                                                .Width(330),
                                            IconButton(EIcon.Info).Named("PointInfo").OnClick(ui.OpenPointInfoPanel)
                                        ),
                                    Use<BattlePassRewardItemListUI>().As(out ui.BattlePassRewardItemListUI).Grow(),
                                    Row(
                                            Panel()
                                                .Gap(Space.M)
                                                .Row(
                                                    Column(
                                                            Label("UI_BattlePass_Special", Style.Strong.Gold),
                                                            Label("UI_BattlePass_BuySpecialTip", Style.Small.Muted)
                                                                .Wrap()
                                                                .As(out ui.HasBuySpecialTip)
                                                        )
                                                        .Gap(Space.XS)
                                                        .Width(230),
                                                    Row(
                                                            Use<BattlePassDropItemUI>()
                                                                .As(out ui.SpecialBattlePassDropItemUITemplate)
                                                        )
                                                        .Gap(Space.S)
                                                        .Named("Special"),
                                                    Spacer()
                                                )
                                                .AtLeast(560)
                                                .Grow(),
                                            Actions(
                                                Choice(
                                                    "BuyRank",
                                                    ui.OpenBuyRankPanel,
                                                    Label("UI_BattlePass_BuyRank", Style.Strong)
                                                        .As(out ui.BuyRankableText),
                                                    Label("UI_BattlePass_AtMaxRank", Style.Small.Muted)
                                                        .Wrap()
                                                        .As(out ui.BuyRankDisableText),
                                                    out ui.BuyRankDisable
                                                ),
                                                Choice(
                                                    "Upgrade",
                                                    ui.OpenUpgradePanel,
                                                    Label("UI_BattlePass_Upgrade", Style.Strong)
                                                        .As(out ui.UpgradeableText),
                                                    Label("UI_BattlePass_AllBought", Style.Small.Muted)
                                                        .As(out ui.UpgradeDisableText),
                                                    out ui.UpgradeDisable
                                                ),
                                                PrimaryButton("UI_BattlePass_ClaimAll")
                                                    .Guarded()
                                                    .OnClick(ui.GetAllReward)
                                            )
                                        )
                                        .Gap(Space.M)
                                )
                                .Gap(Space.M)
                                .Grow()
                        )
                        .Gap(Space.L)
                        .Fill(new(Space.L, Space.M, Space.L, Space.L))
                )
        );

    /// <summary>A button that says what it does, or why it does nothing now under a dim cover.</summary>
    private static Node Choice(string name, Action onClick, Node able, Node disabled, out SceneObject cover) =>
        SecondaryButton().Named(name).OnClick(onClick).Add(able, disabled).Over(Dimming().As(out cover));
}
