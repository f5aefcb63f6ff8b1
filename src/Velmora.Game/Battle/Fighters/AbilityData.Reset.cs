using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Velmora.Game.Battle.Fighters;

// A role is reset after every event, and its sources seldom change, so each layer of the sum is kept until they do.
// The one above shares every entry of a layer that it does not change itself. The layer with statuses and the final one
// change often, so each is filled again in its own storage: the final layer is filled again whenever the one below is,
// before anything reads it, and whoever knew a bag of the role's by the object alone tells it by its version too.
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

    /// <summary>The bag, its version and the wounds that the final stats were last taken from.</summary>
    [NonSerialized]
    private PropertySetting? _takenBag;

    [NonSerialized]
    private int _takenVersion;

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
        var withStatuses =
            _withStatuses?.Fits(own, statuses) == true
                ? _withStatuses
                : new StatusLayer(null).Fill(own, statuses, null);
        var extra = inRole.GrantOwnProperties(inContext, inEvent);
        var final =
            _final?.Fits(withStatuses, extra) == true ? _final : new FinalLayer(null).Fill(withStatuses, extra, null);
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
        var onTakenBack = inRole.BattleData?.Records.OnTakenBack;
        if (_withStatuses?.Fits(_own, inRole.StatusContainer.StatusList) != true)
            (_withStatuses ??= new(PropertySetting.Refillable())).Fill(
                _own,
                inRole.StatusContainer.StatusList,
                onTakenBack
            );

        // The functions that grant the extra are found in this bag, and read it.
        Take(inRole, _withStatuses.Bag);
        var extra = inExtra?.Invoke(inRole);
        if (_final?.Fits(_withStatuses, extra) != true)
            (_final ??= new(PropertySetting.Refillable())).Fill(_withStatuses, extra, onTakenBack);
        if (_final.Bag != _takenBag || _final.Bag.Version != _takenVersion || InjuryRate != _takenInjuryRate)
            TakeFinal(_final.Bag);
        Take(inRole, _final.Bag);
    }

    /// <summary>A copy's layers are its own to fill; only the one of its own properties, which never changes, is shared.</summary>
    private void ForgetFilledLayers() => (_withStatuses, _final, _takenBag) = (null, null, null);

    /// <summary>
    /// Gives up a layer's bag in use as it is filled again, to a battle that watches what comes back, which may fill it and
    /// its own entries with nonsense; the layer then takes new storage, so that whoever reads that bag past its filling
    /// reads nonsense rather than the sums that follow. Without a watcher the storage is simply filled again.
    /// </summary>
    private static void GiveBack(
        ref PropertySetting? ioStorage,
        PropertySetting? inInUse,
        Action<object>? inOnTakenBack
    )
    {
        if (inOnTakenBack is null || ioStorage is null || ioStorage != inInUse)
            return;
        ioStorage.TakeBack(inOnTakenBack);
        ioStorage = PropertySetting.Refillable();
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

    /// <summary>The own properties with the statuses' added; the own bag itself while there are none.</summary>
    private sealed class StatusLayer(PropertySetting? inStorage)
    {
        private const int MostStatuses = 8;

        // A role seldom bears more, so the lists are made once at this size.
        private readonly List<(string, float)> _statuses = new(MostStatuses);
        private readonly List<PropertySetting?> _given = new(MostStatuses);
        private PropertySetting? _storage = inStorage;
        private OwnLayer? _below;

        public PropertySetting Bag { get; private set; } = null!;

        /// <summary>Rises with each filling, so that a layer above can tell this one from what it was.</summary>
        public int Version { get; private set; }

        /// <summary>A layer made aside has no storage, and makes a new bag whenever it has statuses.</summary>
        public StatusLayer Fill(OwnLayer inBelow, List<StatusData> inStatuses, Action<object>? inOnTakenBack)
        {
            GiveBack(ref _storage, Bag, inOnTakenBack);
            (_below, Bag) = (inBelow, inBelow.Bag);
            Version++;
            _statuses.Clear();
            if (inStatuses.Count == 0)
                return this;
            _given.Clear();
            foreach (var status in inStatuses)
            {
                _statuses.Add(KeyOf(status));
                _given.Add(status.PropertySetting);
            }
            var given = CollectionsMarshal.AsSpan(_given);
            Bag = _storage ?? new();
            Bag.FillSharing(inBelow.Bag, given, []);
            foreach (var bag in given)
                Bag.AddValue(bag);
            _given.Clear();
            return this;
        }

        public bool Fits(OwnLayer inBelow, List<StatusData> inStatuses)
        {
            var fits = _below == inBelow && _statuses.Count == inStatuses.Count;
            for (var index = 0; fits && index < inStatuses.Count; index++)
                fits = _statuses[index] == KeyOf(inStatuses[index]);
            return fits;
        }

        private static (string, float) KeyOf(StatusData inStatus) => (inStatus.StaticID, inStatus.PropertyFactor);
    }

    /// <summary>The layer with statuses, with what the role's functions grant it added and its stats finished.</summary>
    private sealed class FinalLayer(PropertySetting? inStorage)
    {
        private static readonly List<PropertyValue> Nothing = [];

        private PropertySetting? _storage = inStorage;
        private StatusLayer? _below;
        private int _belowVersion;
        private List<PropertyValue> _extra = Nothing;

        public PropertySetting Bag { get; private set; } = null!;

        public FinalLayer Fill(StatusLayer inBelow, PropertySetting? inExtra, Action<object>? inOnTakenBack)
        {
            GiveBack(ref _storage, Bag, inOnTakenBack);
            (_below, _belowVersion, _extra) = (inBelow, inBelow.Version, inExtra?.SourceValues ?? Nothing);
            Bag = _storage ?? new();
            Bag.FillSharing(inBelow.Bag, [inExtra], FinishedStats);
            Bag.AddValue(inExtra);
            FinishStats(Bag);
            return this;
        }

        public bool Fits(StatusLayer inBelow, PropertySetting? inExtra)
        {
            var extra = inExtra?.SourceValues ?? Nothing;
            var fits = _below == inBelow && _belowVersion == inBelow.Version && _extra.Count == extra.Count;
            for (var index = 0; fits && index < extra.Count; index++)
                fits = KeyOf(_extra[index]) == KeyOf(extra[index]);
            return fits;
        }

        private static (string, double, string) KeyOf(PropertyValue inEntry) =>
            (inEntry.PropertyType, inEntry.Value, inEntry.SValue);
    }
}
