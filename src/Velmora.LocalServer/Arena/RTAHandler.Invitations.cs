using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.Arena;

/// <summary>The master of a custom room invites a player who is about; the invitation lapses after a few minutes.</summary>
public sealed partial class RTAHandler
{
    public const string OfflineError = "RTAPlayerOffline";
    public const string NoRoomError = "RTARoomGone";

    /// <summary>A player who has not asked for invitations for this long is taken to be away.</summary>
    public static readonly TimeSpan AwayAfter = TimeSpan.FromSeconds(30);

    /// <summary>The lobby asks every few seconds, so the note is written only now and then.</summary>
    private static readonly TimeSpan SeenNoteEvery = TimeSpan.FromSeconds(10);

    public RTAInvitation CreateRTAInvitation(RTAInvitationRequest inRequest)
    {
        var room = Database.Find<StoredRoom>(inRequest.RoomID);
        Require(room is { IsOpen: true, IsForsaken: false } && room.Admits(Account.ID), NoRoomError);
        Require(room.MasterCUID == Account.Info.CUID, RTARoom.MasterOnlyError);
        Require(inRequest.TargetCUID != Account.Info.CUID && !room.Seats.ContainsValue(inRequest.TargetCUID));
        var guest = Database.FindAccount(inRequest.TargetCUID);
        Require(
            guest is not null
                && Database.Find<RTASeen>(SeenKey(inRequest.TargetCUID)) is { } seen
                && TimeHelper.NowTime - seen.Time < AwayAfter,
            OfflineError
        );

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
        if (
            Database.Find<RTAInvitation>(inInvitation._id) is { } invitation
            && Database.InGroup<RTAInvitation>(InvitedGroup(Account.Info.CUID)).Exists(it => it._id == invitation._id)
        )
            Database.Remove<RTAInvitation>(invitation._id);
        return new() { Invitations = [.. InvitationsOf(Account.Info.CUID, StoredRoom.Sweep(Database, _ => false))] };
    }

    private static string InvitedGroup(int cuid) => $"rta-invited {cuid}";

    private static string SeenKey(int cuid) => $"rta-seen {cuid}";

    /// <summary>The player's invitations into rooms that are still there, oldest first; the lapsed go.</summary>
    private IEnumerable<RTAInvitation> InvitationsOf(int cuid, List<StoredRoom> rooms)
    {
        var now = TimeHelper.NowTime;
        var all = Database.InGroup<RTAInvitation>(InvitedGroup(cuid)).OrderBy(it => it.InviteTime).ToList();
        var live = all.FindAll(it => it.ExpireTime > now && rooms.Exists(room => room.Info._id == it.Room?._id));
        all.Except(live).ToList().ForEach(it => Database.Remove<RTAInvitation>(it._id));
        return live;
    }

    private void NoteSeen()
    {
        var key = SeenKey(Account.Info.CUID);
        if (Database.Find<RTASeen>(key) is { } seen && TimeHelper.NowTime - seen.Time < SeenNoteEvery)
            return;
        Database.Put(key, new RTASeen { Time = TimeHelper.NowTime });
    }
}

/// <summary>When a player last asked for invitations.</summary>
public sealed class RTASeen
{
    public DateTime Time;
}
