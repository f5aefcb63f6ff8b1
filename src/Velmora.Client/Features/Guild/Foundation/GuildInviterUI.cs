/*
 * Shows one guild invitation as a row with accept and deny buttons, and sends the player's answer
 * through GuildManager. Build creates the guild view and wires the buttons; SetData must then
 * supply the invitation, since both handlers do nothing while GuildInviter is null. An accepted
 * invitation hides the row and hands Callback on to GuildFoundationPanel.LoadJoinedGuild, while a
 * denied one only hides the row.
 */
namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>One guild's invitation, to accept or deny.</summary>
public sealed class GuildInviterUI : Component
{
    public const float Height = 354;

    private GuildDataUI GuildDataUI;

    public GuildInviter? GuildInviter { get; private set; }
    public Action? Callback { get; private set; }

    private GuildManager Guilds => this.Session.AccountManager.GuildManager;

    public void SetData(GuildInviter inInviter)
    {
        GuildInviter = inInviter;
        GuildDataUI.SetData(inInviter.GuildData);
    }

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    /// <summary>An invitation's guild opens its details there, with no invitations to close.</summary>
    public void OpensDetailIn(GuildDetailPanel? inDetail) => GuildDataUI.OpensDetailIn(inDetail, null);

    /// <summary>
    /// Checks locally before sending: the cooldown comes first, then the member limit, so a player
    /// held back by both sees only the cooldown message. A guild with 30 of 30 members is refused
    /// here, one with 29 of 30 goes to the server.
    /// </summary>
    public void OnAccept()
    {
        if (GuildInviter is not { } inviter)
            return;
        var info = inviter.GuildData.Info;
        if (GuildFoundationPanel.CoolDownRefusal(this.Session.Account) is { } coolDown)
            ButtomPopupMessage.ShowMessage(coolDown);
        else if (info.MemberCount >= info.MaxMemberCount)
            ButtomPopupMessage.ShowText("UI_Guild_InvitationLimitS");
        else
        {
            Guilds.AcceptGuildInvitation(
                inviter.InvitationID,
                (error, _) =>
                {
                    // The row says nothing of a refusal.
                    if (error is not null)
                        return;
                    SceneObject.SetActive(false);
                    // Callback is read when the answer arrives, so one set while the request was
                    // under way is the one used.
                    GuildFoundationPanel.LoadJoinedGuild(Guilds, Callback);
                }
            );
        }
    }

    /// <summary>
    /// The row can be destroyed while the request is under way, so the answer checks IsAlive before
    /// hiding it.
    /// </summary>
    public void OnDenied()
    {
        if (GuildInviter is { } inviter)
            Guilds.DeniedGuildInvitation(
                inviter.InvitationID,
                (error, _) =>
                {
                    // The row says nothing of a refusal, and stays.
                    if (error is null && SceneObject.IsAlive)
                        SceneObject.SetActive(false);
                }
            );
    }

    [Template("Guild/GuildInviterUI")]
    static Node Build(GuildInviterUI ui) =>
        Column(
                Use(GuildDataUI.Joinable).As(out ui.GuildDataUI),
                Row(
                        SecondaryButton("UI_Guild_Deny").Named("Deny").Guarded().OnClick(ui.OnDenied),
                        PrimaryButton("UI_Guild_Accept").Named("Accept").Guarded().OnClick(ui.OnAccept)
                    )
                    .Gap(Space.M)
                    .Justify(EAlign.End)
            )
            .Gap(Space.S);
}
