namespace Velmora.LocalServer.Tests.Guild;

/// <summary>What players outside a guild can see of it and fill in it.</summary>
public sealed partial class GuildRouteTests
{
    [Theory]
    [InlineData("GuildHandler.QueryPartialGuildData")]
    [InlineData("GuildHandler.QueryPartialGuildDataForGuildWar")]
    public void AGuildsMemosAreShownToItsMembersAlone(string route)
    {
        var (ada, bo) = (NewCaptain("Ada"), NewCaptain("Bo"));
        var guild = Found(ada);
        As<GuildRecord>(ada, "GuildHandler.RewriteGuildMemo", new RewriteGuildMemoRequest { NewMemo = "Meet at noon" });
        As<GuildRecord>(
            ada,
            "GuildHandler.RewriteGuildWarMemo",
            new RewriteGuildMemoRequest { NewMemo = "North gate" }
        );
        var request = new QueryGuildDataRequest { GuildID = guild.Info._id };

        var outside = As<QueryGuildDataResult>(bo, route, request).GuildData.Record;
        var inside = As<QueryGuildDataResult>(ada, route, request).GuildData.Record;

        Assert.Equal(("", ""), (outside.GuildMemo, outside.GuildWarMemo));
        Assert.Equal(("Meet at noon", "North gate"), (inside.GuildMemo, inside.GuildWarMemo));
    }

    /// <summary>Throwaway applications give way to newer ones, and the guild's own invitations are counted apart.</summary>
    [Fact]
    public void JunkApplicationsNeitherFillTheGuildForGoodNorStopItsInvitations()
    {
        var ada = NewCaptain("Ada");
        var guild = Found(ada);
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

        As<SendGuildInvitationResult>(
            ada,
            "GuildInvitationHandler.InvitePlayer",
            new SendGuildInvitationRequest { RecipientCUID = wanted.CUID }
        );

        var applicants = As<QueryGuildDataResult>(ada, Full).Applicants.ConvertAll(each => each.PlayerInfo.CUID);
        Assert.Equal(junk[1..], applicants.Order());
        var invitation = Assert.Single(
            As<QueryGuildInvitationResult>(
                wanted,
                "GuildInvitationHandler.QueryInvitation",
                new QueryGuildInvitationRequest()
            ).InviterList
        );
        Assert.Equal(guild.Info._id, invitation.GuildData.Info._id);
    }
}
