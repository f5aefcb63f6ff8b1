/*
 * Holds a section's page list and an index into it, and draws the page at that index. SetData
 * starts at the first page, the two click handlers move the index by one within bounds, and each
 * of them ends in RefreshNowPageInfo, which is what brings the view up to date.
 */
namespace Velmora.Client.Features.GuideDocument;

/// <summary>The pages of one section, turned one at a time.</summary>
public sealed partial class GuidePagePanel : Component
{
    private Image Illustration;
    private TextLabel Title;
    private TextLabel Content;
    private TextLabel PageTip;
    private SceneObject PreButtonLockObject;
    private SceneObject NextButtonLockObject;

    public List<GuidePageStaticData> GuidePageStaticDataList { get; private set; } = [];
    public int NowIndex { get; private set; }

    /// <summary>
    /// An empty list yields a blank page object, so the refresh needs no null check.
    /// </summary>
    public GuidePageStaticData NowStaticData => GuidePageStaticDataList.ElementAtOrDefault(NowIndex) ?? new();

    public void SetData(List<GuidePageStaticData> inPages)
    {
        (GuidePageStaticDataList, NowIndex) = (inPages, 0);
        RefreshNowPageInfo();
    }

    // A page without a picture keeps the one before it.
    public void RefreshNowPageInfo()
    {
        var page = NowStaticData;
        Title.SetTextValue(page.TitleText);
        Content.SetTextValue(page.ContentText);
        // The scroll view is shared by all the pages, so its position is reset, or a new page
        // would open where the last was left.
        if (Content.GetInParents<ScrollView>(includeInactive: true) is { } scroll)
            scroll.Progress = new(0, 1);
        var count = GuidePageStaticDataList.Count;
        PageTip.SetTextValue(LocalizationText.GetFormat("UI_Question_Page", NowIndex + 1, count));
        if (page.Illustration is not "")
            Illustration.LoadEnableImage(page.Illustration);
        PreButtonLockObject.SetActive(count == 1 || NowIndex == 0);
        // With three pages, index 2 meets 2 >= 2 and covers the next button; with none, 0 >= -1
        // covers it too.
        NextButtonLockObject.SetActive(count == 1 || NowIndex >= count - 1);
    }

    public void OnClickPrePage()
    {
        if (NowIndex - 1 < 0)
            return;
        NowIndex--;
        RefreshNowPageInfo();
    }

    public void OnClickNextPage()
    {
        if (NowIndex + 1 >= GuidePageStaticDataList.Count)
            return;
        NowIndex++;
        RefreshNowPageInfo();
    }
}
