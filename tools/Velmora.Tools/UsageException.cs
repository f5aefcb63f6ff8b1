namespace Velmora.Tools;

/// <summary>A verb was given arguments that it does not understand.</summary>
public sealed class UsageException(string message) : Exception(message);
