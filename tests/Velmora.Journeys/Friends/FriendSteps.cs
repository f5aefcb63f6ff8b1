namespace Velmora.Journeys.Friends;

internal static class FriendSteps
{
    /// <summary>Waits until the server holds a Warden in the Captain's lending slot of this account.</summary>
    public static void WaitForCaptainLent(this HeadlessGame game, int lenderCUID) =>
        game.WaitForServer(
            () =>
                game.Server.Read(database =>
                    StoredLending
                        .Of(database, database.FindAccount(lenderCUID)!)
                        .Slots.GetFriendData(SupportJobType.Captain)!
                        .RoleID
                ) != "",
            "the Captain's slot is filled"
        );

    /// <summary>The entry of a named player among the friend screen's lists, once it is shown.</summary>
    public static FriendInfoUI FriendEntry(this HeadlessGame game, string name)
    {
        game.See($"FriendInfoUI/'{name}'");
        return game.Find("FriendPanel").GetAllInChildren<FriendInfoUI>().Single(each => each.PlayerInfo?.Name == name);
    }

    /// <summary>From the lobby, finds a player by a part of the name and sends a friend request to the one so named.</summary>
    public static void SendFriendRequestByName(this HeadlessGame game, string search, string name)
    {
        game.Click("Friends");
        game.Click("SearchTab");
        game.Click("FriendSearchOptionButton");
        game.Click("FriendSearchOptionPanel/ByName");
        game.Type("SearchInput", search);
        game.Click("FriendPanel/Search");
        game.Click(game.FriendEntry(name).SendRequestButton);
        game.See("'An invitation stands between you two.'");
    }
}
