namespace Velmora.Game.Friends.Support;

/// <summary>A whole list of support slots to store.</summary>
public sealed class SupportFriendUpdateListRequest
{
    public List<SupportRoleInfo> SupportFriendList = [];
}
