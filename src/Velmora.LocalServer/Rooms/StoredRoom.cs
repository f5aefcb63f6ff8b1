using System.Security.Cryptography;
using System.Text;
using Velmora.LocalServer.Account;

namespace Velmora.LocalServer.Rooms;

/// <summary>A room that has been handed out. Its record is all that the routes and the room server share.</summary>
public sealed class StoredRoom
{
    private static readonly TimeSpan TimeToEnter = TimeSpan.FromMinutes(2);

    public RoomDBInfo Info = new();
    public bool IsEntered;

    /// <summary>Its battle has begun, and a member who lost the connection may come back to it.</summary>
    public bool IsFighting;

    /// <summary>Handed out by a developer's server, where an arena room may fight a test team that pays nothing.</summary>
    public bool IsDeveloperTest;

    /// <summary>Who may enter: each account's identifier, with the public number of its card among the players.</summary>
    public Dictionary<string, int> Seats = [];

    /// <summary>A player asked for it (a stage's, a duel's), and it counts among the share of rooms that players may hold.</summary>
    public bool IsOpenedByPlayer;

    /// <summary>Anyone who knows its password may come in, up to <see cref="MostMembers"/>; not only those seated.</summary>
    public bool IsOpen;

    /// <summary>Where the request that opened it came from; empty for this machine's own code.</summary>
    public string Address = "";

    public int MostMembers;

    /// <summary>The number of the member who is master now, as the live room last wrote it.</summary>
    public int MasterCUID = RTARoomSyncData.EmptyCUID;

    /// <summary>Accounts that a member has invited, who come in without the password.</summary>
    public HashSet<string> Invited = [];

    /// <summary>The password's digest with the room's own salt; empty for a room without one.</summary>
    public string PasswordDigest = "";

    public const string PasswordError = "UI_RTA_PasswordError";

    /// <summary>The log of the battle that the room fights for its one seat, which is settled whenever the room closes before the battle has been scored.</summary>
    public string BattleLogID = "";

    public bool IsForsaken => !IsEntered && TimeHelper.NowTime - Info.Time > TimeToEnter;

    /// <summary>Closes the rooms that match, settling any battle that they held, and returns the rest.</summary>
    public static List<StoredRoom> Sweep(ServerDatabase inDatabase, Predicate<StoredRoom> inIsGone)
    {
        var rooms = inDatabase.All<StoredRoom>();
        rooms.FindAll(inIsGone).ForEach(room => AbandonedBattles.CloseWithin(inDatabase, room));
        rooms.RemoveAll(inIsGone);
        return rooms;
    }

    public bool Admits(string inAccountID) => Seats.ContainsKey(inAccountID);

    public static string DigestOf(string inRoomID, string inPassword) =>
        inPassword == "" ? "" : LoginCredential.DigestOf($"{inRoomID}:{inPassword}");

    /// <summary>The error identifier that keeps a newcomer out of an open room, or none.</summary>
    public string? RefusalOf(string inAccountID, string inPassword)
    {
        if (!IsOpen)
            return "UI_RoomConnectError";
        if (Seats.Count >= MostMembers)
            return RTARoomSyncData.RoomMaxPlayerError;
        if (Invited.Contains(inAccountID))
            return null;
        // Compared as digests of one length, so that the time taken says nothing of the password.
        return CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(PasswordDigest),
            Encoding.UTF8.GetBytes(DigestOf(Info._id, inPassword))
        )
            ? null
            : PasswordError;
    }

    /// <summary>Whether a newcomer comes in only with the password.</summary>
    public bool NeedsPassword(string inAccountID) => IsOpen && PasswordDigest != "" && !Invited.Contains(inAccountID);

    public PlayerInfo PlayerOf(string inAccountID) => Info.Players.First(player => player.CUID == Seats[inAccountID]);
}
