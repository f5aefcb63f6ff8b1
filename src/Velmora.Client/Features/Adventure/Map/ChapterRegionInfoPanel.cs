/*
 * Shows one icon for each catalyst that the chapter's scenes drop, and passes a picked one to the
 * list of scenes below. SetData gathers the catalysts and builds the icons when the chapter
 * changes. A click on an icon goes to OnSelectDropItemUI, which settles the toggles and fills the
 * scene list.
 */
namespace Velmora.Client.Features.Adventure.Map;

/// <summary>The catalysts that a chapter's scenes drop; picking one lists those scenes.</summary>
public sealed class ChapterRegionInfoPanel : Component
{
    private ItemIconUI ItemIconUITemplate;
    private ChapterRegionCatalystInfoListUI CatalystInfoListUI;

    public ChapterStaticData? NowChapterStaticData { get; private set; }
    public HashSet<ItemStaticData> ItemStaticDatasSet { get; private set; } = [];
    public List<ItemIconUI> ItemIconUIIList { get; private set; } = [];
    public List<SceneStaticData> SceneStaticDatas =>
        NowChapterStaticData?.GetAllScenes(AdventureProgress.Schedule) ?? [];

    /// <summary>What a scene drops again and again. An urgent mission cannot be counted on.</summary>
    public static IEnumerable<ItemStaticData> CatalystsOf(SceneStaticData inScene) =>
        inScene.IsUrgentScene
            ? []
            : inScene
                .GetRealNormalRewardDorpItems(AdventureProgress.Schedule)
                .Items.Select(drop => drop.ItemStaticData)
                .OfType<ItemStaticData>()
                .Where(row => row.ItemType == EItemType.Catalyst);

    public void SetData(ChapterStaticData inChapter)
    {
        // The toggles are reset even for the same chapter, whose icons are kept and could
        // otherwise still show the last pick.
        ToggleButton.ResetAllNeighborToggles(ItemIconUITemplate.SceneObject.Parent);
        if (inChapter != NowChapterStaticData)
        {
            // Must come before the set is built, because SceneStaticDatas reads the chapter from
            // here.
            NowChapterStaticData = inChapter;
            // The set folds repeats: three scenes that drop the same catalyst give one icon.
            ItemStaticDatasSet = [.. SceneStaticDatas.SelectMany(CatalystsOf)];
            InitItemIconUIList();
        }
    }

    public void InitItemIconUIList() =>
        ItemIconUIIList = ItemIconUITemplate.Fill(
            ItemStaticDatasSet,
            (icon, row) => icon.SetData(ItemData.CreateTempItemData(row.ID, 1))
        );

    public void OnSelectDropItemUI(ItemIconUI inIcon)
    {
        ToggleButton.ProcessNeighborToggleUnSelect(inIcon.Get<ToggleButton>()!);
        // An icon without item data, or a click before any chapter is set, leaves the scene list
        // as it was.
        if (NowChapterStaticData is { } chapter && inIcon.ItemData?.StaticData is { } catalyst)
            CatalystInfoListUI.SetData(chapter, catalyst);
    }

    internal Node Sheet(Action onClose) =>
        MapSheet.Look(
            700,
            760,
            [Label("UI_Adventure_FindsTitle", Style.Heading).Grow()],
            onClose,
            Divider(),
            Grid(TileSide, TileSide, Catalyst().As(out ItemIconUITemplate).Hidden()).Gap(Space.M),
            Part<ChapterRegionCatalystInfoListUI>(list => list.Sheet()).As(out CatalystInfoListUI).Grow()
        );

    /// <summary>
    /// The count is hidden, as the icon stands for a kind of item and its temporary item always
    /// holds 1. The toggle drives the icon's own selected mark and starts off.
    /// </summary>
    private Node Catalyst() =>
        Use(ItemIconUI.Tile)
            .Named("Catalyst")
            .As(out ItemIconUI icon)
            .Set<ItemIconUI>(tile => tile.IsShowCount = false)
            .With<ToggleButton>(toggle => (toggle.Select, toggle._IsSelect) = (icon.Selected, false))
            .OnClick(OnSelectDropItemUI, icon);
}
