/*
 * Start runs a routine at once up to its first pause, and Resume later continues those that are
 * due, removing finished ones after the pass.
 */
using System.Collections;

namespace Velmora.Engine.Routines;

/// <summary>Resumes the paused routines, oldest first.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Paused = [];

    public static bool IsEndOfFrame { get; private set; }

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Warning($"{owner} is not active, so {steps.GetType().Name} does not start.");
            // The constructor has already listed it with its owner; stopping removes it again.
            routine.Stop();
            return routine;
        }
        Paused.Add(routine);
        routine.Run();
        return routine;
    }

    public static void Resume(bool isEndOfFrame)
    {
        IsEndOfFrame = isEndOfFrame;
        // The count is fixed beforehand, so routines started during the pass wait for a later one.
        for (int i = 0, count = Paused.Count; i < count; i++)
            Paused[i].ResumeIfDue(isEndOfFrame);
        Paused.RemoveAll(static routine => routine.IsDone);
        IsEndOfFrame = false;
    }

    public static void Clear() => Paused.Clear();
}
