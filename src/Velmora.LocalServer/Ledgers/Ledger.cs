using System.Diagnostics.CodeAnalysis;

namespace Velmora.LocalServer.Ledgers;

/// <summary>Changes one account by the rules that all routes share, and notes each change for the answer.</summary>
public partial class Ledger
{
    private readonly ServerBaseResult changes = new();

    /// <summary>A ledger that may change the account's Wardens without naming them: all of them are stored.</summary>
    public Ledger(ServerDatabase inDatabase, StoredPlayer inPlayer)
        : this(inDatabase, inPlayer, isNaming: false) { }

    /// <summary>With <paramref name="isNaming"/>, only the Wardens named in <see cref="Changed"/> are stored again.</summary>
    internal Ledger(ServerDatabase database, StoredPlayer player, bool isNaming)
    {
        (Database, Player) = (database, player);
        if (!isNaming)
            database.NoteAllChanged(player);
    }

    /// <summary>For handlers, which the router fills in.</summary>
    protected Ledger() { }

    public ServerDatabase Database { get; internal set; } = null!;
    public StoredPlayer Player { get; internal set; } = null!;

    /// <summary>
    /// Refuses a name that holds what nobody sees, with which it could pass for another's, or nothing that shows: by
    /// the rule that the name fields follow.
    /// </summary>
    public static void RequireVisible(string inName) =>
        Require(
            PlayerText.UnseenFault(inName) is null,
            PlayerText.InvisibleInName,
            "A name may not hold invisible or control characters."
        );

    public AccountData Account => Player.Account;
    public ActivityDBSettingContainer Schedule => Account.ActivityDBSettingContainer;

    /// <summary>Refuses the request unless something holds. Without an identifier, it is something that the client never sends.</summary>
    public static void Require(
        [DoesNotReturnIf(false)] bool inHolds,
        string inErrorID = Refusal.BadRequest,
        string? inMessage = null
    )
    {
        if (!inHolds)
            throw new Refusal(inErrorID, inMessage);
    }

    /// <summary>The account's own record of a Warden that a request names.</summary>
    public RoleData OwnRole(string? inRoleID) =>
        Account.RoleDataContainer.GetRoleByID(inRoleID) ?? throw new Refusal("RoleNotFound");

    /// <summary>Sends the Wardens back with the answer, in the order in which they were first named.</summary>
    public void Changed(params IEnumerable<RoleData> inRoles)
    {
        List<RoleData> roles = [.. inRoles];
        changes.Roles.AddRange([.. roles.Except(changes.Roles)]);
        if (Player is not null)
            Database.NoteChanged(Player, roles);
    }

    /// <summary>Puts a lock on exactly the Wardens that serve in a team or a slot.</summary>
    public void LockFor(string inLockKey, Predicate<RoleData> inServes)
    {
        foreach (var role in Account.RoleDataContainer.Roles)
        {
            if (inServes(role) ? role.Locks.Add(inLockKey) : role.Locks.Remove(inLockKey))
                Changed(role);
        }
    }

    /// <summary>Adds all that was spent, granted, counted and changed to a route's result.</summary>
    public T Answer<T>(T inResult, EServerEvent inEvent = EServerEvent.None)
        where T : ServerBaseResult
    {
        if (Player is not null)
            RenewBattlePasses();
        inResult.Event = inEvent;
        inResult.AccountInfo ??= changes.AccountInfo;
        inResult.VIPInfo ??= changes.VIPInfo;
        inResult.RealGoldDataList ??= changes.RealGoldDataList;
        inResult.BattlePassList = [.. inResult.BattlePassList.Union(changes.BattlePassList)];
        inResult.Roles = [.. inResult.Roles.Union(changes.Roles)];
        if (Player is not null)
            Database.NoteChanged(Player, inResult.Roles);
        inResult.AccountStatusList = [.. inResult.AccountStatusList.Union(changes.AccountStatusList)];
        RecordAwakenings(inResult.Roles);
        inResult.LineRoleDatas = [.. inResult.LineRoleDatas.Union(changes.LineRoleDatas)];
        inResult.CostItems.AddRange(changes.CostItems);
        inResult.Drop.AddResult(changes.Drop);
        inResult.CollectDatas.AddRange(changes.CollectDatas);
        inResult.AddUpdatedQuests(changes.Quests);
        inResult.CreateNowServerTime();
        return inResult;
    }
}
