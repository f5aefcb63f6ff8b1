using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Storage;

public sealed partial class ServerDatabase
{
    private const string Tables = """
        CREATE TABLE IF NOT EXISTS records (kind TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, key));
        CREATE TABLE IF NOT EXISTS counters (name TEXT PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, stamp INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS parts (account TEXT NOT NULL, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (account, name));
        CREATE TABLE IF NOT EXISTS heroes (account TEXT NOT NULL, id TEXT NOT NULL, static_id TEXT NOT NULL, json TEXT NOT NULL, UNIQUE (account, id));
        CREATE TABLE IF NOT EXISTS groups (kind TEXT NOT NULL, grp TEXT NOT NULL, key TEXT NOT NULL, PRIMARY KEY (kind, grp, key));
        CREATE INDEX IF NOT EXISTS groups_by_key ON groups (kind, key);
        CREATE TABLE IF NOT EXISTS cards (cuid INTEGER PRIMARY KEY, account TEXT NOT NULL, level INTEGER NOT NULL, named INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS cards_by_level ON cards (named, level);
        CREATE TABLE IF NOT EXISTS lent (cuid INTEGER PRIMARY KEY, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS census (account TEXT NOT NULL, role TEXT NOT NULL, static_id TEXT NOT NULL, cuid INTEGER NOT NULL, artifact TEXT NOT NULL, equipment TEXT NOT NULL, measures BLOB NOT NULL, PRIMARY KEY (account, role));
        CREATE INDEX IF NOT EXISTS census_by_role ON census (static_id);
        """;

    /// <summary>Writes nothing before the file has proved to be ours and sound. Returns what is wrong with it.</summary>
    private string? Open()
    {
        try
        {
            // One reading of both, so that another process making the same new file cannot fall between them.
            Scalar(writer, "BEGIN");
            var version = (long)Scalar(writer, "PRAGMA user_version")!;
            var isForeign = version == 0 && Scalar(writer, "SELECT name FROM sqlite_schema") is not null;
            Scalar(writer, "COMMIT");
            if (version > SchemaVersion)
                return "were written by a newer version of Velmora";
            if (Scalar(writer, "PRAGMA quick_check(1)") is not "ok" || isForeign)
                return "are damaged";

            // A killed process loses nothing this way, and a power cut no more than its last moments.
            Scalar(writer, "PRAGMA journal_mode = WAL");
            Scalar(writer, "PRAGMA synchronous = NORMAL");
            // A checkpoint waits for the disk, so it is left to a thread of its own rather than to a write.
            Scalar(writer, "PRAGMA wal_autocheckpoint = 0");
            if (version == 0 && Create() is { } trouble)
                return trouble;
            if (version is > 0 and < SchemaVersion)
                Upgrade(version);
            // Tables that came after the file's version, which a server of that version passes by.
            Scalar(writer, AnswersTable);
            UpgradeAnswers();
            return null;
        }
        catch (SqliteException problem)
        {
            return $"cannot be read ({problem.Message.TrimEnd('.')})";
        }
    }

    /// <summary>
    /// Makes the tables of a new file. Another process may be opening the same new file at once: the write lock lets
    /// one of them make the tables, and the other then finds them made. A file without a version that holds tables of
    /// someone else's is not ours.
    /// </summary>
    private string? Create()
    {
        Scalar(writer, "BEGIN IMMEDIATE");
        var version = (long)Scalar(writer, "PRAGMA user_version")!;
        if (version == 0 && Scalar(writer, "SELECT name FROM sqlite_schema") is not null)
        {
            Scalar(writer, "ROLLBACK");
            return "are damaged";
        }
        if (version == 0)
            Scalar(
                writer,
                $"""
                {Tables}
                INSERT INTO counters VALUES ('{StoredDice.Counter}', random() / 2);
                PRAGMA user_version = {SchemaVersion};
                """
            );
        Scalar(writer, "COMMIT");
        return null;
    }

    /// <summary>
    /// From the first version, which stored each account whole among the records and kept identifiers of the stand-in
    /// platforms in the clear; from the second, which stored all of an account but its Wardens in one row; and from the
    /// third and fourth, which stored the player's details as a part of their own. It is one transaction, so that a file
    /// is either upgraded or as it was. The third stored each card whole, which reads as it is until its account is
    /// written again. The fifth kept no digest of a request beside its answer, which <see cref="UpgradeAnswers"/> files
    /// with an empty one.
    /// </summary>
    private void Upgrade(long version)
    {
        Scalar(writer, Tables);
        Transact(() =>
        {
            var work = current.Value!;
            if (version < 2)
            {
                foreach (
                    var (key, json) in work.Rows(
                        "SELECT key, json FROM records WHERE kind = 'StoredPlayer' ORDER BY key"
                    )
                )
                {
                    Put(key, Parse<StoredPlayer>(json));
                    work.ExtraSql.Add(
                        $"DELETE FROM records WHERE kind = 'StoredPlayer' AND key = '{key.Replace("'", "''")}'"
                    );
                }
                FriendHandler.FileFriendships(this);
                PublisherUser.StoreIdentifiersAsDigests(this);
            }
            else if (version < 3)
            {
                // Each account is read whole from its row and written back in parts.
                List<string> ids = [.. work.Rows("SELECT id, '' FROM players ORDER BY id").Select(row => row.Item1)];
                foreach (var id in ids)
                    OpenPlayer(id);
            }
            else if (version < 5)
                work.ExtraSql.Add(InfoIntoRows);
            work.ExtraSql.Add($"PRAGMA user_version = {SchemaVersion}");
        });
    }

    // The player's details move from their part into the player's row, as they stand.
    private static readonly string InfoIntoRows = $"""
        UPDATE players SET json = json_set(players.json, '$.{AccountKey}.{InfoKey}', json(parts.json))
        FROM parts WHERE parts.account = players.id AND parts.name = '{nameof(AccountData.Info)}';
        DELETE FROM parts WHERE name = '{nameof(AccountData.Info)}'
        """;

    private static string InfoKey => JsonSerializer.GetKey(nameof(AccountData.Info));

    /// <summary>The keys of every record of a kind, for an upgrade that moves them.</summary>
    internal List<(string Key, string Json)> RawRecords(string inKind) =>
        Within(work => work.Rows("SELECT key, json FROM records WHERE kind = $0 ORDER BY key", inKind).ToList());
}
