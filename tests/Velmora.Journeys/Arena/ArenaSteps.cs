namespace Velmora.Journeys.Arena;

/// <summary>The way into the arena that its journeys share.</summary>
internal static class ArenaSteps
{
    /// <summary>A rich player's lobby, and from it the arena's main screen through the roads.</summary>
    public static void OpenArena(this HeadlessGame game, Action<Ledger>? adjust = null)
    {
        game.StartInLobby(EAccountState.Rich, adjust);
        game.Click("Roads");
        game.Click("Arena");
        game.See("PVPPanel");
    }
}
