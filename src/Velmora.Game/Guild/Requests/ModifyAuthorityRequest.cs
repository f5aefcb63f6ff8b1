namespace Velmora.Game.Guild.Requests;

/// <summary>Names the member to promote, demote or expel.</summary>
public sealed class ModifyAuthorityRequest
{
    public int MemberCUID;
}

/// <summary>The members whom a change of president has touched.</summary>
public sealed class ModifyAuthorityResult
{
    public List<PlayerGuildInfo> ReplaceMemberList = [];
}
