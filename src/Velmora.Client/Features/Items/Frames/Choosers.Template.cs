/*
 * Lays out two choosers of one shape: a side panel with the chosen entry's details, and the shared
 * grid from FrameChoices. Each Build puts the controls it makes into the screen's fields, where
 * the screen's own code finds them.
 */
namespace Velmora.Client.Features.Items.Frames;

public sealed partial class ChangeFramePanel
{
    [Template(Name)]
    static Node Build(ChangeFramePanel ui, PlayerInfoUI player)
    {
        // Kept on the screen because the portrait and the name label below belong to this one
        // component.
        ui.PlayerInfoUI = player;
        return Dialog("UI_Frame_Title", ui.OnClose, width: 1300, height: 820)
            .Add(
                Split(
                    Panel(440)
                        .Column(
                            player.Portrait(200).Self(EAlign.Center),
                            Label(Style.Title).Plain().Center().As(out player.Name),
                            Divider(),
                            Use(ItemIconUI.Detail).As(out ui.NowSelectItemIconUI)
                        ),
                    FrameChoices.Grid(out ui.ItemIconUITemplate)
                )
            );
    }
}

public sealed partial class BackgroundPanel
{
    /// <summary>
    /// NothingTip lies over the grid and starts hidden, so it must be switched on when there is
    /// nothing to list.
    /// </summary>
    [Template(Name)]
    static Node Build(BackgroundPanel ui) =>
        Dialog("UI_Background_Title", ui.OnClose, width: 1300, height: 820)
            .Add(
                Split(
                    Panel(440).Column(Use(ItemIconUI.Detail).As(out ui.NowSelectItemIconUI)),
                    FrameChoices
                        .Grid(out ui.ItemIconUITemplate)
                        .Over(EmptyState("UI_Background_None", EIcon.Map).As(out ui.NothingTip).Hidden())
                )
            );
}
