using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>A rest day of the guild war: the president readies the guild for the coming war day.</summary>
public sealed class GuildWarSetupJourney : HeadlessGame
{
    private const string Guild = "Sparkforge";

    /// <summary>Sixteen members with ready teams besides the player, enough for every castle that readiness asks for.</summary>
    private const int Others = 16;

    [Fact]
    public void OnARestDayThePresidentSetsTwoTeamsPlacesTheDefendersAndSeesReadyForWar()
    {
        // The game's clock starts on a war day; the next day is a rest day.
        Skip(TimeSpan.FromDays(1));
        StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild(Guild, Others));
        this.EnterWar();
        See("GuildWarPanel/'Rest day'");
        See("GuildWarPanel/'Not ready'");

        // The teams are saved once as they stand, none yet, before their screen opens.
        Click("DefenceTeam");
        See("GuildWarTeamPanel");
        Assert.Single(Server.Requests(GuildWarRoutes.SavePlayerDefenceTeamGroup));
        Click("AutoTeam");
        Click("Back");
        var self = Server.Read(database => database.Find<WarMember>(WarMember.KeyOf(Server.Account.Info.CUID)))!;
        Assert.True(self.Entry.IsReadyWar, "both defence teams are stored and ready");
        Assert.Equal(
            [GuildWarTeamGroup.MaxGVGTeamRoleCount, GuildWarTeamGroup.MaxGVGTeamRoleCount],
            self.Entry.DefenceTeamData.AllTeamDatas.Select(team => team.RoleCount)
        );

        Click("AutoSetCastle");
        See("'The defenders are placed.'");
        Click("MessageBox/OK");
        See("GuildWarPanel/'Ready for war'");
        var placed = Server.Read(database =>
            database.InGroup<WarCamp>(GuildWarRegistry.CampsOfGuild(Server.Account.PlayerGuildInfo.GID))
        );
        Assert.Equal(Others + 1, placed.Single().Castles.Count(castle => castle.DefenderCUID > 0));
    }

    [Fact]
    public void WithoutTheWarLoadedTheButtonLoadsItFirstAndAFailedLoadOpensNothing()
    {
        var Full = GuildWarRoutes.QueryFullGuildWarData;
        Skip(TimeSpan.FromDays(1));
        ExpectError("ServerError");
        using (Server.Refuse(Full))
        {
            StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild(Guild, Others));
            this.EnterWar();
        }
        Assert.False(IsShown("GuildWarPanel"));
        Assert.False(LoadingUI.IsShow);
        Assert.Empty(Server.Requests(GuildWarRoutes.QueryGuildWarDataForSync));
        Assert.False(IsShown("MessageBox"));

        Click("EnterWar");
        See("GuildWarPanel/'Rest day'");
        Assert.Single(Server.Requests(GuildWarRoutes.QueryGuildWarDataForSync));
        Assert.NotNull(GameControl.Instance.AccountManager.GuildWarManager.GuildWarData);
    }

    [Fact]
    public void AFailedAutomaticPlacingKeepsTheCastlesAsWrittenUntilTheCampComesAgain()
    {
        Skip(TimeSpan.FromDays(1));
        StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild(Guild, Others));
        this.EnterWar();
        var wars = GameControl.Instance.AccountManager.GuildWarManager;
        ExpectError("ServerError");
        using (Server.Refuse(GuildWarRoutes.SaveCastleInfoList))
            Click("AutoSetCastle");
        Assert.False(IsShown("MessageBox/'The defenders are placed.'"));
        Assert.Equal(Others, wars.GuildWarData!.MyCampData.AllDefenderCount);

        // Every castle already holds its defender here, so the next placing sends none; the camp then comes from
        // the server as it stands.
        Click("AutoSetCastle");
        Click("MessageBox/OK");
        Assert.Equal(
            0,
            Server.Requests(GuildWarRoutes.SaveCastleInfoList)[^1]["CastleIndexDefenderCUIDPair"]?.Count() ?? 0
        );
        Assert.Equal(0, wars.GuildWarData!.MyCampData.AllDefenderCount);
    }
}
