/*
 * Confirms the use of one item and sends the request. ShowPanel fills the panel with the item,
 * OnUse sends it, and the answer either reports a refusal with the dialog left open or closes it
 * and shows the item as used.
 */
namespace Velmora.Client.Features.Items.Boxes;

/// <summary>Asks before an item is used.</summary>
public sealed partial class UseBoxPanel : SessionScreen
{
    public const string Name = "Item/UseBoxPanel";

    private ItemIconUI ItemIconUI;
    private TextLabel Description;
    private ItemData? UseItemData;

    public static void ShowPanel(SceneObject? inParent, ItemData inItem) =>
        Panels.Open<UseBoxPanel>(
            inParent ?? TopLayer.For(),
            Name,
            panel =>
            {
                panel.UseItemData = inItem;
                panel.ItemIconUI.SetData(inItem);
                panel.Description.Text = inItem.StaticData?.ItemDescription ?? "";
            }
        );

    public void OnUse()
    {
        // Held in a local, so the answer below names the item that was sent even if the panel is
        // opened for another one meanwhile.
        if (UseItemData is not { } item)
            return;
        Session.AccountManager.ItemManager.UseItem(
            item,
            (error, result) =>
            {
                if (result is null)
                {
                    BoxAnswer.Refused(error);
                    return;
                }
                // The panel may be gone by the time the answer comes; the message is shown either
                // way.
                if (this.IsAlive)
                    OnClose();
                // The item itself is what the player sees used, whatever the server granted with it.
                TitleRewardBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_MsgBox_UseItem"),
                    item.StaticData?.ItemName ?? "",
                    new() { Items = [DropItem.CreateTempDropItemByStaticItem(item.StaticID, 1)] }
                );
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);
}
