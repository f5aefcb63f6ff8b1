namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>A guild that fights today's war stays until the day is over, even when its president is left alone.</summary>
public sealed class GuildWarDissolveRouteTests : GuildWarFixture
{
    [Fact]
    public void ALonePresidentDissolvesTheGuildOnlyAfterTheWarDay()
    {
        ToRestDay();
        FoundGuild(17);
        PlaceAll(16);
        Advance(TimeSpan.FromDays(1));
        Assert.NotNull(WarAs(President).EnemyCampData);
        foreach (var member in Members.Skip(1))
            As<AccountInfo>(member, GuildRoutes.LeaveGuild);

        RefusedAs(President, GuildError.OnGuildWarKey, GuildRoutes.DissolveGuild);
        Advance(TimeSpan.FromDays(1));
        As<AccountInfo>(President, GuildRoutes.DissolveGuild);
    }
}
