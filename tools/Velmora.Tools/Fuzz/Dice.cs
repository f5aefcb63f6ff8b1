/*
 * Adds draws to Random, all taken from the instance itself, so a seed and the same order of calls
 * give the same content again.
 */
namespace Velmora.Tools.Fuzz;

/// <summary>The draws that generated content is made of.</summary>
internal static class Dice
{
    extension(Random random)
    {
        public bool OneIn(int odds) => random.Next(odds) == 0;

        // An empty list throws, as there is no item 0.
        public T Pick<T>(params IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public T Any<T>()
            where T : struct, Enum => random.Pick(Enum.GetValues<T>());

        // Rounded to two decimals, so high itself can come up.
        public double Between(double low, double high) => Math.Round(low + random.NextDouble() * (high - low), 2);

        /// <summary>Something to write, or nothing at all.</summary>
        public T? Sometimes<T>(int odds, Func<T> make)
            where T : class => random.OneIn(odds) ? make() : null;

        // Both ends count: 1 and 3 give one, two or three items.
        public List<T> Several<T>(int least, int most, Func<T> make) =>
            [.. Enumerable.Range(0, random.Next(least, most + 1)).Select(_ => make())];
    }
}
