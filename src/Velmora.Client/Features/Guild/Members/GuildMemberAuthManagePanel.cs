/*
 * Shows the actions the player may take on one guild member and sends the chosen one to the guild
 * manager. ShowPanel opens the pop-up, SetData stores the member and the callback and picks the
 * buttons, and only then does the opener's hook run. The three changes of authority go through
 * Change, while an expulsion first asks in a message box. Both ways hide the pop-up before
 * anything is sent, and run the callback only when the reply carries no error.
 */
namespace Velmora.Client.Features.Guild.Members;

/// <summary>What the player may do about one member: appoint or dismiss a vice president, hand over the presidency, expel.</summary>
public sealed class GuildMemberAuthManagePanel : SessionScreen
{
    public const string Name = "Guild/GuildMemberAuthManagePanel";

    private SceneObject ReplacePresident,
        UpgradeAuth,
        DegradeAuth,
        Kick;
    private TextLabel MemberName;

    /// <summary>The pop-up itself, which is placed beside the button that opened it.</summary>
    public SceneObject Frame => frame;

    private SceneObject frame;

    /// <summary>
    /// Member and callback outlive OnClose, which only hides the panel, so the handlers copy what
    /// they need into locals before waiting for a reply.
    /// </summary>
    public PlayerGuildData? PlayerGuildData { get; private set; }
    public Action? Callback { get; private set; }

    private GuildManager Guilds => Session.AccountManager.GuildManager;

    public static void ShowPanel(
        SceneObject? inParent,
        PlayerGuildData inMember,
        Action? inCallback,
        Action<GuildMemberAuthManagePanel>? inOpened = null
    ) =>
        Panels.Open<GuildMemberAuthManagePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SetData(inMember, inCallback);
                // Runs after SetData, so that an opener who measures the frame to place it finds
                // the name and the final set of buttons already there.
                inOpened?.Invoke(panel);
            }
        );

    public void SetData(PlayerGuildData inMember, Action? inCallback)
    {
        (PlayerGuildData, Callback) = (inMember, inCallback);
        MemberName.Text = inMember.PlayerInfo.PlayerName;
        ReplacePresident.SetActive(false);
        UpgradeAuth.SetActive(false);
        DegradeAuth.SetActive(false);
        Kick.SetActive(false);
        // Without guild info for the player this is false, which leaves Kick as the only button.
        var isPresident = Guilds.PlayerSelfGuildInfo?.IsPresident == true;
        var isVice = inMember.PlayerGuildInfo.Authority == PlayerGuildInfo.VicePresidentAuthority;
        ReplacePresident.SetActive(isPresident && isVice);
        DegradeAuth.SetActive(isPresident && isVice);
        UpgradeAuth.SetActive(isPresident && !isVice);
        // Hidden in one case only: a president looking at a vice president, who must be dismissed
        // before being expelled. A president thus gets UpgradeAuth and Kick for an ordinary
        // member, ReplacePresident and DegradeAuth for a vice president. Anyone else gets Kick
        // alone; whether they may open the pop-up at all is decided by the manage button of the
        // member's row.
        Kick.SetActive(!isPresident || !isVice);
    }

    public void OnReplacePresident() => Change<ModifyAuthorityResult>(Guilds.ReplacePresident);

    public void UpgradeAuthority() => Change<PlayerGuildInfo>(Guilds.UpgradeAuthority);

    public void DegradeAuthority() => Change<PlayerGuildInfo>(Guilds.DegradeAuthority);

    public void KickMember()
    {
        if (PlayerGuildData is not { } member)
            return;
        OnClose();
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_Guild_Expelled"),
            LocalizationText.GetText("UI_Guild_KickedOutTips1"),
            answer =>
            {
                if (answer != MessageBox.EResult.OK)
                    return;
                // Held in a local so that the reply uses the callback in force when the request
                // went out, even if SetData has since given the panel another member.
                var callback = Callback;
                Guilds.KickMember(
                    member.PlayerInfo.CUID,
                    (error, expelled) =>
                    {
                        // A refusal passes without a word: the member list stays as it was.
                        if (error is not null)
                            return;
                        callback?.Invoke();
                        Session.Account.GuildData.RemoveMemberDataByID(expelled!._id);
                        ButtomPopupMessage.ShowText("UI_Guild_Expelled");
                    }
                );
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Sends one change of authority for the CUID of the shown member, and does nothing before
    /// SetData has run. The type argument only has to match the reply of the method passed in,
    /// since the result itself is ignored.
    /// </summary>
    private void Change<T>(Action<int, Reply<T>?> inSend)
        where T : class
    {
        if (PlayerGuildData is not { } member)
            return;
        var callback = Callback;
        OnClose();
        inSend(
            member.PlayerInfo.CUID,
            (error, _) =>
            {
                // A refusal passes without a word: the member list stays as it was.
                if (error is null)
                    callback?.Invoke();
            }
        );
    }

    /// <summary>
    /// The As(out ...) calls fill the private fields, so SetData depends on this having run. The
    /// frame is the dialog box alone, without the scrim and the outer box, which lets an opener
    /// move the dialog while the scrim stays where it is.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildMemberAuthManagePanel ui) =>
        Box()
            .Fill()
            .Over(
                Scrim().Arrive(y: 0),
                Box(620)
                    .On(Surface.Dialog)
                    .Blocking()
                    .Pad(new Edges(Space.XL, Space.M, Space.XL, Space.XL))
                    .Gap(Space.M)
                    .Column(
                        Row(
                                Label("UI_Guild_ManageMember", Style.Heading).Grow(),
                                IconButton(EIcon.Close, EControlSound.Back).Named("Close").OnClick(ui.OnClose)
                            )
                            .Height(Space.Control),
                        Divider(),
                        Label(Style.Title).Plain().Center().As(out ui.MemberName),
                        Column(
                                SecondaryButton("UI_Guild_AppointVice")
                                    .Named("UpgradeAuth")
                                    .OnClick(ui.UpgradeAuthority)
                                    .As(out ui.UpgradeAuth),
                                SecondaryButton("UI_Guild_DismissVice")
                                    .Named("DegradeAuth")
                                    .OnClick(ui.DegradeAuthority)
                                    .As(out ui.DegradeAuth),
                                SecondaryButton("UI_Guild_HandOver")
                                    .Named("ReplacePresident")
                                    .OnClick(ui.OnReplacePresident)
                                    .As(out ui.ReplacePresident),
                                DangerButton("UI_Guild_Expel")
                                    .Named("Kick")
                                    .OnClick(ui.KickMember)
                                    .Guarded()
                                    .As(out ui.Kick)
                            )
                            .Gap(Space.M)
                    )
                    .Arrive()
                    .As(out ui.frame)
            );
}
