/*
 * Lists the account's urgent missions, either as a dialog of its own or as a side sheet of the
 * map. Both layouts bind the same row pattern and empty notice, so SetData works for either.
 * Showing the panel and each data update go through Refresh, which reads the account's container
 * anew and rebuilds the rows.
 */
namespace Velmora.Client.Features.Events.UrgentMissions;

/// <summary>The player's urgent missions with their count-downs; those about to end leave the list.</summary>
public sealed class UrgentMissionPanel : Component, IDataUpdateListener
{
    /// <summary>The list as a box of its own, for the screens of a series of battles.</summary>
    public const string Name = "Scene/UrgentMissionPanel";

    private UrgentMissionUI UrgentMissionUITemplate;
    private SceneObject EmptyTips;

    public UrgentMissionContainer UrgentMissionContainer { get; private set; } = new();
    public List<UrgentMissionUI> UrgentMissionUIList { get; private set; } = [];

    /// <summary>Tells that there is none, or opens the box with the account's missions.</summary>
    public static void ShowPanel()
    {
        if (GameControl.Account.UrgentMissionContainer.Missions.Count == 0)
            ButtomPopupMessage.ShowText("UI_RepeatBattle_Tips1");
        else
            Panels.Open<UrgentMissionPanel>(
                LobbyStageControl.LobbyTopCanvas,
                Name,
                panel => panel.SetData(GameControl.Account.UrgentMissionContainer)
            );
    }

    /// <summary>
    /// Searches the same canvas that ShowPanel opens the box on; the two must name the same one.
    /// </summary>
    public static void HidePanel() =>
        CacheObjectHelper.FindInChild<UrgentMissionPanel>(LobbyStageControl.LobbyTopCanvas).SetActivity(false);

    public void OnClose() => SceneObject.SetActive(false);

    public void SetData(UrgentMissionContainer inMissions)
    {
        UrgentMissionContainer = inMissions;
        // Ended missions go first, so that the empty notice and the rows agree. With two missions,
        // one of them over, a single row is filled. This works on the container passed in, which
        // from Refresh is the account's own.
        inMissions.RemoveOverMissions();
        EmptyTips.SetActive(inMissions.Missions.Count == 0);
        UrgentMissionUIList = UrgentMissionUITemplate.Fill(inMissions.Missions, (row, mission) => row.SetData(mission));
    }

    /// <summary>
    /// The data sent along is ignored, since Refresh takes the current missions from the account.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Without an account the last list stays as it is.
    /// </summary>
    private void Refresh()
    {
        if (GameControl.AccountData is { } account)
            SetData(account.UrgentMissionContainer);
    }

    /// <summary>
    /// A field that SetData uses must be bound both here and in Sheet, as only one of the two
    /// layouts builds a given panel.
    /// </summary>
    [Template(Name)]
    private static Node Build(UrgentMissionPanel ui) =>
        Dialog("UI_UrgentMission_List", ui.OnClose, width: 1300, height: 800)
            .Add(
                ScrollList(Use<UrgentMissionUI>().As(out ui.UrgentMissionUITemplate).Hidden())
                    .Grow()
                    .Over(EmptyState("UI_UrgentMission_Empty", EIcon.Warning).As(out ui.EmptyTips).Hidden())
            )
            .Sorted(CanvasOrder.Box);

    /// <summary>A side sheet of the adventure map.</summary>
    internal Node Sheet(Action onClose) =>
        MapSheet.Look(
            1300,
            900,
            [Label("UI_UrgentMission_List", Style.Heading).Grow()],
            onClose,
            ScrollList(Use<UrgentMissionUI>().As(out UrgentMissionUITemplate).Hidden())
                .Grow()
                .Over(EmptyState("UI_UrgentMission_Empty", EIcon.Warning).As(out EmptyTips).Hidden())
        );
}
