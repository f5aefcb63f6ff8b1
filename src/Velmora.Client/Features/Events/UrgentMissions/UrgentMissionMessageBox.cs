namespace Velmora.Client.Features.Events.UrgentMissions;

/// <summary>Announces the urgent mission that a battle has brought, with the way to it.</summary>
public sealed partial class UrgentMissionMessageBox : SessionScreen
{
    public const string Name = "Scene/UrgentMissionMessageBox";

    private UrgentMissionUI UrgentMissionUI;

    /// <summary>Closes the box shown last as if it had been declined; none before the first box.</summary>
    public static Action? OnCloseAction { get; private set; }

    public Action<bool>? Callback { get; private set; }

    /// <summary>Shows the first mission that the battle brought, or goes straight on with false.</summary>
    public static void ProcessUrgentMission(BattleFinishResult inResult, Action<bool> inCallback)
    {
        var before = inResult.Reward?.ClientOldData.UrgentMissionContainer;
        // A result shown as the game goes back to its title has no lobby left to announce it in.
        if (
            LobbyStageControl.LobbyTopCanvas.IsAlive
            && inResult.Reward?.UrgentMissionContainer?.GetNewUrgentMissionData(before) is { } mission
        )
            ShowMessage(mission, inCallback);
        else
            inCallback(false);
    }

    public static void ShowMessage(UrgentMissionData inMission, Action<bool> inCallback) =>
        Panels.Open<UrgentMissionMessageBox>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            box =>
            {
                box.Callback = inCallback;
                box.SetData(inMission);
                OnCloseAction = box.OnCancel;
            },
            () => inCallback(false)
        );

    public void SetData(UrgentMissionData inMission) => UrgentMissionUI.SetData(inMission);

    public void OnCancel() => SceneObject.SetActive(false);

    public void OnGoto()
    {
        (var then, Callback) = (Callback, null);
        SceneObject.SetActive(false);
        then?.Invoke(true);
        UrgentMissionUI.OnGoTo();
    }

    // However the box goes, by a button or under a screen pushed over it, it answers once.
    protected override void OnDisable()
    {
        (var then, Callback) = (Callback, null);
        then?.Invoke(false);
    }

    [Template(Name)]
    private static Node Build(UrgentMissionMessageBox ui) =>
        Dialog("UI_UrgentMission_Title", width: 1200)
            .Add(
                Row(Emblem(EIcon.Warning, Tone.Danger, 72), Paragraph("UI_UrgentMission_Appeared", Style.Body).Grow())
                    .Gap(Space.M),
                Use<UrgentMissionUI>().As(out ui.UrgentMissionUI),
                Actions(
                    SecondaryButton("UI_UrgentMission_Later").Named("Later").OnClick(ui.OnCancel),
                    PrimaryButton("UI_UrgentMission_GoTo").Named("Goto").OnClick(ui.OnGoto)
                )
            )
            .Sorted(CanvasOrder.Box);
}
