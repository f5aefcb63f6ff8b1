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
