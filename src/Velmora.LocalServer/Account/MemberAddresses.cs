using System.Collections.Concurrent;
using System.Net;

namespace Velmora.LocalServer.Account;

/// <summary>
/// The addresses that players with a session have sent from, each with when it was last noted: so many for each
/// account and so many in all, the oldest making room for the newest. An account that sends from ever new addresses
/// so holds only its own few, and every other player stays known.
/// </summary>
internal sealed class MemberAddresses(int inMost, int inMostOfAccount)
{
    private readonly Lock gate = new();

    // Whose each address is, with the one noted longest ago first.
    private readonly RecentEntries<IPAddress, int> owners = new(inMost);

    // Each account's addresses, oldest first.
    private readonly Dictionary<int, List<IPAddress>> ofAccount = [];

    // Read by every request, so apart from the gate that notes take.
    private readonly ConcurrentDictionary<IPAddress, long> notedAt = [];

    /// <summary>When the address was last noted, as the caller counts time; none when it is not known.</summary>
    public long? NotedAt(IPAddress inAddress) => notedAt.TryGetValue(inAddress, out var at) ? at : null;

    /// <summary>Notes that the account has just sent from the address, which becomes its newest.</summary>
    public void Note(IPAddress inAddress, int inAccount, long inNow)
    {
        lock (gate)
        {
            if (owners.TryGetValue(inAddress, out var owner))
                LeaveAccount(owner, inAddress);
            if (owners.Set(inAddress, inAccount, out var oldest))
                Forget(oldest.Key, oldest.Value);
            notedAt[inAddress] = inNow;
            if (!ofAccount.TryGetValue(inAccount, out var own))
                ofAccount[inAccount] = own = [];
            own.Add(inAddress);
            if (own.Count > inMostOfAccount)
            {
                owners.Remove(own[0]);
                Forget(own[0], inAccount);
            }
        }
    }

    private void Forget(IPAddress address, int account)
    {
        notedAt.TryRemove(address, out _);
        LeaveAccount(account, address);
    }

    private void LeaveAccount(int account, IPAddress address)
    {
        if (!ofAccount.TryGetValue(account, out var own))
            return;
        own.Remove(address);
        if (own.Count == 0)
            ofAccount.Remove(account);
    }
}
