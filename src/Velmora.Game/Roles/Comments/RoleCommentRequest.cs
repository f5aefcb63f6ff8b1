namespace Velmora.Game.Roles.Comments;

/// <summary>Asks to write or remove the player's comment on a character.</summary>
public sealed class RoleCommentRequest
{
    public string? RoleID;
    public string? Message;

    /// <summary>The ID of the player's own copy of the character.</summary>
    public string? RoleOID;

    /// <summary>The last page that the client shows.</summary>
    public int QueryLimit;
    public string? RemoveId;
}

/// <summary>The answer of every comment route.</summary>
public sealed class RoleCommentResult : ServerBaseResult
{
    public List<PlayerRoleCommentData> CommentList = [];
    public PlayerRoleCommentData? MyComment;
    public bool IsMaxCount;
    public RoleCensusData? RoleCensusData;
}
