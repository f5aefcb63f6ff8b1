using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>The castle screen's setting mode on a rest day: place, exchange, remove, save, and going back.</summary>
public sealed class GuildWarCastleJourney : HeadlessGame
{
    private static readonly Route SaveCastles = GuildWarRoutes.SaveCastleInfoList;
    private static readonly Route ReadyList = GuildWarRoutes.QueryGuildWarPlayerInfoList;

    // The members in the order in which they joined, which is the order of the ready list.
    private const string Aster = "Aster",
        Bramble = "Bramble";

    private void OpenNorthKeep()
    {
        Skip(TimeSpan.FromDays(1));
        StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild("Sparkforge", 16));
        this.EnterWar();
        Click("OwnMid1");
    }

    /// <summary>The stored defender of each castle that has one.</summary>
    private Dictionary<string, string> StoredDefenders() =>
        Server.Read(database =>
        {
            var camp = database
                .InGroup<WarCamp>(GuildWarRegistry.CampsOfGuild(Server.Account.PlayerGuildInfo.GID))
                .Single();
            return camp
                .Castles.Where(castle => castle.DefenderCUID > 0)
                .ToDictionary(
                    castle => castle.CastleID,
                    castle => database.FindAccount(castle.DefenderCUID)!.Info.Name
                );
        });

    [Fact]
    public void ThePresidentPlacesExchangesRemovesAndSavesDefenders()
    {
        OpenNorthKeep();
        Click("SetTeam");
        See($"GuildWarPlayerInfoUI[0]/'{Aster}'");
        Click("GuildWarPlayerInfoUI[0]/Place");
        Click("Castle0/Set");
        See($"Castle0/'{Aster}'");

        // A placed member leads the list; another member exchanged onto the castle takes Aster's place there.
        See($"GuildWarPlayerInfoUI[0]/'{Aster}'");
        See($"GuildWarPlayerInfoUI[1]/'{Bramble}'");
        Click("GuildWarPlayerInfoUI[1]/Place");
        Click("Castle0/Exchange");
        See($"Castle0/'{Bramble}'");

        See($"GuildWarPlayerInfoUI[1]/'{Aster}'");
        Click("GuildWarPlayerInfoUI[1]/Place");
        Click("Castle1/Set");
        See($"Castle1/'{Aster}'");
        Click("Castle1/Remove");
        Assert.False(IsShown($"Castle1/'{Aster}'"));

        // A data update while the changes wait must not throw them away.
        GameControl.Instance.AccountManager.FireDataUpdateEvent(null);
        Click("SaveTeam");
        See("'The defenders are placed.'");
        Click("MessageBox/OK");
        Assert.True(
            JToken.DeepEquals(
                new JObject { ["1"] = CUIDOf(Bramble), ["1-1"] = 0 },
                Server.Requests(SaveCastles).Single()["CastleIndexDefenderCUIDPair"]
            )
        );
        Assert.Equal(new Dictionary<string, string> { ["1"] = Bramble }, StoredDefenders());
        Assert.False(IsShown("SaveTeam"));
    }

    [Fact]
    public void BackInTheSettingModeRestoresTheCastlesAndALaterSaveSendsNothingAbandoned()
    {
        OpenNorthKeep();
        Click("SetTeam");
        Click("GuildWarPlayerInfoUI[0]/Place");
        Click("Castle0/Set");
        Click("Back");
        Assert.False(IsShown($"Castle0/'{Aster}'"));
        Assert.False(IsShown("SaveTeam"));

        Click("SetTeam");
        Click("SaveTeam");
        Click("MessageBox/OK");
        // An empty map travels as no map at all.
        Assert.True(
            Server.Requests(SaveCastles).Single()["CastleIndexDefenderCUIDPair"] is null or JObject { Count: 0 }
        );
        Assert.Empty(StoredDefenders());
    }

    [Fact]
    public void WhenTheReadyListFailsTheScreenStaysOutOfTheSettingMode()
    {
        OpenNorthKeep();
        ExpectError("ServerError");
        using (Server.Refuse(ReadyList))
            Click("SetTeam");
        Assert.False(IsShown("GuildWarPlayerInfoListUI"));
        Assert.False(IsShown("SaveTeam"));
        See("SetTeam");
        Assert.False(LoadingUI.IsShow);
    }

    private int CUIDOf(string inName) =>
        Server.Read(database => database.AllAccounts().Single(account => account.Info.Name == inName).Info.CUID);
}
