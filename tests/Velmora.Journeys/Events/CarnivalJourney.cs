using Velmora.Client.Features.Store.SpecialGifts;

namespace Velmora.Journeys.Events;

public sealed class CarnivalJourney : HeadlessGame
{
    private const string Carnival = "Carnival1";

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
        WaitUntil(() => Find<CarnivalPanel>().QuestCount.Text == "20");

        // The first prize is the one claim left on the screen.
        Click("CarnivalPanel/Reward");
        See("DropResultMessagePanel");
        Click("DropResultMessagePanel/Close");
        Assert.Equal([0], Quest("CarnivalRewards1").ReceivedList);
        KeepPicture("carnival-claimed");

        Click("Home");
        Assert.False(IsShown("Carnival/RedPoint"));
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
            var others = cell.Parent!.Children.Where(other => other != cell && other.IsActive);
            Assert.DoesNotContain(others, other => tag.Overlaps(other.WorldRect));
        }
    }

    // The daily page is stacked, which would close what is open over the home screen, and landing on it as the
    // player closes a window or comes back from a screen takes them where they did not go: it waits for an arrival.
    [Theory]
    [InlineData("", "SpecialGiftPanel/Close")]
    [InlineData("SpecialGift", "SpecialGiftPanel/Close")]
    [InlineData("Messenger", "LinePanel/Close")]
    [InlineData("Heroes", "Back")]
    public void TheDailyPageNeitherClosesNorFollowsWhatThePlayerOpenedAndComesAtTheirNextArrival(
        string opened,
        string wayBack
    )
    {
        // With nothing opened by hand, the day's offers open by themselves.
        ShowsSpecialGifts = opened == "";
        StartInLobby(EAccountState.MidGame);
        if (opened != "")
            Click(opened);
        Preferences.SetInt(CarnivalPanel.LastShowTimeKey, TimeHelper.NowTime.AddDays(-1).Day);
        Pass(3);
        Assert.False(IsShown("CarnivalPanel"));

        Click(wayBack);
        Pass(3);
        Assert.False(IsShown("CarnivalPanel"));
        Assert.True(IsShown("LobbyMainUIControl"));

        (ShowsSpecialGifts, ShowsCarnival) = (false, true);
        Restart();
        TouchTitle();
        See("CarnivalPanel");
    }

    [Fact]
    public void TheScreenOpensByItselfOnceADayAndTheLobbyGoesOn()
    {
        ShowsCarnival = true;
        StartInLobby(EAccountState.MidGame);
        var panel = Find<CarnivalPanel>("CarnivalPanel");
        Assert.NotNull(panel.CallBack);
        Click("Back");
        WaitUntil(() => !IsShown("CarnivalPanel"));
        // The lobby's pop-ups went on once; a later opening from the button has nothing of theirs to run.
        Assert.Null(panel.CallBack);

        Restart();
        TouchTitle();
        Pass(3);
        Assert.False(IsShown("CarnivalPanel"));

        Skip(TimeSpan.FromDays(1));
        Restart();
        TouchTitle();
        See("CarnivalPanel");
    }
}
