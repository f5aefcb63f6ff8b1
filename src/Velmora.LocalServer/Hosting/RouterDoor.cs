using System.Net;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// What a request to the router meets before its body is read: an address where a player has logged in may send more,
/// and a stranger's request waits for one of the strangers' places.
/// </summary>
internal sealed class RouterDoor(LoginGate inGate, Strangers inStrangers)
{
    /// <summary>Lets the request in, or says why not. What it gives is disposed of once the request has been answered.</summary>
    /// <param name="inDeclaredLength">The length that the request says its body has, if it says one.</param>
    public Entry Enter(IPAddress? inSender, long? inDeclaredLength)
    {
        var isMember = inGate.IsMember(inSender);
        var most = isMember ? RequestRouter.MostBodyBytes : RequestRouter.MostBodyBytesBeforeLogin;
        if (inDeclaredLength > most)
            return new(null, inSender, most) { Refusal = RequestRouter.TooLarge };
        if (!isMember && !inStrangers.TryEnter(inSender))
            return new(null, inSender, most) { IsTurnedAway = true };
        return new(this, inSender, most) { IsStranger = !isMember };
    }

    private void GiveBack(Entry entry)
    {
        if (entry.IsStranger)
            inStrangers.Leave(entry.Address);
    }

    /// <summary>One request's way in: its refusal, if it has one, and what it holds until it has been answered.</summary>
    internal sealed class Entry(RouterDoor? inDoor, IPAddress? inSender, int inMostBytes) : IDisposable
    {
        private RouterDoor? door = inDoor;

        /// <summary>The address that it counts against, as <see cref="Strangers"/> reads one.</summary>
        public IPAddress Address { get; } = Strangers.Place(inSender).Address;

        /// <summary>The largest body that its sender may send.</summary>
        public int MostBytes => inMostBytes;

        /// <summary>The answer that it gets without its body being read, if any.</summary>
        public Refusal? Refusal { get; set; }

        /// <summary>Whether every place for strangers was taken, so that it is turned away without an answer.</summary>
        public bool IsTurnedAway { get; init; }

        internal bool IsStranger { get; init; }

        public void Dispose()
        {
            door?.GiveBack(this);
            door = null;
        }
    }
}
