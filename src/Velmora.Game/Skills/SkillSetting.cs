namespace Velmora.Game.Skills;

/// <summary>Skill rows kept in a setting, as another source than the text tables.</summary>
public sealed class SkillSetting : ITableSetting
{
    public const string Name = "Setting/SkillSetting";

    public List<SkillStaticData> SkillStaticDataList = [];
    public List<SkillLevelStaticData> SkillLevelStaticDataList = [];

    public void InitStaticDatas()
    {
        SkillStaticData.InitStaticDatas(SkillStaticDataList);
        SkillLevelStaticData.InitStaticDatas(SkillLevelStaticDataList);
    }
}
