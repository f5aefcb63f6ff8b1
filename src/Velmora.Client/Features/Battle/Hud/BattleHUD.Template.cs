/*
 * Builds the battle HUD's tree of nodes and wires it to its data. Look stores the stage, then
 * anchors each group to its edge or corner through the private helpers. Their As(out ...) calls
 * fill fields as the nodes are made, some on the HUD and others on the stage itself, so neither
 * can use those parts before Look has run. The boss panel and the camp HP panel start hidden;
 * OnWaveChanged sets their state for each wave.
 */
namespace Velmora.Client.Features.Battle.Hud;

public sealed partial class BattleHUD
{
    /// <summary>The width of the corner that holds the soul bar and the skills.</summary>
    internal const float CornerWidth = 3 * BattleSkillUIButton.Side + 2 * Space.S;

    private const float TopMargin = 28;

    internal static Node Look(BattleStageControl stage) =>
        Part<BattleHUD>(ui =>
        {
            ui.BattleStageControl = stage;
            return Box()
                .Sorted(BattleOrder.Hud)
                .Fill()
                .Over(
                    Counters(ui, stage).At(EAnchor.TopLeft, Space.XL, TopMargin),
                    BattleRoleInfoUI.OfBoss().As(out ui.BossBattleRoleInfoUI).At(EAnchor.Top, y: Space.M).Hidden(),
                    PVPCampHPInfoUI.Look().As(out ui.PVPCampHPInfoUI).At(EAnchor.Top, y: TopMargin).Hidden(),
                    Functions(ui, stage).At(EAnchor.TopRight, Space.XL, TopMargin),
                    TurnOrder(stage).At(EAnchor.Left, Space.M, 70),
                    Commands(ui, stage).At(EAnchor.BottomRight, Space.XL, Space.XL)
                );
        });

    /// <summary>A small panel of the top row.</summary>
    internal static Node Counter(params IEnumerable<Node> content) =>
        Row(content).On(Surface.Control).Height(Space.Control).Pad(Space.M, 0);

    /// <summary>The dial of a punishment's count-down: the turns left, and the share of them gone.</summary>
    internal static Node PunishDial(out Image roundRate, out TextLabel roundCount) =>
        Box(44, 44)
            .On(Surface.Track)
            .Over(
                Box()
                    .On(Tone.Danger.Pill)
                    .Set<Image>(dial => dial.FillDirection = EFillDirection.Clockwise)
                    .Named("RoundRateImage")
                    .As(out roundRate)
                    .Fill(2),
                Label(Style.Small).Outlined().Named("RoundCount").As(out roundCount)
            );

    /// <summary>
    /// The wave number's parent is the Counter panel, which is why OnWaveChanged can hide number,
    /// caption and background together through SetParentActivity.
    /// </summary>
    private static Node Counters(BattleHUD ui, BattleStageControl stage) =>
        Row(
            Counter(Label("UI_Battle_Wave", Style.Body.Muted), Label(Style.Strong).As(out ui.WaveInfo)),
            TurnRoleUI.Look(),
            PVPPunishUIControl.Look().As(out ui.PVPPunishUIControl),
            RTAPunishUIControl.Look().As(out ui.RTAPunishUIControl),
            GuildWarBattleRoundUIControl.Look(stage)
        );

    /// <summary>
    /// The automatic play and speed buttons share an inner row, which gives the stage one handle,
    /// FunBtnListObj, for both. Both kinds of pause button are built here, and StartBattle picks
    /// between them by IsRTA.
    /// </summary>
    private static Node Functions(BattleHUD ui, BattleStageControl stage) =>
        Row(
            Row(AutoBattleButton.Look(stage), BattleSpeedUIControl.Look(stage)).As(out stage.FunBtnListObj),
            RTABattleChatButton.Look().As(out ui.RTABattleChatButton),
            IconButton(EIcon.Pause, EControlSound.Open)
                .On(Surface.Control)
                .Width(76)
                .Named("Pause")
                .OnClick(ui.OnOpenPausePanel)
                .As(out ui.PauseButton),
            RTABattlePauseButton.Look().As(out ui.RTABattlePauseButton)
        );

    /// <summary>
    /// The empty blocking box comes last and fills the whole area, so a tap on the bar or on the
    /// acting role's head opens the speed panel instead of landing on what lies below it.
    /// </summary>
    private static Node TurnOrder(BattleStageControl stage) =>
        Box(112, 660)
            .Over(
                BattleTimeBarUIControl.Look().As(out stage.BattleTimeBarUIControl).Fill(new(0, 36, 0, 140)),
                BattleRoleInfoUI
                    .Head(96)
                    .As(out stage.NowRoundRoleUI)
                    .At(EAnchor.Bottom)
                    .Hidden()
                    .Over(Ribbon("UI_Battle_Now", Tone.Primary).Height(28).At(EAnchor.Bottom, y: -16)),
                Box().Blocking().With<Button>().Named("TurnOrder").OnClick(stage.OnOpenSpeedPanel).Fill()
            );

    /// <summary>
    /// Fills the bottom right corner. The action tip is anchored to the corner's left edge with a
    /// negative offset of its own width plus a gap, which places it beside the corner and clear of
    /// the buttons.
    /// </summary>
    private static Node Commands(BattleHUD ui, BattleStageControl stage)
    {
        // Has to be built before ReleaseButton is called below, since that call reads the
        // stage.SoulBarUI assigned here.
        var soul = SoulBarUI.Look(stage).As(out stage.SoulBarUI).At(EAnchor.TopLeft);
        // One skill button's height (152) plus a control and a gap: the skill row lies at the
        // bottom, and the strip above it is left for the soul bar and the release button.
        return Box(CornerWidth, BattleSkillUIButton.Side + Space.Control + Space.S)
            .Over(
                soul,
                BattleSkillContainerUIControl
                    .Look(stage)
                    .As(out stage.SkillContainerUIControl)
                    .Over(SoulBarUI.ReleaseButton(stage.SoulBarUI).At(EAnchor.TopRight)),
                BattleRolesAISkillUIControl
                    .Look()
                    .As(out stage.BattleRolesAISkillUIControl)
                    .At(EAnchor.Bottom)
                    .Hidden(),
                BattleRoleSkillActionTip
                    .Look()
                    .As(out ui.BattleRoleSkillActionTip)
                    .At(EAnchor.BottomLeft, -BattleSkillContainerUIControl.HintWidth - Space.M)
                    .Hidden()
            );
    }
}
