namespace Velmora.Harness;

public partial class HeadlessGame
{
    private readonly List<OtherGame> otherGames = [];

    /// <summary>
    /// Starts a second real game in its own process, in the lobby of a new account in a named state, on this game's
    /// server. It ends with this game, or earlier when disposed.
    /// </summary>
    public OtherGame StartOtherGame(
        string deviceId,
        EAccountState state = EAccountState.MidGame,
        Action<Ledger>? adjust = null
    )
    {
        var other = new OtherGame(this, deviceId, state, adjust);
        otherGames.Add(other);
        return other;
    }

    private void EndOtherGames()
    {
        foreach (var other in otherGames)
            try
            {
                other.Dispose();
            }
            catch (PlayException problem)
            {
                lock (errors)
                    errors.Add(problem.Message);
            }
        otherGames.Clear();
    }
}
