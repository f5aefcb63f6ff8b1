using Velmora.Journeys.Guild;
using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>
/// Two friends in a guild of their own, on one server: the war's page says what keeps them out of the war, as the
/// server counts it, and lets them prepare on a war day that they sit out.
/// </summary>
public sealed class SmallGuildWarTwoGamesJourney : HeadlessGame
{
    private const string Founder = "Ashgrove";

    [Fact]
    public void ASmallGuildsWarPageSaysWhatItLacksAndThePageAndTheServerAgreeOnTheDay()
    {
        // The game's clock starts on a war day.
        this.StartAndFoundAshhall(Founder);
        var friend = StartOtherGame(
            "second-device",
            EAccountState.Rich,
            it =>
            {
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == "Ashhall");
                it.Enrol(guild, it.Account, PlayerGuildInfo.MemberAuthority);
                it.SaveGuild(guild);
            }
        );
        const string TooLow = "A guild joins the guild war from level 6: Ashhall is level 1.";
        Click("WarTab");
        See($"GuildBattlePanel/'{TooLow}'");
        Assert.Equal(0, Count("GuildBattlePanel/'Ended'"));
        Assert.Equal(0, Count("GuildBattlePanel/'seeking a rival'"));
        friend.Click("Guild");
        friend.Click("DropResultMessagePanel/Close");
        friend.Click("WarTab");
        friend.See($"GuildBattlePanel/'{TooLow}'");

        Server.EditAccount(it =>
        {
            var (guild, _) = it.RequireOwnGuild();
            guild.Info.AddExp(WarLevelExp);
            it.SaveGuild(guild);
        });
        Click("Home");
        this.EnterWar();
        // Without a rival the guild sits the war day out; it prepares for the next one, and the server agrees.
        Click("SetBuilding");
        See("GuildWarPanel/'Placed now: 0.'");
        Click("DefenceTeam");
        // A war team holds one to three Wardens, and its board has as many places.
        See("Team1/Slot2");
        Assert.False(IsShown("Team1/Slot3"));
        Click("AutoTeam");
        Click("Back");
        Click("AutoSetCastle");
        Click("MessageBox/OK");
        See("GuildWarPanel/'Placed now: 1.'");
    }

    /// <summary>Experience enough for the level from which a guild takes part in the war.</summary>
    private const int WarLevelExp = 40_000;
}
