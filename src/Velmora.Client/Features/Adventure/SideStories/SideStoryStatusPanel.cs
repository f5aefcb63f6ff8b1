/*
 * Gathers the role status rules of the given scenes, merges them into one list, and shows each
 * through a SideStoryStatusInfoUI filled from the hidden template that Build sets up.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>The festival stages' rules for their featured Wardens, the main rule last.</summary>
public sealed class SideStoryStatusPanel : Component
{
    private SideStoryStatusInfoUI StatusInfoUITemplate;

    public List<SceneStaticData> SceneStaticDataList { get; private set; } = [];
    public List<SideStoryStatusInfoUI> StatusInfoUIList { get; private set; } = [];

    public void SetData(List<SceneStaticData> inScenes)
    {
        SceneStaticDataList = inScenes;
        var rules = SceneRoleStatusInfo.MergeForDisplay(inScenes.SelectMany(scene => scene.RoleStatusInfoList));
        // With no rules the whole panel hides, heading included. Fill still runs then, so
        // StatusInfoUIList is replaced as well.
        SceneObject.SetActive(rules.Count > 0);
        StatusInfoUIList = StatusInfoUITemplate.Fill(rules, (row, rule) => row.SetData(rule));
    }

    [Template("Scene/SideStoryStatusPanel")]
    static Node Build(SideStoryStatusPanel ui) =>
        Column(
                Label("UI_SideStory_WardenBonus", Style.Strong.Muted),
                Column(Use<SideStoryStatusInfoUI>().As(out ui.StatusInfoUITemplate).Hidden()).Gap(Space.S)
            )
            .Gap(Space.S);
}
