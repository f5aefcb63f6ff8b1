/*
 * Shows one player and sends the answer that the viewer picks. SetData decides by the entry's
 * InvitationID whether the row is an application, with accept and deny, or a player to invite.
 * Each handler checks its entry again and sends its request through GuildManager. On success Done
 * shows a message, hides the row and runs the callback that the list handed over; after a refusal
 * the row stays as it was, so the viewer can try again.
 */
namespace Velmora.Client.Features.Guild.Members;

/// <summary>One applicant, to accept or deny; or one player without a guild, to invite.</summary>
public sealed class GuildApplicantInfoUI : Component
{
    public const float Height = 150;

    private PlayerInfoUI PlayerInfoUI;
    private SceneObject AcceptButton,
        DeniedButton,
        InviteButton;

    /// <summary>
    /// Holds back the redraw in OnUpdate, which would otherwise run on every call.
    /// </summary>
    private readonly UpdateTimer UpdateTimeControl = new(1);

    public GuildApplicantInfo? GuildApplicantInfo { get; private set; }
    public Action? CallBack { get; private set; }

    private GuildManager Guilds => this.Session.AccountManager.GuildManager;
    /// <summary>
    /// Worked out anew at each click, so it follows the member count: 30 of 30 is full, 29 of 30 is
    /// not. Denying needs no such test, since it adds nobody.
    /// </summary>
    private bool IsFull => Guilds.GuildData.Info is var info && info.MemberCount >= info.MaxMemberCount;

    public void SetData(GuildApplicantInfo inEntry)
    {
        GuildApplicantInfo = inEntry;
        // An application carries the id needed to answer it; a player who was only searched for
        // has none and is addressed by CUID instead. All three buttons are set either way, so a
        // row filled again with the other kind of entry shows the right ones.
        var isApplication = inEntry.InvitationID is not null;
        AcceptButton.SetActive(isApplication);
        DeniedButton.SetActive(isApplication);
        InviteButton.SetActive(!isApplication);
        RefreshUI();
    }

    public void SetCallback(Action? inCallback) => CallBack = inCallback;

    public void RefreshUI() => PlayerInfoUI.SetData(GuildApplicantInfo?.PlayerInfo);

    public void OnAccept()
    {
        if (GuildApplicantInfo?.InvitationID is not { } id)
            return;
        // Tested before sending, so a full guild is told the reason at once and no request goes
        // out.
        if (IsFull)
        {
            ButtomPopupMessage.ShowText("UI_Guild_InvitationLimitS");
            return;
        }
        Guilds.AcceptSignUp(
            id,
            (error, _) =>
            {
                // Acceptance does not go through Answered, because two of its refusals have
                // messages of their own.
                if (error is null)
                    Done("UI_Guild_Info_agree");
                else if (error.ID == "PlayerHaveGuild")
                    ButtomPopupMessage.ShowText("UI_Guild_ApplyTips2");
                else if (error.ID == "CantJoinGuild")
                    ButtomPopupMessage.ShowText("UI_Guild_ApplyTips3");
                // Any other refusal of an acceptance is passed over without a word, and the entry stays.
            }
        );
    }

    public void OnDenied()
    {
        if (GuildApplicantInfo?.InvitationID is { } id)
            Guilds.DeniedSignUp(id, (error, _) => Answered(error, "UI_Guild_Info_reject"));
    }

    public void OnInvitePlayer()
    {
        if (GuildApplicantInfo is not { } entry)
            return;
        if (IsFull)
            ButtomPopupMessage.ShowText("UI_Guild_InvitationLimit");
        else
            Guilds.InvitePlayer(entry.PlayerInfo.CUID, (error, _) => Answered(error, "UI_Guild_InviteSuccess"));
    }

    protected override void OnUpdate()
    {
        // Redraws the player's details alone; the buttons stay as SetData left them.
        if (GameControl.IsGameReady && UpdateTimeControl.CanUpdate())
            RefreshUI();
    }

    private void Answered(WWWError? inError, string inSuccessKey)
    {
        // A refusal passes without a word, and the entry stays.
        if (inError is null)
            Done(inSuccessKey);
    }

    private void Done(string inSuccessKey)
    {
        ButtomPopupMessage.ShowText(inSuccessKey);
        // The list may have closed before the answer came. Only the hiding depends on the row: the
        // message and the callback come in either case, so a callback must cope with a row that is
        // gone.
        if (SceneObject.IsAlive)
            SceneObject.SetActive(false);
        CallBack?.Invoke();
    }

    /// <summary>
    /// Builds all three buttons for every row and leaves the choice to SetData. The player's part
    /// gets its layout right here, with only a portrait, a name and a rank, and takes the width
    /// that the buttons leave.
    /// </summary>
    [Template("Guild/GuildApplicantInfoUI")]
    static Node Build(GuildApplicantInfoUI ui) =>
        Card(height: Height)
            .Row(
                Part<PlayerInfoUI>(player =>
                        Row(
                                player.Portrait(110),
                                Column(
                                        Label(Style.Title).Plain().As(out player.Name),
                                        Label(Style.Strong.Gold).As(out player.RankLV)
                                    )
                                    .Gap(4)
                                    .Grow()
                            )
                            .Gap(Space.L)
                    )
                    .As(out ui.PlayerInfoUI)
                    .Grow(),
                SecondaryButton("UI_Guild_Accept")
                    .Named("Accept")
                    .Guarded()
                    .OnClick(ui.OnAccept)
                    .As(out ui.AcceptButton),
                SecondaryButton("UI_Guild_Deny").Named("Deny").Guarded().OnClick(ui.OnDenied).As(out ui.DeniedButton),
                SecondaryButton("UI_Guild_Invite")
                    .Named("Invite")
                    .Guarded()
                    .OnClick(ui.OnInvitePlayer)
                    .As(out ui.InviteButton)
            )
            .Gap(Space.M);
}
