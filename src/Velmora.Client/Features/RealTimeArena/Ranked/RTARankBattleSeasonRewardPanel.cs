/*
 * Opens a dialog on the lobby's top canvas and fills its list from the table of ranked levels, one
 * row for each, through a hidden template row.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>What each ranked level pays at the season's end and on first reaching it, the highest level first.</summary>
public sealed class RTARankBattleSeasonRewardPanel : SessionScreen
{
    public const string Name = "RTA/RTARankBattleSeasonRewardPanel";

    private RTARankBattleSeasonRewardUI RTARankBattleSeasonRewardUITemplate;
    private List<RTARankBattleSeasonRewardUI> RewardUIs = [];

    public static void ShowPanel() =>
        Panels.Open<RTARankBattleSeasonRewardPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Refresh());

    public void Refresh()
    {
        // The template only serves to make rows, so it must not show as an empty one itself.
        RTARankBattleSeasonRewardUITemplate.SetActivity(false);
        // Sorted by level downwards: levels 1, 2 and 3 are listed as 3, 2, 1.
        RewardUIs = RTARankBattleSeasonRewardUITemplate.Fill(
            RTALVStaticData.StaticDataMap.Values.OrderByDescending(level => level.LV),
            (row, level) => row.SetData(level)
        );
    }

    /// <summary>
    /// Only deactivates the dialog's object; the rows are not cleared.
    /// </summary>
    public void Close() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(RTARankBattleSeasonRewardPanel ui) =>
        Dialog("UI_RTA_SeasonRewards", ui.Close, width: 1400, height: 900)
            .Column(
                ScrollList(Use<RTARankBattleSeasonRewardUI>().As(out ui.RTARankBattleSeasonRewardUITemplate).Hidden())
                    .Gap(Space.S)
                    .Grow()
            );
}
