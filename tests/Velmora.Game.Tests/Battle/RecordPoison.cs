using System.Collections;
using System.Reflection;

namespace Velmora.Game.Tests.Battle;

/// <summary>
/// Fills a record with values that no step writes: one that a battle has taken back and that something still reads
/// then leads its battle astray, or fails it, where a record left as it was would pass unseen.
/// </summary>
internal static class RecordPoison
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Fill(object inRecord)
    {
        foreach (var field in inRecord.GetType().GetFields(Fields))
            if (!field.IsInitOnly)
                field.SetValue(inRecord, Poisoned(field.FieldType, field.GetValue(inRecord)));
    }

    /// <summary>The fields, their records' fields among them, that differ between the two records; lists by their items.</summary>
    public static IEnumerable<string> Differences(object inOne, object inOther, string inPath = "")
    {
        foreach (var field in inOne.GetType().GetFields(Fields))
        {
            var (one, other) = (field.GetValue(inOne), field.GetValue(inOther));
            var path = inPath + field.Name;
            if (one is HitInfo && other is HitInfo)
                foreach (var difference in Differences(one, other, path + "."))
                    yield return difference;
            else if (!IsSame(one, other))
                yield return path;
        }
    }

    private static object? Poisoned(Type inType, object? inValue) =>
        inValue switch
        {
            HitInfo hit => Filled(hit),
            IList list when inType.IsGenericType && inType.GetGenericTypeDefinition() == typeof(List<>) => Emptied(
                list
            ),
            int => int.MinValue + 7,
            float => float.NaN,
            bool flag => !flag,
            string => "poisoned",
            Enum => Enum.ToObject(inType, -7),
            _ => inType.IsValueType ? Activator.CreateInstance(inType) : null,
        };

    private static HitInfo Filled(HitInfo inHit)
    {
        Fill(inHit);
        return inHit;
    }

    private static IList Emptied(IList inList)
    {
        inList.Clear();
        return inList;
    }

    private static bool IsSame(object? inOne, object? inOther) =>
        (inOne, inOther) switch
        {
            (string, _) or (_, string) => Equals(inOne, inOther),
            (IEnumerable one, IEnumerable other) => one.Cast<object?>().SequenceEqual(other.Cast<object?>()),
            _ => Equals(inOne, inOther),
        };
}
