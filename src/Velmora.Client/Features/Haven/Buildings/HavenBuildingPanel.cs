/*
 * Opens over the lobby with a list of buildings and fills a row with one card for each. ShowPanel
 * passes the list to Init, and the row calls OnBuildItemUIDisplay to draw a card.
 */
namespace Velmora.Client.Features.Haven.Buildings;

/// <summary>A facility's three buildings: what each gives now, and what its next level gives and needs.</summary>
public sealed partial class HavenBuildingPanel : SessionScreen
{
    public const string Name = "Haven/HavenBuildingPanel";

    private CenterScrollRect BuildItemUIList;
    private List<HavenBuildingData> BuildingDatas = [];

    public static void ShowPanel(List<HavenBuildingData> inBuildingList) =>
        Panels.Open<HavenBuildingPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.Init(inBuildingList),
            inIsCovered: false
        );

    public void Init(List<HavenBuildingData> inBuildingList)
    {
        BuildingDatas = inBuildingList;
        // The row supplies both card and building, so a reused card is drawn afresh by its Init.
        BuildItemUIList.Fill(
            BuildingDatas,
            (HavenBuildItemUI card, HavenBuildingData building) => OnBuildItemUIDisplay(card, building)
        );
    }

    public static void OnBuildItemUIDisplay(HavenBuildItemUI inCard, HavenBuildingData inBuilding) =>
        inCard.Init(inBuilding);

    /// <summary>
    /// Only hides the screen; its list and cards are left as they are.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);
}
