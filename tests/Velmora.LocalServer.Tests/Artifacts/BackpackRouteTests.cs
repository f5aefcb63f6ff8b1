/*
 * Checks selling artifacts, switching their lock and clearing their new mark. Artifacts are
 * granted during login, mostly of the kind FiveStar picks, and the tests then send requests and
 * compare the replies with the account. Held reads the current count of an item, so a sale test
 * has to take its starting amounts before the call.
 */
namespace Velmora.LocalServer.Tests.Artifacts;

public sealed class BackpackRouteTests : RouteTest
{
    private static readonly Route Sell = ArtifactRoutes.SellArtifacts;

    [Fact]
    public void ASalePaysCoinsAndDustForEveryCopyInsideEachArtifact()
    {
        var artifacts = LogIn(adjust: it =>
        {
            // An artifact counts as one copy plus its Enhance, so 0, 1 and 4 give 1 + 2 + 5 = 8
            // copies.
            foreach (var enhance in (int[])[0, 1, 4])
                it.Grant(FiveStar.ID)[0].Artifact!.Enhance = enhance;
        })
            .Artifacts.Datas.FindAll(artifact => artifact.StaticID == FiveStar.ID);
        var (coins, dust) = (Held(ItemStaticData.MoneyItemID), Held(ItemStaticData.ArtifactDustItemID));

        var result = Call<ServerBaseResult>(Sell, ArtifactSellRequest.CreateRequest(artifacts));

        var gold = FiveStar.ItemStaticData!.Gold;
        Assert.Equal(coins + 8 * gold, Held(ItemStaticData.MoneyItemID));
        // 240 dust for 8 copies is 30 a copy.
        Assert.Equal(dust + 240, Held(ItemStaticData.ArtifactDustItemID));
        Assert.Equal(ItemStaticData.MoneyItemID, result.Drop.Items[0].ItemStaticDataID);
        // Cost entries follow the three artifacts sold, not the eight copies inside them.
        Assert.Equal(3, result.CostItems.Count);
        Assert.DoesNotContain(Account.Artifacts.Datas, artifact => artifact.StaticID == FiveStar.ID);
    }

    [Theory]
    [InlineData("locked", "ArtifactInUse")]
    [InlineData("carried", "ArtifactInUse")]
    [InlineData("twice", Refusal.BadRequest)]
    [InlineData("unowned", "ArtifactNotFound")]
    public void ALockedCarriedRepeatedOrUnknownArtifactStopsTheWholeSale(string odd, string errorID)
    {
        var artifacts = LogIn(adjust: it =>
        {
            it.Grant(FiveStar.ID);
            it.Grant(FiveStar.ID)[0].Artifact!.IsLock = true;
            it.Grant(FiveStar.ID)[0].Artifact!.EquipRole = it.Account.RoleDataContainer.Leader!._id;
        }).Artifacts.Datas;
        // A sellable artifact goes first in the request, so the refusal has to come from the odd
        // one beside it. For "twice" the odd one is this same artifact.
        var sellable = artifacts.First(artifact => !artifact.IsLock && !artifact.IsEquiped);
        var oddOne = odd switch
        {
            "locked" => artifacts.First(artifact => artifact.IsLock),
            "carried" => artifacts.First(artifact => artifact.IsEquiped),
            "twice" => sellable,
            _ => new ArtifactData { _id = "nobody's", StaticID = FiveStar.ID },
        };

        AssertRefused(errorID, Sell, ArtifactSellRequest.CreateRequest([sellable, oddOne]));
    }

    [Fact]
    public void TheLockSwitchesAndSeenArtifactsLoseTheirNewMark()
    {
        var artifact = LogIn(adjust: it => it.Grant(FiveStar.ID)).Artifacts.Datas.Find(each => each.IsNew)!;
        var request = new ArtifactRequest { ArtifactID = artifact._id, UpdateNewIDs = [artifact._id] };

        // The route toggles, so the same request locks first and unlocks the second time.
        Assert.True(Call(ArtifactRoutes.Lock, request).NewArtifact!.IsLock);
        Assert.False(Call(ArtifactRoutes.Lock, request).NewArtifact!.IsLock);
        var seen = Call(ArtifactRoutes.SetNewFalse, request);

        Assert.Equal([artifact._id], seen.Drop.Items.Select(entry => entry.Artifact!._id));
        Assert.False(Account.Artifacts.GetArtifactByID(artifact._id)!.IsNew);
    }

    /// <summary>
    /// Looked up again on each use, but First over the same rows yields the same kind, so IDs from
    /// separate uses match.
    /// </summary>
    private static ArtifactStaticData FiveStar => ArtifactStaticData.Rows.First(row => row.Star == 5 && row.CanSell);

    private long Held(string itemID) => Account.ItemContainer.GetItemCount(itemID);
}
