/*
 * Fills a row of tabs from a hidden template and marks the tab of the current preset. For a
 * preset, TeamPanel calls SetData and then SetNowTeamSetting on each rebuild. A pressed tab goes
 * through OnToggle to Callback, which TeamPanel answers by rebuilding itself for that preset.
 */
namespace Velmora.Client.Features.Teams;

/// <summary>The player's presets, as tabs.</summary>
public sealed class TeamListUI : Component
{
    private TeamItemUI TeamUITemplate;
    private List<TeamItemUI> TeamUIList = [];
    private BattleTeamSettingContainer? TeamSettingContainer;
    public Action<BattleTeamSetting>? Callback;

    /// <summary>
    /// ID of the preset last scrolled to. While it matches, further calls only set the marks, so a
    /// rebuild for the same preset does not undo the player's own scrolling.
    /// </summary>
    private string? revealedID;

    public void SetData(BattleTeamSettingContainer inContainer)
    {
        TeamSettingContainer = inContainer;
        TeamUIList = TeamUITemplate.Fill(
            inContainer.Settings,
            (item, preset) =>
            {
                item.SetData(preset);
                item.ToggleButton.SetSelectNoFireEvent(false);
            }
        );
    }

    public void SetNowTeamSetting(BattleTeamSetting inSetting)
    {
        TeamUIList.ForEach(item => item.ToggleButton.SetSelectNoFireEvent(item.Setting?.ID == inSetting.ID));
        if (revealedID == inSetting.ID || TeamUIList.Find(item => item.ToggleButton.IsSelect) is not { } chosen)
            return;
        // Reached only with a matching tab, so an ID without one is tried again next time. Layout
        // runs before Reveal because SetData may just have filled the tabs.
        revealedID = inSetting.ID;
        SceneObject.LayOutNow();
        Get<ScrollView>()?.Reveal(chosen.SceneObject);
    }

    public void OnToggle(TeamItemUI inItem)
    {
        // Neighbours are unmarked before Callback runs, as its handler may refill this whole list.
        ToggleButton.ProcessNeighborToggleUnSelect(inItem.ToggleButton);
        if (inItem.Setting is { } preset)
            Callback?.Invoke(preset);
    }

    [Template("Team/TeamListUI")]
    static Node Build(TeamListUI ui) =>
        ScrollRow(Part<TeamItemUI>(item => Preset(ui, item)).As(out ui.TeamUITemplate).Hidden()).Height(Space.Control);

    static Node Preset(TeamListUI ui, TeamItemUI item) =>
        TabFace()
            .Named("Preset")
            .Plain()
            .As(out item.Name)
            .Set<TextLabel>(name => name.SceneObject.MaxSize = new(260, Space.Control))
            .Pad(Space.M, 0)
            .Gap(0)
            .Add(
                IconButton(EIcon.Edit)
                    .Tint(Theme.OnGold)
                    .Named("Rename")
                    .OnClick(item.OnReName)
                    .Guarded()
                    .As(out SceneObject rename)
            )
            .With<ToggleButton>(toggle => (item.ToggleButton, toggle.Select) = (toggle, rename))
            .OnClick(ui.OnToggle, item);
}
