/*
 * Shows the records it is handed as a scrolling list of entries. ShowPanel opens the screen and
 * passes the records to SetData, which fills the list from a hidden template. OnClose tells the
 * opener first and then hides the panel. The caller chooses which records to pass; nothing is
 * filtered here.
 */
namespace Velmora.Client.Features.Story.History;

/// <summary>Lists the lines of a drama up to the one on the screen.</summary>
public sealed class DialogLogPanel : SessionScreen
{
    public const string Name = "Dialog/DialogLogPanel";

    private DialogLogItemUI DialogLogItemUITemplate;
    private SceneObject ListContentRectTransform;
    private List<DialogStaticData> DialogStaticDataList = [];
    private Action? Callback;

    public List<DialogLogItemUI> DialogLogItemUIList { get; private set; } = [];

    public static void ShowPanel(SceneObject? inParent, List<DialogStaticData> inRecords, Action? inOnClose) =>
        Panels.Open<DialogLogPanel>(inParent, Name, panel => panel.SetData(inRecords, inOnClose));

    public void SetData(List<DialogStaticData> inRecords, Action? inOnClose)
    {
        (DialogStaticDataList, Callback) = (inRecords, inOnClose);
        DialogLogItemUIList = DialogLogItemUITemplate.Fill(inRecords, (entry, record) => entry.SetData(record));
        // Puts the list back to its start, or a panel opened again would keep the scroll position
        // of the last reading.
        ListContentRectTransform.AnchoredPosition = Vector2.Zero;
        // Siblings draw in tree order, so the log has to be last to lie over them.
        SceneObject.MoveToLast();
    }

    public void OnClose()
    {
        Callback?.Invoke();
        SceneObject.SetActive(false);
    }

    [Template(Name)]
    private static Node Build(DialogLogPanel ui) =>
        Dialog("UI_Dialog_LogTitle", ui.OnClose, width: 1400, height: 940)
            .Add(
                ScrollList(Use<DialogLogItemUI>().As(out ui.DialogLogItemUITemplate).Hidden())
                    .Set<ScrollView>(list => ui.ListContentRectTransform = list.Content)
            );
}
