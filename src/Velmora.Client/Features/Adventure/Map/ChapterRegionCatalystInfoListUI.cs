/*
 * Lists the scenes of a chapter that drop the catalyst picked on the region sheet. SetData stores
 * the chapter and catalyst, filters the scenes and fills one row for each match; enabling the
 * component empties the list again and brings back the hint.
 */
namespace Velmora.Client.Features.Adventure.Map;

/// <summary>The scenes of a chapter that drop one catalyst, each with a way there.</summary>
public sealed class ChapterRegionCatalystInfoListUI : Component
{
    private SceneObject Tips;
    private SceneUIItem SceneUIItemTemplate;

    public ChapterStaticData? NowChapterStaticData { get; private set; }
    public ItemStaticData? ItemStaticData { get; private set; }
    public List<SceneStaticData> CatalystSceneStaticDataList { get; private set; } = [];
    public List<SceneUIItem> SceneUIItemList { get; private set; } = [];
    /// <summary>
    /// Read from the chapter on each call, so SetData must store the chapter before it filters.
    /// </summary>
    public List<SceneStaticData> AllSceneStaticDatas =>
        NowChapterStaticData?.GetAllScenes(AdventureProgress.Schedule) ?? [];

    public void SetData(ChapterStaticData inChapter, ItemStaticData inCatalyst)
    {
        (NowChapterStaticData, ItemStaticData) = (inChapter, inCatalyst);
        Tips.SetActive(false);
        // Uses the same CatalystsOf as the icons, so a catalyst offered there finds its scenes
        // here.
        CatalystSceneStaticDataList =
        [
            .. from scene in AllSceneStaticDatas
            from dropped in ChapterRegionInfoPanel.CatalystsOf(scene)
            where dropped.ID == inCatalyst.ID
            select scene,
        ];
        InitCatalystInfoItemUIList();
    }

    public void InitCatalystInfoItemUIList() =>
        SceneUIItemList = SceneUIItemTemplate.Fill(
            CatalystSceneStaticDataList,
            (node, row) => node.SceneData = row.Record
        );

    /// <summary>
    /// Each opening starts with the hint and no rows, until a catalyst is picked.
    /// </summary>
    protected override void OnEnable()
    {
        Tips.SetActive(true);
        CatalystSceneStaticDataList = [];
        InitCatalystInfoItemUIList();
    }

    internal Node Sheet() =>
        Well()
            .Column(ScrollList(Part<SceneUIItem>(Way).As(out SceneUIItemTemplate).Hidden()))
            .Over(EmptyState("UI_Adventure_PickFind", EIcon.Search).As(out Tips));

    private static Node Way(SceneUIItem node) =>
        Card().Row(node.Summary().Grow(), SmallButton("UI_Adventure_Go").Named("Go").OnClick(node.OnClickOnGoBtn));
}
