namespace Velmora.LocalServer.Friends;

/// <summary>
/// The Wardens that a card lends, stored apart from the rest of the card: they change far less often than the player's
/// details, and are most of its text.
/// </summary>
internal sealed class LentWardens
{
    public List<BattleSupportJobRoleData> RoleDataList = [];
}
