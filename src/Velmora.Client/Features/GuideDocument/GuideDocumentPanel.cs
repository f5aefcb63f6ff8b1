/*
 * Opens the help book at a given place and keeps its three columns in step. Init stores the wanted
 * part, chapter and section and has the part list select a part; when that part's row is displayed
 * or clicked, the list calls back into FillPart. FillPart rebuilds the chapter and section rows
 * and clicks a section, and OnSelectSection hands that section's pages to the page panel.
 */
namespace Velmora.Client.Features.GuideDocument;

/// <summary>The help book: parts on one side, a part's chapters and sections, and the pages of the chosen section.</summary>
public sealed partial class GuideDocumentPanel : Component
{
    public const string Name = "GuideDocument/GuideDocumentPanel";

    private GuidePagePanel GuidePagePanel;
    private TextLabel Title;
    private GuideDocumentPartListUI GuideDocumentPartListUI;
    private GuideDocumentItemUI ChapterItemUITemplate;
    private GuideDocumentItemUI SectionItemUITemplate;

    public List<GuideDocumentItemUI> ChapterItemUIList { get; } = [];
    public List<GuideDocumentItemUI> SectionItemUIList { get; } = [];
    public string SelectSpecificPart { get; private set; } = "";
    public string SelectSpecificChapter { get; private set; } = "";
    public string SelectSpecificSection { get; private set; } = "";

    public GuidePagePanel Pages => GuidePagePanel;

    public static void ShowPanel(SceneObject? inParent) => ShowPanel(inParent, "", "", "");

    public static void ShowPanel(SceneObject? inParent, string inPart) => ShowPanel(inParent, inPart, "", "");

    public static void ShowPanel(SceneObject? inParent, GuideDocumentData inPlace) =>
        ShowPanel(inParent, inPlace.Part, inPlace.Chapter, inPlace.Section);

    public static void ShowPanel(SceneObject? inParent, string inPart, string inChapter, string inSection) =>
        Panels.Open<GuideDocumentPanel>(inParent, Name, panel => panel.Init(inPart, inChapter, inSection));

    public void Init(string inPart, string inChapter, string inSection)
    {
        // Cleared here as well as in FillPart, because a part that is not in the book selects no
        // row, so FillPart would not run to remove the old rows.
        ClearItems();
        if (!GuideDocumentPartListUI.IsFilled)
            GuideDocumentPartListUI.SetData(GuideDocumentStaticData.GetAllPartStaticData(), FillPart);
        (SelectSpecificPart, SelectSpecificChapter, SelectSpecificSection) = (inPart, inChapter, inSection);
        // Must come after the wanted place is stored: redrawing the part rows can run FillPart,
        // which reads it.
        GuideDocumentPartListUI.SetSelectPart(inPart);
    }

    public void OnSelectSection(GuideDocumentItemUI inItem)
    {
        SectionItemUIList.ForEach(item => item.Select(item == inItem));
        // A row without data gives an empty page list, not a null one.
        GuidePagePanel.SetData(inItem.StaticData?.GuidePageStaticDatas ?? []);
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        // The templates stay in the list as hidden sources for cloning; Make asks for active
        // clones, so the rows do show.
        ChapterItemUITemplate.SceneObject.SetActive(false);
        SectionItemUITemplate.SceneObject.SetActive(false);
    }

    // A part without sections leaves the pages that were shown before.
    private void FillPart()
    {
        ClearItems();
        if (GuideDocumentPartListUI.NowSelectPart is not { } part)
            return;
        Title.SetTextValue(part.NameText);
        foreach (var chapter in GuideDocumentStaticData.GetChapterStaticDatasByPart(part.Part))
        {
            ChapterItemUIList.Add(Make(ChapterItemUITemplate, chapter, null));
            foreach (var section in GuideDocumentStaticData.GetSectionStaticDatas(part.Part, chapter.Chapter))
                SectionItemUIList.Add(Make(SectionItemUITemplate, section, OnSelectSection));
        }
        // The first section is opened as the default, and stays open when no place is asked for or
        // the asked one is not among this part's rows.
        SectionItemUIList.FirstOrDefault()?.OnClick();
        // All three names are needed to form a section's ID. With a part alone, or a part and
        // chapter, the default above stands.
        if (SelectSpecificPart is not "" && SelectSpecificChapter is not "" && SelectSpecificSection is not "")
        {
            var wanted = GuideDocumentStaticData.CreatID(
                SelectSpecificPart,
                SelectSpecificChapter,
                SelectSpecificSection
            );
            // The stored place outlives the first fill, so picking another part searches for it
            // again, finds no such ID there and keeps that part's first section.
            SectionItemUIList.Find(item => item.StaticData?.ID == wanted)?.OnClick();
        }
    }

    // Chapters and sections follow one another in one column, each beside its template.
    private static GuideDocumentItemUI Make(
        GuideDocumentItemUI inTemplate,
        GuideDocumentStaticData inRow,
        Action<GuideDocumentItemUI>? inOnSelect
    )
    {
        var item = inTemplate
            .SceneObject.Clone(inTemplate.SceneObject.Parent, isActive: true)
            .Get<GuideDocumentItemUI>()!;
        // Moving each clone to the end as it is made gives the order of the calls: chapter 1, its
        // sections, chapter 2, its sections.
        item.SceneObject.MoveToLast();
        item.SetData(inRow);
        // Null for chapters, which serve as headings and report no choice to the panel.
        item.OnSelect = inOnSelect;
        return item;
    }

    private void ClearItems()
    {
        foreach (var item in ChapterItemUIList.Concat(SectionItemUIList))
            item.SceneObject.Destroy();
        // Emptied only after the loop, which reads both lists lazily through Concat; leaving the
        // entries would let later selection touch destroyed rows.
        ChapterItemUIList.Clear();
        SectionItemUIList.Clear();
    }
}
