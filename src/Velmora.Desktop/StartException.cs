namespace Velmora.Desktop;

/// <summary>The game cannot start, for a reason that the player can understand and mend.</summary>
internal sealed class StartException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
