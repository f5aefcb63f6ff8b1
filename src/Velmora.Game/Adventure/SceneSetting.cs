/*
 * Holds the rows of four adventure tables as plain lists and hands each list to its own row type,
 * through which the rows are then looked up; fill the lists before InitStaticDatas is called.
 */
namespace Velmora.Game.Adventure;

/// <summary>The adventure tables, kept in a setting.</summary>
public sealed class SceneSetting : ITableSetting
{
    public const string Name = "Setting/SceneSetting";

    public List<EpisodeStaticData> EpisodeStaticDataList = [];
    public List<ChapterStaticData> ChapterStaticDataList = [];
    public List<SceneStaticData> SceneStaticDataList = [];
    public List<FantasyStaticData> FantasyStaticDataList = [];

    public void InitStaticDatas()
    {
        EpisodeStaticData.InitStaticDatas(EpisodeStaticDataList);
        ChapterStaticData.InitStaticDatas(ChapterStaticDataList);
        SceneStaticData.InitStaticDatas(SceneStaticDataList);
        FantasyStaticData.InitStaticDatas(FantasyStaticDataList);
    }
}
