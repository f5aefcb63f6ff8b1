/*
 * Builds the node tree of the map screen and, through the out arguments, fills the panel's fields
 * that Init later writes to. Build stacks the background, road, heading, star box, foot and side
 * panels, and each helper returns one of those layers or a piece of it. The function bar is a
 * separate component whose buttons go into the foot and whose side panels cover the screen, sorted
 * above the beacons. Tips, ribbon and badges start hidden, and ShowButtons decides later which are
 * seen.
 */
namespace Velmora.Client.Features.Adventure.Map;

public sealed partial class SceneListMapPanel
{
    /// <summary>
    /// Lanes run from 0 at the top to 4 at the bottom, and lanes 0 and 1 count as crowded above
    /// even when no beacon lies over them.
    /// </summary>
    private const int Lanes = 5,
        HighLane = 1;
    private const float RoadWidth = 1780;
    /// <summary>
    /// Ten columns still fit into RoadWidth at this width; from the eleventh on the road scrolls.
    /// </summary>
    private const float NarrowestColumn = 170;
    private const float FootHeight = 164;

    // Narrow enough that the pager, centred, clears a row of five buttons in a window of 16:9, and wide enough for the
    // longest road's name.
    private const float PagerNameWidth = 320;

    // The chapter's words run to a second line rather than under the star box.

    [Template(Name)]
    static Node Build(SceneListMapPanel ui, SceneMapFunctionBarControl bar)
    {
        (ui.SceneMapFunctionBarControl, ui.BGMName) = (bar, "Sound/Music/Lobby");
        return Box()
            .Fill()
            .Blocking()
            .Over(
                Box().Fill().As(out ui.BG_root),
                Box().On(Surface.Scrim).Faded(0.4f).Fill(),
                Road(ui),
                Heading(ui),
                // Up on the right, beside the chapter's words and above the highest lane of the road.
                Use<ChapterStarQuestUIControl>()
                    .As(out ui.ChapterStarQuestUIControl)
                    .At(EAnchor.TopRight, Space.XL, Space.Header - Space.S - Space.S),
                Foot(ui, bar),
                bar.SidePanels().Sorted(SceneUIItem.BeaconOrder + 2)
            );
    }

    static Node Road(SceneListMapPanel ui)
    {
        // Beacons must stay in lane order, since SceneUIItemDisplay matches their index with a
        // scene's MapPosition.
        var column = Box().Over(Repeat(Lanes, lane => Part<SceneUIItem>(node => node.OnRoad(lane, ui.OnSelectScene))));
        // NarrowestColumn is only the starting width, which ShowRoad replaces for each chapter.
        // The gap stays 0 because ShowRoad divides the whole RoadWidth among the columns and
        // leaves nothing for gaps.
        return RecyclingRow(NarrowestColumn, Lanes * SceneUIItem.LaneHeight, column)
            .Gap(0)
            .As(out ui.SceneUIList)
            .Set<Mask>(mask => mask.Bleed = Space.Header)
            .Width(RoadWidth)
            .At(EAnchor.Center, 0, -24);
    }

    static Node Heading(SceneListMapPanel ui) =>
        Column(
                Row(
                        Box(56, 56).On(Tone.Primary.Pill).Over(Label(Style.Heading.OnGold).As(out ui.ChapterNum)),
                        Label(Style.Title).Outlined().As(out ui.ChapterName),
                        Ribbon("UI_Adventure_Event").As(out ui.EventTip).Hidden()
                    )
                    .Height(Space.Header)
            )
            .At(EAnchor.TopLeft, Space.XL + 64)
            .Arrive(x: -Space.M, y: 0);

    /// <summary>
    /// The bar's whole button row becomes MainStoryBtnListPanel, so ShowButtons hides all its
    /// buttons together outside the main story. The pager lies over the row instead of in it, and
    /// so stays centred whichever buttons are shown.
    /// </summary>
    static Node Foot(SceneListMapPanel ui, SceneMapFunctionBarControl bar) =>
        Row(
                bar.Buttons().As(out ui.MainStoryBtnListPanel),
                Spacer(),
                // On the right, where the finished story leaves room: the left holds up to five buttons and the pager.
                Part<ChapterModeButton>(button => button.Face()).As(out ui.ChapterModeButton)
            )
            .Gap(Space.M)
            .Pad(new Edges(Space.XL, 0, Space.XL, Space.M))
            .On(Surface.Shade)
            .Height(FootHeight)
            .Along(EAnchor.Bottom)
            .Over(Pager(ui));

    static Node Pager(SceneListMapPanel ui) =>
        Row(
                Arrow(EIcon.Back, ui.OnPreChapter, out ui.PreChapterBtn, out ui.PreChapterTip),
                Column(
                        Label("UI_Adventure_Chapters", Style.Caption),
                        Label(Style.Heading).Outlined().As(out ui.EpisodeName)
                    )
                    .Gap(0)
                    .Width(PagerNameWidth)
                    .Center(),
                Arrow(EIcon.Next, ui.OnNextChapter, out ui.NextChapterBtn, out ui.NextChapterTip, Padlock(ui))
            )
            .At(EAnchor.Center, 0, Space.XS);

    /// <summary>
    /// Only the next arrow carries the lock, as OnPreChapter has no availability check.
    /// </summary>
    static Node Padlock(SceneListMapPanel ui) =>
        Mark(EIcon.Lock, Theme.Muted, 38).As(out ui.NextChapterLockObject).At(EAnchor.BottomRight, -Space.S, -Space.S);

    /// <summary>
    /// Badge and marks are children of the button, so they vanish with it when there is no chapter
    /// on that side. The outer box keeps its size, and the pager does not shift.
    /// </summary>
    static Node Arrow(EIcon icon, Action onClick, out SceneObject button, out SceneObject? tip, params Node[] marks) =>
        Box(Space.Button, Space.Button)
            .Over(
                IconButton(icon, EControlSound.Tab)
                    .On(Surface.Secondary)
                    .OnClick(onClick)
                    .As(out button)
                    .Fill()
                    .Over([Badge().As(out tip).Hidden(), .. marks])
            );
}
