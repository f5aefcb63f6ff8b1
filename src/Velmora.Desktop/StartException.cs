namespace Velmora.Desktop;

/// <summary>The game cannot start, for a reason that the player can understand and mend.</summary>
internal sealed class StartException(string message, int exitCode = 1) : Exception(message)
{
    public const int BadUsage = 2;

    /// <summary>The run script answers this code with the tour.</summary>
    public const int NoDisplay = 3;

    public int ExitCode { get; } = exitCode;
}
