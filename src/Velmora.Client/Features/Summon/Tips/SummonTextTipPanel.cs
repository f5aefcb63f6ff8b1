/*
 * Fills a dialog with a heading and one text row for each key it is given. ShowPanel opens the
 * panel and hands the keys to SetData, which looks up each text and writes it into a row cloned
 * from a hidden template. Rows are added or hidden but not removed, so the list grows to the
 * longest set of keys seen.
 */
namespace Velmora.Client.Features.Summon.Tips;

/// <summary>A summon's explanation, one paragraph for each key; the paragraphs are reused from one opening to the next.</summary>
public sealed partial class SummonTextTipPanel : SessionScreen
{
    public const string Name = "Store/SummonTextTipPanel";

    private TextLabel TitleText,
        TextTemplate;

    private readonly List<TextLabel> TextUIList = [];

    public List<string> CHTKeyList { get; private set; } = [];
    public int ShownLineCount => TextUIList.Count(line => line.SceneObject.IsActive);

    public static void ShowPanel(SceneObject? inParent, string inTitleKey, List<string> inKeys) =>
        Panels.Open<SummonTextTipPanel>(inParent, Name, panel => panel.SetData(inTitleKey, inKeys));

    /// <summary>
    /// Rows are cloned from this label, so it stays in the dialog, hidden; it is not in TextUIList,
    /// and ShownLineCount leaves it out.
    /// </summary>
    protected override void OnCreate() => TextTemplate.SceneObject.SetActive(false);

    public void SetData(string inTitleKey, List<string> inKeys)
    {
        CHTKeyList = inKeys;
        TitleText.SetTextValue(LocalizationText.GetText(inTitleKey));
        // Runs to the longer list, so that left-over rows are hidden too. With 3 rows and 5 keys,
        // rows 3 and 4 are cloned; with 2 keys after that, rows 2 to 4 are hidden.
        for (var index = 0; index < Math.Max(inKeys.Count, TextUIList.Count); index++)
        {
            if (index >= inKeys.Count)
            {
                TextUIList[index].SceneObject.SetActive(false);
                continue;
            }
            if (index >= TextUIList.Count)
                TextUIList.Add(
                    TextTemplate.SceneObject.Clone(TextTemplate.SceneObject.Parent, isActive: true).Get<TextLabel>()!
                );
            TextUIList[index].SetTextValue(LocalizationText.GetText(inKeys[index]));
            TextUIList[index].SceneObject.SetActive(true);
        }
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(SummonTextTipPanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.TitleText), ui.OnClose, width: 900)
            .Add(ScrollList(Paragraph().As(out ui.TextTemplate)).Gap(Space.M).AtMost(height: 640));
}
