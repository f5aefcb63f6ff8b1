/*
 * Builds the node tree of the defeat screen: a banner across the top, a fighter's figure on one
 * side, and a scrolling list of advice above four buttons on the other. Build composes Advice and
 * Choices inside the shared Scenery and binds the figure, the tips, the energy label and the retry
 * button to the panel's fields. SetData later fills what is bound here, while the buttons lead
 * straight to the panel's handlers.
 */
namespace Velmora.Client.Features.Battle.Results;

public sealed partial class BattleFailPanel
{
    /// <summary>
    /// Banner also sets the inherited SceneName and ShowWinLostAnimator fields, so leaving it out
    /// would leave those unbound.
    /// </summary>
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
                                Tip(ui, ELostRoleCanUpgrad.LevelUP, EIcon.Up, Tone.Gain),
                                Tip(ui, ELostRoleCanUpgrad.Promotion, EIcon.Star, Tone.Light),
                                Tip(ui, ELostRoleCanUpgrad.Awakening, EIcon.Gem, Tone.Ice),
                                Tip(ui, ELostRoleCanUpgrad.EquipEquipment, EIcon.Armour, Tone.Earth),
                                Tip(ui, ELostRoleCanUpgrad.EnhanceEquipment, EIcon.Sword, Tone.Fire),
                                Tip(ui, ELostRoleCanUpgrad.EnhanceSkill, EIcon.Book, Tone.Accent)
                            )
                            .Gap(Space.M),
                        isVertical: true
                    )
                    .Named("Tips")
                    .Height(600)
            );

    /// <summary>
    /// Into adds the tip to LoseTipList, through which SetData hands it the fighters. A tip built
    /// without it would be drawn but get no data.
    /// </summary>
    private static Node Tip(BattleFailPanel ui, ELostRoleCanUpgrad inType, EIcon inIcon, Tone inTone) =>
        BattleRoleLoseUIItem.Tip(inType, inIcon, inTone).Into(ui.LoseTipList);

    /// <summary>
    /// The four buttons differ in the handler they call, and each handler ends in Choose with its
    /// own result. The retry button also carries the EnergyLeftMaxCount label, which SetData writes
    /// as the cost of the scene and the energy held, and it grows to take the width that the others
    /// leave.
    /// </summary>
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
