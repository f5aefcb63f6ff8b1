/*
 * Lets the player put together a team for an errand and send it, or watch and call back a team
 * that is out. Init loads the errand and splits the account's Wardens into RoleList, those to
 * choose from, and SelectedRoleList, the team. Selecting or cancelling moves a Warden between the
 * two lists and then redraws slots, rewards and choices. OnDispatchQuest and OnCancelQuest ask
 * HavenHighCommandManager, and on success leave the screen and run the caller's callback. While a
 * team is out its members are fixed, and OnUpdate keeps the time left current.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

/// <summary>One errand's team: up to four Wardens of different characters who are not out already, and the reward they would bring.</summary>
public sealed partial class DispatchTeamPanel : SessionScreen
{
    public const string Name = "HavenHighCommand/DispatchTeamPanel";
    /// <summary>
    /// Taken from the errand data, so slots, selection limit and errand agree on the team size.
    /// </summary>
    public const int MaxRoleCount = DispatchQuestData.MaxRoleCount;

    private UpdateTimer UpdateTimeControl = new();
    private Action? Callback;
    private RoleListUIControl RoleListUIControl;
    public RoleIconUI RoleIconUITemplate => SelectedRoleUIList[0];
    public readonly List<RoleIconUI> SelectedRoleUIList = [];
    private DropItemResultListUI? DropItemResultListUI;
    private TextLabel DialogText;
    private TextLabel QuestTypeText;
    private TextLabel QuestNameText;
    private TextLabel TimeText;
    private TextLabel TimeReducedRate;
    public TextLabel? LVText;
    private ItemIconUI CostItemIconUI;
    private SceneObject DispatchButton;
    private SceneObject CancelButton;
    private SceneObject Cover;
    private Image JobIcon;
    private List<RoleData> RoleList = [];
    public List<RoleData> SelectedRoleList { get; private set; } = [];
    public DispatchQuestData QuestData { get; private set; } = new();

    private AccountData Account => Session.Account;
    private HavenHighCommandManager Manager => Session.AccountManager.HavenHighCommandManager;

    /// <summary>
    /// Having exactly the cost is enough: with a cost of 8, a count of 8 gives false and 7 gives
    /// true. An errand without a static row costs 0 and is never short.
    /// </summary>
    public bool CostItemNotEnough =>
        Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID) < (QuestData.StaticData?.CostEnergy ?? 0);

    public static void ShowPanel(SceneObject? inParent, DispatchQuestData inQuest, Action? inCallback) =>
        Panels.Push<DispatchTeamPanel>(inParent, Name, panel => panel.Init(inQuest, inCallback));

    public void Init(DispatchQuestData inQuest, Action? inCallback)
    {
        (QuestData, Callback) = (inQuest, inCallback);
        // Set before the first display, so that the list's filter step can already use this
        // errand's order.
        RoleListUIControl.OnAfterFilterCallback = SortRoleDispathcFeat;
        // A copy, because choosing Wardens removes them from this list and the account's own must
        // stay whole.
        RoleList = [.. Account.RoleDataContainer.Roles];
        SelectedRoleList = [];
        RefreshQuestArea();
        if (QuestData.OnQuest)
        {
            ShowTimeLeft();
            // OfType drops the nulls of IDs the account no longer resolves, so the team may come
            // out shorter than the ID list.
            SelectedRoleList.AddRange(
                QuestData.DispatchedHeroIDs.Select(Account.RoleDataContainer.GetRoleByID).OfType<RoleData>()
            );
        }
        else if (QuestData.StaticData is { } row)
            TimeText.Text = TimeHelper.ToHourMinSecString(TimeSpan.FromSeconds((int)row.CostMins * 60));
        // Wardens on any errand leave the choices. This runs after the team was looked up in the
        // account, so a running errand still shows its members.
        var busy = Account.HavenHighCommandData.DispatchedRoleIDList;
        RoleList.RemoveAll(role => busy.Contains(role._id));
        RefreshRoleSlots();
    }

    public void RefreshUI()
    {
        RefreshRoleSlots();
        RefreshQuestArea();
    }

    /// <summary>The favoured job first, then more stars; otherwise as given.</summary>
    public void SortRoleDispathcFeat(List<RoleData> inRoles)
    {
        // For example, with the favoured job on a three-star and a five-star Warden and another
        // job on a six-star one, the order is five, three, six. Equal Wardens keep their order
        // because the sort is stable.
        var job = QuestData.StaticData?.BonusJob;
        List<RoleData> sorted =
        [
            .. inRoles.OrderBy(role => role.StaticData?.Job == job ? 0 : 1).ThenByDescending(role => role.Star),
        ];
        // The caller's list is refilled in place, since the callback returns nothing and the
        // caller goes on with the same object. The sorted copy must be complete before the Clear,
        // or there would be nothing left to add.
        inRoles.Clear();
        inRoles.AddRange(sorted);
    }

    public void OnRoleDataSelected(RoleData inRole)
    {
        // A full team or a running errand ignores the press without a message.
        if (SelectedRoleList.Count >= MaxRoleCount || QuestData.OnQuest)
            return;
        // The first test goes by the single Warden's ID, the second by StaticID, which two copies
        // of one character share. So a second copy of a chosen character is turned away although
        // it is not out itself.
        if (
            Account.HavenHighCommandData.DispatchedRoleIDList.Contains(inRole._id)
            || SelectedRoleList.Exists(member => member.StaticID == inRole.StaticID)
        )
        {
            ButtomPopupMessage.ShowText("UI_QuestNoSameHero");
            return;
        }
        SelectedRoleList.Add(inRole);
        RoleList.Remove(inRole);
        RefreshRoleSlots();
    }

    public void OnCancelRole(RoleIconUI inSlot)
    {
        // Remove comes last because it changes the team: it runs once the errand is known to be
        // idle and the slot filled, and its false result stops a Warden from entering RoleList
        // twice.
        if (QuestData.OnQuest || inSlot.RoleData is not { } role || !SelectedRoleList.Remove(role))
            return;
        RoleList.Add(role);
        RefreshRoleSlots();
    }

    public void OnDispatchQuest()
    {
        // The checks go from what the player can mend here to what must wait: an empty team, then
        // missing energy, then the limit on teams out at once. The first that fails ends the
        // attempt.
        if (SelectedRoleList.Count == 0)
        {
            ButtomPopupMessage.ShowText("UI_Team_MoreThan1");
            return;
        }
        if (CostItemNotEnough)
        {
            // After the store closes its box the quest area is redrawn, which tests the energy
            // again and lifts the cover if there is enough.
            SimpleStoreCheckBox.ShowCheckBox(ItemStaticData.EnergyItemID, _ => RefreshQuestArea());
            return;
        }
        if (!Account.HavenHighCommandData.CanDispatch)
        {
            ButtomPopupMessage.ShowText("UI_QuestSameTime");
            return;
        }
        // The errand takes the team before the request, as the manager is given the errand alone
        // and no separate list of Wardens.
        QuestData.DispatchQuest(SelectedRoleList);
        Manager.DispatchQuest(
            QuestData,
            (error, _) =>
            {
                // A refused dispatch must not leave the shown errand counting down with a frozen team.
                if (error is not null)
                {
                    MessageBox.ShowMessage(ErrorNotice.TextOfIdentifier(error));
                    QuestData.DispatchedHeroIDs = [];
                    RefreshQuestArea();
                    return;
                }
                // The screen is left before the callback runs. From the errand list that callback
                // chooses the same group again, which rereads its errands.
                LobbyToolBarUIControl.Instance?.OnBack();
                Callback?.Invoke();
            }
        );
    }

    public void OnCancelQuest()
    {
        var name = QuestData.StaticData?.QuestName ?? "";
        MessageBox.ShowCheckBox(
            LocalizationText.GetFormat("UI_Haven_CancelTips", name),
            answer =>
            {
                // Any answer other than Cancel goes on to call the team back.
                if (answer == MessageBox.EResult.Cancel)
                    return;
                // Nothing is changed locally before the reply, so an error needs a message and no
                // undoing.
                Manager.CancelQuest(
                    QuestData.StaticID,
                    (error, _) =>
                    {
                        if (error is not null)
                        {
                            MessageBox.ShowMessage(string.Format("Error:{0}", error));
                            return;
                        }
                        LobbyToolBarUIControl.Instance?.OnBack();
                        Callback?.Invoke();
                    }
                );
            }
        );
    }

    protected override void OnUpdate()
    {
        if (!UpdateTimeControl.CanUpdate() || !QuestData.OnQuest)
            return;
        ShowTimeLeft();
        DispatchQuestControl.ProcessDispatchQuest();
    }

    private void ShowTimeLeft() => TimeText.Text = TimeHelper.GetMaxTwoUnitLeftTimeStrimg(QuestData.FinishTime);

    /// <summary>
    /// Redraws what depends on the errand and the energy held, not on the chosen team. Init,
    /// RefreshUI, a refused dispatch and the energy store all come through here.
    /// </summary>
    private void RefreshQuestArea()
    {
        if (QuestData.StaticData is not { } row)
            return;
        RoleIconUI.LoadJobImage(row.BonusJob, JobIcon);
        DialogText.Text = LocalizationText.GetText(row.QuestDialog);
        QuestTypeText.Text = row.GroupStaticData?.GroupName ?? "";
        QuestNameText.Text = row.QuestName;
        CostItemIconUI.SetData(ItemData.CreateTempItemData(ItemStaticData.EnergyItemID, row.CostEnergy));
        CancelButton.SetActive(QuestData.OnQuest);
        DispatchButton.SetActive(!QuestData.OnQuest);
        Cover.SetActive(CostItemNotEnough);
    }

    private void RefreshRoleSlots()
    {
        // Slots past the end of the team get null: with two chosen, slots 0 and 1 hold Wardens and
        // the rest are emptied.
        for (int index = 0; index < SelectedRoleUIList.Count; index++)
            SelectedRoleUIList[index].SetData(SelectedRoleList.ElementAtOrDefault(index));
        // With a team the rewards include what its members add; with none, the errand's plain
        // drops are shown instead.
        if (QuestData.StaticData is { } row && DropItemResultListUI is not null)
        {
            if (SelectedRoleList.Count > 0)
                DropItemResultListUI.SetDropResult(
                    QuestData.BonusPropRewardQuestDrop(SelectedRoleList, Account.ActivityDBSettingContainer)
                );
            else
            {
                TimeReducedRate.Text = "";
                DropItemResultListUI.SetDrop(DropInfo.CreateDropInfo(row.Drops, Account.ActivityDBSettingContainer));
            }
        }
        // The choices are drawn again too, since a Warden has just entered or left RoleList.
        RoleListUIControl.DisplayRoleDatas(RoleList, OnRoleDataSelected);
    }
}
