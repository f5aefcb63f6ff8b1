/*
 * Shows lists of roles and artifacts in a dialog that is hidden on closing, not destroyed.
 * ShowPanel asks for the component by name, and its callback switches it on and hands both lists
 * to SetData, which fills one view for each item.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>What a pick-up guarantees: its Warden and its artifact.</summary>
public sealed partial class SummonGuaranteedInfoPanel : SessionScreen
{
    /// <summary>
    /// Loading and the template attribute share this name, so they cannot drift apart.
    /// </summary>
    public const string Name = "Store/SummonGuaranteedInfoPanel";

    /// <summary>
    /// Both are built hidden, as patterns for the views that Fill makes.
    /// </summary>
    private RoleIconUI RoleIconUITemplate;
    private ArtifactInfoUI ArtifactInfoUITemplate;

    /// <summary>Opens over the banner with no loading cover of its own.</summary>
    public static void ShowPanel(SceneObject? inParent, List<RoleData> inRoles, List<ArtifactData> inArtifacts) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<SummonGuaranteedInfoPanel>(
            inParent,
            Name,
            panel =>
            {
                // OnClose leaves the panel inactive, so a panel that is opened again must be
                // switched on here.
                panel.SceneObject.SetActive(true);
                panel.SetData(inRoles, inArtifacts);
            }
        );

    public void SetData(List<RoleData> inRoles, List<ArtifactData> inArtifacts)
    {
        RoleIconUITemplate.Fill(inRoles, (icon, role) => icon.SetData(role));
        ArtifactInfoUITemplate.Fill(inArtifacts, (view, artifact) => view.SetData(artifact));
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(SummonGuaranteedInfoPanel ui) =>
        Dialog("UI_Recruit_GuaranteedList", ui.OnClose, width: 760)
            .Add(
                Paragraph("UI_Recruit_GuaranteedListTip").Center(),
                Row(
                        Use(RoleIconUI.Tall).As(out ui.RoleIconUITemplate).Hidden(),
                        Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUITemplate).Hidden()
                    )
                    .Gap(Space.XL)
                    .Center()
            );
}
