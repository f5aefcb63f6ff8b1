using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Velmora.LocalServer.Storage;

public sealed partial class ServerDatabase
{
    private static readonly TimeSpan PatienceForAnotherAccount = TimeSpan.FromMilliseconds(50);

    // The commit of this process that last wrote each record, each kind and each player: what a transaction read is
    // checked against them before it writes. A record that is gone needs none, since a read finds it as absent as one
    // that was never written; only a view of the file that began before it went still reads it as it was. So a
    // deleted record's version stays while fewer than DeletionsRemembered have been deleted after it, which a view
    // outlives only rarely, and a view then begins anew (Note).
    private readonly ConcurrentDictionary<string, long> versions = new();

    // The records deleted lately, oldest first, each with the commit that deleted it. Kept under the commit gate.
    private readonly Queue<(string Token, long Commit)> deletions = new();
    internal const int DeletionsRemembered = 4096;

    // The commit of the last deletion whose version has been forgotten.
    private long forgottenUpTo;

    /// <summary>How many records', kinds' and players' versions are known now.</summary>
    internal int VersionsKept => versions.Count;

    // Counts the commits of this process; a commit is counted once the file holds it.
    private long commits;

    // One lock for each account or shared name that a transaction holds or waits for, so that two transactions cannot
    // hold two; it goes once none does, so that names made up by requests leave nothing behind. A transaction that
    // waits for its commit may end on another thread, so the lock belongs to no thread.
    private readonly ConcurrentDictionary<string, NamedLock> locks = new();

    /// <summary>How many locks are held or waited for now.</summary>
    internal int LocksKept => locks.Count;

    // Works that wait to be stored, by whichever takes the gate first.
    private readonly List<Work> waiting = [];
    private bool isCommitting;
    private const int BatchesInARow = 8;

    private static string TokenOf(string kind, string key) => $"{kind}\u0001{key}";

    private static string TokenOf(string kind) => $"{kind}\u0002";

    private static string PlayerTokenOf(string accountID) => $"{accountID}\u0003";

    // No account's identifier holds a control character, so a shared lock never takes an account's.
    private static string SharedLockOf(string name) => $"{name}\u0004";

    /// <summary>
    /// Stores what the work has written, unless another transaction has changed what it read meanwhile. Works that
    /// end at the same moment are stored together, in one transaction of the file, by whichever of them comes first.
    /// </summary>
    private void Commit(Work work)
    {
        if (IsToWait(work))
            work.Done.Wait();
        Stored(work);
    }

    /// <summary>As <see cref="Commit"/>, holding no thread while the work waits for its batch.</summary>
    private async Task CommitAsync(Work work)
    {
        if (IsToWait(work))
            await work.Turn.Task;
        Stored(work);
    }

    /// <summary>Puts the work in line to be stored: false when it writes nothing, or stores its batch itself.</summary>
    private bool IsToWait(Work work)
    {
        if (work.Written.Count == 0 && work.PlayerWrites.Count == 0 && work.ExtraSql.Count == 0)
        {
            work.Outcome = true;
            return false;
        }
        lock (waiting)
        {
            waiting.Add(work);
            if (isCommitting)
                return true;
            isCommitting = true;
        }
        return false;
    }

    private void Stored(Work work)
    {
        if (work.Written.Count == 0 && work.PlayerWrites.Count == 0 && work.ExtraSql.Count == 0)
            return;
        // Told without an outcome, it stores the next batch.
        if (work.Outcome is null)
            LeadBatch(work);
        // A read that only notes something by the way is served on a full disk, without its note.
        if (work.Outcome is Exception fault && IsFull(fault) && work.IsSpareOnly)
            return;
        if (work.Outcome is not true)
            throw work.Outcome as Exception ?? new Conflict();
        work.PlayerWrites.ForEach(Remember);
    }

    /// <summary>
    /// Stores the waiting works and tells each of them, a few batches in a row while more come, since a thread that is
    /// running stores them sooner than one that has to be woken; then hands the next batch to one that is waiting.
    /// </summary>
    private void LeadBatch(Work leader)
    {
        try
        {
            LeadBatches(leader);
        }
        catch
        {
            lock (waiting)
            {
                if (waiting.Count > 0)
                    waiting[0].Tell();
                else
                    isCommitting = false;
            }
            throw;
        }
    }

    private void LeadBatches(Work leader)
    {
        for (var round = 0; ; round++)
        {
            List<Work> batch;
            lock (waiting)
            {
                if (waiting.Count == 0 || (round > 0 && round >= BatchesInARow))
                {
                    if (waiting.Count > 0)
                        waiting[0].Tell();
                    else
                        isCommitting = false;
                    return;
                }
                batch = [.. waiting];
                waiting.Clear();
            }
            try
            {
                WaitForRoomInTheLog();
                while (isStartOverWaiting && !isClosing)
                    Thread.Yield();
                lock (commitGate)
                    CommitWaiting(batch);
                MindTheLog();
            }
            finally
            {
                foreach (var each in batch)
                {
                    each.Outcome ??= new Conflict();
                    if (each != leader)
                        each.Tell();
                }
            }
        }
    }

    private void CommitWaiting(List<Work> batch)
    {
        // What an earlier work of the batch writes, a later one has read as it was before.
        HashSet<string> written = [];
        // The records that the batch leaves deleted.
        HashSet<string> deleted = [];
        List<Work> accepted = [];
        try
        {
            // Begun and ended on the connection itself: the connection's own transactions prepare both anew each time.
            Run("BEGIN");
            try
            {
                foreach (var each in batch)
                {
                    if (
                        !each.IsAlone
                        && each.Reads.Exists(read =>
                            versions.GetValueOrDefault(read.Token) != read.Seen || written.Contains(read.Token)
                        )
                    )
                    {
                        each.Outcome = new Conflict();
                        continue;
                    }
                    foreach (var ((kind, key), json) in each.Written)
                    {
                        WriteRecord(kind, key, json, each.Groups.GetValueOrDefault((kind, key)));
                        written.Add(TokenOf(kind, key));
                        written.Add(TokenOf(kind));
                        if (json is null)
                            deleted.Add(TokenOf(kind, key));
                        else
                            deleted.Remove(TokenOf(kind, key));
                    }
                    foreach (var write in each.PlayerWrites)
                    {
                        WritePlayer(write);
                        written.Add(PlayerTokenOf(write.AccountID));
                    }
                    foreach (var (kind, group, kept) in each.Trims)
                        Trim(kind, group, kept, written, deleted);
                    foreach (var sql in each.ExtraSql)
                        Scalar(writer, sql);
                    if (each.Answer is { } answer)
                        WriteAnswer(answer);
                    accepted.Add(each);
                }
                if (accepted.Count > 0)
                    LetAgedAnswersGo(accepted.Count);
                Run("COMMIT");
            }
            catch
            {
                RollBackIfOpen();
                throw;
            }
        }
        catch (Exception problem)
        {
            foreach (var each in batch)
                each.Outcome = problem;
            return;
        }
        var commit = Interlocked.Increment(ref commits);
        foreach (var token in written)
            versions[token] = commit;
        ForgetDeletedLongAgo(deleted, commit);
        foreach (var each in accepted)
            each.Outcome = true;
    }

    /// <summary>
    /// Notes the records that a commit deleted, and forgets the versions of those deleted longest ago, unless they have
    /// been written again since. Under the commit gate.
    /// </summary>
    private void ForgetDeletedLongAgo(HashSet<string> deleted, long commit)
    {
        foreach (var token in deleted)
            deletions.Enqueue((token, commit));
        while (deletions.Count > DeletionsRemembered)
        {
            var (token, at) = deletions.Dequeue();
            // Told before the version goes, so that a read that finds it gone also finds it forgotten.
            Interlocked.Exchange(ref forgottenUpTo, at);
            versions.TryRemove(new KeyValuePair<string, long>(token, at));
        }
    }

    /// <summary>Whether a deleted record's version has been forgotten since the commit; a read then cannot tell when it went.</summary>
    private bool IsForgottenSince(long commit) => Interlocked.Read(ref forgottenUpTo) > commit;

    /// <summary>Undoes the writer's transaction, unless the fault that stopped it has ended it already.</summary>
    private void RollBackIfOpen()
    {
        if (raw.sqlite3_get_autocommit(writer.Handle) == 0)
            Run("ROLLBACK");
    }

    /// <summary>Runs a statement of the writer, under the gate.</summary>
    private void Run(string sql, params object?[] values) => statements.Run(sql, values);

    private void WriteRecord(string kind, string key, string? json, IReadOnlyList<string>? groups)
    {
        if (json is null)
            Run(
                "DELETE FROM records WHERE kind = $0 AND key = $1; DELETE FROM groups WHERE kind = $0 AND key = $1",
                kind,
                key
            );
        else
            Run("INSERT INTO records VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = $2", kind, key, json);
        if (json is null || groups is null)
            return;
        Run("DELETE FROM groups WHERE kind = $0 AND key = $1", kind, key);
        foreach (var group in groups.Distinct())
            Run("INSERT INTO groups VALUES ($0, $1, $2)", kind, group, key);
    }

    /// <summary>The lock of a name, counted as taken by the transaction that is to hold it or wait for it.</summary>
    private NamedLock TakeLock(string token)
    {
        while (true)
        {
            var named = locks.GetOrAdd(token, _ => new());
            // One that its last user has just let go is leaving the table, and the next is made afresh.
            for (var users = Volatile.Read(ref named.Users); users >= 0; users = Volatile.Read(ref named.Users))
                if (Interlocked.CompareExchange(ref named.Users, users + 1, users) == users)
                    return named;
            locks.TryRemove(new KeyValuePair<string, NamedLock>(token, named));
        }
    }

    /// <summary>Counts a user of the lock gone, once it has let the lock go or given up waiting; the last takes it away.</summary>
    private void GiveBackLock(string token, NamedLock named)
    {
        if (Interlocked.Decrement(ref named.Users) == 0 && Interlocked.CompareExchange(ref named.Users, -1, 0) == 0)
            locks.TryRemove(new KeyValuePair<string, NamedLock>(token, named));
    }

    /// <summary>A lock with the count of those that hold it or wait for it, which is below zero once it has gone.</summary>
    private sealed class NamedLock
    {
        public readonly SemaphoreSlim Gate = new(1, 1);
        public int Users;
    }

    /// <summary>One transaction's state: its connection for reading, what it has read, written and opened.</summary>
    private sealed class Work(ServerDatabase database, ReadingConnection inReader, bool isAlone)
    {
        private readonly List<(string Token, NamedLock Lock)> held = [];
        private ReadingConnection? reader = inReader;

        /// <exception cref="InvalidOperationException">The work has handed its connection back, and reads no more.</exception>
        private ReadingConnection Reader =>
            reader ?? throw new InvalidOperationException("The work has ended its reading.");

        /// <summary>Its connection for reading, which it needs no more once it is worked out; null the second time.</summary>
        public ReadingConnection? HandBackReader()
        {
            EndView();
            var handed = reader;
            reader = null;
            return handed;
        }

        public bool IsAlone => isAlone;
        public Dictionary<(string Kind, string Key), string?> Written { get; } = [];
        public Dictionary<(string Kind, string Key), IReadOnlyList<string>> Groups { get; } = [];
        public List<(string Token, long Seen)> Reads { get; } = [];
        public Dictionary<string, CachedPlayer> Opened { get; } = [];
        public List<PlayerWrite> PlayerWrites { get; } = [];
        public List<string> ExtraSql { get; } = [];

        /// <summary>The records written that the work may do without when there is no room to store them.</summary>
        public HashSet<(string Kind, string Key)> Spare { get; } = [];

        /// <summary>Whether all that the work writes is spare.</summary>
        public bool IsSpareOnly =>
            PlayerWrites.Count == 0 && ExtraSql.Count == 0 && Trims.Count == 0 && Written.Keys.All(Spare.Contains);

        /// <summary>The groups whose records beyond their newest few go as the work is stored.</summary>
        public List<(string Kind, string Group, int Kept)> Trims { get; } = [];

        /// <summary>The answer to keep beside the writes, for a resend.</summary>
        public KeptAnswer? Answer { get; set; }

        /// <summary>True once stored; a conflict or the fault that stopped the store.</summary>
        public object? Outcome { get; set; }

        /// <summary>Whether it waits for its outcome on its thread, rather than as a task.</summary>
        public bool IsWaitingOnThread { get; set; } = true;

        /// <summary>How the request gives up its place among those at work while it waits for a lock, and takes it back.</summary>
        public (Action Leave, Action TakeBack)? Place { get; set; }

        /// <summary>Set when the work has its outcome, or is to store the next batch.</summary>
        /// <remarks>A commit takes longer than a spin, and a waiter that spins takes a core from the one committing.</remarks>
        public ManualResetEventSlim Done { get; } = new(false, spinCount: 0);

        /// <summary>
        /// Done as <see cref="Done"/> is set, for a work that waits as a task: the thread that stores a batch only puts
        /// its works in the pool's line, where a waiting thread would have to be woken for each, one after another.
        /// </summary>
        public TaskCompletionSource Turn { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Tells the waiting work that it has its outcome, or is to store the next batch.</summary>
        public void Tell()
        {
            if (IsWaitingOnThread)
                Done.Set();
            else
                Turn.TrySetResult();
        }

        public void Saw(string kind, string key) => Note(TokenOf(kind, key));

        public void SawPlayer(string accountID) => Note(PlayerTokenOf(accountID));

        public void SawKind(string kind) => Note(TokenOf(kind));

        public void Write(string kind, string key, string? json, IReadOnlyList<string>? groups = null)
        {
            Written[(kind, key)] = json;
            if (groups is not null)
                Groups[(kind, key)] = groups;
            else
                Groups.Remove((kind, key));
        }

        /// <summary>Waits for an account that another holds, but not while holding one, which could wait for good.</summary>
        public void LockAccount(string accountID) => Hold(accountID, isShared: false);

        /// <summary>
        /// Waits for what many accounts share, such as a guild, which another holds. Those that change it then take
        /// turns rather than meet each other's changes and run again, and at last alone, holding up everybody.
        /// </summary>
        /// <remarks>
        /// One that holds only accounts waits for as long as it takes: a holder that waits in turn for an account
        /// gives up soon, so no two can wait for each other for good.
        /// </remarks>
        public void LockShared(string name) => Hold(SharedLockOf(name), isShared: true);

        private void Hold(string token, bool isShared)
        {
            if (held.Exists(each => each.Token == token))
                return;
            var named = database.TakeLock(token);
            try
            {
                if (held.Count == 0 || isAlone || (isShared && !isHoldingShared))
                    WaitLendingPlace(named.Gate);
                else if (!named.Gate.Wait(PatienceForAnotherAccount))
                    throw new Conflict();
            }
            catch
            {
                database.GiveBackLock(token, named);
                throw;
            }
            held.Add((token, named));
            isHoldingShared |= isShared;
        }

        private bool isHoldingShared;

        /// <summary>
        /// A request that waits for a lock, as a guild's members do for their guild, does no work meanwhile: its place
        /// among those at work goes to one that shares nothing with it, and it takes its turn for a place again after.
        /// </summary>
        private void WaitLendingPlace(SemaphoreSlim gate)
        {
            if (gate.Wait(0))
                return;
            if (Place is not { } place)
            {
                gate.Wait();
                return;
            }
            place.Leave();
            try
            {
                gate.Wait();
            }
            finally
            {
                place.TakeBack();
            }
        }

        public void ReleaseAccounts()
        {
            foreach (var (token, named) in held)
            {
                named.Gate.Release();
                database.GiveBackLock(token, named);
            }
            held.Clear();
            isHoldingShared = false;
        }

        /// <summary>What the opened accounts were before the work is no longer known.</summary>
        public void Abandon()
        {
            foreach (var entry in Opened.Values)
                database.Forget(entry);
        }

        public object? Scalar(string sql, params object?[] values) => Reader.Scalar(sql, values);

        public IEnumerable<(string, string)> Rows(string sql, params object?[] values)
        {
            using var command = ServerDatabase.Command(Reader.Connection, sql, values);
            using var rows = command.ExecuteReader();
            while (rows.Read())
                yield return (rows.GetString(0), rows.GetString(1));
        }

        public SqliteCommand Command(string sql, params object?[] values) =>
            ServerDatabase.Command(Reader.Connection, sql, values);

        /// <summary>
        /// What a read is about to see. Within a view of the file, something written by a commit that came after the
        /// view began would be read as it was before, and a work that refused on that would be refused for good, as
        /// only a conflict runs a work again: the view begins anew, and the read sees what was written.
        /// </summary>
        private void Note(string token)
        {
            var version = database.versions.GetValueOrDefault(token);
            // One without a version may have been deleted, and forgotten, after the view began.
            if (viewSince is { } since && (version > since || (version == 0 && database.IsForgottenSince(since))))
            {
                EndView();
                BeginView();
            }
            Reads.Add((token, version));
        }

        // The commits that a view of the file began after; none while each read is a view of its own.
        private long? viewSince;

        /// <summary>
        /// Reads from here on see the file as it is now, in one view, until <see cref="EndView"/>: the reader takes
        /// its place in the log once rather than for each read, which the writes and other readers then wait for.
        /// </summary>
        /// <returns>False when the reads are in a view already, which then goes on.</returns>
        public bool BeginView()
        {
            if (viewSince is not null)
                return false;
            // Read before the view begins, so that every commit counted so far is within it.
            viewSince = Volatile.Read(ref database.commits);
            Reader.Steps.Run("BEGIN", []);
            return true;
        }

        public void EndView()
        {
            if (viewSince is null)
                return;
            viewSince = null;
            if (reader is not null)
                Reader.Steps.Run("COMMIT", []);
        }
    }

    /// <summary>A connection for reading, which prepares each statement that it runs once and then reuses it.</summary>
    private sealed class ReadingConnection(SqliteConnection connection) : IDisposable
    {
        public SqliteConnection Connection => connection;

        /// <summary>
        /// Statements run on the connection itself: a view begins and ends with every request, and the few reads of a
        /// value between.
        /// </summary>
        public ConnectionStatements Steps { get; } = new(connection);

        public object? Scalar(string sql, object?[] values) => Steps.Scalar(sql, values);

        public void Dispose()
        {
            Steps.Dispose();
            connection.Dispose();
        }
    }
}
