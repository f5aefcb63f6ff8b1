using System.Runtime.InteropServices;

namespace Velmora.LocalServer.Storage;

/// <summary>What one Warden counts for in the census of its character: its artifact, its equipment sets and its measures.</summary>
public sealed record CensusRow(
    string RoleID,
    string StaticID,
    int CUID,
    string Artifact,
    string Equipment,
    float[] Measures
);

/// <summary>What other players see of an account, by its public number and level: texts of the server's own making.</summary>
/// <param name="Json">The card, without the Wardens lent when they are in <paramref name="Lent"/>.</param>
/// <param name="Lent">The Wardens lent, which change seldom and are stored apart; none where the card holds them.</param>
public sealed record CardRow(int CUID, int Level, bool IsNamed, string Json, string? Lent);

/// <summary>The indexes that a write keeps up to date with each account, so that nobody reads every account.</summary>
public sealed partial class ServerDatabase
{
    // Each character's census rows carry a random stamp, which every write to them changes, so that rows read once
    // serve until then.
    private const string CensusCounter = "'census ' || static_id";
    private readonly System.Collections.Concurrent.ConcurrentDictionary<
        string,
        (long Stamp, List<CensusRow> Rows)
    > censuses = new();

    /// <summary>Every Warden of a character, as each account last stored it. Do not change the list.</summary>
    public IReadOnlyList<CensusRow> CensusOf(string inStaticID) =>
        Within(work =>
        {
            var stamp = work.Scalar("SELECT value FROM counters WHERE name = $0", $"census {inStaticID}") as long?;
            if (stamp is { } known && censuses.TryGetValue(inStaticID, out var cached) && cached.Stamp == known)
                return cached.Rows;
            var rows = ReadCensus(work, inStaticID);
            if (stamp is { } fresh)
                censuses[inStaticID] = (fresh, rows);
            return rows;
        });

    private static List<CensusRow> ReadCensus(Work work, string inStaticID)
    {
        {
            List<CensusRow> rows = [];
            using var command = work.Command(
                "SELECT role, cuid, artifact, equipment, measures FROM census WHERE static_id = $0",
                inStaticID
            );
            using var reader = command.ExecuteReader();
            while (reader.Read())
                rows.Add(
                    new(
                        reader.GetString(0),
                        inStaticID,
                        reader.GetInt32(1),
                        reader.GetString(2),
                        reader.GetString(3),
                        MemoryMarshal.Cast<byte, float>((byte[])reader.GetValue(4)).ToArray()
                    )
                );
            return rows;
        }
    }

    /// <summary>The cards of named players nearest to a level, the nearest first, but for one account's.</summary>
    public List<CardRow> CardsNear(int inLevel, int inCount, string inExceptAccountID) =>
        Within(work =>
        {
            var above = Cards(work, "level >= $0 ORDER BY level", inLevel, inCount, inExceptAccountID);
            var below = Cards(work, "level < $0 ORDER BY level DESC", inLevel, inCount, inExceptAccountID);
            return above.Concat(below).OrderBy(card => Math.Abs(card.Level - inLevel)).Take(inCount).ToList();
        });

    /// <summary>The card of an account by its public number.</summary>
    public CardRow? CardOf(int inCUID) =>
        Within(work => ReadCards(work.Command($"SELECT {CardColumns} WHERE cuid = $0", inCUID)).FirstOrDefault());

    private static List<CardRow> Cards(Work work, string condition, int value, int count, string except) =>
        ReadCards(
            work.Command(
                $"SELECT {CardColumns} WHERE named = 1 AND account != $2 AND {condition} LIMIT $1",
                value,
                count,
                except
            )
        );

    private const string CardColumns =
        "cuid, level, named, cards.json, lent.json FROM cards LEFT JOIN lent USING (cuid)";

    private static List<CardRow> ReadCards(Microsoft.Data.Sqlite.SqliteCommand command)
    {
        using var _ = command;
        List<CardRow> cards = [];
        using var reader = command.ExecuteReader();
        while (reader.Read())
            cards.Add(
                new(
                    reader.GetInt32(0),
                    reader.GetInt32(1),
                    reader.GetInt64(2) == 1,
                    reader.GetString(3),
                    reader.IsDBNull(4) ? null : reader.GetString(4)
                )
            );
        return cards;
    }
}
