/*
 * Checks the comments players leave on a hero: the board and its pages, the census, likes, removal
 * and what may be written. Most tests get their author from JoinWithBuiltHero, which logs in a new
 * player with a strong enough hero and prepares a request. The neighbours' comments appear only
 * once the board has been queried, so whether a test calls Query before it writes decides how many
 * comments it finds.
 */
namespace Velmora.LocalServer.Tests.Roles;

public sealed class CommentRouteTests : RouteTest
{
    private const string Hero = "H076";
    private static readonly Route Write = RoleCommentRoutes.Comment;

    [Fact]
    public void TheNeighboursFillTheBoardAndTheCensus()
    {
        LogIn();

        var result = Query();

        Assert.Equal((6, true, null), (result.CommentList.Count, result.IsMaxCount, result.MyComment));
        // FindShortfall returns null when a hero lacks nothing, so the neighbours' heroes meet a
        // check of the same kind that players' heroes face.
        Assert.All(result.CommentList, comment => Assert.Null(RoleCommentData.FindShortfall(comment.Data.RoleData!)));
        var census = result.RoleCensusData!;
        Assert.Equal(
            (7, 6, 6),
            (census.CensusTotalCount, census.Top3ArtifactCounts.Sum(), census.Top3EquipSetCounts.Sum())
        );
        // Eight properties are spread over octiles, and the seven heroes counted must turn up in
        // each spread, none lost or counted twice.
        Assert.Equal(Enumerable.Repeat(7, 8), census.CensusPropertyList.Select(spread => spread.OctileCountList.Sum()));
    }

    [Fact]
    public void APageHoldsTenComments()
    {
        for (var player = 0; player < 5; player++)
        {
            var request = JoinWithBuiltHero();
            // The answer is dropped: the call is there to put the six neighbours on the board.
            // Repeating it for later players adds no more of them, so 5 + 6 = 11 comments fill one
            // page of ten and leave one for the next.
            Query();
            Call<RoleCommentResult>(Write, request);
        }

        Assert.Equal(
            [(10, false), (1, true), (0, true)],
            new[] { Query(0), Query(1), Query(2) }.Select(page => (page.CommentList.Count, page.IsMaxCount))
        );
    }

    [Fact]
    public void AnAmendedCommentKeepsItsLikeUntilThatIsTakenBack()
    {
        var request = JoinWithBuiltHero();
        var id = Call<RoleCommentResult>(Write, request).MyComment!.Data._id;
        Assert.Equal((true, 1), Like(id));

        request.Message = "2~";
        // Writing again replaces the text under the same id and keeps the like. Single holds
        // because nothing has queried the board, so no neighbours are on it.
        var amended = Assert.Single(Call<RoleCommentResult>(Write, request).CommentList).Data;

        Assert.Equal((id, "2~", 1), (amended._id, amended.Message, amended.GoodCount));
        // Liking a second time takes the like back.
        Assert.Equal((false, 0), Like(id));
    }

    [Fact]
    public void OnlyItsAuthorRemovesAComment()
    {
        var theirs = Call<RoleCommentResult>(Write, JoinWithBuiltHero()).MyComment!.Data._id;
        // This join logs in a second player, so the removals below are sent by the author of this
        // comment and not of the first.
        var mine = Call<RoleCommentResult>(Write, JoinWithBuiltHero()).MyComment!.Data._id;

        AssertRefused(
            "CommentNotFound",
            RoleCommentRoutes.Remove,
            new RoleCommentRequest { RoleID = Hero, RemoveId = theirs }
        );
        Assert.Null(
            Call(RoleCommentRoutes.Remove, new RoleCommentRequest { RoleID = Hero, RemoveId = mine }).MyComment
        );
        // The query brings the neighbours' comments in, so the list is cut down to the two ids in
        // question before it is compared.
        Assert.Equal([theirs], Query().CommentList.Select(comment => comment.Data._id).Intersect([theirs, mine]));
    }

    /// <summary>
    /// A phrase is a number followed by "~". The cases are no phrase, free text, thirteen phrases,
    /// and a valid phrase on the hero at index 1, which was not built up.
    /// </summary>
    [Theory]
    [InlineData("", 0, Refusal.BadRequest)]
    [InlineData("<b>free text</b>~", 0, Refusal.BadRequest)]
    [InlineData("1~1~1~1~1~1~1~1~1~1~1~1~1~", 0, Refusal.BadRequest)]
    [InlineData("1~", 1, "UI_Recommend_WakeUpLess")]
    public void ACommentIsUpToTwelveKnownPhrasesOnABuiltHero(string message, int heroIndex, string error)
    {
        JoinWithBuiltHero();
        var role = Account.RoleDataContainer.Roles[heroIndex];
        AssertRefused(
            error,
            Write,
            new RoleCommentRequest
            {
                RoleID = role.StaticID,
                RoleOID = role._id,
                Message = message,
            }
        );
    }

    /// <summary>
    /// Only the leader is built up, and the request names it by both its kind, Hero, and its own
    /// id. This relies on a new player's leader being that hero.
    /// </summary>
    private RoleCommentRequest JoinWithBuiltHero()
    {
        var leader = LogIn(adjust: it => it.BuildUp(it.Account.RoleDataContainer.Leader!)).RoleDataContainer.Leader!;
        return new()
        {
            RoleID = Hero,
            RoleOID = leader._id,
            Message = "3~7~3~",
        };
    }

    private RoleCommentResult Query(int page = 0) =>
        Call(
            RoleCommentRoutes.Query,
            new RoleCommentQueryRequest
            {
                RoleID = Hero,
                Page = page,
                NeedCensusData = page == 0,
            }
        );

    /// <summary>
    /// Toggles the like and reads the first comment of the answer, so it fits boards where the
    /// liked comment comes first, such as one with a single comment.
    /// </summary>
    private (bool IsGood, int Count) Like(string id)
    {
        var liked = Call(
            RoleCommentRoutes.SelectGood,
            new RoleCommentSelectGoodRequest { RoleID = Hero, CommentID = id }
        ).CommentList[0];
        return (liked.IsGood, liked.Data.GoodCount);
    }
}
