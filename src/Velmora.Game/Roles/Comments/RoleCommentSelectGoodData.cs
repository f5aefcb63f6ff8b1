namespace Velmora.Game.Roles.Comments;

/// <summary>The server's record of one like.</summary>
public sealed class RoleCommentSelectGoodData
{
    [MongoID]
    public string _id = "";

    [MongoID]
    public string SelectID = "";
    public string RoleID = "";
}
