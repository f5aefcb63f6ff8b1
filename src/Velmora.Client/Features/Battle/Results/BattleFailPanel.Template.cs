namespace Velmora.Client.Features.Battle.Results;

public sealed partial class BattleFailPanel
{
    [Template(Name)]
    private static Node Build(BattleFailPanel ui) =>
        ui.Scenery(
            Tone.Danger,
            ui.Banner("UI_BattleResults_Defeat", Tone.Danger, EIcon.Dark),
            Split(
                Box()
                    .Grow()
                    .Over(
                        Box(900, 800).On(Tone.Dark.Glow).Faded(0.6f),
                        ResultFigure.Stand(1, inY: 90).As(out ui.Figure)
                    ),
                Column(Spacer(), Advice(ui).Arrive(x: Space.XL, y: 0), Choices(ui), Spacer()).Width(1180).Gap(Space.M)
            )
        );

    /// <summary>The ways to grow stronger scroll, so that however many apply the choices stay in sight.</summary>
    private static Node Advice(BattleFailPanel ui) =>
        Panel()
            .Column(
                Label("UI_StageFailed_Title", Style.Heading.Gold),
                Scrolling(
                        Column(
                                BattleRoleLoseUIItem
                                    .Tip(ELostRoleCanUpgrad.LevelUP, EIcon.Up, Tone.Gain)
                                    .Into(ui.LoseTipList),
                                BattleRoleLoseUIItem
                                    .Tip(ELostRoleCanUpgrad.EquipEquipment, EIcon.Armour, Tone.Earth)
                                    .Into(ui.LoseTipList),
                                BattleRoleLoseUIItem
                                    .Tip(ELostRoleCanUpgrad.EnhanceEquipment, EIcon.Sword, Tone.Fire)
                                    .Into(ui.LoseTipList),
                                BattleRoleLoseUIItem
                                    .Tip(ELostRoleCanUpgrad.EnhanceSkill, EIcon.Book, Tone.Accent)
                                    .Into(ui.LoseTipList),
                                BattleRoleLoseUIItem.Line(EIcon.Swap, Tone.Dark, Label("UI_StageFailed_Team"))
                            )
                            .Gap(Space.M),
                        isVertical: true
                    )
                    .Named("Tips")
                    .Height(560),
                Label("UI_StageFailed_NoCost", Style.Caption).Center()
            );

    private static Node Choices(BattleFailPanel ui) =>
        Row(
                IconButton(EIcon.Home, EControlSound.Back)
                    .Size(Space.Button)
                    .On(Surface.Secondary)
                    .Named("Home")
                    .OnClick(ui.OnToLobby),
                SecondaryButton("UI_StageFailed_Leave").Named("Back").OnClick(ui.OnExitBattle),
                SecondaryButton("UI_StageFailed_ChangeTeam").Named("ChangeTeam").OnClick(ui.OnOpenTeamSettingPanel),
                PrimaryButton("UI_StageFailed_Retry")
                    .Add(
                        Icon(EIcon.Bolt, 30).Tint(Theme.OnGold),
                        Label(Style.Strong.OnGold).As(out ui.EnergyLeftMaxCount)
                    )
                    .Grow()
                    .Named("Retry")
                    .OnClick(ui.OnRestartBattle)
                    .As(out ui.RestartButton)
            )
            .Gap(Space.M);
}
