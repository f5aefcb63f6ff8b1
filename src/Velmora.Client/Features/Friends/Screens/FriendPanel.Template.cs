/*
 * Lays out the friends page, with the tabs on the left and the title row, search row and player
 * list on the right. Building it fills the private fields that the rest of the class works with,
 * so it has to run before Init. Each tab's handler ends in ShowFriendListByType, which switches
 * the search row, refresh button, count and order button to suit the tab. The search and refresh
 * buttons start queries of their own, and the support button opens a separate panel.
 */
namespace Velmora.Client.Features.Friends.Screens;

public sealed partial class FriendPanel
{
    /// <summary>
    /// The friends tab starts selected to match the list that Init opens. The refresh button,
    /// search row, badge and empty notice start hidden, since they depend on the tab or on counts
    /// not yet drawn. One CountBadge is bound twice, as the object to show and as the label to
    /// write, and so is the one EmptyState, so either pair must stay on the same node. The list
    /// takes its row height from FriendInfoUI.Height, the same constant that sizes the card.
    /// </summary>
    [Template(Name)]
    static Node Build(FriendPanel ui) =>
        Page(
            "UI_Friend_Title",
            Split(
                Panel(460)
                    .Column(
                        ToggleTab("UI_Friend_FriendsTab", isSelected: true)
                            .Named("FriendsTab")
                            .Guarded()
                            .OnClick(ui.OnShowFriendList)
                            .As(out ui.FirstToggleButton),
                        ToggleTab("UI_Friend_Search").Named("SearchTab").Guarded().OnClick(ui.OnShowSearchPanel),
                        ToggleTab("UI_Friend_SentTab").Named("SentTab").Guarded().OnClick(ui.OnShowSentRequest),
                        ToggleTab("UI_Friend_ReceivedTab")
                            .Named("ReceivedTab")
                            .Guarded()
                            .OnClick(ui.OnShowReceiveRequest)
                            .Over(
                                CountBadge()
                                    .As(out ui.ReceiveRequestTip)
                                    .As(out ui.ReceiveRequestTipCount)
                                    .At(EAnchor.TopRight, -6, -6)
                                    .Hidden()
                            ),
                        Spacer(),
                        SecondaryButton("UI_Friend_SupportSettings")
                            .Named("Support")
                            .OnClick(ui.OnOpenSupportFriendPanel)
                    )
                    .Gap(Space.M),
                Panel()
                    .Grow()
                    .Column(
                        Row(
                                Label(Style.Heading).Named("GroupTitle").As(out ui.GroupTitle).Grow(),
                                Label(Style.Body.Muted).As(out ui.FriendCountTip),
                                Use<FriendFilterButton>().As(out ui.FriendFilterButton),
                                SecondaryButton("UI_Friend_Refresh")
                                    .Named("Refresh")
                                    .Guarded()
                                    .OnClick(ui.QueryRandomList)
                                    .As(out ui.RefreshButton)
                                    .Hidden()
                            )
                            .Gap(Space.M),
                        Row(
                                Use<FriendSearchOptionButton>().As(out ui.FriendSearchOptionButton),
                                TextBox("UI_Friend_SearchHint", limit: 24)
                                    .Named("SearchInput")
                                    .As(out ui.SearchInput)
                                    .Grow(),
                                PrimaryButton("UI_Friend_SearchButton")
                                    .Named("Search")
                                    .Guarded()
                                    .OnClick(ui.SearchFriendList)
                            )
                            .Gap(Space.M)
                            .As(out ui.SerachArea)
                            .Hidden(),
                        RecyclingList(FriendInfoUI.Height, Use<FriendInfoUI>())
                            .Gap(Space.S)
                            .With<FriendInfoListUI>()
                            .As(out ui.FriendInfoListUI)
                            .Grow()
                            .Over(
                                EmptyState("UI_Friend_NoFriend", EIcon.Friends)
                                    .As(out ui.NoFriendListRoot)
                                    .As(out ui.NoFriendListTip)
                                    .Hidden()
                            )
                    )
                    .Gap(Space.M)
            )
        );
}
