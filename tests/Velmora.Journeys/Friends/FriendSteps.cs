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
}
