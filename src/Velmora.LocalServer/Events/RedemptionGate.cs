using System.Runtime.CompilerServices;

namespace Velmora.LocalServer.Events;

/// <summary>
/// Slows down an account that tries code after code: a few tries at once, then one every few seconds of the server's
/// clock. It is kept outside the transaction, so that a refused try still counts. A full list forgets the account heard
/// from longest ago, never all at once: a crowd of accounts that try once each cannot give another its tries back.
/// </summary>
public sealed class RedemptionGate
{
    public const int TriesAtOnce = 5;
    public static readonly TimeSpan TryPeriod = TimeSpan.FromSeconds(10);

    /// <summary>The accounts that it knows; far more than try codes within the time that an allowance takes to fill.</summary>
    internal const int MostRemembered = 100_000;
    private static readonly ConditionalWeakTable<ServerDatabase, RedemptionGate> Gates = [];

    private readonly Lock gate = new();
    private readonly RecentEntries<string, (double Tokens, DateTime At)> tries = new(MostRemembered);

    public static RedemptionGate Of(ServerDatabase inDatabase) => Gates.GetValue(inDatabase, _ => new());

    /// <summary>Takes one try from the account's allowance, or answers false when none is left.</summary>
    public bool TryEnter(string inAccountID)
    {
        var now = TimeHelper.NowTime;
        lock (gate)
        {
            var (tokens, at) = tries.GetValueOrDefault(inAccountID, (TriesAtOnce, now));
            // A clock set back, as a developer's server allows, cannot tell how long the account has waited: its
            // allowance starts afresh.
            var earned = now < at ? TriesAtOnce : (now - at).TotalSeconds / TryPeriod.TotalSeconds;
            tokens = Math.Min(TriesAtOnce, tokens + earned);
            if (tokens < 1)
            {
                tries.Set(inAccountID, (tokens, now));
                return false;
            }
            tries.Set(inAccountID, (tokens - 1, now));
            return true;
        }
    }
}
