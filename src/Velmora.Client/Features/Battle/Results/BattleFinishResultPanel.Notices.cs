using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Client.Features.Battle.Results;

public sealed partial class BattleFinishResultPanel
{
    /// <summary>Shows the notices that follow a victory, one after another. A series with battles left gets none.</summary>
    public void ProcessOtherSystem()
    {
        RepeatBattlePanel.OnBattleFinishResultPanel(this);
        if (!RepeatBattlePanel.IsRepeatBattleNotFinish)
            MainStoryQuestPassMessageBox.ProcessMainStoryQuest(
                BattleFinishResult,
                () => ProcessSupportInvite(() => ProcessUrgentMission(PresentDrops))
            );
    }

    /// <summary>Last of the notices, a Warden or an artifact of more than three stars among the drops is presented.</summary>
    private void PresentDrops()
    {
        if (SummonResultPanel.IsWorthPresenting(RewardData.Drop))
            SummonResultPanel.ShowPanel(TopLayer.For(), RewardData.Drop);
    }

    /// <summary>Announces the urgent mission that the victory brought; going to it leaves this screen once the rest has run.</summary>
    public void ProcessUrgentMission(Action? inCallback) =>
        UrgentMissionMessageBox.ProcessUrgentMission(
            BattleFinishResult,
            isGoing =>
            {
                inCallback?.Invoke();
                if (isGoing)
                    OnExitBattle();
            }
        );

    /// <summary>Tells of the Haven's crystal before going on. The result chain itself does not call it.</summary>
    public static void ProcessHavenUpgradeItemMessageBox(DropResult? inDrop, Action? inCallback)
    {
        if (inDrop?.GetFirstDropItemByStaticID(ItemStaticData.CrystalItemID) is not null)
            HavenUpgradeItemMessageBox.ShowMessageBox(inCallback);
        else
            inCallback?.Invoke();
    }

    /// <summary>Offers friendship to a stranger who lent a Warden; the friend list is fetched first if it is not held.</summary>
    public void ProcessSupportInvite(Action? inCallback)
    {
        var friends = Session.AccountManager.FriendManager;
        if (friends.IsFriendListLoaded)
            Offer(null, friends.FriendList);
        else
            friends.QueryFriendContainer(EFriendPanelType.FriendList, Offer);

        // A refusal is told, and the chain goes on meanwhile.
        void Offer(WWWError? error, FriendContainer? list)
        {
            if (error is not null)
                MessageBox.ShowMessage(string.Format("Error:{0}", error));
            if (
                error is not null
                || Battle.Support is not { IsFriend: false, IsNPC: false } stranger
                || friends.IsSelfFriendOverMax
            )
                inCallback?.Invoke();
            else
                SupportInviteMessageCheckBox.ShowInviteMessageCheckBox(stranger, inCallback);
        }
    }
}
