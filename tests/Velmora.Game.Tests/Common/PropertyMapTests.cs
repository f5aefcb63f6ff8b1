namespace Velmora.Game.Tests.Common;

/// <summary>The bag's map must answer, order and forget exactly as an ordered dictionary does.</summary>
public sealed class PropertyMapTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 64)]
    public void AddsRemovalsAndLookupsMatchAnOrderedDictionary(int seed, int capacity)
    {
        var random = new Random(seed);
        var kinds = Enum.GetValues<EProperty>()[..40];
        var map = new PropertyMap(capacity);
        var expected = new OrderedDictionary<EProperty, PropertyValue>();
        for (var step = 0; step < 3000; step++)
        {
            var kind = kinds[random.Next(kinds.Length)];
            if (random.Next(3) == 0)
                Assert.Equal(expected.Remove(kind), map.Remove(kind));
            else if (!expected.ContainsKey(kind))
            {
                var entry = new PropertyValue(kind, step);
                expected.Add(kind, entry);
                map.Add(kind, entry);
            }
            else
                Assert.Throws<ArgumentException>(() => map.Add(kind, new(kind)));

            Assert.Equal(expected.TryGetValue(kind, out var want), map.TryGetValue(kind, out var got));
            Assert.Same(want, got);
            Assert.Equal(expected.Count, map.Count);
        }
        Assert.Equal(expected, map);
        Assert.Equal(expected.Keys, map.Keys);
        Assert.Equal(expected.Values, map.Values);
    }
}
