/*
 * Keeps a lobby button in step with the background processor. OnEnable does the whole refresh and
 * every data update calls it again, so the button holds no state of the series itself. A click
 * opens BackgroundBattlePanel.
 */
namespace Velmora.Client.Features.Battle.Series.Background;

/// <summary>Tells that a repeat series is held in the background, and whether it still runs.</summary>
public sealed class BackgroundBattleLobbyButton : Component, IDataUpdateListener
{
    private SceneObject Button,
        StopTip;
    private Animator RunningAnimator;

    public void OnOpenBackgroundBattlePanel() => BackgroundBattlePanel.ShowPanel(this.Session.LobbyTopCanvas);

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // A quick series hides the button, as does a missing processor. A null series passes this
        // pattern, but then BattleData is null too, so IsInBackground hides the button below.
        if (
            GameControl.Instance?.BackgroundBattleProcessor
            is not { RepeatBattleData: not { IsQuickBattle: true } } processor
        )
        {
            Button.SetActive(false);
            return;
        }
        DLogger.Log($"BackgroundBattleLobbyButton Enable :{processor.IsInBackground}");
        Button.SetActive(processor.IsInBackground);
        // An ended series is still held until it is closed, so the button can show with the tip on
        // and the swords frozen at speed 0.
        StopTip.SetActive(!processor.IsBackgroundBattleRunnging);
        RunningAnimator.Speed = processor.IsBackgroundBattleRunnging ? 1 : 0;
    }

    [Template("Battle/BackgroundBattleLobbyButton")]
    private static Node Build(BackgroundBattleLobbyButton ui) =>
        Row(
            Box(Space.Button, Space.Control)
                .On(Surface.Control with { Line = Theme.Gold })
                .Named("BackgroundBattle")
                .OnClick(ui.OnOpenBackgroundBattlePanel)
                .As(out ui.Button)
                .Over(
                    BattleSeriesPanel.Swords(52).As(out ui.RunningAnimator),
                    Emblem(EIcon.Check, Tone.Gain, 32).At(EAnchor.TopRight, -10, -10).As(out ui.StopTip)
                )
                .Hidden()
        );
}
