/*
 * Holds four player lists and keeps them in step with the server. Queries replace a whole list
 * through Store or Found, while actions on one player go through Change, which edits the lists in
 * place only after the server has agreed. Change then tells the caller and fires the data update
 * event, so screens redraw from lists that are already right. Entries are removed by the object
 * the caller passes in, so callers should hand over the one they got from these lists.
 */
namespace Velmora.Client.Features.Friends;

/// <summary>Keeps the lists of friends, invitations and strangers. An action takes the very entry that a list holds.</summary>
public sealed class FriendManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public FriendContainer FriendList { get; private set; } = new();
    public FriendContainer MyFriendIviteList { get; private set; } = new();
    public FriendContainer FriendIviteToMeList { get; private set; } = new();
    public FriendContainer RandomFriendList { get; private set; } = new();

    /// <summary>
    /// Becomes true with the first stored friend list and is not set back here; until then an empty
    /// FriendList says nothing about the player's friends.
    /// </summary>
    public bool IsFriendListLoaded { get; private set; }
    /// <summary>
    /// Judged from the local list, so it means little before IsFriendListLoaded.
    /// </summary>
    public bool IsSelfFriendOverMax => FriendList.FriendInfos.Count >= FriendData.MaxFriendCount;

    /// <summary>
    /// Known errors map to a text key; any other message is itself passed on as the key.
    /// </summary>
    public static string GetSendFriendInviteErrorText(string? inMessage) =>
        LocalizationText.GetText(
            inMessage switch
            {
                FriendError.SelfFriendListFullError => "UI_Friend_FullCannotInviteTips1",
                FriendError.OtherFriendListFullError => "UI_Friend_FullCannotInviteTips",
                FriendError.SelfFriendInviteListFullError => "UI_Friend_SendTooMuchInvite",
                FriendError.OtherFriendInviteListFullError => "UI_Friend_NoFriendInvites",
                FriendError.AlreadyAcceptedFriendError => "UI_Friend_Accepted",
                FriendError.HasFriendInviteError => "UI_Friend_Sent",
                _ => inMessage,
            }
        );

    public bool IsAlreadySentInvite(PlayerInfo inEntry) => MyFriendIviteList.FriendInfos.Contains(inEntry);

    /// <summary>
    /// Any type not named here gives the random list, while Store ignores such types.
    /// </summary>
    public FriendContainer GetFriendContainerByType(EFriendPanelType inType) =>
        inType switch
        {
            EFriendPanelType.FriendList => FriendList,
            EFriendPanelType.SenderSelf => MyFriendIviteList,
            EFriendPanelType.RecipientSelf => FriendIviteToMeList,
            _ => RandomFriendList,
        };

    public void QueryFriendContainer(EFriendPanelType inType, Reply<FriendContainer>? inCallback) =>
        Call(FriendRoutes.QueryFriendContainer, new QueryFriendContainerRequest { Type = inType })
            .Then(inCallback, list => Store(inType, list));

    /// <summary>
    /// Shares RandomFriendList with SearchFriendList, so whichever answers last replaces the
    /// other's result.
    /// </summary>
    public void QueryRandomFriendList(Reply<FriendContainer>? inCallback) =>
        Call(FriendRoutes.QueryRandomFriendList).Then(inCallback, Found);

    public void SearchFriendList(QuerySearchPlayerRequest inRequest, Reply<FriendContainer>? inCallback) =>
        Call(FriendRoutes.SearchFriendList, inRequest).Then(inCallback, Found);

    public void SendFriendInviteRequest(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.SendFriendInviteRequest),
            inCallback,
            invited =>
            {
                // The added entry is the one the server returned, while the removed one is the
                // caller's, as that is what the random list holds.
                MyFriendIviteList.FriendInfos.Add(invited);
                RandomFriendList.FriendInfos.Remove(inEntry);
            }
        );

    public void AcceptFriendInvite(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.AcceptFriendInvite),
            inCallback,
            friend =>
            {
                // Compared by CUID because the answer need not be the object already held; a
                // friend who is in the list is not added twice.
                if (!FriendList.FriendInfos.Exists(held => held.CUID == friend.CUID))
                    FriendList.FriendInfos.Add(friend);
                FriendIviteToMeList.FriendInfos.Remove(inEntry);
            }
        );

    /// <summary>
    /// The answer's content is not needed, only its success; removing an entry that is no longer in
    /// the list changes nothing.
    /// </summary>
    public void DeniedFriendInvite(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.DeniedFriendInvite),
            inCallback,
            _ => FriendIviteToMeList.FriendInfos.Remove(inEntry)
        );

    public void RemoveMyFriendInvite(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.RemoveMyFriendInvite),
            inCallback,
            _ => MyFriendIviteList.FriendInfos.Remove(inEntry)
        );

    public void DeleteFriendData(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.DeleteFriendData),
            inCallback,
            _ => FriendList.FriendInfos.Remove(inEntry)
        );

    /// <summary>
    /// Appends the returned friends to the list, unlike a query, which would replace it.
    /// </summary>
    public void GMAddFriendToFull(Reply<FriendContainer>? inCallback) =>
        Change(
            Call(FriendRoutes.GMAddFriendToFull),
            inCallback,
            added => FriendList.FriendInfos.AddRange(added.FriendInfos)
        );

    /// <summary>
    /// Only the CUID goes to the server, so the other fields of the entry have no effect on the
    /// request.
    /// </summary>
    private ServerCall<T> CallAbout<T>(PlayerInfo inEntry, Route<FriendInviteRequest, T> inRoute)
        where T : class => Call(inRoute, new FriendInviteRequest { PlayerCUID = inEntry.CUID });

    // The caller hears first: the redraw may reuse the very cell that made the request. A failure changes no list.
    private void Change<T>(ServerCall<T> inCall, Reply<T>? inCallback, Action<T> inApply)
        where T : class =>
        inCall.Handle(
            error => inCallback?.Invoke(error, null),
            answer =>
            {
                // Applied first, so both the callback and the event's listeners read the changed
                // lists.
                inApply(answer);
                inCallback?.Invoke(null, answer);
                AccountManager.FireDataUpdateEvent(answer);
            }
        );

    private void Found(FriendContainer inList) => RandomFriendList = inList;

    /// <summary>
    /// The friend list and its loaded flag are set together. A type outside these three is stored
    /// nowhere, though the query's caller still has its own callback.
    /// </summary>
    private void Store(EFriendPanelType inType, FriendContainer inList)
    {
        if (inType == EFriendPanelType.FriendList)
            (FriendList, IsFriendListLoaded) = (inList, true);
        else if (inType == EFriendPanelType.SenderSelf)
            MyFriendIviteList = inList;
        else if (inType == EFriendPanelType.RecipientSelf)
            FriendIviteToMeList = inList;
    }
}
