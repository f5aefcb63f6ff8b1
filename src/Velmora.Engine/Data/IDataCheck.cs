namespace Velmora.Engine.Data;

/// <summary>Something that can tell, once a data file has filled it, whether its fields make sense together.</summary>
public interface IDataCheck
{
    /// <summary>Throws a <see cref="FormatException"/> that says what is wrong; the reader adds where.</summary>
    void CheckData();
}
