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
    /// newest; and how many answers each account keeps, and their bytes, so that its oldest are found without a count.
    /// </summary>
    private const string AnswersTable = """
        CREATE TABLE IF NOT EXISTS kept_answers (account TEXT NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, body TEXT NOT NULL, filed INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS kept_answers_by_id ON kept_answers (account, id);
        CREATE INDEX IF NOT EXISTS kept_answers_by_age ON kept_answers (filed);
        CREATE INDEX IF NOT EXISTS kept_answers_by_account ON kept_answers (account);
        CREATE TABLE IF NOT EXISTS kept_answer_tallies (account TEXT PRIMARY KEY, answers INTEGER NOT NULL, bytes INTEGER NOT NULL) WITHOUT ROWID;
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

    /// <summary>
    /// Counts each account's answers and their bytes, for a file that kept answers before it counted them; another
    /// process opening the same file may count them meanwhile, and comes to the same.
    /// </summary>
    private void TallyAnswers()
    {
        Scalar(writer, "BEGIN IMMEDIATE");
        try
        {
            Scalar(
                writer,
                """
                INSERT OR REPLACE INTO kept_answer_tallies
                SELECT account, count(*), sum(length(CAST(answer AS BLOB))) FROM kept_answers GROUP BY account
                """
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
        object?[] tally =
        [
            kept.AccountID,
            Encoding.UTF8.GetByteCount(kept.Answer),
            MostAnswersOfAccount,
            MostAnswerBytesOfAccount,
        ];
        if (statements.Scalar(TallyAnswer, tally) is 1L)
            LetOldestAnswersGoOf(kept.AccountID);
        kept.IsWritten = true;
    }

    /// <summary>
    /// Lets the account's oldest answers go, a sixteenth of its share at once, so that their pages are written together
    /// rather than one more with each change.
    /// </summary>
    private void LetOldestAnswersGoOf(string account)
    {
        for (var round = 0; round < MostRoundsOfLettingGo; round++)
        {
            if (statements.Scalar(AnswersToLetGo, [account, KeptAnswers, KeptBytes]) is not long count || count <= 0)
                return;
            Run(LetOldestAnswersGo, account, count);
        }
    }

    // What an account that has gone beyond its share keeps once its oldest have gone.
    private const int KeptAnswers = MostAnswersOfAccount - MostAnswersOfAccount / 16;
    private const int KeptBytes = MostAnswerBytesOfAccount - MostAnswerBytesOfAccount / 16;

    // The rounds of letting go that one answer may take: a tally that has lost count of the answers stops there.
    private const int MostRoundsOfLettingGo = 16;

    private const string TallyAnswer = """
        INSERT INTO kept_answer_tallies VALUES ($0, 1, $1)
        ON CONFLICT DO UPDATE SET answers = answers + 1, bytes = bytes + $1
        RETURNING answers > $2 OR (bytes > $3 AND answers > 1)
        """;

    // How many of the oldest to let go for the account to keep no more than given, its newest always; by their mean
    // length, for bytes.
    private const string AnswersToLetGo = """
        SELECT CASE WHEN answers > $1 THEN answers - $1
            WHEN bytes > $2 AND answers > 1 THEN min(answers - 1, max(1, (bytes - $2) * answers / bytes))
            ELSE 0 END
        FROM kept_answer_tallies WHERE account = $0
        """;

    private const string LetOldestAnswersGo = """
        UPDATE kept_answer_tallies SET answers = kept_answer_tallies.answers - gone.answers,
            bytes = kept_answer_tallies.bytes - gone.bytes
        FROM (SELECT count(*) AS answers, coalesce(sum(length(CAST(answer AS BLOB))), 0) AS bytes
            FROM (SELECT answer FROM kept_answers INDEXED BY kept_answers_by_account
                WHERE account = $0 ORDER BY rowid LIMIT $1)) AS gone
        WHERE kept_answer_tallies.account = $0;
        DELETE FROM kept_answers WHERE rowid IN
        (SELECT rowid FROM kept_answers INDEXED BY kept_answers_by_account WHERE account = $0 ORDER BY rowid LIMIT $1)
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
                UPDATE kept_answer_tallies SET answers = kept_answer_tallies.answers - aged.answers,
                    bytes = kept_answer_tallies.bytes - aged.bytes
                FROM (SELECT account, count(*) AS answers, sum(length(CAST(answer AS BLOB))) AS bytes
                    FROM (SELECT account, answer FROM kept_answers WHERE filed < $0 ORDER BY filed, rowid LIMIT $1)
                    GROUP BY account) AS aged
                WHERE kept_answer_tallies.account = aged.account;
                DELETE FROM kept_answer_tallies WHERE answers <= 0 AND account IN
                (SELECT account FROM kept_answers WHERE filed < $0 ORDER BY filed, rowid LIMIT $1);
                DELETE FROM kept_answers WHERE rowid IN
                (SELECT rowid FROM kept_answers WHERE filed < $0 ORDER BY filed, rowid LIMIT $1)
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
