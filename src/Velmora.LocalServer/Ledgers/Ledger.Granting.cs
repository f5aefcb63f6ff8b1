/*
 * Turns rewards into changes of the account and notes them for the answer. The other ways to grant
 * all end in the overload that takes a single entry, which picks a helper by the kind of item. The
 * helpers put a new record into its container, raise a stack or pass points on, and advance the
 * quests that wait for such a gain. What they return gathers in the shared changes, which Answer
 * later adds to the route's result.
 */
namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>Refuses with "RoleFull", "EquipmentFull" or "ArtifactFull". A grant itself overfills a bag rather than lose a reward.</summary>
    public void RequireBagRoom()
    {
        var error = Account.SceneDataContainer.CkeckBackPackCount(Account);
        // The enum member's name is itself the refusal's identifier, so renaming a member changes
        // what the client is told.
        Require(error == EEnterSceneError.NoError, error.ToString());
    }

    /// <summary>Rolls a '~' list of drops under the schedule, without bonuses, and grants what falls.</summary>
    public List<DropItem> GrantDrops(string? inDropIDs) => Grant(DropStaticData.DropItems(inDropIDs, Schedule));

    public List<DropItem> Grant(DropResult inRolled) => [.. inRolled.Items.SelectMany(entry => Grant(entry))];

    public List<DropItem> Grant(string inItemID, long inCount = 1) =>
        Grant(DropItem.CreateTempDropItemByStaticItem(inItemID, inCount));

    /// <summary>Gives what an entry names: a stack, or that many new Wardens, pieces or artifacts. Returns the answer's entries for it.</summary>
    public List<DropItem> Grant(DropItem? inEntry)
    {
        // A missing entry, one without an ID or one with a count of 0 or less grants nothing and
        // notes nothing.
        if (inEntry is not { ItemStaticDataID: { } itemID, Count: > 0 })
            return [];
        // An ID without an item row has a null kind and passes as a Warden if the role table knows
        // it, otherwise it throws. The last arm is therefore reached only with an item row
        // present.
        List<DropItem> granted = (inEntry.ItemStaticData?.ItemType, RoleStaticData.GetStaticData(itemID)) switch
        {
            (EItemType.Role or null, not null) => Each(inEntry, () => AddRole(itemID)),
            (EItemType.Equipment, _) => Each(inEntry, () => AddEquipment(inEntry)),
            (EItemType.Artifact, _) => Each(inEntry, () => AddArtifact(itemID)),
            (EItemType.Role or null, null) => throw UnknownItem(itemID),
            _ => [AddToStack(inEntry, inEntry.ItemStaticData!)],
        };
        changes.Drop.Items.AddRange(granted);
        return granted;
    }

    /// <summary>
    /// A count of 3 calls the maker three times, so each copy gets its own ID and its own entry in
    /// the answer.
    /// </summary>
    private static List<DropItem> Each(DropItem entry, Func<DropItem> create) =>
        [.. Enumerable.Range(0, (int)entry.Count).Select(_ => create())];

    private static KeyNotFoundException UnknownItem(string itemID) =>
        new($"The tables do not say what the item {itemID} is.");

    private DropItem AddToStack(DropItem entry, ItemStaticData row)
    {
        var granted = entry.Clone();
        if (row.IsVirtualItem)
        {
            // No stack is kept for a virtual item: its points go straight to their counter, and
            // the entry's own item stands in as NowItem for the quest count below.
            AddPoints(row.ItemType, (int)entry.Count);
            granted.NowItem = granted.Item;
        }
        else
        {
            // The stack itself, so that the answer holds its last count however often it changes.
            granted.NowItem = StackOf(row.ID);
            granted.NowItem.AddCount(entry.Count);
        }
        if (!entry.IgnoreQuest)
            CountItem(EQuestCondition.GetItemCount, EQuestCondition.ItemTagCount, granted.NowItem!, entry.Count);
        return granted;
    }

    private void AddPoints(EItemType kind, int points)
    {
        if (kind == EItemType.QuestExp)
            AddAccountExp(points);
        else if (kind == EItemType.VIPPoint)
            (changes.VIPInfo = Account.VIPInfo).AddFreeScore(points);
        else if (kind == EItemType.BattlePassPoint)
            AddPassPoints(points);
    }

    private DropItem AddRole(string roleID)
    {
        var role = RoleData.CreateRoleDataFromDrop(roleID, Database.NewID())!;
        Account.RoleDataContainer.Roles.Add(role);
        Collect(roleID, ECollectType.Role);
        if (role.StaticData!.IsHero)
        {
            ContactOf(roleID);
            Count(EQuestCondition.GetHero, 1, roleID);
            // Counts different Wardens from the book, so Collect has to run first. A second copy
            // raises GetHero but leaves this total as it was.
            Reach(EQuestCondition.HeroCollect, Account.CollectBook.GetHeroDataList().Count);
        }
        return new() { RoleData = role };
    }

    private DropItem AddEquipment(DropItem entry)
    {
        // The whole entry is passed, not just its ID, and no piece coming back counts as an
        // unknown item.
        var piece =
            EquipmentData.CreateRandomEquipment(entry, Database.NewID()) ?? throw UnknownItem(entry.ItemStaticDataID!);
        Account.EquipmentContainer.Datas.Add(piece);
        Count(EQuestCondition.GetEquipTypeCount, 1, piece.Part.ToString());
        return new() { Equipment = piece };
    }

    private DropItem AddArtifact(string artifactID)
    {
        var artifact = ArtifactData.CreateArtifactData(artifactID, Database.NewID());
        Account.Artifacts.Datas.Add(artifact);
        Collect(artifactID, ECollectType.Artifact);
        Count(EQuestCondition.GetArtifact, 1, artifactID);
        Reach(EQuestCondition.ArtifactCollect, Account.CollectBook.GetArtifactList().Count);
        return new() { Artifact = artifact };
    }

    /// <summary>Enters something in the collection book, unless it is there.</summary>
    public void Collect(string inStaticID, ECollectType inType)
    {
        // Only the first copy makes an entry and is sent to the client.
        if (Account.CollectBook.GetData(inStaticID) is not null)
            return;
        var entry = CollectData.CreateCollectData(inStaticID, inType, Database.NewID());
        Account.CollectBook.Datas.Add(entry);
        changes.CollectDatas.Add(entry);
    }
}
