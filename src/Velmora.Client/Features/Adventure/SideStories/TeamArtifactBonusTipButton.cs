/*
 * Keeps the episode and team from the last SetData, shows a badge with the team's count of bonus
 * artifacts, and hands the same pair to TeamArtifactBonusTipPanel on a click.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>On the team editor of an event stage: how many of the event's bonus artifacts the team wears.</summary>
public sealed class TeamArtifactBonusTipButton : Component
{
    private SceneObject Tip;
    private TextLabel TipCount;

    public EpisodeStaticData? EpisodeStaticData { get; private set; }
    public TeamData? TeamData { get; private set; }

    public void SetData(EpisodeStaticData? inEpisode, TeamData? inTeam)
    {
        (EpisodeStaticData, TeamData) = (inEpisode, inTeam);
        // An episode without bonus artifacts hides the whole button, so the badge needs no update.
        var hasBonus = ArtifactDropBonus.BonusArtifactsOf(inEpisode).Count > 0;
        SceneObject.SetActive(hasBonus);
        if (!hasBonus)
            return;
        var count = ArtifactDropBonus.ArtifactRoleDataCount(inEpisode, inTeam);
        // A count of 0 hides the badge but leaves the button, and the panel can still be opened.
        Tip.SetActive(count > 0);
        TipCount.Text = $"{count}";
    }

    public void OnOpenTeamArtifactBonusTipPanel() =>
        TeamArtifactBonusTipPanel.ShowPanel(this.Session.LobbyTopCanvas, EpisodeStaticData, TeamData);

    [Template("Scene/TeamArtifactBonusTipButton")]
    static Node Build(TeamArtifactBonusTipButton ui) =>
        SmallButton("UI_ArtifactBonus_Button")
            .Named("ArtifactBonus")
            .OnClick(ui.OnOpenTeamArtifactBonusTipPanel)
            .Over(CountBadge().As(out ui.Tip).As(out ui.TipCount).Hidden());
}
