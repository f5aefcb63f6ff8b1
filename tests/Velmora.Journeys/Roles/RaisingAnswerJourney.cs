/*
 * Puts level up, star up, imprint and awakening through shared checks, driven by tables that pair
 * a screen's name with its route. Open prepares the account and the screen for a name, and returns
 * the last button to press together with a condition for success. One test looks in between the
 * press and the request; the other loses an answer and has the request sent again. The conditions
 * read the server and the screen anew at each call, so they can be polled.
 */
using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Roles;

/// <summary>
/// Each raising screen plays its effects under an unseen cover first and sends its request after them; the answer is
/// drawn and lifts the cover.
/// </summary>
public sealed class RaisingAnswerJourney : HeadlessGame
{
    private RoleData StoredHero => Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];

    /// <summary>
    /// The names have to match the cases in Open. An unknown name would not fail there but open the
    /// awakening, which is the default case.
    /// </summary>
    public static TheoryData<string, Route> Screens =>
        new()
        {
            { "level up", RoleRoutes.AddRoleExp },
            { "star up", RoleRoutes.UpgradeRole },
            { "imprint", RoleRoutes.ImprintRole },
            { "awakening", RoleRoutes.RoleAwaken },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheRequestGoesOnceTheEffectsHavePlayedAndItsAnswerLiftsTheCover(string screen, Route route)
    {
        var (confirm, isRaised) = Open(screen);

        Press(confirm);
        // Short enough to fall within the effects: the cover is already up while no request has
        // gone out.
        Pass(0.2);
        Assert.Empty(Server.Requests(route));
        Assert.True(IsShown("EmptyImageLoadingUI"), $"The {screen} plays its effects uncovered.");

        // The condition can come true before the closing animation is over, so the cover is looked
        // for only after settling.
        WaitUntil(isRaised);
        Settle();
        Assert.Single(Server.Requests(route));
        Assert.False(IsShown("EmptyImageLoadingUI"));
    }

    /// <summary>
    /// Level up is not in this table; LevelUpJourney loses its answer in a test of its own, for
    /// giving up as well as for sending again.
    /// </summary>
    public static TheoryData<string, Route> ALostAnswerIsAskedAboutInTheOpenAndDrawnOnceSentAgainCases =>
        new()
        {
            { "star up", RoleRoutes.UpgradeRole },
            { "imprint", RoleRoutes.ImprintRole },
            { "awakening", RoleRoutes.RoleAwaken },
        };

    [Theory]
    [MemberData(nameof(ALostAnswerIsAskedAboutInTheOpenAndDrawnOnceSentAgainCases))]
    public void ALostAnswerIsAskedAboutInTheOpenAndDrawnOnceSentAgain(string screen, Route route)
    {
        var (confirm, isRaised) = Open(screen);

        this.LoseOnce(route, () => Click(confirm), ELostAnswer.Resend);

        Assert.True(isRaised(), $"The {screen} sent again was not drawn.");
        Assert.False(IsShown("EmptyImageLoadingUI") || IsShown("LoadingUI"));
    }

    /// <summary>
    /// Goes as far as the last press before the effects and leaves that one to the caller. The
    /// condition is meant for after that press, and joins the stored result with a sign that the
    /// screen has drawn it.
    /// </summary>
    private (string Confirm, Func<bool> IsRaised) Open(string screen)
    {
        switch (screen)
        {
            case "level up":
                StartInLobby(
                    EAccountState.PastPrologue,
                    it =>
                    {
                        it.SetCount(ItemStaticData.ExpItemID_B, 10);
                        it.SetCount(ItemStaticData.MoneyItemID, 400_000);
                    }
                );
                OpenHero("LevelUp");
                Click("SelectAuto");
                // The stored level rises before the answer is drawn, so the panel must show the
                // same level before this counts as raised.
                return (
                    "AddExp",
                    () => StoredHero.LV > 1 && Find<ExpItemRoleUpgradePanel>().RoleData!.LV == StoredHero.LV
                );
            case "star up":
                StartInLobby(
                    EAccountState.PastPrologue,
                    it =>
                    {
                        var hero = it.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];
                        // At the cap the same screen offers the promotion.
                        hero.LV = hero.MaxLV;
                        it.SetCount(ItemStaticData.UpgradeItemID_M, 20);
                        it.SetCount(ItemStaticData.MoneyItemID, 400_000);
                    }
                );
                OpenHero("LevelUp");
                // Fixed before the promotion; reading it inside the condition would compare the
                // star with itself and could not come true.
                var star = StoredHero.Star;
                return ("Promote", () => StoredHero.Star > star && IsShown("SuccessUpgradeMessageBox"));
            case "imprint":
                StartInLobby(
                    EAccountState.PastPrologue,
                    it =>
                    {
                        it.Grant("H076");
                        it.SetCount(ItemStaticData.MoneyItemID, 10_000);
                    }
                );
                RolePanel.ShowPanel(
                    LobbyStageControl.LobbyUIRoot,
                    GameControl.Account.RoleDataContainer.GetRolesByStaticID("H076")[0]
                );
                Click("Imprint");
                See("RoleUpgradePanel");
                Settle();
                AddFromList("RoleUpgradePanel/Card");
                Click("ImprintNow");
                // The confirm button is the one in the message box, because ImprintNow was already
                // pressed above. One copy takes the imprint from 1 to 2.
                return ("MessageBox/OK", () => StoredHero.ImprintLV == 2 && IsShown("SuccessImprintMessageBox"));
            default:
                StartInLobby(
                    EAccountState.PastPrologue,
                    it =>
                    {
                        it.SetCount("R001", 10);
                        it.SetCount(ItemStaticData.AwakenEnergyItemID, 10);
                        it.SetCount("25", 2);
                    }
                );
                OpenHero("Awaken");
                // The touches come before AwakenNow, so the returned button is the only press
                // still to be made.
                for (var touch = 0; touch < 5; touch++)
                    Click("Touch");
                return ("AwakenNow", () => StoredHero.AwakenLV == 1 && IsShown("SuccessPropertyMessageBox"));
        }
    }

    /// <summary>
    /// The name given is that of the button on the hero's screen. The index picks the first match,
    /// should the name appear on several cards.
    /// </summary>
    private void OpenHero(string screen)
    {
        Click("Heroes");
        Click("Card/'Ashveil'[0]");
        Click(screen);
        Settle();
    }

    /// <summary>A press and release with no settling after it, which would wait the effects out.</summary>
    private void Press(string path)
    {
        // Worked out once, so press and release land on the same spot even if the button moves
        // under the pointer.
        var point = Find(path).ScreenRect.Center;
        Input.FeedPointerDown(point);
        // One step between the two lets the press be handled before the release arrives.
        Pass();
        Input.FeedPointerUp(point);
        Input.FeedPointerLeave();
    }
}
