/*
 * Shows one team of an analysis as a row of role icons with its wins, losses and win rate. SetData
 * splits the team's ID into role IDs, makes role data of them, fills the icons from the template
 * that Build hides, and writes the figures.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>One team of an analysis, and how it has fared.</summary>
public sealed class RoleTeamAnalysisUIItem : Component
{
    private RoleIconUI RoleIconUITemplate;
    private TextLabel WinCountText,
        LoseCountText,
        WinRateText;
    private List<RoleIconUI> RoleIconList = [];
    private List<RoleData?> RoleList = [];
    private RoleTeamAnalysisInfo? RoleTeamAnalysisInfo;

    public void SetData(RoleTeamAnalysisInfo inInfo)
    {
        RoleTeamAnalysisInfo = inInfo;
        // The record holds role IDs and no role data, so data is created from each ID just to give
        // its icon something to show.
        RoleList = RoleTeamAnalysisInfo
            .GetRoleIDsByTeamRolesID(inInfo.Team1)
            .ConvertAll(id => RoleData.CreateRoleData(id, 1, ""));
        RoleIconList = RoleIconUITemplate.Fill(RoleList, (icon, role) => icon.SetData(role));
        WinCountText.Text = $"{inInfo.Count}";
        LoseCountText.Text = $"{inInfo.LossCount}";
        // P1 multiplies by a hundred and keeps one decimal, so a WinRate of 0.625 reads as 62.5
        // per cent.
        WinRateText.Text = inInfo.WinRate.ToString("P1", StaticDataHelper.Culture);
        // The label's parent is the column built by Tally, so the caption hides along with its
        // number.
        LoseCountText.SetParentActivity(inInfo.Team2 != "");
        WinRateText.SetParentActivity(inInfo.Team2 != "");
    }

    [Template("RoleAnalysis/RoleTeamAnalysisUIItem")]
    static Node Build(RoleTeamAnalysisUIItem ui) =>
        Card()
            .Row(
                ScrollRow(
                        Use(RoleIconUI.Small)
                            .Set<RoleIconUI>(icon => icon.IsShowTips = true)
                            .As(out ui.RoleIconUITemplate)
                            .Hidden()
                    )
                    .Height(TileSide)
                    .Grow(),
                Tally("UI_Analysis_Wins", Label(Style.Heading.Gain).As(out ui.WinCountText)),
                Tally("UI_Analysis_Losses", Label(Style.Heading.Danger).As(out ui.LoseCountText)),
                Tally("UI_Analysis_WinRate", Label(Style.Heading.Gold).As(out ui.WinRateText))
            );

    /// <summary>
    /// The value must stay a direct child of this column, because SetData hides a tally through its
    /// label's parent.
    /// </summary>
    static Node Tally(string key, Node value) => Column(value, Label(key, Style.Caption)).Width(120).Gap(0).Center();
}
