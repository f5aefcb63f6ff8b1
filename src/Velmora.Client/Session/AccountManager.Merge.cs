/*
 * Applies one server result to the account, to the managers and to the clock, then tells the
 * listeners. It needs a login, since Account throws without one.
 */
namespace Velmora.Client.Session;

public sealed partial class AccountManager
{
    /// <summary>Folds an answer into the account. Listeners run between the steps, so their order is part of the contract.</summary>
    public void ProcessSyncServerBaseResult(ServerBaseResult inResult)
    {
        MergeAccountInfo(inResult);
        ItemManager.ProcessCostDropItemList(inResult.CostItems, inResult);
        // Costs have been taken off by now, and the drop comes second. Null stands where
        // QueryAccountStatus passes its result to have the old stacks kept.
        ItemManager.ProcessDropResult(inResult.Drop, null);
        RoleManager.RefreshResultRoleList(inResult.Roles, inResult);
        Account.LineRoleDataContainer.Refresh(inResult.LineRoleDatas);
        Account.QuestContainer.RefreshQuests(inResult.Quests);
        Account.BattlePassDataContainer.Refresh(inResult.BattlePassList);
        Account.RealGoldContainer.OnUpdate(inResult.RealGoldDataList, inResult.CostItems);
        if (inResult.Equip is { } piece)
            Account.EquipmentContainer.RefreshEquipment(piece);
        Account.StatusContainer.OnUpdate(inResult.AccountStatusList);
        VIPManager.OnServerBaseResult(inResult);
        Account.IntegrateData();
        TriggerEventManager.SyncServerBaseResultUpdaste(inResult);
        if (inResult.HasMail)
            MailManager.QueryNewestMails(null);
        if (inResult.ServerTime is { } time)
            TimeHelper.SyncServerTime(time.Now);
        // Raised last, so listeners read an account that already holds the whole result.
        FireDataUpdateEvent(inResult);
    }

    public void FireDataUpdateEvent(object? inData) => DataUpdateAction?.Invoke(inData);

    private void MergeAccountInfo(ServerBaseResult result)
    {
        if (result.AccountInfo is null)
            return;

        // The old info must be saved before the next line replaces it, so that later steps can
        // compare the two through the result.
        result.ClientOldData.AccountInfo = Account.Info;
        Account.Info = result.AccountInfo;
    }
}
