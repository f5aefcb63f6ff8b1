namespace Velmora.LocalServer.Items;

/// <summary>Lets a developer fill the bags and set their sizes without playing for it.</summary>
public sealed partial class ItemHandler
{
    /// <summary>Wardens, pieces and artifacts come one record each, so a developer's count of them stays small.</summary>
    public const int MostGMRecords = 200;

    public const int MostGMDropRolls = 100;

    [DeveloperOnly]
    public ServerBaseResult GMAddItem(ItemData inRequest)
    {
        var row = ItemStaticData.GetStaticData(inRequest.StaticID);
        Require(row is not null || RoleStaticData.GetStaticData(inRequest.StaticID) is not null, "ItemNotFound");
        Require(inRequest.Count > 0, "GMCountNotPositive");
        var isRecord = row is null or { ItemType: EItemType.Role or EItemType.Equipment or EItemType.Artifact };
        Require(!isRecord || inRequest.Count <= MostGMRecords, "GMCountTooLarge");
        Grant(inRequest.StaticID, inRequest.Count);
        return Answer(new ServerBaseResult());
    }

    [DeveloperOnly]
    public ServerBaseResult GMDropItems(GMDropRequest inRequest)
    {
        var drops = StaticDataHelper.GetListStrings(inRequest.GMDropItems);
        Require(drops.Count > 0 && drops.All(DropStaticData.StaticDataMap.Contains), "DropNotFound");
        Require(inRequest.Count is > 0 and <= MostGMDropRolls, "GMCountTooLarge");
        for (var roll = 0; roll < inRequest.Count; roll++)
            GrantDrops(inRequest.GMDropItems);
        return Answer(new ServerBaseResult());
    }

    /// <summary>Sets a bag's size anywhere from empty to its largest, below what the items in it take if need be.</summary>
    [DeveloperOnly]
    public ExpandBagCountResult GMSetBackPack(GMBagSizeRequest inRequest)
    {
        Require(Enum.IsDefined(inRequest.EBagCountType));
        Require(
            inRequest.SetBackPackCount >= 0
                && inRequest.SetBackPackCount <= AccountSaveData.GetBagMaxCount(inRequest.EBagCountType),
            "BagAtMaxSize"
        );
        Account.AccountSaveData.SetNowBagMaxCount(inRequest.EBagCountType, inRequest.SetBackPackCount);
        return Answer(new ExpandBagCountResult { AccountSaveData = Account.AccountSaveData });
    }
}

public sealed class GMDropRequest
{
    public string GMDropItems = "";
    public int Count;
}

public sealed class GMBagSizeRequest
{
    public EBagCountType EBagCountType;
    public int SetBackPackCount;
}
