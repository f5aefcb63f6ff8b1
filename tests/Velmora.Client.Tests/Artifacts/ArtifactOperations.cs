/*
 * Describes the calls of ArtifactManager as cases: the route, the keys of the request, the call
 * itself and, for some, an answer with an assertion on the account. Merged builds the common part,
 * including an account with one hero and the artifact he wears. A with expression then adds what
 * is special to a case and keeps the rest.
 */
namespace Velmora.Client.Tests.Artifacts;

public sealed class ArtifactOperations : IOperationCases
{
    /// <summary>
    /// The same object is put into the account and handed to the manager. Being static, it is also
    /// shared between the cases, so a change made to it in one would be seen by the next.
    /// </summary>
    private static readonly ArtifactData Worn = new() { _id = "old", EquipRole = "r" };

    public IEnumerable<Operation> Operations =>
        [
            Merged(
                ArtifactRoutes.Equip,
                "RoleID ArtifactID",
                (artifacts, caller) => artifacts.Equip(new() { _id = "r" }, new() { _id = "new" }, caller.Reply)
            ) with
            {
                Answer = "{NewArtifact:{_id:'new',EquipRole:'r'},OldInRoleArtifact:{_id:'old'}}",
                Then = hub => Assert.Equal("new", ArtifactOfHero(hub)?._id),
            },
            Merged(
                ArtifactRoutes.UnEquip,
                "RoleID ArtifactID",
                (artifacts, caller) => artifacts.UnEquip(Worn, caller.Reply)
            ) with
            {
                Answer = "{NewArtifact:{_id:'old'},CostCurrency:{_id:'m',StaticID:'1',Count:750}}",
                Then = hub =>
                    Assert.Equal((null, 750), (ArtifactOfHero(hub), hub.AccountData!.ItemContainer.GetItemCount("1"))),
            },
            Merged(
                ArtifactRoutes.Upgrade,
                "ArtifactID Materials",
                (artifacts, caller) => artifacts.Upgrade(Worn, [new()], caller.Reply)
            ) with
            {
                ReadsWhatTheAnswerAlwaysCarries = true,
                Answer = "{Artifact:{_id:'old',EquipRole:'r',LV:6}}",
                Then = hub => Assert.Equal(6, ArtifactOfHero(hub)?.LV),
            },
            Merged(ArtifactRoutes.Lock, "RoleID ArtifactID", (artifacts, caller) => artifacts.Lock(Worn, caller.Reply)),
            Merged(
                ArtifactRoutes.SellArtifacts,
                "CostItems",
                (artifacts, caller) => artifacts.Sell(Worn, caller.Reply)
            ),
            Merged(ArtifactRoutes.SetNewFalse, "UpdateNewIDs", (artifacts, _) => artifacts.SetNewFalse()) with
            {
                CallsBack = false,
            },
            Merged(
                ArtifactRoutes.GMDeleteAllArtifacts,
                "",
                (artifacts, caller) => artifacts.GMDeleteAllArtifacts(caller.Reply)
            ),
        ];

    /// <summary>
    /// Looks through the hero and not through the list of artifacts, so the assertions cover the
    /// link between the two. Null means that he wears nothing, as is expected after UnEquip.
    /// </summary>
    private static ArtifactData? ArtifactOfHero(AccountManager hub) =>
        hub.RoleManager.RoleContainer.Roles[0].ArtifactData;

    /// <summary>
    /// Narrows the hub to its ArtifactManager, so that a case needs to name just the call.
    /// </summary>
    private static Operation Merged(Route route, string keys, Action<ArtifactManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.ArtifactManager, caller))
        {
            Merges = true,
            Given = account =>
            {
                // The id must equal the EquipRole of Worn and of the artifacts in the answers,
                // which name their wearer by it.
                account.RoleDataContainer.Roles.Add(new() { _id = "r" });
                account.Artifacts.Datas.Add(Worn);
            },
        };
}
