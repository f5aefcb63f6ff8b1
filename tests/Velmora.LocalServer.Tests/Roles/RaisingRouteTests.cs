namespace Velmora.LocalServer.Tests.Roles;

/// <summary>What the routes that raise a Warden refuse, each without spending anything.</summary>
public sealed class RaisingRouteTests : RouteTest
{
    private readonly List<string> ids;

    // The starting team of four (Ashveil first), then a free copy of Ashveil, a locked one, and a 3-star Warden.
    public RaisingRouteTests() =>
        ids = LogIn(adjust: it =>
        {
            it.Grant("H076");
            it.Grant("H076")[0].RoleData!.IsLock = true;
            it.Grant("H014");
            it.SetCount(ItemStaticData.MoneyItemID, 100_000);
            it.SetCount(ItemStaticData.ExpItemID_S, 5);
            it.SetCount("R001", 5);
            it.SetCount(ItemStaticData.AwakenEnergyItemID, 5);
        })
            .RoleDataContainer.Roles.ConvertAll(role => role._id);

    private string Ashveil => ids[0];

    [Fact]
    public void ACopyIsConsumedForItsPriceAndRaisesTheImprint()
    {
        var result = Call(
            RoleRoutes.ImprintRole,
            new RoleUpgradRequest { UpgradRoleID = Ashveil, MaterialRoleIDs = [ids[4]] }
        );

        Assert.Equal((Ashveil, 2), (result.RoleData!._id, result.RoleData.ImprintLV));
        Assert.Equal(
            [ids[4]],
            result.CostItems.Where(cost => cost.RoleData is not null).Select(cost => cost.RoleData!._id)
        );
        Assert.Equal(100_000 - 6_250, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
    }

    [Fact]
    public void MaterialsThatAreNotFreeOrNotOwnedOrNamedTwiceAreRefused()
    {
        (string Error, List<string> Materials)[] cases =
        [
            ("RoleNotFound", ["nobody"]),
            ("RoleInUse", [ids[5]]),
            (Refusal.BadRequest, [ids[4], ids[4]]),
            (Refusal.BadRequest, []),
            ("WrongMaterial", [ids[6]]),
        ];
        foreach (var (error, materials) in cases)
            AssertRefused(
                error,
                RoleRoutes.ImprintRole,
                new RoleUpgradRequest { UpgradRoleID = Ashveil, MaterialRoleIDs = materials }
            );
        AssertRefused(
            "RoleInUse",
            RoleRoutes.ImprintRole,
            new RoleUpgradRequest { UpgradRoleID = ids[4], MaterialRoleIDs = [Ashveil] }
        );
    }

    [Fact]
    public void ABulkPromotionTakesOnlyFreeLesserHeroesOfTheTargetsStars()
    {
        var (target, free, locked, inTeam) = (
            Lesser(it => it.LV = it.MaxLV),
            Lesser(),
            Lesser(it => it.IsLock = true),
            Lesser(it => it.Locks.Add("0"))
        );
        // Whole records, as the client sends them; only their identifiers count.
        RoleData Record(string id) =>
            Account.RoleDataContainer.GetRoleByID(id) ?? new() { _id = id, StaticID = "H801" };
        (string Error, string[] Materials)[] cases =
        [
            ("RoleInUse", [free, locked]),
            ("RoleInUse", [free, inTeam]),
            ("RoleNotFound", [free, "nobody"]),
            (Refusal.BadRequest, [free, free]),
            (Refusal.BadRequest, [free, target]),
            ("WrongMaterial", [free]),
        ];
        foreach (var (error, materials) in cases)
            AssertRefused(
                error,
                RoleRoutes.UpgradeRoles,
                new RolesUpgradRequest
                {
                    UpgradRoleInfos =
                    [
                        new() { TargetRole = Record(target), MaterialList = [.. materials.Select(Record)] },
                    ],
                }
            );
    }

    private string Lesser(Action<RoleData>? adjust = null)
    {
        var id = "";
        Edit(it =>
        {
            var role = it.Grant("H801")[0].RoleData!;
            adjust?.Invoke(role);
            id = role._id;
        });
        return id;
    }

    [Fact]
    public void CountsBelowOneOrBeyondWhatIsHeldAreRefused()
    {
        foreach (var count in (long[])[-1, 0, 6, 2_000_000, long.MaxValue])
        {
            AssertRefused(
                count is > 0 and < 1_000_000 ? "NotEnoughItem" : Refusal.BadRequest,
                RoleRoutes.AddRoleExp,
                new RoleUpgradRequest
                {
                    UpgradRoleID = Ashveil,
                    MaterialItems = [ItemData.CreateTempItemData(ItemStaticData.ExpItemID_S, count)],
                }
            );
            AssertRefused(
                count is > 0 and < 1_000_000 ? "NotEnoughItem" : Refusal.BadRequest,
                RoleRoutes.RoleAwakenTouch,
                new RoleAwakenRequest { RoleID = Ashveil, CostItems = [ItemData.CreateTempItemData("R001", count)] }
            );
        }
        AssertRefused(
            Refusal.BadRequest,
            RoleRoutes.AddRoleExp,
            new RoleUpgradRequest
            {
                UpgradRoleID = Ashveil,
                MaterialItems =
                [
                    ItemData.CreateTempItemData(ItemStaticData.ExpItemID_S, 1),
                    ItemData.CreateTempItemData(ItemStaticData.ExpItemID_S, 1),
                ],
            }
        );
    }

    [Fact]
    public void APriceThatCannotBePaidSpendsNothing()
    {
        Edit(it => it.SetCount(ItemStaticData.MoneyItemID, 10));
        AssertRefused(
            "NotEnoughItem",
            RoleRoutes.ImprintRole,
            new RoleUpgradRequest { UpgradRoleID = Ashveil, MaterialRoleIDs = [ids[4]] }
        );
        AssertRefused(
            "NotEnoughItem",
            RoleRoutes.AddRoleExp,
            new RoleUpgradRequest
            {
                UpgradRoleID = Ashveil,
                MaterialItems = [ItemData.CreateTempItemData(ItemStaticData.ExpItemID_S, 5)],
            }
        );
        AssertRefused(
            "NotEnoughItem",
            RoleRoutes.UpgradeSkill,
            new UpgradeSkillRequest { RoleID = Ashveil, SkillID = "H076_S1" }
        );
        AssertRefused(
            Refusal.BadRequest,
            RoleRoutes.UpgradeSkill,
            new UpgradeSkillRequest { RoleID = Ashveil, SkillID = "H011_S1" }
        );
    }
}
