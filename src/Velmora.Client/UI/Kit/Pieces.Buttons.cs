namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    private static readonly Style ButtonText = Style.Heading with { Size = 28 };

    /// <summary>The gold button: one to a screen, for what the player came to do. Without a key, code sets its text.</summary>
    public static Node PrimaryButton(string? key = null) =>
        TextButton(key, Surface.Primary, ButtonText.OnGold, EControlSound.Confirm);

    public static Node SecondaryButton(string? key = null) =>
        TextButton(key, Surface.Secondary, ButtonText, EControlSound.Click);

    /// <summary>For what cannot be undone.</summary>
    public static Node DangerButton(string? key = null) =>
        TextButton(key, Surface.Danger, ButtonText, EControlSound.Click);

    /// <summary>For the rows of a list and the corners of a panel.</summary>
    public static Node SmallButton(string? key = null) =>
        TextButton(key, Surface.Secondary, Style.Strong, EControlSound.Click)
            .Height(Space.Control)
            .AtLeast(120)
            .Pad(Space.M, 0);

    /// <summary>A bare icon; add <c>.On(Surface.Control)</c> for a face.</summary>
    public static Node IconButton(EIcon icon, EControlSound sound = EControlSound.Click)
    {
        var picture = Icon(icon);
        return Box(Space.Control, Space.Control).Clickable(sound).Over(picture).StandingFor(picture);
    }

    /// <summary>An icon over its name, as in the lobby's menus.</summary>
    public static Node MenuButton(EIcon icon, string key) =>
        Box(height: 114)
            .AtLeast(114)
            .On(Surface.Control)
            .Clickable()
            .Pad(Space.XS)
            .Gap(Space.XS)
            .Column(Icon(icon, 52), Label(key, Style.Small))
            .Center();

    /// <summary>
    /// A menu button with a line under its name, such as the time left of what it opens: it stays within the button,
    /// where a tag on its edge would lie over its neighbours.
    /// </summary>
    public static Node MenuButton(EIcon icon, string key, Node note) =>
        Box(height: 114)
            .AtLeast(114)
            .On(Surface.Control)
            .Clickable()
            .Pad(Space.XS)
            .Gap(2)
            .Column(Icon(icon, 40), Label(key, Style.Small), note)
            .Center();

    /// <summary>The face of a list's order-and-filter button: the order's name, the filter icon, and a mark while a filter is on.</summary>
    public static Node FilterButtonFace(out TextLabel orderName, out SceneObject filterOn) =>
        Box(220, Space.Control)
            .On(Surface.Control)
            .Pad(Space.M, 0)
            .Row(
                Label(Style.Strong).As(out orderName, "NowSettingText").Grow(),
                Icon(EIcon.Filter, 30).Tint(Theme.Gold)
            )
            .Over(Badge().On(Tone.Accent.Pill).As(out filterOn, "Selected").Hidden());

    /// <summary>A row of tabs, each named for the end of its key, with the first chosen. Bind it as a <see cref="ToggleGroup"/>.</summary>
    public static Node Tabs(params IEnumerable<string> keys) => Row(TabsFor(keys)).With<ToggleGroup>();

    public static Node SideTabs(params IEnumerable<string> keys) =>
        Column(TabsFor(keys)).Width(280).With<ToggleGroup>();

    /// <summary>A toggle; among the children of a <see cref="ToggleGroup"/> it excludes the others.</summary>
    public static Node Tab(string? key = null) => TabFace(key).Operated<Toggle>(EControlSound.Tab);

    /// <summary>A tab's look alone, for a control that tells its <see cref="SelectionLook"/> itself.</summary>
    public static Node TabFace(string? key = null) => TabFace(key, Style.Strong, Space.Control);

    /// <summary>A tab in the height and type of the buttons, for a column where tabs stand among buttons.</summary>
    public static Node ButtonTab(string? key = null, bool isSelected = false) =>
        TabFace(key, ButtonText, Space.Button).Toggling(isSelected, isExclusive: true);

    private static Node TabFace(string? key, Style style, float height) =>
        Box(height: height)
            .AtLeast(112)
            .On(Surface.Control)
            .Pad(Space.L, 0)
            .Row(Caption(key, style).As(out Visual label).Named("Label"))
            .Center()
            .With<SelectionLook>(look => look.Content.Add(label));

    /// <summary>A round toggle for a filter.</summary>
    public static Node Chip(string? key = null) =>
        Tab(key)
            .On(Surface.Pill)
            .With<SelectionLook>(look =>
                (look.OnShape, look.OffShape, look.OnColor) = (Tone.Accent.Pill, Surface.Pill, Theme.Ink)
            );

    private static IEnumerable<Node> TabsFor(IEnumerable<string> keys) =>
        keys.Select(key => Tab(key).Named(key[(key.LastIndexOf('_') + 1)..]))
            .Select((tab, index) => index == 0 ? tab.Checked() : tab);

    private static Node TextButton(string? key, Shape surface, Style style, EControlSound sound) =>
        Box(height: Space.Button)
            .AtLeast(200)
            .On(surface)
            .Clickable(sound)
            .Pad(Space.L, 0)
            .Row(Caption(key, style))
            .Center();
}
