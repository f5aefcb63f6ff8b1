namespace Velmora.Client.Session;

/// <summary>A request that is sent once it is told what to do with the answer. After an error nothing is applied.</summary>
public readonly record struct ServerCall(AccountManager Hub, string Route, object? Data)
{
    private bool ShowsLoading { get; init; }
    private Func<WWWError, bool>? TakesError { get; init; }

    public ServerCall WithLoading(bool inShown = true) => this with { ShowsLoading = inShown };

    /// <summary>An error for which this answers true is dealt with, and never reaches the callback.</summary>
    public ServerCall Unless(Func<WWWError, bool> taken) => this with { TakesError = taken };

    /// <summary>Merges the answer into the account, between the feature's own steps, and then calls back.</summary>
    public void Merge<T>(Reply<T>? callback, Action<T>? before = null, Action<T>? after = null)
        where T : ServerBaseResult => Then(callback, before + Hub.ProcessSyncServerBaseResult + after);

    public void Merge<T>(Action<WWWError?>? callback, Action<T>? before = null, Action<T>? after = null)
        where T : ServerBaseResult => Merge<T>((error, _) => callback?.Invoke(error), before, after);

    /// <summary>Applies the answer without a merge, and then calls back.</summary>
    public void Then<T>(Reply<T>? callback, Action<T>? apply = null)
        where T : class =>
        Select<T, T>(
            callback,
            result =>
            {
                apply?.Invoke(result);
                return result;
            }
        );

    public void Then<T>(Action<WWWError?>? callback, Action<T>? apply = null)
        where T : class => Then<T>((error, _) => callback?.Invoke(error), apply);

    /// <summary>Calls back with what is made of the answer.</summary>
    public void Select<T, TOut>(Reply<TOut>? callback, Func<T, TOut?> apply)
        where T : class =>
        Handle<T>(
            error => callback?.Invoke(error, default),
            result =>
            {
                var outcome = apply(result);
                callback?.Invoke(null, outcome);
            }
        );

    public void Handle<T>(Action<WWWError> onError, Action<T> onResult)
        where T : class
    {
        var takesError = TakesError;
        Hub.HttpManager.Request<T>(Route, Data, OnAnswer, ShowsLoading);

        void OnAnswer(WWWError? error, T? result)
        {
            if (error is null)
                onResult(result!);
            else if (takesError?.Invoke(error) != true)
                onError(error);
        }
    }
}
