/*
 * Builds the face of one sort key and fills the fields that the rest of the class works with. A
 * click goes to OnClick, which sets the direction and then switches the toggle on. The toggle's
 * own change signal goes to OnChangeValue, which shows the arrows only while the key is on.
 */
namespace Velmora.Client.UI.Toggles;

public sealed partial class SortToggle
{
    [Template("UI/SortToggle")]
    private static Node Build(SortToggle ui) =>
        TabFace()
            .OnClick(ui.OnClick)
            .Clickable(EControlSound.Tab)
            .As(out ui.Name)
            .With<Toggle>(state =>
            {
                // The button takes the clicks, since a second one turns the order round instead of switching off.
                (ui.Toggle, state.Interactable) = (state, false);
                state.Changed.Bind(ui.OnChangeValue);
            })
            .Add(
                Overlay(
                        Direction(EIcon.Up).As(out ui.AscensionToggle),
                        Direction(EIcon.Down).As(out ui.DescensionToggle)
                    )
                    .With<AlphaGroup>(group => group.CatchesPointer = false)
                    .As(out ui.AscensionGroup)
                    .Hidden()
            );

    /// <summary>
    /// Not interactable, so a direction changes only through SetAscension, which gives the two
    /// toggles opposite values.
    /// </summary>
    private static Node Direction(EIcon icon) =>
        Overlay(Icon(icon, 28).Tint(Theme.OnGold).As(out SceneObject arrow).Hidden())
            .With<Toggle>(state => (state.ShownWhenOn, state.Interactable) = (arrow, false));
}
