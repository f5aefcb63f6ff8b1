using System.Collections;

namespace Velmora.Game.Common.Routines;

/// <summary>Steps routines once a tick, for code that runs without the engine.</summary>
public sealed class RoutineManager
{
    private readonly OrderedDictionary<IEnumerator, IRoutineNext> RoutineTaskMap = [];
    private readonly OrderedDictionary<IEnumerator, IRoutineNext> NewRoutineTaskMap = [];
    private readonly HashSet<IEnumerator> SimpleRoutines = [];

    /// <summary>Told of a routine that failed and was dropped. A simple routine's failure reaches the caller instead.</summary>
    public Action<Exception>? ErrorCallback;

    /// <summary>The routine joins the others at the end of a tick, and takes its first step in the one after.</summary>
    public WaitForRoutine StartRoutine(IEnumerator inEnumerator)
    {
        NewRoutineTaskMap[inEnumerator] = CreateNextFromCurrent(inEnumerator.Current);
        return new(this, inEnumerator);
    }

    /// <summary>A simple routine steps on every tick and runs the routines that it yields in place.</summary>
    public void StartSmpleRoutine(IEnumerator inEnumerator) => SimpleRoutines.Add(inEnumerator);

    public void StopRoutine(IEnumerator inEnumerator)
    {
        SimpleRoutines.Remove(inEnumerator);
        RoutineTaskMap.Remove(inEnumerator);
        NewRoutineTaskMap.Remove(inEnumerator);
    }

    public void StopAllRoutine()
    {
        SimpleRoutines.Clear();
        RoutineTaskMap.Clear();
        NewRoutineTaskMap.Clear();
    }

    public bool IsContain(IEnumerator inIEnumerator) =>
        RoutineTaskMap.ContainsKey(inIEnumerator) || NewRoutineTaskMap.ContainsKey(inIEnumerator);

    public IRoutineNext CreateNextFromCurrent(object? inCurrent) =>
        inCurrent switch
        {
            IRoutineNext condition => condition,
            IEnumerator routine => new WaitForRoutine(this, routine),
            _ => new WaitForFrame(),
        };

    public void Update()
    {
        foreach (var routine in SimpleRoutines.ToArray())
        {
            if (SimpleRoutines.Contains(routine) && !StepSimple(routine))
                SimpleRoutines.Remove(routine);
        }

        foreach (var routine in RoutineTaskMap.Keys.ToArray())
        {
            if (RoutineTaskMap.TryGetValue(routine, out var condition) && condition.CanNext())
                Step(routine);
        }

        foreach (var (routine, condition) in NewRoutineTaskMap)
            RoutineTaskMap[routine] = condition;
        NewRoutineTaskMap.Clear();
    }

    private static bool StepSimple(IEnumerator routine) =>
        (routine.Current is IEnumerator nested && StepSimple(nested)) || routine.MoveNext();

    private void Step(IEnumerator routine)
    {
        try
        {
            if (routine.MoveNext() && RoutineTaskMap.ContainsKey(routine))
            {
                RoutineTaskMap[routine] = CreateNextFromCurrent(routine.Current);
                return;
            }
        }
        catch (Exception problem)
        {
            ErrorCallback?.Invoke(problem);
        }
        RoutineTaskMap.Remove(routine);
    }
}
