/*
 * Totals what a team's artifacts add to each bonus item and shows the totals above the inner
 * artifact panel. ShowPanel opens the screen and calls SetData, which stores the episode and team,
 * fills ArtifactBonusTipInfoPanel and then one row for each item ID. The IDs and rates are worked
 * out by ArtifactDropBonus from the stored pair, so the pair must be set before the rows are
 * filled.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>A team's total bonus to each favoured item, above the event's bonus artifacts. Filled once for each opening.</summary>
public sealed class TeamArtifactBonusTipPanel : SessionScreen
{
    public const string Name = "Scene/TeamArtifactBonusTipPanel";

    private ArtifactBonusTipInfoPanel ArtifactBonusTipInfoPanel;
    private SceneObject Tip,
        UnWearBonusArtifactTip;
    private ArtifactBonusItmeUI ArtifactBonusItmeUITemplate;

    public TeamData? TeamData { get; private set; }
    public List<ArtifactBonusItmeUI> ArtifactBonusItmeUIList { get; private set; } = [];

    private EpisodeStaticData? episode;

    /// <summary>
    /// Worked out anew on each read, as is ItemStaticIDList, so both follow the episode of the last
    /// SetData.
    /// </summary>
    public Dictionary<string, HashSet<string>> BonusItemIDArtifactIDsMap =>
        ArtifactDropBonus.BonusItemIDArtifactIDsMap(episode);
    public List<string> ItemStaticIDList => [.. BonusItemIDArtifactIDsMap.Keys];

    public static void ShowPanel(SceneObject? inParent, EpisodeStaticData? inEpisode, TeamData? inTeam) =>
        Panels.Open<TeamArtifactBonusTipPanel>(inParent, Name, panel => panel.SetData(inEpisode, inTeam));

    public float CalculateTotalRate(string inItemID) =>
        ArtifactDropBonus.CalculateTotalRate(episode, TeamData, inItemID);

    public void SetData(EpisodeStaticData? inEpisode, TeamData? inTeam)
    {
        (episode, TeamData) = (inEpisode, inTeam);
        ArtifactBonusTipInfoPanel.SetData(inEpisode, inTeam);
        // The inner panel supplies the count of worn artifacts, so this is read only after its
        // SetData above.
        var isWorn = ArtifactBonusTipInfoPanel.ArtifactRoleDataCount > 0;
        ArtifactBonusItmeUIList = ArtifactBonusItmeUITemplate.Fill(
            ItemStaticIDList,
            (row, itemID) => row.SetData(ArtifactBonusTipItemUI.OwnOrNone(itemID), CalculateTotalRate(itemID))
        );
        // With none worn the rows are filled but hidden, and the paragraph takes the place of the
        // heading.
        ArtifactBonusItmeUIList.ForEach(row => row.SceneObject.SetActive(isWorn));
        Tip.SetActive(isWorn);
        UnWearBonusArtifactTip.SetActive(!isWorn);
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(TeamArtifactBonusTipPanel ui) =>
        Dialog("UI_ArtifactBonus_Title", ui.OnClose, width: 1100, height: 860)
            .Column(
                Label("UI_ArtifactBonus_TeamTotal", Style.Strong.Muted).As(out ui.Tip),
                Paragraph("UI_ArtifactBonus_NoneWorn", Style.Body.Muted).As(out ui.UnWearBonusArtifactTip).Hidden(),
                Row(Use<ArtifactBonusItmeUI>().As(out ui.ArtifactBonusItmeUITemplate).Hidden()).Gap(Space.M),
                Divider(),
                Use<ArtifactBonusTipInfoPanel>().As(out ui.ArtifactBonusTipInfoPanel).Grow()
            );
}
