/*
 * Asks whether to sell equipment and can carry out the sale. ShowMessage fills the box and leaves
 * the answer to its callback, while AskAndSell wraps ShowMessage and sends the request itself on
 * OK. Both buttons end in Answer, which calls back and then switches the box off.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Asks before equipment is sold, and shows what the sale brings.</summary>
public sealed class SellMessageBox : Component
{
    public const string Name = "UI/SellMessageBox";

    private TextLabel Message;
    private DropItemResultListUI DropItemListUI;
    private Action<MessageBox.EResult>? Callback;

    public static void ShowMessage(EquipSellRequest inRequest, Action<MessageBox.EResult>? inCallback) =>
        Panels.Open<SellMessageBox>(
            TopLayer.For(),
            Name,
            box =>
            {
                box.Callback = inCallback;
                // The price is wrapped in a temporary money item, because the list shows drop
                // items and not bare numbers.
                box.DropItemListUI.SetDropResult(new() { Items = [DropItem.CreateTempMoneyItem(inRequest.SellPrice)] });
                // Counts the pieces and not their worth: a request with three IDs puts 3 in the
                // text.
                box.Message.Text = LocalizationText.GetFormat("UI_MsgBox_SellEquipMessage", inRequest.IDs.Count);
            },
            inIsCovered: false
        );

    /// <summary>
    /// Asks, sells once the player agrees, and calls back only when the server has sold; a refusal shows as it came.
    /// </summary>
    public static void AskAndSell(EquipSellRequest inRequest, Action inSold) =>
        ShowMessage(
            inRequest,
            answer =>
            {
                // Cancel ends here: no request is sent and inSold is not called.
                if (answer == MessageBox.EResult.Cancel)
                    return;
                GameControl.Instance.AccountManager.EquipmentManager.SellEquips(
                    inRequest,
                    (error, _) =>
                    {
                        // The reply decides: an error opens a message and leaves inSold uncalled,
                        // so the caller may update its own view in inSold without checking again.
                        if (error is not null)
                            MessageBox.ShowMessage($"{error}");
                        else
                            inSold();
                    }
                );
            }
        );

    public void OnOK() => Answer(MessageBox.EResult.OK);

    public void OnCancel() => Answer(MessageBox.EResult.Cancel);

    [Template(Name)]
    static Node Build(SellMessageBox ui) =>
        Dialog("UI_Equip_Sell")
            .Add(
                Paragraph().Center().As(out ui.Message),
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemListUI),
                Actions(CancelAction(ui.OnCancel), DangerButton("UI_Equip_Sell").OnClick(ui.OnOK))
            );

    private void Answer(MessageBox.EResult result)
    {
        // The callback runs while the box is still active, so AskAndSell has already called
        // SellEquips when the box goes.
        Callback?.Invoke(result);
        SceneObject.SetActive(false);
    }
}
