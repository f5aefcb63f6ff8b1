using System.Text;

namespace Velmora.Game.Common;

public static partial class MathHelper
{
    private const string CodeAlphabet = "ABCDEFGHIJKLMNPQRSTUVWXYZ123456789";
    private const int CodeOffset = 100_000_000;
    private const int CodeLength = 10;

    [ThreadStatic]
    private static Random? threadSource;

    /// <summary>The source of every pick below. Each thread has its own, so none needs a lock.</summary>
    public static Random Randomized => threadSource ??= new Random(Guid.NewGuid().GetHashCode());

    /// <summary>Makes the calling thread draw from the given source until the result is disposed.</summary>
    public static IDisposable UseRandom(Random inSource)
    {
        var scope = new RandomScope(threadSource);
        threadSource = inSource;
        return scope;
    }

    public static float RandomFloat(float inMin, float inMax) => (float)RandomDouble(inMin, inMax);

    public static double RandomDouble(double inMin, double inMax) => inMin + Randomized.NextDouble() * (inMax - inMin);

    public static int RandomInt(int inMin, int inMax, bool inContainMax = false) =>
        Randomized.Next(inMin, inContainMax ? inMax + 1 : inMax);

    public static bool CheckRate(float inRate) => inRate >= RandomFloat(0, 1);

    /// <summary>One key, picked by weight. An empty map gives none.</summary>
    public static T? RandomByRateMap<T>(IEnumerable<KeyValuePair<T, float>> inObjectRateMap)
    {
        var rest = RandomFloat(0, inObjectRateMap.Sum(entry => entry.Value));
        foreach (var (key, weight) in inObjectRateMap)
        {
            rest -= weight;
            if (rest <= 0)
                return key;
        }
        return inObjectRateMap.FirstOrDefault().Key;
    }

    /// <summary>Independent picks, so keys may repeat.</summary>
    public static List<T?> RandomByRateMap<T>(IEnumerable<KeyValuePair<T, float>> inObjectRateMap, int inCount) =>
        [.. Enumerable.Range(0, Math.Max(inCount, 0)).Select(_ => RandomByRateMap(inObjectRateMap))];

    /// <summary>A ten-character code of a number: its base-34 digits, lowest first, with random filler before the top one.</summary>
    public static string RandomOlnyString(long inValue)
    {
        var code = new StringBuilder();
        for (var rest = inValue + CodeOffset; rest > 0; rest /= CodeAlphabet.Length)
            code.Append(CodeAlphabet[(int)(rest % CodeAlphabet.Length)]);
        while (code.Length < CodeLength)
            code.Insert(Math.Max(code.Length - 1, 0), CodeAlphabet[RandomInt(0, CodeAlphabet.Length)]);
        return code.ToString();
    }

    private sealed class RandomScope(Random? earlier) : IDisposable
    {
        public void Dispose() => threadSource = earlier;
    }
}
