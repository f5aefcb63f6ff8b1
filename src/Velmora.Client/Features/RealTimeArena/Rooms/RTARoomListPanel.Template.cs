/*
 * Builds the room list page and assigns the fields that the class's other half works with, so
 * RefreshUI, OnSearch and ShowOrder depend on it having run. Buttons are wired straight to that
 * half's handlers.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

public sealed partial class RTARoomListPanel
{
    /// <summary>
    /// The sort button gets no caption here because ShowOrder writes the current order on it. The
    /// row template stays hidden as the source for RefreshUI's rows, and the empty notice waits for
    /// RefreshUI to find no rooms.
    /// </summary>
    [Template(Name)]
    static Node Build(RTARoomListPanel ui) =>
        Page(
            "UI_RTA_RoomList_Title",
            Column(
                    Row(
                            TextBox("UI_RTA_SearchRoomHint", limit: RTACreateRoomRequest.MostNameLength)
                                .Named("SearchInput")
                                .As(out ui.SearchInput)
                                .Grow(),
                            IconButton(EIcon.Search).Named("Search").Guarded().OnClick(ui.OnSearch),
                            SecondaryButton().Named("Sort").OnClick(ui.OnSortRooms).As(out ui.SortSettingButton),
                            IconButton(EIcon.Refresh).Named("Refresh").Guarded().OnClick(ui.OnRefreshRoom),
                            PrimaryButton("UI_RTA_CreateRoom").Named("CreateRoom").OnClick(ui.OnCreateRoom)
                        )
                        .Gap(Space.M)
                        .As(out ui.SearchPanel),
                    ScrollList(Use<RTARoomUIItem>().As(out ui.RTARoomUIItemTemplate).Hidden())
                        .Grow()
                        .Over(EmptyState("UI_RTA_NoRoom", EIcon.Sword).As(out ui.EmptyTip).Hidden())
                )
                .Gap(Space.M)
                .Grow()
        );
}
