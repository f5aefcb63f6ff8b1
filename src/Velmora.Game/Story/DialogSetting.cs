namespace Velmora.Game.Story;

/// <summary>Dialogue rows kept in a setting, as another source than the text table.</summary>
public sealed class DialogSetting : ITableSetting
{
    public const string Name = "Setting/DialogSetting";

    public List<DialogStaticData> DialogStaticDataList = [];

    public void InitStaticDatas() => DialogStaticData.InitStaticDatas(DialogStaticDataList);
}
