using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>A game left open from a rest day into the war day that follows it.</summary>
public sealed class GuildWarDayChangeJourney : HeadlessGame
{
    private const string Guild = "Sparkforge";

    [Fact]
    public void AGameKeptOpenOnTheWarScreenFromARestDayEntersTheWarThatBeganMeanwhile()
    {
        // The game's clock starts at noon on a war day; the next day is a rest day, and the one after a war day.
        Skip(TimeSpan.FromDays(1));
        StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild(Guild, 16));
        this.EnterWar();
        See("GuildWarPanel/'Rest day'");
        this.ReadyForWar();
        Assert.False(IsShown("GuildWarPanel/EnemyGuildInfo"));

        // Past midnight the game takes the player to the title, and so loads the war that has begun.
        Skip(TimeSpan.FromHours(12.5));
        See("MessageBox/'A new day has begun'");
        Click("MessageBox/OK");
        TouchTitle();
        this.EnterWar();
        See("GuildWarPanel/'War day'");
        var enemy = GameControl.Instance.AccountManager.GuildWarManager.GuildWarData?.EnemyCampData;
        Assert.NotNull(enemy);
        See($"GuildWarPanel/EnemyGuildInfo/'{enemy.GuildInfo.Name}'");
        Assert.False(IsShown("GuildWarJoinFailPanel"));
        Click("GuildWarPanel/EnemyMid1");
        See("GuildWarCastlePanel");
    }
}
