/*
 * Drives the mail poll from the frame update and shows how many mails can be received. The poll is
 * sent without a callback, because the count is redrawn through OnDataUpdateEvent.
 */
namespace Velmora.Client.Features.Mail.Screens;

/// <summary>Counts the mail that can be received, and asks for new mail whenever a poll is due.</summary>
public sealed class LobbyMailButton : Component, IDataUpdateListener
{
    public SceneObject Tip;
    public TextLabel Count;

    private MailManager Mail => this.Session.AccountManager.MailManager;

    public void OnOpenMail()
    {
        // Without a toolbar, or while its ButtonClose is true, the click does nothing.
        if (LobbyToolBarUIControl.Instance is { ButtonClose: false })
            MailPanel.ShowPanel(this.Session.LobbyTopCanvas);
    }

    public void OnDataUpdateEvent(object? inData) => ShowCount();

    protected override void OnUpdate()
    {
        if (GameControl.IsGameReady && Mail.IsNeedUpdateNewMail)
            Mail.QueryNewestMails(null);
    }

    private void ShowCount()
    {
        var count = this.Session.Account.MailContainer.Mails.Count(mail => mail.CanReceive);
        Tip.SetActive(count > 0);
        Count.Text = $"{count}";
    }
}
