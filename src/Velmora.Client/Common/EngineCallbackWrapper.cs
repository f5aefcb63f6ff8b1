using R3;

namespace Velmora.Client.Common;

/// <summary>A chain of steps, each started when the one before reports that it is done.</summary>
public sealed class EngineCallbackWrapper
{
    private readonly Queue<Action> ActionQueue = [];
    private readonly Subject<Unit> Subject = new();

    public void Enqueue(Action inAction) => ActionQueue.Enqueue(inAction);

    public void RunAllAction()
    {
        Subject.Subscribe(_ => RunNext(), problem => Log.Error(problem), _ => { });
        OnNext();
    }

    /// <summary>The next step runs inside this call. After the last one it does nothing.</summary>
    public void OnNext() => Subject.OnNext(Unit.Default);

    private void RunNext()
    {
        if (ActionQueue.TryDequeue(out var step))
            step();
    }
}
