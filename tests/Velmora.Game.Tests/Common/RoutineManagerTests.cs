/*
 * Follows routines and timers through a shared trace string: a routine writes its name whenever it
 * runs, and Tick adds a bar after each Update. A trace such as "|ab||" therefore shows both the
 * order within a tick and the ticks in which nothing ran. Time moves only where a test calls
 * Advance.
 */
using System.Collections;

namespace Velmora.Game.Tests.Common;

public sealed class RoutineManagerTests : GameTest
{
    private readonly RoutineManager manager = new();
    private string trace = "";

    [Fact]
    public void A_routine_joins_after_a_tick_and_waits_for_the_clock_and_for_others()
    {
        var slow = manager.StartRoutine(Steps("a", new WaitForTime(2)));
        manager.StartRoutine(Steps("b", slow));
        // The first tick runs nothing, the second starts both, and the third finds both waiting.
        // Once the two seconds are over, a finishes first and b, which waits for it, resumes in
        // the same tick.
        Assert.Equal("|ab||", Tick(3));
        Advance(TimeSpan.FromSeconds(2));
        Assert.Equal("|ab||ab|", Tick(1));
    }

    [Fact]
    public void A_simple_routine_runs_a_nested_one_in_place_and_an_ordinary_one_does_not()
    {
        manager.StartSmpleRoutine(Steps("s", Steps("n", [null])));
        manager.StartRoutine(Steps("o", Steps("never")));
        // The simple routine s resumes in the tick in which n ends. For o, the nested enumerator
        // is only a wait of one tick and its body never runs.
        Assert.Equal("s|no|nso|", Tick(3));
    }

    [Fact]
    public void A_routine_that_fails_or_is_stopped_drops_out_and_the_others_go_on()
    {
        var victim = Steps("v");
        manager.ErrorCallback = problem => trace += problem.Message;
        manager.StartRoutine(Vandal());
        manager.StartRoutine(victim);
        manager.StartRoutine(Steps("c"));
        Assert.Equal("|!c||", Tick(3));

        IEnumerator Vandal()
        {
            // The victim is stopped before its first step, so no "v" is traced; the exception then
            // reaches ErrorCallback as "!", and c still runs in that tick.
            manager.StopRoutine(victim);
            yield return manager.IsContain(victim) ? null : throw new InvalidOperationException("!");
        }
    }

    [Fact]
    public void A_timer_calls_from_its_moment_on_once_or_at_every_poll()
    {
        var due = TimeHelper.DeviceTime.AddSeconds(1);
        List<ActionTimer> timers = [ActionTimer.CreateOnceTimer(() => trace += "o", due), new(() => trace += "r", due)];
        for (var poll = 0; poll < 3; poll++)
        {
            timers.ForEach(timer => timer.Update());
            Advance(TimeSpan.FromSeconds(1));
        }
        // Polls fall at 0, 1 and 2 seconds: nothing, then both exactly at the due moment, then the
        // repeating timer alone.
        Assert.Equal("orr", trace);
    }

    /// <summary>
    /// Nothing is traced until the first step, as an iterator's body starts only then; n completed
    /// waits give n + 1 names.
    /// </summary>
    private IEnumerator Steps(string name, params object?[] waits)
    {
        trace += name;
        foreach (var wait in waits)
        {
            yield return wait;
            trace += name;
        }
    }

    /// <summary>Everything that has run so far, with a bar after each tick.</summary>
    private string Tick(int count)
    {
        for (var tick = 0; tick < count; tick++)
        {
            manager.Update();
            trace += "|";
        }
        return trace;
    }
}
