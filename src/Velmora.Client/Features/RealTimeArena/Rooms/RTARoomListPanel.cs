namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>The custom rooms of the real-time arena, to search, create and enter.</summary>
public sealed partial class RTARoomListPanel : SessionScreen
{
    public const string Name = "RTA/RTARoomListPanel";

    /// <summary>How soon the list may be asked for again on showing it.</summary>
    public const float QueryPeriod = 2;

    /// <summary>How often the list is read again while the room last entered is still listed.</summary>
    public const float LastRoomPeriod = 0.6f;

    private RTARoomUIItem RTARoomUIItemTemplate;
    private SceneObject SearchPanel;
    private InputField SearchInput;

    /// <summary>Where the order is chosen, which reads the order that holds.</summary>
    private TextLabel SortSettingButton;
    private SceneObject EmptyTip;

    public List<RoomDBInfo> RoomInfos { get; private set; } = [];
    public RoomSortSetting RoomSortSetting { get; } = new();
    public List<RTARoomUIItem> RoomUIList { get; private set; } = [];

    private float nextQueryTime;

    private RTAManager Manager => Session.AccountManager.RTAManager;

    public static void ShowPanel() => Panels.Push<RTARoomListPanel>(LobbyStageControl.LobbyUIRoot, Name);

    /// <summary>A join or a creation that fails says why, and leaves the list as it was.</summary>
    public static void OnEnterFailed(WWWError? inError)
    {
        LoadingUI.Hide();
        if (inError is not null)
            MessageBox.ShowMessage(LocalizationText.GetText(inError.ID));
    }

    public RTARoomUIItem? GetRoomUI(int inIndex) => RoomUIList.ElementAtOrDefault(inIndex);

    public RoomDBInfo? GetRoomData(int inIndex) => RoomInfos.ElementAtOrDefault(inIndex);

    public void OnRefreshRoom() => QueryRooms();

    public void QueryRooms()
    {
        nextQueryTime = Time.Real + QueryPeriod;
        Manager.QueryRoomList(
            (error, answer) =>
            {
                // A failed query leaves the rooms shown, and asks no further.
                if (error is not null || answer is null || !SceneObject.IsAlive)
                    return;
                RoomInfos = answer.Rooms;
                RefreshUI();
                if (
                    RoomInfos.Exists(room => room._id == RTARoomNetControl.LastRoomID)
                    && SceneObject.IsActiveInHierarchy
                )
                    StartRoutine(QueryAgain());
            }
        );
    }

    public void OnSearch()
    {
        var text = SearchInput.Text;
        if (text == "")
            return;
        Manager.QueryRoomList(
            new RTAQueryRoomRequest { Name = text },
            (error, answer) =>
            {
                if (ErrorNotice.Show(error) || answer is null || !SceneObject.IsAlive)
                    return;
                RoomInfos = answer.Rooms;
                RefreshUI();
            }
        );
    }

    public void OnSortRooms()
    {
        // The box changes this list's own setting, and calls back however it was closed.
        RoomSortSettingPanel.ShowPanel(
            null,
            RoomSortSetting,
            _ =>
            {
                if (SceneObject.IsAlive)
                    RefreshUI();
            }
        );
    }

    public void OnCreateRoom() =>
        RTACreateRoomBox.ShowCreateBox(request =>
            Manager.CreateRoom(
                request,
                (error, room) =>
                {
                    if (error is not null)
                    {
                        MessageBox.ShowMessage(RichText.Escape(error.Message));
                        return;
                    }
                    // Entering the new room fails quietly: the list is read again, and shows the room if it stands.
                    if (room is not null)
                        RTARoomNetControl.EnterRTARoom(room, _ => Requery());
                }
            )
        );

    public void RefreshUI()
    {
        RoomInfos = RoomSortSetting.SortRooms(RoomInfos);
        ShowOrder();
        RoomUIList = RTARoomUIItemTemplate.Fill(RoomInfos, (row, room) => row.SetData(room));
        EmptyTip.SetActive(RoomInfos.Count == 0);
    }

    private void ShowOrder() =>
        SortSettingButton.Text = LocalizationText.GetText($"UI_RTA_SortBy{RoomSortSetting.SortType}");

    protected override void OnEnable()
    {
        ShowOrder();
        if (Time.Real >= nextQueryTime)
            QueryRooms();
    }

    private void Requery()
    {
        if (SceneObject.IsAlive)
            QueryRooms();
    }

    private IEnumerator QueryAgain()
    {
        yield return Wait.Seconds(LastRoomPeriod);
        QueryRooms();
    }
}
