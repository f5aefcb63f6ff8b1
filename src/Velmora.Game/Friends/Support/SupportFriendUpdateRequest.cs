namespace Velmora.Game.Friends.Support;

/// <summary>Changes the given support slots.</summary>
public sealed class SupportFriendUpdateRequest
{
    public List<SupportRoleInfo> FriendDatas = [];
}

/// <summary>All support slots after a change.</summary>
public sealed class SupportFriendUpdateResult : ServerBaseResult
{
    public List<SupportRoleInfo> SupportRoleList = [];

    public SupportRoleInfo? GetRoleInfo(SupportJobType inJob) => SupportRoleList.Find(slot => slot.Job == inJob);
}
