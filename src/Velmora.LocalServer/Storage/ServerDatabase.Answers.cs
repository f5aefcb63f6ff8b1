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
    /// <summary>Each account's last few answers, in a ring of places: the newest takes the place of the oldest.</summary>
    private const string AnswersTable = """
        CREATE TABLE IF NOT EXISTS answers (account TEXT NOT NULL, slot INTEGER NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL, PRIMARY KEY (account, slot)) WITHOUT ROWID;
        """;

    /// <summary>
    /// Keeps the answer with what the transaction writes, in the same commit, so that a resend after a restart finds
    /// the answer exactly when it finds the change. An answer to work that writes nothing is not kept: serving it
    /// again changes nothing.
    /// </summary>
    public void KeepAnswer(KeptAnswer inAnswer) => Within(work => work.Answer = inAnswer);

    /// <summary>The answers kept for an account, oldest first.</summary>
    public List<KeptAnswer> KeptAnswers(string inAccountID) =>
        Within(work =>
        {
            using var command = work.Command(
                "SELECT seq, id, route, session, answer FROM answers WHERE account = $0 ORDER BY seq",
                inAccountID
            );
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

    // One statement over a place of the ring: a write pays less for it than for adding a row and taking the oldest away.
    private void WriteAnswer(KeptAnswer kept) =>
        Run(
            """
            INSERT INTO answers VALUES ($0, $1, $2, $3, $4, $5, $6)
            ON CONFLICT DO UPDATE SET seq = $2, id = $3, route = $4, session = $5, answer = $6
            """,
            kept.AccountID,
            kept.Seq % Resends.KeptPerAccount,
            kept.Seq,
            kept.RequestID,
            kept.Route,
            kept.Session,
            kept.Answer
        );
}
