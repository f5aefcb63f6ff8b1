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
}
