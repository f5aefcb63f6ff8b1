namespace Velmora.Journeys.GuildWar;

/// <summary>The guild's war page as a guild of each size sees it: what it lacks, what it counts and how far it has grown.</summary>
public sealed class GuildWarEntryJourney : HeadlessGame
{
    private void OpenWarPage(Action<GuildData> adjust)
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                var guild = it.FoundWarGuild("Sparkforge", 2);
                adjust(guild);
                it.SaveGuild(guild);
            }
        );
        Click("Guild");
        if (IsShown("DropResultMessagePanel/Close"))
            Click("DropResultMessagePanel/Close");
        Click("WarTab");
    }

    [Fact]
    public void AGuildBelowTheWarsLevelIsToldWhyOnATapAndItsPageCountsDownToNothing()
    {
        OpenWarPage(guild => (guild.Info.Exp, guild.Info.GuildLV) = (0, 1));
        // The guild holds no war: the page says so, and its clock does not stand at an end that never came.
        See("GuildBattlePanel/'The guild war has not reached this guild yet.'");
        Assert.False(IsShown("GuildBattlePanel/TimeUpdateUI"));

        Click("EnterWar");
        See("ButtomPopupMessage/'The guild's level is too low for the guild war.'");
        KeepPicture("below-war-level");
        Assert.Empty(Server.Requests(GuildWarRoutes.QueryGuildWarDataForSync));
    }

    [Fact]
    public void TheDefendersCountAgainstTheGuildsMembersAndTheTopLevelCountsItsExperienceAgainstItsRow()
    {
        OpenWarPage(guild => guild.Info.AddExp(100_000));
        Click("EnterWar");
        Click("Back");
        Click("WarTab");

        // No rival yet: the heralds seek one, whether or not the camp is ready.
        See("GuildWarButton/'The heralds are seeking a rival'");
        // The player and the two others that the guild was founded with.
        Assert.Equal("0/3", Text("GuildWarDataUI/PlayerCastleCountStatusText"));
        // Level 10 is the top one, and its row still names the experience that it counts against.
        Assert.Equal("EXP 140000 / 55000", Text("GuildInfoUI/Exp"));
        KeepPicture("war-page");
    }

    [Fact]
    public void AnEntryThatTheServerRefusesSaysNothingAndOpensNoWar()
    {
        OpenWarPage(guild => guild.Info.AddExp(100_000));
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(GuildWarRoutes.QueryGuildWarDataForSync))
            Click("EnterWar");
        Pass(1);
        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage") || IsShown("LoadingUI"));
        Assert.False(IsShown("GuildWarPanel") || IsShown("GuildWarJoinFailPanel"));
        See("GuildWarButton/EnterWar");
    }
}
