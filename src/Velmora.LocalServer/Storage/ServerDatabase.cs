using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Storage;

/// <summary>The server's SQLite file: records by their class and a key, read and written inside <see cref="Transact"/>.</summary>
public sealed partial class ServerDatabase : IDisposable
{
    private const long SchemaVersion = 1;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <exception cref="InvalidDataException">The file is damaged or newer. It is left as it is.</exception>
    public ServerDatabase(string inFile)
    {
        Location = Path.GetFullPath(inFile);
        Directory.CreateDirectory(Path.GetDirectoryName(Location)!);
        connection = new(new SqliteConnectionStringBuilder { DataSource = Location, Pooling = false }.ToString());
        if (Open() is { } trouble)
        {
            connection.Dispose();
            throw Unusable(trouble);
        }
    }

    public string Location { get; }

    /// <summary>Commits all that the work changes or, if it throws, none of it. One runs at a time.</summary>
    public T Transact<T>(Func<T> inWork)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            using var dice = MathHelper.UseRandom(new StoredDice(this));
            try
            {
                ForgetPlayersChangedElsewhere();
                var outcome = inWork();
                SaveOpenPlayers();
                transaction.Commit();
                return outcome;
            }
            catch
            {
                ForgetOpenPlayers();
                throw;
            }
            finally
            {
                openPlayers.Clear();
            }
        }
    }

    public void Transact(Action inWork) =>
        Transact(() =>
        {
            inWork();
            return true;
        });

    /// <summary>A copy; a change to it lasts only if it is <see cref="Put"/> back.</summary>
    public T? Find<T>(string inKey = "")
        where T : class =>
        Scalar("SELECT json FROM records WHERE kind = $0 AND key = $1", typeof(T).Name, inKey) is string json
            ? Parse<T>(json)
            : null;

    /// <summary>Copies of the records whose keys start so, in the order of their keys.</summary>
    public List<T> All<T>(string inKeyPrefix = "")
        where T : class
    {
        using var command = Command(
            "SELECT json FROM records WHERE kind = $0 AND instr(key, $1) = 1 ORDER BY key",
            typeof(T).Name,
            inKeyPrefix
        );
        using var rows = command.ExecuteReader();
        List<T> records = [];
        while (rows.Read())
            records.Add(Parse<T>(rows.GetString(0)));
        return records;
    }

    public void Put<T>(string inKey, T inRecord)
        where T : class =>
        Scalar(
            "INSERT INTO records VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = $2",
            typeof(T).Name,
            inKey,
            inRecord.ToJsonText()
        );

    public void Remove<T>(string inKey) =>
        Scalar("DELETE FROM records WHERE kind = $0 AND key = $1", typeof(T).Name, inKey);

    /// <summary>An identifier that sorts after all earlier ones.</summary>
    public string NewID() => $"{Next("id"):x24}";

    /// <summary>Counts 1, 2, 3 and on under a name.</summary>
    public long Next(string inCounter) =>
        (long)
            Scalar(
                "INSERT INTO counters VALUES ($0, 1) ON CONFLICT DO UPDATE SET value = value + 1 RETURNING value",
                inCounter
            )!;

    /// <summary>Empties the database. What is rolled from now on follows from the seed.</summary>
    public void StartOver(int inSeed)
    {
        Scalar(
            "DELETE FROM records; DELETE FROM counters; INSERT INTO counters VALUES ($0, $1 << 32)",
            StoredDice.Counter,
            inSeed
        );
        players.Clear();
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    /// <summary>Writes nothing before the file has proved to be ours and sound. Returns what is wrong with it.</summary>
    private string? Open()
    {
        try
        {
            connection.Open();
            var version = (long)Scalar("PRAGMA user_version")!;
            if (version > SchemaVersion)
                return "were written by a newer version of Velmora";
            if (
                Scalar("PRAGMA quick_check(1)") is not "ok"
                || (version < SchemaVersion && Scalar("SELECT name FROM sqlite_schema") is not null)
            )
                return "are damaged";

            // A killed process loses nothing this way, and a power cut no more than its last moments.
            Scalar("PRAGMA journal_mode = WAL");
            Scalar("PRAGMA synchronous = NORMAL");
            // A checkpoint waits for the disk, and a large account would bring one about every thirty requests.
            Scalar("PRAGMA wal_autocheckpoint = 8000");
            if (version < SchemaVersion)
                CreateSchema();
            return null;
        }
        catch (SqliteException problem)
        {
            return $"cannot be read ({problem.Message.TrimEnd('.')})";
        }
    }

    private void CreateSchema() =>
        Scalar(
            $"""
            BEGIN;
            CREATE TABLE records (kind TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, key));
            CREATE TABLE counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
            INSERT INTO counters VALUES ('{StoredDice.Counter}', random() / 2);
            PRAGMA user_version = {SchemaVersion};
            COMMIT;
            """
        );

    private T Parse<T>(string json)
    {
        try
        {
            return ((JObject)StrictJson.Parse(json)).ToRecord<T>();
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

    private object? Scalar(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
