using System.Text;
using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Storage;

/// <summary>The answer to a request that changed something, as its account's resend may ask for it again.</summary>
/// <param name="Session">A digest of the session that sent it, never the session itself.</param>
/// <param name="Body">A digest of what the request asked, so that the same identifier with other contents is told
/// apart; empty for an answer stored before digests were kept, which any contents match.</param>
public sealed record KeptAnswer(
    string AccountID,
    string RequestID,
    string Route,
    string Session,
    string Answer,
    string Body = ""
)
{
    /// <summary>Whether its transaction's commit stored it, as it does only for work that wrote something.</summary>
    public bool IsWritten { get; internal set; }
}

public sealed partial class ServerDatabase
{
    /// <summary>
    /// Every answer to a change, in the order of the commits, so that the answers of a batch share a page or two of the
    /// log, and found by its account and request identifier until it is older than any resend or beyond its account's
    /// newest, which are found by its account in the order of their commits.
    /// </summary>
    private const string AnswersTable = """
        CREATE TABLE IF NOT EXISTS kept_answers (account TEXT NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, body TEXT NOT NULL, filed INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS kept_answers_by_id ON kept_answers (account, id);
        CREATE INDEX IF NOT EXISTS kept_answers_by_age ON kept_answers (filed);
        CREATE INDEX IF NOT EXISTS kept_answers_by_account ON kept_answers (account);
        """;

    /// <summary>
    /// The answers that one account keeps at most, its newest: far more than its game sends while it waits on the
    /// question whether to send a request again, and few enough that one player's stream of changes cannot take the
    /// room that everybody else's need.
    /// </summary>
    internal const int MostAnswersOfAccount = 1024;

    /// <summary>The bytes of the answers that one account keeps at most; its newest answer is kept, however long.</summary>
    internal const int MostAnswerBytesOfAccount = 2 << 20;

    /// <summary>
    /// An answer filed so long ago is let go: a resend comes from a game that still waits on the question whether to
    /// send its request again, and a week is far beyond any player's answer to it.
    /// </summary>
    internal static readonly TimeSpan AnswersKeptFor = TimeSpan.FromDays(7);

    // What a batch lets go of, for each of its writes, of the answers older than that: more than it adds, so that the
    // old ones go as fast as new ones come, a few at a time.
    private const int AgedAnswersPerWrite = 2;

    /// <summary>
    /// Files the answers of a file that kept each account's last ones in a ring of places and the latest beside it,
    /// with or without digests of the requests, among the answers by identifier as they are, the newest last.
    /// </summary>
    private void UpgradeAnswers()
    {
        if (!HasTable("answers") && !HasTable("latest_answers"))
            return;
        Scalar(writer, "BEGIN IMMEDIATE");
        try
        {
            // Another process opening the same file may have filed them meanwhile.
            foreach (var (table, order) in new[] { ("answers", "account, seq"), ("latest_answers", "rowid") })
                if (HasTable(table))
                    Scalar(
                        writer,
                        $"""
                        INSERT INTO kept_answers
                        SELECT account, id, route, session, answer, {(HasColumn(table, "body") ? "body" : "''")}, $0
                        FROM {table} ORDER BY {order};
                        DROP TABLE {table}
                        """,
                        NowSecond()
                    );
            Scalar(writer, "COMMIT");
        }
        catch
        {
            Scalar(writer, "ROLLBACK");
            throw;
        }
    }

    private bool HasTable(string table) =>
        Scalar(writer, $"SELECT count(*) FROM pragma_table_info('{table}')") is not 0L;

    private bool HasColumn(string table, string column) =>
        Scalar(writer, $"SELECT count(*) FROM pragma_table_info('{table}') WHERE name = '{column}'") is not 0L;

    private static long NowSecond() => TimeHelper.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Keeps the answer with what the transaction writes, in the same commit, so that a resend after a restart finds
    /// the answer exactly when it finds the change. An answer to work that writes nothing is not kept: serving it
    /// again changes nothing.
    /// </summary>
    public void KeepAnswer(KeptAnswer inAnswer) => Within(work => work.Answer = inAnswer);

    /// <summary>The answer kept for an account's request, if there is one; the newest, should two sessions share it.</summary>
    public KeptAnswer? AnswerTo(string inAccountID, string inRequestID) =>
        // Nearly every request is asked for the first time, and a prepared look-up of its key tells so at once.
        Within(work =>
        {
            if (work.Scalar(IsAnswerKept, inAccountID, inRequestID) is null)
                return null;
            using var command = work.Command(KeptAnswerOf, inAccountID, inRequestID);
            using var rows = command.ExecuteReader();
            return rows.Read()
                ? new KeptAnswer(
                    inAccountID,
                    inRequestID,
                    rows.GetString(0),
                    rows.GetString(1),
                    rows.GetString(2),
                    rows.GetString(3)
                )
                : null;
        });

    private const string IsAnswerKept = "SELECT 1 FROM kept_answers WHERE account = $0 AND id = $1";

    private const string KeptAnswerOf = """
        SELECT route, session, answer, body FROM kept_answers WHERE account = $0 AND id = $1 ORDER BY rowid DESC LIMIT 1
        """;

    /// <summary>Files the answer, and lets the account's oldest go while it keeps more than its share.</summary>
    private void WriteAnswer(KeptAnswer kept)
    {
        Run(
            "INSERT INTO kept_answers VALUES ($0, $1, $2, $3, $4, $5, $6)",
            kept.AccountID,
            kept.RequestID,
            kept.Route,
            kept.Session,
            kept.Answer,
            kept.Body,
            NowSecond()
        );
        // An account is looked at once in so many of its answers, or bytes of them, and once again when it has been
        // forgotten here, as on its first answer since the file was opened.
        var length = Encoding.UTF8.GetByteCount(kept.Answer);
        var (answers, bytes) = sinceLookedAt.GetValueOrDefault(kept.AccountID);
        (answers, bytes) = (answers + 1, bytes + length);
        if (answers == 1 || answers >= LookedAtEvery || bytes >= MostAnswerBytesOfAccount / LookedAtEvery)
        {
            Run(LetOldestAnswersGo, kept.AccountID, KeptAnswers, KeptBytes);
            // An answer longer than the share, kept as the newest, goes with the next look, which the next answer takes.
            (answers, bytes) = (1, length > KeptBytes ? MostAnswerBytesOfAccount : 0);
        }
        sinceLookedAt.Set(kept.AccountID, (answers, bytes), out _);
        kept.IsWritten = true;
    }

    /// <summary>
    /// How often an account's answers are looked at: between two looks it files fewer than so many, and less than that
    /// part of its bytes, so that one look trims what many answers filed, and their pages are written together.
    /// </summary>
    private const int LookedAtEvery = 64;

    // What an account keeps once its oldest have gone, so that it stays within its share until the next look.
    private const int KeptAnswers = MostAnswersOfAccount - LookedAtEvery;
    private const int KeptBytes = MostAnswerBytesOfAccount - MostAnswerBytesOfAccount / LookedAtEvery;

    // The accounts that filed answers lately, with how many and how many bytes since their answers were last looked at.
    // Kept under the commit gate; one forgotten is looked at again with its next answer.
    private readonly RecentEntries<string, (int Answers, long Bytes)> sinceLookedAt = new(16_384);

    // Lets the account's oldest answers go beyond its newest $1 and beyond those of its newest whose bytes come to $2,
    // its newest one always kept.
    private const string LetOldestAnswersGo = """
        DELETE FROM kept_answers WHERE rowid IN (
            SELECT rowid FROM (
                SELECT rowid, row_number() OVER newest AS place,
                    sum(length(CAST(answer AS BLOB))) OVER newest AS bytes
                FROM kept_answers INDEXED BY kept_answers_by_account WHERE account = $0
                WINDOW newest AS (ORDER BY rowid DESC))
            WHERE place > 1 AND (place > $1 OR bytes > $2))
        """;

    /// <summary>
    /// In a batch's transaction: lets go of a few of the answers filed longer ago than any resend comes, for each of
    /// its writes. One that fails is undone without the batch, and the next batch tries again.
    /// </summary>
    private void LetAgedAnswersGo(int inWrites)
    {
        Run("SAVEPOINT ageing");
        try
        {
            Run(
                """
                DELETE FROM kept_answers WHERE rowid IN
                (SELECT rowid FROM kept_answers WHERE filed < $0 ORDER BY filed LIMIT $1)
                """,
                NowSecond() - (long)AnswersKeptFor.TotalSeconds,
                inWrites * AgedAnswersPerWrite
            );
            Run("RELEASE ageing");
        }
        catch (SqliteException problem)
        {
            Run("ROLLBACK TO ageing; RELEASE ageing");
            DLogger.Log($"The answers kept for resends wait to be let go: {problem.Message}");
        }
    }
}
