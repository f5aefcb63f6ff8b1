using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Storage;

/// <summary>The answer to a request that changed something, as its account's resend may ask for it again.</summary>
/// <param name="Seq">Counts the account's kept answers, so that the newest are known after a restart.</param>
/// <param name="Session">A digest of the session that sent it, never the session itself.</param>
public sealed record KeptAnswer(
    string AccountID,
    long Seq,
    string RequestID,
    string Route,
    string Session,
    string Answer
);

public sealed partial class ServerDatabase
{
    /// <summary>
    /// Each account's last few answers, in a ring of places: the newest takes the place of the oldest. A write adds
    /// its answer to the latest answers instead, in the order of the commits, so that the answers of a batch share a
    /// page or two of the log rather than taking one for each account's ring; they are folded into the rings many at
    /// a time, where an account that wrote often takes its place once.
    /// </summary>
    private const string AnswersTable = """
        CREATE TABLE IF NOT EXISTS answers (account TEXT NOT NULL, slot INTEGER NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, PRIMARY KEY (account, slot)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS latest_answers (account TEXT NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL);
        """;

    /// <summary>The latest answers are folded into the rings once there are so many.</summary>
    internal const int LatestAnswersToFold = 4096;

    // Each account's newest answers, oldest first, take the places of the ring in one statement; the latest are then
    // let go of in one more, which gives their pages back whole.
    private static readonly string FoldLatestAnswers = $"""
        INSERT INTO answers
        SELECT account, seq % {Resends.KeptPerAccount}, seq, id, route, session, answer FROM (
            SELECT *, row_number() OVER (PARTITION BY account ORDER BY seq DESC) AS newer FROM latest_answers
        ) WHERE newer <= {Resends.KeptPerAccount} ORDER BY seq
        ON CONFLICT DO UPDATE SET seq = excluded.seq, id = excluded.id, route = excluded.route,
            session = excluded.session, answer = excluded.answer
        WHERE excluded.seq > answers.seq;
        DELETE FROM latest_answers
        """;

    // The accounts that have answers among the latest, which a look-up then reads too, and how many there are: both
    // may count some that a fold by another connection has taken away.
    private readonly HashSet<string> withLatestAnswers = [];
    private int latestAnswers;

    /// <summary>
    /// Keeps the answer with what the transaction writes, in the same commit, so that a resend after a restart finds
    /// the answer exactly when it finds the change. An answer to work that writes nothing is not kept: serving it
    /// again changes nothing.
    /// </summary>
    public void KeepAnswer(KeptAnswer inAnswer) => Within(work => work.Answer = inAnswer);

    /// <summary>The answers kept for an account, oldest first.</summary>
    public List<KeptAnswer> KeptAnswers(string inAccountID)
    {
        bool isAmongLatest;
        lock (withLatestAnswers)
            isAmongLatest = withLatestAnswers.Contains(inAccountID);
        // One statement reads both, so that a fold between them cannot hide an answer.
        var sql = isAmongLatest
            ? """
                SELECT seq, id, route, session, answer FROM answers WHERE account = $0
                UNION ALL SELECT seq, id, route, session, answer FROM latest_answers WHERE account = $0
                ORDER BY 1
                """
            : "SELECT seq, id, route, session, answer FROM answers WHERE account = $0 ORDER BY seq";
        var kept = Within(work =>
        {
            using var command = work.Command(sql, inAccountID);
            using var rows = command.ExecuteReader();
            List<KeptAnswer> kept = [];
            while (rows.Read())
                kept.Add(
                    new(
                        inAccountID,
                        rows.GetInt64(0),
                        rows.GetString(1),
                        rows.GetString(2),
                        rows.GetString(3),
                        rows.GetString(4)
                    )
                );
            return kept;
        });
        return kept[Math.Max(0, kept.Count - Resends.KeptPerAccount)..];
    }

    private void WriteAnswer(KeptAnswer kept)
    {
        Run(
            "INSERT INTO latest_answers VALUES ($0, $1, $2, $3, $4, $5)",
            kept.AccountID,
            kept.Seq,
            kept.RequestID,
            kept.Route,
            kept.Session,
            kept.Answer
        );
        lock (withLatestAnswers)
        {
            withLatestAnswers.Add(kept.AccountID);
            latestAnswers++;
        }
    }

    /// <summary>Learns which accounts have answers among the latest, as a process before this one left them.</summary>
    private void ReadLatestAnswers()
    {
        using var command = Command(writer, "SELECT account, count(*) FROM latest_answers GROUP BY account");
        using var rows = command.ExecuteReader();
        lock (withLatestAnswers)
            while (rows.Read())
            {
                withLatestAnswers.Add(rows.GetString(0));
                latestAnswers += rows.GetInt32(1);
            }
    }

    /// <summary>Folds the latest answers into the rings once there are many, after a batch, under the commit's gate.</summary>
    private void FoldAnswersWhenMany()
    {
        lock (withLatestAnswers)
            if (latestAnswers < LatestAnswersToFold)
                return;
        WaitForRoomInTheLog();
        FoldAnswers();
        MindTheLog();
    }

    /// <summary>Folds the latest answers into the rings; a fold that fails leaves them to be read where they are.</summary>
    internal void FoldAnswers()
    {
        lock (commitGate)
        {
            try
            {
                using (var transaction = writer.BeginTransaction())
                {
                    Run(FoldLatestAnswers);
                    transaction.Commit();
                }
                lock (withLatestAnswers)
                {
                    withLatestAnswers.Clear();
                    latestAnswers = 0;
                }
            }
            catch (Exception problem) when (problem is SqliteException or IOException)
            {
                DLogger.Log($"The latest answers wait to be folded: {problem.Message}");
                // Tried again once as many more have come, rather than after every batch.
                lock (withLatestAnswers)
                    latestAnswers = 0;
            }
        }
    }
}
