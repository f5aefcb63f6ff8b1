/*
 * Plays a chapter's quest claims through the real screens and checks each outcome twice: by what
 * is shown, and by what the server's account and request log hold. The first journey wins a stage
 * and claims its quest from the map. The next three seed star counts on the account before the
 * lobby opens, then tap the star reward with none, all or one of the thresholds reached. The last
 * measures the star box against the map's stages at several screen sizes.
 */
namespace Velmora.Journeys.Quests;

public sealed class ChapterQuestJourney : HeadlessGame
{
    private QuestData? Stored(string id) => Server.Account.QuestContainer.GetQuestByStaticID(id);

    [Fact]
    public void AChaptersStageQuestsAndStarsAreClaimedOnTheMap()
    {
        this.WinTheSecondStage();
        LeaveVictory();
        See("SceneListMapPanel");
        // The pattern also fails on null, so a quest missing from the account fails here too.
        Assert.True(Stored("1_1_Q2") is { IsFinish: true, IsRewarded: false });

        Click("ChapterQuests");
        See("ChapterQuestPanel/'Market Day'");
        // A stage that cannot be reached yet keeps its quest a secret.
        See("ChapterQuestPanel/'??'");
        // Read before the claim, so the reward is checked as a difference of 3000 whatever the
        // account started with.
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        Click("ChapterQuestPanel/ClaimAll");
        Click("DropResultMessagePanel/Close");
        Assert.True(Stored("1_1_Q2")!.IsRewarded);
        Assert.Equal(coins + 3000, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));

        // With nothing to claim, the claim is still sent, and the server's refusal is shown.
        var claims = Server.Requests(QuestRoutes.RewardQuest).Count;
        ExpectError("BadRequest");
        Click("ChapterQuestPanel/ClaimAll");
        See("MessageBox/'Error:'");
        // Counted against the earlier figure because the successful claim went through the same
        // route.
        Assert.Equal(claims + 1, Server.Requests(QuestRoutes.RewardQuest).Count);
    }

    [Fact]
    public void TheStarClaimSaysWhyWhenNoThresholdIsReached()
    {
        StartInLobby(EAccountState.MidGame);
        MainStoryEnterButton.OpenMainStoreyByChapter(ChapterStaticData.GetStaticData("1_1")!);
        See("ChapterStarQuestUIControl/'0/30'");

        // The map never stands still long enough for a click to settle before the pop-up has gone.
        var claim = Find("ChapterStarQuestUIControl/StarReward").ScreenRect.Center;
        Input.FeedPointerDown(claim, Pointer.MouseId);
        Input.FeedPointerUp(claim, Pointer.MouseId);
        Pass(0.5);
        See("ButtomPopupMessage/'Win more stars in this chapter first.'");
        // The empty log shows that the game itself turned the tap down, without asking the server.
        Assert.Empty(Server.Requests(QuestRoutes.RewardQuest));
    }

    [Fact]
    public void WithEveryThresholdReachedAndClaimedTheStarClaimDoesNothing()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                foreach (var id in (string[])["1_1_Star10", "1_1_Star20", "1_1_Star30"])
                {
                    var quest = it.ChangeQuest(QuestStaticData.GetStaticData(id)!);
                    // The flags are written after the count, so the quest ends finished and
                    // rewarded whatever SetCount makes of them.
                    quest.SetCount(30);
                    (quest.IsFinish, quest.IsRewarded) = (true, true);
                }
            }
        );
        MainStoryEnterButton.OpenMainStoreyByChapter(ChapterStaticData.GetStaticData("1_1")!);
        See("ChapterStarQuestUIControl/'30/30'");

        var claim = Find("ChapterStarQuestUIControl/StarReward").ScreenRect.Center;
        Input.FeedPointerDown(claim, Pointer.MouseId);
        Input.FeedPointerUp(claim, Pointer.MouseId);
        Pass(0.5);
        Assert.False(IsShown("ButtomPopupMessage"));
        Assert.Empty(Server.Requests(QuestRoutes.RewardQuest));
    }

    [Fact]
    public void ARefusedStarClaimShowsNoBoxAndNoReward()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // Ten stars on all three quests reach only the first threshold, so there is one
                // reward to ask for.
                foreach (var id in (string[])["1_1_Star10", "1_1_Star20", "1_1_Star30"])
                    it.ChangeQuest(QuestStaticData.GetStaticData(id)!).SetCount(10);
            }
        );
        MainStoryEnterButton.OpenMainStoreyByChapter(ChapterStaticData.GetStaticData("1_1")!);
        See("ChapterStarQuestUIControl/'10/30'");

        ExpectError(Refusal.ServerError);
        // The refusal holds only inside this block, so the tap and the half second for its answer
        // must both fall within it.
        using (Server.Refuse(QuestRoutes.RewardQuest))
        {
            var claim = Find("ChapterStarQuestUIControl/StarReward").ScreenRect.Center;
            Input.FeedPointerDown(claim, Pointer.MouseId);
            Input.FeedPointerUp(claim, Pointer.MouseId);
            Pass(0.5);
        }
        // One logged request proves that the claim went out; without it, the missing boxes below
        // could just mean that the tap did nothing.
        Assert.Single(Server.Requests(QuestRoutes.RewardQuest));
        Assert.Equal((false, false), (IsShown("MessageBox"), IsShown("DropResultMessagePanel")));
        Assert.False(Stored("1_1_Star10")!.IsRewarded);
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheStarBoxLeavesEveryStageInSight(int width, int height)
    {
        // Resized before the lobby opens, so the map is laid out at this size from the start.
        Screen.Resize(width, height);
        StartInLobby(EAccountState.MidGame);
        MainStoryEnterButton.OpenMainStoreyByChapter(ChapterStaticData.GetStaticData("1_1")!);
        var box = Find("ChapterStarQuestUIControl").ScreenRect;
        // Gathers the names of stages whose visible beacon overlaps the box; a stage with no
        // beacon, or a hidden one, is passed over. Names are kept so that a failure tells which
        // stages are covered.
        var covered = Find<SceneListMapPanel>()
            .SceneObject.GetAllInChildren<SceneUIItem>()
            .Select(stage => stage.SceneObject.Find("Beacon"))
            .Where(beacon => beacon is { IsActiveInHierarchy: true } && beacon.ScreenRect.Overlaps(box))
            .Select(beacon => beacon!.Parent!.Name);
        Assert.Empty(covered);
    }
}
