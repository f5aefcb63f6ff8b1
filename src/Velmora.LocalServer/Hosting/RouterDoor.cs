using System.Net;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// What a request to the router meets before its body is read. An address where a player has logged in may send more,
/// and a stranger's request waits for one of the strangers' places; and no address has more requests or bytes at the
/// server than its share, counted from before the body is read until it has been answered, so that one player's crowd
/// of large requests cannot take the server's memory.
/// </summary>
internal sealed class RouterDoor(
    LoginGate inGate,
    Strangers inStrangers,
    int inMostBytesOfAddress = RouterDoor.MostBytesOfAddress,
    int inMostRequestsOfAddress = RouterDoor.MostRequestsOfAddress
)
{
    /// <summary>The bytes of the bodies that one address may have at the server at once: the largest, twice.</summary>
    public const int MostBytesOfAddress = 2 * RequestRouter.MostBodyBytes;

    /// <summary>The requests that one address may have at the server at once, as many players behind one address have.</summary>
    public const int MostRequestsOfAddress = 512;

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, (long Bytes, int Requests)> held = [];

    /// <summary>
    /// Lets the request in, or says why not, holding nothing then. What it gives is disposed of once the request has been
    /// answered.
    /// </summary>
    /// <param name="inDeclaredLength">The length that the request says its body has, if it says one.</param>
    public Entry Enter(IPAddress? inSender, long? inDeclaredLength)
    {
        var isMember = inGate.IsMember(inSender);
        var most = isMember ? RequestRouter.MostBodyBytes : RequestRouter.MostBodyBytesBeforeLogin;
        if (inDeclaredLength > most)
            return new(null, inSender, most) { Refusal = RequestRouter.TooLarge };
        if (!isMember && !inStrangers.TryEnter(inSender))
            return new(null, inSender, most) { IsTurnedAway = true };
        var entry = new Entry(this, inSender, most) { IsStranger = !isMember };
        if (TryCount(entry, inDeclaredLength ?? 0))
            return entry;
        // Refused, it holds nothing.
        entry.Dispose();
        return new(null, inSender, most) { Refusal = RequestRouter.TooManyWaiting };
    }

    /// <summary>Counts the request among its address's, with the bytes that its body declares, if there is room for both.</summary>
    private bool TryCount(Entry entry, long declared)
    {
        lock (gate)
        {
            var (bytes, requests) = held.GetValueOrDefault(entry.Address);
            if (requests >= inMostRequestsOfAddress || bytes + declared > inMostBytesOfAddress)
                return false;
            held[entry.Address] = (bytes + declared, requests + 1);
        }
        (entry.IsCounted, entry.Taken) = (true, declared);
        return true;
    }

    private bool TryTake(IPAddress address, long more)
    {
        lock (gate)
        {
            var (bytes, requests) = held[address];
            if (bytes + more > inMostBytesOfAddress)
                return false;
            held[address] = (bytes + more, requests);
            return true;
        }
    }

    private void GiveBack(Entry entry)
    {
        if (entry.IsCounted)
            lock (gate)
            {
                var (bytes, requests) = held[entry.Address];
                if (requests > 1)
                    held[entry.Address] = (bytes - entry.Taken, requests - 1);
                else
                    held.Remove(entry.Address);
            }
        if (entry.IsStranger)
            inStrangers.Leave(entry.Address);
    }

    /// <summary>One request's way in: its refusal, if it has one, and what it holds until it has been answered.</summary>
    internal sealed class Entry(RouterDoor? inDoor, IPAddress? inSender, int inMostBytes) : IDisposable
    {
        private RouterDoor? door = inDoor;

        /// <summary>The address that it counts against, one of IPv4 when it is one in IPv6's form.</summary>
        public IPAddress Address { get; } =
            inSender is { IsIPv4MappedToIPv6: true } ? inSender.MapToIPv4() : inSender ?? IPAddress.None;

        /// <summary>The largest body that its sender may send.</summary>
        public int MostBytes => inMostBytes;

        /// <summary>The answer that it gets without its body being read, if any.</summary>
        public Refusal? Refusal { get; set; }

        /// <summary>Whether every place for strangers was taken, so that it is turned away without an answer.</summary>
        public bool IsTurnedAway { get; init; }

        internal bool IsStranger { get; init; }

        /// <summary>Whether it is counted among its address's requests.</summary>
        internal bool IsCounted { get; set; }

        /// <summary>The bytes of its body counted against its address.</summary>
        internal long Taken { get; set; }

        /// <summary>Counts the body, as long as read so far, against its address; false once the address has no room for it.</summary>
        public bool Takes(long inBytes)
        {
            if (inBytes <= Taken)
                return true;
            if (door is null || !IsCounted || !door.TryTake(Address, inBytes - Taken))
                return false;
            Taken = inBytes;
            return true;
        }

        public void Dispose()
        {
            door?.GiveBack(this);
            door = null;
        }
    }
}
