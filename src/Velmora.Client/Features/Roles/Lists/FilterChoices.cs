namespace Velmora.Client.Features.Roles.Lists;

/// <summary>A row of filter toggles over a set: one for each value, and one more that empties the set.</summary>
public static class FilterChoices
{
    /// <summary>The toggles beside the "all" toggle that are named for a value.</summary>
    public static Dictionary<ToggleButton, T> MapByName<T>(ToggleButton inAll)
        where T : struct, Enum =>
        inAll
            .SceneObject.Parent!.GetAllInChildren<ToggleButton>(includeInactive: true)
            .Where(toggle => toggle != inAll && Enum.IsDefined(typeof(T), toggle.SceneObject.Name))
            .ToDictionary(toggle => toggle, toggle => Enum.Parse<T>(toggle.SceneObject.Name));

    public static void Press<T>(this Dictionary<ToggleButton, T> inMap, ToggleButton inToggle, HashSet<T> inChosen)
    {
        if (!inMap.TryGetValue(inToggle, out var value))
            inChosen.Clear();
        else if (!inChosen.Remove(value))
            inChosen.Add(value);
    }

    public static void Show<T>(this Dictionary<ToggleButton, T> inMap, ToggleButton inAll, HashSet<T> inChosen)
    {
        inAll.SetSelectNoFireEvent(inChosen.Count == 0);
        foreach (var (toggle, value) in inMap)
            toggle.SetSelectNoFireEvent(inChosen.Contains(value));
    }

    /// <summary>One line of a filter dialog: its name on the left, its choices beside it.</summary>
    public static Node FilterLine(string key, Node choices) =>
        Row(Label(key, Style.Body.Muted).Width(130), choices.Grow());

    /// <summary>A toggle for one order of a list, added to the dialog's list of order toggles.</summary>
    public static Node OrderToggle(List<SortToggle> list, ESortType order, Action onClick) =>
        Use<SortToggle>()
            .Pad(Space.S, 0)
            .Grow()
            .Set<SortToggle>(sort => sort.TypeName = $"{order}")
            .Named($"By{order}")
            .Into(list, "SortUIList")
            .OnClick(onClick);

    public static Node AllChip() => ToggleChip("UI_RoleFilter_All").Named("All");

    /// <summary>An element's disc, ringed while it is chosen.</summary>
    public static IEnumerable<Node> ElementChips(Action<ToggleButton> inOnToggle) =>
        (
            (RoleElement[])[RoleElement.Fire, RoleElement.Ice, RoleElement.Earth, RoleElement.Light, RoleElement.Dark]
        ).Select(element =>
            Box(Space.Control, Space.Control)
                .Over(
                    Emblem(Enum.Parse<EIcon>($"{element}"), element.ToTone(), 52),
                    Box()
                        .On(Surface.Frame with { Outline = EOutline.Round, Corner = Space.Control, LineWidth = 4 })
                        .Fill(-2)
                        .As(out SceneObject ring)
                )
                .Toggling()
                .With<ToggleButton>(toggle => toggle.Select = ring)
                .Named($"{element}")
                .OnToggle(inOnToggle)
        );
}
