/*
 * Lists the account's mails as inbox or log and receives many of them at once. ShowPanel opens the
 * screen and calls Init, which loads the saved filter, binds the order button to it and enters
 * inbox mode. Tab clicks, a new order and data updates all lead to RefreshMailList, which filters
 * the mailbox, fills the list and collects the ids that ReceiveAllMail may send.
 */
namespace Velmora.Client.Features.Mail.Screens;

/// <summary>The inbox of mail that can be received, and the log of what was received or has expired.</summary>
public sealed partial class MailPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Mail/MailPanel";
    public const string SaveKey = "SaveMailFilterInfo";

    public MailDataListUI MailDataListUI;
    private SceneObject Logtip;
    private TextLabel MailCount;
    private SceneObject InboxTool;
    private MailFilterButton MailFilterButton;
    private ToggleButton InboxToggle,
        LogToggle;
    private SceneObject UnReceivedImage;
    private SceneObject EmptyTip;
    private MailMessageUI MailMessageUI;
    private BannerUIControl BannerListUI;

    public MailFilterInfo MailFilterInfo { get; private set; } = new();
    public List<MailData> MailDataList { get; private set; } = [];
    public List<string> CanReceive_MailID_List { get; private set; } = [];

    private MailManager Mail => Session.AccountManager.MailManager;
    private List<MailData> Mails => Session.Account.MailContainer.Mails;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<MailPanel>(
            inParent,
            Name,
            panel =>
            {
                // OnClose sets this link back to null, so the two calls have to be changed
                // together.
                VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), panel.SceneObject);
                panel.Init();
            }
        );

    public void Init()
    {
        MailFilterInfo = SavedRecord.Load<MailFilterInfo>(SaveKey);
        // The button shares this filter object, so a new order is already in it when
        // RefreshMailList runs as the callback.
        MailFilterButton.SetData(MailFilterInfo, RefreshMailList);
        // Overwrites the saved IsLog, so the panel opens on the inbox even if it was last left on
        // the log.
        OnSetMailListMode(false);
        RefreshMailBoxInfo();
    }

    public void OnInbox() => OnSetMailListMode(false);

    public void OnLog() => OnSetMailListMode(true);

    public void OnSetMailListMode(bool inIsLog)
    {
        MailFilterInfo.IsLog = inIsLog;
        Logtip.SetActive(inIsLog);
        MailCount.SetActivity(!inIsLog);
        InboxTool.SetActive(!inIsLog);
        // The toggles are set without firing their event, so that they do not lead back into this
        // method.
        InboxToggle.SetSelectNoFireEvent(!inIsLog);
        LogToggle.SetSelectNoFireEvent(inIsLog);
        RefreshMailList();
    }

    public void RefreshMailBoxInfo() =>
        MailCount.Text = LocalizationText.GetFormat("UI_Mail_MailSave", Mails.Count(mail => mail.CanReceive));

    public void RefreshMailList()
    {
        MailDataList = MailFilterInfo.FilterList(Mails);
        MailDataListUI.SetData(MailDataList, MailMessageUI);
        EmptyTip.SetActive(MailDataList.Count == 0);
        // Mails of another type than Normal, or sent by GM, are left out and have to be received
        // from their own row. With 5 receivable Normal mails listed, 1 of them from GM, 4 ids are
        // collected while MailCount still says 5.
        CanReceive_MailID_List =
        [
            .. MailDataList
                .Where(mail => mail.CanReceive && mail.StaticData.Type == EMailType.Normal && mail.Sender != "GM")
                .Select(mail => mail._id),
        ];
        UnReceivedImage.SetActive(CanReceive_MailID_List.Count == 0);
        // Saved on each refresh, so changes of order or tab need no save of their own.
        SavedRecord.Save(SaveKey, MailFilterInfo);
    }

    /// <summary>Does nothing with nothing to receive; a letter to be read first, or one from the keepers, comes alone.</summary>
    public void ReceiveAllMail()
    {
        if (CanReceive_MailID_List.Count == 0)
            return;
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_Mail_ReceiveAll_Title"),
            LocalizationText.GetText("UI_Mail_ReceiveAll_Centent"),
            answer =>
            {
                // The ids are read when the answer comes, so a refresh that happens while the box
                // is open is taken into account.
                if (answer == MessageBox.EResult.OK)
                    Mail.ReceiceAllMail(CanReceive_MailID_List, ShowRewards);
            }
        );
    }

    public void OnDataUpdateEvent(object? inData)
    {
        RefreshMailList();
        RefreshMailBoxInfo();
    }

    public void OnClose()
    {
        VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), null);
        SceneObject.SetActive(false);
    }

    /// <summary>The rewards of a receipt. A refused one shows nothing and leaves the mail as it was.</summary>
    internal static void ShowRewards(WWWError? inError, ReceivedMailResult? inResult)
    {
        if (inError is null)
            DropResultMessagePanel.ShowPanel(inResult!.AllDropResult);
    }
}
