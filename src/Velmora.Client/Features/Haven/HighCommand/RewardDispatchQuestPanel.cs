/*
 * Presents a finished errand's team and rewards and can send the same team out again. Init takes
 * the errand from the server's result, finds its members among the account's Wardens and fills the
 * dialog. OnDisptachQuest checks the energy, covers the button and asks the manager, then closes
 * the dialog whatever the reply. Closing just deactivates the object; OnDisable then runs the
 * callback, so that it fires by whichever way the dialog goes.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

/// <summary>A team back from an errand: what it brought, and the same errand again at one press.</summary>
public sealed partial class RewardDispatchQuestPanel : SessionScreen
{
    public const string Name = "HavenHighCommand/RewardDispatchQuestPanel";
    public const int MaxRoleCount = DispatchQuestData.MaxRoleCount;

    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private TextLabel QuestName;
    public readonly List<DispatchedRoleIconUI> SelectedRoleUIList = [];
    private DropItemResultListUI DropItemResultListUI;
    private ItemIconUI CostItemIconUI;
    private SceneObject Cover;
    private SceneObject Cover2;
    private DispatchQuestData? QuestDataCatch;
    private Action? Callback;
    private List<RoleData> SelectedRoleList = [];

    private AccountData Account => Session.Account;

    public DispatchedRoleIconUI RoleIconUITemplate => SelectedRoleUIList[0];

    /// <summary>
    /// A missing errand or static row counts as a cost of 0, so it is never short.
    /// </summary>
    private bool EnergyShort =>
        Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID) < (QuestDataCatch?.StaticData?.CostEnergy ?? 0);

    /// <summary>A pop-up outside the panel stack; the callback runs once, however the screen goes.</summary>
    public static void ShowPanel(SceneObject? inParent, RewardDispatchQuestResult inResult, Action? inCallback) =>
        Panels.Open<RewardDispatchQuestPanel>(inParent, Name, panel => panel.Init(inResult, inCallback), inCallback);

    public void Init(RewardDispatchQuestResult inResult, Action? inCallback)
    {
        (QuestDataCatch, Callback) = (inResult.FinishedQuest, inCallback);
        var ids = QuestDataCatch?.DispatchedHeroIDs ?? [];
        // The members come in the order of the account's list, not of the errand's IDs, and an ID
        // without a Warden is skipped.
        SelectedRoleList = Account.RoleDataContainer.Roles.FindAll(role => ids.Contains(role._id));
        if (QuestDataCatch?.StaticData is { } row)
        {
            RoleModelRenderToPictureUI.SetData(Name, row.Character);
            CostItemIconUI.SetData(ItemData.CreateTempItemData(ItemStaticData.EnergyItemID, row.CostEnergy));
            QuestName.Text = row.QuestName;
        }
        // What the team is shown to bring is rolled here for the show; the bag holds what the server gave.
        var reward =
            QuestDataCatch?.BonusPropRewardQuestDrop(SelectedRoleList, Account.ActivityDBSettingContainer) ?? new();
        // Without an experience item in the reward this is 0. The same figure is shown beside each
        // member; it is not divided among them.
        int exp = (int)(reward.GetFirstDropItemByStaticID(ItemStaticData.QuestExpItemID)?.Count ?? 0);
        for (int index = 0; index < SelectedRoleUIList.Count; index++)
        {
            var role = SelectedRoleList.ElementAtOrDefault(index);
            // Places beyond the team are hidden: three members leave the fourth and later places
            // out of sight.
            SelectedRoleUIList[index].SceneObject.SetActive(role is not null);
            if (role is not null)
                SelectedRoleUIList[index].SetData(role, exp);
        }
        DropItemResultListUI.SetDropResult(reward);
        Cover.SetActive(EnergyShort);
        // Uncovered again here, since a press on SendAgain leaves it on.
        Cover2.SetActive(false);
    }

    /// <summary>Sends the same team again, as the server gave the errand back; the server checks the rest.</summary>
    public void OnDisptachQuest()
    {
        if (QuestDataCatch is not { } quest)
            return;
        // Checked again on the press, although the cover already marks the shortage, because the
        // energy may have changed since Init.
        if (EnergyShort)
        {
            var energy = ItemStaticData.GetStaticData(ItemStaticData.EnergyItemID)?.ItemName ?? "";
            ButtomPopupMessage.ShowMessage(
                LocalizationText.GetFormat("UI_Hero_ImprintConcentrationUnlockedTips1", energy)
            );
            return;
        }
        // Covered before the request goes out, so the button shows as taken while the reply is
        // awaited.
        Cover2.SetActive(true);
        LoadingUI.ShowSmallLoading();
        Session.AccountManager.HavenHighCommandManager.DispatchQuest(
            quest,
            (error, _) =>
            {
                LoadingUI.Hide();
                // The dialog closes on success and on error alike. Its callback therefore runs
                // before an error message appears, and the message does not depend on this dialog
                // staying open.
                OnClose();
                if (error is not null)
                    MessageBox.ShowMessage(string.Format("Error:{0}", error));
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // The field is cleared before the call, so a second disable, even one caused by the
        // callback itself, finds null and does nothing.
        var callback = Callback;
        Callback = null;
        callback?.Invoke();
    }
}
