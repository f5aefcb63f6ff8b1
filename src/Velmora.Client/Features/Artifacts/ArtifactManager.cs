/*
 * Each public method wraps its arguments in a request, sends it by its route and passes the reply
 * on to the caller's callback. Equipping, unequipping and locking share Change, whose replies go
 * through ProcessResult to update the artifact and item containers. Upgrades have their own
 * handler, because they also keep the old values and recompute the wearer. Callers do not edit
 * artifacts themselves; they see the outcome in the containers.
 */
namespace Velmora.Client.Features.Artifacts;

/// <summary>Sends every change of an artifact to the server and takes the records that come back.</summary>
public sealed class ArtifactManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public ArtifactContainer ArtifactContainer => AccountData.Artifacts;

    public void Equip(RoleData inRole, ArtifactData inArtifact, Reply<ArtifactResult>? inCallback) =>
        Change(ArtifactRoutes.Equip, inRole._id, inArtifact, inCallback);

    /// <summary>
    /// The role is taken from the artifact itself, so the caller need not know who wears it. Lock
    /// does the same.
    /// </summary>
    public void UnEquip(ArtifactData inArtifact, Reply<ArtifactResult>? inCallback) =>
        Change(ArtifactRoutes.UnEquip, inArtifact.EquipRole, inArtifact, inCallback);

    /// <summary>Locks an unlocked artifact and unlocks a locked one.</summary>
    public void Lock(ArtifactData inArtifact, Reply<ArtifactResult>? inCallback) =>
        Change(ArtifactRoutes.Lock, inArtifact.EquipRole, inArtifact, inCallback);

    public void Sell(ArtifactData inArtifact, Reply<ServerBaseResult>? inCallback) =>
        SellArtifacts(ArtifactSellRequest.CreateRequest(inArtifact), inCallback);

    public void SellArtifacts(ArtifactSellRequest inRequest, Reply<ServerBaseResult>? inCallback) =>
        Call(ArtifactRoutes.SellArtifacts, inRequest).Merge(inCallback);

    public void Upgrade(
        ArtifactData inArtifact,
        List<DropItem> inMaterials,
        Reply<ArtifactUpgradeResult>? inCallback
    ) =>
        Call(
                ArtifactRoutes.Upgrade,
                new ArtifactUpgradeRequest { ArtifactID = inArtifact._id, Materials = inMaterials }
            )
            .Merge(inCallback, before: TakeUpgradedArtifact);

    /// <summary>
    /// Sends the IDs of the artifacts still marked new in one request, and sends nothing when there
    /// are none.
    /// </summary>
    public void SetNewFalse()
    {
        // ToList fixes the IDs now, so later changes to the marks cannot alter what is sent.
        var unseen = ArtifactContainer
            .Datas.Where(artifact => artifact.IsNew)
            .Select(artifact => artifact._id)
            .ToList();
        // On a refusal the marks stay, and are sent again the next time a list is hidden.
        if (unseen.Count > 0)
            Call(ArtifactRoutes.SetNewFalse, new ArtifactRequest { UpdateNewIDs = unseen }).Merge(Unheard);
    }

    public void GMDeleteAllArtifacts(Reply<ServerBaseResult>? inCallback) =>
        Call(ArtifactRoutes.GMDeleteAllArtifacts).Merge(inCallback);

    /// <summary>
    /// ProcessResult is passed as the before step, so that the containers are up to date by the
    /// time the caller's callback reads them.
    /// </summary>
    private void Change(
        Route<ArtifactRequest, ArtifactResult> route,
        string roleID,
        ArtifactData artifact,
        Reply<ArtifactResult>? callback
    ) =>
        Call(route, new ArtifactRequest { RoleID = roleID, ArtifactID = artifact._id })
            .Merge(callback, before: ProcessResult);

    private void ProcessResult(ArtifactResult result)
    {
        // Equipping can touch two artifacts: the new one and the one it pushes out of the role.
        // Either may be null in the reply, and OfType drops nulls, so a reply with just one
        // refreshes just one.
        ArtifactContainer.RefreshArtifacts([
            .. new[] { result.NewArtifact, result.OldInRoleArtifact }.OfType<ArtifactData>(),
        ]);
        AccountData.ItemContainer.RefreshItem(result.CostCurrency);
    }

    private void TakeUpgradedArtifact(ArtifactUpgradeResult result)
    {
        var artifact = result.Artifact!;
        // The value returned by RefreshArtifact is saved in the result as the old data, which lets
        // the caller compare before and after. Both happen in one step as the container takes the
        // new record.
        result.ClientOldData.SaveOldData(ArtifactContainer.RefreshArtifact(artifact));
        // Must follow the refresh, so the wearer is recomputed from the upgraded artifact. If no
        // role is found for EquipRole, nothing is recomputed.
        AccountData.RoleDataContainer.GetRoleByID(artifact.EquipRole)?.IntegrateData(AccountData);
    }
}
