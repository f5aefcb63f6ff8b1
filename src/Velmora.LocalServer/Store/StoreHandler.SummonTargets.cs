/*
 * Lets the player choose which roles a summon aims at, before BuySummon checks the choice in
 * RequireTargets. Picks are kept in the commodity's record: SummonRoleIDs for summons with a pool,
 * SummonRoleID for multi-mystic ones without. The pool-based routes start at ChoosingRecord, which
 * refuses rows that are not on sale, and new picks must pass PoolRole.
 */
namespace Velmora.LocalServer.Store;

public sealed partial class StoreHandler
{
    /// <summary>Adds a role to the picks of a multi summon, from its pool, before its first draw.</summary>
    public BuyCommodityResult SelectSummonRole(BuyCommodityRequest inRequest)
    {
        var (row, record, setting) = ChoosingRecord(inRequest);
        var roleID = PoolRole(setting, inRequest.SelectRoleID);
        Require(!record.SummonRoleIDs.Contains(roleID), "AlreadyChosen");
        // With MaxSelectCount 2, a third role is refused; the player must remove one first.
        Require(record.SummonRoleIDs.Count < setting.MaxSelectCount, "TooManyChosen");
        // Multi-select picks are fixed once BuyCount leaves 0; other multi summons may still
        // change theirs.
        Require(!row.IsMultiSelectSummon || record.BuyCount == 0, "ChoiceClosed");
        record.SummonRoleIDs.Add(roleID);
        return Answer(new BuyCommodityResult { CommodityRecord = record });
    }

    public BuyCommodityResult DeleteSelectSummonRole(BuyCommodityRequest inRequest)
    {
        var (row, record, _) = ChoosingRecord(inRequest);
        Require(!row.IsMultiSelectSummon || record.BuyCount == 0, "ChoiceClosed");
        // Remove returns false for a role that was not picked, so it serves as both the check and
        // the change.
        Require(record.SummonRoleIDs.Remove(inRequest.SelectRoleID), "NotChosen");
        return Answer(new BuyCommodityResult { CommodityRecord = record });
    }

    /// <summary>A multi-mystic summon aims at one role, which replaces whatever it aimed at.</summary>
    public BuyCommodityResult ClearAllAndSelectSummonRole(BuyCommodityRequest inRequest)
    {
        var (row, record, setting) = ChoosingRecord(inRequest);
        Require(row.IsMultiMysticSummon, Refusal.BadRequest);
        // Checked before Clear, so a refused role leaves the earlier target in place.
        var roleID = PoolRole(setting, inRequest.SelectRoleID);
        record.SummonRoleIDs.Clear();
        record.SummonRoleIDs.Add(roleID);
        return Answer(new BuyCommodityResult { CommodityRecord = record });
    }

    /// <summary>The target of a multi-mystic summon without a pool, which is one of its guaranteed roles.</summary>
    public BuyCommodityResult UpdateSummonIndex(BuyCommodityRequest inRequest)
    {
        var row = inRequest.CommodityStaticData;
        Require(row is { IsMultiMysticSummon: true, HasSummonInfo: false } && IsSummonOnSale(row), NotOnSale);
        // Of the record in the request only this id is read; the change is made to the account's
        // own record.
        var roleID = inRequest.Record?.SummonRoleID ?? "";
        Require(row.GuaranteedRoleIDList.Contains(roleID), "NotInPool");
        var record = OwnRecord(row);
        record.SummonRoleID = roleID;
        return Answer(new BuyCommodityResult { CommodityRecord = record });
    }

    private (CommodityStaticData Row, CommodityRecord Record, SummonFunctionSetting Setting) ChoosingRecord(
        BuyCommodityRequest request
    )
    {
        var row = request.CommodityStaticData;
        Require(row is { IsMultiSummon: true } && IsSummonOnSale(row), NotOnSale);
        var setting = row.SummonFunctionSetting;
        Require(setting is not null, Refusal.BadRequest);
        // OwnRecord makes a record if there is none, so it comes after the checks and a refused
        // row leaves none behind.
        return (row, OwnRecord(row), setting);
    }

    private string PoolRole(SummonFunctionSetting setting, string roleID)
    {
        var pool = DropStaticData.GetDropAllItemStaticList(
            setting.RoleDropID,
            DropInfo.CreateDropInfo(setting.RoleDropID, Schedule)
        );
        // Both tests are needed: a pool may hold items that are not roles, and a known role may be
        // missing from this pool.
        Require(
            RoleStaticData.GetStaticData(roleID) is not null && pool.Exists(item => item.ID == roleID),
            "NotInPool"
        );
        return roleID;
    }
}
