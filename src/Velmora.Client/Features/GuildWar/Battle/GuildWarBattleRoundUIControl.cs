/*
 * Counts the turns of a guild-war battle and lets the player end it as a draw once enough have
 * passed. Look builds the widget and gives it the stage, OnStart subscribes to the stage's start
 * and round events, and each event stores the stage it brings and redraws through RefreshUI. The
 * draw button leads to OnDraw, which asks for confirmation before it marks the battle and starts
 * the stage's game-over routine.
 */
namespace Velmora.Client.Features.GuildWar.Battle;

/// <summary>The turn counter of a guild-war battle, which becomes a draw button once a draw may be declared.</summary>
public sealed class GuildWarBattleRoundUIControl : Component
{
    private TextLabel RoundCount;
    private SceneObject RoundUIObject;
    private SceneObject CanDrawObject;
    private BattleStageControl? BattleStageControl;

    /// <summary>
    /// Reads as null until the stage has a RoundPlayProcessor, so the counter stays hidden and no
    /// draw is possible before then.
    /// </summary>
    private BattleData? Battle => BattleStageControl?.RoundPlayProcessor is null ? null : BattleStageControl.BattleData;

    protected override void OnStart()
    {
        // The stage must be set by now, as Look does while building; with a null stage neither
        // listener is added.
        BattleStageControl?.OnBattleStartEvent.AddListener(OnBattleStarted);
        BattleStageControl?.OnBattleRoundChangeEvent.AddListener(OnBattleRoundChange);
        RefreshUI();
    }

    /// <summary>
    /// The limit itself counts: with a DrawRoundCount of 10, turn 9 shows "9" and turn 10 shows the
    /// draw text and button.
    /// </summary>
    public bool IsCanDraw => Battle is { } battle && battle.NowTurn >= GuildWarBattleNetControl.DrawRoundCount;

    public void OnBattleStarted(BattleStageControl inStage)
    {
        BattleStageControl = inStage;
        RefreshUI();
    }

    public void OnBattleRoundChange(BattleStageControl inStage)
    {
        BattleStageControl = inStage;
        RefreshUI();
    }

    public void RefreshUI()
    {
        var isWar = Battle?.Scene.IsGVG == true;
        RoundUIObject.SetActive(isWar);
        if (!isWar)
            return;
        CanDrawObject.SetActive(IsCanDraw);
        RoundCount.Text = IsCanDraw ? LocalizationText.GetText("UI_Guild_DrawAvailable") : $"{Battle!.NowTurn}";
    }

    public void OnDraw()
    {
        var battle = Battle;
        DLogger.Log($"GuildWarBattleRoundUIControl OnDraw() NowCanDraw:{battle?.NowCanDraw}");
        // The button's visibility comes from IsCanDraw, but the press is decided by the battle's
        // own NowCanDraw.
        if (battle is not { NowCanDraw: true })
            return;
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_Guild_DrawInfo"),
            answer =>
            {
                // The answer comes later than the press, so the stage and NowCanDraw are checked
                // again for the battle captured when the button was pressed.
                if (answer != MessageBox.EResult.OK || BattleStageControl is not { } stage || !battle.NowCanDraw)
                    return;
                // IsDraw is set before the game-over routine starts, so that the routine already
                // finds the battle marked as drawn.
                battle.IsDraw = true;
                stage.StartRoutine(stage.ProcessGameOver(isSurrender: false));
                DLogger.Log(
                    $"GuildWarBattleRoundUIControl OnDraw() Set IsDraw  BattleDataIsGameOver:{battle.IsGameOver}"
                );
            }
        );
    }

    /// <summary>Placed among the battle's counters; it shows itself only on the guild war's scene.</summary>
    internal static Node Look(BattleStageControl inStage) =>
        Part<GuildWarBattleRoundUIControl>(ui =>
        {
            ui.BattleStageControl = inStage;
            // The widget stays active, so that it hears the stage, and shows or hides its counter.
            return Row(
                BattleHUD
                    .Counter(
                        Label("UI_GuildWarBattle_Turn", Style.Body.Muted),
                        Label(Style.Strong).As(out ui.RoundCount),
                        SmallButton("UI_GuildWarBattle_Draw")
                            .Named("Draw")
                            .OnClick(ui.OnDraw)
                            .Guarded()
                            .As(out ui.CanDrawObject)
                    )
                    .Gap(Space.S)
                    .As(out ui.RoundUIObject)
                    .Hidden()
            );
        });
}
