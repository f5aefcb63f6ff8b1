using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.LocalServer.Storage;

/// <summary>
/// Accounts are stored in rows: the Wardens, one each; every part of the account (its items, quests, mail and so on),
/// one each; and the rest, with the stamp of the last write. A write stores the Wardens that the work has named as changed
/// (<see cref="Ledger.Changed"/>), those that came and those that went, and of the parts only those whose text differs
/// from what is stored, all in the same transaction. The accounts last used stay parsed in memory, each with the stamp
/// of its last write, by which a change from another process is noticed.
/// </summary>
public sealed partial class ServerDatabase
{
    // In Wardens, and a small account counts for as many.
    private const int MemoryBudget = 200_000;
    private const int WeightOfAccount = 100;

    private readonly Lock cacheGate = new();
    private readonly Dictionary<string, LinkedListNode<CachedPlayer>> cache = [];
    private readonly LinkedList<CachedPlayer> recency = [];
    private long cachedWeight;

    /// <summary>For tests: every write checks that no Warden has changed without being named.</summary>
    internal static bool ChecksUnnamedChanges { get; set; }

    /// <summary>The player to change, who is saved with the transaction and locked until it ends.</summary>
    public StoredPlayer? OpenPlayer(string inAccountID) =>
        Within(work =>
        {
            if (work.Opened.TryGetValue(inAccountID, out var open))
                return open.Player;
            work.LockAccount(inAccountID);
            // A view of the file that began before the lock may hold the account as it was before its last write here.
            work.SawPlayer(inAccountID);
            var stampRead = work.Scalar("SELECT stamp FROM players WHERE id = $0", inAccountID);
            if (stampRead is not long stamp)
                return null;
            var entry =
                Cached(inAccountID) is { } cached && cached.Stamp == stamp ? cached : LoadPlayer(work, inAccountID);
            if (entry is null)
                return null;
            entry.TouchedParts = null;
            work.Opened[inAccountID] = entry;
            Dress(entry, isNeeded: false);
            return entry.Player;
        });

    /// <summary>A copy of the account with a public number.</summary>
    public AccountData? FindAccount(int inCUID) =>
        Find<AccountNumber>($"{inCUID}") is { } number ? ReadPlayer(number.AccountID)?.Dressed() : null;

    /// <summary>Copies of every account, oldest first. Slow on a large server: prefer an index.</summary>
    public List<AccountData> AllAccounts() => AllPlayers("").ConvertAll(player => player.Dressed());

    internal StoredPlayer OpenPlayer(StoredPlayer player) =>
        Within(work =>
        {
            var id = player.Account.ID;
            if (work.Opened.TryGetValue(id, out var open) && open.Player == player)
                return player;
            work.LockAccount(id);
            var saved = work.Opened.GetValueOrDefault(id)?.SavedHeroes ?? SavedHeroesOf(work, id);
            var entry = new CachedPlayer(player, 0, saved);
            entry.MarkAllChanged();
            work.Opened[id] = entry;
            Dress(entry, isNeeded: true);
            return player;
        });

    /// <summary>Notes Wardens that a ledger has changed, which are stored with the transaction.</summary>
    internal void NoteChanged(StoredPlayer player, IEnumerable<RoleData> roles) =>
        Within(work =>
        {
            if (work.Opened.TryGetValue(player.Account.ID, out var entry) && entry.Player == player)
                entry.Changed.UnionWith(roles);
        });

    /// <summary>For a ledger that does not say what it changes: all its Wardens are stored.</summary>
    internal void NoteAllChanged(StoredPlayer player) =>
        Within(work =>
        {
            if (work.Opened.TryGetValue(player.Account.ID, out var entry) && entry.Player == player)
                entry.MarkAllChanged();
        });

    /// <summary>
    /// For a route that says which parts of the account it touches: only those are worked out when it is stored, and
    /// while changes are checked, a change to any other part is a fault.
    /// </summary>
    internal void NoteTouchedParts(StoredPlayer player, IReadOnlySet<string> parts) =>
        Within(work =>
        {
            if (work.Opened.TryGetValue(player.Account.ID, out var entry) && entry.Player == player)
                entry.TouchedParts = parts;
        });

    private StoredPlayer? ReadPlayer(string accountID) =>
        Within(work =>
            work.Opened.TryGetValue(accountID, out var open) ? Parse<StoredPlayer>(open.Player.ToJsonText())
            : LoadPlayer(work, accountID) is { } entry ? entry.Player
            : null
        );

    private List<StoredPlayer> AllPlayers(string prefix) =>
        Within(work =>
        {
            List<string> ids = [];
            using (var command = work.Command("SELECT id FROM players WHERE instr(id, $0) = 1 ORDER BY id", prefix))
            using (var rows = command.ExecuteReader())
                while (rows.Read())
                    ids.Add(rows.GetString(0));
            return ids.Select(id => LoadPlayer(work, id)?.Player).OfType<StoredPlayer>().ToList();
        });

    private CachedPlayer? LoadPlayer(Work work, string accountID)
    {
        if (
            work.Scalar("SELECT json FROM players WHERE id = $0", accountID) is not string json
            || work.Scalar("SELECT stamp FROM players WHERE id = $0", accountID) is not long stamp
        )
            return null;
        var whole = ParseTree<StoredPlayer>(json);
        var account = whole[AccountKey] as JObject ?? [];
        // A file of the second version holds the account whole in its row, and has no parts.
        var isWhole = AccountFields.Any(field =>
            IsPart(field) && account.ContainsKey(JsonSerializer.GetKey(field.Name))
        );
        Dictionary<string, string> parts = [];
        foreach (var (name, partJson) in work.Rows("SELECT name, json FROM parts WHERE account = $0", accountID))
        {
            account[JsonSerializer.GetKey(name)] = ParseTree<StoredPlayer>(partJson);
            parts[name] = partJson;
        }
        whole[AccountKey] = account;
        var player = Parse<StoredPlayer>(whole);
        var roles = player.Account.RoleDataContainer.Roles;
        Dictionary<string, string> saved = [];
        foreach (
            var (id, heroJson) in work.Rows("SELECT id, json FROM heroes WHERE account = $0 ORDER BY rowid", accountID)
        )
        {
            roles.Add(Parse<RoleData>(heroJson));
            saved[id] = ChecksUnnamedChanges ? heroJson : "";
        }
        return new(player, stamp, saved) { SavedJson = isWhole ? null : json, SavedParts = parts };
    }

    private static Dictionary<string, string> SavedHeroesOf(Work work, string accountID) =>
        work.Rows("SELECT id, '' FROM heroes WHERE account = $0", accountID)
            .ToDictionary(row => row.Item1, row => row.Item2);

    /// <summary>Works out each opened account's rows, outside the lock that writing takes.</summary>
    private void SaveOpenPlayers(Work work)
    {
        foreach (var entry in work.Opened.Values)
        {
            var player = entry.Player;
            var account = player.Account;
            var roles = account.RoleDataContainer.Roles;
            var isRosterAsStored = !entry.IsAllChanged && entry.StoredRoster is { } stored && IsSame(stored, roles);
            var changed =
                entry.IsAllChanged ? roles
                : isRosterAsStored ? (entry.Changed.Count == 0 ? [] : roles.FindAll(entry.Changed.Contains))
                : roles.FindAll(role => entry.Changed.Contains(role) || !entry.SavedHeroes.ContainsKey(role._id));
            if (ChecksUnnamedChanges && !entry.IsAllChanged)
                CheckUnnamedChanges(entry, changed);

            var gone = isRosterAsStored ? [] : GoneHeroes(entry.SavedHeroes, roles);
            var json = JsonWithoutParts(player);
            var parts = PartsOf(account, entry.IsAllChanged ? null : entry);
            if (ChecksUnnamedChanges && entry.TouchedParts is { } touched && !entry.IsAllChanged)
                CheckUntouchedParts(entry, touched);
            var partsGone = entry.IsAllChanged
                ? null
                : entry.SavedParts.Keys.Where(name => !parts.Present.Contains(name)).ToList();
            var isGearChanged = IsAnyChanged(GearParts, parts.Changed, partsGone);
            var isRosterChanged = changed.Count > 0 || gone.Count > 0;
            var isLendingChanged = work.Written.ContainsKey((nameof(StoredLending), account.ID));
            var card =
                isRosterChanged
                || isLendingChanged
                || json != entry.SavedJson
                || IsAnyChanged(CardParts, parts.Changed, partsGone)
                    ? PlayerCards.RowOf(
                        this,
                        Dress(entry, isNeeded: isRosterChanged || isGearChanged),
                        PickOf(entry, changed, gone.Count > 0, isGearChanged),
                        isRosterChanged || isGearChanged || isLendingChanged ? null : entry.SavedCard?.Lent
                    )
                    : null;

            var census = changed.ConvertAll(role => RoleCensus.RowOf(account.Info.CUID, role));
            var heroes = changed.ConvertAll(role => (role._id, role.StaticID, TextWithoutGear(role)));

            if (
                json == entry.SavedJson
                && heroes.Count == 0
                && gone.Count == 0
                && parts.Changed.Count == 0
                && partsGone is []
                && (card is null || card == entry.SavedCard)
            )
            {
                // Each part that was turned into text is as stored.
                foreach (var (name, print) in parts.Prints)
                    entry.SavedPrints[name] = print;
                entry.TouchedParts = null;
                continue;
            }
            work.PlayerWrites.Add(
                new(
                    entry,
                    account.ID,
                    NewStamp(),
                    json,
                    parts.Changed,
                    parts.Prints,
                    partsGone,
                    heroes,
                    gone,
                    census,
                    card,
                    isRosterAsStored ? entry.StoredRoster! : [.. roles]
                )
            );
        }
    }

    private void WritePlayer(PlayerWrite write)
    {
        Run(
            "INSERT INTO players VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET stamp = $1, json = $2",
            write.AccountID,
            write.Stamp,
            write.Json
        );
        // Parts not known to be stored are all written anew, and any others that the file holds go.
        if (write.PartsGone is null)
            Run("DELETE FROM parts WHERE account = $0", write.AccountID);
        foreach (var name in write.PartsGone ?? [])
            Run("DELETE FROM parts WHERE account = $0 AND name = $1", write.AccountID, name);
        foreach (var (name, json) in write.Parts)
            Run(
                "INSERT INTO parts VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = $2",
                write.AccountID,
                name,
                json
            );
        foreach (var (id, staticID, json) in write.Heroes)
            Run(
                "INSERT INTO heroes VALUES ($0, $1, $2, $3) ON CONFLICT DO UPDATE SET static_id = $2, json = $3",
                write.AccountID,
                id,
                staticID,
                json
            );
        foreach (var id in write.Gone)
            Run(
                $"INSERT INTO counters SELECT {CensusCounter}, random() FROM census WHERE account = $0 AND role = $1 ON CONFLICT DO UPDATE SET value = excluded.value",
                write.AccountID,
                id
            );
        foreach (var staticID in write.Census.Select(row => row.StaticID).Distinct())
            Run(
                "INSERT INTO counters VALUES ($0, random()) ON CONFLICT DO UPDATE SET value = excluded.value",
                $"census {staticID}"
            );
        foreach (var id in write.Gone)
            Run(
                "DELETE FROM heroes WHERE account = $0 AND id = $1; DELETE FROM census WHERE account = $0 AND role = $1",
                write.AccountID,
                id
            );
        foreach (var row in write.Census)
            Run(
                "INSERT INTO census VALUES ($0, $1, $2, $3, $4, $5, $6) ON CONFLICT DO UPDATE SET static_id = $2, cuid = $3, artifact = $4, equipment = $5, measures = $6",
                write.AccountID,
                row.RoleID,
                row.StaticID,
                row.CUID,
                row.Artifact,
                row.Equipment,
                MemoryMarshal.AsBytes(row.Measures.AsSpan()).ToArray()
            );
        if (write.Card is not { } card)
            return;
        var saved = write.Entry.SavedCard;
        // Setting the level and the name again, even as they were, rewrites the card's entry in the index by level,
        // and logs its page with the write.
        if (saved is not null && (card.CUID, card.Level, card.IsNamed) == (saved.CUID, saved.Level, saved.IsNamed))
        {
            if (card.Json != saved.Json)
                Run(
                    "INSERT INTO cards VALUES ($0, $1, $2, $3, $4) ON CONFLICT DO UPDATE SET json = $4",
                    card.CUID,
                    write.AccountID,
                    card.Level,
                    card.IsNamed ? 1 : 0,
                    card.Json
                );
        }
        else
            Run(
                "INSERT INTO cards VALUES ($0, $1, $2, $3, $4) ON CONFLICT DO UPDATE SET account = $1, level = $2, named = $3, json = $4",
                card.CUID,
                write.AccountID,
                card.Level,
                card.IsNamed ? 1 : 0,
                card.Json
            );
        // Most writes change the player's details and leave the Wardens lent as they were.
        if (card.Lent is { } lent && (saved is null || saved.CUID != card.CUID || saved.Lent != lent))
            Run("INSERT INTO lent VALUES ($0, $1) ON CONFLICT DO UPDATE SET json = $1", card.CUID, lent);
    }

    /// <summary>After the commit: the account in memory is what is stored.</summary>
    private void Remember(PlayerWrite write)
    {
        var entry = write.Entry;
        entry.Stamp = write.Stamp;
        entry.SavedJson = write.Json;
        if (write.PartsGone is null)
        {
            entry.SavedParts.Clear();
            entry.SavedPrints.Clear();
        }
        foreach (var name in write.PartsGone ?? [])
        {
            entry.SavedParts.Remove(name);
            entry.SavedPrints.Remove(name);
        }
        foreach (var (name, json) in write.Parts)
            entry.SavedParts[name] = json;
        foreach (var (name, print) in write.Prints)
            entry.SavedPrints[name] = print;
        entry.SavedCard = write.Card ?? entry.SavedCard;
        foreach (var id in write.Gone)
            entry.SavedHeroes.Remove(id);
        foreach (var (id, _, json) in write.Heroes)
            entry.SavedHeroes[id] = ChecksUnnamedChanges ? json : "";
        entry.StoredRoster = write.Roster;
        entry.Changed.Clear();
        entry.IsAllChanged = false;
        entry.TouchedParts = null;
        lock (cacheGate)
        {
            if (cache.Remove(write.AccountID, out var node))
            {
                recency.Remove(node);
                cachedWeight -= node.Value.Weight;
            }
            entry.Weight = WeightOfAccount + entry.Player.Account.RoleDataContainer.Roles.Count;
            cache[write.AccountID] = recency.AddFirst(entry);
            cachedWeight += entry.Weight;
            while (cachedWeight > MemoryBudget && recency.Count > 1)
            {
                var oldest = recency.Last!;
                recency.RemoveLast();
                cache.Remove(oldest.Value.Player.Account.ID);
                cachedWeight -= oldest.Value.Weight;
            }
        }
    }

    private CachedPlayer? Cached(string accountID)
    {
        lock (cacheGate)
        {
            if (!cache.TryGetValue(accountID, out var node))
                return null;
            recency.Remove(node);
            recency.AddFirst(node);
            return node.Value;
        }
    }

    private void Forget(CachedPlayer entry)
    {
        lock (cacheGate)
        {
            if (cache.TryGetValue(entry.Player.Account.ID, out var node) && node.Value == entry)
            {
                cache.Remove(entry.Player.Account.ID);
                recency.Remove(node);
                cachedWeight -= entry.Weight;
            }
        }
    }

    private void ForgetAllPlayers()
    {
        lock (cacheGate)
        {
            cache.Clear();
            recency.Clear();
            cachedWeight = 0;
        }
    }

    // Counted on from a random start, so that a stamp never comes round again when the file is emptied by another
    // process, which counts from a start of its own.
    private long lastStamp = System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue) * (1L << 31);

    private long NewStamp() => Interlocked.Increment(ref lastStamp) & long.MaxValue;

    /// <summary>
    /// The stored Wardens that the account no longer has. Most writes lose none, which a count tells without a set of
    /// the whole roster.
    /// </summary>
    private static List<string> GoneHeroes(Dictionary<string, string> saved, List<RoleData> roles)
    {
        var stillThere = 0;
        foreach (var role in roles)
        {
            if (saved.ContainsKey(role._id))
                stillThere++;
        }
        if (stillThere == saved.Count)
            return [];
        var present = roles.Select(role => role._id).ToHashSet();
        return [.. saved.Keys.Where(id => !present.Contains(id))];
    }

    /// <summary>Whether the roster holds the very Wardens stored, in their order: a look at each, with no look-up by name.</summary>
    private static bool IsSame(RoleData[] stored, List<RoleData> roles)
    {
        if (stored.Length != roles.Count)
            return false;
        var now = CollectionsMarshal.AsSpan(roles);
        for (var index = 0; index < stored.Length; index++)
        {
            if (!ReferenceEquals(stored[index], now[index]))
                return false;
        }
        return true;
    }

    /// <summary>The player's row: what the server knows of it, and of the account what is not a part.</summary>
    private static string JsonWithoutParts(StoredPlayer player)
    {
        var account = player.Account;
        var shell = (AccountData)RuntimeHelpers.GetUninitializedObject(typeof(AccountData));
        foreach (var field in AccountFields.Where(field => !IsPart(field)))
            field.SetValue(shell, field.GetValue(account));
        player.Account = shell;
        try
        {
            return player.ToJsonText();
        }
        finally
        {
            player.Account = account;
        }
    }

    /// <summary>
    /// The account with each Warden wearing what its gear says. That holds in memory from one write to the next, so it
    /// is worked out again only when a write has changed the gear or the Wardens, or the account is new to memory.
    /// </summary>
    private static AccountData Dress(CachedPlayer entry, bool isNeeded)
    {
        if (isNeeded || !entry.IsDressed)
            entry.Player.Dressed();
        entry.IsDressed = true;
        return entry.Player.Account;
    }

    /// <summary>A Warden's text as stored, without the gear, which is stored in the account's parts.</summary>
    private static string TextWithoutGear(RoleData role)
    {
        var (equipment, artifact) = (role.EquipmentMap, role.ArtifactData);
        role.ClearEquip();
        try
        {
            return role.ToJsonText();
        }
        finally
        {
            (role.EquipmentMap, role.ArtifactData) = (equipment, artifact);
        }
    }

    /// <summary>The Wardens that the account lends, brought up to date with the Wardens that the write changed.</summary>
    private static SupportPick PickOf(CachedPlayer entry, List<RoleData> changed, bool isAnyGone, bool isGearChanged)
    {
        var roles = entry.Player.Account.RoleDataContainer;
        if (entry.IsAllChanged || entry.Pick is null)
            return entry.Pick = SupportPick.Of(roles);
        entry.Pick.Follow(roles, changed, isAnyGone, isGearChanged);
        return entry.Pick;
    }

    /// <summary>Whether any of these parts is other than stored: not known when no part is known to be stored.</summary>
    private static bool IsAnyChanged(
        HashSet<string> names,
        List<(string Name, string Json)> changedParts,
        List<string>? partsGone
    ) =>
        partsGone is null || changedParts.Exists(part => names.Contains(part.Name)) || partsGone.Exists(names.Contains);

    // What the card shows (PlayerCards.RowOf): the Wardens lent and their gear, the arena, and the player, whose details
    // are in the player's row.
    private static readonly HashSet<string> CardParts =
    [
        nameof(AccountData.RoleDataContainer),
        nameof(AccountData.EquipmentContainer),
        nameof(AccountData.Artifacts),
        nameof(AccountData.PVPData),
    ];

    // The parts that a Warden's gear is read from (RoleData.IntegrateData).
    private static readonly HashSet<string> GearParts =
    [
        nameof(AccountData.EquipmentContainer),
        nameof(AccountData.Artifacts),
    ];

    /// <summary>
    /// The parts that differ from what is stored (all, when that is not known), with their text; and the print of each part
    /// that was turned into text. A part whose print is that of its stored text is not turned into text again, and one
    /// that the work has not touched is not worked out at all.
    /// </summary>
    private static (
        List<(string Name, string Json)> Changed,
        List<(string Name, PartPrint.Value Print)> Prints,
        HashSet<string> Present
    ) PartsOf(AccountData account, CachedPlayer? saved)
    {
        List<(string, string)> changed = [];
        List<(string, PartPrint.Value)> prints = [];
        HashSet<string> present = [];
        var touched = saved?.TouchedParts;
        foreach (var field in Parts)
        {
            if (field.GetValue(account) is not { } value)
                continue;
            present.Add(field.Name);
            if (touched is not null && !touched.Contains(field.Name) && saved!.SavedParts.ContainsKey(field.Name))
                continue;
            var print = WithoutHeroes(value, PartPrint.Of);
            var stored = saved?.SavedParts.GetValueOrDefault(field.Name);
            if (stored is not null && saved!.SavedPrints.TryGetValue(field.Name, out var known) && known == print)
                continue;
            var json = WithoutHeroes(value, part => part.ToJsonText());
            if (json != stored)
                changed.Add((field.Name, json));
            prints.Add((field.Name, print));
        }
        return (changed, prints, present);
    }

    /// <summary>The Wardens are rows of their own, so a part is worked out without the Warden list.</summary>
    private static T WithoutHeroes<T>(object part, Func<object, T> work)
    {
        if (part is not RoleDataContainer container)
            return work(part);
        var roles = container.Roles;
        container.Roles = [];
        try
        {
            return work(container);
        }
        finally
        {
            container.Roles = roles;
        }
    }

    // The fields of an account that travel: each of records is a part, and the rest stays in the player's row.
    private static readonly FieldInfo[] AccountFields =
    [
        .. typeof(AccountData)
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field =>
                !field.IsDefined(typeof(NonSerializedAttribute)) && !field.IsDefined(typeof(CompilerGeneratedAttribute))
            ),
    ];

    private static readonly FieldInfo[] Parts = [.. AccountFields.Where(IsPart)];

    private static string AccountKey => JsonSerializer.GetKey(nameof(StoredPlayer.Account));

    // The player's details change with most writes and are small: they share the row that every write stores anyway,
    // rather than taking a page of the file to themselves, which the write would have to log too.
    private static bool IsPart(FieldInfo field) =>
        field.FieldType.IsClass && field.FieldType != typeof(string) && field.Name != nameof(AccountData.Info);

    private static void CheckUntouchedParts(CachedPlayer entry, IReadOnlySet<string> touched)
    {
        foreach (var field in Parts.Where(field => !touched.Contains(field.Name)))
        {
            if (
                entry.SavedParts.TryGetValue(field.Name, out var stored)
                && field.GetValue(entry.Player.Account) is { } value
                && WithoutHeroes(value, part => part.ToJsonText()) != stored
            )
                throw new InvalidOperationException(
                    $"The part {field.Name} has changed, though the route does not say that it touches it."
                );
        }
    }

    private static void CheckUnnamedChanges(CachedPlayer entry, List<RoleData> changed)
    {
        foreach (var role in entry.Player.Account.RoleDataContainer.Roles.Except(changed))
        {
            if (TextWithoutGear(role) != entry.SavedHeroes[role._id])
                throw new InvalidOperationException(
                    $"The Warden {role._id} ({role.StaticID}) has changed without being named in Changed."
                );
        }
    }

    /// <summary>An account in memory, as it was last stored.</summary>
    private sealed class CachedPlayer(StoredPlayer player, long stamp, Dictionary<string, string> savedHeroes)
    {
        public StoredPlayer Player => player;
        public long Stamp { get; set; } = stamp;

        /// <summary>The Wardens stored, with their text when changes are checked.</summary>
        public Dictionary<string, string> SavedHeroes => savedHeroes;
        public string? SavedJson { get; set; }

        /// <summary>The text of each part as stored, by the name of its field.</summary>
        public Dictionary<string, string> SavedParts { get; init; } = [];

        /// <summary>The print of each part whose stored text is known to be what the part holds.</summary>
        public Dictionary<string, PartPrint.Value> SavedPrints { get; } = [];
        public CardRow? SavedCard { get; set; }
        public HashSet<RoleData> Changed { get; } = [];
        public bool IsAllChanged { get; set; }

        /// <summary>The parts that the work says it touches; all when it says nothing.</summary>
        public IReadOnlySet<string>? TouchedParts { get; set; }

        /// <summary>The Wardens lent, as last stored; worked out again only from the Wardens that change.</summary>
        public SupportPick? Pick { get; set; }

        /// <summary>
        /// The Wardens in memory as the last write here stored them, in order: while the roster holds these very ones, each
        /// is stored, and none has gone.
        /// </summary>
        public RoleData[]? StoredRoster { get; set; }

        /// <summary>Whether each Warden in memory wears what the account's gear says.</summary>
        public bool IsDressed { get; set; }
        public long Weight { get; set; }

        public void MarkAllChanged() => IsAllChanged = true;
    }

    private sealed record PlayerWrite(
        CachedPlayer Entry,
        string AccountID,
        long Stamp,
        string Json,
        List<(string Name, string Json)> Parts,
        List<(string Name, PartPrint.Value Print)> Prints,
        List<string>? PartsGone,
        List<(string ID, string StaticID, string Json)> Heroes,
        List<string> Gone,
        List<CensusRow> Census,
        CardRow? Card,
        RoleData[] Roster
    );
}
