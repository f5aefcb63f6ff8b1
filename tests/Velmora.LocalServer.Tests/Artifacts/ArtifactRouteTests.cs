/*
 * Checks equipping artifacts and upgrading them, both for what a request changes and for the error
 * ID of a refusal. The tests log in an account, adjust it through a ledger callback, send a
 * request to a route, then compare the result and the account with expected values. Upgrade tests
 * take a target and a second artifact of the same kind from TwoCopies and wrap the materials with
 * Request. LogIn has to come first, because the later edits and calls work on the account it sets
 * up.
 */
namespace Velmora.LocalServer.Tests.Artifacts;

public sealed class ArtifactRouteTests : RouteTest
{
    private static readonly Route Upgrade = ArtifactRoutes.Upgrade;

    [Fact]
    public void WearingAnotherHerosArtifactPaysBothTakeOffs()
    {
        // Both IDs are assigned inside the LogIn callback, where the account's roles can be read,
        // so they are usable only after LogIn returns.
        string first = "",
            second = "";
        var account = LogIn(
            EAccountState.MidGame,
            it =>
            {
                var roles = it.Account.RoleDataContainer.Roles;
                (first, second) = (roles[0]._id, roles[1]._id);
                it.Grant("A009")[0].Artifact!.EquipRole = first;
                it.Grant("A001")[0].Artifact!.EquipRole = second;
                it.SetCount(ItemStaticData.MoneyItemID, 30_000);
            }
        );
        var five = account.Artifacts.Datas.Single(artifact => artifact.StaticID == "A009");

        // One request has to empty two slots: A009 leaves the first hero and A001 leaves the
        // second, who then wears A009.
        var result = Call(ArtifactRoutes.Equip, new ArtifactRequest { RoleID = second, ArtifactID = five._id });

        Assert.Equal(
            (second, "A001", ""),
            (result.NewArtifact!.EquipRole, result.OldInRoleArtifact!.StaticID, result.OldInRoleArtifact.EquipRole)
        );
        // Both charges come off the 30,000 granted, leaving 2,500; a single charge would leave
        // 5,000 or 27,500.
        Assert.Equal(30_000 - 25_000 - 2_500, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        // A single worn artifact in the whole account means the first hero ends up with none.
        Assert.Equal(
            [("A009", second)],
            Account
                .Artifacts.Datas.Where(artifact => artifact.IsEquiped)
                .Select(artifact => (artifact.StaticID, artifact.EquipRole))
        );
    }

    [Fact]
    public void AnArtifactOfAnotherCallingOrAlreadyWornIsRefused()
    {
        string hero = "";
        LogIn(
            EAccountState.MidGame,
            it => hero = it.Account.RoleDataContainer.Roles.First(role => role.StaticData!.Job != RoleJob.Warrior)._id
        );
        var warriors = Edit(it => it.Grant("A003")).Drop.Items[0].Artifact!;
        AssertRefused(
            "ArtifactWrongJob",
            ArtifactRoutes.Equip,
            new ArtifactRequest { RoleID = hero, ArtifactID = warriors._id }
        );

        var any = Edit(it => it.Grant("A001")).Drop.Items[0].Artifact!;
        // This call puts A001 on the hero, so repeating the same request is what brings the
        // refusal below.
        Call(ArtifactRoutes.Equip, new ArtifactRequest { RoleID = hero, ArtifactID = any._id });
        AssertRefused(
            "ArtifactAlreadyWorn",
            ArtifactRoutes.Equip,
            new ArtifactRequest { RoleID = hero, ArtifactID = any._id }
        );
    }

    [Fact]
    public void ACopyRaisesTheLevelCapAndItsExperienceTheLevel()
    {
        var (target, copy) = TwoCopies(level: 15);

        var upgraded = Call<ArtifactUpgradeResult>(
            Upgrade,
            Request(target, new DropItem { Artifact = copy })
        ).Artifact!;

        // 15 is the cap at Enhance 0. The copy adds one Enhance, which moves the cap to 18 while
        // the level stays at 15.
        Assert.Equal((15, 1, 18), (upgraded.LV, upgraded.Enhance, upgraded.NowMaxLV));
        Assert.DoesNotContain(Account.Artifacts.Datas, artifact => artifact._id == copy._id);
    }

    [Fact]
    public void ExperienceLevelsUpToTheCapAndCostsMoney()
    {
        var (target, copy) = TwoCopies(level: 0);
        var charm = DropItem.CreateTempDropItemByStaticItem("CH09", 1);
        var money = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);

        // The same charm entry is sent twice and counts as two units, whereas an artifact named
        // twice is refused as MaterialRepeated.
        var upgraded = Call<ArtifactUpgradeResult>(Upgrade, Request(target, charm, charm)).Artifact!;

        // The expected level comes from AddExp on a clone. This needs target to still hold its
        // state from before the upgrade, or the experience would be counted twice.
        var preview = target.Clone();
        preview.AddExp(2 * charm.ConvertToStrengthenExp);
        Assert.Equal((preview.LV, preview.Exp, 0), (upgraded.LV, upgraded.Exp, upgraded.Enhance));
        Assert.True(upgraded.LV > 0);
        Assert.Equal(
            money - 2 * charm.ConvertToStrengthenExpToMoney,
            Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID)
        );
        Assert.Equal(999 - 2, Account.ItemContainer.GetItemCount("CH09"));
        Assert.Contains(Account.Artifacts.Datas, artifact => artifact._id == copy._id);
    }

    /// <summary>
    /// The first value selects the setup and the materials in the test below, the second is the
    /// expected error. A key without its own switch arm sends an empty list, as "nothing" does.
    /// </summary>
    public static TheoryData<string, string> Refusals =>
        new()
        {
            { "not held", "ArtifactNotFound" },
            { "locked", "ArtifactMaterialInUse" },
            { "worn", "ArtifactMaterialInUse" },
            { "named twice", "MaterialRepeated" },
            { "itself", "MaterialIsTarget" },
            { "count -1", Refusal.BadRequest },
            { "count 0", Refusal.BadRequest },
            { "count huge", Refusal.BadRequest },
            { "more than held", "NotEnoughItem" },
            { "another's essence", "MaterialNotUsable" },
            { "nothing", "NoMaterial" },
            { "other kind at the cap", "ArtifactAtMaxLevel" },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void BadMaterialsAreRefusedAndNothingIsSpent(string material, string error)
    {
        // At level 15 an artifact of another kind is refused because it cannot raise the cap,
        // although a copy of the target is accepted at that level.
        var (target, copy) = TwoCopies(level: material == "other kind at the cap" ? 15 : 0);
        var other = Edit(it => it.Grant("A002")).Drop.Items[0].Artifact!;
        if (material is "locked" or "worn")
            Edit(it =>
            {
                var held = it.Account.Artifacts.GetArtifactByID(copy._id)!;
                if (material == "locked")
                    held.IsLock = true;
                else
                    held.EquipRole = it.Account.RoleDataContainer.Roles[0]._id;
            });
        DropItem Units(string id, long count) => new() { Item = ItemData.CreateTempItemData(id, count) };
        DropItem[] materials = material switch
        {
            "not held" => [new() { Artifact = ArtifactData.CreateArtifactData("A001", "nobody") }],
            "locked" or "worn" => [new() { Artifact = copy }],
            "named twice" => [new() { Artifact = copy }, new() { Artifact = copy }],
            "itself" => [new() { Artifact = target }],
            "count -1" => [Units("CH09", -1)],
            "count 0" => [Units("CH09", 0)],
            "count huge" => [Units("CH09", long.MaxValue)],
            "more than held" => [.. Enumerable.Repeat(Units("EssenceA005", 1), 2)],
            "another's essence" => [Units("EssenceA009", 1)],
            "other kind at the cap" => [new() { Artifact = other }],
            _ => [],
        };
        // With one unit held, the two single-unit entries of "more than held" add up to 2. Either
        // entry alone would be covered, so the refusal depends on summing them.
        Edit(it => it.SetCount("EssenceA005", 1));

        AssertRefused(error, Upgrade, Request(target, materials));
    }

    private (ArtifactData Target, ArtifactData Copy) TwoCopies(int level)
    {
        LogIn(EAccountState.Rich);
        var granted = Edit(it =>
        {
            var pair = it.Grant("A005", 2);
            // The level goes on the first artifact, and ConvertAll keeps the order, so that one is
            // returned as Target.
            pair[0].Artifact!.LV = level;
        });
        var artifacts = granted.Drop.Items.ConvertAll(entry => Account.Artifacts.GetArtifactByID(entry.Artifact!._id)!);
        return (artifacts[0], artifacts[1]);
    }

    private static ArtifactUpgradeRequest Request(ArtifactData target, params IEnumerable<DropItem> materials) =>
        new() { ArtifactID = target._id, Materials = [.. materials] };
}
