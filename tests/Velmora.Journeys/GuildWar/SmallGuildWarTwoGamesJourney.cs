using Velmora.Journeys.Guild;
using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>
/// Two friends in a guild of their own, on one server: the war's page tells a guild without a war so, and the war's
/// screen lets them prepare on a war day that they sit out.
/// </summary>
public sealed class SmallGuildWarTwoGamesJourney : HeadlessGame
{
    private const string Founder = "Ashgrove";

    [Fact]
    public void ASmallGuildsWarPageSaysThatItHasNoWarAndThePageAndTheServerAgreeOnTheDay()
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
        const string NoWar = "The guild war has not reached this guild yet.";
        Click("WarTab");
        See($"GuildBattlePanel/'{NoWar}'");
        Assert.Equal(0, Count("GuildBattlePanel/'Ended'"));
        // With no war held, the entry's notice says that a rival is sought, as it does for any guild without one.
        See("GuildBattlePanel/'seeking a rival'");
        friend.Click("Guild");
        friend.Click("DropResultMessagePanel/Close");
        friend.Click("WarTab");
        friend.See($"GuildBattlePanel/'{NoWar}'");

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
        Assert.Equal("0/2", Text("GuildWarPanel/PlayerCastleCountStatusText"));
        Click("DefenceTeam");
        // A war team holds one to three Wardens, and its board has as many places.
        See("Team1/Slot2");
        Assert.False(IsShown("Team1/Slot3"));
        Click("AutoTeam");
        Click("Back");
        Click("AutoSetCastle");
        Click("MessageBox/OK");
        WaitUntil(() => Text("GuildWarPanel/PlayerCastleCountStatusText") == "1/2");
    }

    [Fact]
    public void AMemberPromotedOrDismissedMeanwhileHasTheNewRankOnTheWarScreensOnEnteringThemAgain()
    {
        // A rest day, on which the war's own screen opens to prepare the next war.
        Skip(TimeSpan.FromDays(1));
        this.StartAndFoundAshhall(Founder);
        Server.EditAccount(it =>
        {
            var (guild, _) = it.RequireOwnGuild();
            guild.Info.AddExp(WarLevelExp);
            it.SaveGuild(guild);
        });
        var friend = StartOtherGame(
            "second-device",
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = Friend;
                var guild = it.AllGuildsHere().Single(each => each.Info.Name == "Ashhall");
                it.Enrol(guild, it.Account, PlayerGuildInfo.MemberAuthority);
                it.SaveGuild(guild);
            }
        );
        friend.Click("Guild");
        friend.Click("DropResultMessagePanel/Close");
        friend.Click("WarTab");
        friend.Click("EnterWar");
        friend.See("GuildWarPanel/'Rest day'");
        Assert.False(friend.IsShown("GuildWarPanel/AutoSetCastle"));

        Click("Home");
        Click("Guild");
        Click("Members");
        ManageFriend("UpgradeAuth");

        // The open war screen syncs its castles, not the guild: the rank holds from the next entry.
        friend.Pass(2 * LobbyGuildChatButton.PollSeconds);
        Assert.False(friend.IsShown("GuildWarPanel/AutoSetCastle"));
        EnterWarAgain(friend);
        friend.Click("GuildWarPanel/AutoSetCastle");
        friend.Click("MessageBox/OK");
        friend.See("GuildWarPanel/PlayerCastleCountStatusText");

        friend.Click("OwnMid1");
        friend.See("GuildWarCastlePanel/SetTeam");
        ManageFriend("DegradeAuth");
        friend.Pass(2 * LobbyGuildChatButton.PollSeconds);
        friend.See("GuildWarCastlePanel/SetTeam");
        EnterWarAgain(friend);
        friend.Click("OwnMid1");
        friend.See("GuildWarCastlePanel");
        Assert.False(friend.IsShown("GuildWarCastlePanel/SetTeam"));
    }

    private static void EnterWarAgain(OtherGame inPlayer)
    {
        inPlayer.Click("Home");
        inPlayer.Click("Guild");
        inPlayer.Click("WarTab");
        inPlayer.Click("EnterWar");
        inPlayer.See("GuildWarPanel/'Rest day'");
    }

    /// <summary>The founder appoints or dismisses the friend as vice president on the member list.</summary>
    private void ManageFriend(string inAction)
    {
        LongPress(FriendsRow().ManageButton!);
        Click($"GuildMemberAuthManagePanel/{inAction}");
        WaitUntil(() => FriendsRow().ViceIcon.IsActive == (inAction == "UpgradeAuth"));
    }

    private PlayerGuildDataUI FriendsRow() =>
        Find("GuildMemberPanel")
            .GetAllInChildren<PlayerGuildDataUI>()
            .Single(row => row.PlayerGuildData?.PlayerInfo.Name == Friend);

    private const string Friend = "Bea";

    /// <summary>Experience enough for the level from which a guild takes part in the war.</summary>
    private const int WarLevelExp = 40_000;
}
