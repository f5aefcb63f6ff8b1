namespace Velmora.Game.Items;

/// <summary>The player's item stacks; a spent-out stack stays, with a count of 0.</summary>
public sealed class ItemContainer
{
    private const int UniversalSlateMinStar = 5;

    public List<ItemData> Items = [];

    public long GetItemCount(string inStaticID) => GetItemDataByStaticID(inStaticID)?.Count ?? 0;

    public ItemData? GetItemDataByStaticID(string inStaticID) => Items.Find(item => item.StaticID == inStaticID);

    public ItemData? GetItemDataByID(string inID) => Items.Find(item => item._id == inID);

    public List<ItemData> GetItemDataListByType(EItemType inType) =>
        Items.FindAll(item => item.StaticData?.ItemType == inType);

    public List<ItemData> GetItemDatasByActivityID(string inActivityID) =>
        Items.FindAll(item => item.StaticData?.ActivityID == inActivityID);

    /// <summary>The first entry of the price that the player cannot pay that many times, or null.</summary>
    public ItemData? GetNotEnoughItem(CostInfo inCost, int inMultiplier = 1) =>
        inCost.Items.Find(price => price.Count * inMultiplier > GetItemCount(price.StaticID));

    /// <summary>The role's own slate, or else the universal slate that may stand in for it.</summary>
    public ItemData? GetSlate(string inRoleID)
    {
        if (Owned(row => row.IsMeantFor(EItemType.Slate, inRoleID)).FirstOrDefault() is { } ownSlate)
            return ownSlate;
        if (
            RoleStaticData.GetStaticData(inRoleID) is not { InitStar: >= UniversalSlateMinStar } role
            || !ItemStaticData.CanUseUniversalSlate(inRoleID, role.IsLightDarkElement)
        )
            return null;

        var universal = GetItemDataByStaticID(ItemStaticData.GetUniversalSlateID(role.IsLightDarkElement));
        return universal is { Count: > 0 } ? universal : null;
    }

    public List<DropItem> GetEssence(string inArtifactID) =>
        CopyOwned(row =>
            row.IsMeantFor(EItemType.Essence, inArtifactID)
            || (row.IsUniversalEssence && ItemStaticData.CanUseUniversalEssence(inArtifactID))
        );

    public List<DropItem> GetAllEquipmentCharms(EEquipmentPart inPart) =>
        CopyOwned(row => row.IsPartEquipmentMaterial(inPart));

    public List<DropItem> GetAllCatalyst() => CopyOwned(row => row.ItemType == EItemType.Catalyst);

    public List<DropItem> GetAllArtifactCharms() => CopyOwned(row => row.IsArtifactCharm);

    public List<DropItem> GetMaterialsBySingleTag(string inTag) => CopyOwned(row => row.TagSet.Contains(inTag));

    /// <summary>The items, then the equipment, that carry every tag of one of the '~' lists.</summary>
    public List<DropItem> GetDropItemByTagSetting(AccountData inAccountData, List<string> inTagTexts)
    {
        var tagSetting = StaticDataHelper.GetTagsByStringList(inTagTexts);
        return
        [
            .. CopyOwned(row => row.CheckTags(tagSetting)),
            .. inAccountData.EquipmentContainer.GetDropItemByTagSetting(tagSetting),
        ];
    }

    /// <summary>The part's charms, which crafting does not accept, followed by its equipment.</summary>
    public List<DropItem> GetAllEquipmentMaterials(
        AccountData inAccountData,
        EEquipmentPart inPart,
        bool inIsCraft,
        bool inIncludeEquipped
    )
    {
        var materials = inIsCraft ? [] : GetAllEquipmentCharms(inPart);
        materials.AddRange(
            DropItem.CreateDropItemList(inAccountData.EquipmentContainer.GetPartEquipments(inPart, inIncludeEquipped))
        );
        return materials;
    }

    /// <summary>Takes a record from the server and returns a copy of the one it replaces.</summary>
    public ItemData? RefreshItem(ItemData? inItem) =>
        inItem is null ? null : Items.Upsert(inItem, item => item._id)?.Clone();

    private IEnumerable<ItemData> Owned(Func<ItemStaticData, bool> matches) =>
        Items.Where(item => item is { Count: > 0, StaticData: { } row } && matches(row));

    private List<DropItem> CopyOwned(Func<ItemStaticData, bool> matches) =>
        [.. Owned(matches).Select(item => new DropItem { Item = item.Clone() })];
}
