namespace Velmora.Game.Roles.Comments;

/// <summary>Asks to like a comment, or to take the like back.</summary>
public sealed class RoleCommentSelectGoodRequest
{
    public string? CommentID;
    public string? RoleID;
    public int QueryLimit;
}
