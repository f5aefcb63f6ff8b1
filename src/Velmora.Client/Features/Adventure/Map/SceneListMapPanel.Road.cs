/*
 * Fills the road of the shown chapter, one cell for each scene group and one beacon for each lane
 * of a cell. InitGroups has to run before ShowRoad, which takes the column width, the cell count
 * and the starting cell from SceneLevelGroups. The list then draws its cells through
 * SceneUIItemDisplay, which binds scenes to beacons and marks the one that matches NowSelectScene.
 * OnShowNewOpenSceneEffect finds a bound beacon by scene ID and acts on it.
 */
namespace Velmora.Client.Features.Adventure.Map;

public sealed partial class SceneListMapPanel
{
    /// <summary>Goes to the beacon that a first win has opened, and lets it flare.</summary>
    public static void OnShowNewOpenSceneEffect(SceneStaticData? inNext, SceneStaticData? inNow)
    {
        // Without a lobby root or a map the lookup gives null, and the method ends quietly.
        var map = LobbyStageControl.LobbyUIRoot?.GetInChildren<SceneListMapPanel>(includeInactive: true);
        if (inNext is null || inNow is null || map?.NodeOf(inNext) is not { } node)
            return;
        node.OnClickOnGoBtn();
        node.ShowEffect();
    }

    public void InitGroups(List<SceneStaticData> inScenes) => SceneLevelGroups = SceneLevelGroup.Arrange(inScenes);

    public void SceneUIItemDisplay(SceneObject inCell, int inIndex)
    {
        var scenes = SceneLevelGroups[inIndex].Scenes;
        // The index of a beacon in its cell is its lane, because Road builds the beacons in lane
        // order.
        foreach (var (position, node) in inCell.GetAllInChildren<SceneUIItem>(includeInactive: true).Index())
        {
            // A lane that no scene of the group claims is hidden, as cells have a beacon for every
            // lane.
            var row = scenes.Find(scene => scene.MapPosition == position);
            node.SetActivity(row is not null);
            if (row is null)
                continue;
            (node.SceneObject.Name, node.SceneData) = (row.ID, row.Record);
            // Over the highest lanes the heading and the star box stand; no beacon lies under those lanes' stars.
            node.PlaceGuide(
                isCrowdedAbove: position <= HighLane || scenes.Exists(scene => scene.MapPosition < position),
                isCrowdedBelow: scenes.Exists(scene => scene.MapPosition > position),
                isOnLowestLane: position == Lanes - 1
            );
            ShowSceneUISelectEffect(node);
        }
    }

    public void ShowSceneUISelectEffect(SceneUIItem inNode)
    {
        var isSelected = inNode.SceneData?.StaticID == NowSelectScene?.StaticID;
        // Effects are closed first, so a beacon that has lost the selection goes dark.
        inNode.CloseAllSelectEffect();
        inNode.SelectTip.SetActivity(isSelected);
        inNode.RefreshTag();
        if (isSelected)
            inNode.ShowSelectEffect();
    }

    private SceneUIItem? NodeOf(SceneStaticData row) =>
        SceneUIList
            .ObjectList.SelectMany(cell => cell.GetAllInChildren<SceneUIItem>(includeInactive: true))
            .FirstOrDefault(node => node.SceneData?.StaticID == row.ID);

    private void ShowRoad()
    {
        // A short road spreads over the screen, and one that is too long for it scrolls.
        var grid = SceneUIList.ListLayout;
        // With 5 groups a column is 1780 / 5 = 356 wide; with 12 it would be about 148, so 170 is
        // used and the road grows to 2040. The inner Max keeps an empty chapter from dividing by
        // zero.
        grid.CellSize = grid.CellSize with
        {
            X = Math.Max(NarrowestColumn, RoadWidth / Math.Max(1, SceneLevelGroups.Count)),
        };
        SceneUIList.ItemDisplayAction = SceneUIItemDisplay;
        SceneUIList.totalCount = SceneLevelGroups.Count;
        // FindIndex gives -1 when no group holds the selected scene, and the road then starts at
        // its first cell.
        SceneUIList.RefillCells(
            Math.Max(0, SceneLevelGroups.FindIndex(group => group.ContainSceneID(NowSelectScene?.StaticID)))
        );
        AllSceneUIItems = SceneUIList.GetAllInChildren<SceneUIItem>(includeInactive: true);
    }
}
