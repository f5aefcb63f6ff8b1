/*
 * Shows a list of items with a message and reports OK or Cancel. ShowMessage loads the one cached
 * copy through CreateMessageBox and rewrites its texts, list, cancel button and callback. The
 * buttons end in Answer, which calls back and then switches the copy off.
 */
namespace Velmora.Client.UI.Boxes;

/// <summary>A question or notice about a list of things. There is one copy, so a second show replaces the first.</summary>
public sealed partial class ItemListMessageBox : Component
{
    public const string Name = "UI/ItemListMessageBox";

    private TextLabel Title;
    private TextLabel Message;
    private CenterScrollRect LoopScroll;
    private SceneObject CancelButton;
    private List<DropItem> DropItemList = [];
    private Action<MessageBox.EResult>? Callback;

    public static void ShowMessage(
        string inTitle,
        string inMessage,
        List<DropItem> inDropItemList,
        bool NeedCancelBtn,
        Action<MessageBox.EResult>? inCallback
    ) =>
        CreateMessageBox(box =>
        {
            box.Title.SetTextValue(inTitle);
            box.Message.SetTextValue(inMessage);
            // Written on each showing, as the shared copy keeps the state that the last caller
            // gave it.
            box.CancelButton.SetActive(NeedCancelBtn);
            (box.DropItemList, box.Callback) = (inDropItemList, inCallback);
            // Gives each drop item a card, which OnItemDisplay fills.
            box.LoopScroll.Fill<DropItemUI, DropItem>(inDropItemList, OnItemDisplay);
        });

    public static void CreateMessageBox(Action<ItemListMessageBox> inAction) =>
        CacheObjectHelper.LoadSingleCacheComponentByName(TopLayer.For(), Name, inAction);

    public void OnOK() => Answer(MessageBox.EResult.OK);

    public void OnCancel() => Answer(MessageBox.EResult.Cancel);

    private static void OnItemDisplay(DropItemUI card, DropItem item) => card.SetData(item);

    private void Answer(MessageBox.EResult result)
    {
        // Calls the callback of the latest ShowMessage, as an earlier one has been overwritten.
        Callback?.Invoke(result);
        SceneObject.SetActive(false);
    }
}
