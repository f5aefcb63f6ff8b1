/*
 * Runs SQL through ConnectionStatements on a SQLite file and compares the outcome with what
 * ordinary commands on the same connection read. xUnit builds the class anew for each test case,
 * so each starts with an empty table in its own folder, and Dispose removes it. Read,
 * ReadAsCommand and Rows go round the code under test, so an error in its writing cannot be hidden
 * by the same error in its reading.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Tests.Storage;

public sealed class ConnectionStatementsTests : IDisposable
{
    private readonly DirectoryInfo folder = Scratch.NewFolder("statements-");
    private readonly SqliteConnection connection;
    private readonly ConnectionStatements statements;

    public ConnectionStatementsTests()
    {
        // Without pooling, disposing the connection closes the file; a pooled one could keep it
        // open and hinder deleting the folder.
        connection = new($"Data Source={Path.Combine(folder.FullName, "file.db")};Pooling=False");
        connection.Open();
        // The column "value" has no declared type, so SQLite keeps the kind it is given. The key
        // and the NOT NULL note give the failure test two constraints to break.
        Execute("CREATE TABLE kept (key TEXT PRIMARY KEY, value, note TEXT NOT NULL DEFAULT '-')");
        statements = new(connection);
    }

    /// <summary>
    /// Each row holds the key, the value given, the SQLite type expected and the value read back.
    /// An int returns as a long, and an empty array stays a blob, not null.
    /// </summary>
    public static TheoryData<string, object?, string, object?> Values =>
        new()
        {
            { "text", "a Warden's greeting", "text", "a Warden's greeting" },
            { "text beyond ASCII", "Wärden ✦ 守り", "text", "Wärden ✦ 守り" },
            { "empty text", "", "text", "" },
            { "long", 1L << 40, "integer", 1L << 40 },
            { "int", -7, "integer", -7L },
            { "bytes", new byte[] { 0, 1, 255 }, "blob", new byte[] { 0, 1, 255 } },
            { "no bytes", Array.Empty<byte>(), "blob", Array.Empty<byte>() },
            { "null", null, "null", null },
        };

    [Theory]
    [MemberData(nameof(Values))]
    public void EachKindOfValueIsStoredAsItIs(string kind, object? value, string storedType, object? stored)
    {
        statements.Run("INSERT INTO kept (key, value) VALUES ($0, $1)", [kind, value]);

        var (type, read) = Read(kind);
        Assert.Equal(storedType, type);
        Assert.Equal(stored, read);
    }

    [Theory]
    [MemberData(nameof(Values))]
    public void AValueIsReadAsTheConnectionsOwnCommandsReadIt(string kind, object? value, string _, object? stored)
    {
        statements.Run("INSERT INTO kept (key, value) VALUES ($0, $1)", [kind, value]);

        var read = statements.Scalar("SELECT value FROM kept WHERE key = $0", [kind]);
        // A stored NULL is read as DBNull, which sets it apart from a row that is not there.
        Assert.Equal(stored ?? DBNull.Value, read);
        Assert.Equal(ReadAsCommand(kind), read);
    }

    /// <summary>
    /// The real is written by a plain command, so only reading is tested here. A missing row gives
    /// null.
    /// </summary>
    [Fact]
    public void ARealAndARowThatIsNotThereAreReadAsTheConnectionsOwnCommandsReadThem()
    {
        Execute("INSERT INTO kept (key, value) VALUES ('real', 2.5)");
        const string Sql = "SELECT value FROM kept WHERE key = $0";

        Assert.Equal(
            [ReadAsCommand("real"), ReadAsCommand("none")],
            new[] { statements.Scalar(Sql, ["real"]), statements.Scalar(Sql, ["none"]) }
        );
        Assert.Equal(2.5, statements.Scalar(Sql, ["real"]));
        Assert.Null(statements.Scalar(Sql, ["none"]));
    }

    /// <summary>
    /// Scalar refuses a text of two statements, while Run accepts one, as the next test shows.
    /// </summary>
    [Fact]
    public void AValueIsReadByOneStatementOnly() =>
        Assert.Throws<ArgumentException>(() => statements.Scalar("SELECT 1; SELECT 2", []));

    [Fact]
    public void EveryStatementOfATextRunsWithItsOwnValuesAndAgainWhenRunAgain()
    {
        // The numbers pick values by their place in the array, not by where they appear: $0 is
        // shared, while $1 and $2 are the two keys.
        const string Sql = """
            INSERT INTO kept (key, value) VALUES ($1, $0) ON CONFLICT DO UPDATE SET value = $0;
            INSERT INTO kept (key, value) VALUES ($2, $0) ON CONFLICT DO UPDATE SET value = $0;
            """;

        statements.Run(Sql, ["first", "a", "b"]);
        statements.Run(Sql, ["second", "a", "c"]);

        // The second run overwrites "a" and adds "c"; "b" was in the first run only and keeps
        // "first".
        Assert.Equal(
            [("a", "second"), ("b", "first"), ("c", "second")],
            Rows().Select(row => (row.Key, (string)row.Value!))
        );
    }

    [Fact]
    public void AFailedStatementSaysWhyAndServesTheNextRun()
    {
        const string Sql = "INSERT INTO kept (key, value, note) VALUES ($0, $1, $2)";
        statements.Run(Sql, ["a", 1L, "kept"]);

        var twice = Assert.Throws<SqliteException>(() => statements.Run(Sql, ["a", 2L, "again"]));
        var noNote = Assert.Throws<SqliteException>(() => statements.Run(Sql, ["b", 3L, null]));
        // The same text runs again after two failures, so neither may leave the statement unusable
        // or old values bound.
        statements.Run(Sql, ["c", 4L, "after"]);

        // 19 is SQLite's code for a broken constraint: first the key used twice, then the missing
        // note.
        Assert.Equal((19, 19), (twice.SqliteErrorCode, noNote.SqliteErrorCode));
        Assert.Equal([("a", 1L), ("c", 4L)], Rows().Select(row => (row.Key, (long)row.Value!)));
    }

    [Fact]
    public void AFileWithoutRoomRefusesAsAFullDisk()
    {
        // Four pages of SQLite's default 4,096 bytes hold 16,384, too few for the 65,536
        // characters below.
        Execute("PRAGMA max_page_count = 4");

        var problem = Assert.Throws<SqliteException>(() =>
            statements.Run("INSERT INTO kept (key, value) VALUES ($0, $1)", ["large", new string('x', 1 << 16)])
        );

        Assert.True(ServerDatabase.IsFull(problem));
        Assert.Empty(Rows());
    }

    [Fact]
    public void AValueOfAnotherKindIsRefusedBeforeAnythingRuns()
    {
        Assert.Throws<ArgumentException>(() =>
            statements.Run("INSERT INTO kept (key, value) VALUES ($0, $1)", ["when", 1.5m])
        );
        // The same text with a supported value still works, and the refused row is absent.
        statements.Run("INSERT INTO kept (key, value) VALUES ($0, $1)", ["then", 1L]);

        Assert.Equal(["then"], Rows().Select(row => row.Key));
    }

    public void Dispose()
    {
        // The statements belong to the connection and go first; the file must be closed before its
        // folder is deleted.
        statements.Dispose();
        connection.Dispose();
        folder.Delete(recursive: true);
    }

    private (string Type, object? Value) Read(string key)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT typeof(value), value FROM kept WHERE key = $0";
        command.Parameters.AddWithValue("$0", key);
        using var row = command.ExecuteReader();
        Assert.True(row.Read());
        // NULL becomes null here, to match the expected values in the theory data.
        return (row.GetString(0), row.IsDBNull(1) ? null : row.GetValue(1));
    }

    private object? ReadAsCommand(string key)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM kept WHERE key = $0";
        command.Parameters.AddWithValue("$0", key);
        return command.ExecuteScalar();
    }

    private List<(string Key, object? Value)> Rows()
    {
        using var command = connection.CreateCommand();
        // Sorting by key gives the tests a fixed order to compare with, whatever the order of
        // insertion.
        command.CommandText = "SELECT key, value FROM kept ORDER BY key";
        using var row = command.ExecuteReader();
        List<(string, object?)> rows = [];
        while (row.Read())
            rows.Add((row.GetString(0), row.IsDBNull(1) ? null : row.GetValue(1)));
        return rows;
    }

    private void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
