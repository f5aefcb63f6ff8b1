namespace Velmora.Game.Common.Tables;

/// <summary>Every table of the game, in the order of loading.</summary>
public static class StaticTables
{
    private static int revision;

    public static IReadOnlyList<StaticTable> All { get; } =
    [
        .. typeof(StaticTables)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract
                && type.BaseType is { IsGenericType: true } parent
                && parent.Name is "StaticRow`1" or "KeyedRow`1"
            )
            .Select(type =>
                (StaticTable)
                    typeof(StaticTable).GetMethod(nameof(StaticTable.Of))!.MakeGenericMethod(type).Invoke(null, null)!
            ),
    ];

    /// <summary>Rises whenever any table is loaded.</summary>
    internal static int Revision => Volatile.Read(ref revision);

    internal static void CountChange() => Interlocked.Increment(ref revision);
}
