/*
 * Reports on the series held by the background processor and decides what becomes of it.
 * DisplayInfo redraws the panel from the processor's current state, on opening and on each data
 * update. The buttons differ in how they let go: going back to battle releases the series and
 * hands its battle to the stage, stopping ends and releases it, and closing the panel leaves a
 * running series alone.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Client.Features.Battle.Series.Background;

/// <summary>Shows the repeat series that runs in the background, and leads back to it or ends it.</summary>
public sealed class BackgroundBattlePanel : BattleSeriesPanel, IDataUpdateListener
{
    public const string Name = "Battle/BackgroundBattlePanel";

    private TextLabel NoProgressionLabel;
    private SceneObject BackBattleButton;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<BackgroundBattlePanel>(inParent, Name, panel => panel.DisplayInfo());

    public void DisplayInfo()
    {
        // Closing the series clears it and then sends out an update, so this can run with nothing
        // to show; the old texts then stay.
        if (RepeatBattleData is not { } series)
            return;
        ShowSeries(series);
        RepaetCountText.Text = series.GetProgressText(
            IsRunning ? "UI_RepeatBattle_Tips" : "UI_RepeatBattle_BattleOver"
        );
        WinLoseCountText.SetActivity(series.Count != 0);
        NoProgressionLabel.Text = LocalizationText.GetText(
            IsRunning ? "UI_RepeatBattle_Commissioned" : "UI_RepeatBattle_CommissionedEnd"
        );
    }

    public void OnDataUpdateEvent(object? inData) => DisplayInfo();

    public void OnBackToBattle()
    {
        // Refused during the first five seconds off the stage and while a report awaits its
        // answer. The pattern also takes hold of the battle here, because CloseBackgroundBattle
        // sets BattleData to null before StartBattle needs it.
        if (BackgroundBattleProcessor is not { CanBackToBattle: true, BattleData: { } battle })
        {
            ButtomPopupMessage.ShowText("UI_BackgroundBattle_InProcess");
            return;
        }
        SceneObject.SetActive(false);
        BackgroundBattleProcessor.CloseBackgroundBattle();
        MainStoryEnterButton.StartBattle(battle, null);
    }

    public void OnOpenSettingPanel() => RepeatBattleSettingPanel.Edit(RepeatBattleData, DisplayInfo);

    public static void OnOpenUrgentQuest() => RepeatBattlePanel.OnGoToUrgentQuestScene();

    public void OnOpenUrgentMissions() => OnOpenUrgentQuest();

    public void OnCloseBackgroundBattle()
    {
        BackgroundBattleProcessor.CloseBackgroundStopRepeat();
        SceneObject.SetActive(false);
    }

    public void OnClosePanel()
    {
        // An ended series is still held, so closing the panel releases it; a running one goes on
        // unseen.
        if (!IsRunning)
            BackgroundBattleProcessor.CloseBackgroundBattle();
        SceneObject.SetActive(false);
    }

    [Template(Name)]
    private static Node Build(BackgroundBattlePanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.NoProgressionLabel), ui.OnClosePanel, width: 1640)
            .Add(
                ui.Summary(),
                ui.Gathered().Hidden(),
                Actions(
                    DangerButton("UI_RepeatBattle_Stop").Named("Stop").OnClick(ui.OnCloseBackgroundBattle),
                    SecondaryButton("UI_RepeatBattle_Settings").Named("Settings").OnClick(ui.OnOpenSettingPanel),
                    SecondaryButton("UI_RepeatBattle_ShowDrops").Named("Drops").OnClick(ui.OnOpenDropPanel),
                    SecondaryButton("UI_UrgentMission_Button").Named("UrgentMissions").OnClick(ui.OnOpenUrgentMissions),
                    PrimaryButton("UI_BackgroundBattle_Watch")
                        .Named("Watch")
                        .OnClick(ui.OnBackToBattle)
                        .As(out ui.BackBattleButton)
                )
            );
}
