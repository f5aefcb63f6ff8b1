namespace Velmora.Client.Features.GuideDocument;

/// <summary>The parts of the help book, one chosen at a time, in a list that draws only the rows in sight.</summary>
public sealed partial class GuideDocumentPartListUI : Component
{
    public CenterScrollRect CenterScrollRect => Get<CenterScrollRect>()!;

    public List<GuideDocumentStaticData> PartGuideDocumentStaticDatas { get; private set; } = [];
    public GuideDocumentStaticData? NowSelectPart { get; private set; }
    public Action? Callback { get; private set; }

    public bool IsFilled => CenterScrollRect.totalCount > 0;

    public void SetData(List<GuideDocumentStaticData> inParts, Action inCallback)
    {
        (PartGuideDocumentStaticDatas, Callback) = (inParts, inCallback);
        CenterScrollRect.ItemDisplayAction ??= OnItemDisplay;
        CenterScrollRect.totalCount = inParts.Count;
        CenterScrollRect.RefillCells(0);
    }

    /// <summary>The first part when none is asked for; none when the asked one is not in the book.</summary>
    public void SetSelectPart(string inPart)
    {
        NowSelectPart = inPart is ""
            ? PartGuideDocumentStaticDatas.FirstOrDefault()
            : PartGuideDocumentStaticDatas.Find(row => row.Part == inPart);
        CenterScrollRect.RefillCells(NowSelectPart is null ? 0 : PartGuideDocumentStaticDatas.IndexOf(NowSelectPart));
    }

    /// <summary>Showing the chosen part's row, also when it scrolls back into sight, chooses it again.</summary>
    public void OnItemDisplay(SceneObject inCell, int inIndex)
    {
        if (
            inCell.GetInChildren<GuideDocumentItemUI>(includeInactive: true) is not { } item
            || PartGuideDocumentStaticDatas.ElementAtOrDefault(inIndex) is not { } row
        )
            return;
        item.SetData(row);
        item.OnSelect = OnSelectPartItemUI;
        if (row == NowSelectPart)
            item.OnClick();
        item.Select(row == NowSelectPart);
    }

    public void OnSelectPartItemUI(GuideDocumentItemUI inItem)
    {
        NowSelectPart = inItem.StaticData;
        foreach (var item in SceneObject.GetAllInChildren<GuideDocumentItemUI>(includeInactive: true))
            item.Select(item == inItem);
        Callback?.Invoke();
    }
}
