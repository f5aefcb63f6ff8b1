/*
 * Lays out the drama screen as a stack in which later children lie over earlier ones: backgrounds,
 * figures, a button across the whole screen, and then the caption, the tools and the speech box.
 * Build is the root and calls Caption and Controls for the corners. The nodes are handed to the
 * panel's fields through As, and the runtime code reads them from there.
 */
namespace Velmora.Client.Features.Story;

public sealed partial class DialogPanel
{
    /// <summary>
    /// The tap button lies over the figures but under the interface, so a tap on a tool reaches the
    /// tool and a tap elsewhere goes to OnNext. The role template stays hidden because
    /// MakeSlotsAndLayers only copies it.
    /// </summary>
    [Template(Name)]
    private static Node Build(DialogPanel ui) =>
        Box()
            .On(Surface.Solid)
            .Tint(Theme.Ink)
            // A drama over the lobby or a battle holds the tutorial's step back until it ends.
            .With<TutorialPauseControl>()
            .Over(
                Box().Fill().As(out ui.BGRoot),
                Box()
                    .Fill()
                    .Named("Roles")
                    .Over(Part<DialogRoleUI>(_ => Box()).As(out ui.DialogRoleUITemplate).Hidden()),
                Box()
                    .Fill()
                    .Blocking()
                    .With<Button>()
                    .OnClick(ui.OnNext)
                    .With<DoubleClickButtonListener>(taps => taps.onDoubleClick.Bind(ui.OnVideoNext)),
                Box()
                    .Fill()
                    .Over(
                        Caption(ui),
                        Controls(ui),
                        Use(DialogAreaControl.NormalName).As(out ui.NormalDialogAreaControl)
                    )
                    .As(out ui.UIRoot)
            )
            .Sorted(CanvasOrder.Drama);

    /// <summary>
    /// The pill is kept as SceneRoot apart from its label, since Init switches the whole of it off
    /// when a drama starts.
    /// </summary>
    private static Node Caption(DialogPanel ui) =>
        Pill(Icon(EIcon.Map, 30).Tint(Theme.Gold), Label(Style.Strong).As(out ui.Scene))
            .Height(Space.Control)
            .Pad(Space.L, 0)
            .At(EAnchor.TopLeft, Space.XL, Space.L)
            .Arrive(x: -Space.XL, y: 0)
            .As(out ui.SceneRoot);

    private static Node Controls(DialogPanel ui) =>
        Row(
                ToggleChip("UI_Dialog_Auto").Named("AutoPlay").As(out ui.AutoPlayToggle).OnToggle(ui.OnSetAutoPlayer),
                Tool(EIcon.Book, "UI_Dialog_Log").Named("Log").OnClick(ui.OnOpenLogPanel),
                Tool(EIcon.Eye, "UI_Dialog_Hide").Toggling().OnClick(ui.OnHideUI).As(out ui.AdmireToggle),
                Tool(EIcon.Skip, "UI_Dialog_Skip").OnClick(ui.OnSkip).Guarded()
            )
            .At(EAnchor.TopRight, Space.XL, Space.L)
            .Into(ui.NeedHideUIObjectList);

    /// <summary>
    /// Gives only the look and the clickable surface. Each caller chains its own handler, which is
    /// how the hide tool can also be a toggle.
    /// </summary>
    private static Node Tool(EIcon icon, string key) =>
        Row(Icon(icon, 30), Label(key, Style.Strong))
            .Height(Space.Control)
            .Pad(Space.M, 0)
            .On(Surface.Control)
            .Clickable();
}
