namespace Velmora.Client.Features.Account.Cards;

public sealed partial class PlayerInfoPanel
{
    public SceneObject SentFriendInviteBtn;
    private TextLabel FriendInviteTip;

    private FriendManager Friends => Manager.FriendManager;

    // A second press before the answer would send a second invitation, which the server refuses.
    private bool isInviting;

    public void OnSendFriendInviteRequest()
    {
        if (PlayerCardData is null || PlayerInfo is null || isInviting)
            return;

        var obstacle =
            IsIn(Friends.FriendList) ? "UI_Friend_IsFriend"
            : Friends.IsSelfFriendOverMax ? "UI_Friend_FullCannotInviteTips1"
            : IsIn(Friends.MyFriendIviteList) ? "UI_Friend_RequestTips"
            : PlayerCardData.FriendCount >= FriendData.MaxFriendCount ? "UI_Friend_FullCannotInviteTips"
            : null;
        if (obstacle is null)
        {
            isInviting = true;
            Friends.SendFriendInviteRequest(PlayerInfo, OnInviteAnswered);
        }
        else
            ButtomPopupMessage.ShowText(obstacle);
    }

    private void OnInviteAnswered(WWWError? error, PlayerInfo? invited)
    {
        isInviting = false;
        if (error is not null)
            ButtomPopupMessage.ShowMessage(FriendManager.GetSendFriendInviteErrorText(error.Message));
        ShowFriendState();
    }

    private bool IsIn(FriendContainer list) => list.FriendInfos.Exists(entry => entry.CUID == PlayerInfo?.CUID);

    /// <summary>A card asks for the friends first: this player may be one, or have accepted an invitation meanwhile.</summary>
    private void KnowFriendsThenShow()
    {
        ShowFriendState();
        var shown = PlayerInfo;
        Friends.QueryFriendContainer(
            EFriendPanelType.FriendList,
            (error, _) =>
            {
                if (!ErrorNotice.Show(error) && this.IsAlive && PlayerInfo == shown)
                    ShowFriendState();
            }
        );
    }

    private void ShowFriendState()
    {
        // A friend may still be among the suggestions that were fetched before, and is no one to invite.
        var tip =
            IsIn(Friends.FriendList) ? "UI_Friend_IsFriend"
            : IsIn(Friends.RandomFriendList) ? null
            : IsIn(Friends.MyFriendIviteList) ? "UI_Friend_ApplicationSent"
            : IsIn(Friends.FriendIviteToMeList) ? "UI_Friend_ApplicationAccepted"
            : null;
        SentFriendInviteBtn.SetActive(tip is null && Friends.IsFriendListLoaded);
        FriendInviteTip.SetActivity(tip is not null);
        FriendInviteTip.Text = tip is null ? "" : LocalizationText.GetText(tip);
    }
}
