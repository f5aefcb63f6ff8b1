namespace Velmora.Tools.Curves;

/// <summary>A table too long to write by hand. Implementing this is all it takes to have <c>./run curves</c> write it.</summary>
public interface ICurve
{
    /// <summary>The table's file name, without folder or extension.</summary>
    string Table { get; }

    /// <summary>The column names, joined with '@'.</summary>
    string Header { get; }

    IEnumerable<object[]> Rows();
}
