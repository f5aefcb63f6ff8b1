/*
 * Takes a typed code, sends it through RedemptionNumberManager and reports the answer in a message
 * box. ShowPanel opens the panel and Init empties the field. OnComfirm strips spaces, turns away
 * blank input without a request, and on success asks for new mail. On failure TextOf turns the
 * server's error into text.
 */
namespace Velmora.Client.Features.Events.Redemption;

/// <summary>Takes a redemption code and tells what the server made of it; the reward comes by mail.</summary>
public sealed partial class RedemptionNumberPanel : SessionScreen
{
    public const string Name = "RedemptionNumber/RedemptionNumberPanel";

    public InputField InputText;

    /// <summary>Kept for the opener; the panel itself never runs it.</summary>
    public Action<RedemptionNumberPanel>? Callback { get; private set; }
    public string InputRedemptionNumber { get; private set; } = "";

    public static void ShowPanel(SceneObject? inParent, Action<RedemptionNumberPanel>? inCallback = null) =>
        Panels.Open<RedemptionNumberPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Callback = inCallback;
                panel.Init();
            }
        );

    /// <summary>
    /// Run at each opening, so a code typed earlier does not reappear.
    /// </summary>
    public void Init() => InputText.Text = "";

    public void OnComfirm()
    {
        // Removes plain spaces inside the code too, so "AB 12 CD" is sent as "AB12CD". Other
        // whitespace stays.
        InputRedemptionNumber = InputText.Text.Replace(" ", "");
        if (InputRedemptionNumber == "")
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_GoldFlow_PleaseEnter"));
            return;
        }
        // Reached only by other blank characters, such as a lone tab, because input of plain
        // spaces is already empty above.
        if (string.IsNullOrWhiteSpace(InputRedemptionNumber))
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_GoldFlow_EmptyNumber"));
            return;
        }
        Session.AccountManager.RedemptionNumberManager.SendRedemptionNumber(
            InputRedemptionNumber,
            (error, _) =>
            {
                var title = LocalizationText.GetText("UI_SystemMessage");
                if (error is not null)
                {
                    TitleMessageBox.ShowTitleMessage(title, TextOf(error));
                    return;
                }
                TitleMessageBox.ShowTitleMessage(
                    title,
                    LocalizationText.GetText("UI_GoldFlow_SuccessullySerialNumber")
                );
                // Asks for the mail right away, so the reward can turn up without waiting for
                // another query.
                Session.AccountManager.MailManager.QueryNewestMails(null);
            }
        );
    }

    /// <summary>The panel's own words for the server's reason; a reason that has none shows its key.</summary>
    public static string TextOf(WWWError inError)
    {
        // Changes the error it is given: it is marked as processed as well as read.
        inError.IsProcessed = true;
        var key = "UI_GoldFlow_" + inError.Message;
        // The fallback contains the server's message, so it is escaped to keep markup in it from
        // being read as rich text.
        return LocalizationText.KeyTextMap.ContainsKey(key) ? LocalizationText.GetText(key) : RichText.Escape(key);
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    private static Node Build(RedemptionNumberPanel ui) =>
        Dialog("UI_Redemption_Title", ui.OnClose, width: 900)
            .Add(
                Row(Emblem(EIcon.Gift, Tone.Primary, 96)).Justify(EAlign.Center),
                TextBox("UI_Redemption_Placeholder").Named("InputCode").Plain().As(out ui.InputText),
                Actions(PrimaryButton("UI_Redemption_Confirm").Named("Comfirm").Guarded().OnClick(ui.OnComfirm))
            );
}
