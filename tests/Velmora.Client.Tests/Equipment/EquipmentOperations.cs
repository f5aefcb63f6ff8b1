/*
 * Lists the equipment requests as data for checks that are the same for every operation. Each
 * entry joins a route, the names of the keys its request must carry and the manager call that
 * sends it. Three builders at the end pick the manager and fill in the expectations common to
 * their group, and an entry that differs changes its copy through "with". A new request therefore
 * needs one more entry here and no test method of its own.
 */
namespace Velmora.Client.Tests.Equipment;

public sealed class EquipmentOperations : IOperationCases
{
    /// <summary>
    /// Key names are separated by spaces, so an entry that puts its own key in front, as ChooseSet
    /// does with SetString, has to end that part with a space.
    /// </summary>
    private const string ChoiceKeys = "Part MainProp IsChangeSubProps";

    /// <summary>
    /// One instance serves all the entries, so an operation that changed it would be felt by the
    /// others. The role is filled in because TakeOffEquip is given only the piece, while its
    /// request must name the RoleID too.
    /// </summary>
    private static readonly EquipmentData Piece = new() { _id = "e1", EquipRole = "r1" };

    /// <summary>
    /// The list is built anew on each read. SetNewFalse takes no callback, hence CallsBack = false,
    /// and it sends nothing unless the account holds a new piece, hence its Given. SwitchLock,
    /// QueryCustomizedEquipData and ResetEquip by stage turn off the Merges that their builder
    /// sets. GMResetRefreshCount uses the plain constructor although it belongs to the offers,
    /// because it reports through an ordinary callback and shares none of what Offer expects.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            Merged(
                EquipmentRoutes.EquipToRole,
                "RoleID EquipID",
                (gear, caller) => gear.EquipToRole(new(), Piece, caller.Reply)
            ),
            Merged(
                EquipmentRoutes.EquipsToRole,
                "RoleID EquipIDs",
                (gear, caller) => gear.EquipsToRole(new(), ["e1"], caller.Reply)
            ),
            Merged(
                EquipmentRoutes.TakeOffEquip,
                "RoleID EquipID",
                (gear, caller) => gear.TakeOffEquip(Piece, caller.Reply)
            ),
            Merged(
                EquipmentRoutes.UpgradeEquipment,
                "EquipID Materials",
                (gear, caller) => gear.UpgradeEquipment(Piece, [new()], caller.Reply)
            ),
            Merged(
                EquipmentRoutes.SellEquips,
                "IDs SellPrice",
                (gear, caller) => gear.SellEquips(EquipSellRequest.CreateRequest(Piece), caller.Reply)
            ),
            Merged(
                EquipmentRoutes.SwitchEquipProp,
                "EquipID OriginProp",
                (gear, caller) => gear.SwitchEquipProp(new() { EquipID = "e1" }, caller.Reply)
            ),
            Merged(
                EquipmentRoutes.ResetEquip,
                "EquipID",
                (gear, caller) => gear.ResetEquip(new() { EquipID = "e1" }, caller.Reply)
            ),
            Merged(EquipmentRoutes.SetNewFalse, "UpdateNewIDs", (gear, _) => gear.SetNewFalse()) with
            {
                CallsBack = false,
                Given = account => account.EquipmentContainer.Datas.Add(Piece),
            },
            Merged(
                EquipmentRoutes.GMSetEquipSubProperty,
                "EquipID OldProperty NewProperty Value",
                (gear, caller) => gear.GMSetEquipSubProperty("e1", "HPRate", "SpeedValue", 4, caller.Reply)
            ),
            Merged(
                EquipmentRoutes.GMDuplicateEquip,
                "EquipID UpdateNewIDs",
                (gear, caller) => gear.GMDuplicateEquip("e1", 2, caller.Reply)
            ),
            Merged(EquipmentRoutes.GMDeleteAllEquips, "", (gear, caller) => gear.GMDeleteAllEquips(caller.Reply)),
            Merged(EquipmentRoutes.SwitchLock, "EquipIDs", (gear, caller) => gear.SwitchLock(["e1"], caller.Reply)) with
            {
                Merges = false,
            },
            Step(
                CustomizedEquipRoutes.QueryCustomizedEquipData,
                "",
                (craft, caller) => craft.QueryCustomizedEquipData(caller.Reply)
            ) with
            {
                Merges = false,
            },
            Step(
                CustomizedEquipRoutes.ChooseSet,
                "SetString " + ChoiceKeys,
                (craft, caller) => craft.ChooseSet("Speed", caller.Reply)
            ),
            Step(
                CustomizedEquipRoutes.ChoosePart,
                ChoiceKeys,
                (craft, caller) => craft.ChoosePart(EEquipmentPart.Ring, caller.Reply)
            ),
            Step(
                CustomizedEquipRoutes.ChooseProp,
                ChoiceKeys,
                (craft, caller) => craft.ChooseProp(EProperty.HPRate, caller.Reply)
            ),
            Step(CustomizedEquipRoutes.RefreshSubProp, "", (craft, caller) => craft.RefreshSubProp(caller.Reply)),
            Step(
                CustomizedEquipRoutes.ChooseSubProp,
                ChoiceKeys,
                (craft, caller) => craft.ChooseSubProp(true, caller.Reply)
            ),
            Step(CustomizedEquipRoutes.RewardEquip, "", (craft, caller) => craft.RewardEquip(caller.Reply)),
            Step(
                CustomizedEquipRoutes.ResetCustomizedEquipStage,
                "IsResetSet IsResetPart IsResetMainProp",
                (craft, caller) => craft.ResetEquip(ECustomizedStage.ChooseSet, caller.Reply)
            ) with
            {
                Merges = false,
            },
            Offer(
                CustomEquipRoutes.Query,
                (hub, caller) => hub.CustomEquipManager.Query("C1", _ => caller.Reply(null))
            ),
            Offer(
                CustomEquipRoutes.RefreshEquip,
                (hub, caller) => hub.CustomEquipManager.RefreshEquip("C1", _ => caller.Reply(null))
            ),
            new(
                CustomEquipRoutes.GMResetRefreshCount,
                "CommodityID",
                (hub, caller) => hub.CustomEquipManager.GMResetRefreshCount("C1", caller.Reply)
            ),
        ];

    /// <summary>
    /// For requests that go through EquipmentManager. Merges is on by default here, so an entry
    /// whose answer is handled otherwise must turn it off itself.
    /// </summary>
    private static Operation Merged(Route route, string keys, Action<EquipmentManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.EquipmentManager, caller)) { Merges = true };

    /// <summary>
    /// The same for CustomizedEquipManager, which makes a piece in steps. It is a different manager
    /// from the CustomEquipManager behind the offers, however close the names.
    /// </summary>
    private static Operation Step(Route route, string keys, Action<CustomizedEquipManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.CustomizedEquipManager, caller)) { Merges = true };

    /// <summary>
    /// For offers tied to a commodity. Their callback brings no error, so the entries pass on
    /// Reply(null), which counts the call but could never show a refusal; ReportsRefusal is off to
    /// match. The account starts with C1 without a refresh count, the answer gives it 2, and Then
    /// looks C1 up again, so the check passes only if the answer has reached the stored offer.
    /// </summary>
    private static Operation Offer(Route route, Action<AccountManager, Caller> send) =>
        new(route, "CommodityID", send)
        {
            ShowsLoading = true,
            ReportsRefusal = false,
            Given = account => account.CustomEquipContainer.Update(new() { CommodityID = "C1" }),
            Answer = "{Data:{CommodityID:'C1',RefreshCount:2}}",
            Then = hub => Assert.Equal(2, hub.AccountData!.CustomEquipContainer.GetCustomEquipData("C1")?.RefreshCount),
        };
}
