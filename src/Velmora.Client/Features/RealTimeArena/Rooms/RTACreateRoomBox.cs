/*
 * ShowCreateBox opens the box and Init stores the caller's callback and clears both inputs.
 * Confirming packs the two texts into a request and passes it to that callback; the box itself
 * sends nothing to the server.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>Names a new custom room, and locks it with a password when one is typed.</summary>
public sealed class RTACreateRoomBox : SessionScreen
{
    public const string Name = "RTA/RTACreateRoomBox";

    private InputField RoomName,
        Password;
    private Action<RTACreateRoomRequest>? Callback;

    public static void ShowCreateBox(Action<RTACreateRoomRequest>? inCallback) =>
        Panels.Open<RTACreateRoomBox>(LobbyStageControl.LobbyTopCanvas, Name, box => box.Init(inCallback));

    public void Init(Action<RTACreateRoomRequest>? inCallback)
    {
        // Replaced at each opening, so a confirm reaches the latest caller.
        Callback = inCallback;
        (RoomName.Text, Password.Text) = ("", "");
    }

    public void OnConfirm()
    {
        // The request is built while the box is still open, and both texts go in as typed.
        var request = new RTACreateRoomRequest { Name = RoomName.Text, Password = Password.Text };
        OnClose();
        Callback?.Invoke(request);
    }

    /// <summary>
    /// Closing without confirming drops the input and does not call back, unlike
    /// RoomSortSettingPanel.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(RTACreateRoomBox ui) =>
        Dialog("UI_RTA_CreateRoom", ui.OnClose)
            .Column(
                Label("UI_RTA_RoomName", Style.Caption),
                TextBox().Named("RoomName").As(out ui.RoomName),
                Label("UI_RTA_RoomPassword", Style.Caption),
                TextBox().Named("Password").As(out ui.Password),
                Actions(PrimaryButton("UI_RTA_CreateRoom").Named("Confirm").OnClick(ui.OnConfirm))
            )
            .Gap(Space.M);
}
