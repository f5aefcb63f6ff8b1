namespace Velmora.Client.Tests;

/// <summary>Stands in for the screen that made a request. Pass <c>caller.Reply</c> as the callback, of either shape.</summary>
public sealed class Caller
{
    public List<WWWError?> Calls { get; } = [];

    public void Reply<T>(WWWError? error, T? result) => Calls.Add(error);

    public void Reply(WWWError? error) => Calls.Add(error);
}
