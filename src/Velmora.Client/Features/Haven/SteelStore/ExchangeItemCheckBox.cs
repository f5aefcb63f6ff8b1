/*
 * Shows a material, a product and an optional cost, and reports the player's decision as a single
 * bool. ShowCheckBox fills the texts and icons and stores the callback; OnOK and OnCancel both end
 * in Answer, so unlike a silent close, a cancel also reaches the caller as false.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>Confirms an exchange: what goes in, what comes out, and what it costs.</summary>
public sealed partial class ExchangeItemCheckBox : PooledBox
{
    public const string Name = "HavenSteelStore/ExchangeItemCheckBox";

    private TextLabel Title;
    private TextLabel Message;
    private TextLabel Message2;
    private ItemIconUI ItemIcon;
    private DropItemUI MaterialItem;
    private DropItemUI ProductItem;
    private Action<bool>? Callback;

    /// <param name="inTitle">Keys of the three texts.</param>
    public static void ShowCheckBox(
        string inTitle,
        string inMessage,
        string inMessage2,
        DropItem inMaterial,
        DropItem inProduct,
        ItemData? inCost,
        Action<bool>? inCallback
    ) =>
        Show<ExchangeItemCheckBox>(
            Name,
            box =>
            {
                box.Title.Text = LocalizationText.GetText(inTitle);
                box.Message.Text = LocalizationText.GetText(inMessage);
                // This text lands on the confirm button, because the template binds Message2 to it
                // rather than to a paragraph.
                box.Message2.Text = LocalizationText.GetText(inMessage2);
                box.ItemIcon.SetData(inCost);
                // A null cost hides the icon, so nothing from an earlier exchange stays in view.
                box.ItemIcon.SceneObject.SetActive(inCost is not null);
                box.MaterialItem.SetData(inMaterial);
                box.ProductItem.SetData(inProduct);
                box.Callback = inCallback;
            }
        );

    public void OnOK() => Answer(true);

    public void OnCancel() => Answer(false);

    /// <summary>
    /// Takes the callback out of its field before calling it, so one showing gives at most one
    /// answer: a second press finds null and only hides the box. The box is hidden after the
    /// callback returns.
    /// </summary>
    private void Answer(bool isConfirmed)
    {
        var callback = Callback;
        Callback = null;
        callback?.Invoke(isConfirmed);
        Hide();
    }

    [Template(Name)]
    static Node Build(ExchangeItemCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title), width: 860)
            .Column(
                Paragraph(Style.Body).Center().As(out ui.Message),
                Row(
                        Use(DropItemUI.Tile).As(out ui.MaterialItem),
                        Icon(EIcon.Next, 48),
                        Use(DropItemUI.Tile).As(out ui.ProductItem)
                    )
                    .Gap(Space.L)
                    .Center(),
                Row(HavenPieces.Amount().As(out ui.ItemIcon)).Center(),
                Actions(
                    SecondaryButton("UI_MsgBox_Cancel").Named("Cancel").OnClick(ui.OnCancel),
                    PrimaryButton().As(out ui.Message2).Named("OK").OnClick(ui.OnOK)
                )
            );
}
