namespace Velmora.Game.Roles.Comments;

/// <summary>Asks for one page of a character's comments.</summary>
public sealed class RoleCommentQueryRequest
{
    public string? RoleID;
    public int Page;
    public bool NeedCensusData;
}
