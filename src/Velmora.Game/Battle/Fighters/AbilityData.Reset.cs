using System.Collections.Immutable;

namespace Velmora.Game.Battle.Fighters;

// A role is reset after every event, and its sources seldom change, so each layer of the sum is kept until they do.
// A layer never changes once made, so the one above shares every entry of it that it does not change itself.
public sealed partial class AbilityData
{
    private static readonly EProperty[] FinishedStats =
    [
        EProperty.HP,
        EProperty.Attack,
        EProperty.Defence,
        EProperty.Speed,
    ];

    [NonSerialized]
    private OwnLayer? _own;

    [NonSerialized]
    private StatusLayer? _withStatuses;

    [NonSerialized]
    private FinalLayer? _final;

    /// <summary>The bag and the wounds that the final stats were last taken from.</summary>
    [NonSerialized]
    private PropertySetting? _takenBag;

    [NonSerialized]
    private float _takenInjuryRate;

    /// <summary>Sums the role's own properties, its formation's, its statuses' and then those of <paramref name="inExtra"/>.</summary>
    public void Reset(BattleRoleData inRole, Func<BattleRoleData, PropertySetting?>? inExtra = null)
    {
        Recompute(inRole, inExtra);
        inRole.NowHP = Math.Min(inRole.NowHP, MaxHP);
    }

    /// <summary>
    /// A property as a reset that grants what the role's functions grant during that event would give it, leaving these
    /// abilities and the role as they are: the layers that still fit are read, and those that do not are made aside.
    /// </summary>
    internal float Preview(
        BattleRoleData inRole,
        SkillProcessContext inContext,
        BattleRoleEvent? inEvent,
        EProperty inProperty
    )
    {
        var own = _own?.Fits(inRole) == true ? _own : new(inRole);
        var statuses = inRole.StatusContainer.StatusList;
        var withStatuses = _withStatuses?.Fits(own, statuses) == true ? _withStatuses : new(own, statuses);
        var extra = inRole.GrantOwnProperties(inContext, inEvent);
        var final = _final?.Fits(withStatuses, extra) == true ? _final : new(withStatuses, extra);
        return final.Bag.GetFloat(inProperty);
    }

    /// <summary>
    /// Whether a reset that grants nothing more would give these very abilities: every layer still fits the role, and
    /// the final bag is the one in use.
    /// </summary>
    internal bool IsSettled(BattleRoleData inRole) =>
        _own?.Fits(inRole) == true
        && _withStatuses?.Fits(_own, inRole.StatusContainer.StatusList) == true
        && _final?.Fits(_withStatuses, null) == true
        && PropertySetting == _final.Bag;

    /// <summary>To be called when the role's record or its formation bonus has changed.</summary>
    internal void ForgetOwnProperties() => _own = null;

    private void Recompute(BattleRoleData inRole, Func<BattleRoleData, PropertySetting?>? inExtra)
    {
        if (_own?.Fits(inRole) != true)
            _own = new(inRole);
        if (_withStatuses?.Fits(_own, inRole.StatusContainer.StatusList) != true)
            _withStatuses = new(_own, inRole.StatusContainer.StatusList);

        // The functions that grant the extra are found in this bag, and read it.
        Take(inRole, _withStatuses.Bag);
        var extra = inExtra?.Invoke(inRole);
        if (_final?.Fits(_withStatuses, extra) != true)
            _final = new(_withStatuses, extra);
        if (_final.Bag != _takenBag || InjuryRate != _takenInjuryRate)
            TakeFinal(_final.Bag);
        Take(inRole, _final.Bag);
    }

    /// <summary>The role's functions see each new bag of its own at once, since other roles' auras depend on it.</summary>
    private void Take(BattleRoleData inRole, PropertySetting inBag)
    {
        PropertySetting = inBag;
        if (inRole.AbilityData == this)
            inRole.Functions.ReadOwn();
    }

    private sealed class OwnLayer
    {
        private readonly bool _isPassiveSealed;

        // Some artifacts work for only one wearer in a camp.
        private readonly ImmutableArray<BattleRoleData> _roster;

        public OwnLayer(BattleRoleData inRole)
        {
            (_isPassiveSealed, _roster) = (inRole.AbilityData.IsSealPassive, inRole.Roster);
            Bag = inRole.RoleData.CreateRolePropertySetting(inRole);
            Bag.AddValue(inRole.FormationPropertySetting);
        }

        public PropertySetting Bag { get; }

        public bool Fits(BattleRoleData inRole) =>
            _isPassiveSealed == inRole.AbilityData.IsSealPassive && _roster == inRole.Roster;
    }

    private sealed class StatusLayer
    {
        private readonly OwnLayer _below;
        private readonly (string, float)[] _statuses;

        public StatusLayer(OwnLayer inBelow, List<StatusData> inStatuses)
        {
            (_below, Bag) = (inBelow, inBelow.Bag);
            if (inStatuses.Count == 0)
            {
                _statuses = [];
                return;
            }
            _statuses = new (string, float)[inStatuses.Count];
            var given = new PropertySetting[inStatuses.Count];
            for (var index = 0; index < inStatuses.Count; index++)
                (_statuses[index], given[index]) = (KeyOf(inStatuses[index]), inStatuses[index].PropertySetting);
            Bag = inBelow.Bag.CloneSharing(given, []);
            foreach (var bag in given)
                Bag.AddValue(bag);
        }

        public PropertySetting Bag { get; }

        public bool Fits(OwnLayer inBelow, List<StatusData> inStatuses)
        {
            var fits = _below == inBelow && _statuses.Length == inStatuses.Count;
            for (var index = 0; fits && index < inStatuses.Count; index++)
                fits = _statuses[index] == KeyOf(inStatuses[index]);
            return fits;
        }

        private static (string, float) KeyOf(StatusData inStatus) => (inStatus.StaticID, inStatus.PropertyFactor);
    }

    private sealed class FinalLayer
    {
        private static readonly List<PropertyValue> Nothing = [];

        private readonly StatusLayer _below;
        private readonly List<PropertyValue> _extra;

        public FinalLayer(StatusLayer inBelow, PropertySetting? inExtra)
        {
            (_below, _extra) = (inBelow, inExtra?.SourceValues ?? Nothing);
            Bag = inBelow.Bag.CloneSharing([inExtra], FinishedStats);
            Bag.AddValue(inExtra);
            FinishStats(Bag);
        }

        public PropertySetting Bag { get; }

        public bool Fits(StatusLayer inBelow, PropertySetting? inExtra)
        {
            var extra = inExtra?.SourceValues ?? Nothing;
            var fits = _below == inBelow && _extra.Count == extra.Count;
            for (var index = 0; fits && index < extra.Count; index++)
                fits = KeyOf(_extra[index]) == KeyOf(extra[index]);
            return fits;
        }

        private static (string, double, string) KeyOf(PropertyValue inEntry) =>
            (inEntry.PropertyType, inEntry.Value, inEntry.SValue);
    }
}
