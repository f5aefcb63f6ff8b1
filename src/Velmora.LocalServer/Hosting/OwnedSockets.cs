namespace Velmora.LocalServer.Hosting;

/// <summary>
/// Counts the room sockets that have proved whose they are, each against its own account's share, so that strangers,
/// however many their addresses, cannot take a logged-in player's place.
/// </summary>
internal sealed class OwnedSockets(int inMostPerAccount = OwnedSockets.MostPerAccount)
{
    /// <summary>A game holds one, and another while the one that it has left is still closing.</summary>
    public const int MostPerAccount = 4;

    private readonly Lock gate = new();
    private readonly Holdings<string> byAccount = new();

    /// <summary>False when the account holds its share; call <see cref="Leave"/> only after a true.</summary>
    public bool TryEnter(string inAccountID)
    {
        lock (gate)
        {
            if (byAccount.Of(inAccountID) >= inMostPerAccount)
                return false;
            byAccount.Take(inAccountID);
            return true;
        }
    }

    public void Leave(string inAccountID)
    {
        lock (gate)
            byAccount.GiveBack(inAccountID);
    }
}
