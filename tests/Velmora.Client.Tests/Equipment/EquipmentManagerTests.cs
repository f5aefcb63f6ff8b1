/*
 * Checks what screens see while EquipmentManager works through the server's answers. The hero
 * wears one sword and a second lies spare; each test makes a request, lets Server.Answer reply,
 * and looks at the weapon recorded at every data update. The order matters: a notice sent before
 * the hero's equipment is brought up to date would show the old piece.
 */
namespace Velmora.Client.Tests.Equipment;

public sealed class EquipmentManagerTests : ManagerTest
{
    private const string NewWorn = "{_id:'new',StaticID:'Sword',EquipRole:'r'}";
    /// <summary>
    /// No EquipRole here: that is how the answer says the piece is no longer worn.
    /// </summary>
    private const string OldTakenOff = "{_id:'old',StaticID:'Sword'}";

    private readonly RoleData hero = new() { _id = "r" };
    private readonly EquipmentData worn = new()
    {
        _id = "old",
        StaticID = "Sword",
        EquipRole = "r",
        IsNew = false,
    };
    private readonly EquipmentData spare = new()
    {
        _id = "new",
        StaticID = "Sword",
        IsNew = false,
    };
    private readonly List<EquipmentData?> shown = [];

    public EquipmentManagerTests()
    {
        Table<EquipmentStaticData>("ID@Part\nSword@Weapon");
        Account.RoleDataContainer.Roles.Add(hero);
        // The spare comes first, so taking simply the first piece for the upgraded one would be
        // noticed.
        Account.EquipmentContainer.Datas = [spare, worn];
        Account.IntegrateData();
        // Records the weapon at the moment of each notice, so the list keeps both how many there
        // were and what each showed.
        Hub.DataUpdateAction = _ => shown.Add(hero.EquipmentMap.GetValueOrDefault("Weapon"));
    }

    [Fact]
    public void ScreensSeeTheRoleInItsNewPieces()
    {
        Hub.EquipmentManager.EquipsToRole(hero, ["new"], null);
        Server.Answer($"{{NewEquips:[{NewWorn}],OldInRoleEquipList:[{OldTakenOff}]}}");

        // Exactly one notice, and by then the new sword is already in place.
        Assert.Equal("new", Assert.Single(shown)?._id);
    }

    [Fact]
    public void SwappingOnePieceEndsWithTheNewOneShown()
    {
        Hub.EquipmentManager.EquipToRole(hero, spare, null);
        Server.Answer($"{{NewEquip:{NewWorn},OldInRoleEquip:{OldTakenOff}}}");

        // A single swap gives two notices. The first may still show the old sword, but the last
        // must show the new one.
        Assert.Equal(["old", "new"], shown.Select(piece => piece?._id));
    }

    [Fact]
    public void AWornPieceShowsItsNewLock()
    {
        Hub.EquipmentManager.SwitchLock(["old"], null);
        Server.Answer("{Equips:[{_id:'old',StaticID:'Sword',EquipRole:'r',IsLock:1}]}");

        Assert.True(Assert.Single(shown)?.IsLock);
    }

    [Fact]
    public void TheOldPieceOfAnUpgradeIsTheStrengthenedOneAndNotItsMaterial()
    {
        EquipmentUpgradeResult? result = null;

        Hub.EquipmentManager.UpgradeEquipment(worn, [new() { Equipment = spare }], (_, answer) => result = answer);
        Server.Answer("{Equip:{_id:'old',StaticID:'Sword',EquipRole:'r',LV:3},CostItems:[{Equipment:{_id:'new'}}]}");

        // The very object that was passed in, not a copy and not the spare used as material.
        Assert.Same(worn, result?.ClientOldData.OldEquip);
        // Both notices already show the level from the answer.
        Assert.Equal([3, 3], shown.Select(piece => piece?.LV));
    }

    [Fact]
    public void NothingIsSentWithoutNewPiecesOrForAMistypedProperty()
    {
        var caller = new Caller();

        // Both pieces have IsNew off, so there is nothing to report to the server.
        Hub.EquipmentManager.SetNewFalse();
        // "Sped" is no property. The caller gets an error at once, without a request.
        Hub.EquipmentManager.GMSetEquipSubProperty("old", "Sped", "HPRate", 1, caller.Reply);

        Assert.Empty(Server.Requests);
        Assert.NotNull(Assert.Single(caller.Calls));
    }
}
