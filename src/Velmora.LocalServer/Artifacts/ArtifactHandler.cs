/*
 * Moves artifacts between Wardens for a fee, and uses up artifacts or items to raise one
 * artifact's level. Each public route turns the request's IDs into the account's own records,
 * refuses through Require, pays the money with Spend and only then writes to the artifact.
 * EquipRole on the artifact names its wearer, with "" for nobody, so a change of wearer must be
 * followed by Relink, which has the affected Wardens compute their values again. Upgrade passes
 * the request's list to TakeMaterials and from there on uses only the rebuilt list.
 */
namespace Velmora.LocalServer.Artifacts;

/// <summary>Puts artifacts on and off the Wardens, and feeds them materials.</summary>
public sealed partial class ArtifactHandler : RouteHandler
{
    /// <summary>As many as the upgrade screen has slots.</summary>
    /// <summary>The Warden's own artifact and the chosen one's former wearer each cost their take-off money.</summary>
    public ArtifactResult Equip(ArtifactRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        var artifact = OwnArtifact(inRequest.ArtifactID);
        Require(artifact.EquipRole != role._id, "ArtifactAlreadyWorn");
        Require(FitsJob(artifact, role), "ArtifactWrongJob");

        var worn = WornBy(role);
        // Read before EquipRole is overwritten, since Relink needs the former wearer afterwards.
        var formerWearer = artifact.IsEquiped ? OwnRole(artifact.EquipRole) : null;
        // Either argument may be null and then adds nothing, so a bare Warden who puts on an
        // unworn artifact is charged 0.
        PayTakeOff(worn, artifact.IsEquiped ? artifact : null);
        worn?.EquipRole = "";
        artifact.EquipRole = role._id;
        Relink(role, formerWearer);
        return Answer(
            new ArtifactResult
            {
                NewArtifact = artifact,
                OldInRoleArtifact = worn,
                CostCurrency = StackOf(ItemStaticData.MoneyItemID),
            },
            EServerEvent.EquipArtifact
        );
    }

    /// <summary>
    /// The wearer comes from the artifact, so the request's RoleID plays no part. It is fetched
    /// before EquipRole is cleared, because Relink still needs it.
    /// </summary>
    public ArtifactResult UnEquip(ArtifactRequest inRequest)
    {
        var artifact = OwnArtifact(inRequest.ArtifactID);
        Require(artifact.IsEquiped, "ArtifactNotWorn");
        var wearer = OwnRole(artifact.EquipRole);
        PayTakeOff(artifact);
        artifact.EquipRole = "";
        Relink(wearer);
        return Answer(
            new ArtifactResult { NewArtifact = artifact, CostCurrency = StackOf(ItemStaticData.MoneyItemID) },
            EServerEvent.UnequipArtifact
        );
    }

    /// <summary>Experience first, under the cap that the artifact has now; then the limit breaks raise the cap.</summary>
    public ArtifactUpgradeResult Upgrade(ArtifactUpgradeRequest inRequest)
    {
        var target = OwnArtifact(inRequest.ArtifactID);
        Require(inRequest.Materials is { Count: > 0 and <= ArtifactUpgradeRequest.MaxMaterials }, "NoMaterial");
        var materials = TakeMaterials(target, inRequest.Materials);
        var breaks = materials.Sum(material => target.LimitBreaksFrom(material));
        // An artifact at its level cap needs at least one limit break among its materials, as
        // experience alone would do nothing for it.
        Require(!target.IsNowMaxLV || breaks > 0, "ArtifactAtMaxLevel");
        Require(!target.IsMaxEnhance || !target.IsNowMaxLV, "ArtifactAtMaxLevel");

        // All materials are paid for, even when the artifact stands at its cap and the experience
        // step below is skipped.
        Spend(ItemStaticData.MoneyItemID, materials.Sum(material => (long)material.ConvertToStrengthenExpToMoney));
        var formerLevel = target.LV;
        if (!target.IsNowMaxLV)
            target.AddExp(materials.Sum(material => material.ConvertToStrengthenExp));
        target.AddEnhance(breaks);
        // IsGreat is worked out after AddEnhance, so it measures against the new cap: an artifact
        // that reaches a cap of, say, 20 and has it raised in the same call is no longer at its
        // cap, and the flag is false.
        var result = new ArtifactUpgradeResult
        {
            Artifact = target,
            IsGreat = target.LV > formerLevel && target.IsNowMaxLV,
        };
        foreach (var material in materials)
            SpendMaterial(material, result);
        if (target.IsEquiped)
            Relink(OwnRole(target.EquipRole));
        return Answer(result, EServerEvent.ArtifactEnhance);
    }

    /// <summary>
    /// A null or empty ID is refused like an unknown one, without a lookup.
    /// </summary>
    private ArtifactData OwnArtifact(string? id) =>
        (string.IsNullOrEmpty(id) ? null : Account.Artifacts.GetArtifactByID(id))
        ?? throw new Refusal("ArtifactNotFound");

    /// <summary>
    /// Returns the first match, or null for a bare Warden. Equip frees the old artifact whenever it
    /// puts on a new one, because a second match would go unseen here.
    /// </summary>
    private ArtifactData? WornBy(RoleData role) => Account.Artifacts.Datas.Find(held => held.EquipRole == role._id);

    /// <summary>
    /// Other and All fit every job. An artifact without a table row fits nobody, and a Warden
    /// without one has a null job, which equals no specific job.
    /// </summary>
    private static bool FitsJob(ArtifactData artifact, RoleData role) =>
        artifact.StaticData?.Job is { } job && (job is RoleJob.Other or RoleJob.All || job == role.StaticData?.Job);

    /// <summary>
    /// Nulls are dropped, so callers can pass optional artifacts. The fees are added up for a
    /// single charge, and an artifact without a table row adds 0.
    /// </summary>
    private void PayTakeOff(params IEnumerable<ArtifactData?> taken) =>
        Spend(
            ItemStaticData.MoneyItemID,
            taken
                .OfType<ArtifactData>()
                .Sum(artifact =>
                    (long)(artifact.StaticData?.GetTakeOffMoney(Account.StatusContainer.IsFreeDressUp) ?? 0)
                )
        );

    /// <summary>
    /// Call this after the EquipRole writes, as IntegrateData works from the account's present
    /// state. Nulls are skipped.
    /// </summary>
    private void Relink(params IEnumerable<RoleData?> roles)
    {
        foreach (var role in roles.OfType<RoleData>())
        {
            role.IntegrateData(Account);
            Changed(role);
        }
    }

    /// <summary>Only the identifiers and counts of the request count; each must be held, free and named once.</summary>
    private List<DropItem> TakeMaterials(ArtifactData target, List<DropItem> named)
    {
        var artifactIDs = named
            .Where(entry => entry.Artifact is not null)
            .Select(entry => entry.Artifact!._id)
            .ToList();
        // A repeated ID would count one artifact's experience twice, though it can be used up only
        // once.
        Require(artifactIDs.Distinct().Count() == artifactIDs.Count, "MaterialRepeated");
        var units = named
            .Where(entry => entry.Artifact is null)
            .Select(entry => (ID: entry.Item?.StaticID ?? "", Count: entry.Item?.Count ?? 0))
            .ToList();
        // An entry with neither artifact nor item arrives here with count 0 and is refused. The
        // lower bound also bars negative counts, which would lower the group sum below.
        Require(
            named.Count == artifactIDs.Count + units.Count
                && units.All(unit => unit.Count is >= 1 and <= ArtifactUpgradeRequest.MaxMaterials)
        );

        List<DropItem> materials =
        [
            .. artifactIDs.Select(id => new DropItem { Artifact = MaterialArtifact(target, id) }),
        ];
        // Entries for the same item are checked against the stack together: two entries of 3 need
        // 6 held, where single checks would pass with 3.
        foreach (var group in units.GroupBy(unit => unit.ID))
        {
            var count = group.Sum(unit => unit.Count);
            Require(IsItemMaterial(target, group.Key), "MaterialNotUsable");
            Require(StackOf(group.Key).Count >= count, "NotEnoughItem");
            // One entry per unit, so that the limit breaks of each unit are counted: a count of 3
            // becomes three materials.
            materials.AddRange(
                Enumerable.Range(0, (int)count).Select(_ => DropItem.CreateTempDropItemByStaticItem(group.Key, 1))
            );
        }
        var breaks = 0;
        foreach (var material in materials.Where(material => target.LimitBreaksFrom(material) > 0))
        {
            // With Enhance one below the maximum, a first material worth one break passes and a
            // second is refused, because the sum has then reached the maximum.
            Require(target.Enhance + breaks < ArtifactData.MaxEnhance, "ArtifactAtMaxEnhance");
            breaks += target.LimitBreaksFrom(material);
        }
        return materials;
    }

    /// <summary>
    /// Returns the held record and not the request's copy, so the lock, the wearer and the
    /// experience value are those of the account.
    /// </summary>
    private ArtifactData MaterialArtifact(ArtifactData target, string id)
    {
        var material = OwnArtifact(id);
        Require(material._id != target._id, "MaterialIsTarget");
        Require(!material.IsEquiped && !material.IsLock, "ArtifactMaterialInUse");
        Require(material.StaticData is { CanSell: true }, "MaterialNotUsable");
        return material;
    }

    /// <summary>
    /// A charm suits any artifact, an essence only the one whose StaticID its ItemFun names, and a
    /// universal essence those that the table allows. An ID without a row falls through to false.
    /// </summary>
    private static bool IsItemMaterial(ArtifactData target, string itemID) =>
        ItemStaticData.GetStaticData(itemID) switch
        {
            { ItemType: EItemType.ArtifactCharm } => true,
            { ItemType: EItemType.Essence } essence => essence.ItemFun == target.StaticID,
            { ItemType: EItemType.UniversalEssence } => ItemStaticData.CanUseUniversalEssence(target.StaticID),
            _ => false,
        };

    /// <summary>
    /// An artifact is a single record that Spend, which takes an ID and a count, cannot express, so
    /// it is removed and listed in CostItems by hand.
    /// </summary>
    private void SpendMaterial(DropItem material, ServerBaseResult result)
    {
        if (material.Artifact is { } artifact)
        {
            Account.Artifacts.RemoveData(artifact);
            result.CostItems.Add(new() { Artifact = artifact });
        }
        else
            Spend(material.ItemStaticDataID!, material.Count);
    }
}
