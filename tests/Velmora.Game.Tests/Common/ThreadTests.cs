/*
 * Runs readers beside a writer, and many workers at once, to check that tables, values derived
 * from them, JSON records and random draws hold up across threads. The data itself shows a mixed
 * read: one load gives all its rows the same Count, so a reader that meets two counts has seen
 * parts of two loads. Assertions that fail inside a task reach the test when that task is awaited.
 */
namespace Velmora.Game.Tests.Common;

/// <summary>The background battle and the server read tables, bags and records, and draw numbers, beside the main thread.</summary>
public sealed class ThreadTests : GameTest
{
    [Fact]
    public async Task ReadersSeeOneWholeTableWhileItIsLoadedAgain()
    {
        Table<LoadStaticData>(Text(0));
        var index = new Derived<int[]>(() => [.. LoadStaticData.Map.Values.Select(row => row.Count).Distinct()]);
        using var stop = new CancellationTokenSource();
        var readers = Enumerable
            .Range(0, 3)
            .Select(_ =>
                Task.Run(() =>
                {
                    // A reader makes at least 100 reads even if the loads end before it gets
                    // going.
                    for (var reads = 0; !stop.IsCancellationRequested || reads < 100; reads++)
                    {
                        Assert.Single(LoadStaticData.Rows.Select(row => row.Count).Distinct());
                        Assert.Single(index.Value);
                    }
                })
            )
            .ToArray();

        for (var load = 1; load < 200; load++)
            Table<LoadStaticData>(Text(load));
        stop.Cancel();
        await Task.WhenAll(readers);
    }

    [Fact]
    public void RecordsTravelFromManyThreadsAtOnce() =>
        Parallel.For(
            0,
            64,
            number =>
            {
                var sent = new Pair<int> { Left = number, Right = [number, -number] };
                var got = JsonSerializer.s_JsonSerializer.DeserializeFromString<Pair<int>>(sent.ToJson().ToWireText())!;
                Assert.Equal((number, -number), (got.Left, got.Right[1]));
            }
        );

    [Fact]
    public async Task ASeededThreadDrawsTheSameWhateverOthersDraw()
    {
        using var others = new CancellationTokenSource();
        var noise = Task.Run(() =>
        {
            while (!others.IsCancellationRequested)
                MathHelper.RandomInt(0, 1000);
        });
        // The first run is awaited before the second starts, so only the noise task draws beside
        // them; equal lists mean that its draws took nothing from the seeded generator.
        List<int>[] runs = [await Task.Run(Draws), await Task.Run(Draws)];
        others.Cancel();
        await noise;
        Assert.Equal(runs[0], runs[1]);

        static List<int> Draws()
        {
            using var seed = MathHelper.UseRandom(new Random(7));
            return [.. Enumerable.Range(0, 200).Select(_ => MathHelper.RandomInt(0, 1000))];
        }
    }

    /// <summary>
    /// Load 6 has 26 rows and load 7 has 20 again, so the table shrinks as well as grows between
    /// loads.
    /// </summary>
    private static string Text(int load) =>
        "ID@Count\n" + string.Join('\n', Enumerable.Range(0, 20 + load % 7).Select(row => $"{row}@{load}"));

    public sealed class LoadStaticData : KeyedRow<LoadStaticData>
    {
        public int Count;
    }

    public sealed class Pair<T>
    {
        public T? Left;
        public List<T> Right = [];
    }
}
