namespace Velmora.Game.Tutorial;

/// <summary>Help book and tutorial rows kept in a setting, as another source than the text tables.</summary>
public sealed class GuideDocumentSetting : ITableSetting
{
    public const string Name = "Setting/GuideDocumentSetting";

    public List<GuideDocumentStaticData> GuideDocumentStaticDataList = [];
    public List<GuidePageStaticData> GuidePageStaticDataList = [];
    public List<TutorialStaticData> TutorialStaticDataList = [];
    public List<TutorialStepStaticData> TutorialStepStaticDataList = [];

    public void InitStaticDatas()
    {
        GuideDocumentStaticData.InitStaticDatas(GuideDocumentStaticDataList);
        GuidePageStaticData.InitStaticDatas(GuidePageStaticDataList);
        TutorialStaticData.InitStaticDatas(TutorialStaticDataList);
        TutorialStepStaticData.InitStaticDatas(TutorialStepStaticDataList);
    }
}
