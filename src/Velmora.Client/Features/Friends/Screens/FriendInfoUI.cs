/*
 * Draws one player's row and carries out the invite, accept, deny, withdraw and unfriend actions.
 * SetType decides which buttons show, and SetData hands the player to the inner PlayerInfoUI, from
 * which the actions read it back. Each action goes through the static Send, which covers the
 * screen while waiting and then shows either a success text or the action's own error handler. The
 * row does not redraw the list after a success.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>One player of a friend list, with the one or two actions that the list allows.</summary>
public sealed class FriendInfoUI : Component
{
    /// <summary>
    /// Used for the card here and for the row height of the recycling list in FriendPanel, so the
    /// two stay equal.
    /// </summary>
    public const float Height = 150;

    private EFriendPanelType Type;
    private PlayerInfoUI PlayerInfoUI;
    public SceneObject SendRequestButton,
        AcceptButton;
    private SceneObject DeniedButton,
        RemoveButton,
        DeleteButton;

    /// <summary>
    /// Held by the inner part only, and possibly null, which is why each request method checks it
    /// before acting.
    /// </summary>
    public PlayerInfo? PlayerInfo => PlayerInfoUI.PlayerInfo;

    private FriendManager Friends => this.Session.AccountManager.FriendManager;

    public void SetType(EFriendPanelType inType)
    {
        Type = inType;
        // Each button is set on or off outright, so nothing is left from an earlier type.
        // RecipientSelf, for example, shows Accept and Deny and hides the other three, and a type
        // not named here shows no button.
        SendRequestButton.SetActive(inType == EFriendPanelType.SearchFriend);
        AcceptButton.SetActive(inType == EFriendPanelType.RecipientSelf);
        DeniedButton.SetActive(inType == EFriendPanelType.RecipientSelf);
        RemoveButton.SetActive(inType == EFriendPanelType.SenderSelf);
        DeleteButton.SetActive(inType == EFriendPanelType.FriendList);
    }

    public void SetData(PlayerInfo inPlayer) => PlayerInfoUI.SetData(inPlayer);

    public void ShowPlayerCard() => PlayerInfoUI.ShowPlayerCard();

    public void SendRequest()
    {
        if (PlayerInfo is not { } player)
            return;
        // The player's own limit is tested first, so with a full list the "full" text wins even if
        // an invitation was already sent. Neither case reaches the server.
        if (Friends.IsSelfFriendOverMax)
            ButtomPopupMessage.ShowText("UI_Friend_FullCannotInviteTips1");
        else if (Friends.IsAlreadySentInvite(player))
            ButtomPopupMessage.ShowText("UI_Friend_RequestTips");
        else
            Send(Friends.SendFriendInviteRequest, player, "UI_Friend_Sent", InviteError);
    }

    public void AcceptRequest()
    {
        if (PlayerInfo is not { } player)
            return;
        // Accepting adds a friend, so it is held to the same limit as inviting. Denying and
        // withdrawing skip this test.
        if (Friends.IsSelfFriendOverMax)
            ButtomPopupMessage.ShowText("UI_Friend_FullCannotInviteTips1");
        else
            Send(Friends.AcceptFriendInvite, player, "UI_Friend_Accepted", AcceptError);
    }

    public void DeniedRequest()
    {
        if (PlayerInfo is { } player)
            Send(Friends.DeniedFriendInvite, player, "UI_Friend_Rejected", OtherError);
    }

    public void RemoveRequest()
    {
        if (PlayerInfo is { } player)
            Send(Friends.RemoveMyFriendInvite, player, "UI_Friend_RequestCancelled", OtherError);
    }

    public void DeleteFriend()
    {
        // The player is taken into a local before the box opens. The answer comes later, when a
        // recycled row may show someone else, and the request must still go to the player named in
        // the question.
        if (PlayerInfo is not { } player)
            return;
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_Friend_Unfriend"),
            LocalizationText.GetFormat("UI_Friend_UnfriendTips", RichText.Escape(player.PlayerName)),
            answer =>
            {
                // Any answer but OK leaves the friendship alone and sends nothing.
                if (answer == MessageBox.EResult.OK)
                    Send(Friends.DeleteFriendData, player, "UI_Friend_Unfriended", OtherError);
            }
        );
    }

    /// <summary>
    /// Static on purpose of use: the reply touches no field of the row, so it does not matter which
    /// player the row shows by then. The player in the reply is ignored.
    /// </summary>
    private static void Send(
        Action<PlayerInfo, Reply<PlayerInfo>?> inAction,
        PlayerInfo inPlayer,
        string inSuccessKey,
        Action<WWWError> inOnError
    )
    {
        LoadingUI.ShowSmallLoading();
        inAction(
            inPlayer,
            (error, _) =>
            {
                // Hidden before the outcome is looked at, so the loading cover goes away on
                // success and on failure alike.
                LoadingUI.Hide();
                if (error is null)
                    ButtomPopupMessage.ShowText(inSuccessKey);
                else
                    inOnError(error);
            }
        );
    }

    private static void InviteError(WWWError inError) =>
        ButtomPopupMessage.ShowMessage(FriendManager.GetSendFriendInviteErrorText(inError.Message));

    private static void AcceptError(WWWError inError)
    {
        // Only the two full-list refusals have their own wording here, shown in a box. Anything
        // else falls through to the general error.
        if (inError.Message is FriendError.SelfFriendListFullError or FriendError.OtherFriendListFullError)
            MessageBox.ShowMessage(FriendManager.GetSendFriendInviteErrorText(inError.Message));
        else
            OtherError(inError);
    }

    /// <summary>The refusal as it came. One that ended the session has been told of already.</summary>
    internal static void OtherError(WWWError inError)
    {
        // IsProcessed marks an error already dealt with, and showing it again would put up a
        // second box.
        if (!inError.IsProcessed)
            MessageBox.ShowMessage(string.Format("Error:{0}", inError));
    }

    [Template("Friend/FriendInfoUI")]
    static Node Build(FriendInfoUI ui) =>
        Card(height: Height)
            .Row(
                Part<PlayerInfoUI>(player =>
                        Row(
                                player.Portrait(110).Named("Card").OnClick(ui.ShowPlayerCard),
                                Column(
                                        Label(Style.Title).Plain().As(out player.Name),
                                        Row(
                                                Label(Style.Strong.Gold).As(out player.RankLV),
                                                Label(Style.Caption).As(out player.LastLoginTime)
                                            )
                                            .Gap(Space.M)
                                    )
                                    .Gap(4)
                                    .Grow()
                            )
                            .Gap(Space.L)
                    )
                    .As(out ui.PlayerInfoUI)
                    .Grow(),
                SecondaryButton("UI_Friend_Invite")
                    .Named("Invite")
                    .OnClick(ui.SendRequest)
                    .As(out ui.SendRequestButton),
                SecondaryButton("UI_Friend_Accept").Named("Accept").OnClick(ui.AcceptRequest).As(out ui.AcceptButton),
                SecondaryButton("UI_Friend_Deny").Named("Deny").OnClick(ui.DeniedRequest).As(out ui.DeniedButton),
                SecondaryButton("UI_Friend_Withdraw")
                    .Named("Withdraw")
                    .OnClick(ui.RemoveRequest)
                    .As(out ui.RemoveButton),
                IconButton(EIcon.Trash).Named("Unfriend").OnClick(ui.DeleteFriend).Guarded().As(out ui.DeleteButton)
            )
            .Gap(Space.M);
}
