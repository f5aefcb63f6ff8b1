/*
 * Shows a player's card in two steps: SetData draws what the given PlayerInfo holds, then asks the
 * server for the card data with friend count, lent Wardens and arena record. IsSelf compares the
 * shown CUID with the session's account and decides which controls appear and what may be changed.
 * Edits to greeting and arena visibility go to the server first, and the card takes them over once
 * they are accepted. PlayerInfo and PlayerCardData are the state that the callbacks check or
 * redraw from.
 */
namespace Velmora.Client.Features.Account.Cards;

/// <summary>A player's whole card: one's own, with its editing buttons, or another's.</summary>
public sealed partial class PlayerInfoPanel : SessionScreen
{
    public const string Name = "Account/PlayerInfoPanel";

    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private PlayerInfoUI PlayerInfoUI;
    private TextLabel CUID;
    private RoleIconUI BattleSupportUITemplate;
    private SceneObject NoSupportTip;
    private Image DisablePVPIcon;
    public ToggleButton IsShowPVPInfoBtn;
    private PVPInfoUI PVPInfoUI;
    private SceneObject PVPInfoRow;
    private TextLabel SelfFriendCountText,
        OthersFriendCountText;
    private SceneObject SelfSetPlayerInfoPanel,
        ChangeFrameButton,
        SelfInfoPanel,
        EditSupportButton,
        OthersInfoPanel;
    public PlayerInfo? PlayerInfo { get; private set; }

    /// <summary>Absent until the server has answered for this very player.</summary>
    public PlayerCardData? PlayerCardData { get; private set; }

    private SceneObject OpenRoleButton;

    private RoleData? RoleData;

    private AccountManager Manager => Session.AccountManager;
    /// <summary>
    /// Depends on PlayerInfo, so the answer can change while a request is under way; callbacks have
    /// to ask again.
    /// </summary>
    private bool IsSelf => PlayerInfo?.CUID == Session.Account.Info.CUID;

    public static void ShowPanel(SceneObject? inParent, PlayerInfo inInfo) =>
        Panels.Open<PlayerInfoPanel>(inParent, Name, panel => panel.SetData(inInfo));

    public void SetData(PlayerInfo inInfo)
    {
        // PlayerInfo is assigned first because IsSelf, used from the next line on, reads it.
        PlayerInfoUI.SetData(PlayerInfo = inInfo);
        // Another player's info carries just the leader's SID, so a level 1 role is created from
        // it to have a model to show.
        RoleData = IsSelf ? Session.Account.RoleDataContainer.Leader : RoleData.CreateRoleData(inInfo.LeaderSID, 1, "");
        RoleModelRenderToPictureUI.SetData(nameof(PlayerInfoPanel), RoleData?.StaticData);
        OpenRoleButton.SetActive(IsSelf);
        CUID.Text = $"#{inInfo.CUID}";
        foreach (
            var own in (SceneObject[])
                [
                    CUID.SceneObject,
                    SelfSetPlayerInfoPanel,
                    ChangeFrameButton,
                    SelfInfoPanel,
                    EditSupportButton,
                    IsShowPVPInfoBtn.SceneObject,
                ]
        )
            own.SetActive(IsSelf);
        OthersInfoPanel.SetActive(!IsSelf);
        if (!IsSelf)
            ShowFriendState();

        // Clears the previous player's friends, lent Wardens and arena record, which would
        // otherwise stay on view until the answer comes, or for good if it fails.
        ShowCardData(null);
        Manager.QueryPlayerCardData(
            inInfo.CUID,
            (error, card) =>
            {
                // A late answer for a player shown earlier is not this card's.
                if (error is null && this.IsAlive && PlayerInfo.CUID == inInfo.CUID)
                    ShowCardData(card);
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    public void OnOpenChageDialogPanel() =>
        InputBox.ShowBigInput(
            LocalizationText.GetText("UI_Guild_Greeting"),
            LocalizationText.GetText("UI_Player_50Character"),
            PlayerInfo?.DialogText ?? "",
            (answer, greeting) =>
            {
                if (answer == MessageBox.EResult.OK)
                    ChangeGreeting(greeting);
            },
            ChangePlayerInfoRequest.LongestDialog
        );

    public void OnOpenSupportFriendPanel() => SupportFriendPanel.ShowPanel(Session.LobbyUIRoot);

    public void OnOpenChangeFramePanel()
    {
        // SetData is handed over as the callback, so a call to it redraws the whole card and
        // queries the server again.
        if (PlayerInfo is { } info)
            ChangeFramePanel.ShowPanel(Session.LobbyTopCanvas, info, SetData);
    }

    public void OnOpenRolePanel()
    {
        if (RoleData is not null)
            RolePanel.ShowPanel(Session.LobbyUIRoot, RoleData);
    }

    public void OnSetIsShowPVPRank(ToggleButton inToggle)
    {
        if (!IsSelf || PlayerCardData is not { PVPInfo: { } held } card)
        {
            // Nothing can be changed here, so the toggle is set back to match the record on
            // display.
            ShowArena();
            return;
        }

        // The change is made on a clone, so the held record stays true to the server if the
        // request is refused. With IsShowRank true, the clone asks for false; on an error the held
        // record still says true and ShowArena switches the toggle off again.
        var wanted = held.Clone();
        wanted.IsShowRank = !held.IsShowRank;
        Manager.PVPManager.SetIsShowRank(
            wanted,
            (error, saved) =>
            {
                // A refused switch puts the toggle back, which would otherwise show the rank hidden while it is not.
                if (error is null)
                    card.PVPInfo = saved;
                ShowArena();
            }
        );
    }

    protected override void OnDisable() => RoleModelRenderToPictureUI.ClearResource();

    private void ChangeGreeting(string greeting)
    {
        // An unchanged greeting gets a tip and is not sent.
        if (greeting == PlayerInfo?.DialogText)
        {
            ButtomPopupMessage.ShowText("UI_Player_EditGreetingNotTips");
            return;
        }

        Manager.ChangeDialog(
            greeting,
            (error, info) =>
            {
                // By the time the answer comes the panel may show another player, whose card must
                // not be overwritten with one's own info.
                if (error is null && IsSelf)
                    PlayerInfoUI.SetData(PlayerInfo = info);
            }
        );
    }

    private void ShowCardData(PlayerCardData? card)
    {
        PlayerCardData = card;
        // A missing card or support record counts as an empty list, so the icons of an earlier
        // player are cleared as well.
        var lent = card?.BattleSupportData?.RoleDataList ?? [];
        BattleSupportUITemplate.Fill(
            lent,
            (icon, entry) =>
            {
                icon.IsCaptain = entry.SupportJob == SupportJobType.Captain;
                icon.SetData(entry.Role);
            }
        );
        // A null card means no answer yet, so the tip waits: it shows for a card with 0 lent
        // Wardens, but not while loading.
        NoSupportTip.SetActive(card is not null && lent.Count == 0);
        (IsSelf ? SelfFriendCountText : OthersFriendCountText).Text = card is null
            ? ""
            : $"{card.FriendCount}/{FriendData.MaxFriendCount}";
        ShowArena();
    }

    private void ShowArena()
    {
        var arena = PlayerCardData?.PVPInfo;
        // The player's own record always shows; another's as they allow.
        bool isShown = arena is not null && (IsSelf || arena.IsShowRank);
        PVPInfoRow.SetActive(isShown);
        PVPInfoUI.SetData(isShown ? arena : null);
        DisablePVPIcon.ShowArt(arena?.NowPVPLVStaticData?.Icon);
        // Selected means hidden: IsShowRank false selects the toggle, while true or no record
        // clears it. The event is held back because it would lead into OnSetIsShowPVPRank and ask
        // the server for another change.
        IsShowPVPInfoBtn.SetSelectNoFireEvent(arena is { IsShowRank: false });
    }
}
