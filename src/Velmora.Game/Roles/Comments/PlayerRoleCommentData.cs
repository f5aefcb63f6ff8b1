namespace Velmora.Game.Roles.Comments;

/// <summary>A comment, and whether the player who reads it has liked it.</summary>
public sealed class PlayerRoleCommentData
{
    public RoleCommentData Data = new();
    public bool IsGood;
}
