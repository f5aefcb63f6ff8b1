using System.Collections;

namespace Velmora.Engine.Routines;

/// <summary>A run of steps across frames. It stops when its owner's object is hidden or destroyed.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of round figures.
    private const double Tolerance = 1e-6;

    private static Routine? running;

    private readonly Component owner;
    private readonly Stack<IEnumerator> stack = new();
    private readonly Routine? starter = running;
    private Routine? waiter;
    private object? awaited;
    private int dueFrame;
    private double dueTime;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        stack.Push(steps);
        (owner.Routines ??= []).Add(this);
    }

    /// <summary>True once it has run out, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine with those nested in it and runs their finally blocks. From inside, it ends at its next yield.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        owner.Routines!.Remove(this);
        if (!isStepping)
            Unwind();
    }

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        if (!IsDone && !isStepping && (awaited == Wait.EndOfFrame) == isEndOfFrame)
            Run();
    }

    internal void Run()
    {
        var outer = running;
        (running, isStepping) = (this, true);
        var hasRunOut = false;
        try
        {
            hasRunOut = IsWaitOver() && Advance();
        }
        catch (Exception error)
        {
            Log.Error(error, owner);
            Stop();
        }
        (running, isStepping) = (outer, false);

        if (IsDone)
            Unwind();
        else if (hasRunOut)
        {
            Stop();
            waiter?.ResumeIfDue(isEndOfFrame: false);
        }
    }

    /// <summary>Steps until the next real pause, and tells whether the steps ran out.</summary>
    private bool Advance()
    {
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                (stack.Pop() as IDisposable)?.Dispose();
            else if (steps.Current is IEnumerator nested)
                stack.Push(nested);
            else if (Await(steps.Current))
                return false;
        }
        return true;
    }

    private bool Await(object? yielded)
    {
        awaited = yielded;
        dueFrame =
            Time.Frame
            + yielded switch
            {
                Wait wait => wait.FrameCount,
                Routine or Task => 0,
                _ => 1,
            };
        if (yielded is Wait timed)
            dueTime = Time.Exact(timed.IsRealTime) + timed.Duration - Tolerance;
        if (yielded is Routine other)
            other.waiter ??= this;
        if (yielded != Wait.EndOfFrame)
            return !IsWaitOver();
        dueFrame += RoutineRunner.IsEndOfFrame ? 1 : 0;
        return true;
    }

    private bool IsWaitOver() =>
        Time.Frame >= dueFrame
        && awaited switch
        {
            Wait wait => wait.Condition?.Invoke() ?? Time.Exact(wait.IsRealTime) >= dueTime,
            Routine other => other.IsDone,
            Task task => task.IsCompleted,
            _ => true,
        };

    private void Unwind()
    {
        if (awaited is Routine nested && nested.starter == this && nested.owner == owner)
            nested.Stop();
        awaited = null;
        while (stack.TryPop(out var steps))
            if (steps is IDisposable cleanUp)
                Log.Guard(cleanUp, static each => each.Dispose());
    }
}
