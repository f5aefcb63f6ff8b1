/*
 * Checks the comment board of a hero, with the census and team analysis that go with it. OpenBoard
 * enters the board through the hero's card, and Board then gives access to its state. Comments are
 * built from numbered phrases, and their count is checked on the client and in the server's
 * database. Other tests fail a request and see that the panel neither loses its place nor adds a
 * message of its own.
 */
namespace Velmora.Journeys.Roles;

public sealed class CommentJourney : HeadlessGame
{
    private RoleCommentPanel Board => Find<RoleCommentPanel>();

    [Fact]
    public void ACommentIsWrittenAmendedAndRemoved()
    {
        // Builds the leader up first, because a hero awakened too few times may not be commented
        // on.
        OpenBoard(it => it.BuildUp(it.Account.RoleDataContainer.Leader!));
        Click("Write");
        Click("Send");
        See("'Choose at least one phrase.'");
        // RemoveMessage takes back the last phrase, Phrase[0], and leaves 2 and 6. Phrases are
        // stored by index plus one, so the message is "3~7~", and adding Phrase[2] again makes it
        // "3~7~3~".
        foreach (var control in (string[])["Phrase[2]", "Phrase[6]", "Phrase[0]", "RemoveMessage", "Send"])
            Click(control);
        Assert.Equal("Shines against bosses. Hits very hard. ", Board.MyCommentData!.Data.GetMessage());

        Click("Write");
        Click("Phrase[2]");
        Click("Send");
        // Amending replaces the comment: the board holds six others and this one, not eight.
        Assert.Equal(("3~7~3~", 7), (Board.MyCommentData.Data.Message, Board.CommentList.Count));

        Click("RemoveComment");
        Click("MessageBox/OK");
        Assert.Equal(
            (6, 6),
            (Board.CommentList.Count, Server.Read(database => StoredComment.BoardOf(database, "H076").Count))
        );
    }

    [Fact]
    public void AReaderLikesACommentAndItsBuildOutlastsADataUpdate()
    {
        OpenBoard();
        Click("Write");
        See("'Awaken this Warden five times'");
        var (top, likes) = (Board.CommentList[0], Board.CommentList[0].Data.GoodCount);
        Click("RoleCommentUI[0]/Like");
        Assert.Equal((true, $"{likes + 1}"), (top.IsGood, Text("RoleCommentUI[0]/GoodCount")));

        // Another server may leave the commenter's own ID on the snapshot.
        top.Data.RoleData!._id = "someone else's";
        Click("RoleCommentUI[0]/Build");
        // An update for the whole screen must not swap the commenter's snapshot for another hero's
        // data.
        DataUpdateListenerHelper.FireUIDataUpdate(LobbyStageControl.Instance!.SceneObject, null);
        Assert.Same(top.Data.RoleData, Board.RoleCommentInfoPanel.NowRoleInfoUI.RoleData);
    }

    [Fact]
    public void APageThatFailedIsAskedForAgainAndTheRequestLayerAloneTellsOfIt()
    {
        OpenBoard();
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleCommentRoutes.Query))
        {
            Board.OnDisplayMore();
            // The first query came from opening the board; the second is the refused one.
            WaitUntil(() => Server.Requests(RoleCommentRoutes.Query).Count == 2);
            Settle();
        }
        Assert.False(IsShown("MessageBox"));
        Board.OnDisplayMore();
        See("'That is every comment.'");
        // The counter moved once for two attempts, so the failed page was asked for again and not
        // skipped.
        Assert.Equal(1, Board.NowQueryLimt);
    }

    [Fact]
    public void ACensusWithoutGearShowsNoFavourites()
    {
        OpenBoard(it => it.Grant("H801"), "Emberling");
        See("CommentEmpty");
        See("Census");
        Assert.False(IsShown("FirstRateArtifact") || IsShown("FirstRateEquipSet"));

        Click("Census");
        See("RoleCensusDataPanel");
        Assert.DoesNotContain(Texts("RoleCensusDataPanel"), text => text.Contains("counted"));
    }

    [Fact]
    public void ARefusedTeamAnalysisLooksAsAnEmptyOneWithoutAWord()
    {
        StartInLobby(EAccountState.PastPrologue);
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleAnalysisRoutes.QueryRoleTeamAnalysisContainer))
        {
            RoleTeamAnalysisPanel.ShowPanel(SceneStaticData.GetStaticData(SceneStaticData.PVPSceneID)!, null);
            // The refusal ends in the same text that an empty analysis shows.
            See("RoleTeamAnalysisPanel/'" + LocalizationText.GetText("UI_Analysis_Empty") + "'");
            Settle();
        }
        Assert.False(IsShown("MessageBox"));
    }

    private void OpenBoard(Action<Ledger>? adjust = null, string hero = "Ashveil")
    {
        StartInLobby(EAccountState.PastPrologue, adjust);
        Click("Heroes");
        Click($"Card/'{hero}'");
        Click("Comments");
        See("Census");
    }
}
