/*
 * Shows the current sort text and opens MailFilterPanel on the very MailFilterInfo object that
 * SetData received. The panel writes the choice into that object, so OnChosen takes no argument.
 */
namespace Velmora.Client.Features.Mail.Screens;

/// <summary>Shows the inbox's order, and opens the chooser that changes it.</summary>
public sealed class MailFilterButton : Component
{
    private TextLabel NowSettingText;

    public MailFilterInfo NowFilterInfo { get; private set; } = new();
    public Action? Callback { get; private set; }

    public void SetData(MailFilterInfo inSetting, Action? inCallback)
    {
        (NowFilterInfo, Callback) = (inSetting, inCallback);
        NowSettingText.Text = NowFilterInfo.NowSortText;
    }

    public void OnOpenMailFilter() => MailFilterPanel.ShowPanel(this.Session.LobbyTopCanvas, NowFilterInfo, OnChosen);

    private void OnChosen()
    {
        // Read again from the shared object, since the text does not follow its changes by itself.
        NowSettingText.Text = NowFilterInfo.NowSortText;
        Callback?.Invoke();
    }

    [Template("Mail/MailFilterButton")]
    static Node Build(MailFilterButton ui) =>
        SecondaryButton().Named("Order").OnClick(ui.OnOpenMailFilter).As(out ui.NowSettingText);
}
