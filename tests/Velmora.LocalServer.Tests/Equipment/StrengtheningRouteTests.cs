/*
 * Checks the upgrade route, which feeds charms and spare equipment into a piece. The success test
 * works out the expected level, experience and price from the static data and compares them with
 * both the answer and the stored account. The refusal test prepares one obstacle per case through
 * the ledger, builds matching materials and expects the named error. Pieces are found with the
 * helpers of WearingRouteTests.
 */
namespace Velmora.LocalServer.Tests.Equipment;

using static WearingRouteTests;

public sealed class StrengtheningRouteTests : RouteTest
{
    private static readonly Route Upgrade = EquipmentRoutes.UpgradeEquipment;
    private const string WeaponCharm = "CH01";

    [Fact]
    public void CharmsAndASparePieceRaiseThePieceAndAreUsedUp()
    {
        var account = LogIn(EAccountState.Rich);
        var (piece, spare) = (Piece(account, "E0101"), Piece(account, "E0001"));
        var charms = account.ItemContainer.GetItemCount(WeaponCharm);
        var money = account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        List<DropItem> materials = [Charm(), Charm(), Charm(), new() { Equipment = spare }];

        var result = Call<EquipmentUpgradeResult>(
            Upgrade,
            new EquipUpgradeRequest { EquipID = piece._id, Materials = materials }
        );

        var stored = Account;
        // The expected level is worked out on a clone, so that piece keeps its old substats for
        // the comparison further down.
        var expected = piece.Clone();
        var exp = 3 * ItemStaticData.GetStaticData(WeaponCharm)!.Value + spare.AllEatEquipExp;
        // A great result multiplies the experience by 1.5 and the cast drops the fraction, so 101
        // would become 151. Whether it was great is read from the answer, which lets the test pass
        // on either roll.
        expected.AddExp(result.IsGreat ? (int)(exp * 1.5f) : exp);
        Assert.Equal((expected.LV, expected.Exp), (result.Equip!.LV, result.Equip.Exp));
        Assert.True(expected.LV >= 3, "the materials reach +3");
        // Reaching +3 must have changed the substats, which is why the level is asserted first.
        Assert.NotEqual(piece.SubProps!.GetPropertyTextInfo(), result.Equip.SubProps!.GetPropertyTextInfo());
        Assert.Equal(charms - 3, stored.ItemContainer.GetItemCount(WeaponCharm));
        Assert.Null(stored.EquipmentContainer.Datas.Find(each => each._id == spare._id));
        Assert.Contains(result.CostItems, entry => entry.Equipment?._id == spare._id);
        var price = materials.Sum(entry => (long)entry.ConvertToStrengthenExpToMoney);
        Assert.Equal(money - price, stored.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
    }

    [Theory]
    [InlineData("itself", "EquipmentEatsItself")]
    [InlineData("locked", "EquipmentMaterialInUse")]
    [InlineData("worn", "EquipmentMaterialInUse")]
    [InlineData("named twice", "EquipmentNamedTwice")]
    [InlineData("other part", "EquipmentWrongPart")]
    [InlineData("other part's charm", "NotAMaterial")]
    [InlineData("not held", "NotEnoughItem")]
    [InlineData("count -1", Refusal.BadRequest)]
    [InlineData("count 0", Refusal.BadRequest)]
    [InlineData("count huge", Refusal.BadRequest)]
    [InlineData("no materials", Refusal.BadRequest)]
    [InlineData("at the top", "EquipmentAtMaxLevel")]
    public void StrengtheningIsRefusedAndSpendsNothing(string inCase, string inError)
    {
        var account = LogIn(EAccountState.Rich);
        var (piece, spare, body) = (Piece(account, "E0101"), Piece(account, "E0001"), Piece(account, "E0003"));
        var hero = account.RoleDataContainer.Roles[0];
        // Both marks are written in each case: the spare is locked or worn where the case asks for
        // it and explicitly free otherwise, so no other obstacle can cause the refusal.
        Edit(ledger =>
        {
            Stored(ledger, spare).IsLock = inCase == "locked";
            Stored(ledger, spare).EquipRole = inCase == "worn" ? hero._id : "";
            if (inCase == "not held")
                ledger.SetCount(WeaponCharm, 0);
            // The largest int as experience drives the piece to its top level, where even a valid
            // charm must be turned down.
            if (inCase == "at the top")
                Stored(ledger, piece).AddExp(int.MaxValue);
        });
        // The default arm serves "not held" and "at the top", whose obstacle lies in the account
        // and not in the materials, so they send one ordinary charm.
        List<DropItem> materials = inCase switch
        {
            "itself" => [new() { Equipment = piece }],
            "locked" or "worn" => [new() { Equipment = spare }],
            "named twice" => [new() { Equipment = spare }, new() { Equipment = spare }],
            "other part" => [new() { Equipment = body }],
            "other part's charm" => [Charm("CH02")],
            "count -1" => [Charm(count: -1)],
            "count 0" => [Charm(count: 0)],
            "count huge" => [Charm(count: long.MaxValue)],
            "no materials" => [],
            _ => [Charm()],
        };

        AssertRefused(inError, Upgrade, new EquipUpgradeRequest { EquipID = piece._id, Materials = materials });
    }

    private static DropItem Charm(string inID = WeaponCharm, long count = 1) =>
        new() { Item = ItemData.CreateTempItemData(inID, count) };
}
