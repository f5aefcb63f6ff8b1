/*
 * Lists an event episode's bonus artifacts in a scrolling column, one row for each. SetData stores
 * the episode and team, then fills the rows from a hidden template, and ArtifactDropBonus supplies
 * both the artifacts and their wearers.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>The bonus artifacts of an event episode, each with its wearer in a team when one is given.</summary>
public sealed class ArtifactBonusTipInfoPanel : Component
{
    private ArtifactBonusTipItemUI ArtifactInfoUITemplate;

    public EpisodeStaticData? EpisodeStaticData { get; private set; }
    public TeamData? TeamData { get; private set; }
    public List<ArtifactBonusTipItemUI> ArtifactInfoUIList { get; private set; } = [];

    /// <summary>
    /// Worked out from EpisodeStaticData on each read, so SetData must store the episode before it
    /// fills the rows.
    /// </summary>
    public List<SceneServerStatusInfo> SceneServerStatusInfoList =>
        ArtifactDropBonus.BonusArtifactsOf(EpisodeStaticData);
    public int ArtifactRoleDataCount => ArtifactDropBonus.ArtifactRoleDataCount(EpisodeStaticData, TeamData);

    public static RoleData CheckArtifactRoleData(TeamData? inTeam, string inArtifactID) =>
        ArtifactDropBonus.CheckArtifactRoleData(inTeam, inArtifactID);

    public void SetData(EpisodeStaticData? inEpisode, TeamData? inTeam)
    {
        (EpisodeStaticData, TeamData) = (inEpisode, inTeam);
        ArtifactInfoUIList = ArtifactInfoUITemplate.Fill(
            SceneServerStatusInfoList,
            (row, info) =>
            {
                // No team means a plain listing; with a team, each row also gets the role found
                // for its artifact and shows whether it is worn.
                if (inTeam is null)
                    row.SetData(info);
                else
                    row.SetData(info, CheckArtifactRoleData(inTeam, info.ID));
            }
        );
    }

    [Template("Scene/ArtifactBonusTipInfoPanel")]
    static Node Build(ArtifactBonusTipInfoPanel ui) =>
        ScrollList(Use<ArtifactBonusTipItemUI>().As(out ui.ArtifactInfoUITemplate).Hidden()).Gap(Space.S);
}
