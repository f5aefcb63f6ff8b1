using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Velmora.LocalServer.Storage;

/// <summary>The answer to a request that changed something, as its account's resend may ask for it again.</summary>
/// <param name="Seq">Counts the account's kept answers, so that the newest are known after a restart.</param>
/// <param name="Session">A digest of the session that sent it, never the session itself.</param>
/// <param name="Body">A digest of what the request asked, so that the same identifier with other contents is told
/// apart; empty for an answer stored before digests were kept, which any contents match.</param>
public sealed record KeptAnswer(
    string AccountID,
    long Seq,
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
    /// Each account's last few answers, in a ring of places: the newest takes the place of the oldest. A write adds
    /// its answer to the latest answers instead, in the order of the commits, so that the answers of a batch share a
    /// page or two of the log rather than taking one for each account's ring; they are folded into the rings many at
    /// a time, where an account that wrote often takes its place once.
    /// </summary>
    private const string AnswersTable = """
        CREATE TABLE IF NOT EXISTS answers (account TEXT NOT NULL, slot INTEGER NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, body TEXT NOT NULL DEFAULT '', PRIMARY KEY (account, slot)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS latest_answers (account TEXT NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, body TEXT NOT NULL DEFAULT '');
        """;

    /// <summary>Gives the answers of a file written before digests of the requests were kept a column for them.</summary>
    private void AddAnswerBodies()
    {
        foreach (var table in new[] { "answers", "latest_answers" })
            if (Scalar(writer, $"SELECT count(*) FROM pragma_table_info('{table}') WHERE name = 'body'") is 0L)
                Scalar(writer, $"ALTER TABLE {table} ADD COLUMN body TEXT NOT NULL DEFAULT ''");
    }

    /// <summary>The latest answers are folded into the rings once there are so many.</summary>
    internal const int LatestAnswersToFold = 4096;

    // What a batch takes of a fold: few enough that it adds a fraction of a millisecond. An account's ring takes its
    // place in the log once for each step that stores some of its answers.
    private const int AnswersInAFoldStep = 32;
    private const int RowsInADeleteStep = 256;

    // The steps of the fold on its way, in order; touched only under the commit's gate.
    private readonly Queue<FoldStep> foldSteps = [];
    private static readonly TimeSpan FoldStepPatience = TimeSpan.FromMilliseconds(5);

    private static readonly string FoldLatestAnswer = $"""
        INSERT INTO answers
        SELECT account, seq % {Resends.KeptChangesPerAccount}, seq, id, route, session, answer, body FROM latest_answers
        WHERE rowid = $0
        ON CONFLICT DO UPDATE SET seq = excluded.seq, id = excluded.id, route = excluded.route,
            session = excluded.session, answer = excluded.answer, body = excluded.body
        WHERE excluded.seq > answers.seq
        """;

    // The row of each account's last answer among the latest, so that a look-up reads them too only where there are
    // some, and how many have come since the last fold began. Both may count some that are gone.
    private readonly Dictionary<string, long> lastLatestAnswer = [];
    private int latestAnswers;
    private Task answersFolding = Task.CompletedTask;

    // Starting over leaves a fold on its way nothing to store.
    private long answersEpoch = 1;

    /// <summary>The fold of the latest answers that is on its way, or a finished task.</summary>
    internal Task AnswersFolding
    {
        get
        {
            lock (lastLatestAnswer)
                return answersFolding;
        }
    }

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
        lock (lastLatestAnswer)
            isAmongLatest = lastLatestAnswer.ContainsKey(inAccountID);
        // One statement reads both, so that a fold between them cannot hide an answer; one that a fold has stored in
        // the ring and not yet let go of among the latest is read once.
        var sql = isAmongLatest
            ? """
                SELECT seq, id, route, session, answer, body FROM answers WHERE account = $0
                UNION SELECT seq, id, route, session, answer, body FROM latest_answers WHERE account = $0
                ORDER BY 1
                """
            : "SELECT seq, id, route, session, answer, body FROM answers WHERE account = $0 ORDER BY seq";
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
                        rows.GetString(4),
                        rows.GetString(5)
                    )
                );
            return kept;
        });
        return kept[Math.Max(0, kept.Count - Resends.KeptChangesPerAccount)..];
    }

    private void WriteAnswer(KeptAnswer kept)
    {
        Run(
            "INSERT INTO latest_answers VALUES ($0, $1, $2, $3, $4, $5, $6)",
            kept.AccountID,
            kept.Seq,
            kept.RequestID,
            kept.Route,
            kept.Session,
            kept.Answer,
            kept.Body
        );
        var row = raw.sqlite3_last_insert_rowid(writer.Handle);
        kept.IsWritten = true;
        lock (lastLatestAnswer)
        {
            lastLatestAnswer[kept.AccountID] = row;
            latestAnswers++;
        }
    }

    /// <summary>Learns which accounts have answers among the latest, as a process before this one left them.</summary>
    private void ReadLatestAnswers()
    {
        using var command = Command(
            writer,
            "SELECT account, max(rowid), count(*) FROM latest_answers GROUP BY account"
        );
        using var rows = command.ExecuteReader();
        lock (lastLatestAnswer)
            while (rows.Read())
            {
                lastLatestAnswer[rows.GetString(0)] = rows.GetInt64(1);
                latestAnswers += rows.GetInt32(2);
            }
    }

    /// <summary>Once the latest answers are many, folds them into the rings beside the writes, one fold at a time.</summary>
    private void FoldAnswersWhenMany()
    {
        lock (lastLatestAnswer)
        {
            if (latestAnswers < LatestAnswersToFold || !answersFolding.IsCompleted)
                return;
            latestAnswers = 0;
            answersFolding = Task.Run(FoldAnswers);
        }
    }

    /// <summary>
    /// Stores each account's newest answers among the latest in its ring, and then lets the latest go, in steps that
    /// the batches take into their own transactions, one each, so that the writes wait for no commit of the fold's
    /// own; a step that no batch takes soon is taken here. The answers are read where they are until the fold has
    /// stored them, and a fold that fails leaves them there for the next.
    /// </summary>
    internal void FoldAnswers()
    {
        try
        {
            var (from, upTo, epoch) = (0L, 0L, 0L);
            lock (commitGate)
            {
                if (isDisposed)
                    return;
                epoch = answersEpoch;
                from = Scalar(writer, "SELECT min(rowid) FROM latest_answers") as long? ?? 0;
                upTo = Scalar(writer, "SELECT max(rowid) FROM latest_answers") as long? ?? 0;
            }
            List<FoldStep> steps = [.. StoringSteps(upTo), .. LettingGoSteps(from, upTo)];
            lock (commitGate)
            {
                if (isDisposed || epoch != answersEpoch)
                    return;
                steps.ForEach(foldSteps.Enqueue);
            }
            do Thread.Sleep(FoldStepPatience);
            while (TakeFoldStepAlone());
        }
        catch (Exception problem) when (problem is SqliteException or IOException or ObjectDisposedException)
        {
            if (problem is not ObjectDisposedException)
                DLogger.Log($"The latest answers wait to be folded: {problem.Message}");
        }
    }

    /// <summary>The steps that store each account's newest answers among the latest, up to the row given, in its ring.</summary>
    private IEnumerable<FoldStep> StoringSteps(long upTo)
    {
        // The rows up to there are written no more, so they are read without holding the writes.
        var newest = Within(work =>
        {
            using var command = work.Command("SELECT rowid, account, seq FROM latest_answers WHERE rowid <= $0", upTo);
            using var rows = command.ExecuteReader();
            List<(long Row, string Account, long Seq)> found = [];
            while (rows.Read())
                found.Add((rows.GetInt64(0), rows.GetString(1), rows.GetInt64(2)));
            return found;
        });
        return newest
            .GroupBy(each => each.Account)
            .SelectMany(answers => answers.OrderBy(each => each.Seq).TakeLast(Resends.KeptChangesPerAccount))
            .Select(each => each.Row)
            .Chunk(AnswersInAFoldStep)
            .Select(rows => new FoldStep(() => Array.ForEach(rows, row => Run(FoldLatestAnswer, row))));
    }

    /// <summary>The steps that let go of the latest answers between the rows given; the last says so.</summary>
    private IEnumerable<FoldStep> LettingGoSteps(long from, long upTo) =>
        Enumerable
            .Range(0, (int)((upTo - from) / RowsInADeleteStep) + 1)
            .Select(step => from + step * RowsInADeleteStep)
            .Select(first =>
            {
                var last = Math.Min(upTo, first + RowsInADeleteStep - 1);
                return new FoldStep(
                    () => Run("DELETE FROM latest_answers WHERE rowid BETWEEN $0 AND $1", first, last),
                    last == upTo ? upTo : null
                );
            });

    /// <summary>
    /// In a batch's transaction, under the commit's gate: runs the fold's next step, which the batch's commit then
    /// takes off the line. A step that fails stops the fold, and is undone without the batch.
    /// </summary>
    /// <returns>Whether a step ran, to be taken off the line once the transaction commits.</returns>
    private bool FoldStepWithin()
    {
        if (!foldSteps.TryPeek(out var step))
            return false;
        Run("SAVEPOINT fold");
        try
        {
            step.Run();
            Run("RELEASE fold");
            return true;
        }
        catch (SqliteException problem)
        {
            // The steps after it would let go of answers that the ring may not hold.
            foldSteps.Clear();
            Run("ROLLBACK TO fold; RELEASE fold");
            DLogger.Log($"The latest answers wait to be folded: {problem.Message}");
            return false;
        }
    }

    /// <summary>Runs the fold's next step in a transaction of its own; false once there is none.</summary>
    private bool TakeFoldStepAlone()
    {
        WaitForRoomInTheLog();
        lock (commitGate)
        {
            if (isDisposed || foldSteps.Count == 0)
                return false;
            using (var transaction = writer.BeginTransaction())
            {
                var isTaken = FoldStepWithin();
                transaction.Commit();
                if (isTaken)
                    FoldStepStored();
            }
        }
        MindTheLog();
        return true;
    }

    /// <summary>
    /// Takes the step that the commit has stored off the line. Once the last has let go of the latest answers that the
    /// fold took, no account's answers lie there but those that came after: a row of theirs is numbered above the
    /// fold's, or after this, should the latest have been let go of whole.
    /// </summary>
    private void FoldStepStored()
    {
        if (foldSteps.Dequeue().ForgetUpTo is not { } upTo)
            return;
        lock (lastLatestAnswer)
            foreach (var (account, row) in lastLatestAnswer.ToList())
                if (row <= upTo)
                    lastLatestAnswer.Remove(account);
    }

    /// <summary>One step of a fold; the last also says up to which row the latest answers are let go of.</summary>
    private sealed record FoldStep(Action Run, long? ForgetUpTo = null);
}
