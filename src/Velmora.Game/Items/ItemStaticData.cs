/*
 * Describes one kind of item as a table row and answers questions about that kind. The fields hold
 * the table's values; the properties here work out their answers from them on each read, chiefly
 * from ItemType and PropertySetting. A stack of ItemData finds its row through StaticID and takes
 * its limit and refill settings from it. When a drop picks by tag, CkeckIsExclude lets running
 * activities keep a row out.
 */
namespace Velmora.Game.Items;

/// <summary>A kind of item; roles, equipment and artifacts have a row here too, for their name, worth and tags.</summary>
public sealed partial class ItemStaticData : KeyedRow<ItemStaticData>, IActivityGated
{
    public string Name = "";
    public int ItemRank;
    public string Group = "";
    public EItemType ItemType;
    /// <summary>
    /// A negative value means no limit, while 0 is a real limit. With 99, a stack of 95 that gains
    /// 10 ends at 99 in ItemData.AddCount.
    /// </summary>
    public int MaxCount = -1;
    public string Icon = "";
    public bool IsUse;
    public int Value;
    public string Level = "";
    public int Gold;
    public int UseCostGold;
    public string ActivityID = "";
    public string ActivityIDs = "";

    /// <summary>What the item is meant for; a universal slate or essence lists what may not use it instead.</summary>
    public string ItemFun = "";
    public string Description = "";
    public PropertySetting PropertySetting = new();
    public string Tags = "";

    public static IReadOnlyDictionary<string, ItemStaticData> StaticDataMap => Map;

    /// <summary>
    /// A row with an empty ID is reported as unusable, since the ID is what rows are looked up by.
    /// </summary>
    protected override bool IsUsable => ID != "";

    public string ItemName => LocalizationText.GetText(Name);
    public string GroupName => LocalizationText.GetText("UI_ItemGroup_" + Group);
    public string ItemDescription => LocalizationText.GetText(Description);

    public bool UnlimitCount => MaxCount < 0;
    /// <summary>
    /// Both properties are needed: ItemData takes the seconds per unit from the first and the cap
    /// from the second.
    /// </summary>
    public bool IsTimeCollect =>
        PropertySetting.Contain(EProperty.ItemCollectSecond) && PropertySetting.Contain(EProperty.ItemCollectMax);
    public int DayResetCount => PropertySetting.GetInt(EProperty.ItemDayResetCount);
    /// <summary>
    /// The property's presence alone decides; its value is not read.
    /// </summary>
    public bool IsNeedLock => PropertySetting.Contain(EProperty.IsNeedLock);

    public CommodityStaticData? SelectCommodityStaticData =>
        CommodityStaticData.GetStaticData(PropertySetting.GetString(EProperty.GoToSelectCommodityID));
    public StoreStaticData? SelectStoreStaticData =>
        StoreStaticData.GetStaticData(PropertySetting.GetString(EProperty.GoToSelectStoreID));
    /// <summary>
    /// Tells that a target is named, not that it exists: SelectCommodityStaticData and
    /// SelectStoreStaticData can still be null.
    /// </summary>
    public bool HasCommodityStoreToGo =>
        PropertySetting.Contain(EProperty.GoToSelectCommodityID)
        || PropertySetting.Contain(EProperty.GoToSelectStoreID);

    /// <summary>
    /// Lists the exceptions, so a kind newly added to EItemType counts as stackable unless it is
    /// named here.
    /// </summary>
    public bool CanStack => ItemType is not (EItemType.Role or EItemType.Equipment or EItemType.Artifact);
    public bool IsPureItem => CanStack;
    public bool IsVirtualItem => ItemType is EItemType.QuestExp or EItemType.BattlePassPoint or EItemType.VIPPoint;
    /// <summary>
    /// Wider than the kind EquipCharm: it holds for a charm that fits at least one part, such as
    /// RingCharm, and for artifact charms.
    /// </summary>
    public bool IsEquipCharm => IsArtifactCharm || Enum.GetValues<EEquipmentPart>().Any(IsPartEquipmentMaterial);
    public bool IsArtifactCharm => ItemType is EItemType.ArtifactCharm;
    public bool IsRealGold => ItemType is EItemType.RealGold;
    public bool IsCanUse => ItemType is EItemType.Buff or EItemType.StarModule or EItemType.AwakenerCore;
    public bool IsUniqueItem =>
        ItemType
            is EItemType.Background
                or EItemType.Frame
                or EItemType.Sticker
                or EItemType.GuildFrame
                or EItemType.CGCollection;
    public bool IsDefaultItem => ItemType is EItemType.DefaultSticker;
    public bool IsEssence => ItemType is EItemType.Essence or EItemType.UniversalEssence;
    public bool IsUniversalEssence => ItemType is EItemType.UniversalEssence;
    public bool NoShowInMessageBox =>
        ItemType is EItemType.DayAP or EItemType.WeekAP or EItemType.BattlePassPoint or EItemType.VIPPoint;

    /// <summary>
    /// Joins both columns with the split character so that one split covers them; the IDs from
    /// ActivityIDs come before the single ActivityID.
    /// </summary>
    public List<string> ActivityIDList =>
        StaticDataHelper.GetListStrings($"{ActivityIDs}{StaticDataHelper.DynamicSplitChar}{ActivityID}");

    /// <summary>
    /// Each part takes its own charm and one shared kind: EquipCharm for weapon, body, head and
    /// shoes, AccessoryCharm for necklace and ring.
    /// </summary>
    public bool IsPartEquipmentMaterial(EEquipmentPart inPart) =>
        inPart switch
        {
            EEquipmentPart.Weapon => ItemType is EItemType.WeaponCharm or EItemType.EquipCharm,
            EEquipmentPart.Body => ItemType is EItemType.BodyCharm or EItemType.EquipCharm,
            EEquipmentPart.Head => ItemType is EItemType.HeadCharm or EItemType.EquipCharm,
            EEquipmentPart.Necklace => ItemType is EItemType.NecklaceCharm or EItemType.AccessoryCharm,
            EEquipmentPart.Ring => ItemType is EItemType.RingCharm or EItemType.AccessoryCharm,
            EEquipmentPart.Shoes => ItemType is EItemType.ShoesCharm or EItemType.EquipCharm,
            _ => false,
        };

    /// <summary>Whether a running activity keeps this item out of the drop.</summary>
    public bool CkeckIsExclude(DropStaticData inDrop, ActivityDBSettingContainer? inActivityContainer) =>
        inActivityContainer is not null
        && inActivityContainer
            .SettingList.Where(setting => setting.ExcludeInfos.Count > 0 && !setting.IsExpired)
            .SelectMany(setting => setting.ExcludeInfos)
            .Any(rule => rule.DropIDList.Contains(inDrop.DropID) && IsExcludedBy(rule));

    /// <summary>
    /// A filled IncludeItemIDList is an allow list and ItemIDList is then ignored: with A and B
    /// included, C is kept out and A stays even if ItemIDList names it. Otherwise ItemIDList is a
    /// block list. One matching rule suffices to exclude, so an item must pass every rule that
    /// applies to the drop.
    /// </summary>
    private bool IsExcludedBy(ActivityExcludeDropInfo rule) =>
        rule.IncludeItemIDList is { Count: > 0 } included ? !included.Contains(ID) : rule.ItemIDList.Contains(ID);
}
