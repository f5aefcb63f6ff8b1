/*
 * Opens the messenger, switches between its two tabs and keeps their badges up to date. ShowPanel
 * fills the panel and then calls a tab's click method, so opening and tapping take the same path:
 * hide both panels, fill and show one, select its toggle. SetTip counts from the account; it runs
 * on SetData and on each data update that passes the ready check, and is also given to the role
 * list as an action.
 */
namespace Velmora.Client.Features.Line;

/// <summary>The messenger: chats with the Wardens on one tab, their collections on the other.</summary>
public sealed partial class LinePanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Line/LinePanel";

    private ToggleButton TalkToggleButton;
    private ToggleButton CollctionToggleButton;
    private SceneObject CollectionVeiwAllButton;
    private LineTalkPanel LineTalkPanel;
    private LineCollectionPanel LineCollectionPanel;
    private SceneObject LineTalkTip;
    private TextLabel LineTalkTipCount;
    private SceneObject LineCollectionTip;
    private TextLabel LineCollectionTipCount;

    public LineRoleDataContainer? LineRoleDataContainer { get; private set; }

    private AccountData Account => Session.Account;

    /// <summary>Heard when the messenger opens.</summary>
    private EControlSound OpenPanelSound = EControlSound.Open;

    public static void ShowPanel(SceneObject? inParent, ELineTag inTag, LineRoleDataContainer inContainer) =>
        Panels.Open<LinePanel>(
            inParent,
            Name,
            panel =>
            {
                GameUISoundListControl.Play(panel.OpenPanelSound);
                VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), panel.SceneObject);
                panel.SceneObject.SetActive(true);
                panel.SetData(inContainer);
                if (inTag == ELineTag.Collction)
                    panel.OnCollectionToggleCkick();
                else
                    panel.OnTalkToggleClick();
            }
        );

    /// <summary>A line's text with the Captain's name in place of the player key.</summary>
    public static string GetTextByReplace(string inText, AccountData inAccount) =>
        inText.Contains(DialogStaticData.PlayerKey)
            ? inText.Replace(DialogStaticData.PlayerKey, inAccount.Info.PlayerName)
            : inText;

    public void SetData(LineRoleDataContainer inContainer)
    {
        LineRoleDataContainer = inContainer;
        SetTip();
        // Both tabs are reset here, so ShowPanel selects one after SetData.
        ToggleButton.ResetAllNeighborToggles(TalkToggleButton.SceneObject.Parent);
    }

    public void OnTalkToggleClick()
    {
        HideTabs();
        LineTalkPanel.SetData();
        LineTalkPanel.SceneObject.SetActive(true);
        CollectionVeiwAllButton.SetActive(false);
        SelectOnly(TalkToggleButton);
    }

    public void OnCollectionToggleCkick()
    {
        HideTabs();
        LineCollectionPanel.SceneObject.SetActive(true);
        LineCollectionPanel.SetData();
        CollectionVeiwAllButton.SetActive(true);
        SelectOnly(CollctionToggleButton);
    }

    public void OnViewAllNew() => LineCollectionPanel.RoleListUI.OnViewAllNew();

    public void OnClose()
    {
        // Clears the link that ShowPanel made, for whichever panel the toolbar has now.
        VisibleObjectLinkControl.SetLink(LobbyToolBarUIControl.Instance?.GetNowPanel(), null);
        LineTalkPanel.OnClose();
        SceneObject.SetActive(false);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        // Until the game is ready, the account isn't read here.
        if (!GameControl.IsGameReady)
            return;
        // The account may hold a new container object, which is taken over here; SetTip below
        // still runs for changes inside the same one.
        if (LineRoleDataContainer != Account.LineRoleDataContainer)
            SetData(Account.LineRoleDataContainer);
        SetTip();
    }

    private void SetTip()
    {
        // Unfinished chats are added up over the contacts: 2, 0 and 1 give a badge of 3, and a sum
        // of 0 hides it.
        var unfinished = Account.LineRoleDataContainer.RoleList.Sum(contact => contact.DramaNotFinishCount);
        LineTalkTipCount.Text = $"{unfinished}";
        LineTalkTip.SetActive(unfinished > 0);
        var fresh = RoleCollectionMarks.HasNewLineCollectionRoleIDs(Account).Count;
        LineCollectionTipCount.Text = $"{fresh}";
        LineCollectionTip.SetActive(fresh > 0);
        // Lets the role list have both badges recounted without knowing this panel.
        LineCollectionPanel.RoleListUI.SetLinePanelToggleTipAction = SetTip;
    }

    private void HideTabs()
    {
        LineTalkPanel.SceneObject.SetActive(false);
        LineCollectionPanel.SceneObject.SetActive(false);
    }

    private static void SelectOnly(ToggleButton inToggle)
    {
        // Selected without firing its event, since this is called from within the tab's own click
        // handling.
        inToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(inToggle);
    }
}
