namespace Velmora.LocalServer.Rooms;

/// <summary>
/// Wrong room passwords, counted for each account and for each room, so that no account guesses on, and no room is
/// guessed at by many accounts at once. A count is forgotten when its period has passed since its first try.
/// </summary>
public sealed class PasswordTries
{
    public const string TooManyError = "UI_RTA_PasswordTries";
    public const int MostOfAccount = 5;
    public const int MostOfRoom = 20;
    public static readonly TimeSpan Period = TimeSpan.FromMinutes(10);

    public int Count;
    public DateTime Since;

    /// <summary>Whether the account, or the room, has used its tries for now.</summary>
    public static bool IsBarred(ServerDatabase inDatabase, string inAccountID, string inRoomID) =>
        CountOf(inDatabase, AccountKey(inAccountID)) >= MostOfAccount
        || CountOf(inDatabase, RoomKey(inRoomID)) >= MostOfRoom;

    public static void Strike(ServerDatabase inDatabase, string inAccountID, string inRoomID)
    {
        foreach (var key in new[] { AccountKey(inAccountID), RoomKey(inRoomID) })
        {
            var tries = Live(inDatabase, key) ?? new() { Since = TimeHelper.NowTime };
            tries.Count++;
            inDatabase.Put(key, tries);
        }
    }

    private static int CountOf(ServerDatabase database, string key) => Live(database, key)?.Count ?? 0;

    private static PasswordTries? Live(ServerDatabase database, string key) =>
        database.Find<PasswordTries>(key) is { } tries && TimeHelper.NowTime - tries.Since < Period ? tries : null;

    private static string AccountKey(string accountID) => $"account {accountID}";

    private static string RoomKey(string roomID) => $"room {roomID}";
}
