/*
 * Builds the node tree of the victory summary: the MVP's figure on one side, and on the other a
 * panel with account experience, four fighters and the drops, above the buttons. Build composes
 * Team, Gains and Choices inside the shared Scenery. Nested parts such as Captain bind their nodes
 * to their own component, which is then bound to the panel. SetData fills these fields and lists
 * afterwards.
 */
namespace Velmora.Client.Features.Battle.Results;

public sealed partial class BattleFinishResultPanel
{
    [Template(Name)]
    private static Node Build(BattleFinishResultPanel ui) =>
        ui.Scenery(
                Tone.Primary,
                ui.Banner("UI_BattleResults_Victory", Tone.Primary, EIcon.Light),
                Split(
                    Team(ui).Grow(),
                    Column(Spacer(), Gains(ui).Arrive(x: Space.XL, y: 0), Choices(ui), Spacer()).Width(900).Gap(Space.M)
                )
            )
            .Over(Embers());

    /// <summary>
    /// Shared by the figure and the name pill below it, so that both move together.
    /// </summary>
    private const float MvpX = 20;

    /// <summary>
    /// The job picture and name are separate fields because ShowMvp fills them from the fighter's
    /// static data, apart from the figure itself.
    /// </summary>
    private static Node Team(BattleFinishResultPanel ui) =>
        Box()
            .Over(
                Box(1100, 900).On(Tone.Primary.Glow).Faded(0.6f).At(EAnchor.Bottom),
                ResultFigure.Stand(0.92f, MvpX, 90).As(out ui.Mvp),
                Pill(
                        Ribbon("UI_BattleResults_MVP", Tone.Primary),
                        Picture(38).As(out ui.MvpJob),
                        Label(Style.Heading).As(out ui.MvpName)
                    )
                    .Height(Space.Control)
                    .At(EAnchor.Bottom, MvpX, Space.XS)
            );

    /// <summary>
    /// RoleIconUIList gets four entries here, and that length limits how many fighters SetData can
    /// show. The hatch bar sits beside the captain and is hidden by ShowHatchExp when no capped
    /// role gained from the battle.
    /// </summary>
    private static Node Gains(BattleFinishResultPanel ui) =>
        Panel()
            .Column(
                Row(Captain().As(out ui.AccountInfoUI).Grow(), Use<BattleHatchExpUI>().As(out ui.BattleHatchExpUI))
                    .Gap(Space.L),
                Divider(),
                Row(Repeat(4, index => Fighter(index).Into(ui.RoleIconUIList)))
                    .Gap(Space.L)
                    .Center()
                    .Align(EAlign.Start),
                Divider(),
                Row(
                    Label("UI_Battle_AcquiredItem", Style.Heading.Gold).Grow(),
                    Icon(EIcon.Bag, 30).Tint(Theme.Muted),
                    Label(Style.Strong.Muted).As(out ui.BagAddItem)
                ),
                Part<DropItemResultListUI>(list =>
                        RecyclingRow(DropItemUI.CellWidth - Space.S, DropItemUI.CellHeight, Use(DropItemUI.Cell))
                            .As(out list.LoopScroll)
                    )
                    .As(out ui.RewardItemListUI)
            )
            .Gap(Space.S + 4);

    /// <summary>
    /// Two components share this heading: the inner PlayerInfoUI owns the portrait, name and rank,
    /// and the outer AccountInfoUI owns the experience bar and the gain. The inner one is bound to
    /// the outer, so the panel needs to hold just the outer.
    /// </summary>
    private static Node Captain() =>
        Part<AccountInfoUI>(ui =>
            Part<PlayerInfoUI>(player =>
                    CardHeading(
                        player.Portrait(92),
                        Label(Style.Heading).Plain().As(out player.Name),
                        Row(
                            Label(Style.Small.Gold).As(out player.RankLV),
                            Bar().Grow().As(out ui.ExpRateBar),
                            Label(Style.Strong.Gain).As(out ui.AddExp),
                            Label("UI_BattleResults_Exp", Style.Small.Gain)
                        )
                    )
                )
                .As(out ui.PlayerInfoUI)
        );

    /// <summary>
    /// The icon has to come first: its out variable is assigned there, and the next two arguments
    /// store their components on it. Arguments are evaluated from left to right, so moving it down
    /// would not compile.
    /// </summary>
    private static Node Fighter(int index) =>
        Column(
                Use(RoleIconUI.Small).Self(EAlign.Center).Named($"Fighter{index}").As(out RoleIconUI icon),
                Use<BattleRoleWinUpdateUI>().As(out icon.BattleRoleWinUpdateUI),
                Use<IntimacyUI>().As(out icon.IntimacyUI)
            )
            .Width(176)
            .Gap(Space.XS);

    /// <summary>
    /// Btn_Restart is bound because ShowRestart hides it for some scenes; Continue has no such
    /// condition and takes the remaining width.
    /// </summary>
    private static Node Choices(BattleFinishResultPanel ui) =>
        Row(
                SecondaryButton("UI_BattleResults_Replay")
                    .Width(360)
                    .Named("Replay")
                    .OnClick(ui.OnRestartBattle)
                    .As(out ui.Btn_Restart),
                PrimaryButton("UI_MsgBox_Continue").Grow().Named("Continue").OnClick(ui.OnExitBattle)
            )
            .Gap(Space.M);
}
