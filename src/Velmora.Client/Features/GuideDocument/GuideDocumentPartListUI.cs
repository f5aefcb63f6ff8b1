namespace Velmora.Client.Features.GuideDocument;

/// <summary>The parts of the help book, one chosen at a time.</summary>
public sealed partial class GuideDocumentPartListUI : Component
{
    private GuideDocumentItemUI ItemTemplate;
    private List<GuideDocumentItemUI> items = [];

    public List<GuideDocumentStaticData> PartGuideDocumentStaticDatas { get; private set; } = [];
    public GuideDocumentStaticData? NowSelectPart { get; private set; }
    public Action? Callback { get; private set; }

    public bool IsFilled => PartGuideDocumentStaticDatas.Count > 0;

    public void SetData(List<GuideDocumentStaticData> inParts, Action inCallback)
    {
        (PartGuideDocumentStaticDatas, Callback) = (inParts, inCallback);
        items = ItemTemplate.Fill(inParts, OnItemDisplay);
    }

    /// <summary>The first part when none is asked for; none when the asked one is not in the book.</summary>
    public void SetSelectPart(string inPart)
    {
        NowSelectPart = inPart is ""
            ? PartGuideDocumentStaticDatas.FirstOrDefault()
            : PartGuideDocumentStaticDatas.Find(row => row.Part == inPart);
        if (items.Find(item => item.StaticData == NowSelectPart) is { } item)
            item.OnClick();
    }

    public void OnItemDisplay(GuideDocumentItemUI inItem, GuideDocumentStaticData inRow)
    {
        inItem.SetData(inRow);
        inItem.OnSelect = OnSelectPartItemUI;
        inItem.Select(inRow == NowSelectPart);
    }

    public void OnSelectPartItemUI(GuideDocumentItemUI inItem)
    {
        NowSelectPart = inItem.StaticData;
        items.ForEach(each => each.Select(each == inItem));
        Callback?.Invoke();
    }
}
