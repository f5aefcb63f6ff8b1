namespace Velmora.Engine.Routines;

/// <summary>
/// What a routine yields to pause. It may also yield null (the next frame), an enumerator (run in place),
/// a <see cref="Routine"/> or a <see cref="Task"/>. A wait holds no state, so one can be yielded many times.
/// </summary>
public sealed class Wait
{
    /// <summary>Goes on after this frame's late updates and layout.</summary>
    public static readonly Wait EndOfFrame = new();

    private Wait() { }

    internal int FrameCount { get; private init; }
    internal double Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(double seconds) => new() { FrameCount = 1, Duration = seconds };

    public static Wait RealSeconds(double seconds) =>
        new()
        {
            FrameCount = 1,
            Duration = seconds,
            IsRealTime = true,
        };

    /// <summary>Does not pause when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
