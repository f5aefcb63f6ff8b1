/*
 * Claims the reward for lent Wardens and shows it, then hands control back to the lobby.
 * ShowSupportReward checks whether a claim may be made, refreshes the slots and calls Claim, which
 * opens the box only for a result with points. Where no box is opened the callback is run
 * directly; once it is open, SetData stores the callback and OnDisable runs it. The callback has
 * to be reached on each path, or the lobby's chain stops.
 */
namespace Velmora.Client.Features.Friends.Support;

/// <summary>Pays out what the player's lent Wardens have earned, as a step of the lobby's pop-ups.</summary>
public sealed class SupportRewardMessageBox : Component
{
    public const string Name = "Friend/SupportRewardMessageBox";

    /// <summary>
    /// Handed to the manager's UpdateTimeControl after each claim, whatever its result.
    /// </summary>
    private const float SecondsBetweenClaims = 60;

    private DropItemUI DropItemUI;
    private TextLabel PointInfo,
        TotalUseCount;
    private RoleIconUI RoleIconUITemplate;

    public SupportRewardResult? SupportRewardResult { get; private set; }
    public Action? Callback { get; private set; }
    public List<RoleIconUI> RoleIconUIList { get; private set; } = [];

    private static SupportFriendManager Manager => GameControl.Instance.AccountManager.SupportFriendManager;

    public static void ShowSupportReward(Action inCallback)
    {
        if (!GameControl.IsGameReady || TutorialPanel.IsTutorialShow || !Manager.UpdateTimeControl.CanUpdate())
        {
            inCallback();
            return;
        }
        // A reward that is not due leaves the timer as it is, so the next round may check again.
        Manager.IsNeedGetSupportRewardNow(isDue =>
        {
            // The claim is the lobby chain's own step and goes on with the list it holds.
            if (isDue)
                Manager.QuerySelfSupportFriendContainer((_, _) => Claim(inCallback));
            else
                inCallback();
        });
    }

    public void SetData(Action? inCallback, SupportRewardResult inResult)
    {
        (Callback, SupportRewardResult) = (inCallback, inResult);
        // Either part may be missing: without an item the tile is hidden, and without SupportInfo
        // a blank one supplies the totals.
        var (reward, earned) = (inResult.Drop.Items.FirstOrDefault(), inResult.SupportInfo ?? new());
        DropItemUI.SetActivity(reward is not null);
        DropItemUI.SetData(reward);
        DropItemUI.ItemIconUI.Count.SetTextValue($"+{reward?.Count}");
        PointInfo.Text = $"{earned.Point}/{AccountSupportInfo.MaxPoint}";
        TotalUseCount.Text = LocalizationText.GetFormat("UI_Friend_TotalUses", earned.TotalCount);
        RoleIconUIList = RoleIconUITemplate.Fill(earned.JobCountInfos, ShowUses);
    }

    public void OnExit() => SceneObject.SetActive(false);

    // A screen that opens over the box hides it too, and the lobby's chain has to go on then as well.
    protected override void OnDisable()
    {
        (var next, Callback) = (Callback, null);
        // Callback is already null here, so hiding the box again cannot run it twice.
        next?.Invoke();
    }

    // A step of the lobby chain that the player did not ask for: a refused claim waits for the next round.
    private static void Claim(Action next) =>
        Manager.GetReward(
            (_, result) =>
            {
                // Reset before the result is looked at, so a refused or empty claim is also held
                // back for 60 seconds.
                Manager.UpdateTimeControl.ResetNextUpdateTime(SecondsBetweenClaims);
                // A null result, a missing SupportInfo and 0 points all fail this pattern and go
                // straight to next; 1 point is enough to open the box.
                if (result is { SupportInfo.Point: > 0 })
                    Panels.Open<SupportRewardMessageBox>(
                        LobbyStageControl.LobbyTopCanvas,
                        Name,
                        box => box.SetData(next, result),
                        next
                    );
                else
                    next();
            }
        );

    /// <summary>
    /// The job is turned into the Warden lent for it by way of the held slots, which is why they
    /// are queried before the claim. A job with no such Warden gets its icon hidden.
    /// </summary>
    private static void ShowUses(RoleIconUI icon, JobSupportCountInfo uses)
    {
        var role = Manager.MySupFriendList.GetJobRole(uses.Job, GameControl.Account.RoleDataContainer);
        icon.SetData(role);
        var badge = icon.GetInChildren<SupportJobControl>(includeInactive: true)!;
        badge.SetData(uses.Job);
        badge.ShowUses(uses.Count);
        icon.SetActivity(role is not null);
    }

    [Template(Name)]
    static Node Build(SupportRewardMessageBox ui) =>
        Celebration(
            Label("UI_Support_RewardTitle", Style.Title.Gold),
            ui.OnExit,
            1180,
            Row(
                    Use(DropItemUI.Tile).As(out ui.DropItemUI),
                    Column(Label(Style.Title).As(out ui.PointInfo), Label(Style.Body.Muted).As(out ui.TotalUseCount))
                        .Gap(0)
                )
                .Gap(Space.M)
                .Center(),
            Row(Use(RoleIconUI.Small).Over(Part<SupportJobControl>(Uses)).As(out ui.RoleIconUITemplate).Hidden())
                .Gap(Space.L)
                .Pad(new Edges(0, 0, 0, 72))
                .Center()
        );

    /// <summary>
    /// Captain is just the starting job; ShowUses sets the real one on each icon.
    /// </summary>
    static Node Uses(SupportJobControl badge) =>
        Column(badge.Caption(SupportJobType.Captain), Label(Style.Caption).As(out badge.UseCountText))
            .Gap(0)
            .Center()
            .At(EAnchor.Top, 0, TileSide + Space.XS);
}
