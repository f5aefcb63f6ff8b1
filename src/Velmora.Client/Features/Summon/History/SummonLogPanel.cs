namespace Velmora.Client.Features.Summon.History;

/// <summary>The player's draws on one banner, as the server keeps them, newest first.</summary>
public sealed partial class SummonLogPanel : SessionScreen
{
    public const string Name = "SummonLog/SummonLogPanel";

    private TextLabel TitleText;
    private SceneObject NoLogTip;
    private SummonLogListUI LogList;

    /// <summary>Fetches the history first; a failed request opens nothing.</summary>
    public static void ShowPanel(GameSession inSession, SceneObject? inParent, CommodityStaticData inCommodity) =>
        inSession.AccountManager.SummonLogManager.QuerySummonLogContainer(
            inCommodity,
            () => Panels.Open<SummonLogPanel>(inParent, Name, panel => panel.SetData(inCommodity))
        );

    public void SetData(CommodityStaticData inCommodity)
    {
        var logs = Session.AccountManager.SummonLogManager.SummonLogContainer.LogList;
        NoLogTip.SetActivity(logs.Count == 0);
        LogList.SetData(logs);
        TitleText.SetTextValue(LocalizationText.GetFormat("UI_Recruit_RecruitingHistory", inCommodity.CommodityName));
    }

    public void OnClose() => SceneObject.SetActive(false);
}
