namespace Velmora.Client.Tests;

/// <summary>One request of a manager, as a row of <see cref="OperationTests"/>.</summary>
/// <param name="Keys">The keys of the data sent, in order, separated by blanks.</param>
public sealed record Operation(Route Route, string Keys, Action<AccountManager, Caller> Send)
{
    /// <summary>Whether the answer goes through the hub's merge.</summary>
    public bool Merges { get; init; }
    public bool ShowsLoading { get; init; }

    /// <summary>False for an operation without a callback.</summary>
    public bool CallsBack { get; init; } = true;

    /// <summary>False where a refusal is kept from the callback.</summary>
    public bool ReportsRefusal { get; init; } = true;

    /// <summary>Loads the tables and fills the account that the operation needs.</summary>
    public Action<AccountData>? Given { get; init; }

    /// <summary>
    /// True where the operation reads members that our server's answer always carries, so that an answer without them
    /// is none that the operation meets.
    /// </summary>
    public bool ReadsWhatTheAnswerAlwaysCarries { get; init; }

    /// <summary>A result record, or JSON text whose names need no quotes.</summary>
    public object Answer { get; init; } = "{}";

    /// <summary>Checks what the feature made of the answer.</summary>
    public Action<AccountManager>? Then { get; init; }
}
