/*
 * Runs 180 battles from seed 0, then asks the same fuzzer which functions none of them used.
 */
using Velmora.Tools.Fuzz;

namespace Velmora.Journeys.Battle;

public sealed class FuzzTests
{
    [Fact]
    public void RandomBattlesThatUseEveryFunctionBreakNoRule()
    {
        var fuzzer = new BattleFuzzer();
        Assert.Empty(fuzzer.Run(firstSeed: 0, battles: 180));
        Assert.Empty(fuzzer.FindUnusedFunctions());
    }
}
