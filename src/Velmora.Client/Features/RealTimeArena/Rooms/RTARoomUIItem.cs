/*
 * Shows one listed room and lets the player join it. SetData keeps the room and writes the labels;
 * OnJoin later reads that kept room, asks for a password if one is needed, and passes both to
 * Join. Join hands a copy of the room to RTARoomNetControl.EnterRTARoom, with
 * RTARoomListPanel.OnEnterFailed as the callback for a failure.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>One custom room in the list: its name, owner, members, age and what it is busy with.</summary>
public sealed class RTARoomUIItem : Component
{
    public const float Height = 140;

    private TextLabel Name,
        PlayerCount,
        CreateTime,
        RoomState;
    private PlayerInfoUI PlayerInfoUI;
    private SceneObject IsNeedPasswordTip;

    public RoomDBInfo? RoomDBInfo { get; private set; }

    public void SetData(RoomDBInfo inRoom)
    {
        RoomDBInfo = inRoom;
        Name.Text = inRoom.Name;
        PlayerCount.Text = $"{inRoom.Count}";
        IsNeedPasswordTip.SetActive(inRoom.IsNeedPassword);
        // The age is the present time less the room's Time, worked out once per SetData, so it
        // does not move on while the row stays on screen.
        CreateTime.Text = LocalizationText.GetFormat(
            "UI_Arena_Before",
            TimeHelper.GetShortLeftTimeTimeString(TimeHelper.NowTime - inRoom.Time)
        );
        // The first player in the list is shown as the owner; a room with an empty list passes
        // null.
        PlayerInfoUI.SetData(inRoom.Players.FirstOrDefault());
        // Info is text matched against the names of RTAState members, so renaming a member also
        // changes the text expected here. Null or any other text falls to the waiting state.
        RoomState.Text = LocalizationText.GetText(
            inRoom.Info switch
            {
                nameof(RTAState.SelectRole) => "UI_RTA_RoomSelectRoleState",
                nameof(RTAState.Battle) => "UI_RTA_RoomBattleState",
                _ => "UI_RTA_RoomWaitState",
            }
        );
    }

    public void OnJoin()
    {
        if (RoomDBInfo is not { } room)
            return;
        if (!room.IsNeedPassword)
        {
            Join(room, "");
            return;
        }
        InputBox.ShowInput(
            LocalizationText.GetText("UI_RTA_InputPassword"),
            "",
            (answer, typed) =>
            {
                if (answer == MessageBox.EResult.OK)
                    Join(room, typed);
            },
            RTACreateRoomRequest.MostPasswordLength
        );
    }

    /// <summary>The room server alone compares the typed password.</summary>
    private static void Join(RoomDBInfo room, string password)
    {
        // The trip through JSON makes a separate record, so the typed password is not written into
        // the RoomDBInfo that this row keeps.
        var entry = room.ToJson().ToRecord<RoomDBInfo>();
        entry.Password = password;
        LoadingUI.ShowSmallLoading();
        RTARoomNetControl.EnterRTARoom(entry, RTARoomListPanel.OnEnterFailed);
    }

    [Template("RTA/RTARoomUIItem")]
    static Node Build(RTARoomUIItem ui) =>
        Card(height: Height)
            .Row(
                Part<PlayerInfoUI>(owner => owner.Portrait(100)).As(out ui.PlayerInfoUI),
                Column(
                        Row(
                                Label(Style.Title).Plain().As(out ui.Name),
                                Icon(EIcon.Lock, 36).As(out ui.IsNeedPasswordTip).Hidden()
                            )
                            .Gap(Space.S),
                        Row(Label(Style.Caption).As(out ui.RoomState), Label(Style.Caption.Muted).As(out ui.CreateTime))
                            .Gap(Space.M)
                    )
                    .Gap(4)
                    .Grow(),
                Row(Icon(EIcon.Friends, 36), Label(Style.Strong).Named("PlayerCount").As(out ui.PlayerCount))
                    .Gap(Space.S),
                PrimaryButton("UI_RTA_JoinRoom").Named("Join").OnClick(ui.OnJoin).Guarded()
            )
            .Gap(Space.L);
}
