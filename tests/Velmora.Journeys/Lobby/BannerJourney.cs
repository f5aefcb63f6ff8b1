/*
 * Drives the lobby's banner carousel by time, by swipes and by clicks. The constructor enters the
 * lobby, loads five activities and schedules three of them, so each test starts with Link, Story
 * and Old as pages 0 to 2. Schedule replaces the account's list and tells the UI, and Offset and
 * Shown read back where the carousel stands and which banners have an active picture.
 */
namespace Velmora.Journeys.Lobby;

public sealed class BannerJourney : HeadlessGame
{
    private const string Art = "UI/Banner/MoonRise";

    public BannerJourney()
    {
        StartInLobby(EAccountState.PastPrologue);
        StaticTable
            .Of<ActivityStaticData>()
            .Load(
                $"ID@Type@LocalizationBanner\nLink@ExternalLink@{Art}\nSummon@SummonPickUp@{Art}\nStory@MainStory@{Art}\nOld@Episode@{Art}\nNew@Episode@{Art}"
            );
        Schedule("Link", "Story", "Old");
    }

    private BannerUIControl Carousel => Find<BannerUIControl>();
    /// <summary>
    /// The list moves left as the pages advance, so page 2 stands at -2; a fraction means that a
    /// turn is under way.
    /// </summary>
    private float Offset => Carousel.BannerListUI.SceneObject.AnchoredPosition.X / BannerUIControl.PageWidth;

    [Fact]
    public void ItGoesRoundByItselfAlsoAfterBeingHiddenInMidTurn()
    {
        Pass(5.2);
        LobbyStageControl.Instance!.SetVisible(false);
        LobbyStageControl.Instance.SetVisible(true);
        Pass(0.7);
        foreach (var page in (int[])[1, 2, 0])
        {
            // The key press counts as activity. Without it the home screen, which fades when left
            // alone, could go during the three turns.
            Press(EKey.Tab);
            WaitUntil(() => Offset == -page, seconds: 5.1);
            Assert.Equal(page, Carousel.DotUIList.FindIndex(dot => dot.IsSelect));
        }
    }

    [Fact]
    public void AShortSwipeSpringsBackAndALongOneWrapsAround()
    {
        // The cases build on each other, starting at page 0: -40 springs back to 0, 120 goes back
        // past the start to 2, -120 goes on past the end to 0, and the last -120 reaches 1.
        foreach (var (by, page) in ((int, int)[])[(-40, 0), (120, 2), (-120, 0), (-120, 1)])
        {
            Drag("BannerUIControl", by, 0);
            Pass(0.6);
            Assert.Equal(-page, Offset);
        }
    }

    [Fact]
    public void OnlyTheShownBannerAndTheNextToSlideInHaveTheirPictures()
    {
        Pass(0.5);
        Assert.Equal([true, true, false], Shown());
        Pass(5.2);
        Assert.Equal(-1, Offset);
        Assert.Equal([false, true, true], Shown());
    }

    [Fact]
    public void ABannerOpensItsOwnActivityOrSaysWhyNot()
    {
        Click("Banner[0]");
        Assert.Equal("https://example.org/", $"{Assert.Single(Device.Opened)}");

        // A schedule of as many banners leaves the banners as they were.
        Schedule("New", "Link", "Story");
        Assert.Equal(
            ["Link", "Story", "Old"],
            Carousel.BannerListUI.BannerUIList.Select(banner => banner.ActivityDBSetting!.ActivityID)
        );
        // Summon is put straight into the banner, because a schedule of the same length would not
        // replace it. Its stage is not passed yet, so the click names 1-4.
        Carousel.BannerListUI.BannerUIList[0].SetData(new() { ActivityID = "Summon" });
        Click("Banner[0]");
        See("ButtomPopupMessage/'1-4'");
    }

    [Fact]
    public void EveryBannerHasItsDotAlsoWhenItIsAlone()
    {
        // One activity instead of three changes the count, so the banners are built anew.
        Schedule("Link");
        Assert.True(Assert.Single(Carousel.DotUIList).SceneObject.IsActiveInHierarchy);
    }

    /// <summary>
    /// A banner without a template counts as not shown, just like one whose template is inactive.
    /// </summary>
    private List<bool> Shown() =>
        [.. Carousel.BannerListUI.BannerUIList.Select(banner => banner.NowBannerTemplate is { IsActive: true })];

    private void Schedule(params string[] activities)
    {
        GameControl.Account.ActivityDBSettingContainer.SettingList =
        [
            .. activities.Select(
                (id, order) =>
                    new ActivityDBSetting
                    {
                        ActivityID = id,
                        Order = order,
                        Info1 = "https://example.org/",
                    }
            ),
        ];
        GameAccountControl.OnDataUpdateToAllUI(null);
        Pass();
    }
}
