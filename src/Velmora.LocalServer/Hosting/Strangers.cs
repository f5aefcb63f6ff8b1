using System.Net;
using System.Net.Sockets;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// Counts the connections that have not logged in, of which only so many are served at once: a few from each address,
/// and a few more from each block of addresses, so that neither one sender's silent sockets and slow bodies nor those
/// of a network's many addresses can turn everyone else away. The last quarter of the places is kept for newcomers:
/// once the rest are taken, only an address that holds none yet comes in, and only while its block holds few, so that
/// a stranger who is about to log in finds a place while strangers who hold theirs already wait.
/// </summary>
/// <remarks>A block is what one network is usually given: an IPv4 /24, or an IPv6 /64.</remarks>
internal sealed class Strangers(int inMostPerAddress, int inMost, int inMostPerBlock = Strangers.MostPerBlock)
{
    public const int MostPerAddress = 32;
    public const int MostPerBlock = 8 * MostPerAddress;
    public const int Most = 2048;

    /// <summary>What a block may hold and still let a newcomer of its in once only the newcomers' places are left.</summary>
    public const int NewcomersOfBlock = 4;

    // The places that those who hold some already may fill; the rest wait for newcomers.
    private readonly int mostHeld = inMost - inMost / 4;

    private readonly Lock gate = new();
    private readonly Holdings<IPAddress> byAddress = new();
    private readonly Holdings<IPAddress> byBlock = new();
    private int count;

    /// <summary>False when its address, its block or the server has too many; call <see cref="Leave"/> only after a true.</summary>
    public bool TryEnter(IPAddress? inAddress)
    {
        var (address, block) = Place(inAddress);
        lock (gate)
        {
            if (byAddress.Of(address) >= inMostPerAddress || byBlock.Of(block) >= inMostPerBlock || count >= inMost)
                return false;
            if (count >= mostHeld && (byAddress.Of(address) > 0 || byBlock.Of(block) >= NewcomersOfBlock))
                return false;
            byAddress.Take(address);
            byBlock.Take(block);
            count++;
            return true;
        }
    }

    public void Leave(IPAddress? inAddress)
    {
        var (address, block) = Place(inAddress);
        lock (gate)
        {
            count--;
            byAddress.GiveBack(address);
            byBlock.GiveBack(block);
        }
    }

    /// <summary>The address as one of IPv4 when it is one in IPv6's form, and the block that it lies in.</summary>
    internal static (IPAddress Address, IPAddress Block) Place(IPAddress? inAddress)
    {
        var address = inAddress ?? IPAddress.None;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        var bytes = address.GetAddressBytes();
        var kept = address.AddressFamily == AddressFamily.InterNetworkV6 ? 8 : 3;
        bytes.AsSpan(kept).Clear();
        return (address, new IPAddress(bytes));
    }
}
