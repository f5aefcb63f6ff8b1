/*
 * Lists the friends or guild members whom the master can invite, as the two tabs say. RefreshUI
 * does the drawing: Init calls it for a new room, a tab click reaches it through OnChangeToggle,
 * and the friend query of OnStart calls it when answered. It builds the chosen list, reuses or
 * clones a row for each player and hides the rows left over. Sending an invitation is the row's
 * own work.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>The master's list of friends or guild members to invite into the room.</summary>
public sealed class RTASocialListPanel : SessionScreen
{
    public const string Name = "RTA/RTASocialListPanel";

    private RTASocialPlayerInfoUI PlayerUITemplate;
    private ToggleButton FriendToggle,
        GuildToggle;
    private SceneObject EmptyTip;

    public RTARoomNetControl? RTARoomNetControl { get; private set; }
    public List<RTASocialPlayerInfoUI> PlayerUIList { get; } = [];

    public RoomDBInfo? RoomInfo => RTARoomNetControl?.RoomInfo;

    private AccountManager Hub => Session.AccountManager;

    public static void ShowPanel(RTARoomNetControl inRoom, SceneObject inParent) =>
        Panels.Open<RTASocialListPanel>(inParent, Name, panel => panel.Init(inRoom), inIsDarkCover: true);

    public void Init(RTARoomNetControl inRoom)
    {
        RTARoomNetControl = inRoom;
        // Both tabs are set without firing their event, so the list is not drawn while only one of
        // them is right; the RefreshUI below draws it once.
        FriendToggle.SetSelectNoFireEvent(true);
        GuildToggle.SetSelectNoFireEvent(false);
        RefreshUI();
    }

    public void OnChangeToggle() => RefreshUI();

    public void RefreshUI()
    {
        // The friend query may be answered after this screen has been destroyed, when there are no
        // controls left to draw on.
        if (!SceneObject.IsAlive)
            return;
        // Without account data this is null, and the guild filter then lets all members through.
        var me = Session.AccountData?.Info.CUID;
        // The friends' tab is asked first, and with neither tab on the list is empty, so EmptyTip
        // shows. The viewer is taken out of the guild members only.
        List<PlayerInfo> players =
            FriendToggle.IsSelect ? [.. Hub.FriendManager.FriendList.FriendInfos]
            : GuildToggle.IsSelect
                ?
                [
                    .. Hub
                        .GuildManager.GuildData.MemberList.Select(member => member.PlayerInfo)
                        .Where(player => player.CUID != me),
                ]
            : [];
        DLogger.Log($"RTASocialListPanel RefreshUI PlayerCount:{players.Count}");
        // Rows beyond the players are hidden and kept for a longer list later.
        for (var index = 0; index < Math.Max(players.Count, PlayerUIList.Count); index++)
        {
            // With 5 rows and 3 players, indexes 3 and 4 are only hidden; with 5 rows and 7
            // players, indexes 5 and 6 are cloned.
            if (index >= players.Count)
            {
                PlayerUIList[index].SceneObject.SetActive(false);
                continue;
            }
            // The index rises one by one, so adding a single row is enough to make
            // PlayerUIList[index] valid below.
            if (index >= PlayerUIList.Count)
                PlayerUIList.Add(
                    PlayerUITemplate
                        .SceneObject.Clone(PlayerUITemplate.SceneObject.Parent, isActive: true)
                        .Get<RTASocialPlayerInfoUI>()!
                );
            // A row hidden by an earlier, shorter list has to be shown again.
            PlayerUIList[index].SceneObject.SetActive(true);
            PlayerUIList[index].SetData(players[index]);
        }
        EmptyTip.SetActive(players.Count == 0);
    }

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>The friends are asked for once, when the list is first made; until then it shows the friends held.</summary>
    protected override void OnStart()
    {
        PlayerUITemplate.SceneObject.SetActive(false);
        // Answered or refused, the list is drawn from the friends held; the request layer tells of a refusal.
        Hub.FriendManager.QueryFriendContainer(EFriendPanelType.FriendList, (_, _) => RefreshUI());
    }

    [Template(Name)]
    static Node Build(RTASocialListPanel ui) =>
        Dialog("UI_RTA_InviteTitle", ui.OnClose, height: 900)
            .Column(
                Row(
                        ToggleTab("UI_RTA_InviteFriends", isSelected: true)
                            .Named("FriendsTab")
                            .OnClick(ui.OnChangeToggle)
                            .As(out ui.FriendToggle),
                        ToggleTab("UI_RTA_InviteGuild")
                            .Named("GuildTab")
                            .OnClick(ui.OnChangeToggle)
                            .As(out ui.GuildToggle)
                    )
                    .Gap(Space.M),
                ScrollList(Use<RTASocialPlayerInfoUI>().As(out ui.PlayerUITemplate).Hidden())
                    .Grow()
                    .Over(EmptyState("UI_RTA_NoOneToInvite", EIcon.Friends).As(out ui.EmptyTip).Hidden())
            )
            .Gap(Space.M);
}
