using System.Net;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// Counts the room sockets that have proved whose they are, each against its own account's share, so that strangers,
/// however many their addresses, cannot take a logged-in player's place; and against its address's and its block's
/// shares, so that many accounts behind one address or one network cannot take every other player's.
/// </summary>
internal sealed class OwnedSockets(
    int inMostPerAccount = OwnedSockets.MostPerAccount,
    int inMostPerAddress = OwnedSockets.MostPerAddress,
    int inMostPerBlock = OwnedSockets.MostPerBlock
)
{
    /// <summary>A game holds one, and another while the one that it has left is still closing.</summary>
    public const int MostPerAccount = 4;

    /// <summary>As many as the requests that one address may have at the server at once, for the players behind it.</summary>
    public const int MostPerAddress = RouterDoor.MostRequestsOfAddress;

    /// <summary>What the addresses of one network hold together.</summary>
    public const int MostPerBlock = 4 * MostPerAddress;

    private readonly Lock gate = new();
    private readonly Holdings<string> byAccount = new();
    private readonly Holdings<IPAddress> byAddress = new();
    private readonly Holdings<IPAddress> byBlock = new();

    /// <summary>
    /// The shares for a server that keeps so many room sockets in all: an address has at most a quarter of them, and a
    /// block half, so that a few networks never hold them all.
    /// </summary>
    public static OwnedSockets For(int inMostUpgraded) =>
        new(MostPerAccount, Math.Min(MostPerAddress, inMostUpgraded / 4), Math.Min(MostPerBlock, inMostUpgraded / 2));

    /// <summary>False when the account, its address or its block holds its share; call <see cref="Leave"/> only after a true.</summary>
    public bool TryEnter(string inAccountID, IPAddress? inAddress)
    {
        var (address, block) = Strangers.Place(inAddress);
        lock (gate)
        {
            if (
                byAccount.Of(inAccountID) >= inMostPerAccount
                || byAddress.Of(address) >= inMostPerAddress
                || byBlock.Of(block) >= inMostPerBlock
            )
                return false;
            byAccount.Take(inAccountID);
            byAddress.Take(address);
            byBlock.Take(block);
            return true;
        }
    }

    public void Leave(string inAccountID, IPAddress? inAddress)
    {
        var (address, block) = Strangers.Place(inAddress);
        lock (gate)
        {
            byAccount.GiveBack(inAccountID);
            byAddress.GiveBack(address);
            byBlock.GiveBack(block);
        }
    }
}
