/*
 * Checks when routines resume, stop and clean up, and what becomes of those that wait for them.
 * Pause notes the number of the frame in which its wait ended, and Guarded notes whether it
 * finished and that its finally block ran. Both write to one list in the order in which things
 * happen, which the assertions read after stepping the main loop.
 */
using System.Collections;

namespace Velmora.Engine.Tests.Scenes;

public sealed class RoutineTests : StageTest
{
    private readonly List<string> notes = [];
    private readonly Component owner;

    public RoutineTests() => owner = new SceneObject().Add<AlphaGroup>();

    [Fact]
    public void EachWaitEndsInItsOwnFrame()
    {
        var answer = new TaskCompletionSource();
        var ended = owner.StartRoutine(Array.Empty<object>().GetEnumerator());
        object?[] waits =
        [
            ended,
            Task.CompletedTask,
            null,
            Wait.Frames(2),
            Wait.Seconds(0.3),
            Wait.Until(() => Time.Frame == 7),
            answer.Task,
            Wait.EndOfFrame,
        ];
        foreach (var wait in waits)
            owner.StartRoutine(Pause(wait));
        Step(8);
        answer.SetResult();
        Step();
        // The notes stand in the order of ending, not of the waits above. A finished routine and a
        // completed task end at once in frame 0, null and EndOfFrame in frame 1, and Seconds(0.3)
        // after three frames of 0.1. The answer comes after frame 8, so it is seen in frame 9.
        Assert.Equal(["0", "0", "1", "1", "2", "3", "7", "9"], notes);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyGameTimeStandsStill()
    {
        Time.Scale = 0;
        var routines = Array.ConvertAll<object?, Routine>(
            [null, Wait.RealSeconds(0.2), Wait.Seconds(0.2)],
            wait => owner.StartRoutine(Pause(wait))
        );
        // Ten frames make one real second, well over the 0.2 asked for, while game time does not
        // move.
        Step(10);
        Assert.Equal([true, true, false], routines.Select(routine => routine.IsDone));
    }

    [Fact]
    public void HidingStopsARoutineAndCleansUpWhileDisablingDoesNot()
    {
        var routine = owner.StartRoutine(Guarded("outer", () => Guarded("inner", () => Wait.Seconds(9))));
        owner.Enabled = false;
        Assert.False(routine.IsDone);
        owner.SceneObject.SetActive(false);
        // Stopping runs the finally blocks from the inside out, and neither routine notes that it
        // finished.
        Assert.Equal(["inner cleaned", "outer cleaned"], notes);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ARoutineStoppedFromOneNestedInItEndsWithIt(bool isStartedApart)
    {
        Routine? outer = null;
        IEnumerator Stopper()
        {
            // StartRoutine runs up to the first yield at once, so without this pause outer would
            // still be null below.
            yield return null;
            outer!.Stop();
            yield return null;
            notes.Add("ran on");
        }
        outer = owner.StartRoutine(
            Guarded(
                "outer",
                () => isStartedApart ? owner.StartRoutine(Guarded("inner", Stopper)) : Guarded("inner", Stopper)
            )
        );
        owner.StartRoutine(Pause(Wait.Frames(3)));
        Step(4);
        // Sorted, since only what was noted matters here and not the order. The 3 comes from an
        // unrelated routine, which must go on.
        Assert.Equal(["3", "inner cleaned", "outer cleaned"], notes.Order());
    }

    [Fact]
    public void AFailureIsLoggedCleansUpAndReleasesWhoeverWaits()
    {
        var failing = owner.StartRoutine(
            Guarded(
                "outer",
                () => Wait.Until(() => Time.Frame > 0 ? throw new InvalidOperationException("broken") : false)
            )
        );
        var waiting = owner.StartRoutine(Pause(failing));
        Step(2);
        Assert.Contains("broken", TakeError());
        Assert.Equal("outer cleaned", notes[0]);
        Assert.True(waiting.IsDone);
    }

    private IEnumerator Pause(object? wait)
    {
        yield return wait;
        notes.Add($"{Time.Frame}");
    }

    /// <summary>
    /// The wait is made inside the try, when the routine gets there, so a nested routine starts
    /// only then.
    /// </summary>
    private IEnumerator Guarded(string name, Func<object> wait)
    {
        try
        {
            yield return wait();
            notes.Add($"{name} finished");
        }
        finally
        {
            notes.Add($"{name} cleaned");
        }
    }
}
