/*
 * Shows one guild member in a row and offers what the player may do: manage the member, view the
 * card, or edit the greeting when the row is the player's own. Setting the member runs RefreshUI,
 * which OnUpdate repeats on a timer so that changes in the shared guild data appear without a new
 * fill. A press on the manage button opens the management pop-up, which PlaceBeside then moves
 * next to the button. Two templates build the row through the same Row method, and the outward one
 * leaves the manage button null.
 */
namespace Velmora.Client.Features.Guild.Members;

/// <summary>One member of a guild: card, assistance, rank marks, today's check-in and what the player may do about it.</summary>
public sealed class PlayerGuildDataUI : Component
{
    /// <summary>
    /// Used by the card here and by the member screen's recycling list, so a change reaches both.
    /// </summary>
    public const float Height = 150;
    public const string Name = "Guild/PlayerGuildDataUI";

    /// <summary>A row of another guild's member, which the player cannot manage.</summary>
    public const string Outward = "Guild/PlayerGuildDataUI_Outward";

    private PlayerInfoUI PlayerInfoUI;
    private TextLabel Assistance;
    /// <summary>
    /// Stays null in an outward row, so code that uses it must allow for that.
    /// </summary>
    public SceneObject? ManageButton;
    public SceneObject DetailButton,
        ViceIcon;
    private SceneObject DialogButton,
        PresidentIcon,
        CheckedIcon;

    [NotCloned]
    private PlayerGuildData? shown;

    private readonly UpdateTimer UpdateTimeControl = new(1);

    public PlayerGuildData? PlayerGuildData
    {
        get => shown;
        set
        {
            shown = value;
            RefreshUI();
        }
    }

    public PlayerGuildInfo? PlayerGuildInfo => shown?.PlayerGuildInfo;
    public PlayerInfo? PlayerInfo => shown?.PlayerInfo;
    public PlayerGuildInfo? SelfGuildInfo => Guilds.PlayerSelfGuildInfo;
    public Action? Callback { get; private set; }

    private GuildManager Guilds => this.Session.AccountManager.GuildManager;

    public void SetData(PlayerGuildData inMember) => PlayerGuildData = inMember;

    /// <summary>Shows a member from a list, which hands its own callback over next.</summary>
    public void ShowMember(PlayerGuildData inMember) => PlayerGuildData = inMember;

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    public void RefreshUI()
    {
        if (shown is not { } member)
            return;
        PlayerInfoUI.SetData(member.PlayerInfo);
        var info = member.PlayerGuildInfo;
        // The manage button shows only for members ranking below the player, and never to an
        // ordinary member. A lower number is a higher rank: a president can manage vice presidents
        // and members, a vice president only members, and nobody an equal or themselves. While the
        // player's own guild info is missing, the button keeps the state it had.
        if (SelfGuildInfo is { } self)
            ManageButton.SetActivity(
                self.Authority != PlayerGuildInfo.MemberAuthority && self.Authority < info.Authority
            );
        Assistance.Text = LocalizationText.GetFormat(
            "UI_Guild_AssistanceWeekly",
            info.Assistance,
            info.WeeklyAssistance
        );
        // Exactly one of the two buttons is shown: the greeting editor on the player's own row,
        // the detail button on any other.
        var isSelf = info._id == this.Session.Account.Info._id;
        DetailButton.SetActive(!isSelf);
        DialogButton.SetActive(isSelf);
        ViceIcon.SetActive(info.Authority == PlayerGuildInfo.VicePresidentAuthority);
        PresidentIcon.SetActive(info.Authority == PlayerGuildInfo.PresidentAuthority);
        // A member who can no longer check in has already done so, which is what the mark says.
        CheckedIcon.SetActive(!info.CanCheckIn);
        InitTip();
    }

    /// <summary>A long press on the manage button opens the member's pop-up beside it.</summary>
    public void InitTip()
    {
        if (ManageButton is not { } button)
            return;
        TipPanelHelper.BindTipButton(
            button,
            _ =>
            {
                // The member and the callback are read at the press and not at the binding. A row
                // that has been given another member therefore opens the right one, and a callback
                // set after ShowMember still counts.
                if (shown is { } member)
                    GuildMemberAuthManagePanel.ShowPanel(
                        LobbyStageControl.LobbyTopCanvas,
                        member,
                        Callback,
                        panel => PlaceBeside(button, panel.Frame)
                    );
            }
        );
    }

    /// <summary>Hangs the pop-up beside the button, measured on the canvas that holds it.</summary>
    private static void PlaceBeside(SceneObject inButton, SceneObject inPopup)
    {
        // Both need a finished layout before they are measured, as the pop-up has only just been
        // filled.
        inPopup.LayOutNow();
        inButton.LayOutNow();
        var root = inPopup.GetInParents<Canvas>(includeInactive: true)?.RootCanvas.SceneObject ?? inPopup.Root;
        var (buttonCenter, buttonExtent) = BoundsIn(root, inButton);
        var halfHeight = Screen.Reference.Y / 2;
        // The pop-up takes the button's X before it is measured, since BoundsIn reads where it
        // stands at that moment.
        inPopup.AnchoredPosition = inPopup.AnchoredPosition with { X = inButton.AnchoredPosition.X };
        var (popupCenter, popupExtent) = BoundsIn(root, inPopup);
        var top = (popupCenter.Y + popupExtent.Y) / 5;
        var bottom = (popupCenter.Y - popupExtent.Y) / 5;
        if (top > halfHeight)
            inPopup.AnchoredPosition -= new Vector2(0, top - halfHeight - 10);
        else if (bottom < -halfHeight)
            inPopup.AnchoredPosition += new Vector2(0, (bottom / -5) - halfHeight + 10);
        // Moves left by a quarter of the button's right edge: with a centre at 800 and an extent
        // of 40, that is 210.
        inPopup.AnchoredPosition += new Vector2(-0.25f * (buttonCenter.X + buttonExtent.X), 0);

        // The rows' buttons stand far right, which carries the pop-up past the edge: it comes back inside.
        var (center, extent) = BoundsIn(root, inPopup);
        // Measured again because the pop-up has moved since. With a centre at 900, an extent of
        // 310 and a half width of 960, over is 900 + 310 - 960 + 10 = 260, and the pop-up moves
        // left by that much, the 10 being the margin kept to the edge. Only the right edge is
        // checked.
        var halfWidth = Screen.CanvasSize.X / 2;
        var over = center.X + extent.X - halfWidth + 10;
        if (over > 0)
            inPopup.AnchoredPosition -= new Vector2(over, 0);
    }

    /// <summary>
    /// Gives the centre and the half size in the root's local space. Corners at (100, 200) and
    /// (300, 260) give a centre of (200, 230) and an extent of (100, 30).
    /// </summary>
    private static (Vector2 Center, Vector2 Extent) BoundsIn(SceneObject inRoot, SceneObject inObject)
    {
        var rect = inObject.ScreenRect;
        var (min, max) = (inRoot.ScreenToLocal(rect.Min), inRoot.ScreenToLocal(rect.Max));
        return ((min + max) / 2, (max - min) / 2);
    }

    public void OnShowDetail() => PlayerInfoUI.ShowPlayerCard();

    /// <summary>
    /// Asks for a new greeting, starting from the present one, and sends it only if it was
    /// confirmed and differs. The member is captured when the box opens, so the answer is compared
    /// with and written to that member's data.
    /// </summary>
    public void OnOpenChageDialogPanel()
    {
        if (shown is not { } member)
            return;
        InputBox.ShowBigInput(
            LocalizationText.GetText("UI_Guild_Greeting"),
            LocalizationText.GetText("UI_Player_50Character"),
            member.PlayerInfo.DialogText,
            (answer, text) =>
            {
                if (answer != MessageBox.EResult.OK)
                    return;
                if (text == member.PlayerInfo.DialogText)
                {
                    ButtomPopupMessage.ShowText("UI_Player_EditGreetingNotTips");
                    return;
                }
                this.Session.AccountManager.ChangeDialog(
                    text,
                    (error, result) =>
                    {
                        // Nothing changes on a refusal.
                        if (error is not null)
                            return;
                        // Written before the check below, so the member's data is up to date even
                        // when the row no longer exists.
                        member.PlayerInfo.Dialog = result!.Dialog;
                        if (SceneObject.IsAlive)
                            PlayerInfoUI.SetData(member.PlayerInfo);
                    }
                );
            },
            ChangePlayerInfoRequest.LongestDialog
        );
    }

    protected override void OnUpdate()
    {
        // The timer is asked only once the game is ready, because the && stops at the first false.
        if (GameControl.IsGameReady && UpdateTimeControl.CanUpdate())
            RefreshUI();
    }

    [Template(Name)]
    static Node Build(PlayerGuildDataUI ui) => Row(ui, isManaged: true);

    [Template(Outward)]
    static Node BuildOutward(PlayerGuildDataUI ui) => Row(ui, isManaged: false);

    /// <summary>
    /// Mixes the fields of two components in one tree: the portrait, name, rank and last login
    /// belong to PlayerInfoUI, which fills them in its SetData, while the pills and the assistance
    /// label belong to the row. The marks and buttons start hidden until RefreshUI decides on them.
    /// An unmanaged row gets an empty box in place of the manage button, and InitTip then returns
    /// without binding anything.
    /// </summary>
    private static Node Row(PlayerGuildDataUI ui, bool isManaged) =>
        Card(height: Height)
            .Row(
                Part<PlayerInfoUI>(player =>
                        Pieces
                            .Row(
                                player.Portrait(110),
                                Column(
                                        Pieces
                                            .Row(
                                                Label(Style.Title).Plain().As(out player.Name),
                                                Pill(Label("UI_Guild_President", Style.Small.Gold))
                                                    .As(out ui.PresidentIcon)
                                                    .Hidden(),
                                                Pill(Label("UI_Guild_VicePresident", Style.Small))
                                                    .As(out ui.ViceIcon)
                                                    .Hidden()
                                            )
                                            .Gap(Space.M),
                                        Pieces
                                            .Row(
                                                Label(Style.Strong.Gold).As(out player.RankLV),
                                                Label(Style.Caption).As(out player.LastLoginTime),
                                                Label(Style.Caption).As(out ui.Assistance)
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
                Pieces
                    .Row(Icon(EIcon.Check, 32).Tint(Theme.Gain), Label("UI_Guild_CheckedIn", Style.Caption))
                    .Gap(Space.XS)
                    .As(out ui.CheckedIcon)
                    .Hidden(),
                IconButton(EIcon.Edit)
                    .Named("Greeting")
                    .OnClick(ui.OnOpenChageDialogPanel)
                    .Guarded()
                    .As(out ui.DialogButton)
                    .Hidden(),
                IconButton(EIcon.Info).Named("Detail").OnClick(ui.OnShowDetail).As(out ui.DetailButton).Hidden(),
                isManaged ? IconButton(EIcon.Menu).Named("Manage").As(out ui.ManageButton).Hidden() : Box()
            )
            .Gap(Space.M);
}
