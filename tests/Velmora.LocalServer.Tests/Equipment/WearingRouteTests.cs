/*
 * Checks dressing a hero with a set of pieces or with a single one: what goes on, what comes off,
 * who loses a piece and what it costs. Each test first marks pieces as worn through the ledger,
 * then calls the route and reads the account again. The static helpers at the end find pieces in
 * an account and are shared by the strengthening and switching tests.
 */
namespace Velmora.LocalServer.Tests.Equipment;

public sealed class WearingRouteTests : RouteTest
{
    private static readonly Route Dress = EquipmentRoutes.EquipsToRole;

    [Fact]
    public void ASetGoesOnAtOnceAndPaysForWhatItDisplaces()
    {
        var account = LogIn(EAccountState.Rich);
        var (hero, other) = (account.RoleDataContainer.Roles[0], account.RoleDataContainer.Roles[1]);
        var (oldWeapon, newWeapon, head) = (Piece(account, "E0101"), Piece(account, "E0161"), Piece(account, "E0162"));
        // The hero wears the old weapon and the other hero wears the new one, so a single call
        // both displaces a piece and takes one from somebody else.
        Edit(ledger =>
        {
            Stored(ledger, oldWeapon).EquipRole = hero._id;
            Stored(ledger, newWeapon).EquipRole = other._id;
        });
        var money = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);

        var result = Call<EquipsResult>(
            Dress,
            new EquipsRequest { RoleID = hero._id, EquipIDs = [newWeapon._id, head._id] }
        );

        var stored = Account;
        // Two pieces come off, the old weapon from the hero and the new one from the other hero,
        // so the fee is doubled. The head slot was empty and adds nothing. Using the old weapon's
        // price for both relies on the two costing the same.
        var fee = 2 * oldWeapon.EquipmentStaticData!.EquipTakeOffMoney(false);
        Assert.Equal(money - fee, stored.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        // The list holds what came off the dressed hero; the weapon taken from the other hero is
        // not in it.
        Assert.Equal([oldWeapon._id], result.OldInRoleEquipList.Select(piece => piece._id));
        var worn = stored.RoleDataContainer.GetRoleByID(hero._id)!.EquipmentMap;
        Assert.Equal((newWeapon._id, head._id), (worn["Weapon"]._id, worn["Head"]._id));
        Assert.Empty(stored.RoleDataContainer.GetRoleByID(other._id)!.EquipmentMap);
        Assert.False(Find(stored, oldWeapon).IsEquiped);
        // The other hero lost a weapon, so the answer must carry that role as well.
        Assert.Contains(result.Roles, role => role._id == other._id);
    }

    [Theory]
    [InlineData("not owned", "EquipmentNotFound")]
    [InlineData("named twice", "EquipmentNamedTwice")]
    [InlineData("one part twice", "EquipmentPartTwice")]
    [InlineData("worn already", "EquipmentAlreadyWorn")]
    [InlineData("no money", "NotEnoughItem")]
    [InlineData("no hero", "RoleNotFound")]
    public void DressingIsRefusedAndCostsNothing(string inCase, string inError)
    {
        var account = LogIn(EAccountState.Rich);
        var hero = account.RoleDataContainer.Roles[0];
        var (weapon, otherWeapon, head) = (Piece(account, "E0101"), Piece(account, "E0161"), Piece(account, "E0102"));
        // The weapon is worn in each case. This gives "worn already" its obstacle, and it makes
        // "no money" work, since replacing the weapon costs a fee that an empty purse cannot pay.
        Edit(ledger =>
        {
            Stored(ledger, weapon).EquipRole = hero._id;
            if (inCase == "no money")
                ledger.SetCount(ItemStaticData.MoneyItemID, 0);
        });
        // In "one part twice" the second weapon is also the one being worn, yet the expected error
        // is the clash of parts. "not owned" pairs a valid piece with an unknown ID, so one bad
        // entry refuses the set.
        List<string> ids = inCase switch
        {
            "not owned" => [head._id, "nobody's"],
            "named twice" => [head._id, head._id],
            "one part twice" => [otherWeapon._id, weapon._id],
            "worn already" => [weapon._id],
            _ => [otherWeapon._id],
        };

        AssertRefused(
            inError,
            Dress,
            new EquipsRequest { RoleID = inCase == "no hero" ? "nobody" : hero._id, EquipIDs = ids }
        );
    }

    [Fact]
    public void OnePieceReplacesTheOneInItsSlot()
    {
        var account = LogIn(EAccountState.Rich);
        var hero = account.RoleDataContainer.Roles[0];
        var (oldRing, newRing) = (Piece(account, "E0105"), Piece(account, "E0165"));
        Edit(ledger => Stored(ledger, oldRing).EquipRole = hero._id);

        var result = Call(EquipmentRoutes.EquipToRole, new EquipRequest { RoleID = hero._id, EquipID = newRing._id });

        Assert.Equal((newRing._id, oldRing._id), (result.NewEquip!._id, result.OldInRoleEquip!._id));
        Assert.Equal(newRing._id, Account.RoleDataContainer.GetRoleByID(hero._id)!.EquipmentMap["Ring"]._id);
    }

    /// <summary>
    /// Returns the first piece with this static ID. With no match it returns null despite the "!",
    /// so the failure would show up where the caller uses the piece.
    /// </summary>
    internal static EquipmentData Piece(AccountData inAccount, string inStaticID) =>
        inAccount.EquipmentContainer.Datas.Find(piece => piece.StaticID == inStaticID)!;

    /// <summary>
    /// Looks in the ledger's own account, so changes made to the result inside Edit reach the
    /// stored piece.
    /// </summary>
    internal static EquipmentData Stored(Ledger inLedger, EquipmentData inPiece) => Find(inLedger.Account, inPiece);

    /// <summary>
    /// Matches by _id and not by reference, so a piece read before an edit can be used to find its
    /// current state.
    /// </summary>
    internal static EquipmentData Find(AccountData inAccount, EquipmentData inPiece) =>
        inAccount.EquipmentContainer.Datas.Find(piece => piece._id == inPiece._id)!;
}
