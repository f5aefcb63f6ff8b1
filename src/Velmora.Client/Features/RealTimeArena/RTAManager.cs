namespace Velmora.Client.Features.RealTimeArena;

/// <summary>Opens and lists custom rooms, and sends and fetches the invitations into them.</summary>
public sealed class RTAManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    private static readonly Route<NoRequest, RTAInvitationContainer> InvitationPollRoute = RTARoutes.QueryRTAInvitation;

    // The room's creator is seated when it is made; anyone else who enters a locked room sends the password that they
    // typed with the room login (RTARoomNetControl.EnterRTARoom), and only the room server compares it.
    public void CreateRoom(RTACreateRoomRequest inRequest, Reply<RoomDBInfo>? inCallback) =>
        AccountManager.SceneManager.CreateRoom(inRequest, inCallback);

    public void QueryRoomList(Reply<RoomListResult>? inCallback) => QueryRoomList(new(), inCallback);

    public void QueryRoomList(RTAQueryRoomRequest inRequest, Reply<RoomListResult>? inCallback)
    {
        inRequest.SceneID = SceneStaticData.RTASceneID;
        AccountManager.SceneManager.QueryRoomListByScene(inRequest, inCallback);
    }

    public void QueryRTAInvitation(Reply<RTAInvitationContainer>? inCallback)
    {
        HttpManager.NoNetErrorCallbackMethodSet.Add(InvitationPollRoute.Name);
        Call(InvitationPollRoute).Then(inCallback);
    }

    /// <summary>Calls back when the request has ended, however it went, with the refusal when there was one.</summary>
    public void CreateInviation(PlayerInfo inGuest, RoomDBInfo inRoom, Action<WWWError?>? inCallback) =>
        Call(RTARoutes.CreateRTAInvitation, new RTAInvitationRequest { TargetCUID = inGuest.CUID, RoomID = inRoom._id })
            .Then(inCallback);

    public void RemoveRTAInvitation(RTAInvitation inInvitation, Reply<RTAInvitationContainer>? inCallback) =>
        Call(RTARoutes.RemoveRTAInvitation, inInvitation).Then(inCallback);
}
