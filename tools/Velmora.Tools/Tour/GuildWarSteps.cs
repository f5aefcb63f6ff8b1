namespace Velmora.Tools.Tour;

/// <summary>Ways through the guild war's screens that journeys and the tour take alike, by clicking.</summary>
public static class GuildWarSteps
{
    /// <summary>From the lobby: the guild, past the day's check-in reward, its battle page and the war's entry.</summary>
    public static void EnterWar(this HeadlessGame game)
    {
        game.Click("Guild");
        if (game.IsShown("DropResultMessagePanel/Close"))
            game.Click("DropResultMessagePanel/Close");
        game.Click("WarTab");
        game.Click("EnterWar");
    }

    /// <summary>On the war's screen on a rest day: the strongest defence teams, the castles filled automatically, and the camp ready.</summary>
    public static void ReadyForWar(this HeadlessGame game)
    {
        game.Click("DefenceTeam");
        game.Click("AutoTeam");
        game.Click("Back");
        game.Click("AutoSetCastle");
        game.Click("MessageBox/OK");
        game.See("GuildWarPanel/'Ready for war'");
    }
}
