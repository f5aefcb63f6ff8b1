/*
 * Builds the settings dialog: a column with four tabs and two clocks, beside a box in which the
 * pages lie over one another. Each tab is tied to the scene object of its page, and the labels for
 * the times go to the panel's fields.
 */
namespace Velmora.Client.Features.Settings;

public sealed partial class PlayerSettingPanel
{
    [Template(Name)]
    private static Node Build(PlayerSettingPanel ui)
    {
        // Made before the dialog, because each tab needs the scene object of its page. Only the
        // first page is left unhidden.
        Node[] pages =
        [
            Use<GameSettingPanel>(),
            Use<SoundSettingPanel>().Hidden(),
            ScrollList(
                    Use<SafeModeSettingButton>(),
                    Label("UI_Setting_Languages", Style.Heading),
                    Use<LocalizationSettingPanel>()
                )
                .Gap(Space.M)
                .Hidden(),
            Use<AccountSettingPanel>().Hidden(),
        ];
        return Dialog("UI_Setting_Title", ui.OnClose, width: 1440, height: 720)
            .Add(
                Split(
                    Column(
                            PageTab("Display", pages[0]).As(out ui.DefaultToggle),
                            PageTab("Sound", pages[1]),
                            PageTab("General", pages[2]),
                            PageTab("Account", pages[3]),
                            Spacer(),
                            Label(Style.Strong).As(out ui.ServerTime).Center(),
                            Label(Style.Caption).As(out ui.UtcTime).Center()
                        )
                        .Width(260),
                    Box().Grow().Over(pages.Select(page => page.Fill()))
                )
            );
    }

    /// <summary>
    /// The tab starts selected if its page is active, so the display page is the one shown at
    /// first. The name also ends the text key: Sound gives UI_Setting_Sound.
    /// </summary>
    private static Node PageTab(string name, Node page) =>
        ToggleTab("UI_Setting_" + name, page.SceneObject.IsActive)
            .Height(Space.Button)
            .Named(name)
            .Set<ToggleButton>(tab => tab.Select = page.SceneObject);
}
