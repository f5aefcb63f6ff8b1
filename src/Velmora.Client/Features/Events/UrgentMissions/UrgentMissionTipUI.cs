namespace Velmora.Client.Features.Events.UrgentMissions;

/// <summary>The mark on the way into the story while an urgent mission waits, with how many.</summary>
public sealed class UrgentMissionTipUI : Component, IDataUpdateListener
{
    public SceneObject Tip;
    private SceneObject UrgentQuest_Cover;
    public TextLabel MissionCount;

    /// <summary>The word beside the count, which a small button leaves out: its own label says it.</summary>
    private TextLabel? TipText;

    public static bool isShow => GameControl.AccountData is { UrgentMissionContainer.Missions.Count: > 0 };

    public void CheckUrgentMission()
    {
        if (GameControl.AccountData is not { } account)
            return;
        var missions = account.UrgentMissionContainer;
        missions.RemoveOverMissions();
        var isShown = missions.Missions.Count > 0;
        Tip.SetActive(isShown);
        UrgentQuest_Cover.SetActive(isShown);
        if (isShown)
            MissionCount.Text = $"{missions.Missions.Count}";
        TipText?.Text = LocalizationText.GetFormat("UI_Adventure_UrgentTasksAppear");
    }

    public void OnDataUpdateEvent(object? inData) => CheckUrgentMission();

    protected override void OnEnable() => CheckUrgentMission();

    /// <summary>A count and a word over a corner of the button, and a red edge around it.</summary>
    public static Node Mark() =>
        Part<UrgentMissionTipUI>(mark =>
            Box()
                .Fill()
                .Over(
                    Box().On(Surface.Frame with { Line = Theme.Danger }).Fill().As(out mark.UrgentQuest_Cover).Hidden(),
                    Pill(
                            Icon(EIcon.Warning, 28).Tint(Theme.Danger),
                            Label(Style.Small).As(out mark.TipText),
                            Label(Style.Small.Gold).As(out mark.MissionCount)
                        )
                        .As(out mark.Tip)
                        .At(EAnchor.TopLeft, Space.M, -Space.S)
                        .Hidden()
                )
        );

    /// <summary>The count alone over a corner of a small button, and the red edge around it.</summary>
    public static Node CountMark() =>
        Part<UrgentMissionTipUI>(mark =>
            Box()
                .Fill()
                .Over(
                    Box().On(Surface.Frame with { Line = Theme.Danger }).Fill().As(out mark.UrgentQuest_Cover).Hidden(),
                    CountBadge().As(out mark.Tip).As(out mark.MissionCount).Hidden()
                )
        );
}
