/*
 * Tests the Monkey, which clicks about at random from a seed and collects the problems it meets.
 * Play builds a small game for it, a page with a Store button that opens a dialog, and the
 * dialog's Buy button commits the fault named by the caller. What comes back is the monkey's
 * problems and the frame number of every press of Buy. The faults lie one dialog deep, so the
 * monkey has to find its way there and tell it in the report.
 */
using Velmora.Tools.Monkeys;

namespace Velmora.Journeys.Harness;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("throws", "a spring broke")]
    [InlineData("hangs", "A cover never lifts: nothing could be clicked for 180 seconds. In front is Page/Loading.")]
    [InlineData("traps", "There is no way home from: Page/Trap/Sort.")]
    public void AFaultBehindADialogIsFoundWithTheWayThere(string fault, string report)
    {
        // One fault must give one problem, however often the monkey came back to press Buy.
        var problem = Assert.Single(Play(fault, seed: 1).Problems);

        Assert.Contains(report, problem);
        Assert.Contains("after it", problem);
    }

    // What the screens send as it stands and leave the server to judge, its refusal is the game at work; nothing else
    // is, nor another refusal of the same request.
    public static TheoryData<Route, string, bool> Refusals =>
        new()
        {
            { PVPRoutes.SetPVPDefence, TeamData.RoleCountCantBeZeroBeError, false },
            { GuildWarRoutes.SavePlayerDefenceTeamGroup, TeamData.RoleCountCantBeZeroBeError, false },
            { QuestRoutes.RewardQuest, "QuestLocked_QuestLocked", false },
            { QuestRoutes.RewardQuest, "QuestNotFound_QuestNotFound", false },
            { QuestRoutes.RewardQuest, "BadRequest", false },
            { TeamSettingRoutes.AddTeamSetting, "NotEnoughItem_You do not have enough.", false },
            { GuildInvitationRoutes.QueryNoGuildPlayerInfoList, "SearchTooShort", false },
            { FriendRoutes.SendFriendInviteRequest, FriendError.AlreadyAcceptedFriendError, false },
            // A bare refusal of words with a space reads, as every bare text does, under the transport's identifier.
            {
                FriendRoutes.SendFriendInviteRequest,
                $"{WWWError.WWW_ERROR}_{FriendError.AlreadyAcceptedFriendError}",
                false
            },
            {
                FriendRoutes.SendFriendInviteRequest,
                $"{WWWError.WWW_ERROR}_{FriendError.SelfFriendListFullError}",
                true
            },
            { PVPRoutes.SetPVPDefence, TeamData.HasDuplicateRoleError, true },
            { PVPRoutes.PVPCheckTicket, TeamData.RoleCountCantBeZeroBeError, true },
            { GuildWarRoutes.SavePlayerDefenceTeamGroup, TeamData.HasDuplicateRoleError, true },
            { QuestRoutes.RewardQuest, "QuestNotFinished_QuestNotFinished", true },
            { TeamSettingRoutes.AddTeamSetting, "UI_Team_CannotAdd", true },
            { FriendRoutes.SendFriendInviteRequest, "SelfFriendListIsFull", true },
            { FriendRoutes.AcceptFriendInvite, FriendError.AlreadyAcceptedFriendError, true },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void OnlyTheRefusalsOfPressesThatTheScreensLeaveUncheckedAreTakenAsTheGameAtWork(
        Route route,
        string refusal,
        bool isProblem
    )
    {
        // Buy knows no fault of this name and so logs the text as it stands, in the form of a
        // refused request: route, two spaces, "error:" and the refusal. The same route can fall
        // either way: SetPVPDefence with RoleCountCantBeZeroBeError is no problem, with
        // HasDuplicateRoleError it is one.
        var problems = Play($"{route}  error:{refusal}", seed: 1).Problems;

        Assert.Equal(isProblem, problems.Count > 0);
    }

    [Fact]
    public void ASoundGameHasNoProblemsAndASeedReplaysExactly()
    {
        var (problems, clicks) = Play("none", seed: 1);

        Assert.Empty(problems);
        // The lists hold frame numbers, so equal lists mean the same presses at the same moments.
        Assert.Equal(clicks, Play("none", seed: 1).Clicks);
        Assert.NotEqual(clicks, Play("none", seed: 2).Clicks);
    }

    private static (List<string> Problems, List<int> Clicks) Play(string fault, int seed)
    {
        using var monkey = new Monkey(seed);
        List<int> clicks = [];
        var page = Toy.Page();
        // Pressing Exit logs an error, so the sound game stays free of problems only if the monkey
        // keeps away from this button.
        page.Button("Exit", () => Log.Error("left the game"), y: 200);
        page.Button("Store", OpenStore);
        monkey.Play(60);
        return (monkey.Problems, clicks);

        // The dialog spans the whole screen and blocks Exit and Store until Close destroys it.
        void OpenStore()
        {
            var store = page.Cover("Dialog");
            store.Button("Close", store.Destroy, y: 100);
            store.Button("Buy", Buy, y: -100);
        }

        // "hangs" lays a bare cover over everything, so nothing can be clicked any more. "traps"
        // lays one with a button that does nothing, so clicking goes on but never leads home.
        void Buy()
        {
            clicks.Add(Time.Frame);
            if (fault == "throws")
                Log.Error("a spring broke");
            else if (fault == "hangs")
                page.Cover("Loading");
            else if (fault == "traps")
                page.Cover("Trap").Button("Sort");
            else if (fault != "none")
                Log.Error(fault);
        }
    }
}
