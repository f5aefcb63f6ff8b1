namespace Velmora.Tools.Lint;

/// <summary>One pass of <c>./run lint</c>. It runs with the tables and texts loaded.</summary>
public interface ILintCheck
{
    /// <summary>One line for each problem, naming the table and row or the address where it lies.</summary>
    IEnumerable<string> FindProblems();
}
