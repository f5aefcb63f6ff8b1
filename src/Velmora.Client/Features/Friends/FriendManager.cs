namespace Velmora.Client.Features.Friends;

/// <summary>Keeps the lists of friends, invitations and strangers. An action takes the very entry that a list holds.</summary>
public sealed class FriendManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public FriendContainer FriendList { get; private set; } = new();
    public FriendContainer MyFriendIviteList { get; private set; } = new();
    public FriendContainer FriendIviteToMeList { get; private set; } = new();
    public FriendContainer RandomFriendList { get; private set; } = new();

    public bool IsFriendListLoaded { get; private set; }
    public bool IsSelfFriendOverMax => FriendList.FriendInfos.Count >= FriendData.MaxFriendCount;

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

    public bool IsFriend(PlayerInfo inEntry) => FriendList.FriendInfos.Exists(friend => friend.CUID == inEntry.CUID);

    /// <summary>The player has an open invitation from this one, as far as the received list last said.</summary>
    public bool HasInvitedMe(PlayerInfo inEntry) =>
        FriendIviteToMeList.FriendInfos.Exists(sender => sender.CUID == inEntry.CUID);

    /// <summary>
    /// Why an invitation was refused. An invitation that stands between the two already is said to be on its way, but
    /// for one that is the other's, waiting among those received: that would tell a refusal as a success.
    /// </summary>
    public string InviteRefusalText(WWWError inError, PlayerInfo inEntry) =>
        IsInvitedFirst(inError, inEntry)
            ? LocalizationText.GetFormat("UI_Friend_InvitedYouFirst", RichText.Escape(inEntry.PlayerName))
            : GetSendFriendInviteErrorText(inError.Message);

    /// <summary>The invitation was refused because the other had sent one first, which waits among those received.</summary>
    public bool IsInvitedFirst(WWWError inError, PlayerInfo inEntry) =>
        RefusalOf(inError) == FriendError.HasFriendInviteError && HasInvitedMe(inEntry);

    /// <summary>What a refused friend request goes by: its identifier, or the bare one that the server sent alone.</summary>
    public static string RefusalOf(WWWError inError) => inError.ID == WWWError.WWW_ERROR ? inError.Message : inError.ID;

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

    /// <summary>Every Captain that the last search or suggestion found has been invited since, which emptied the list.</summary>
    public bool IsSearchInvitedThrough { get; private set; }

    public void QueryRandomFriendList(Reply<FriendContainer>? inCallback) =>
        Call(FriendRoutes.QueryRandomFriendList).Then(inCallback, Found);

    public void SearchFriendList(QuerySearchPlayerRequest inRequest, Reply<FriendContainer>? inCallback) =>
        Call(FriendRoutes.SearchFriendList, inRequest).Then(inCallback, Found);

    public void SendFriendInviteRequest(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.SendFriendInviteRequest),
            inEntry,
            inCallback,
            invited =>
            {
                MyFriendIviteList.FriendInfos.Add(invited);
                IsSearchInvitedThrough |=
                    RandomFriendList.FriendInfos.Remove(inEntry) && RandomFriendList.FriendInfos.Count == 0;
            }
        );

    public void AcceptFriendInvite(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.AcceptFriendInvite),
            inEntry,
            inCallback,
            friend =>
            {
                if (!FriendList.FriendInfos.Exists(held => held.CUID == friend.CUID))
                    FriendList.FriendInfos.Add(friend);
                FriendIviteToMeList.FriendInfos.Remove(inEntry);
            }
        );

    public void DeniedFriendInvite(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.DeniedFriendInvite),
            inEntry,
            inCallback,
            _ => FriendIviteToMeList.FriendInfos.Remove(inEntry)
        );

    public void RemoveMyFriendInvite(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.RemoveMyFriendInvite),
            inEntry,
            inCallback,
            _ => MyFriendIviteList.FriendInfos.Remove(inEntry)
        );

    public void DeleteFriendData(PlayerInfo inEntry, Reply<PlayerInfo>? inCallback) =>
        Change(
            CallAbout(inEntry, FriendRoutes.DeleteFriendData),
            inEntry,
            inCallback,
            _ => FriendList.FriendInfos.Remove(inEntry)
        );

    public void GMAddFriendToFull(Reply<FriendContainer>? inCallback) =>
        Change(
            Call(FriendRoutes.GMAddFriendToFull),
            null,
            inCallback,
            added => FriendList.FriendInfos.AddRange(added.FriendInfos)
        );

    private ServerCall<T> CallAbout<T>(PlayerInfo inEntry, Route<FriendInviteRequest, T> inRoute)
        where T : class => Call(inRoute, new FriendInviteRequest { PlayerCUID = inEntry.CUID });

    // The caller hears first: the redraw may reuse the very cell that made the request.
    private void Change<T>(ServerCall<T> inCall, PlayerInfo? inEntry, Reply<T>? inCallback, Action<T> inApply)
        where T : class =>
        inCall.Handle(
            error => BeforeTelling(error, inEntry, () => inCallback?.Invoke(error, null)),
            answer =>
            {
                inApply(answer);
                inCallback?.Invoke(null, answer);
                AccountManager.FireDataUpdateEvent(answer);
            }
        );

    /// <summary>
    /// A failed request changes no list. An invitation refused because one stands between the two already may be the
    /// other's, sent meanwhile: the received list is asked for again first, so that the player is told which it is
    /// rather than that their own is on its way.
    /// </summary>
    private void BeforeTelling(WWWError inError, PlayerInfo? inEntry, Action inTell)
    {
        if (inEntry is null || RefusalOf(inError) != FriendError.HasFriendInviteError)
        {
            inTell();
            return;
        }
        // A reload that fails leaves the list as it was, and the refusal is told all the same.
        QueryFriendContainer(
            EFriendPanelType.RecipientSelf,
            (_, _) =>
            {
                inTell();
                AccountManager.FireDataUpdateEvent(inEntry);
            }
        );
    }

    private void Found(FriendContainer inList) => (RandomFriendList, IsSearchInvitedThrough) = (inList, false);

    private void Store(EFriendPanelType inType, FriendContainer inList)
    {
        if (inType == EFriendPanelType.FriendList)
            (FriendList, IsFriendListLoaded) = (inList, true);
        else if (inType == EFriendPanelType.SenderSelf)
            MyFriendIviteList = inList;
        else if (inType == EFriendPanelType.RecipientSelf)
            FriendIviteToMeList = inList;
        SeenAgain(inList);
    }

    /// <summary>
    /// The offers are kept until the player asks for others, so a player who is in a list read since says when they
    /// were last about there too: the same Captain never reads as gone in one list and here in another.
    /// </summary>
    private void SeenAgain(FriendContainer inList)
    {
        foreach (var offer in RandomFriendList.FriendInfos)
            if (
                inList.FriendInfos.Find(player => player.CUID == offer.CUID) is { } read
                && read.LoginTime > offer.LoginTime
            )
                offer.LoginTime = read.LoginTime;
    }
}
