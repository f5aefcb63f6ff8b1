/*
 * Stores, lists and removes invitations to custom rooms. An invitation is kept in a group named by
 * the guest's CUID, and the guest's list is read from that group. InvitationsOf also clears out
 * what has expired or lost its room, so reading the list changes the database. QueryRTAInvitation
 * shares it.
 */
using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.Arena;

/// <summary>The master of a custom room invites a player who is about; the invitation lapses after a few minutes.</summary>
public sealed partial class RTAHandler
{
    public const string OfflineError = "RTAPlayerOffline";
    public const string NoRoomError = "RTARoomGone";

    public RTAInvitation CreateRTAInvitation(RTAInvitationRequest inRequest)
    {
        var room = Database.Find<StoredRoom>(inRequest.RoomID);
        Require(room is { IsOpen: true, IsForsaken: false } && room.Admits(Account.ID), NoRoomError);
        Require(room.MasterCUID == Account.Info.CUID, RTARoom.MasterOnlyError);
        Require(inRequest.TargetCUID != Account.Info.CUID && !room.Seats.ContainsValue(inRequest.TargetCUID));
        var guest = Database.FindAccount(inRequest.TargetCUID);
        Require(guest is not null && this.IsPresent(inRequest.TargetCUID), OfflineError);

        // The id is built from room and guest, so inviting the same guest into the same room again
        // gives the same id. Room goes through JSON to make a copy, so blanking Password and AID
        // there leaves the stored room's own values alone.
        var invitation = new RTAInvitation
        {
            _id = $"rta-invite {room.Info._id} {inRequest.TargetCUID}",
            SourceName = Account.Info.Name,
            SourceCUID = Account.Info.CUID,
            InviteTime = TimeHelper.NowTime,
            Room = room.Info.ToJson().ToRecord<RoomDBInfo>(),
        };
        (invitation.Room.Password, invitation.Room.AID) = ("", "");
        Database.Put(invitation._id, invitation, InvitedGroup(inRequest.TargetCUID));
        room.Invited.Add(guest.ID);
        Database.Put(room.Info._id, room);
        return invitation;
    }

    public RTAInvitationContainer RemoveRTAInvitation(RTAInvitation inInvitation)
    {
        // Only an invitation in the caller's own group is removed; any other id is passed over
        // without a refusal, and the current list still comes back.
        if (
            Database.Find<RTAInvitation>(inInvitation._id) is { } invitation
            && Database.InGroup<RTAInvitation>(InvitedGroup(Account.Info.CUID)).Exists(it => it._id == invitation._id)
        )
            Database.Remove<RTAInvitation>(invitation._id);
        return new() { Invitations = [.. InvitationsOf(Account.Info.CUID, StoredRoom.Sweep(Database, _ => false))] };
    }

    private static string InvitedGroup(int cuid) => $"rta-invited {cuid}";

    /// <summary>The player's invitations into rooms that are still there, oldest first; the lapsed go.</summary>
    private IEnumerable<RTAInvitation> InvitationsOf(int cuid, List<StoredRoom> rooms)
    {
        var now = TimeHelper.NowTime;
        var all = Database.InGroup<RTAInvitation>(InvitedGroup(cuid)).OrderBy(it => it.InviteTime).ToList();
        // An invitation whose ExpireTime is exactly now has already lapsed.
        var live = all.FindAll(it => it.ExpireTime > now && rooms.Exists(room => room.Info._id == it.Room?._id));
        all.Except(live).ToList().ForEach(it => Database.Remove<RTAInvitation>(it._id));
        return live;
    }
}
