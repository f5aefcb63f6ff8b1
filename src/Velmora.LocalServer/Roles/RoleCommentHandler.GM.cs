namespace Velmora.LocalServer.Roles;

/// <summary>Lets a developer add likes to a comment, or take them away, to see how the board orders it.</summary>
public sealed partial class RoleCommentHandler
{
    private const int MostGMLikes = 10_000;

    /// <summary>Added likes come from nobody, so that no player's own like is counted twice; taking away takes those first.</summary>
    [DeveloperOnly]
    public JObject GMAddGood(GMCommentLikes inRequest)
    {
        Require(Math.Abs(inRequest.Value) <= MostGMLikes, "GMCountTooLarge");
        var comment =
            Database.All<StoredComment>().Find(each => each.Data._id == inRequest.OID && inRequest.OID != "")
            ?? throw new Refusal(NotFound);
        var likes = comment.Likes;
        for (var added = 0; added < inRequest.Value; added++)
            likes.Add(
                new()
                {
                    _id = $"{NobodyPrefix}{Database.NewID()}",
                    SelectID = comment.Data._id,
                    RoleID = comment.Data.RoleID,
                }
            );
        if (inRequest.Value < 0)
        {
            var taken = likes.OrderBy(like => !like._id.StartsWith(NobodyPrefix, StringComparison.Ordinal));
            foreach (var like in taken.Take(-inRequest.Value).ToList())
                likes.Remove(like);
        }
        comment.Data.GoodCount = likes.Count;
        comment.Save(Database);
        return [];
    }

    private const string NobodyPrefix = "nobody ";
}
