namespace Velmora.Client.Features.Events.UrgentMissions;

/// <summary>The player's urgent missions with their count-downs; those about to end leave the list.</summary>
public sealed class UrgentMissionPanel : Component, IDataUpdateListener
{
    public UrgentMissionUI UrgentMissionUITemplate;
    public SceneObject EmptyTips;

    public UrgentMissionContainer UrgentMissionContainer { get; private set; } = new();
    public List<UrgentMissionUI> UrgentMissionUIList { get; private set; } = [];

    public void SetData(UrgentMissionContainer inMissions)
    {
        UrgentMissionContainer = inMissions;
        inMissions.RemoveOverMissions();
        EmptyTips.SetActive(inMissions.Missions.Count == 0);
        UrgentMissionUIList = UrgentMissionUITemplate.Fill(inMissions.Missions, (row, mission) => row.SetData(mission));
    }

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (GameControl.AccountData is { } account)
            SetData(account.UrgentMissionContainer);
    }

    /// <summary>A side sheet of the adventure map.</summary>
    internal Node Sheet(Action onClose) =>
        Panel(1300)
            .Blocking()
            .Column(
                Row(
                    Label("UI_UrgentMission_List", Style.Heading).Grow(),
                    IconButton(EIcon.Close, EControlSound.Back).Named("Close").OnClick(onClose)
                ),
                ScrollList(Use<UrgentMissionUI>().As(out UrgentMissionUITemplate).Hidden())
                    .Grow()
                    .Over(EmptyState("UI_UrgentMission_Empty", EIcon.Warning).As(out EmptyTips).Hidden())
            )
            .Height(900)
            .At(EAnchor.Left, Space.XL)
            .Arrive(x: -Space.XL, y: 0);
}
