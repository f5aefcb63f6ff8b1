using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Velmora.LocalServer.Storage;

/// <summary>
/// The server's SQLite file: records by their class and a key, read and written inside <see cref="Transact"/>.
/// Transactions run side by side. Each locks the accounts that it opens, reads on a connection of its own, and keeps
/// its writes until it ends; then they are checked against what others have written meanwhile, and stored at once.
/// </summary>
public sealed partial class ServerDatabase : IDisposable
{
    internal const long SchemaVersion = 6;

    // After this many conflicts a transaction runs alone, so that it always ends.
    private const int ConflictsBeforeRunningAlone = 2;

    private static readonly TimeSpan CheckpointPeriod = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The most that the log should take on the disk. It is started over before it gets there, with the writes held for a
    /// moment, since copying it beside them never ends while they go on.
    /// </summary>
    internal const long MostLogBytes = 4 << 20;

    // It is started over from half its bound, so that it has been copied and started over before the writes have taken
    // it to the bound; and it is cut back to that half.
    private const long LogBytesToStartOver = MostLogBytes / 2;

    // How long the writes may be held while those that read an older state of the file finish.
    private static readonly TimeSpan MostHoldForTheLog = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan AgainAfterReadersOutlasted = TimeSpan.FromMilliseconds(20);

    // Copying the log waits for the disk, long enough for steady writes to add a good part of a megabyte to it, which
    // they would then wait for themselves; a few more copies beside them leave them far less.
    private const int CatchUpRounds = 4;
    private const long PagesLeftToHoldFor = 16;

    private readonly AloneGate alone = new();
    private readonly Lock commitGate = new();
    private readonly SqliteConnection writer;
    private readonly ConnectionStatements statements;
    private readonly Stack<ReadingConnection> readers = [];
    private readonly ThreadLocal<Work?> current = new();

    // Checkpoints wait for the disk, so they have a thread of their own, which a write wakes when the log is long.
    private readonly Thread checkpoints;
    private readonly AutoResetEvent checkpointCall = new(false);
    private SqliteConnection? checkpointer;

    // The file and its log as the checkpoints have the disk take them, beside the writes. Closing the file's handle would
    // let go of the locks that this process holds on it, so it is kept until the connections have closed.
    private SafeFileHandle? fileToDisk;
    private SafeFileHandle? logToDisk;
    private int isLogToStartOver;

    // Set while starting the log over waits for the commit's gate, which the batches then leave to it.
    private volatile bool isStartOverWaiting;

    // Closed by a batch that finds the log at its bound and still to start over, which then waits for the checkpoint's
    // try to end, so that writes faster than the disk cannot carry the log past its bound.
    private readonly ManualResetEventSlim checkpointEnded = new(true);
    private static readonly TimeSpan MostWaitForTheLog = TimeSpan.FromSeconds(1);
    private volatile bool isClosing;
    private bool isDisposed;

    /// <param name="inMostBytes">The most that the file may grow to; a write beyond it fails as on a full disk.</param>
    /// <exception cref="InvalidDataException">The file is damaged or newer. It is left as it is.</exception>
    public ServerDatabase(string inFile, long? inMostBytes = null)
    {
        Location = Path.GetFullPath(inFile);
        Directory.CreateDirectory(Path.GetDirectoryName(Location)!);
        writer = Connect();
        statements = new(writer);
        if (Open() is { } trouble)
        {
            writer.Dispose();
            throw Unusable(trouble);
        }
        // All writes go through the one writer, so its limit is the file's; one below the present size holds it there.
        if (inMostBytes is { } most)
            Scalar(writer, $"PRAGMA max_page_count = {Math.Max(1, most / (long)Scalar(writer, "PRAGMA page_size")!)}");
        checkpoints = new(KeepCheckpointing) { IsBackground = true, Name = "Checkpoints" };
        checkpoints.Start();
    }

    public string Location { get; }

    /// <summary>Commits all that the work changes or, if it throws, none of it. Work on different accounts runs side by side, and may be run again when it met another's change.</summary>
    public T Transact<T>(Func<T> inWork) => Transact(inWork, null);

    /// <param name="inWorkedOut">Called once the work has been worked out, as it waits to be stored: what is done from then
    /// on is the file's, not the processor's.</param>
    public T Transact<T>(Func<T> inWork, Action? inWorkedOut)
    {
        if (current.Value is not null)
            return inWork();
        for (var conflicts = 0; ; conflicts++)
        {
            var isAlone = conflicts >= ConflictsBeforeRunningAlone;
            var work = Begin(isAlone);
            try
            {
                var outcome = WorkOut(work, inWork, inWorkedOut);
                Commit(work);
                return outcome;
            }
            catch (Conflict) when (!isAlone)
            {
                work.Abandon();
            }
            catch
            {
                work.Abandon();
                throw;
            }
            finally
            {
                End(work);
            }
        }
    }

    /// <summary>
    /// As <see cref="Transact{T}(Func{T}, Action?)"/>, but the thread is free for other work while the work waits to be
    /// stored, and the rest may go on on another thread: a crowd of writers would otherwise hold a thread each, and have
    /// each woken in turn by the one that stores them.
    /// </summary>
    public async Task<T> TransactAsync<T>(Func<T> inWork, Action? inWorkedOut)
    {
        if (current.Value is not null)
            return inWork();
        for (var conflicts = 0; ; conflicts++)
        {
            var isAlone = conflicts >= ConflictsBeforeRunningAlone;
            var work = Begin(isAlone);
            try
            {
                var outcome = WorkOut(work, inWork, inWorkedOut);
                // What the thread does next is no part of this work.
                current.Value = null;
                work.IsWaitingOnThread = false;
                await CommitAsync(work);
                return outcome;
            }
            catch (Conflict) when (!isAlone)
            {
                work.Abandon();
            }
            catch
            {
                work.Abandon();
                throw;
            }
            finally
            {
                End(work);
            }
        }
    }

    /// <summary>
    /// Gives this transaction the request's place among those at work, which it lends out while it waits for a lock that
    /// another holds and takes back before it goes on.
    /// </summary>
    public void LendsPlaceWhileWaiting(Action inLeave, Action inTakeBack) =>
        Within(work => work.Place = (inLeave, inTakeBack));

    /// <summary>Runs the work with the stored dice and keeps the players it opened, short of storing them.</summary>
    private T WorkOut<T>(Work work, Func<T> inWork, Action? inWorkedOut)
    {
        T outcome;
        using (MathHelper.UseRandom(new StoredDice(this)))
            outcome = inWork();
        SaveOpenPlayers(work);
        // Its reading is over: while it waits to be stored, the connection serves another.
        HandBackReader(work);
        inWorkedOut?.Invoke();
        return outcome;
    }

    /// <summary>
    /// Runs reads that follow one another in one view of the file, as the few small reads that begin every request: each
    /// read in a view of its own takes its place among the log's readers anew, and finds its pages read afresh.
    /// </summary>
    internal void InOneView(Action inReads) =>
        Within(work =>
        {
            var isBegun = work.BeginView();
            try
            {
                inReads();
            }
            finally
            {
                if (isBegun)
                    work.EndView();
            }
        });

    public void Transact(Action inWork) =>
        Transact(() =>
        {
            inWork();
            return true;
        });

    /// <summary>A copy; a change to it lasts only if it is <see cref="Put"/> back.</summary>
    public T? Find<T>(string inKey = "")
        where T : class
    {
        if (typeof(T) == typeof(StoredPlayer))
            return (T?)(object?)ReadPlayer(inKey);
        return Within(work =>
        {
            var kind = typeof(T).Name;
            if (work.Written.TryGetValue((kind, inKey), out var written))
                return written is null ? null : Parse<T>(written);
            work.Saw(kind, inKey);
            return work.Scalar("SELECT json FROM records WHERE kind = $0 AND key = $1", kind, inKey) is string json
                ? Parse<T>(json)
                : null;
        });
    }

    /// <summary>
    /// The text of a record, and a copy of it unless its text is <paramref name="inSeenText"/>, that of a copy made
    /// earlier: a record that many read and few change need not be read afresh each time.
    /// </summary>
    internal (T? Record, string? Text) FindUnlessSeen<T>(string inKey, string? inSeenText)
        where T : class =>
        Within(work =>
        {
            var kind = typeof(T).Name;
            string? json;
            if (work.Written.TryGetValue((kind, inKey), out var written))
                json = written;
            else
            {
                work.Saw(kind, inKey);
                json = work.Scalar("SELECT json FROM records WHERE kind = $0 AND key = $1", kind, inKey) as string;
            }
            return (json is null || json == inSeenText ? null : Parse<T>(json), json);
        });

    /// <summary>Copies of the records whose keys start so, in the order of their keys.</summary>
    public List<T> All<T>(string inKeyPrefix = "")
        where T : class
    {
        if (typeof(T) == typeof(StoredPlayer))
            return [.. AllPlayers(inKeyPrefix).Cast<T>()];
        return Within(work =>
        {
            var kind = typeof(T).Name;
            work.SawKind(kind);
            var found = new SortedDictionary<string, string?>(StringComparer.Ordinal);
            foreach (
                var (key, json) in work.Rows(
                    "SELECT key, json FROM records WHERE kind = $0 AND instr(key, $1) = 1",
                    kind,
                    inKeyPrefix
                )
            )
                found[key] = json;
            foreach (var ((writtenKind, key), json) in work.Written)
            {
                if (writtenKind == kind && key.StartsWith(inKeyPrefix, StringComparison.Ordinal))
                    found[key] = json;
            }
            return found.Values.OfType<string>().Select(Parse<T>).ToList();
        });
    }

    public void Put<T>(string inKey, T inRecord)
        where T : class
    {
        if (inRecord is StoredPlayer player)
            OpenPlayer(player);
        else
            Within(work => work.Write(typeof(T).Name, inKey, inRecord.ToJsonText()));
    }

    /// <summary>
    /// As <see cref="Put{T}(string, T)"/>, for a note that the work may do without: on a full disk, a work that writes
    /// nothing else is served as though it had stored it.
    /// </summary>
    public void PutSpare<T>(string inKey, T inRecord)
        where T : class =>
        Within(work =>
        {
            work.Write(typeof(T).Name, inKey, inRecord.ToJsonText());
            work.Spare.Add((typeof(T).Name, inKey));
        });

    public void Remove<T>(string inKey)
    {
        if (typeof(T) == typeof(StoredPlayer))
            throw new InvalidOperationException("An account is never removed.");
        Within(work => work.Write(typeof(T).Name, inKey, null));
    }

    /// <summary>
    /// Holds what many accounts share, by its name, until the transaction ends: another that asks for it waits, as for
    /// an account that another holds.
    /// </summary>
    public void LockShared(string inName) => Within(work => work.LockShared(inName));

    /// <summary>An identifier that sorts after all earlier ones.</summary>
    public string NewID() => $"{Next("id"):x24}";

    /// <summary>Counts 1, 2, 3 and on under a name. A count is used up even by work that fails.</summary>
    public long Next(string inCounter)
    {
        lock (commitGate)
            return (long)
                Scalar(
                    writer,
                    "INSERT INTO counters VALUES ($0, 1) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value",
                    inCounter
                )!;
    }

    /// <summary>Empties the database. What is rolled from now on follows from the seed.</summary>
    public void StartOver(int inSeed)
    {
        lock (commitGate)
        {
            Scalar(
                writer,
                """
                DELETE FROM records; DELETE FROM counters; DELETE FROM players; DELETE FROM parts; DELETE FROM heroes;
                DELETE FROM groups; DELETE FROM cards; DELETE FROM lent; DELETE FROM census; DELETE FROM kept_answers;
                INSERT INTO counters VALUES ($0, $1 << 32)
                """,
                StoredDice.Counter,
                inSeed
            );
            versions.Clear();
            deletions.Clear();
            censuses.Clear();
        }
        ForgetAllPlayers();
    }

    public void Dispose()
    {
        isClosing = true;
        checkpointEnded.Set();
        checkpointCall.Set();
        checkpoints.Join();
        checkpointer?.Dispose();
        checkpointer = null;
        alone.EnterAlone();
        try
        {
            if (isDisposed)
                return;
            isDisposed = true;
            lock (commitGate)
            {
                statements.Dispose();
                writer.Dispose();
            }
            lock (readers)
                while (readers.TryPop(out var reader))
                    reader.Dispose();
            logToDisk?.Dispose();
            fileToDisk?.Dispose();
        }
        finally
        {
            alone.ExitAlone();
        }
    }

    private void KeepCheckpointing()
    {
        var wait = CheckpointPeriod;
        while (true)
        {
            checkpointCall.WaitOne(wait);
            if (isClosing)
                return;
            wait = Checkpoint() ? CheckpointPeriod : AgainAfterReadersOutlasted;
            // Whether or not the log started over, a batch that waited goes on: it waits again for the next try.
            checkpointEnded.Set();
        }
    }

    /// <summary>
    /// Copies what the log holds into the file, beside the writes, which it does not stop; and once the log has grown
    /// past its bound with the writes of this process, starts it over. False when the log is still to start over.
    /// </summary>
    private bool Checkpoint()
    {
        try
        {
            if (checkpointer is null)
            {
                checkpointer = Connect();
                // It waits on its own terms, and only while the writes are held.
                Scalar(checkpointer, "PRAGMA busy_timeout = 0");
            }
            var copied = CopyLogBeside();
            // Only this process's writes, which it holds, call for it: another's would be held up by the file's lock.
            if (Volatile.Read(ref isLogToStartOver) == 1 && LogBytes() > LogBytesToStartOver)
            {
                // What the writes add while the log is copied is copied again beside them, until a copy finds little
                // new, and what the copies wrote goes to the disk beside them too: the writes are then held only while
                // the little that comes after is copied and made safe, not while the disk takes all of it. While the
                // log is short of its bound the copies go on; past it, the writes are held after a few.
                for (var round = 1; ; round++)
                {
                    FileToDiskBeside();
                    var now = CopyLogBeside();
                    var gained = now - copied;
                    copied = now;
                    if (gained <= PagesLeftToHoldFor || isClosing)
                        break;
                    if (round >= CatchUpRounds && LogBytes() >= MostLogBytes)
                        break;
                }
                LogToDiskBeside();
                FileToDiskBeside();
                if (!StartLogOver())
                    return false;
            }
            Volatile.Write(ref isLogToStartOver, 0);
        }
        catch (Exception problem) when (problem is SqliteException or IOException)
        {
            DLogger.Log($"A checkpoint waits: {problem.Message}");
        }
        return true;
    }

    /// <summary>Waits, while the writes go on, until the disk holds what the copies have written to the file so far.</summary>
    private void FileToDiskBeside() => RandomAccess.FlushToDisk(fileToDisk ??= OpenBeside(Location));

    /// <summary>Waits, while the writes go on, until the disk holds the log as it stands: a copy makes it safe first.</summary>
    private void LogToDiskBeside() => RandomAccess.FlushToDisk(logToDisk ??= OpenBeside(Location + "-wal"));

    private static SafeFileHandle OpenBeside(string file) =>
        File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>Copies what the log holds into the file, beside the writes; returns how many of its pages are copied by now.</summary>
    private long CopyLogBeside()
    {
        using var command = Command(checkpointer!, "PRAGMA wal_checkpoint(PASSIVE)");
        using var row = command.ExecuteReader();
        return row.Read() ? row.GetInt64(2) : 0;
    }

    /// <summary>
    /// With the writes held, copies the little that the log has gained since the last checkpoint, and waits a moment for
    /// those still reading an older state of the file: the next write then writes the log from its start again, and
    /// cuts the file back to its bound. False when the readers outlast the moment.
    /// </summary>
    private bool StartLogOver()
    {
        // The leaders of batches take the gate one after another, and would keep it from this for many of them.
        isStartOverWaiting = true;
        lock (commitGate)
        {
            isStartOverWaiting = false;
            var held = System.Diagnostics.Stopwatch.StartNew();
            while (!isDisposed)
            {
                if (Scalar(checkpointer!, "PRAGMA wal_checkpoint(RESTART)") is 0L)
                    return true;
                if (held.Elapsed >= MostHoldForTheLog)
                    return false;
                Thread.Yield();
            }
        }
        return true;
    }

    /// <summary>Calls for a checkpoint now, rather than in its turn, once the log is to start over.</summary>
    /// <summary>
    /// Before a batch is stored: once the log has reached its bound and is still to start over, waits for the checkpoint
    /// that starts it over to end. Readers that outlast its hold end it too, so a long reader slows the writes but never
    /// stalls them.
    /// </summary>
    private void WaitForRoomInTheLog()
    {
        if (Volatile.Read(ref isLogToStartOver) == 0 || LogBytes() < MostLogBytes)
            return;
        checkpointEnded.Reset();
        // Started over meanwhile, the log needs no wait; one that is still to start over has a checkpoint on its way.
        if (Volatile.Read(ref isLogToStartOver) == 1 && !isClosing)
        {
            checkpointCall.Set();
            checkpointEnded.Wait(MostWaitForTheLog);
        }
    }

    private void MindTheLog()
    {
        if (Volatile.Read(ref isLogToStartOver) == 0 && LogBytes() > LogBytesToStartOver)
            if (Interlocked.Exchange(ref isLogToStartOver, 1) == 0)
                checkpointCall.Set();
    }

    private long LogBytes()
    {
        var log = new FileInfo(Location + "-wal");
        return log.Exists ? log.Length : 0;
    }

    private Work Begin(bool isAlone)
    {
        if (isAlone)
            alone.EnterAlone();
        else
            alone.EnterShared();
        try
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            ReadingConnection? reader;
            lock (readers)
                readers.TryPop(out reader);
            var work = new Work(this, reader ?? new(Connect()), isAlone);
            current.Value = work;
            return work;
        }
        catch
        {
            // A transaction that never began must not keep its place in the gate: the next one to run alone, or the
            // closing of the file, would wait for it for ever.
            Leave(isAlone);
            throw;
        }
    }

    private void Leave(bool isAlone)
    {
        if (isAlone)
            alone.ExitAlone();
        else
            alone.ExitShared();
    }

    private void End(Work work)
    {
        if (current.Value == work)
            current.Value = null;
        work.ReleaseAccounts();
        HandBackReader(work);
        Leave(work.IsAlone);
    }

    private void HandBackReader(Work work)
    {
        if (work.HandBackReader() is { } reader)
            lock (readers)
                readers.Push(reader);
    }

    /// <summary>Runs a piece of reading or writing in the thread's transaction, or in one of its own.</summary>
    private T Within<T>(Func<Work, T> action) =>
        current.Value is { } work ? action(work) : Transact(() => action(current.Value!));

    private void Within(Action<Work> action) =>
        Within(work =>
        {
            action(work);
            return true;
        });

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Location,
                Pooling = false,
                DefaultTimeout = 30,
            }.ToString()
        );
        connection.Open();
        Scalar(connection, "PRAGMA busy_timeout = 30000");
        // The log is cut back to this when it starts over, by whichever connection writes first then.
        Scalar(connection, $"PRAGMA journal_size_limit = {LogBytesToStartOver}");
        return connection;
    }

    private T Parse<T>(string json) => Parse<T>(ParseTree<T>(json));

    private T Parse<T>(JObject json)
    {
        try
        {
            return json.ToRecord<T>();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            throw Unusable($"hold a damaged {typeof(T).Name}");
        }
    }

    /// <summary>The tree of a stored text, which makes up a <typeparamref name="T"/>.</summary>
    private JObject ParseTree<T>(string json)
    {
        try
        {
            return (JObject)StrictJson.Parse(json);
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            throw Unusable($"hold a damaged {typeof(T).Name}");
        }
    }

    private InvalidDataException Unusable(string trouble) =>
        new(
            $"The saved games in {Location} {trouble}. The file has been left as it is; restore a copy, or move it away to start anew."
        );

    private static object? Scalar(SqliteConnection connection, string sql, params object?[] values)
    {
        using var command = Command(connection, sql, values);
        return command.ExecuteScalar();
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, params object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value ?? DBNull.Value);
        return command;
    }

    /// <summary>Whether the fault is the file's want of room, on the disk or within its limit.</summary>
    public static bool IsFull(Exception inFault) =>
        inFault is SqliteException { SqliteErrorCode: SqliteFull }
        || inFault.InnerException is { } inner && IsFull(inner);

    private const int SqliteFull = 13;

    /// <summary>Another transaction has changed what this one read.</summary>
    private sealed class Conflict : Exception;
}
