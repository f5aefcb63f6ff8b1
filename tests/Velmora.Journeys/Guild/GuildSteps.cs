namespace Velmora.Journeys.Guild;

internal static class GuildSteps
{
    /// <summary>Enters the lobby with a rich account of the given name, and founds the guild Ashhall from it.</summary>
    public static void StartAndFoundAshhall(this HeadlessGame game, string founder, Action<Ledger>? adjust = null)
    {
        game.StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = founder;
                adjust?.Invoke(it);
            }
        );
        game.Click("Guild");
        game.Click("FoundGuild");
        game.Type("GuildName", "Ashhall");
        game.Type("GuildIntro", "Ash and ember.");
        game.Click("Found");
        game.Click("DropResultMessagePanel/Close");
        game.See("GuildHallPanel/'Ashhall'");
    }
}
