namespace Velmora.Client.Tests;

/// <summary>A feature's rows of <see cref="OperationTests"/>.</summary>
public interface IOperationCases
{
    IEnumerable<Operation> Operations { get; }
}
