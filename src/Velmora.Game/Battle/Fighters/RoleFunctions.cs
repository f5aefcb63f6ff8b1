using System.Collections.Immutable;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Velmora.Game.Battle.Fighters;

/// <summary>
/// The functions that act on one role. Every trigger asks for them, so they are merged again only when the role's own
/// functions or the auras around it have changed. The records are shared: clone one before changing or running it.
/// </summary>
/// <remarks>
/// Walking the roster for auras on every read costs more than all else here, so it is walked again only when the
/// battle's aura version has moved (which it does only when a role's auras may have changed), a role that gives this one
/// auras has fallen or risen, or the roster is another. Whose fall to watch is learnt on each walk: who gives auras can
/// change only with the version.
/// </remarks>
internal sealed class RoleFunctions(BattleRoleData inRole)
{
    private readonly Dictionary<string, PropertySetting> _skillProperties = [];

    /// <summary>A role has a handful of skills, so these are looked through rather than hashed.</summary>
    private readonly List<(SkillData Skill, bool IsSoulCast, ImmutableArray<SkillFunctionInfo> Functions)> _withSkill =
    [];

    /// <summary>The bags last read, each with its version, since a bag of the role's may be filled again.</summary>
    private (PropertySetting? Bag, int Version) _readBag;
    private string _readText = "";
    private (PropertySetting? Bag, int Version) _lastBag;
    private string _lastText = "";
    private ImmutableArray<SkillFunctionInfo> _own = [];
    private ImmutableArray<SkillFunctionInfo> _allyAuras = [];
    private ImmutableArray<SkillFunctionInfo> _enemyAuras = [];

    /// <summary>The role's auras as read from its bag, and as bound to it, in the same order.</summary>
    private ImmutableArray<SkillFunctionInfo> _unboundAuras = [];
    private ImmutableArray<SkillFunctionInfo> _boundAuras = [];

    /// <summary>What each role of the roster gave when the lists below were made.</summary>
    private ImmutableArray<SkillFunctionInfo>[] _auraSources = [];
    private ImmutableArray<SkillFunctionInfo> _all = [];
    private ImmutableArray<SkillFunctionInfo> _combined = [];
    private bool _isStale;
    private int _auraVersion = -1;

    /// <summary>The places in the roster of the roles that give this one auras while they stand, and of those fallen.</summary>
    private ulong _givers;
    private ulong _fallen;

    /// <summary>A bit for each of the first 64 triggers that a combined function answers.</summary>
    private ulong _answered;
    private ImmutableArray<BattleRoleData> _roster = [];

    public ImmutableArray<SkillFunctionInfo> All => Refreshed()._all;
    public ImmutableArray<SkillFunctionInfo> Combined => Refreshed()._combined;

    /// <summary>The battle's lists to work in; a role that stands in no battle, as a preview's may, works in its own.</summary>
    private ScratchLists<SkillFunctionInfo> Lists => inRole.BattleData?.FunctionLists ?? new();

    /// <summary>Whether a combined function answers the trigger.</summary>
    public bool Answers(EFunctionTrigger inTrigger) =>
        (int)inTrigger < 64 ? (Refreshed()._answered & TriggerBit(inTrigger)) != 0 : Combined.Answers(inTrigger);

    /// <summary>The auras of this role that reach another one.</summary>
    public ImmutableArray<SkillFunctionInfo> GetAurasFor(BattleRoleData inOther)
    {
        ReadOwn();
        var auras = inOther.Camp == inRole.Camp ? _allyAuras : _enemyAuras;

        // By ID, because the stage keeps a clone of each role.
        return auras.IsEmpty || inRole.IsDead || inOther.ID == inRole.ID ? [] : auras;
    }

    /// <summary>Whether this role gives the other one auras for as long as it stands.</summary>
    private bool GivesAurasTo(BattleRoleData inOther)
    {
        ReadOwn();
        var auras = inOther.Camp == inRole.Camp ? _allyAuras : _enemyAuras;
        return !auras.IsEmpty && inOther.ID != inRole.ID;
    }

    /// <summary>The properties of one of the role's skills; the bag may be the skill row's own, so only read it.</summary>
    public PropertySetting GetSkillProperties(SkillData inSkill)
    {
        if (!_skillProperties.TryGetValue(inSkill.StaticID, out var properties))
            _skillProperties[inSkill.StaticID] = properties = inSkill.GetSkillPropertySettingToRead(inRole.RoleData);
        return properties;
    }

    public ImmutableArray<SkillFunctionInfo> GetWithSkill(SkillData inSkill, bool inIsSoulCast)
    {
        Refreshed();
        foreach (var (skill, isSoulCast, functions) in _withSkill)
            if (skill == inSkill && isSoulCast == inIsSoulCast)
                return functions;
        var extra = inIsSoulCast
            ? JsonCell<SkillFunctionInfo>.ReadList(inSkill.Row.SoulSkillFunc)
            : GetBorrowedFunctions(inSkill);
        var lists = inRole.BattleData.FunctionLists;
        var gathered = lists.Take();
        gathered.AddRange(SkillFunctionInfo.GetShared(GetSkillProperties(inSkill)).AsSpan());
        gathered.AddRange(extra.AsSpan());
        gathered.AddRange(_all.AsSpan());
        var combined = Combine(CollectionsMarshal.AsSpan(gathered));
        lists.GiveBack(gathered);
        _withSkill.Add((inSkill, inIsSoulCast, combined));
        return combined;
    }

    /// <summary>Only the finished row is kept, so the functions are gathered and combined in lists that the battle lends.</summary>
    private ImmutableArray<SkillFunctionInfo> Combine(ReadOnlySpan<SkillFunctionInfo> inFunctions)
    {
        var lists = inRole.BattleData.FunctionLists;
        var kept = lists.Take();
        ImmutableArray<SkillFunctionInfo> combined = [.. SkillFunctionInfo.CombineFunctionInfos(inFunctions, kept)];
        lists.GiveBack(kept);
        return combined;
    }

    private ImmutableArray<SkillFunctionInfo> GetBorrowedFunctions(SkillData inSkill) =>
        inRole.RoleData.Skills.GetSkillData(inSkill.Row.PropertySetting.GetString(EProperty.AddOtherSkillFun))
            is { } lender
            ? SkillFunctionInfo.GetShared(GetSkillProperties(lender))
            : [];

    /// <summary>Takes in a new bag of the role's at once, so that the others learn when its auras change.</summary>
    internal void ReadOwn()
    {
        var bag = inRole.AbilityData.PropertySetting;
        var read = (bag, bag.Version);
        if (_readBag == read)
            return;

        // A reset passes through two bags, so the one before is known too; a bag of one version never changes.
        var text = read == _lastBag ? _lastText : bag.GetString(EProperty.Fun);
        (_lastBag, _lastText, _readBag) = (_readBag, _readText, read);
        if (text != _readText)
            Parse(text);
    }

    private RoleFunctions Refreshed()
    {
        ReadOwn();
        var container = inRole.BattleData.RoleContainer;
        var roster = container.AllRoleMap.Values;
        if (
            _auraVersion != container.AuraVersion
            || roster != _roster
            || roster.Length > 64
            || Fallen(roster, _givers) != _fallen
        )
        {
            ReadAuras(roster);
            (_auraVersion, _fallen, _roster) = (container.AuraVersion, Fallen(roster, _givers), roster);
        }
        if (_isStale)
            Rebuild();
        return this;
    }

    /// <summary>A fallen role gives no aura; past the 64th, every read walks the roster.</summary>
    private static ulong Fallen(ImmutableArray<BattleRoleData> inRoster, ulong inGivers)
    {
        var fallen = 0UL;
        for (var rest = inGivers; rest != 0; rest &= rest - 1)
        {
            var index = BitOperations.TrailingZeroCount(rest);
            if (inRoster[index].IsDead)
                fallen |= 1UL << index;
        }
        return fallen;
    }

    private static ulong TriggerBit(EFunctionTrigger inTrigger) => 1UL << (int)inTrigger;

    private void Rebuild()
    {
        var lists = inRole.BattleData.FunctionLists;
        var auras = lists.Take();
        inRole.BattleData.RoleContainer.GetAllAuraFunctionsInSkillProcess(inRole, auras);
        _all = Joined(_own, auras);
        lists.GiveBack(auras);
        _combined = Combine(_all.AsSpan());
        _answered = 0;
        foreach (var function in _combined)
            if ((int)function.Trigger < 64)
                _answered |= TriggerBit(function.Trigger);
        _withSkill.Clear();
        _isStale = false;
    }

    /// <summary>The functions are read and combined in lists that the battle lends, since only what is gathered from them is kept.</summary>
    private void Parse(string inText)
    {
        var lists = Lists;
        var (read, kept) = (lists.Take(), lists.Take());
        JsonCell<SkillFunctionInfo>.ReadEach(inText, read);
        var functions = SkillFunctionInfo.CombineFunctionInfos(CollectionsMarshal.AsSpan(read), kept);
        lists.GiveBack(read);
        BindAuras(functions);
        var (allyAuras, enemyAuras) = (_allyAuras, _enemyAuras);
        _own = Gather(functions, static function => function is not { IsAura: true, NoSelf: true });
        _allyAuras = Kept(
            allyAuras,
            Gather(functions, static function => function is { IsAura: true, AuraToAlly: true })
        );
        _enemyAuras = Kept(
            enemyAuras,
            Gather(functions, static function => function is { IsAura: true, AuraToAlly: false })
        );
        (_readText, _isStale) = (inText, true);
        lists.GiveBack(kept);
        if (functions != kept)
            lists.GiveBack(functions);

        // A role whose auras are the very ones it gave before gives the others nothing new to read.
        if (_allyAuras != allyAuras || _enemyAuras != enemyAuras)
            inRole.BattleData.RoleContainer.AuraVersion++;
    }

    /// <summary>
    /// The combined list is made for this call alone, so its auras are bound to the role where they stand. A status that
    /// brings functions of its own leaves the auras as they were, and then the bound ones of the last reading serve again.
    /// </summary>
    private void BindAuras(List<SkillFunctionInfo> inFunctions)
    {
        var unbound = Gather(inFunctions, static function => function.IsAura);
        if (!AreSame(unbound, _unboundAuras))
            (_unboundAuras, _boundAuras) = (unbound, [.. unbound.Select(function => function.AsAuraOf(inRole))]);
        var next = 0;
        for (var index = 0; index < inFunctions.Count; index++)
            if (inFunctions[index].IsAura)
                inFunctions[index] = _boundAuras[next++];
    }

    /// <summary>The list before, when the new one holds the very same functions, so that nobody reads it again.</summary>
    private static ImmutableArray<SkillFunctionInfo> Kept(
        ImmutableArray<SkillFunctionInfo> inBefore,
        ImmutableArray<SkillFunctionInfo> inNow
    ) => AreSame(inNow, inBefore) ? inBefore : inNow;

    private static bool AreSame(ImmutableArray<SkillFunctionInfo> inOne, ImmutableArray<SkillFunctionInfo> inOther)
    {
        if (inOne.Length != inOther.Length)
            return false;
        for (var index = 0; index < inOne.Length; index++)
            if (!ReferenceEquals(inOne[index], inOther[index]))
                return false;
        return true;
    }

    /// <summary>The own functions and then the auras, or the own ones themselves when no aura reaches the role.</summary>
    private static ImmutableArray<SkillFunctionInfo> Joined(
        ImmutableArray<SkillFunctionInfo> inOwn,
        List<SkillFunctionInfo> inAuras
    )
    {
        if (inAuras.Count == 0)
            return inOwn;
        var all = new SkillFunctionInfo[inOwn.Length + inAuras.Count];
        inOwn.CopyTo(all);
        inAuras.CopyTo(all, inOwn.Length);
        return ImmutableCollectionsMarshal.AsImmutableArray(all);
    }

    /// <summary>Those that pass, in their order, counted first so that the array is made once at its size.</summary>
    private static ImmutableArray<SkillFunctionInfo> Gather(
        List<SkillFunctionInfo> inFunctions,
        Func<SkillFunctionInfo, bool> inTest
    )
    {
        var count = 0;
        foreach (var function in inFunctions)
            if (inTest(function))
                count++;
        if (count == 0)
            return [];
        var gathered = new SkillFunctionInfo[count];
        count = 0;
        foreach (var function in inFunctions)
            if (inTest(function))
                gathered[count++] = function;
        return ImmutableCollectionsMarshal.AsImmutableArray(gathered);
    }

    private void ReadAuras(ImmutableArray<BattleRoleData> roster)
    {
        if (_auraSources.Length != roster.Length)
            (_auraSources, _isStale) = (new ImmutableArray<SkillFunctionInfo>[roster.Length], true);
        _givers = 0;
        for (var index = 0; index < roster.Length; index++)
        {
            var functions = roster[index].Functions;
            if (index < 64 && functions.GivesAurasTo(inRole))
                _givers |= 1UL << index;
            var auras = functions.GetAurasFor(inRole);
            if (auras != _auraSources[index])
                (_auraSources[index], _isStale) = (auras, true);
        }
    }
}
