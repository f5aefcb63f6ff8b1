/*
 * Builds a tab with a row of small status icons and lights it according to what the row shows.
 * Chip creates the view with a hidden icon as the template, and SetData fills the row from that
 * template.
 */
namespace Velmora.Client.Features.Roles.Lists;

/// <summary>A filter's tab that shows the statuses chosen under it, and is lit while there are any.</summary>
public sealed class StatusFilterChip : Component
{
    private StatusIconUI IconTemplate;
    private ToggleButton ToggleButton;

    public static Node Chip(string inKey) =>
        Part<StatusFilterChip>(ui =>
            TabFace(inKey)
                .Pad(Space.M, 0)
                .With<ToggleButton>(toggle => ui.ToggleButton = toggle)
                .Add(
                    Row(Part<StatusIconUI>(icon => Picture(36).As(out icon.Icon)).As(out ui.IconTemplate).Hidden())
                        .Gap(2)
                )
        );

    /// <summary>
    /// One active icon is enough to light the tab. The toggle is set without an event, so that
    /// showing the state does not count as a press.
    /// </summary>
    public void SetData(IEnumerable<StatusStaticData> inStatuses) =>
        ToggleButton.SetSelectNoFireEvent(
            IconTemplate
                .Fill(inStatuses, (icon, status) => icon.SetData(status))
                .Exists(icon => icon.SceneObject.IsActive)
        );
}
