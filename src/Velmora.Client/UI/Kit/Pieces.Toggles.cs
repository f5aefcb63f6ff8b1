namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    /// <summary>A <see cref="ToggleButton"/> tab that unselects the others under its parent. Hear it with <c>.OnToggle</c>.</summary>
    public static Node ToggleTab(string? key = null, bool isSelected = false) =>
        TabFace(key).Toggling(isSelected, isExclusive: true);

    /// <summary>A <see cref="ToggleButton"/> in a tab's look that each click turns on or off, as in a filter.</summary>
    public static Node ToggleChip(string? key = null, bool isSelected = false) => TabFace(key).Toggling(isSelected);

    /// <summary>A <see cref="ToggleButton"/> in a switch's look, after its name if it has one.</summary>
    public static Node ToggleSwitch(string? key = null, bool isSelected = false)
    {
        var (on, off) = (SwitchOn(), SwitchOff());
        return SwitchRow(key, Overlay(off, on))
            .Height(Space.Control)
            .Pad(Space.XS, 0)
            .Toggling(isSelected)
            .With<ControlLook>(look => look.Moves = false)
            .With<ToggleButton>(toggle => (toggle.Select, toggle.NonSelect) = (on.SceneObject, off.SceneObject));
    }

    /// <summary>An icon that is lit while a <see cref="ToggleButton"/> is selected. Code sets that; a click does not.</summary>
    public static Node IconToggle(EIcon icon) =>
        IconButton(icon, EControlSound.Tab)
            .On(Surface.Control)
            .As(out Visual picture)
            .Named($"{icon}")
            .With<SelectionLook>(look => look.Content.Add(picture))
            .With<ToggleButton>(toggle => toggle._IsSelect = false);

    /// <summary>Makes any piece a <see cref="ToggleButton"/> that its own clicks operate.</summary>
    public static Node Toggling(this Node node, bool isSelected = false, bool isExclusive = false) =>
        node.Clickable(EControlSound.Tab)
            .With<ToggleButton>(toggle =>
            {
                toggle._IsSelect = isSelected;
                toggle.Get<Button>()!.Clicked.Bind(isExclusive ? toggle.ToggleWithCloseNeighbor : toggle.Toggle);
            });
}
