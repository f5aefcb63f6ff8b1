/*
 * Runs the friends page over the lists held by FriendManager. Choosing a tab sets NowType and then
 * either sends a query or draws what is already held, and a successful query ends in
 * RefreshFriendListByType. That method reads only the manager's lists, NowType and
 * FriendFilterInfo, so data updates and changes of order can call it at any time without a
 * request.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>The friends, the search for more, and the invitations either way. Each tab but the search asks afresh.</summary>
public sealed partial class FriendPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Friend/FriendPanel";
    public const string MyFriendTitleText = "UI_Friend_MyFriend2";
    public const string SearchFriendTitleText = "UI_Friend_Search";

    private TextLabel GroupTitle;
    private FriendInfoListUI FriendInfoListUI;
    private SceneObject SerachArea;
    private InputField SearchInput;
    private SceneObject RefreshButton;
    private ToggleButton FirstToggleButton;
    private FriendSearchOptionButton FriendSearchOptionButton;
    private TextLabel FriendCountTip;
    private FriendFilterButton FriendFilterButton;
    private SceneObject NoFriendListRoot;
    private TextLabel NoFriendListTip;
    private SceneObject ReceiveRequestTip;
    private TextLabel ReceiveRequestTipCount;

    public EFriendPanelType NowType { get; private set; }
    /// <summary>
    /// One instance for the panel's whole life. The order button and its chooser edit it in place,
    /// so the next refresh picks up the new order.
    /// </summary>
    public FriendFilterInfo FriendFilterInfo { get; } = new();
    public ESearchFirendType NowSearchType => FriendSearchOptionButton.Type;

    private FriendManager Friends => Session.AccountManager.FriendManager;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Push<FriendPanel>(inParent, Name, panel => panel.Init());

    public void Init()
    {
        ShowFriendListByType(EFriendPanelType.FriendList);
        FriendSearchOptionButton.SetType(ESearchFirendType.Name);
        // Selected without its event, which would call OnShowFriendList and send the query above a
        // second time.
        FirstToggleButton.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(FirstToggleButton);
        // The refresh is handed over as the callback, so a new order redraws the held list without
        // asking the server.
        FriendFilterButton.SetData(FriendFilterInfo, RefreshFriendListByType);
    }

    public void OnShowFriendList() => ShowFriendListByType(EFriendPanelType.FriendList);

    public void OnShowSearchPanel() => ShowFriendListByType(EFriendPanelType.SearchFriend);

    public void OnShowSentRequest() => ShowFriendListByType(EFriendPanelType.SenderSelf);

    public void OnShowReceiveRequest() => ShowFriendListByType(EFriendPanelType.RecipientSelf);

    public void OnOpenSupportFriendPanel() => SupportFriendPanel.ShowPanel(Session.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => RefreshFriendListByType();

    public void ShowFriendListByType(EFriendPanelType inType)
    {
        // Set before anything else, because the refresh after a query looks at NowType to choose
        // its list.
        NowType = inType;
        var isSearch = inType == EFriendPanelType.SearchFriend;
        SerachArea.SetActive(isSearch);
        RefreshButton.SetActive(isSearch);
        FriendCountTip.SetActivity(!isSearch);
        FriendFilterButton.SetActivity(!isSearch);
        GroupTitle.Text = LocalizationText.GetText(TitleOf(inType));
        // The other tabs query each time they open. The search tab asks for random players only
        // while RandomFriendList is empty, and otherwise draws what it holds, so coming back to it
        // keeps the earlier players.
        if (!isSearch)
            Friends.QueryFriendContainer(inType, (error, _) => AfterQuery(error));
        else if (Friends.RandomFriendList.FriendInfos.Count == 0)
            QueryRandomList();
        else
            RefreshFriendListByType();
    }

    public void RefreshFriendListByType()
    {
        var list = Friends.GetFriendContainerByType(NowType).FriendInfos;
        FriendInfoListUI.SetData(FriendFilterInfo.FilterList(list), NowType);
        // Judged by the list before FilterList, so the notice means that the list itself is empty.
        NoFriendListRoot.SetActive(list.Count == 0);
        NoFriendListTip.Text = LocalizationText.GetText(
            NowType != EFriendPanelType.SearchFriend ? "UI_Friend_NoFriend" : "UI_Friend_NoResults"
        );
        // Counts FriendList whichever tab is open, so the figure is not the length of the list on
        // screen.
        FriendCountTip.Text = LocalizationText.GetFormat(
            "UI_Friend_MyFriend",
            Friends.FriendList.FriendInfos.Count,
            FriendData.MaxFriendCount
        );
        // Drawn on every refresh, so the badge follows the received invitations even while another
        // tab is open.
        var received = Friends.FriendIviteToMeList.FriendInfos.Count;
        ReceiveRequestTip.SetActive(received > 0);
        ReceiveRequestTipCount.Text = $"{received}";
    }

    public void QueryRandomList()
    {
        // Cleared because the players about to be listed do not come from the typed text.
        SearchInput.Text = "";
        Friends.QueryRandomFriendList((error, _) => AfterQuery(error));
    }

    public void SearchFriendList()
    {
        var input = SearchInput.Text;
        if (NowSearchType == ESearchFirendType.CUID && input == "")
        {
            ButtomPopupMessage.ShowText("UI_Friend_InputTip2");
            return;
        }
        // A name needs two characters or more: "A" is turned away and "Al" is sent. A CUID only
        // has to be non-empty, so "7" is sent.
        if (NowSearchType == ESearchFirendType.Name && input.Length <= 1)
        {
            ButtomPopupMessage.ShowText("UI_Friend_InputTip1");
            return;
        }
        var request =
            NowSearchType == ESearchFirendType.CUID
                ? new QuerySearchPlayerRequest { CUID = input }
                : new QuerySearchPlayerRequest { Name = input };
        Friends.SearchFriendList(request, (error, _) => AfterQuery(error));
    }

    private static string TitleOf(EFriendPanelType inType) =>
        inType == EFriendPanelType.SearchFriend ? SearchFriendTitleText : MyFriendTitleText;

    private void AfterQuery(WWWError? inError)
    {
        // An error is shown even if the panel has been hidden since, but the list is redrawn only
        // while it is visible. The redraw uses the NowType of that moment, so a late reply for a
        // tab already left draws the current tab's list.
        if (inError is not null)
            FriendInfoUI.OtherError(inError);
        else if (SceneObject.IsActiveInHierarchy)
            RefreshFriendListByType();
    }
}
