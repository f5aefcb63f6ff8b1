/*
 * Checks the messenger's conversations: the shape of their dialogue graph, progress through them,
 * previews, merging of contact lists, sorting, intimacy and skins. The constructor loads two small
 * tables before each test, and most tests then build held records with Talk and Contact and
 * compare what the game types derive from them. Rows D1 to D4 and the dialogue ids are shared by
 * the tests, so a change to a row shifts the expected numbers in several of them.
 */
namespace Velmora.Game.Tests.Line;

public sealed class MessengerTests : GameTest
{
    public MessengerTests()
    {
        // D2 and D3 wait for D1. D4 hangs on an activity, which keeps H3 out of the role list when
        // nothing is running.
        Table<LineDramaStaticData>(
            "ID@RoleID@PreconditionID@ActivityIDs\nD1@H1@@\nD2@H1@D1@\nD3@H2@D1@\nD4@H3@@Closed"
        );
        // The graph is open to yes or nope, yes to paid, nope through free to paid, then photo.
        // Photo names gone, which has no row, and that makes photo the last line.
        Table<LineDialogStaticData>(
            """
            ID@DramaID@Type@Dialog@NextDialogIDs@Energy
            open@D1@@First@yes~nope@
            yes@D1@MultiChoose@@paid@
            nope@D1@MultiChoose@@free@
            free@D1@SingleChoose@@paid@0
            paid@D1@SingleChoose@@photo@5
            photo@D1@Reward@@gone@5
            again@D2@@Second@@
            """
        );
    }

    [Fact]
    public void AConversationKnowsItsBranchesAndEnds()
    {
        var drama = LineDramaStaticData.GetStaticData("D1")!;

        Assert.Equal(2, drama.ChooseCount);
        Assert.Equal(["photo"], drama.LastLineDialogStaticIDs);
        // Open is found because it leads to nope, a MultiChoose line. Paid is SingleChoose, so
        // asking for it gives null although yes and free both lead there.
        Assert.Equal("open", drama.GetMultiChooseDialogDataByNextID("nope")?.ID);
        Assert.Null(drama.GetMultiChooseDialogDataByNextID("paid"));
        Assert.Equal(["H1", "H2"], LineDramaStaticData.AllDramaRoleIDs(new()));
    }

    /// <summary>
    /// D1 needs two choices plus one reward, three in all. Open and gone do not count towards them,
    /// so the third case has two. The last line need not be the final one, but an empty id or one
    /// without a row leaves the talk unfinished.
    /// </summary>
    [Theory]
    [InlineData("yes~paid~photo", "open", true)]
    [InlineData("nope~free~paid", "paid", true)]
    [InlineData("yes~paid~gone~open", "photo", false)]
    [InlineData("yes~paid~photo", "", false)]
    [InlineData("yes~paid~photo", "gone", false)]
    public void FinishingTakesThreeUnlocksAndALastLine(string unlocked, string lastLine, bool isFinish) =>
        Assert.Equal(isFinish, Talk("1", "D1", lastLine, unlocked).IsFinish);

    /// <summary>
    /// In the last case yes and paid are replies, photo is the bought picture, and open and the
    /// unknown id add to neither count.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("yes~paid", 2, 0)]
    [InlineData("yes~paid~photo~open~missing", 2, 1)]
    public void APictureCountsAsBoughtAndNotAsAReply(string unlocked, int chosen, int bought)
    {
        var talk = Talk("1", "D1", "", unlocked);
        Assert.Equal((chosen, bought, 1), (talk.ChoseCount, talk.RewardedCount, talk.RewardCount));
    }

    [Fact]
    public void ThePreviewMovesOnAsConversationsOpen()
    {
        // D2 is locked behind D1, so one talk is unfinished and the preview comes from D1,
        // although D2 stands first in the list.
        var contact = Contact("c1", "H1", Talk("10", "D2"), Talk("9", "D1"));
        Assert.Equal(("First", 1), (contact.NewsetDramaDialogString, contact.DramaNotFinishCount));

        contact.RefreshDramaInfo(Talk("9", "D1", "photo", "yes~paid~photo"));
        Assert.Equal(("Second", 1), (contact.NewsetDramaDialogString, contact.DramaNotFinishCount));

        // D2 has no choices or rewards, so a last line alone finishes it.
        contact.RefreshDramaInfo(Talk("10", "D2", "again"));
        Assert.Equal(("First", 0), (contact.NewsetDramaDialogString, contact.DramaNotFinishCount));
        Assert.False(Contact("c2", "H2", Talk("3", "D3")).CheckPrecondition("D3"));
    }

    [Fact]
    public void AMergeKeepsConversationsThatItDoesNotName()
    {
        var contacts = new LineRoleDataContainer();
        contacts.Refresh([Contact("c1", "H1", Talk("1", "D1"), Talk("2", "D2"))]);
        var update = Contact("c1", "H1", Talk("1", "D1", "open"), Talk("", "D4"));
        // The update replaces the contact's Info object and talk 1, keeps talk 2, which it does
        // not name, and drops the talk with an empty id. D2 is then held by two contacts, and the
        // lookup returns talk 3 of the later one.
        contacts.Refresh([update, Contact("c2", "H2", Talk("3", "D2"))]);

        var held = contacts.GetDataByRoleStaticID("H1")!;
        Assert.Same(update.Info, held.Info);
        Assert.Equal([("1", "open"), ("2", "")], held.DramaInfoList.Select(talk => (talk._id, talk.LastLineDialogID)));
        Assert.Equal("3", contacts.GetLineDramaByStaticID("D2")._id);
        Assert.Equal(0, contacts.GetIntimacyLV("H9"));
    }

    /// <summary>
    /// Contacts 10 and 2 have no talks and tie. As text "10" precedes "2", and descending order
    /// turns that round as well.
    /// </summary>
    [Theory]
    [InlineData(ELineRoleSortType.Unread, false, "9 2 10")]
    [InlineData(ELineRoleSortType.Newset, true, "10 2 9")]
    [InlineData(ELineRoleSortType.Newset, false, "9 2 10")]
    public void ContactsSortByTextAndTiesFlipWhenDescending(ELineRoleSortType type, bool isAscension, string expected)
    {
        var filter = new LineRoleFilterInfo { SortType = type, IsAscension = isAscension };
        var sorted = filter.FilterList([Contact("10", "H2"), Contact("9", "H1", Talk("1", "D1")), Contact("2", "H3")]);
        Assert.Equal(expected, string.Join(' ', sorted.Select(contact => contact.Info._id)));
    }

    /// <summary>
    /// Going from level 1 to 3 costs 50 points, so 52 leaves 2. Reaching level 10 takes 1500 and
    /// keeps the rest, while points added at level 10 are dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 4)]
    [InlineData(1, 52, 3, 2)]
    [InlineData(1, 1507, 10, 7)]
    [InlineData(10, 50, 10, 0)]
    public void IntimacyRollsOverUpToLevelTen(int level, int points, int newLevel, int rest)
    {
        var info = new LineRoleInfo { IntimacyLV = level };
        info.AddIntimacy(points);
        Assert.Equal((newLevel, rest), (info.IntimacyLV, info.Intimacy));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    public void AwakeningOpensSkins(int awakenLV, int skins) =>
        Assert.Equal(
            skins,
            Enumerable.Range(0, 4).Count(new LineRoleInfo { AwakenLV = awakenLV }.CheckSkinIndexConditions)
        );

    private static LineRoleDramaInfo Talk(string id, string drama, string lastLine = "", string unlocked = "") =>
        new()
        {
            _id = id,
            StaticID = drama,
            LastLineDialogID = lastLine,
            UnLockDialogIDs = [.. StaticDataHelper.GetListStrings(unlocked)],
        };

    /// <summary>
    /// Info is filled in place, so LineRoleData must create it itself; the talks become the
    /// contact's list.
    /// </summary>
    private static LineRoleData Contact(string id, string role, params List<LineRoleDramaInfo> talks) =>
        new() { Info = { _id = id, StaticID = role }, DramaInfoList = talks };
}
