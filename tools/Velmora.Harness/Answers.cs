namespace Velmora.Harness;

/// <summary>The answers that the game awaits from outside its frame loop. Each is handed over between two frames.</summary>
internal sealed class Answers
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Lock gate = new();
    private readonly List<Answer> awaited = [];
    private readonly List<Holder> holders = [];

    private long frame;

    /// <summary>For how many frames an answer of a name is kept back.</summary>
    public Func<string, int>? LagFrames { get; set; }

    public Task Watch(string name, Task work)
    {
        var answer = new Answer(name, work, new(), frame + (LagFrames?.Invoke(name) ?? 0));
        lock (gate)
            awaited.Add(answer);
        return answer.Delivery.Task;
    }

    public IDisposable Hold(string name)
    {
        holders.Add(new(name, holders));
        return holders[^1];
    }

    /// <summary>Waits in real time for all that are not held, in the order they were asked for. False if there were none.</summary>
    public bool Deliver()
    {
        frame++;
        return DeliverDue();
    }

    /// <summary>As <see cref="Deliver"/>, within the frame that runs.</summary>
    public bool DeliverDue()
    {
        // A late answer is late only for the game: the server has its request done before the next frame, as it has
        // every other, so that what is asked next reaches it after, and a seed plays the same however busy the machine.
        foreach (var late in Late())
            AwaitWork(late);
        var hasDelivered = false;
        while (TakeNext() is { } answer)
        {
            AwaitWork(answer);
            answer.Delivery.SetResult();
            hasDelivered = true;
        }
        return hasDelivered;
    }

    private static void AwaitWork(Answer answer)
    {
        if (Task.WaitAny([answer.Work], Patience) < 0)
            throw new PlayException(
                $"No answer to {answer.Name} came in {Patience.TotalMinutes} minutes of real time."
            );
    }

    private List<Answer> Late()
    {
        lock (gate)
            return awaited.FindAll(answer =>
                answer.Due > frame && !answer.Work.IsCompleted && !holders.Exists(holder => answer.Name == holder.Name)
            );
    }

    private Answer? TakeNext()
    {
        lock (gate)
        {
            var next = awaited.Find(answer =>
                answer.Due <= frame && !holders.Exists(holder => answer.Name == holder.Name)
            );
            awaited.Remove(next!);
            return next;
        }
    }

    private sealed record Answer(string Name, Task Work, TaskCompletionSource Delivery, long Due);

    private sealed class Holder(string name, List<Holder> holders) : IDisposable
    {
        public string Name => name;

        public void Dispose() => holders.Remove(this);
    }
}
