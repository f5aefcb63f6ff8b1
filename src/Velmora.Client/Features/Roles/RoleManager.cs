/*
 * Turns each role operation into a request and folds the answer into the account's role container.
 * Operations that change a single role mostly go through ChangeRole, which puts the returned role
 * into the container before the general merge runs. The others call Merge directly, some with a
 * step of their own ahead of it. RefreshResultRoleList is the common end of the single-role path:
 * it updates the container, notes the replaced records in the result's ClientOldData and then
 * raises the data update event. Callers can therefore compare old and new from the result they
 * receive.
 */
namespace Velmora.Client.Features.Roles;

/// <summary>Sends every change of a role to the server and takes the records that come back.</summary>
public sealed class RoleManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public const string NoRoleError = "NoRoleError";

    public RoleDataContainer RoleContainer => AccountData.RoleDataContainer;

    /// <summary>
    /// The role travels as its id, while the items to be spent travel as ItemData.
    /// </summary>
    public void AddRoleExp(RoleData inRoleData, List<ItemData> inExpItemList, Reply<RoleUpgradeResult>? inCallback) =>
        ChangeRole(
            RoleRoutes.AddRoleExp,
            new RoleUpgradRequest { UpgradRoleID = inRoleData._id, MaterialItems = inExpItemList },
            inCallback
        );

    public void UpgradeRole(RoleData inRoleData, Reply<RoleUpgradeResult>? inCallback) =>
        ChangeRole(RoleRoutes.UpgradeRole, new RoleUpgradRequest { UpgradRoleID = inRoleData._id }, inCallback);

    public void UseMaxLvItem(RoleData inRoleData, Reply<RoleUpgradeResult>? inCallback) =>
        ChangeRole(RoleRoutes.UseMaxLvItem, new RoleUpgradRequest { UpgradRoleID = inRoleData._id }, inCallback);

    /// <summary>
    /// The roles to be consumed are sent as ids, in the order of the list.
    /// </summary>
    public void ImprintRole(
        RoleData inRoleData,
        List<RoleData> inMaterialRoleList,
        Reply<RoleUpgradeResult>? inCallback
    ) =>
        ChangeRole(
            RoleRoutes.ImprintRole,
            new RoleUpgradRequest
            {
                UpgradRoleID = inRoleData._id,
                MaterialRoleIDs = inMaterialRoleList.ConvertAll(role => role._id),
            },
            inCallback
        );

    public void ImprintRoleBySlate(RoleData inRoleData, Reply<RoleUpgradeResult>? inCallback) =>
        ChangeRole(RoleRoutes.ImprintRoleBySlate, new RoleUpgradRequest { UpgradRoleID = inRoleData._id }, inCallback);

    public void UpgradeSkill(RoleData inRole, SkillData inSkill, Reply<UpgradeSkillResult>? inCallback) =>
        ChangeRole(
            RoleRoutes.UpgradeSkill,
            new UpgradeSkillRequest { RoleID = inRole._id, SkillID = inSkill.StaticID },
            inCallback
        );

    public void RoleAwaken(RoleData inRole, Reply<RoleAwakenResult>? inCallback) =>
        ChangeRole(RoleRoutes.RoleAwaken, new RoleAwakenRequest { RoleID = inRole._id }, inCallback);

    public void RoleAwakenUseMaxItem(RoleData inRole, Reply<RoleAwakenResult>? inCallback) =>
        ChangeRole(RoleRoutes.RoleAwakenUseMaxItem, new RoleAwakenRequest { RoleID = inRole._id }, inCallback);

    public void RoleAwakenTouch(RoleData inRole, List<ItemData> inCostItems, Reply<RoleAwakenResult>? inCallback) =>
        ChangeRole(
            RoleRoutes.RoleAwakenTouch,
            new RoleAwakenRequest { RoleID = inRole._id, CostItems = inCostItems },
            inCallback
        );

    /// <summary>
    /// The request names the role but no wanted state; the outcome is read from the role that comes
    /// back.
    /// </summary>
    public void LockRole(RoleData inRole, Reply<RoleLockResult>? inCallback) =>
        ChangeRole(RoleRoutes.LockRole, new RoleLockRequest { RoleID = inRole._id }, inCallback);

    /// <summary>
    /// Puts the returned role in ahead of the merge, with the same step that ChangeRole uses.
    /// </summary>
    public void SwitchRoleImprint(RoleData inRole, Reply<SwitchRoleImprintResult>? inCallback) =>
        Call(RoleRoutes.SwitchRoleImprint, new SwitchRoleImprintRequest { RoleID = inRole._id })
            .Merge(inCallback, before: result => RefreshResultRole(result.RoleData, result));

    /// <summary>
    /// Removes the ids that the answer names, not those that were asked for, so the container
    /// follows what the server did.
    /// </summary>
    public void SellRoles(List<RoleData> inSellRoleList, Reply<SellRolesResult>? inCallback) =>
        Call(RoleRoutes.SellRoles, new SellRolesRequest { RoleIDs = inSellRoleList.ConvertAll(role => role._id) })
            .Merge(inCallback, before: result => RoleContainer.RemoveRoles(result.RemoveRoleIDs));

    public void SetLeaderRole(RoleLeaderRequest inRequest, Reply<RoleLeaderResult>? inCallback) =>
        Call(RoleRoutes.SetLeaderRole, inRequest).Merge(inCallback);

    public void ChangeAscension(
        ItemData inChangeItem,
        List<ItemData> inMaterials,
        Reply<ChangeAscensionResult>? inCallback
    ) =>
        Call(
                RoleRoutes.ChangeAscension,
                new ChangeAscensionRequest { ChangeItem = inChangeItem, MaterialItems = inMaterials }
            )
            .Merge(inCallback);

    /// <summary>
    /// Sends the rows themselves as the request body. It goes straight to Merge, since ChangeRole's
    /// extra step handles just the single RoleData of a result and this call promotes many.
    /// </summary>
    public void UpgradeRoles(List<AutoSelectRoleInfo> inRoleList, Reply<RoleUpgradeResult>? inCallback) =>
        Call(RoleRoutes.UpgradeRoles, new RolesUpgradRequest { UpgradRoleInfos = inRoleList }).Merge(inCallback);

    public void GMGetAllRoles(Reply<ServerBaseResult>? inCallback) => Call(RoleRoutes.GMGetAllRoles).Merge(inCallback);

    public void GMDeleteAllRoles(Reply<ServerBaseResult>? inCallback) =>
        Call(RoleRoutes.GMDeleteAllRoles).Merge(inCallback);

    public void GMAddAwakenLV(RoleData inRole, int inAddLV, Reply<RoleLockResult>? inCallback) =>
        ChangeRole(RoleRoutes.GMAddAwakenLV, new GMRoleRequest { RoleID = inRole._id, LV = inAddLV }, inCallback);

    public void GMSetFullSkillRole(string inRoleID, Reply<ServerBaseResult>? inCallback) =>
        Call(RoleRoutes.GMSetFullSkillRole, new GMRoleRequest { RoleID = inRoleID }).Merge(inCallback);

    /// <summary>Borrows another player's roles to test a battle with; they last until the next login.</summary>
    public void GMQueryFightRoles(string inRoleIDs, int inCUID, Reply<ServerBaseResult>? inCallback)
    {
        DLogger.Log($"GMQueryFightRoles 準備撈玩家:{inCUID} 角色IDs:{inRoleIDs}");
        // This request reuses GMRoleRequest: RoleID carries the text with the role ids, and LV
        // carries the other player's number, not a level.
        Call(RoleRoutes.GMQueryFightRoles, new GMRoleRequest { RoleID = inRoleIDs, LV = inCUID })
            .Then(
                inCallback,
                result =>
                {
                    DLogger.Log($"GMQueryFightRoles 撈到玩家:{inCUID} 角色數:{result.Roles.Count}");
                    // Appended straight to the container, without the old records and the update
                    // event of RefreshResultRoleList.
                    RoleContainer.Roles.AddRange(result.Roles);
                }
            );
    }

    public void RefreshResultRoleList(List<RoleData> inRoleDatas, ServerBaseResult inResult)
    {
        // Without this an answer that holds no role would still raise an update event.
        if (inRoleDatas.Count == 0)
            return;

        // UnionWith adds to the records already noted in this result and skips those present, so
        // several refreshes can share one result. The container is updated before the event below,
        // so that listeners find the new roles in it.
        inResult.ClientOldData.RoleDatas.UnionWith(RoleContainer.RefreshRolesResult(inRoleDatas, AccountData));
        AccountManager.FireDataUpdateEvent(inRoleDatas);
    }

    /// <summary>
    /// A missing role becomes an empty list, which makes the call do nothing, so answers without a
    /// role can pass through here too.
    /// </summary>
    public void RefreshResultRole(RoleData? inRoleData, ServerBaseResult inResult) =>
        RefreshResultRoleList(inRoleData is null ? [] : [inRoleData], inResult);

    /// <summary>
    /// What an answer that changed one role does ahead of its merge: the changed role goes in first, so that its old
    /// record comes before those of the roles that it consumed.
    /// </summary>
    public void RefreshRoleUpgradeResultData(ServerBaseResult result) => RefreshResultRole(result.RoleData, result);

    /// <summary>
    /// The constraint to ServerBaseResult lets one refresh step serve every result type used here.
    /// A new operation that returns one changed role should go through this method; with a plain
    /// Merge it would lose the ordering of old records described above.
    /// </summary>
    private void ChangeRole<TRequest, T>(Route<TRequest, T> route, TRequest request, Reply<T>? callback)
        where TRequest : class
        where T : ServerBaseResult => Call(route, request).Merge(callback, before: RefreshRoleUpgradeResultData);
}
