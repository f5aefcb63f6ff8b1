using System.Runtime.CompilerServices;

namespace Velmora.Harness;

public partial class HeadlessGame
{
    private const int FramesPerSecond = 30;
    private const int QuietFrames = 10;
    private const int LongestSettling = 3 * FramesPerSecond;
    private const double PatienceSeconds = 15;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan RealPause = TimeSpan.FromMilliseconds(10);

    // The server looks at its rooms' time-outs about once a second.
    private static readonly TimeSpan PauseBetweenSkips = TimeSpan.FromSeconds(1);

    private readonly Answers answers = new();
    private long frames;

    /// <summary>Runs the game for so many seconds of virtual time, and at least for one frame.</summary>
    public void Pass(double seconds = 0)
    {
        for (var left = Math.Max(1, Math.Round(seconds * FramesPerSecond)); left > 0; left--)
            Step();
    }

    /// <summary>Moves the wall clock on by hours or days at a stroke, as if the machine had slept.</summary>
    public void Skip(TimeSpan span)
    {
        // What was asked before the machine slept is answered before it, as a request's patience runs on the clock.
        answers.DeliverDue();
        AdvanceClocks(span);
        MarkSignInsVisited();
        MainLoop.Step(span.TotalSeconds);
        Settle();
    }

    /// <summary>Runs until no answer is awaited and the screen has stopped changing, or only goes on moving in a loop.</summary>
    public void Settle()
    {
        var look = Fingerprint();
        for (
            int quiet = 0, sinceAnswer = 0, all = 0;
            quiet < QuietFrames && sinceAnswer < LongestSettling && all < 10 * LongestSettling;
            all++
        )
        {
            var wasAnswered = Step();
            var former = look;
            look = Fingerprint();
            quiet = wasAnswered || look != former ? 0 : quiet + 1;
            sinceAnswer = wasAnswered ? 0 : sinceAnswer + 1;
        }
    }

    public void WaitUntil(
        Func<bool> condition,
        double seconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => WaitOut(() => condition() ? null : $"Still not so after {seconds} seconds: {what}", seconds);

    /// <summary>
    /// Runs frames until what the server does by itself comes true, such as paying out a room that the game no longer
    /// hears. Nothing awaits that work, so it is given real time, however busy the machine.
    /// </summary>
    public void WaitForServer(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitForServer(TimeSpan.Zero, condition, what);

    /// <summary>
    /// As <see cref="WaitForServer(Func{bool}, string)"/>, for work that the server does once so long has passed on the
    /// game clock since it noticed something by itself, such as a connection that broke. Nothing tells when it noticed
    /// and its wait began, so the clock is moved on by so much at once, and again every second of real time until the
    /// work is done.
    /// </summary>
    public void WaitForServer(
        TimeSpan skipping,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var nextSkip = TimeSpan.Zero;
        while (!condition())
        {
            if (clock.Elapsed > ServerPatience)
                throw Failure(
                    $"Still not so after {ServerPatience.TotalSeconds} seconds of real time: {what}\n"
                        + $"The game clock reads {Clock.GetUtcNow():u}, and the server has {Server.RoomCount} rooms"
                        + (Server.TakeErrors() is { } said ? $". It logged:\n{said}" : ", and logged nothing.")
                );
            if (skipping > TimeSpan.Zero && clock.Elapsed >= nextSkip)
            {
                Skip(skipping);
                nextSkip = clock.Elapsed + PauseBetweenSkips;
                continue;
            }
            Step();
            Thread.Sleep(RealPause);
        }
    }

    /// <summary>Until the result is disposed, time runs on without the answers on this route.</summary>
    public IDisposable Hold(Route route) => answers.Hold(route.Name);

    /// <summary>
    /// Until the result is disposed, time runs on without the answers to work announced under this name that is no
    /// route's, such as <c>BackgroundBattleProcessor.WorkName</c>. A route is held by its declaration.
    /// </summary>
    public IDisposable HoldWork(string name) =>
        Route.Named(name) is { } route
            ? throw new PlayException(
                $"{name} is a route: hold it as {route.Handler[..^"Handler".Length]}Routes.{route.Method}."
            )
            : answers.Hold(name);

    /// <summary>Until the result is disposed, loads of the assets whose address has this in it wait, frame after frame.</summary>
    public IDisposable HoldAsset(string name)
    {
        var holder = new AssetHolder(name, assetHolders);
        assetHolders.Add(holder);
        return holder;
    }

    private readonly List<AssetHolder> assetHolders = [];

    private sealed record AssetHolder(string Name, List<AssetHolder> Holders) : IDisposable
    {
        public void Dispose() => Holders.Remove(this);
    }

    private void WaitOut(Func<string?> findObstacle, double seconds = PatienceSeconds)
    {
        Scene.LayOut();
        for (var left = seconds * FramesPerSecond; findObstacle() is { } obstacle; left--)
        {
            if (left <= 0)
                throw Failure(obstacle);
            Step();
        }
    }

    private bool Step()
    {
        var wasAnswered = answers.Deliver();
        // A frame is no whole number of ticks, and thirty of them must make exactly a second.
        AdvanceClocks(TimeOf(++frames) - TimeOf(frames - 1));
        MainLoop.Step(1.0 / FramesPerSecond);
        CheckErrors();
        CheckFrame();
        return wasAnswered;

        static TimeSpan TimeOf(long frame) => new(frame * TimeSpan.TicksPerSecond / FramesPerSecond);
    }

    /// <summary>A number that changes with what is shown, what it says, how faded it is and where its controls are.</summary>
    private static int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var root in Scene.Roots)
            AddToFingerprint(root, ref hash);
        return hash.ToHashCode();
    }

    private static void AddToFingerprint(SceneObject node, ref HashCode hash)
    {
        if (!node.IsActive)
            return;
        hash.Add(node);
        for (var i = 0; i < node.Components.Count; i++)
            hash.Add(
                node.Components[i] switch
                {
                    TextLabel label => label.Text.GetHashCode(),
                    AlphaGroup group => group.Alpha.GetHashCode(),
                    Control => ((int)node.ScreenRect.X, (int)node.ScreenRect.Y).GetHashCode(),
                    _ => 0,
                }
            );
        for (var i = 0; i < node.Children.Count; i++)
            AddToFingerprint(node.Children[i], ref hash);
    }
}
