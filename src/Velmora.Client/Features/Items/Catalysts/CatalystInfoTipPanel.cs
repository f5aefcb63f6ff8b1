/*
 * Opens a dialog about one catalyst and lists where it is sold. ShowPanel passes the item to Fill,
 * which sets the icon, turns on the science park button and makes one row for each chapter that
 * ChaptersSelling finds under the current schedule. ChaptersSelling is static and reads only the
 * tables and the schedule it is given, so it needs no open panel.
 */
namespace Velmora.Client.Features.Items.Catalysts;

/// <summary>A catalyst with the chapters whose stores sell it, and the way to the science park.</summary>
public sealed class CatalystInfoTipPanel : SessionScreen
{
    public const string Name = "Item/CatalystInfoTipPanel";

    private ItemData? ItemData;
    private ItemIconUI ItemIconUI;
    private CatalystObtainWayItemUI ItemObtainWayItemUITemplate;
    private List<CatalystObtainWayItemUI> ItemObtainWayItemUIList = [];
    private HavenScienceParkButton HavenScienceParkButton;

    public static void ShowPanel(SceneObject? inParent, ItemData inCatalyst) =>
        Panels.Open<CatalystInfoTipPanel>(inParent, Name, panel => panel.Fill(inCatalyst));

    /// <summary>The story chapters, in table order, whose open store sells the item now.</summary>
    public static List<ChapterStaticData> ChaptersSelling(string inItemID, ActivityDBSettingContainer? inSchedule)
    {
        // Collects store ids in a set, so a store that sells the item through several open
        // commodities counts once.
        var stores = CommodityStaticData
            .StaticDataMap.Values.Where(row => row.ItemID == inItemID && row.CheckIsActivitOpen(inSchedule))
            .Select(row => row.Store)
            .ToHashSet();
        // Walking the chapter table instead of the stores keeps table order, and two chapters that
        // share a store are both listed. A chapter without an episode passes the side-story test,
        // because null does not match the pattern. An open commodity is not enough: the chapter
        // must be open too.
        return
        [
            .. ChapterStaticData.StaticDataMap.Values.Where(chapter =>
                stores.Contains(chapter.StoreID)
                && chapter.EpisodeStaticData is not { IsSideStory: true }
                && chapter.CheckIsActivitOpen(inSchedule)
            ),
        ];
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnStart() => ItemObtainWayItemUITemplate.SceneObject.SetActive(false);

    private void Fill(ItemData catalyst)
    {
        ItemData = catalyst;
        ItemIconUI.SetData(catalyst);
        // The template builds this button hidden, so it is set up and then shown here.
        HavenScienceParkButton.Init();
        HavenScienceParkButton.SceneObject.SetActive(true);
        ItemObtainWayItemUIList = ItemObtainWayItemUITemplate.Fill(
            ChaptersSelling(catalyst.StaticID, AdventureProgress.Schedule),
            (row, chapter) => row.SetData(chapter)
        );
    }

    [Template(Name)]
    static Node Build(CatalystInfoTipPanel ui) =>
        Dialog("UI_Item_CatalystTitle", ui.OnClose)
            .Add(
                Use(ItemIconUI.Detail).As(out ui.ItemIconUI),
                Label("UI_Item_WhereToGet", Style.Heading),
                ScrollList(Use<CatalystObtainWayItemUI>().As(out ui.ItemObtainWayItemUITemplate).Hidden())
                    .AtMost(height: 420),
                Part<HavenScienceParkButton>(door =>
                        SecondaryButton("UI_Haven_Technology")
                            .Named("SciencePark")
                            .OnClick(door.OnOpenHavenScienceParkPanel)
                            .Over(
                                LockCover("UI_Haven_TechnologyUnlock").As(out door.Cover),
                                Badge().As(out door.Tips).Hidden()
                            )
                    )
                    .As(out ui.HavenScienceParkButton)
                    .Hidden()
            );
}
