using System.Diagnostics;

namespace Velmora.Client.Features.Battle.Series;

public sealed partial class BackgroundBattleProcessor
{
    /// <summary>The name under which a quick battle's computation is awaited.</summary>
    public const string WorkName = "QuickBattle";

    /// <summary>The steps that a frame takes beyond its first, where there are no threads.</summary>
    public const int QuickSpeedCount = 2;

    /// <summary>A step is read, if at all, before the next is asked for; the stage keeps them again once it takes the battle back.</summary>
    private static BattleProcessResult? Step(BattleData battle)
    {
        battle.KeepsStepRecords = false;
        return battle.NextBattleProcess(battle.AIProcessor.GetAutoAction);
    }

    /// <summary>Runs on a worker, and so touches nothing but its own battle.</summary>
    private static string Compute(BattleData battle, CancellationToken stop)
    {
        var watch = Stopwatch.StartNew();
        while (!stop.IsCancellationRequested && !battle.IsGameOver && battle.NowTurn <= MaxQuickRound)
            Step(battle);
        return $"thread 處理Round:{battle.NowTurn} 花費:{watch.Elapsed}";
    }

    private static IEnumerator ProcessQuickMainLoop(BattleData battle)
    {
        for (var steps = 1; !battle.IsGameOver && battle.NowTurn <= MaxQuickRound; steps++)
        {
            Step(battle);
            if (steps % (QuickSpeedCount + 1) == 0)
                yield return null;
        }
    }

    private IEnumerator ProcessBattleInThread(BattleData battle)
    {
        // First a frame, so that the routine is known by the time that a failure has to stop it.
        yield return null;
        using var stop = new CancellationTokenSource();
        var token = stop.Token;
        var work = Awaited.Answer(WorkName, Task.Run(() => Compute(battle, token)));
        try
        {
            yield return work;
        }
        finally
        {
            stop.Cancel();
        }

        if (work.Exception is { } problem)
        {
            Log.Error(problem.GetBaseException());
            StopRepeat();
        }
        else
        {
            Log.Info(work.Result);
        }
    }

    private IEnumerator ProcessBattleMainLoop(BattleData battle)
    {
        var series = RepeatBattleData!;
        while (Step(battle) is { } step)
        {
            yield return Wait.RealSeconds(
                step.ActionResult?.SkillEventList.Sum(each =>
                    each.Action.SkillData is null ? series.EmptyRoundTime : series.RoundTime
                ) ?? series.RoundTime
            );
        }
    }
}
