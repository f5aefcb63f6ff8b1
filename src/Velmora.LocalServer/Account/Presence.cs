namespace Velmora.LocalServer.Account;

/// <summary>
/// Whether a player's game is running: every request that names a session counts, whichever screen sent it, so a player
/// browsing the arena or a guild is as much about as one idling on the home screen.
/// </summary>
public static class Presence
{
    /// <summary>
    /// A player whose game has asked nothing for this long is taken to be away. A running game asks something every few
    /// minutes on any screen, and an invitation into a room lapses about as soon.
    /// </summary>
    public static readonly TimeSpan AwayAfter = TimeSpan.FromMinutes(5);

    /// <summary>A game asks many times a minute, so the note is written only now and then.</summary>
    private static readonly TimeSpan NoteEvery = TimeSpan.FromSeconds(10);

    private static string KeyOf(int inCUID) => $"presence {inCUID}";

    extension(Ledger ledger)
    {
        public void NotePresent()
        {
            var key = KeyOf(ledger.Account.Info.CUID);
            var now = TimeHelper.NowTime;
            if (ledger.Database.Find<PresenceNote>(key) is { } note && now - note.Time < NoteEvery && note.Time <= now)
                return;
            // A full disk does without the note, and the player's reads are still served.
            ledger.Database.PutSpare(key, new PresenceNote { Time = now });
        }

        public bool IsPresent(int inCUID) =>
            ledger.LastSeen(inCUID) is { } seen && TimeHelper.NowTime - seen < AwayAfter;

        /// <summary>When the player's game last asked anything; none when it has not since this server kept notes.</summary>
        public DateTime? LastSeen(int inCUID) => ledger.Database.Find<PresenceNote>(KeyOf(inCUID))?.Time;
    }
}

/// <summary>When a player's game last asked the server anything.</summary>
public sealed class PresenceNote
{
    public DateTime Time;
}
