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
    private Button ReceiveAll;
    private SceneObject EmptyTip;
    private MailMessageUI MailMessageUI;
    private BannerUIControl BannerListUI;

    public MailFilterInfo MailFilterInfo { get; private set; } = new();
    public List<MailData> MailDataList { get; private set; } = [];
    public List<string> CanReceive_MailID_List { get; private set; } = [];

    private bool isReceiving;

    private MailManager Mail => Session.AccountManager.MailManager;
    private List<MailData> Mails => Session.Account.MailContainer.Mails;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<MailPanel>(
            inParent,
            Name,
            panel =>
            {
                VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), panel.SceneObject);
                panel.Init();
            }
        );

    public void Init()
    {
        MailFilterInfo = SavedRecord.Load<MailFilterInfo>(SaveKey);
        MailFilterButton.SetData(MailFilterInfo, RefreshMailList);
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
        CanReceive_MailID_List =
        [
            .. MailDataList
                .Where(mail => mail.CanReceive && mail.StaticData.Type == EMailType.Normal && mail.Sender != "GM")
                .Select(mail => mail._id),
        ];
        UnReceivedImage.SetActive(CanReceive_MailID_List.Count == 0);
        // A letter that must be read, or one from the game's keepers, is received on its own page.
        ReceiveAll.IsIdle = CanReceive_MailID_List.Count == 0;
        SavedRecord.Save(SaveKey, MailFilterInfo);
    }

    /// <summary>Does nothing with nothing to receive, nor while its request is open, which would ask twice.</summary>
    public void ReceiveAllMail()
    {
        if (isReceiving || CanReceive_MailID_List.Count == 0)
            return;
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_Mail_ReceiveAll_Title"),
            LocalizationText.GetText("UI_Mail_ReceiveAll_Centent"),
            answer =>
            {
                // The list as it stands now: a letter received on its own meanwhile has left it.
                if (answer != MessageBox.EResult.OK || CanReceive_MailID_List is not [_, ..] ids)
                    return;
                isReceiving = true;
                Mail.ReceiceAllMail(
                    ids,
                    (error, result) =>
                    {
                        isReceiving = false;
                        ShowRewards(error, result);
                    }
                );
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

    /// <summary>What the player sees once a request to receive has been answered.</summary>
    internal static void ShowRewards(WWWError? inError, ReceivedMailResult? inResult)
    {
        if (!ErrorNotice.Show(inError))
            DropResultMessagePanel.ShowPanel(inResult!.AllDropResult);
    }
}
