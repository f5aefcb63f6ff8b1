namespace Velmora.Game.Common.Settings;

/// <summary>Rows kept in the file "Setting/" + the class's name, as another source than the text tables.</summary>
public interface ITableSetting
{
    /// <summary>Hands each list of rows to its table.</summary>
    void InitStaticDatas();
}
