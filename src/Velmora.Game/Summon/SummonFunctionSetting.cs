namespace Velmora.Game.Summon;

/// <summary>Which roles and artifacts a summon lets the player pick, and how many.</summary>
public sealed class SummonFunctionSetting
{
    public string RoleDropID = "";
    public string ArtifactDropID = "";
    public int MaxSelectCount = CommodityStaticData.MaxSelectRoleCount;

    public static List<SummonFunctionSetting> CreateSummonFunctionSettings(List<string> inJsonTexts) =>
        StaticDataHelper.LoadJsonDataList<SummonFunctionSetting>(inJsonTexts);

    public static List<SummonFunctionSetting> GetSummonFunctionSettings(PropertySetting inProperties) =>
        CreateSummonFunctionSettings(inProperties.GetStringList(EProperty.SummonInfo));
}
