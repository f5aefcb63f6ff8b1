namespace Velmora.LocalServer.Storage;

/// <summary>
/// A group lists records of one kind that belong together (a player's friendships, a guild's members, an arena's
/// entries), so that they are read without going through every record of their kind.
/// </summary>
public sealed partial class ServerDatabase
{
    /// <summary>Puts a record and files it under the groups given, and under those alone.</summary>
    public void Put<T>(string inKey, T inRecord, params IEnumerable<string> inGroups)
        where T : class => Within(work => work.Write(typeof(T).Name, inKey, inRecord.ToJsonText(), [.. inGroups]));

    /// <summary>
    /// Puts a record filed under one group, and lets the group's records beyond the newest few go as it is stored: a
    /// long list that grows at its end costs the same to add to however long it is, and whoever adds at once takes no
    /// turn after another.
    /// </summary>
    /// <param name="inKept">How many of the group's records, the last in the order of their keys, stay.</param>
    public void PutKeepingNewest<T>(string inKey, T inRecord, string inGroup, int inKept)
        where T : class =>
        Within(work =>
        {
            work.Write(typeof(T).Name, inKey, inRecord.ToJsonText(), [inGroup]);
            work.Trims.Add((typeof(T).Name, inGroup, inKept));
        });

    /// <summary>
    /// Copies of the last few records of a group whose keys come after the one given, in the order of their keys, as
    /// the file holds them now. It is not checked when the work ends: what another adds meanwhile does not run this
    /// work again, so it suits an answer that the next question brings up to date.
    /// </summary>
    public List<T> GlanceInGroup<T>(string inGroup, string inAfterKey, int inMost)
        where T : class =>
        Within(work =>
        {
            var kind = typeof(T).Name;
            var found = new SortedDictionary<string, string?>(StringComparer.Ordinal);
            foreach (
                var (key, json) in work.Rows(
                    """
                    SELECT records.key, records.json FROM groups JOIN records USING (kind, key)
                    WHERE groups.kind = $0 AND groups.grp = $1 AND groups.key > $2
                    ORDER BY groups.key DESC LIMIT $3
                    """,
                    kind,
                    inGroup,
                    inAfterKey,
                    inMost
                )
            )
                found[key] = json;
            foreach (var ((writtenKind, key), json) in work.Written)
                if (
                    writtenKind == kind
                    && string.CompareOrdinal(key, inAfterKey) > 0
                    && work.Groups.TryGetValue((kind, key), out var groups)
                    && groups.Contains(inGroup)
                )
                    found[key] = json;
            return found.Values.OfType<string>().TakeLast(inMost).Select(Parse<T>).ToList();
        });

    /// <summary>In the commit: lets the records of the group beyond its newest go, and notes them as written.</summary>
    private void Trim(string kind, string group, int kept, HashSet<string> written, HashSet<string> deleted)
    {
        List<string> gone = [];
        using (
            var command = Command(
                writer,
                """
                DELETE FROM groups WHERE kind = $0 AND grp = $1 AND key IN
                    (SELECT key FROM groups WHERE kind = $0 AND grp = $1 ORDER BY key DESC LIMIT -1 OFFSET $2)
                RETURNING key
                """,
                kind,
                group,
                kept
            )
        )
        using (var rows = command.ExecuteReader())
            while (rows.Read())
                gone.Add(rows.GetString(0));
        foreach (var key in gone)
        {
            Run("DELETE FROM records WHERE kind = $0 AND key = $1", kind, key);
            written.Add(TokenOf(kind, key));
            deleted.Add(TokenOf(kind, key));
        }
        if (gone.Count > 0)
            written.Add(TokenOf(kind));
    }

    /// <summary>Copies of the records of a kind filed under a group, in the order of their keys.</summary>
    public List<T> InGroup<T>(string inGroup)
        where T : class =>
        Within(work =>
        {
            var kind = typeof(T).Name;
            work.SawKind(kind);
            var found = new SortedDictionary<string, string?>(StringComparer.Ordinal);
            foreach (
                var (key, json) in work.Rows(
                    """
                    SELECT records.key, records.json FROM groups JOIN records USING (kind, key)
                    WHERE groups.kind = $0 AND groups.grp = $1
                    """,
                    kind,
                    inGroup
                )
            )
                found[key] = json;
            foreach (var ((writtenKind, key), json) in work.Written)
            {
                if (writtenKind != kind)
                    continue;
                if (
                    json is not null
                    && work.Groups.TryGetValue((kind, key), out var groups)
                    && groups.Contains(inGroup)
                )
                    found[key] = json;
                else if (found.ContainsKey(key))
                    found[key] = json is not null && !work.Groups.ContainsKey((kind, key)) ? json : null;
            }
            return found.Values.OfType<string>().Select(Parse<T>).ToList();
        });
}
