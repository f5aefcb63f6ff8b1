/*
 * Serves a character's comment board: reading it by page, writing or removing one's own comment,
 * and switching a like. A player's comment is found by a key made from the character and the
 * player's CUID, which is what limits each player to one for each character. The routes all answer
 * through Listing, which adds the caller's own comment beside those asked for, so a change has to
 * be saved before Listing runs.
 */
namespace Velmora.LocalServer.Roles;

/// <summary>Each character's board: one comment for each player, and one like for each player and comment.</summary>
public sealed partial class RoleCommentHandler : RouteHandler
{
    private const string NotFound = "CommentNotFound";

    public RoleCommentResult Query(RoleCommentQueryRequest inRequest)
    {
        var row = RoleStaticData.GetStaticData(inRequest.RoleID);
        Require(row is not null && inRequest.Page >= 0);
        var board = NeighbourComments.SeededBoardOf(Database, row);
        // Likes decide the order, and fight value only breaks ties between equal likes.
        var pages = board
            .OrderByDescending(each => (each.Data.GoodCount, each.Data.FightValue))
            .Chunk(RoleCommentData.PageRecordCount)
            .ToList();
        var result = Listing(row.ID, pages.ElementAtOrDefault(inRequest.Page) ?? []);
        // A page beyond the end is empty and counts as the last. With 3 pages, index 2 is the
        // last; an empty board has 0 pages, so page 0 already passes the test.
        result.IsMaxCount = inRequest.Page >= pages.Count - 1;
        // The census takes the whole board, not just the page being shown.
        result.RoleCensusData = inRequest.NeedCensusData ? RoleCensus.Take(Database, row.ID, board) : null;
        return result;
    }

    /// <summary>An amended comment keeps its likes.</summary>
    public RoleCommentResult Comment(RoleCommentRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleOID);
        var phrases = StaticDataHelper.GetListStrings(inRequest.Message ?? "");
        // The build is read from the player's own Warden, so the character named in the request
        // has to be that Warden's.
        Require(role.StaticID == inRequest.RoleID);
        Require(
            phrases.Count is > 0 and <= RoleCommentData.MaxTextCount
                && phrases.TrueForAll(RoleCommentStaticData.StaticDataMap.ContainsKey)
        );
        if (RoleCommentData.FindShortfall(role) is { } shortfall)
            throw new Refusal(shortfall);

        // Writing into the stored comment, when there is one, is what lets its likes survive.
        var comment = OwnComment(role.StaticID) ?? new();
        comment.Write(Database, Account.Info, role, phrases);
        comment.Save(Database);
        return Listing(role.StaticID, comment);
    }

    public RoleCommentResult Remove(RoleCommentRequest inRequest)
    {
        var comment = OwnComment(inRequest.RoleID);
        // The identifier must match the caller's current comment, so an outdated one is refused
        // and nobody else's comment can be removed here.
        Require(comment is not null && comment.Data._id == inRequest.RemoveId, NotFound);
        Database.Remove<StoredComment>(comment.Key);
        return Listing(inRequest.RoleID);
    }

    public RoleCommentResult SelectGood(RoleCommentSelectGoodRequest inRequest)
    {
        var comment = StoredComment
            .BoardOf(Database, inRequest.RoleID)
            .Find(each => each.Data._id == inRequest.CommentID);
        Require(comment is not null, NotFound);
        comment.SwitchLike(Account.ID);
        comment.Save(Database);
        return Listing(inRequest.RoleID, comment);
    }

    private StoredComment? OwnComment(string? roleID) =>
        Database.Find<StoredComment>(StoredComment.KeyOf(roleID, Account.Info.CUID));

    /// <summary>
    /// MyComment is read from the database again, so it is null after a removal and up to date
    /// after a save.
    /// </summary>
    private RoleCommentResult Listing(string? roleID, params IEnumerable<StoredComment> comments) =>
        Answer(
            new RoleCommentResult
            {
                CommentList = [.. comments.Select(comment => comment.AsSeenBy(Account.ID))],
                MyComment = OwnComment(roleID)?.AsSeenBy(Account.ID),
            }
        );
}
