/*
 * Turns each change to a player's equipment into a server request and stores the pieces that the
 * reply brings. A public method builds its request, sends it through Call and hands the reply to
 * Merge or Then together with the caller's callback. Where a reply carries pieces, a hook or
 * handler writes them into the account's EquipmentContainer: swaps after the merge, other changes
 * before it. Nothing in the container is altered here until a reply arrives.
 */
namespace Velmora.Client.Features.Equipment;

/// <summary>Sends every change of equipment to the server and takes the pieces that come back.</summary>
public sealed class EquipmentManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>
    /// Looked up through AccountData on each access and not cached, so the methods here work on the
    /// container that the account holds at that moment.
    /// </summary>
    public EquipmentContainer EquipmentContainer => AccountData.EquipmentContainer;

    /// <summary>
    /// The hook has to be an "after" one, because TakeSwappedPieces runs a merge of its own once
    /// the pieces are stored.
    /// </summary>
    public void EquipToRole(RoleData inRole, EquipmentData inEquipment, Reply<EquipResult>? inCallback) =>
        Call(EquipmentRoutes.EquipToRole, new EquipRequest { RoleID = inRole._id, EquipID = inEquipment._id })
            .Merge(inCallback, after: TakeSwappedPieces);

    /// <summary>
    /// The role is taken from the piece's own EquipRole, read while the request is built, so the
    /// piece must still name its wearer when this is called.
    /// </summary>
    public void TakeOffEquip(EquipmentData inEquipment, Reply<EquipResult>? inCallback) =>
        Call(
                EquipmentRoutes.TakeOffEquip,
                new EquipRequest { RoleID = inEquipment.EquipRole, EquipID = inEquipment._id }
            )
            .Merge(inCallback, after: TakeSwappedPieces);

    /// <summary>
    /// Stores the fitted pieces and the ones they replaced in a single refresh, ahead of the merge,
    /// so the merge already finds both in the container.
    /// </summary>
    public void EquipsToRole(RoleData inRole, List<string> inEquipIDs, Reply<EquipsResult>? inCallback) =>
        Call(EquipmentRoutes.EquipsToRole, new EquipsRequest { RoleID = inRole._id, EquipIDs = inEquipIDs })
            .Merge(
                inCallback,
                before: result =>
                    EquipmentContainer.RefreshEquipments([.. result.NewEquips, .. result.OldInRoleEquipList])
            );

    public void UpgradeEquipment(
        EquipmentData inEquipment,
        List<DropItem> inMaterials,
        Reply<EquipmentUpgradeResult>? inCallback
    ) =>
        Call(
                EquipmentRoutes.UpgradeEquipment,
                new EquipUpgradeRequest { EquipID = inEquipment._id, Materials = inMaterials }
            )
            .Merge(inCallback, before: TakeChangedPiece);

    public void SwitchEquipProp(SwitchEquipPropRequest inRequest, Reply<SwitchEquipPropResult>? inCallback) =>
        Call(EquipmentRoutes.SwitchEquipProp, inRequest).Merge(inCallback, before: TakeChangedPiece);

    public void ResetEquip(EquipRequest inRequest, Reply<SwitchEquipPropResult>? inCallback) =>
        Call(EquipmentRoutes.ResetEquip, inRequest).Merge(inCallback, before: TakeChangedPiece);

    /// <summary>
    /// Uses Then instead of Merge, so the handler itself does what the reply needs: store the
    /// pieces, recompute the account, announce the change.
    /// </summary>
    public void SwitchLock(List<string> inEquipIDs, Reply<EquipLockResult>? inCallback) =>
        Call(EquipmentRoutes.SwitchLock, new EquipLockRequest { EquipIDs = inEquipIDs })
            .Then(
                inCallback,
                result =>
                {
                    EquipmentContainer.RefreshEquipments(result.Equips);
                    AccountData.IntegrateData();
                    // Comes last so that listeners read the refreshed pieces and the recomputed
                    // data.
                    AccountManager.FireDataUpdateEvent(result);
                }
            );

    /// <summary>
    /// Without a hook, the merge alone applies whatever the reply changes.
    /// </summary>
    public void SellEquips(EquipSellRequest inRequest, Reply<ServerBaseResult>? inCallback) =>
        Call(EquipmentRoutes.SellEquips, inRequest).Merge(inCallback);

    public void SetNewFalse()
    {
        // ToList fixes the ids before the request goes out. With three pieces of which two are
        // new, two ids are sent; with none new, no request is made.
        var unseen = EquipmentContainer.Datas.Where(piece => piece.IsNew).Select(piece => piece._id).ToList();
        // On a refusal the marks stay, and are sent again the next time a list is hidden.
        if (unseen.Count > 0)
            Call(EquipmentRoutes.SetNewFalse, new EquipRequest { UpdateNewIDs = unseen }).Merge(Unheard);
    }

    public void GMSetEquipSubProperty(
        string inEquipID,
        string inOldProperty,
        string inNewProperty,
        float inValue,
        Reply<ServerBaseResult>? inCallback
    )
    {
        // Both names must parse, and their case must match: "AttackValue" passes where
        // "attackvalue" fails. On failure nothing is sent, and the callback runs at once with a
        // "NoProperty" error and a null result, so callers must expect an answer before this
        // method returns.
        if (
            Enum.TryParse(inOldProperty, out EProperty oldProperty)
            && Enum.TryParse(inNewProperty, out EProperty newProperty)
        )
            Call(
                    EquipmentRoutes.GMSetEquipSubProperty,
                    new EquipsPropertyRequest
                    {
                        EquipID = inEquipID,
                        OldProperty = oldProperty,
                        NewProperty = newProperty,
                        Value = inValue,
                    }
                )
                .Merge(inCallback);
        else
            inCallback?.Invoke(
                new("NoProperty", $"\"{inOldProperty}\" or \"{inNewProperty}\" is not a property."),
                null
            );
    }

    /// <summary>The server reads the number of copies from the length of the list.</summary>
    public void GMDuplicateEquip(string inEquipID, int inCount, Reply<ServerBaseResult>? inCallback) =>
        Call(
                EquipmentRoutes.GMDuplicateEquip,
                new EquipRequest
                {
                    EquipID = inEquipID,
                    UpdateNewIDs = [.. Enumerable.Repeat("", Math.Max(0, inCount))],
                }
            )
            .Merge(inCallback);

    public void GMDeleteAllEquips(Reply<ServerBaseResult>? inCallback) =>
        Call(EquipmentRoutes.GMDeleteAllEquips).Merge(inCallback);

    // The second merge dresses the roles in the swapped pieces and tells the screens.
    private void TakeSwappedPieces(EquipResult result)
    {
        // OfType drops nulls, so a swap that fills only one side works: a NewEquip with a null
        // OldInRoleEquip gives a list of one.
        EquipmentContainer.RefreshEquipments([
            .. new[] { result.NewEquip, result.OldInRoleEquip }.OfType<EquipmentData>(),
        ]);
        // Must follow the refresh, since the merge before this hook ran while the container still
        // lacked these pieces.
        AccountManager.ProcessSyncServerBaseResult(result);
    }

    /// <summary>
    /// Takes the base result type so that one hook can serve upgrades, property switches and resets
    /// alike. A reply without a piece leaves the container and the roles as they are.
    /// </summary>
    private void TakeChangedPiece(ServerBaseResult result)
    {
        if (result.Equip is not { } piece)
            return;

        // Whatever the refresh returns is saved in the result's ClientOldData and so travels on
        // with the result.
        result.ClientOldData.SaveOldData(EquipmentContainer.RefreshEquipment(piece));
        // Recomputes the wearer only after the container has the new piece. When no role matches
        // EquipRole, the null check skips this step.
        AccountData.RoleDataContainer.GetRoleByID(piece.EquipRole)?.IntegrateData(AccountData);
    }
}
