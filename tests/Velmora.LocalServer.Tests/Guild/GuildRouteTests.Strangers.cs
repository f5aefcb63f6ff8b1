/*
 * Checks what guild routes show to outsiders and how they treat text and applications sent by
 * players: memo visibility, piled-up applications, look-alike names and control characters. A test
 * logs captains in with NewCaptain, sets a guild up with Found or FoundWith, then sends requests
 * through As or RefusedAs. Both of those switch the shared Session to the captain given, so the
 * order of calls decides who is asking.
 */
namespace Velmora.LocalServer.Tests.Guild;

/// <summary>What players outside a guild can see of it and fill in it.</summary>
public sealed partial class GuildRouteTests
{
    public static TheoryData<Route> AGuildsMemosAreShownToItsMembersAloneCases =>
        new() { { GuildRoutes.QueryPartialGuildData }, { GuildRoutes.QueryPartialGuildDataForGuildWar } };

    [Theory]
    [MemberData(nameof(AGuildsMemosAreShownToItsMembersAloneCases))]
    public void AGuildsMemosAreShownToItsMembersAlone(Route route)
    {
        var (ada, bo) = (NewCaptain("Ada"), NewCaptain("Bo"));
        var guild = Found(ada);
        As<GuildRecord>(ada, GuildRoutes.RewriteGuildMemo, new RewriteGuildMemoRequest { NewMemo = "Meet at noon" });
        As<GuildRecord>(ada, GuildRoutes.RewriteGuildWarMemo, new RewriteGuildMemoRequest { NewMemo = "North gate" });
        // One request serves both captains, so the asker's membership is the sole difference
        // between the two answers.
        var request = new QueryGuildDataRequest { GuildID = guild.Info._id };

        var outside = As<QueryGuildDataResult>(bo, route, request).GuildData.Record;
        var inside = As<QueryGuildDataResult>(ada, route, request).GuildData.Record;

        // An outsider still gets a record, with both memos as empty strings rather than a refusal.
        Assert.Equal(("", ""), (outside.GuildMemo, outside.GuildWarMemo));
        Assert.Equal(("Meet at noon", "North gate"), (inside.GuildMemo, inside.GuildWarMemo));
    }

    /// <summary>Throwaway applications give way to newer ones, and the guild's own invitations are counted apart.</summary>
    [Fact]
    public void JunkApplicationsNeitherFillTheGuildForGoodNorStopItsInvitations()
    {
        var ada = NewCaptain("Ada");
        var guild = Found(ada);
        // One application more than MostOpen is sent, so the first has to give way. ToList matters
        // because Select is lazy: without it the applications would not be sent here, and every
        // later pass over junk would send them again.
        var junk = Enumerable
            .Range(0, GuildInvitationHandler.MostOpen + 1)
            .Select(number =>
            {
                var applicant = NewCaptain($"Junk{number}");
                As<SendGuildInvitationResult>(applicant, SignUp, To(guild.Info._id));
                return applicant.CUID;
            })
            .ToList();
        var wanted = NewCaptain("Wanted");

        // The applications stand at their limit by now, so an invitation counted against the same
        // limit would fail here.
        As<SendGuildInvitationResult>(
            ada,
            GuildInvitationRoutes.InvitePlayer,
            new SendGuildInvitationRequest { RecipientCUID = wanted.CUID }
        );

        var applicants = As<QueryGuildDataResult>(ada, Full).Applicants.ConvertAll(each => each.PlayerInfo.CUID);
        // The oldest application, junk[0], is the one dropped. Sorting the applicants matches the
        // order in which the captains were created, which relies on CUIDs rising with each login.
        Assert.Equal(junk[1..], applicants.Order());
        var invitation = Assert.Single(
            As<QueryGuildInvitationResult>(
                wanted,
                GuildInvitationRoutes.QueryInvitation,
                new QueryGuildInvitationRequest()
            ).InviterList
        );
        Assert.Equal(guild.Info._id, invitation.GuildData.Info._id);
    }

    /// <summary>
    /// Names that read as ProbeHall once width, case, look-alike letters and blanks are ignored
    /// must collide with it, while invisible characters get an error of their own. Three blanks
    /// fail on length although the string holds three characters.
    /// </summary>
    [Theory]
    [InlineData("ＰｒｏｂｅＨａｌｌ", "GuildNameExist")]
    [InlineData("РrobeНall", "GuildNameExist")]
    [InlineData("PROBEHALL", "GuildNameExist")]
    [InlineData("Probe\u200bHall", PlayerText.InvisibleInName)]
    [InlineData("\u202eProbeHall", PlayerText.InvisibleInName)]
    [InlineData("\u0301\u0301\u0301\u0301", PlayerText.InvisibleInName)]
    [InlineData("\u17b4\u17b5\u17b4", PlayerText.InvisibleInName)]
    [InlineData("ProbeHall\u00a0", "GuildNameExist")]
    [InlineData("\u00a0ProbeHall", "GuildNameExist")]
    [InlineData("ProbeHall\u3000", "GuildNameExist")]
    [InlineData("ProbeHall\u2800", "GuildNameExist")]
    [InlineData("Probe\u00a0Hall", "GuildNameExist")]
    [InlineData("Probe\u202fHall", "GuildNameExist")]
    [InlineData("Probe\u2007Hall", "GuildNameExist")]
    [InlineData("Probe\u3164Hall", "GuildNameExist")]
    [InlineData("\u3000\u3000\u3000", "GuildNameLengthNotMatch")]
    [InlineData("\u2800\u2800\u2800", "GuildNameLengthNotMatch")]
    [InlineData("ProbeHall\ufe0f", PlayerText.InvisibleInName)]
    public void AGuildNameThatLooksLikeAnothersIsRefused(string name, string errorID)
    {
        As<CreateGuildResult>(NewCaptain("Ada"), Create, Founding("ProbeHall"));

        RefusedAs(NewCaptain("Bo"), errorID, Create, Founding(name));
    }

    [Fact]
    public void TextsThatReachOtherMembersLoseTheirControlCharacters()
    {
        var (ada, bo) = (NewCaptain("Ada"), NewCaptain("Bo"));
        var guild = FoundWith(ada, bo);
        const string Hostile = "\u001b[2J\u0007Hi\u0000 all\u202e";

        As<GuildRecord>(ada, GuildRoutes.RewriteGuildMemo, new RewriteGuildMemoRequest { NewMemo = Hostile });
        As<GuildChatContainer>(
            ada,
            GuildChatRoutes.SentChat,
            new GuildChatRequest { GuildChatData = new() { Content = Hostile } }
        );
        // Founding's default name is the one this guild already bears, so managing it must not
        // count as taking a used name. The icon is copied over because Founding sets none.
        var manage = Founding(intro: Hostile);
        manage.GuildInfo.Icon = guild.Info.Icon;
        As<CreateGuildResult>(ada, GuildRoutes.ManageGuild, manage);

        var seen = As<QueryGuildDataResult>(bo, Full).GuildData;
        var chat = As<GuildChatContainer>(bo, GuildChatRoutes.QueryGuildChatContainer).Chats;
        // Escape, bell, null and the direction override go, while the printable "[2J" stays.
        // Distinct leaves one entry only if memo, introduction and chat were all cleaned alike.
        Assert.Equal(["[2JHi all"], new[] { seen.Record.GuildMemo, seen.Info.Intro, chat[^1].Content }.Distinct());
    }
}
