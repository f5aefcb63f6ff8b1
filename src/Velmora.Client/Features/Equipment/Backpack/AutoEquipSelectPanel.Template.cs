namespace Velmora.Client.Features.Equipment.Backpack;

public sealed partial class AutoEquipSelectPanel
{
    // Names are unique in the template, so no bound repeats across the lists; the three lists are equally long: the saved states follow the number of level toggles.
    private static readonly int[] EnhanceBounds = [3, 6, 9, 12, 15];
    private static readonly int[] EquipLVBounds = [20, 40, 60, 80, 100];
    private static readonly int[] ClassLVBounds = [0, 1, 2, 4, 5];

    [Template(Name)]
    static Node Build(AutoEquipSelectPanel ui) =>
        Dialog("UI_Equip_AutoSelect", ui.OnClose, width: 1320)
            .Add(
                Line("UI_Equip_MaxEnhance", Ranges(ui.EnhanceList, EnhanceBounds, "+{0}", "Enhance")),
                Line("UI_Hero_Level", Ranges(ui.EquipLVList, EquipLVBounds, "LV {0}", "Level")),
                Line("UI_Equip_Grade", Ranges(ui.ClassLVList, ClassLVBounds, "{0}", "Grade")),
                Divider(),
                Use<EquipPropsFilterPanel>().As(out ui.EquipDataFilterPanel)
            );

    internal static Node Line(string key, Node choices) => Row(Label(key, Style.Body.Muted).Width(190), choices.Grow());

    /// <summary>
    /// A toggle for each range up to a bound, named for it: "4-6" after 3, or the bound alone where the range holds
    /// no other number. The first range starts at 0, or holds its bound alone when <paramref name="firstAlone"/>.
    /// </summary>
    internal static Node Ranges(
        List<ToggleButton> list,
        int[] bounds,
        string format,
        string prefix,
        bool firstAlone = false
    ) =>
        Row(
                bounds.Select(
                    (bound, at) =>
                        TabFace()
                            .Set<TextLabel>(label =>
                                label.Text = string.Format(
                                    format,
                                    (at == 0 ? (firstAlone ? bound : 0) : bounds[at - 1] + 1) is var low && low == bound
                                        ? $"{bound}"
                                        : $"{low}-{bound}"
                                )
                            )
                            .Grow()
                            .Toggling()
                            .Named($"{bound}")
                            .Into(list)
                )
            )
            .Gap(Space.S)
            .Named(prefix);
}
