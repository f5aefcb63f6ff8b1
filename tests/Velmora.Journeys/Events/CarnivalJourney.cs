/*
 * Plays the carnival in a headless lobby: claiming a mission and its prize, the red dot and time
 * label on the lobby tile, and the page that opens by itself once a day. Claims are checked
 * against the server's quests and item counts, the layout by comparing rectangles. The tests of
 * the pop-up order set the Shows flags before StartInLobby, because the pop-ups run as the lobby
 * opens. The daily rule is tested by moving the clock or the stored day of the last showing.
 */
using Velmora.Client.Features.Store.SpecialGifts;

namespace Velmora.Journeys.Events;

public sealed class CarnivalJourney : HeadlessGame
{
    /// <summary>
    /// Names the token item whose count on the server is the player's progress towards the prizes.
    /// </summary>
    private const string Carnival = "Carnival1";

    /// <summary>
    /// Looks the quest up in the server's account on each use, so a claim made just before is
    /// included.
    /// </summary>
    private QuestData Quest(string id) => Server.Account.QuestContainer.GetQuestByStaticID(id)!;

    [Fact]
    public void TheMissionsCountPlayAndPayTokensThatReachThePrizes()
    {
        StartInLobby(EAccountState.MidGame);
        Assert.True(IsShown("Carnival/RedPoint"));
        Click("Carnival");
        See("CarnivalPanel/'Lantern Carnival'");
        KeepPicture("carnival-open");

        Click("CarnivalPanel/QuestItemUI[0]/Reward");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(20, Server.Account.ItemContainer.GetItemCount(Carnival));
        // The server already has the 20 tokens, but the prize can be claimed only once the screen
        // shows them too.
        WaitUntil(() => Find<CarnivalPanel>().QuestCount.Text == "20");

        // The first prize is the one claim left on the screen.
        Click("CarnivalPanel/Reward");
        See("DropResultMessagePanel");
        Click("DropResultMessagePanel/Close");
        // The list holds the indexes of the prizes taken, so the first prize appears as 0.
        Assert.Equal([0], Quest("CarnivalRewards1").ReceivedList);
        KeepPicture("carnival-claimed");

        Click("Home");
        Assert.False(IsShown("Carnival/RedPoint"));
    }

    [Fact]
    public void AMissionToClaimLightsTheCarnivalButtonAlsoBeforeItsGateStage()
    {
        // A count of 1 completes the login mission, so there is something to claim although the
        // carnival is still locked.
        StartInLobby(
            EAccountState.PastPrologue,
            it => it.ChangeQuest(QuestStaticData.GetStaticData("CarnivalLogin")!).SetCount(1)
        );
        Assert.False(GamePassStageControlUI.IsSummonOpen);
        Assert.True(Find<CarnivalLobbyButton>().RedPoint.IsActiveInHierarchy);
        Click("Carnival/Locked");
        Assert.False(IsShown("CarnivalPanel"));
    }

    [Fact]
    public void TheTimeLeftOnTheOffersAndCarnivalTilesKeepsClearOfTheirDotsAndOfOtherTiles()
    {
        StartInLobby(EAccountState.MidGame);
        var carnival = Find<CarnivalLobbyButton>();
        var gifts = Find<SpecialGiftLobbyButton>();
        foreach (
            var (cell, time, dot) in (ValueTuple<SceneObject, ActivityTimeUI, SceneObject>[])
                [
                    (carnival.SceneObject, carnival.TimeUpdateUI, carnival.RedPoint),
                    (gifts.SceneObject, gifts.TimeUpdateUI, gifts.RedPoint),
                ]
        )
        {
            Assert.True(time.ShowRoot.IsActiveInHierarchy, cell.Name);
            var tag = time.ShowRoot.WorldRect;
            Assert.False(
                tag.Overlaps(dot.WorldRect),
                $"{cell.Name}: {tag} covers its dot {dot.WorldRect} in {cell.WorldRect}"
            );
            // Hidden neighbours are left out, since they take no visible space that the label
            // could cover.
            var others = cell.Parent!.Children.Where(other => other != cell && other.IsActive);
            Assert.DoesNotContain(others, other => tag.Overlaps(other.WorldRect));
        }
    }

    // A step of the lobby's pop-ups: it comes as soon as the step before it is done with.
    [Fact]
    public void TheDailyPageFollowsTheOffersAsSoonAsTheyClose()
    {
        (ShowsSpecialGifts, ShowsCarnival) = (true, true);
        StartInLobby(EAccountState.MidGame);
        See("SpecialGiftPanel");
        Assert.False(IsShown("CarnivalPanel"));

        Click("SpecialGiftPanel/Close");
        See("CarnivalPanel");
    }

    // The pop-ups are looked for while the home screen is shown, the messenger over it included, and not while a
    // screen is stacked on it.
    [Theory]
    [InlineData("Messenger", null)]
    [InlineData("Heroes", "Back")]
    public void TheDailyPageComesOverTheHomeScreenAndWaitsForAStackedScreenToClose(string opened, string? wayBack)
    {
        StartInLobby(EAccountState.MidGame);
        Click(opened);
        // Sets the last showing to yesterday's day of the month, so the page is due again although
        // the lobby is already open.
        Preferences.SetInt(CarnivalPanel.LastShowTimeKey, TimeHelper.NowTime.AddDays(-1).Day);
        Pass(3);
        if (wayBack is not null)
        {
            // Time has passed and the page is due, so only the stacked screen can be holding it
            // back.
            Assert.False(IsShown("CarnivalPanel"));
            Click(wayBack);
        }
        See("CarnivalPanel");
        KeepPicture($"daily-page-after-{opened}");
    }

    [Fact]
    public void TheScreenOpensByItselfOnceADayAndTheLobbyGoesOn()
    {
        ShowsCarnival = true;
        StartInLobby(EAccountState.MidGame);
        var panel = Find<CarnivalPanel>("CarnivalPanel");
        // A callback is set when the lobby opened the page itself; it is what lets the remaining
        // pop-ups continue.
        Assert.NotNull(panel.CallBack);
        Click("Back");
        WaitUntil(() => !IsShown("CarnivalPanel"));
        // The lobby's pop-ups went on once; a later opening from the button has nothing of theirs to run.
        Assert.Null(panel.CallBack);

        Restart();
        TouchTitle();
        // Gives the page time to appear, so that its absence after a restart on the same day means
        // something.
        Pass(3);
        Assert.False(IsShown("CarnivalPanel"));

        // A new day and a fresh start bring the page back, which shows that the limit is per day
        // and not for good.
        Skip(TimeSpan.FromDays(1));
        Restart();
        TouchTitle();
        See("CarnivalPanel");
    }
}
