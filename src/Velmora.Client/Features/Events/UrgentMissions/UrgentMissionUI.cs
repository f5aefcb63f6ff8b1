/*
 * Shows one urgent mission with a running countdown, as a row of the mission list or inside the
 * message box. SetData stores the mission and draws the time at once; after that OnUpdate redraws
 * it at the timer's pace and hides the card when the mission ends. OnGoTo leads into the stage and
 * checks the time again for itself.
 */
namespace Velmora.Client.Features.Events.UrgentMissions;

/// <summary>One urgent mission: its stage, the time it has left, and the way to it.</summary>
public sealed partial class UrgentMissionUI : Component
{
    private SceneDataInfoUI SceneUIItem;
    private TextLabel CountdownTimeText;
    /// <summary>
    /// Paces only the rewriting of the countdown text; the check for the end does not wait for it.
    /// </summary>
    private UpdateTimer Timer = new(1);

    public UrgentMissionData? UrgentMissionData { get; private set; }

    public void SetData(UrgentMissionData inMission)
    {
        UrgentMissionData = inMission;
        // If the account has no data for this stage, the stage part is left as it was, while the
        // countdown is still drawn.
        if (this.Session.Account.SceneDataContainer.GetSceneDataByStaticID(inMission.SceneID) is { } scene)
            SceneUIItem.SetData(scene);
        ShowTimeLeft();
    }

    /// <summary>Out of a battle if one is shown, and into the mission's stage; nothing once its time is up.</summary>
    public void OnGoTo()
    {
        // The pattern fails both for a missing mission and for one whose time is up.
        if (UrgentMissionData is not { IsOverTimeForClient: false } mission)
            return;
        // The running battle is left before the new stage is entered.
        if (BattleStageControl.IsInBattleStage)
            BattleStageControl.Instance?.ExitBattle();
        MainStoryEnterButton.EnterPVEScene(
            this.Session.Account.SceneDataContainer.GetSceneDataByStaticID(mission.SceneID)
        );
    }

    protected override void OnUpdate()
    {
        if (UrgentMissionData is not { } mission)
            return;
        // Tested ahead of the timer, so the card goes on the first update after the end. Only the
        // card is hidden here; the mission stays in the container until RemoveOverMissions is
        // called.
        if (mission.IsOverTimeForClient)
        {
            SceneObject.SetActive(false);
            return;
        }
        if (Timer.CanUpdate())
            ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        if (UrgentMissionData is not { } mission)
            return;
        // The difference turns negative once the end has passed: 2 seconds late gives -2, which is
        // shown as zero.
        var left = mission.EndTime - TimeHelper.NowTime;
        CountdownTimeText.Text =
            LocalizationText.GetText("UI_MsgBox_TimeLeft")
            + TimeHelper.GetScaleDayHourMinSecTimeStinrg(left > TimeSpan.Zero ? left : TimeSpan.Zero);
    }

    /// <summary>
    /// Only the icon, number and name of the stage widget are bound in this layout.
    /// </summary>
    [Template("Scene/UrgentMissionUI")]
    private static Node Build(UrgentMissionUI ui) =>
        Card(height: 170)
            .Pad(Space.M)
            .Gap(Space.M)
            .Row(
                Part<SceneDataInfoUI>(info =>
                        Row(
                                Adventure.Stages.SceneUIItem.Face(TileSide, out info.Icon),
                                Column(
                                        Row(
                                                Ribbon("UI_UrgentMission_Title", Tone.Danger),
                                                Label(Style.Strong.Gold).As(out info.SceneSceneNum)
                                            )
                                            .Gap(Space.S),
                                        Label(Style.Heading).As(out info.SceneMainName)
                                    )
                                    .Gap(Space.XS)
                            )
                            .Gap(Space.M)
                    )
                    .As(out ui.SceneUIItem)
                    .Grow(),
                Column(
                        Pill(Icon(EIcon.Clock, 28).Tint(Theme.Danger), Label(Style.Small).As(out ui.CountdownTimeText)),
                        SecondaryButton("UI_UrgentMission_GoTo").Named("GoTo").OnClick(ui.OnGoTo)
                    )
                    .Gap(Space.S)
                    .Width(360)
            );
}
