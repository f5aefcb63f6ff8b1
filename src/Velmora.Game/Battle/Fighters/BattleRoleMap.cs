using System.Collections.Immutable;

namespace Velmora.Game.Battle.Fighters;

/// <summary>The roles of a battle by ID, in the order that decides ties and the order of events.</summary>
/// <remarks>A newcomer takes the slot that was freed last, so a later wave's monsters are visited in reverse.</remarks>
public sealed class BattleRoleMap
{
    private readonly Dictionary<string, int> _slotByID = [];
    private readonly List<BattleRoleData?> _slots = [];
    private readonly Stack<int> _freeSlots = [];

    /// <summary>A snapshot, so triggers may add roles while it is being walked.</summary>
    public ImmutableArray<BattleRoleData> Values { get; private set; } = [];

    public int Count => Values.Length;

    public BattleRoleData? Find(string? inID) =>
        inID is not null && _slotByID.TryGetValue(inID, out var slot) ? _slots[slot] : null;

    /// <summary>A role whose ID is taken replaces the older one in its slot.</summary>
    public void Put(BattleRoleData inRole)
    {
        if (!_slotByID.TryGetValue(inRole.ID, out var slot) && !_freeSlots.TryPop(out slot))
        {
            slot = _slots.Count;
            _slots.Add(null);
        }
        _slotByID[inRole.ID] = slot;
        Fill(slot, inRole);
    }

    public void Remove(BattleRoleData inRole)
    {
        if (!_slotByID.Remove(inRole.ID, out var slot))
            return;
        _freeSlots.Push(slot);
        Fill(slot, null);
    }

    public void Clear()
    {
        _slotByID.Clear();
        _slots.Clear();
        _freeSlots.Clear();
        Values = [];
    }

    private void Fill(int inSlot, BattleRoleData? inRole)
    {
        _slots[inSlot] = inRole;
        Values = [.. _slots.OfType<BattleRoleData>()];
    }
}
