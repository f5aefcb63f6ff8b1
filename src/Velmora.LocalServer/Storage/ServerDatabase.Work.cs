using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Storage;

public sealed partial class ServerDatabase
{
    private static readonly TimeSpan PatienceForAnotherAccount = TimeSpan.FromMilliseconds(50);

    // How often each record and each kind has been written by this process: what a transaction read is checked against
    // them before it writes.
    private readonly ConcurrentDictionary<string, long> versions = new();

    // One lock for each account that has been opened, never taken away, so that two transactions cannot hold two. A
    // transaction may end on another thread than it began, so the lock is not the thread's.
    private readonly ConcurrentDictionary<string, SemaphoreSlim> accountLocks = new();

    // Works that wait to be stored, and the thread that stores them: one of its own, so that no request waits for the
    // batches of others after its own is stored, nor for a sleeping thread to be woken to store the next.
    private readonly List<Work> waiting = [];
    private Thread? committer;
    private bool isStopping;

    private static string TokenOf(string kind, string key) => $"{kind}\u0001{key}";

    private static string TokenOf(string kind) => $"{kind}\u0002";

    /// <summary>
    /// Hands what the work has written to be stored, unless it has written nothing. Works that wait while a batch is
    /// being stored are stored together as the next batch, in one transaction of the file. The work's
    /// <see cref="Work.Done"/> tells when it is stored, or has met another's change.
    /// </summary>
    private bool Queue(Work work)
    {
        if (work.Written.Count == 0 && work.PlayerWrites.Count == 0 && work.ExtraSql.Count == 0)
            return false;
        lock (waiting)
        {
            if (committer is null)
            {
                committer = new(StoreWaiting) { IsBackground = true, Name = "Storing" };
                committer.Start();
            }
            waiting.Add(work);
            if (waiting.Count == 1)
                Monitor.Pulse(waiting);
        }
        return true;
    }

    /// <summary>Once stored: the accounts in memory are what is stored. Throws if it was not stored.</summary>
    private void Conclude(Work work)
    {
        if (work.Outcome is not true)
            throw work.Outcome as Exception ?? new Conflict();
        work.PlayerWrites.ForEach(Remember);
    }

    /// <summary>Stores the works that wait, a batch at a time, until the database is closed.</summary>
    private void StoreWaiting()
    {
        while (true)
        {
            List<Work> batch;
            lock (waiting)
            {
                while (waiting.Count == 0 && !isStopping)
                    Monitor.Wait(waiting);
                if (waiting.Count == 0)
                    return;
                batch = [.. waiting];
                waiting.Clear();
            }
            try
            {
                lock (commitGate)
                {
                    CommitWaiting(batch);
                }
            }
            catch (Exception problem)
            {
                foreach (var each in batch)
                    each.Outcome ??= problem;
            }
            finally
            {
                foreach (var each in batch)
                {
                    each.Outcome ??= new Conflict();
                    each.Done.SetResult();
                }
            }
        }
    }

    /// <summary>Ends the thread that stores, once nothing waits to be stored.</summary>
    private void StopStoring()
    {
        Thread? thread;
        lock (waiting)
        {
            isStopping = true;
            Monitor.PulseAll(waiting);
            thread = committer;
        }
        thread?.Join();
    }

    private void CommitWaiting(List<Work> batch)
    {
        // What an earlier work of the batch writes, a later one has read as it was before.
        HashSet<string> written = [];
        List<Work> accepted = [];
        try
        {
            using (var transaction = writing = writer.BeginTransaction())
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
                    }
                    foreach (var write in each.PlayerWrites)
                        WritePlayer(write);
                    foreach (var sql in each.ExtraSql)
                        Scalar(writer, sql);
                    accepted.Add(each);
                }
                transaction.Commit();
            }
        }
        catch (Exception problem)
        {
            foreach (var each in batch)
                each.Outcome = problem;
            return;
        }
        finally
        {
            writing = null;
        }
        foreach (var token in written)
            versions.AddOrUpdate(token, 1, (_, count) => count + 1);
        foreach (var each in accepted)
            each.Outcome = true;
    }

    // Statements of the writer, each prepared once.
    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteTransaction? writing;

    /// <summary>Runs a statement of the writer, under the gate.</summary>
    private void Run(string sql, params object?[] values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            prepared[sql] = command = Command(writer, sql, values);
            command.Prepare();
        }
        else
            foreach (var (index, value) in values.Index())
                command.Parameters[index].Value = value ?? DBNull.Value;
        command.Transaction = writing;
        command.ExecuteNonQuery();
    }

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

    /// <summary>One transaction's state: its connection for reading, what it has read, written and opened.</summary>
    private sealed class Work(ServerDatabase database, ReadingConnection reader, bool isAlone)
    {
        private readonly List<SemaphoreSlim> held = [];

        public ReadingConnection Reader => reader;
        public bool IsAlone => isAlone;
        public Dictionary<(string Kind, string Key), string?> Written { get; } = [];
        public Dictionary<(string Kind, string Key), IReadOnlyList<string>> Groups { get; } = [];
        public List<(string Token, long Seen)> Reads { get; } = [];
        public Dictionary<string, CachedPlayer> Opened { get; } = [];
        public List<PlayerWrite> PlayerWrites { get; } = [];
        public List<string> ExtraSql { get; } = [];

        /// <summary>True once stored; a conflict or the fault that stopped the store.</summary>
        public object? Outcome { get; set; }

        /// <summary>Done when the work has its outcome, and goes on elsewhere than on the thread that stores.</summary>
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Saw(string kind, string key) => Note(TokenOf(kind, key));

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
        public void LockAccount(string accountID)
        {
            var gate = database.accountLocks.GetOrAdd(accountID, _ => new(1, 1));
            if (held.Contains(gate))
                return;
            if (held.Count == 0 || isAlone)
                gate.Wait();
            else if (!gate.Wait(PatienceForAnotherAccount))
                throw new Conflict();
            held.Add(gate);
        }

        public void ReleaseAccounts()
        {
            held.ForEach(gate => gate.Release());
            held.Clear();
        }

        /// <summary>What the opened accounts were before the work is no longer known.</summary>
        public void Abandon()
        {
            foreach (var entry in Opened.Values)
                database.Forget(entry);
        }

        public object? Scalar(string sql, params object?[] values) => reader.Scalar(sql, values);

        public IEnumerable<(string, string)> Rows(string sql, params object?[] values)
        {
            using var command = ServerDatabase.Command(reader.Connection, sql, values);
            using var rows = command.ExecuteReader();
            while (rows.Read())
                yield return (rows.GetString(0), rows.GetString(1));
        }

        public SqliteCommand Command(string sql, params object?[] values) =>
            ServerDatabase.Command(reader.Connection, sql, values);

        private void Note(string token) => Reads.Add((token, database.versions.GetValueOrDefault(token)));
    }

    /// <summary>
    /// Lets transactions in side by side, or one alone once those inside have left; one that waits to be alone keeps
    /// new ones out. Either may leave on another thread than it came in on.
    /// </summary>
    private sealed class TurnGate
    {
        private readonly object gate = new();
        private int inside;
        private bool isAloneInside;
        private int waitingAlone;

        public void Enter(bool isAlone)
        {
            lock (gate)
            {
                if (isAlone)
                {
                    waitingAlone++;
                    while (isAloneInside || inside > 0)
                        Monitor.Wait(gate);
                    waitingAlone--;
                    isAloneInside = true;
                }
                else
                {
                    while (isAloneInside || waitingAlone > 0)
                        Monitor.Wait(gate);
                    inside++;
                }
            }
        }

        public void Leave(bool isAlone)
        {
            lock (gate)
            {
                if (isAlone)
                    isAloneInside = false;
                else
                    inside--;
                if (isAlone || (inside == 0 && waitingAlone > 0))
                    Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>A connection for reading, which prepares each statement that it runs once and then reuses it.</summary>
    private sealed class ReadingConnection(SqliteConnection connection) : IDisposable
    {
        private readonly Dictionary<string, SqliteCommand> prepared = [];

        public SqliteConnection Connection => connection;

        public object? Scalar(string sql, object?[] values)
        {
            if (!prepared.TryGetValue(sql, out var command))
            {
                prepared[sql] = command = Command(connection, sql, values);
                command.Prepare();
            }
            else
                foreach (var (index, value) in values.Index())
                    command.Parameters[index].Value = value ?? DBNull.Value;
            return command.ExecuteScalar();
        }

        public void Dispose()
        {
            foreach (var command in prepared.Values)
                command.Dispose();
            connection.Dispose();
        }
    }
}
