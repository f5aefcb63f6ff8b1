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
    /// Every answer to a change, under its account and request identifier, with the second when it was filed, until
    /// it is older than any resend. A write adds its answer to the latest answers instead, in the order of the
    /// commits, so that the answers of a batch share a page or two of the log rather than taking one each in the
    /// answers by identifier; they are filed there many at a time.
    /// </summary>
    private const string AnswersTable = """
        CREATE TABLE IF NOT EXISTS kept_answers (account TEXT NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, body TEXT NOT NULL, filed INTEGER NOT NULL, PRIMARY KEY (account, id)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS kept_answers_by_age ON kept_answers (filed);
        CREATE TABLE IF NOT EXISTS latest_answers (account TEXT NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, body TEXT NOT NULL DEFAULT '');
        """;

    /// <summary>
    /// An answer filed so long ago is let go: a resend comes from a game that still waits on the question whether to
    /// send its request again, and a week is far beyond any player's answer to it.
    /// </summary>
    internal static readonly TimeSpan AnswersKeptFor = TimeSpan.FromDays(7);

    /// <summary>
    /// Gives the answers of a file written before digests of the requests were kept a column for them, and files the
    /// answers of a file that kept each account's last ones in a ring of places under their identifiers, as they are.
    /// </summary>
    private void UpgradeAnswers()
    {
        if (Scalar(writer, "SELECT count(*) FROM pragma_table_info('latest_answers') WHERE name = 'body'") is 0L)
            Scalar(writer, "ALTER TABLE latest_answers ADD COLUMN body TEXT NOT NULL DEFAULT ''");
        if (Scalar(writer, "SELECT count(*) FROM pragma_table_info('answers')") is 0L)
            return;
        Scalar(writer, "BEGIN IMMEDIATE");
        try
        {
            // Another process opening the same file may have filed them meanwhile.
            if (Scalar(writer, "SELECT count(*) FROM pragma_table_info('answers')") is not 0L)
            {
                var body = Scalar(writer, "SELECT count(*) FROM pragma_table_info('answers') WHERE name = 'body'") is 0L
                    ? "''"
                    : "body";
                Scalar(
                    writer,
                    $"""
                    INSERT OR REPLACE INTO kept_answers
                    SELECT account, id, route, session, answer, {body}, $0 FROM answers ORDER BY account, seq;
                    DROP TABLE answers
                    """,
                    NowSecond()
                );
            }
            Scalar(writer, "COMMIT");
        }
        catch
        {
            Scalar(writer, "ROLLBACK");
            throw;
        }
    }

    private static long NowSecond() => TimeHelper.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The latest answers are filed by their identifiers once there are so many.</summary>
    internal const int LatestAnswersToFold = 4096;

    // What each write of a batch takes of a fold: twice the answer that it adds, and few enough that it adds a small
    // fraction of a millisecond, as each answer filed takes a page of its own in the log.
    private const int AnswersInAFoldStep = 2;
    private const int RowsInADeleteStep = 256;

    // The steps of the fold on its way, in order; touched only under the commit's gate.
    private readonly Queue<FoldStep> foldSteps = [];
    private static readonly TimeSpan FoldStepPatience = TimeSpan.FromMilliseconds(5);

    // A later answer under the same identifier, which only another session could have given, takes its place.
    private const string FoldLatestAnswer = """
        INSERT OR REPLACE INTO kept_answers
        SELECT account, id, route, session, answer, body, $1 FROM latest_answers WHERE rowid = $0
        """;

    // The row of each answer among the latest, by its account and identifier, so that a look-up reads it by its row,
    // and how many have come since the last fold began. Both may count some that are gone.
    private readonly Dictionary<(string Account, string ID), long> lastLatestAnswer = [];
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

    /// <summary>The answer kept for an account's request, if there is one; the newest, should two sessions share it.</summary>
    public KeptAnswer? AnswerTo(string inAccountID, string inRequestID)
    {
        long row;
        lock (lastLatestAnswer)
            row = lastLatestAnswer.GetValueOrDefault((inAccountID, inRequestID), -1);
        // Nearly every request is asked for the first time, and a prepared look-up of its key tells so at once. One
        // statement reads both places, so that a fold between them cannot hide an answer; the row is checked, since
        // a batch undone may leave its number to another.
        return Within(work =>
        {
            if (work.Scalar(IsAnswerKept, inAccountID, inRequestID, row) is null)
                return null;
            using var command = work.Command(KeptAnswerOf, inAccountID, inRequestID, row);
            using var rows = command.ExecuteReader();
            return rows.Read()
                ? new KeptAnswer(
                    inAccountID,
                    0,
                    inRequestID,
                    rows.GetString(0),
                    rows.GetString(1),
                    rows.GetString(2),
                    rows.GetString(3)
                )
                : null;
        });
    }

    private const string IsAnswerKept = """
        SELECT 1 FROM kept_answers WHERE account = $0 AND id = $1
        UNION ALL SELECT 1 FROM latest_answers WHERE rowid = $2 AND account = $0 AND id = $1
        """;

    private const string KeptAnswerOf = """
        SELECT route, session, answer, body, 0 FROM kept_answers WHERE account = $0 AND id = $1
        UNION ALL SELECT route, session, answer, body, 1 FROM latest_answers WHERE rowid = $2 AND account = $0 AND id = $1
        ORDER BY 5 DESC LIMIT 1
        """;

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
            lastLatestAnswer[(kept.AccountID, kept.RequestID)] = row;
            latestAnswers++;
        }
    }

    /// <summary>Learns which answers lie among the latest, as a process before this one left them.</summary>
    private void ReadLatestAnswers()
    {
        using var command = Command(writer, "SELECT account, id, rowid FROM latest_answers ORDER BY rowid");
        using var rows = command.ExecuteReader();
        lock (lastLatestAnswer)
            while (rows.Read())
            {
                lastLatestAnswer[(rows.GetString(0), rows.GetString(1))] = rows.GetInt64(2);
                latestAnswers++;
            }
    }

    /// <summary>Once the latest answers are many, files them by their identifiers beside the writes, one fold at a time.</summary>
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
    /// Files the latest answers under their identifiers, then lets the latest go, and then the answers filed too long
    /// ago, in steps that the batches take into their own transactions, one each, so that the writes wait for no
    /// commit of the fold's own; a step that no batch takes soon is taken here. The answers are read where they are
    /// until the fold has filed them, and a fold that fails leaves them there for the next.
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
            List<FoldStep> steps = [.. StoringSteps(upTo), .. LettingGoSteps(from, upTo), .. AgeingSteps()];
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

    /// <summary>The steps that file the latest answers up to the row given, in the order that they came.</summary>
    private IEnumerable<FoldStep> StoringSteps(long upTo)
    {
        // The rows up to there are written no more, so they are read without holding the writes.
        var rows = Within(work =>
        {
            using var command = work.Command("SELECT rowid FROM latest_answers WHERE rowid <= $0 ORDER BY rowid", upTo);
            using var found = command.ExecuteReader();
            List<long> rows = [];
            while (found.Read())
                rows.Add(found.GetInt64(0));
            return rows;
        });
        return rows.Chunk(AnswersInAFoldStep)
            .Select(chunk => new FoldStep(() => Array.ForEach(chunk, row => Run(FoldLatestAnswer, row, NowSecond()))));
    }

    /// <summary>The steps that let go of the answers filed longer ago than any resend comes.</summary>
    private IEnumerable<FoldStep> AgeingSteps()
    {
        var before = NowSecond() - (long)AnswersKeptFor.TotalSeconds;
        var old = Within(work =>
        {
            using var command = work.Command("SELECT count(*) FROM kept_answers WHERE filed < $0", before);
            return (long)command.ExecuteScalar()!;
        });
        return Enumerable
            .Range(0, (int)((old + RowsInADeleteStep - 1) / RowsInADeleteStep))
            .Select(_ => new FoldStep(() =>
                Run(
                    $"""
                    DELETE FROM kept_answers WHERE (account, id) IN
                    (SELECT account, id FROM kept_answers WHERE filed < $0 LIMIT {RowsInADeleteStep})
                    """,
                    before
                )
            ));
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
    /// In a batch's transaction, under the commit's gate: runs the fold's next steps, as many as it has writes, so that
    /// the fold keeps up with the answers that come and each write takes a small share of it. The batch's commit then
    /// takes them off the line. A step that fails stops the fold, and is undone without the batch.
    /// </summary>
    /// <returns>The steps that ran, to be taken off the line once the transaction commits.</returns>
    private List<FoldStep> FoldStepsWithin(int inMost)
    {
        List<FoldStep> taken = [];
        foreach (var step in foldSteps.Take(inMost))
        {
            Run("SAVEPOINT fold");
            try
            {
                step.Run();
                Run("RELEASE fold");
                taken.Add(step);
            }
            catch (SqliteException problem)
            {
                Run("ROLLBACK TO fold; RELEASE fold");
                DLogger.Log($"The latest answers wait to be folded: {problem.Message}");
                // The steps after it would let go of answers that are not yet filed.
                foldSteps.Clear();
                break;
            }
        }
        return taken;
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
                var taken = FoldStepsWithin(1);
                transaction.Commit();
                FoldStepsStored(taken);
            }
        }
        MindTheLog();
        return true;
    }

    /// <summary>
    /// Takes the steps that the commit has stored off the line. Once the last has let go of the latest answers that
    /// the fold took, no answers lie there but those that came after: a row of theirs is numbered above the fold's, or
    /// after this, should the latest have been let go of whole.
    /// </summary>
    private void FoldStepsStored(List<FoldStep> inTaken)
    {
        foreach (var step in inTaken)
        {
            // A step that failed after them has emptied the line.
            if (foldSteps.TryPeek(out var next) && next == step)
                foldSteps.Dequeue();
            if (step.ForgetUpTo is not { } upTo)
                continue;
            lock (lastLatestAnswer)
                foreach (var (answer, row) in lastLatestAnswer.ToList())
                    if (row <= upTo)
                        lastLatestAnswer.Remove(answer);
        }
    }

    /// <summary>One step of a fold; the last also says up to which row the latest answers are let go of.</summary>
    private sealed record FoldStep(Action Run, long? ForgetUpTo = null);
}
