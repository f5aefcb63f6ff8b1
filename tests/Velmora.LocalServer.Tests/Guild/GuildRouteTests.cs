/*
 * Tests the guild routes from founding to dissolving: applications, invitations, ranks, check-ins,
 * cool-downs and the guilds the server seeds itself. Captains made by NewCaptain carry their own
 * session, and As and RefusedAs put that session into the shared Session before sending. Account
 * then shows the captain who acted last, so an assertion on Account depends on the call before it.
 * Found and FoundWith build guilds through the same routes that are under test, and Advance moves
 * the clock for rules that count days.
 */
using System.Text;

namespace Velmora.LocalServer.Tests.Guild;

public sealed partial class GuildRouteTests : RouteTest
{
    private static readonly Route Create = GuildRoutes.CreateGuild;
    private static readonly Route Full = GuildRoutes.QueryFullGuildData;
    private static readonly Route Join = GuildInvitationRoutes.JoinGuild;
    private static readonly Route SignUp = GuildInvitationRoutes.SignUpGuild;

    /// <summary>
    /// Keeps the session that belongs to a login, so that a test can switch between several
    /// players.
    /// </summary>
    private sealed record Captain(AccountData Account, JObject Session)
    {
        public int CUID => Account.Info.CUID;
    }

    /// <summary>
    /// Logs a new player in and leaves the shared Session on them. The default purse is exactly the
    /// founding price: enough to found one guild, with nothing left over.
    /// </summary>
    private Captain NewCaptain(string name, long coins = GuildInfo.FoundingPrice)
    {
        var account = LogIn(adjust: it =>
        {
            it.Account.Info.Name = name;
            it.SetCount(ItemStaticData.MoneyItemID, coins);
        });
        return new(account, Session);
    }

    /// <summary>
    /// Sends the request as this captain. Session stays on the captain afterwards, which is what
    /// lets a test read Account right after the call. Since it writes shared state, it must not be
    /// called from parallel threads.
    /// </summary>
    private T As<T>(Captain captain, Route route, object? request = null)
    {
        Session = captain.Session;
        return Call<T>(route, request);
    }

    /// <summary>
    /// Expects the route to refuse this captain with errorID. Like As, it leaves Session on the
    /// captain.
    /// </summary>
    private void RefusedAs(Captain captain, string errorID, Route route, object? request = null)
    {
        Session = captain.Session;
        AssertRefused(errorID, route, request);
    }

    /// <summary>
    /// The defaults are a name and introduction that founding accepts, so a test overrides just the
    /// value it is about. OpenSelective lets FoundWith bring members in by application.
    /// </summary>
    private static CreateGuildRequest Founding(string name = "Cinderhall", string intro = "Warm hearths here.") =>
        new()
        {
            GuildInfo = new GuildInfo
            {
                Name = name,
                Intro = intro,
                AdmitType = EGuildAdmitType.OpenSelective,
            },
        };

    private static SendGuildInvitationRequest To(string guildID) => new() { RecipientID = guildID };

    private static ModifyAuthorityRequest About(Captain member) => new() { MemberCUID = member.CUID };

    /// <summary>
    /// Finds a guild by name under whichever session is current, so a captain has to be logged in
    /// first. Single throws unless exactly one guild matches. The clone is a snapshot: counts read
    /// from it later are still those of this moment, which the before-and-after comparisons rely
    /// on.
    /// </summary>
    private GuildData Seeded(string name) =>
        Call(GuildRoutes.SearchGuild, new SearchGuildRequest { Name = name }).GuildDatas.Single().DeepClone();

    [Fact]
    public void TheMemberListGivesTheAskingPlayerAsAboutNowNotAsLastLoggedIn()
    {
        var president = NewCaptain("Ember");
        Found(president);
        // The half hour separates the login time from the present, so a list that gave the stored
        // login time would fail.
        Advance(TimeSpan.FromMinutes(30));
        var own = As<QueryGuildDataResult>(president, Full).GuildData.MemberList.Single().PlayerInfo;
        Assert.Equal(TimeHelper.NowTime, own.LoginTime);
    }

    /// <summary>
    /// Founds a guild with the default texts and returns it as the president sees it, with Session
    /// left on the president. The captain needs the founding price and must not be in a guild.
    /// </summary>
    private GuildData Found(Captain president)
    {
        As<CreateGuildResult>(president, Create, Founding());
        return As<QueryGuildDataResult>(president, Full).GuildData;
    }

    /// <summary>Founds a guild and takes the other captains in by application.</summary>
    private GuildData FoundWith(Captain president, params Captain[] members)
    {
        var guild = Found(president);
        // All applications go in before the first is accepted, so the president's list below has
        // to be read after this loop.
        foreach (var member in members)
            As<SendGuildInvitationResult>(member, SignUp, To(guild.Info._id));
        foreach (var applicant in As<QueryGuildDataResult>(president, Full).Applicants)
        {
            As<AcceptGuildInvitationResult>(
                president,
                GuildInvitationRoutes.AcceptSignUp,
                new AcceptGuildInvitationRequest { InvitationID = applicant.InvitationID! }
            );
        }
        // Read again because the guild returned by Found was fetched before anyone joined.
        return As<QueryGuildDataResult>(president, Full).GuildData;
    }

    /// <summary>
    /// Reads the rank through the viewer's member list, so the viewer must be in the guild too.
    /// Single throws if the member is missing.
    /// </summary>
    private int RankOf(Captain viewer, Captain member) =>
        As<QueryGuildDataResult>(viewer, Full)
            .GuildData.MemberList.Single(each => each.PlayerInfo.CUID == member.CUID)
            .PlayerGuildInfo.Authority;

    [Fact]
    public void FoundingSpendsThePriceAndMakesThePlayerItsOnlyMemberAndPresident()
    {
        // Five coins above the price, so the remainder of 5 asserted below proves that exactly the
        // price was taken.
        var ada = NewCaptain("Ada", GuildInfo.FoundingPrice + 5);
        // The blanks and the line break are dropped, inside the name as well as at its ends: "
        // Cinder hall\n" becomes "Cinderhall".
        var result = As<CreateGuildResult>(ada, Create, Founding(" Cinder hall\n"));

        Assert.Equal("Cinderhall", result.GuildSubInfo.Name);
        Assert.Equal(PlayerGuildInfo.PresidentAuthority, result.PlayerGuildInfo.Authority);
        Assert.Equal(5, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.Equal("Cinderhall", Account.Info.GuildSubInfo?.Name);
        var guild = As<QueryGuildDataResult>(ada, Full).GuildData;
        Assert.Equal(ada.CUID, Assert.Single(guild.MemberList).PlayerInfo.CUID);
        Assert.Equal((1, ItemStaticData.BaseGuildFrame), (guild.Info.MemberCount, guild.Info.FrameIcon));
        Assert.Equal(EGuildLogType.MemberJoin, Assert.Single(LogsOf(ada, guild)).Type);
        // With 5 coins left Ada could not pay either, so this error also shows that membership is
        // checked before the purse.
        RefusedAs(ada, "PlayerHaveGuild", Create, Founding("Otherhall"));
    }

    /// <summary>
    /// Fetches the log as the given member. Of the guild passed in, just the id is used.
    /// </summary>
    private List<GuildLog> LogsOf(Captain member, GuildData guild) =>
        As<QueryGuildLogResult>(
            member,
            GuildRoutes.QueryGuildLogList,
            new QueryGuildLogRequest { GuildID = guild.Info._id }
        ).GuildLogs;

    /// <summary>
    /// Each row breaks one rule and keeps the others, so the error can come from one cause. "C" and
    /// the 13-letter name fall outside the length limits on either side, as do "W" and the
    /// 41-character introduction. "lanternWARD" differs from a seeded guild's name in case alone.
    /// </summary>
    [Theory]
    [InlineData(GuildInfo.FoundingPrice - 1, "Cinderhall", "Warm hearths.", "NotEnoughItem")]
    [InlineData(GuildInfo.FoundingPrice, "C", "Warm hearths.", "GuildNameLengthNotMatch")]
    [InlineData(GuildInfo.FoundingPrice, "Thirteenchars", "Warm hearths.", "GuildNameLengthNotMatch")]
    [InlineData(GuildInfo.FoundingPrice, "Idiotguild", "Warm hearths.", "GuildNameHasBanWord")]
    [InlineData(GuildInfo.FoundingPrice, "AdminHall", "Warm hearths.", "GuildNameHasBanWord")]
    [InlineData(GuildInfo.FoundingPrice, "lanternWARD", "Warm hearths.", "GuildNameExist")]
    [InlineData(GuildInfo.FoundingPrice, "Cinderhall", "W", "GuildIntroLengthNotMatch")]
    [InlineData(
        GuildInfo.FoundingPrice,
        "Cinderhall",
        "Forty-one letters of a far too long intro",
        "GuildIntroLengthNotMatch"
    )]
    [InlineData(GuildInfo.FoundingPrice, "Cinderhall", "You moron.", "GuildIntroHasBanWord")]
    public void FoundingIsRefusedWithoutTheMoneyOrWithABadNameOrIntroductionAndSpendsNothing(
        long coins,
        string name,
        string intro,
        string errorID
    )
    {
        var ada = NewCaptain("Ada", coins);
        RefusedAs(ada, errorID, Create, Founding(name, intro));
        // RefusedAs has left Session on Ada, so this is her account.
        Assert.Null(Account.Info.GuildSubInfo);
    }

    [Fact]
    public void AnApplicantAcceptedByTheGuildAppearsInBothAccounts()
    {
        var ada = NewCaptain("Ada");
        var bo = NewCaptain("Bo");
        var guild = Found(ada);

        As<SendGuildInvitationResult>(bo, SignUp, To(guild.Info._id));
        // The first application is still open, so a second one to the same guild is refused.
        RefusedAs(bo, "AlreadySignUp", SignUp, To(guild.Info._id));
        // Set by hand because the next request goes through Call directly, which uses the current
        // session. The answer depends on the asker: the flag tells whether Bo has applied.
        Session = bo.Session;
        Assert.True(
            Call(
                GuildRoutes.QueryPartialGuildData,
                new QueryGuildDataRequest { GuildID = guild.Info._id }
            ).IsAlreadySignUp
        );
        // IsQueryByGuild turns the question round: the answer lists who has applied to Ada's
        // guild, not who has invited Ada.
        var applicant = Assert.Single(
            As<QueryGuildInvitationResult>(
                ada,
                GuildInvitationRoutes.QueryInvitation,
                new QueryGuildInvitationRequest { IsQueryByGuild = true }
            ).Applicants
        );
        Assert.Equal(bo.CUID, applicant.PlayerInfo.CUID);
        var accepted = As<AcceptGuildInvitationResult>(
            ada,
            GuildInvitationRoutes.AcceptSignUp,
            new AcceptGuildInvitationRequest { InvitationID = applicant.InvitationID! }
        );

        Assert.Equal(bo.CUID, accepted.PlayerGuildData.PlayerInfo.CUID);
        Assert.Equal("Cinderhall", Account.Info.GuildSubInfo?.Name); // the account of the last session, Ada's
        // Another officer's answer after this one is told that the application, not an invitation, is gone.
        var answered = new AcceptGuildInvitationRequest { InvitationID = applicant.InvitationID! };
        RefusedAs(ada, GuildError.NoApplicationKey, GuildInvitationRoutes.AcceptSignUp, answered);
        RefusedAs(
            ada,
            GuildError.NoApplicationKey,
            GuildInvitationRoutes.DeniedSignUp,
            new DeniedGuildInvitationRequest { InvitationID = applicant.InvitationID! }
        );
        // Moves Session to Bo, so the Account check that follows reads his side of the membership.
        var seenByBo = As<QueryGuildDataResult>(bo, Full);
        // The order matters here: the founder comes first and the newcomer after.
        Assert.Equal([ada.CUID, bo.CUID], seenByBo.GuildData.MemberList.Select(each => each.PlayerInfo.CUID));
        Assert.Equal("Cinderhall", Account.Info.GuildSubInfo?.Name);
        Assert.Equal(PlayerGuildInfo.MemberAuthority, seenByBo.SelfGuildInfo.Authority);
        Assert.Empty(seenByBo.Applicants);
        Assert.Equal(2, As<QueryGuildDataResult>(ada, Full).GuildData.MemberList.Count);
    }

    /// <summary>
    /// Lanternward admits players directly through Join, while Mothlight refuses Join and has to be
    /// applied to. Both are guilds the server seeds.
    /// </summary>
    [Fact]
    public void ASeededGuildOpenToAllIsJoinedAtOnceAndOneByApplicationOnlyTakesApplications()
    {
        var bo = NewCaptain("Bo");
        var lanterns = Seeded("Lanternward");
        var moths = Seeded("Mothlight");

        RefusedAs(bo, "CantJoinGuild", Join, To(moths.Info._id));
        RefusedAs(bo, "NoGuildFound", Join, To("nowhere"));
        var joined = As<AcceptGuildInvitationResult>(bo, Join, To(lanterns.Info._id));

        Assert.Equal(lanterns.Info._id, joined.AccountInfo.GuildSubInfo?._id);
        var guild = As<QueryGuildDataResult>(bo, Full).GuildData;
        // The count in lanterns was taken before Bo joined, so the guild must now be exactly one
        // larger.
        Assert.Equal(lanterns.Info.MemberCount + 1, guild.Info.MemberCount);
        Assert.Contains(
            guild.MemberList,
            each => each.PlayerInfo.Name == "Halcyon" && each.PlayerGuildInfo.IsPresident
        );
        // Once in a guild, Bo is refused by both ways in, even for the guild he already belongs
        // to.
        RefusedAs(bo, "PlayerHaveGuild", Join, To(lanterns.Info._id));
        RefusedAs(bo, "PlayerHaveGuild", SignUp, To(moths.Info._id));
    }

    [Fact]
    public void ASeededGuildsWeeklyAssistanceIsItsMembersSumBeforeAndAfterItsWeekStarts()
    {
        var bo = NewCaptain("Bo");
        As<AcceptGuildInvitationResult>(bo, Join, To(Seeded("Lanternward").Info._id));

        // The first pass looks at the seeded guild as it stands, where the record and the sum over
        // its members must both be 90. The second checks in first, which starts the guild's week,
        // and both must then be 0. Comparing the pair catches a reset that reaches the record but
        // not the members, or the reverse.
        foreach (var (checksIn, earned) in new[] { (false, 90), (true, 0) })
        {
            if (checksIn)
                As<GuildMemberCheckInResult>(bo, GuildRoutes.GuildMemberCheckIn);
            var guild = As<QueryGuildDataResult>(bo, Full).GuildData;
            Assert.Equal(
                (earned, earned),
                (
                    guild.Record.WeeklyAssistanceScore,
                    guild.MemberList.Sum(member => member.PlayerGuildInfo.WeeklyAssistance)
                )
            );
        }
    }

    [Fact]
    public void LeavingStartsATwoDayCoolDownOnJoiningAndFounding()
    {
        var bo = NewCaptain("Bo");
        var lanterns = Seeded("Lanternward");
        As<AcceptGuildInvitationResult>(bo, Join, To(lanterns.Info._id));

        var info = As<AccountInfo>(bo, GuildRoutes.LeaveGuild);

        Assert.Null(info.GuildSubInfo);
        // The time is stored on the player's own account, not the guild's, so it holds against
        // every guild tried below.
        Assert.Equal(TimeHelper.NowTime.AddDays(2), Account.PlayerGuildInfo.NextCanJoinGuildTime);
        RefusedAs(bo, GuildError.NoGuildKey, Full);
        RefusedAs(bo, "GuildJoinCoolDown", Join, To(lanterns.Info._id));
        RefusedAs(bo, "GuildJoinCoolDown", Create, Founding());
        // Lanterns was copied before Bo joined, so equality shows that leaving took him off the
        // count again.
        Assert.Equal(lanterns.Info.MemberCount, Seeded("Lanternward").Info.MemberCount);
        // Exactly two days, so this also fixes the boundary: joining works from the stored moment
        // itself, not just after it.
        Advance(TimeSpan.FromDays(2));
        As<AcceptGuildInvitationResult>(bo, Join, To(lanterns.Info._id));
    }

    /// <summary>
    /// Walks one guild of four through its ranks, and each step builds on the last: plain members
    /// are refused, Bo and Cy become vice presidents, Bo removes Di, and the presidency passes to
    /// Bo. Reordering the steps changes who is allowed to do what.
    /// </summary>
    [Fact]
    public void RanksActOnlyOnTheRanksBelowThem()
    {
        var (ada, bo, cy, di) = (NewCaptain("Ada"), NewCaptain("Bo"), NewCaptain("Cy"), NewCaptain("Di"));
        FoundWith(ada, bo, cy, di);

        RefusedAs(bo, "NoAuthority", GuildRoutes.UpgradeAuthority, About(cy));
        RefusedAs(bo, "NoAuthority", GuildRoutes.KickMember, About(cy));
        RefusedAs(bo, "NoAuthority", GuildRoutes.RewriteGuildMemo, new RewriteGuildMemoRequest { NewMemo = "Hi all" });
        RefusedAs(bo, "NoAuthority", GuildRoutes.ManageGuild, new CreateGuildRequest());
        RefusedAs(bo, "NoAuthority", GuildRoutes.DissolveGuild);
        As<PlayerGuildInfo>(ada, GuildRoutes.UpgradeAuthority, About(bo));
        As<PlayerGuildInfo>(ada, GuildRoutes.UpgradeAuthority, About(cy));
        // Cy is vice president already. An upgrade stops at that rank and does not lead on to
        // president.
        RefusedAs(ada, "RankUnchanged", GuildRoutes.UpgradeAuthority, About(cy));

        // Now that Bo and Cy are equals, neither an equal nor the president above can be removed
        // by Bo.
        RefusedAs(bo, "NoAuthority", GuildRoutes.KickMember, About(cy));
        RefusedAs(bo, "NoAuthority", GuildRoutes.KickMember, About(ada));
        // The same memo change was refused to Bo above, so the new rank is what allows it.
        As<GuildRecord>(bo, GuildRoutes.RewriteGuildMemo, new RewriteGuildMemoRequest { NewMemo = "Hi all" });
        // The war plan is the president's alone.
        RefusedAs(
            bo,
            "NoAuthority",
            GuildRoutes.RewriteGuildWarMemo,
            new RewriteGuildMemoRequest { NewMemo = "Hold the gate" }
        );
        As<GuildRecord>(
            ada,
            GuildRoutes.RewriteGuildWarMemo,
            new RewriteGuildMemoRequest { NewMemo = "Hold the gate" }
        );
        As<PlayerGuildInfo>(bo, GuildRoutes.KickMember, About(di));

        // This refusal also moves Session to Di, so the next line checks that her account has lost
        // the guild.
        RefusedAs(di, GuildError.NoGuildKey, Full);
        Assert.Null(Account.Info.GuildSubInfo);
        // Bo and Cy are still members, so the president can neither dissolve the guild nor walk
        // out of it. The way out is to hand the presidency on.
        RefusedAs(ada, "GuildHasMembers", GuildRoutes.DissolveGuild);
        RefusedAs(ada, "PresidentCannotLeave", GuildRoutes.LeaveGuild);
        // The list gives the outgoing president first, now vice president, then the new one.
        var replaced = As<ModifyAuthorityResult>(ada, GuildRoutes.ReplacePresident, About(bo));
        Assert.Equal(
            [PlayerGuildInfo.VicePresidentAuthority, PlayerGuildInfo.PresidentAuthority],
            replaced.ReplaceMemberList.Select(each => each.Authority)
        );
        Assert.Equal(PlayerGuildInfo.PresidentAuthority, RankOf(cy, bo));
        // Both values are compared as strings so that one assertion covers them. The kick is
        // expected as the last log entry even though the presidency changed hands after it, and it
        // has the type PresidentKick although a vice president did it.
        Assert.Equal(
            ["Hi all", EGuildLogType.PresidentKick.ToString()],
            [
                As<QueryGuildDataResult>(cy, Full).GuildData.Record.GuildMemo,
                LogsOf(cy, Seeded("Cinderhall"))[^1].Type.ToString(),
            ]
        );
    }

    [Fact]
    public void AMemberMayTakeThePresidencyOnlyFromAPresidentAwayForAWeek()
    {
        var (ada, bo) = (NewCaptain("Ada"), NewCaptain("Bo"));
        FoundWith(ada, bo);
        // The check-in marks Ada as active today, which gives the days counted below a known
        // start.
        As<GuildMemberCheckInResult>(ada, GuildRoutes.GuildMemberCheckIn);

        RefusedAs(bo, "PresidentStillActive", GuildRoutes.ReplacePresidentByMember, About(ada));
        Advance(TimeSpan.FromDays(6));
        RefusedAs(bo, "PresidentStillActive", GuildRoutes.ReplacePresidentByMember, About(ada));
        // Brings the absence to 6 + 2 = 8 days, past the week. The seventh day itself is not
        // pinned down here.
        Advance(TimeSpan.FromDays(2));
        As<ModifyAuthorityResult>(bo, GuildRoutes.ReplacePresidentByMember, About(ada));

        // A president replaced this way falls to plain member, unlike one who hands over through
        // ReplacePresident and stays on as vice president.
        Assert.Equal(PlayerGuildInfo.MemberAuthority, RankOf(bo, ada));
        Assert.Equal(PlayerGuildInfo.PresidentAuthority, RankOf(bo, bo));
    }

    [Fact]
    public void ACheckInIsOncePerDayAndYesterdaysCheckInsPayTheirTierOnce()
    {
        var (ada, bo) = (NewCaptain("Ada"), NewCaptain("Bo"));
        FoundWith(ada, bo);
        const string badge = GuildRecord.AllianceBadgeItemID;
        // Account follows Session, and FoundWith left it on Ada, so it has to be moved before Bo's
        // badges are counted.
        Session = bo.Session;
        var before = Account.ItemContainer.GetItemCount(badge);

        As<GuildMemberCheckInResult>(bo, GuildRoutes.GuildMemberCheckIn);
        Assert.Equal(before + PlayerGuildInfo.CheckInRewardCount, Account.ItemContainer.GetItemCount(badge));
        RefusedAs(bo, "AlreadyCheckIn", GuildRoutes.GuildMemberCheckIn);
        // Bo has checked in today, but the tier reward is for the day before, and there was no
        // check-in then.
        RefusedAs(bo, "NoCheckInReward", GuildRoutes.GuildMemberDayCheckReward);
        // Brings the first day to two check-ins, the number LastCheckInCount must show tomorrow.
        As<GuildMemberCheckInResult>(ada, GuildRoutes.GuildMemberCheckIn);

        Advance(TimeSpan.FromDays(1));
        var today = As<GuildMemberCheckInResult>(bo, GuildRoutes.GuildMemberCheckIn);
        Assert.True(today.PlayerGuildData.PlayerGuildInfo.CanLastDayCheckReward);
        var reward = As<GuildMemberCheckInResult>(bo, GuildRoutes.GuildMemberDayCheckReward);

        Assert.NotEmpty(reward.Drop.Items);
        Assert.False(reward.PlayerGuildData.PlayerGuildInfo.CanLastDayCheckReward);
        var guild = As<QueryGuildDataResult>(bo, Full).GuildData;
        // After the day changed, yesterday's two check-ins moved to LastCheckInCount, and Bo's new
        // one is the sole entry for today.
        Assert.Equal((2, 1), (guild.Record.LastCheckInCount, guild.Record.NowCheckInCount));
        Assert.NotEmpty(guild.ItemContainer.Items);
        // Taking the reward cleared the flag, so a second request on the same day finds nothing to
        // pay.
        RefusedAs(bo, "NoCheckInReward", GuildRoutes.GuildMemberDayCheckReward);
    }

    [Fact]
    public void AFullGuildTakesNobodyMore()
    {
        // Puts in a level table with a single row: level 1, 1000 experience to the next level, at
        // most 2 members. One member beside the president therefore fills the guild.
        Table<GuildLevelStaticData>("Level@ExpToNextLevel@MaxMemberCount\n1@1000@2");
        var (ada, bo, cy) = (NewCaptain("Ada"), NewCaptain("Bo"), NewCaptain("Cy"));
        var guild = Found(ada);
        // Both applications are taken although one seat is free, so an application reserves
        // nothing and the limit has to be checked again on acceptance.
        As<SendGuildInvitationResult>(bo, SignUp, To(guild.Info._id));
        As<SendGuildInvitationResult>(cy, SignUp, To(guild.Info._id));
        var applicants = As<QueryGuildDataResult>(ada, Full).Applicants;
        As<AcceptGuildInvitationResult>(
            ada,
            GuildInvitationRoutes.AcceptSignUp,
            new AcceptGuildInvitationRequest { InvitationID = applicants[0].InvitationID! }
        );

        RefusedAs(
            ada,
            "GuildFull",
            GuildInvitationRoutes.AcceptSignUp,
            new AcceptGuildInvitationRequest { InvitationID = applicants[1].InvitationID! }
        );
        // Cy applied before, yet the answer is that the guild is full rather than that an
        // application exists.
        RefusedAs(cy, "GuildFull", SignUp, To(guild.Info._id));
    }

    [Fact]
    public void AnInvitationIsAnsweredOnlyByTheInvitedPlayer()
    {
        var (ada, bo, cy) = (NewCaptain("Ada"), NewCaptain("Bo"), NewCaptain("Cy"));
        var guild = Found(ada);
        // The search covers players without a guild, which leaves out Ada as a president.
        var search = As<QuerySearchPlayerResult>(
            ada,
            GuildInvitationRoutes.QueryNoGuildPlayerInfoList,
            new QuerySearchPlayerRequest { Name = "Bo" }
        );
        Assert.Equal([bo.CUID], search.PlayerInfos.Select(each => each.CUID));
        As<SendGuildInvitationResult>(
            ada,
            GuildInvitationRoutes.InvitePlayer,
            new SendGuildInvitationRequest { RecipientCUID = bo.CUID }
        );
        RefusedAs(
            ada,
            "AlreadyInvited",
            GuildInvitationRoutes.InvitePlayer,
            new SendGuildInvitationRequest { RecipientCUID = bo.CUID }
        );

        var inviter = Assert.Single(
            As<QueryGuildInvitationResult>(
                bo,
                GuildInvitationRoutes.QueryInvitation,
                new QueryGuildInvitationRequest()
            ).InviterList
        );
        Assert.Equal(guild.Info._id, inviter.GuildData.Info._id);
        // The same request is sent three times: by Cy, whom it was not meant for, by Bo, and by Bo
        // again once it is used up. The invitation's id alone is therefore not enough to join.
        var accept = new AcceptGuildInvitationRequest { InvitationID = inviter.InvitationID };
        RefusedAs(cy, "NoInvitation", GuildInvitationRoutes.AcceptGuildInvitation, accept);
        As<AcceptGuildInvitationResult>(bo, GuildInvitationRoutes.AcceptGuildInvitation, accept);
        Assert.Equal(guild.Info._id, Account.Info.GuildSubInfo?._id);
        // Bo is in a guild by now, but the answer is still about the missing invitation.
        RefusedAs(bo, "NoInvitation", GuildInvitationRoutes.AcceptGuildInvitation, accept);
    }

    [Fact]
    public void PromotionsSentAtOnceAreAllKept()
    {
        var president = NewCaptain("Ada");
        var members = Enumerable.Range(0, 6).Select(i => NewCaptain($"Member{i}")).ToArray();
        FoundWith(president, members);

        // As cannot be used here, since the threads would overwrite each other's shared Session.
        // Each request is put together by hand instead and carries the president's session in its
        // own body.
        Parallel.ForEach(
            members,
            member =>
            {
                var data = (JObject)About(member).ToJson();
                // Merge adds the session's fields beside MemberCUID, because the route reads both
                // from the same data object.
                data.Merge(president.Session);
                var body = new JObject { ["data"] = data, ["route"] = GuildRoutes.UpgradeAuthority.Name };
                var answer = Send(Encoding.UTF8.GetBytes(body.ToWireText()));
                // This shows no more than that a JSON object came back. Whether the promotion was
                // kept is settled below.
                Assert.StartsWith("{", answer);
            }
        );

        // Runs on one thread, so As may be used again. A promotion lost to a concurrent write
        // would leave that member at the old rank.
        Assert.All(members, member => Assert.Equal(PlayerGuildInfo.VicePresidentAuthority, RankOf(president, member)));
    }

    [Fact]
    public void TheNeighboursGuildsAreFoundedOnceWithTheirMembersAccountsAndTalliesInAgreement()
    {
        var bo = NewCaptain("Bo");
        // A second login must not found the neighbours again, or the list below would hold more
        // than two guilds.
        NewCaptain("Cy");

        var guilds = As<SearchGuildResult>(bo, GuildRoutes.SearchGuild, new SearchGuildRequest()).GuildDatas;
        Assert.Equal(["Lanternward", "Mothlight"], guilds.Select(guild => guild.Info.Name).Order());
        foreach (var summary in guilds)
        {
            // Reads the stored guild rather than the search result, so the tallies are checked
            // against what is kept.
            var guild = Database.Transact(() => Database.Find<GuildData>(summary.Info._id)!);
            Assert.Single(guild.MemberList, member => member.PlayerGuildInfo.IsPresident);
            Assert.Equal(
                guild.MemberList.Sum(member => member.PlayerGuildInfo.WeeklyAssistance),
                guild.Record.WeeklyAssistanceScore
            );
            // Without this, the equality above would also hold for a guild where nothing was ever
            // tallied.
            Assert.NotEqual(0, guild.Record.WeeklyAssistanceScore);
            foreach (var member in guild.MemberList)
            {
                // Membership is recorded in the guild and twice in the member's account, and all
                // of these must name the same guild.
                var account = Database.Transact(() => Database.FindAccount(member.PlayerInfo.CUID)!);
                Assert.Equal(guild.Info._id, account.PlayerGuildInfo.GID);
                Assert.Equal(guild.Info._id, account.Info.GuildSubInfo?._id);
            }
        }
    }
}
