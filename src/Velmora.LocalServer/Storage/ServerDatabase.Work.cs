using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Storage;

public sealed partial class ServerDatabase
{
    private static readonly TimeSpan PatienceForAnotherAccount = TimeSpan.FromMilliseconds(50);

    // How often each record and each kind has been written by this process: what a transaction read is checked against
    // them before it writes.
    private readonly ConcurrentDictionary<string, long> versions = new();

    // One lock for each account that has been opened, never taken away, so that two transactions cannot hold two.
    private readonly ConcurrentDictionary<string, Lock> accountLocks = new();

    private static string TokenOf(string kind, string key) => $"{kind}\u0001{key}";

    private static string TokenOf(string kind) => $"{kind}\u0002";

    /// <summary>Stores what the work has written, unless another transaction has changed what it read meanwhile.</summary>
    private void Commit(Work work)
    {
        if (work.Written.Count == 0 && work.PlayerWrites.Count == 0 && work.ExtraSql.Count == 0)
            return;
        lock (commitGate)
        {
            if (!work.IsAlone && work.Reads.Exists(read => versions.GetValueOrDefault(read.Token) != read.Seen))
                throw new Conflict();
            using (var transaction = writer.BeginTransaction())
            {
                foreach (var ((kind, key), json) in work.Written)
                    WriteRecord(kind, key, json, work.Groups.GetValueOrDefault((kind, key)));
                foreach (var write in work.PlayerWrites)
                    WritePlayer(write);
                foreach (var sql in work.ExtraSql)
                    Scalar(writer, sql);
                transaction.Commit();
            }
            foreach (var (kind, key) in work.Written.Keys)
            {
                versions.AddOrUpdate(TokenOf(kind, key), 1, (_, count) => count + 1);
                versions.AddOrUpdate(TokenOf(kind), 1, (_, count) => count + 1);
            }
        }
        work.PlayerWrites.ForEach(Remember);
    }

    private void WriteRecord(string kind, string key, string? json, IReadOnlyList<string>? groups)
    {
        if (json is null)
            Scalar(
                writer,
                "DELETE FROM records WHERE kind = $0 AND key = $1; DELETE FROM groups WHERE kind = $0 AND key = $1",
                kind,
                key
            );
        else
            Scalar(
                writer,
                "INSERT INTO records VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = $2",
                kind,
                key,
                json
            );
        if (json is null || groups is null)
            return;
        Scalar(writer, "DELETE FROM groups WHERE kind = $0 AND key = $1", kind, key);
        foreach (var group in groups.Distinct())
            Scalar(writer, "INSERT INTO groups VALUES ($0, $1, $2)", kind, group, key);
    }

    /// <summary>One transaction's state: its connection for reading, what it has read, written and opened.</summary>
    private sealed class Work(ServerDatabase database, SqliteConnection reader, bool isAlone)
    {
        private readonly List<Lock> held = [];

        public SqliteConnection Reader => reader;
        public bool IsAlone => isAlone;
        public Dictionary<(string Kind, string Key), string?> Written { get; } = [];
        public Dictionary<(string Kind, string Key), IReadOnlyList<string>> Groups { get; } = [];
        public List<(string Token, long Seen)> Reads { get; } = [];
        public Dictionary<string, CachedPlayer> Opened { get; } = [];
        public List<PlayerWrite> PlayerWrites { get; } = [];
        public List<string> ExtraSql { get; } = [];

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
            var gate = database.accountLocks.GetOrAdd(accountID, _ => new());
            if (held.Contains(gate))
                return;
            if (held.Count == 0 || isAlone)
                gate.Enter();
            else if (!gate.TryEnter(PatienceForAnotherAccount))
                throw new Conflict();
            held.Add(gate);
        }

        public void ReleaseAccounts()
        {
            held.ForEach(gate => gate.Exit());
            held.Clear();
        }

        /// <summary>What the opened accounts were before the work is no longer known.</summary>
        public void Abandon()
        {
            foreach (var entry in Opened.Values)
                database.Forget(entry);
        }

        public object? Scalar(string sql, params object?[] values) => ServerDatabase.Scalar(reader, sql, values);

        public IEnumerable<(string, string)> Rows(string sql, params object?[] values)
        {
            using var command = ServerDatabase.Command(reader, sql, values);
            using var rows = command.ExecuteReader();
            while (rows.Read())
                yield return (rows.GetString(0), rows.GetString(1));
        }

        public SqliteCommand Command(string sql, params object?[] values) =>
            ServerDatabase.Command(reader, sql, values);

        private void Note(string token) => Reads.Add((token, database.versions.GetValueOrDefault(token)));
    }
}
