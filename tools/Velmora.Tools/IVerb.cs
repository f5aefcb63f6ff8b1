namespace Velmora.Tools;

/// <summary>One developers' verb of <c>./run</c>. Implementing this is all it takes to add one.</summary>
public interface IVerb
{
    /// <summary>The verb's name followed by its arguments, such as "fuzz BATTLES".</summary>
    string Usage { get; }

    /// <summary>Returns the exit code; throws <see cref="UsageException"/> when the arguments are wrong.</summary>
    int Run(string[] args);
}
