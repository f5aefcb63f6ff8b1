/*
 * Shows the lender of a Warden with an offer to send a friend request, and lets the caller go on
 * once the box is gone. ShowInviteMessageCheckBox opens it, and SetData keeps the lender and the
 * callback. OnOK sends the request through FriendManager or pops up why it cannot. Closing only
 * hides the object; OnDisable is what runs the callback, so any other way of hiding the box
 * continues the caller as well.
 */
namespace Velmora.Client.Features.Friends.Support;

/// <summary>After a battle, offers to befriend the stranger whose Warden has helped.</summary>
public sealed class SupportInviteMessageCheckBox : SessionScreen
{
    public const string Name = "Friend/SupportInviteMessageCheckBox";

    private PlayerInfoRoleDataUI PlayerInfoRoleDataUI;

    public BattleSupportPlayerRoleData? SupportPlayerData { get; private set; }
    public Action? Callback { get; private set; }

    public static void ShowInviteMessageCheckBox(BattleSupportPlayerRoleData inSupport, Action? inCallback) =>
        Panels.Open<SupportInviteMessageCheckBox>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            box => box.SetData(inSupport, inCallback),
            inCallback
        );

    public void SetData(BattleSupportPlayerRoleData inSupport, Action? inCallback)
    {
        (SupportPlayerData, Callback) = (inSupport, inCallback);
        PlayerInfoRoleDataUI.SetData(inSupport.PlayerRoleData);
    }

    public void OnShowPlayerInfo() => PlayerInfoRoleDataUI.PlayerInfoUI?.ShowPlayerCard();

    /// <summary>
    /// A full friend list is told first, then a request already sent. Both leave the box open, and
    /// only a request that goes out closes it; without a lender nothing happens.
    /// </summary>
    public void OnOK()
    {
        var friends = Session.AccountManager.FriendManager;
        if (SupportPlayerData?.PlayerInfo is not { } lender)
            return;
        if (friends.IsSelfFriendOverMax)
            ButtomPopupMessage.ShowText("UI_Friend_FullCannotInviteTips1");
        else if (friends.IsAlreadySentInvite(lender))
            ButtomPopupMessage.ShowText("UI_Friend_RequestTips");
        else
        {
            // The box closes without waiting for the reply, so Explain is static and uses nothing
            // of the box.
            friends.SendFriendInviteRequest(lender, (error, _) => Explain(error));
            OnClose();
        }
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Callback is emptied before the call, so a second disable, even one caused by the callback
    /// itself, does not run it twice.
    /// </summary>
    protected override void OnDisable()
    {
        (var next, Callback) = (Callback, null);
        next?.Invoke();
    }

    private static void Explain(WWWError? error)
    {
        if (error is null)
            return;
        // Getting the message back unchanged counts as having no special text for it, and the
        // general error text is shown instead.
        var text = FriendManager.GetSendFriendInviteErrorText(error.Message);
        ButtomPopupMessage.ShowMessage(text == error.Message ? ErrorNotice.TextOf(error) : text);
    }

    [Template(Name)]
    static Node Build(SupportInviteMessageCheckBox ui, PlayerInfoRoleDataUI pair)
    {
        ui.PlayerInfoRoleDataUI = pair;
        return Dialog("UI_Support_InviteTitle")
            .Column(
                Well()
                    .Gap(Space.M)
                    .Row(
                        Part<PlayerInfoUI>(player =>
                                CardHeading(
                                    player.Portrait(TileSide).Named("Card").OnClick(ui.OnShowPlayerInfo),
                                    Label(Style.Heading).Plain().As(out player.Name),
                                    Label(Style.Strong.Gold).As(out player.RankLV)
                                )
                            )
                            .As(out pair.PlayerInfoUI)
                            .Grow(),
                        Use(RoleIconUI.Small).As(out pair.RoleIconUI)
                    ),
                Paragraph("UI_Support_InviteText").Center(),
                Actions(
                    CancelAction(ui.OnClose).Named("Cancel"),
                    PrimaryButton("UI_Player_Invite").Guarded().OnClick(ui.OnOK)
                )
            );
    }
}
