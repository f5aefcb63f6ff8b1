/*
 * Pairs each invitation call with its request and answer types. Creating answers with the single
 * invitation, while removing and querying answer with the container, which also carries the
 * player's room.
 */
namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>The routes that the server's RTAHandler serves.</summary>
public static class RTARoutes
{
    public static readonly Route<RTAInvitationRequest, RTAInvitation> CreateRTAInvitation = new(
        "RTAHandler.CreateRTAInvitation"
    );

    public static readonly Route<RTAInvitation, RTAInvitationContainer> RemoveRTAInvitation = new(
        "RTAHandler.RemoveRTAInvitation"
    );

    public static readonly Route<NoRequest, RTAInvitationContainer> QueryRTAInvitation = new(
        "RTAHandler.QueryRTAInvitation"
    );
}
