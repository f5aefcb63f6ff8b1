/*
 * Drives PropertyMap in its two modes, standing alone or mirroring a list of entries that the
 * caller also maintains. For a mirrored map the tests append an entry to the list first and then
 * add the same instance to the map; on removal the map goes first and the list follows. The random
 * test compares each step with an ordered dictionary, and the other two cover a list changed
 * without the map and two maps that start from the same properties.
 */
namespace Velmora.Game.Tests.Common;

/// <summary>The bag's map must answer, order and forget exactly as an ordered dictionary does.</summary>
public sealed class PropertyMapTests
{
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 3, false)]
    [InlineData(3, 64, false)]
    [InlineData(4, 0, true)]
    [InlineData(5, 3, true)]
    public void AddsRemovalsAndLookupsMatchAnOrderedDictionary(int seed, int capacity, bool isMirrored)
    {
        var random = new Random(seed);
        // With 40 kinds and 3,000 steps, repeats and removals are frequent. Capacities 0 and 3
        // must grow, while 64 never has to, as at most 40 kinds are present.
        var kinds = Enum.GetValues<EProperty>()[..40];
        List<PropertyValue> stored = [];
        var map = isMirrored ? new PropertyMap(stored, capacity) : new PropertyMap(capacity);
        var expected = new OrderedDictionary<EProperty, PropertyValue>();
        for (var step = 0; step < 3000; step++)
        {
            var kind = kinds[random.Next(kinds.Length)];
            // About a third of the steps remove, often a kind that is absent, where both sides
            // must return false. The rest add, and a kind already present must throw and change
            // nothing.
            if (random.Next(3) == 0)
            {
                Assert.Equal(expected.Remove(kind), map.Remove(kind));
                stored.RemoveAll(entry => entry.EPropertyType == kind);
            }
            else if (!expected.ContainsKey(kind))
            {
                var entry = new PropertyValue(kind, step);
                expected.Add(kind, entry);
                stored.Add(entry);
                map.Add(kind, entry);
            }
            else
                Assert.Throws<ArgumentException>(() => map.Add(kind, new(kind)));

            Assert.Equal(expected.TryGetValue(kind, out var want), map.TryGetValue(kind, out var got));
            Assert.Same(want, got);
            Assert.Equal(expected.Count, map.Count);
        }
        // Compares the order too, so a removal has to close its gap without moving the last entry
        // into it.
        Assert.Equal(expected, map);
        Assert.Equal(expected.Keys, map.Keys);
        Assert.Equal(expected.Values, map.Values);
    }

    [Fact]
    public void AMirroredMapKeepsItsEntriesWhenItsListIsAppendedToBehindItsBack()
    {
        List<PropertyValue> stored = [new(EProperty.HP, 1)];
        var map = new PropertyMap(stored, 1);
        map.Add(EProperty.HP, stored[0]);
        // Attack enters the list but not the map. Speed is then third in the list yet second in
        // the map, so list positions no longer match, and the map must not take Attack for its
        // own.
        stored.Add(new(EProperty.Attack, 2));

        var speed = new PropertyValue(EProperty.Speed, 3);
        stored.Add(speed);
        map.Add(EProperty.Speed, speed);
        stored.RemoveAt(1);

        Assert.Equal([EProperty.HP, EProperty.Speed], map.Keys);
        Assert.Equal([1.0, 3.0], map.Values.Select(entry => entry.Value));
        Assert.False(map.ContainsKey(EProperty.Attack));
    }

    // Both maps have room to spare, so neither would copy the row of properties to grow.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMapFilledWithTheCopiedPropertiesOfAnotherKeepsThemApartWhenEitherChanges(bool isOriginalFirst)
    {
        List<PropertyValue> below = [new(EProperty.HP, 1), new(EProperty.Attack, 2), new(EProperty.Speed, 3)];
        var original = new PropertyMap(below, 8);
        below.ForEach(entry => original.Add(entry.EPropertyType, entry));
        // A separate list holding the same entry instances, so only the lists and the maps' own
        // rows can differ.
        List<PropertyValue> above = [.. below];
        var copy = new PropertyMap(above, 8);
        copy.Mirror(above, original);

        // Both maps append at position 3. If they shared one row, the later append would overwrite
        // the earlier, so both orders are tried.
        if (isOriginalFirst)
            Append(original, below, EProperty.Defence);
        Append(copy, above, EProperty.DodgeRate);
        if (!isOriginalFirst)
            Append(original, below, EProperty.Defence);
        copy.Remove(EProperty.HP);
        above.RemoveAt(0);

        Assert.Equal([EProperty.HP, EProperty.Attack, EProperty.Speed, EProperty.Defence], original.Keys);
        Assert.Equal(below, original.Values);
        Assert.Equal([EProperty.Attack, EProperty.Speed, EProperty.DodgeRate], copy.Keys);
        Assert.Equal(above, copy.Values);
        Assert.Same(below[0], original[EProperty.HP]);
    }

    /// <summary>
    /// Appends to the list before the map, the order a mirrored map is given throughout these
    /// tests.
    /// </summary>
    private static void Append(PropertyMap inMap, List<PropertyValue> inStored, EProperty inKind)
    {
        var entry = new PropertyValue(inKind, 9);
        inStored.Add(entry);
        inMap.Add(inKind, entry);
    }
}
