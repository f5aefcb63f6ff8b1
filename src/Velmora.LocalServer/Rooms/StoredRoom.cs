namespace Velmora.LocalServer.Rooms;

/// <summary>A room that has been handed out. Its record is all that the routes and the room server share.</summary>
public sealed class StoredRoom
{
    private static readonly TimeSpan TimeToEnter = TimeSpan.FromMinutes(2);

    public RoomDBInfo Info = new();
    public bool IsEntered;

    /// <summary>Its battle has begun, and a member who lost the connection may come back to it.</summary>
    public bool IsFighting;

    /// <summary>Who may enter: each account's identifier, with the public number of its card among the players.</summary>
    public Dictionary<string, int> Seats = [];

    public bool IsForsaken => !IsEntered && TimeHelper.NowTime - Info.Time > TimeToEnter;

    /// <summary>Removes the rooms that match, and returns the rest.</summary>
    public static List<StoredRoom> Sweep(ServerDatabase inDatabase, Predicate<StoredRoom> inIsGone)
    {
        var rooms = inDatabase.All<StoredRoom>();
        rooms.FindAll(inIsGone).ForEach(room => inDatabase.Remove<StoredRoom>(room.Info._id));
        rooms.RemoveAll(inIsGone);
        return rooms;
    }

    public bool Admits(string inAccountID) => Seats.ContainsKey(inAccountID);

    public PlayerInfo PlayerOf(string inAccountID) => Info.Players.First(player => player.CUID == Seats[inAccountID]);
}
