namespace Velmora.Client.Session;

/// <summary>
/// A request on a declared route that is sent once it is told what to do with the answer, which arrives as the
/// route's result. After an error nothing is applied.
/// </summary>
public readonly record struct ServerCall<TResult>(AccountManager Hub, Route Route, object? Data)
    where TResult : class
{
    private bool ShowsLoading { get; init; }
    private Func<WWWError, bool>? TakesError { get; init; }

    public ServerCall<TResult> WithLoading(bool inShown = true) => this with { ShowsLoading = inShown };

    /// <summary>An error for which this answers true is dealt with, and never reaches the callback.</summary>
    public ServerCall<TResult> Unless(Func<WWWError, bool> taken) => this with { TakesError = taken };

    /// <summary>Applies the answer without a merge, and then calls back.</summary>
    public void Then(Reply<TResult>? callback, Action<TResult>? apply = null) =>
        Select(
            callback,
            result =>
            {
                apply?.Invoke(result);
                return result;
            }
        );

    public void Then(Action<WWWError?>? callback, Action<TResult>? apply = null) =>
        Then((error, _) => callback?.Invoke(error), apply);

    /// <summary>Calls back with what is made of the answer.</summary>
    public void Select<TOut>(Reply<TOut>? callback, Func<TResult, TOut?> apply) =>
        Handle(
            error => callback?.Invoke(error, default),
            result =>
            {
                var outcome = apply(result);
                callback?.Invoke(null, outcome);
            }
        );

    public void Handle(Action<WWWError> onError, Action<TResult> onResult)
    {
        var takesError = TakesError;
        Hub.HttpManager.Request<TResult>(Route.Name, Data, OnAnswer, ShowsLoading);

        void OnAnswer(WWWError? error, TResult? result)
        {
            if (error is null)
                onResult(result!);
            else if (takesError?.Invoke(error) != true)
                onError(error);
        }
    }
}

/// <summary>The merge of an answer that carries what changed in the account.</summary>
public static class ServerCallMerge
{
    /// <summary>Merges the answer into the account, between the feature's own steps, and then calls back.</summary>
    public static void Merge<T>(
        this ServerCall<T> call,
        Reply<T>? callback,
        Action<T>? before = null,
        Action<T>? after = null
    )
        where T : ServerBaseResult => call.Then(callback, before + call.Hub.ProcessSyncServerBaseResult + after);

    public static void Merge<T>(
        this ServerCall<T> call,
        Action<WWWError?>? callback,
        Action<T>? before = null,
        Action<T>? after = null
    )
        where T : ServerBaseResult => call.Merge((error, _) => callback?.Invoke(error), before, after);
}
