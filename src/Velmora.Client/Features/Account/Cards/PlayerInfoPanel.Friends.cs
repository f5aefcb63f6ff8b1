/*
 * Handles the friend invitation on another player's card. ShowFriendState picks between the invite
 * button and a tip from the session's friend lists, and SetData and each server answer run it.
 */
namespace Velmora.Client.Features.Account.Cards;

public sealed partial class PlayerInfoPanel
{
    public SceneObject SentFriendInviteBtn;
    private TextLabel FriendInviteTip;

    private FriendManager Friends => Manager.FriendManager;

    public void OnSendFriendInviteRequest()
    {
        // PlayerCardData is null until the server answers, so a press before then does nothing.
        if (PlayerCardData is null || PlayerInfo is null)
            return;
        // The first obstacle that matches wins, so a full list of one's own is reported before the
        // other player's; null means the invitation can go out.
        var obstacle =
            Friends.IsSelfFriendOverMax ? "UI_Friend_FullCannotInviteTips1"
            : IsIn(Friends.MyFriendIviteList) ? "UI_Friend_RequestTips"
            : PlayerCardData.FriendCount >= FriendData.MaxFriendCount ? "UI_Friend_FullCannotInviteTips"
            : null;
        if (obstacle is null)
            Friends.SendFriendInviteRequest(PlayerInfo, OnInviteAnswered);
        else
            ButtomPopupMessage.ShowText(obstacle);
    }

    private void OnInviteAnswered(WWWError? error, PlayerInfo? invited)
    {
        if (error is not null)
            ButtomPopupMessage.ShowMessage(FriendManager.GetSendFriendInviteErrorText(error.Message));
        // Runs after a refusal too, so button and tip follow the lists as they now stand.
        ShowFriendState();
    }

    private bool IsIn(FriendContainer list) => list.FriendInfos.Exists(entry => entry.CUID == PlayerInfo?.CUID);

    /// <summary>What the lists at hand say of this player: one of the suggestions is offered an invitation.</summary>
    private void ShowFriendState()
    {
        // Order matters: a player found among the suggestions gets the button even if another list
        // holds them too.
        var tip =
            IsIn(Friends.RandomFriendList) ? null
            : IsIn(Friends.FriendList) ? "UI_Friend_IsFriend"
            : IsIn(Friends.MyFriendIviteList) ? "UI_Friend_ApplicationSent"
            : IsIn(Friends.FriendIviteToMeList) ? "UI_Friend_ApplicationAccepted"
            : null;
        SentFriendInviteBtn.SetActive(tip is null);
        FriendInviteTip.SetActivity(tip is not null);
        FriendInviteTip.Text = tip is null ? "" : LocalizationText.GetText(tip);
    }
}
