using System.Net;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// Counts the connections that have not logged in, of which only so many are served at once: a few from each address,
/// so that one sender's silent sockets and slow bodies cannot turn everyone else away.
/// </summary>
internal sealed class Strangers(int inMostPerAddress, int inMost)
{
    public const int MostPerAddress = 32;
    public const int Most = 2048;

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, int> byAddress = [];
    private int count;

    /// <summary>False when its address, or the server, has too many; call <see cref="Leave"/> only after a true.</summary>
    public bool TryEnter(IPAddress? inAddress)
    {
        var address = inAddress ?? IPAddress.None;
        lock (gate)
        {
            var held = byAddress.GetValueOrDefault(address);
            if (held >= inMostPerAddress || count >= inMost)
                return false;
            byAddress[address] = held + 1;
            count++;
            return true;
        }
    }

    public void Leave(IPAddress? inAddress)
    {
        var address = inAddress ?? IPAddress.None;
        lock (gate)
        {
            count--;
            if (byAddress.GetValueOrDefault(address) is > 1 and var held)
                byAddress[address] = held - 1;
            else
                byAddress.Remove(address);
        }
    }
}
