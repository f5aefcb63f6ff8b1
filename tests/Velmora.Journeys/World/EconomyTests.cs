/*
 * Checks that items, shop offers and artifacts fit together. Most tests compare one table with
 * another, or with the names written in code. Artifacts that add a status are also tried in real
 * battles, over several seeds because the status may depend on chance.
 */
using System.Reflection;
using Velmora.Tools.Balance;

namespace Velmora.Journeys.World;

public sealed class EconomyTests : WorldTest
{
    /// <summary>
    /// Items of the Role type are left out of the comparison of icons and names.
    /// </summary>
    private static IEnumerable<ItemStaticData> DrawnItems =>
        ItemStaticData.Rows.Where(row => row.ItemType != EItemType.Role);

    [Fact]
    public void EveryItemThatTheCodeNamesExists()
    {
        // Reflection picks up public constants with "ID" in their name, in capitals. A constant so
        // named must be a string, or the cast throws.
        var named = typeof(ItemStaticData)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name.Contains("ID", StringComparison.Ordinal))
            .Select(field => (string)field.GetValue(null)!)
            .Concat(ItemStaticData.AwakenItemList.Values.SelectMany(gifts => gifts))
            .Concat(ItemStaticData.LegendEquipAPIDList)
            .Concat(SwitchPropRecord.PropertyAndStoneIDMap.Values);

        Assert.Empty(named.Except(ItemStaticData.Map.Keys));
    }

    [Fact]
    public void EachRefillSellsItsCurrency() =>
        Assert.All(
            CommodityStaticData.BuyCurrencyCommodityMap,
            offers =>
                Assert.All(offers.Value, id => Assert.Equal(offers.Key, CommodityStaticData.GetStaticData(id)?.ItemID))
        );

    [Fact]
    public void AnEnergyRefillPaysForTheDearestSceneTwice() =>
        Assert.All(
            CommodityStaticData.GetCommodityListByBuyItemID(ItemStaticData.EnergyItemID, null),
            refill =>
                Assert.InRange(refill.ItemCount, 2 * SceneStaticData.Rows.Max(scene => scene.Energy), int.MaxValue)
        );

    [Fact]
    public void NoTwoItemsShareAnIconOrAName()
    {
        Assert.Distinct(DrawnItems.Select(row => row.Icon));
        Assert.Distinct(DrawnItems.Select(row => row.ItemName));
    }

    [Fact]
    public void AnArtifactsDescriptionShowsItsChanceGrowing()
    {
        var lantern = new ArtifactData { StaticID = "A009" };
        // The brackets around the number are part of the text's markup, so 50% cannot match inside
        // a longer number.
        Assert.Contains(">50%<", lantern.FunDescription);
        lantern.LV = ArtifactData.MaxLv;
        Assert.Contains(">100%<", lantern.FunDescription);
    }

    [Fact]
    public void EveryArtifactsFunctionShowsInBattle() =>
        Assert.All(
            ArtifactStaticData.Rows,
            row =>
            {
                // Single demands exactly one function from each artifact. Those that do not add a
                // status are checked no further.
                var function = SkillFunctionInfo.GetCombinedSkillFunctionInfos(row.Base).Single();
                if (function.Fun == EFunction.AddStatus)
                    Assert.True(Enumerable.Range(0, 10).Any(seed => GivesStatus(row.ID, function.FID!, seed)), row.ID);
            }
        );

    /// <summary>Nobody in this battle has a skill that gives these statuses, so whatever appears is the artifact's doing.</summary>
    private static bool GivesStatus(string artifactID, string statusID, int seed)
    {
        var wearer = RoleData.CreateRoleData("H801", 10, "wearer")!;
        wearer.ArtifactData = new() { StaticID = artifactID, LV = ArtifactData.MaxLv };
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = "1_1_1" });
        info.CampData1 = GrowingTeam.TeamOf([wearer]);
        var battle = new BattleData(new Random(seed));
        battle.StartBattle(info);
        while (battle.NextBattleProcess(battle.AIProcessor.GetAutoAction) is not null)
        {
            // Statuses are looked for after each step, since one may be gone again by the end of
            // the battle.
            if (battle.RoleContainer.AllRoleMap.Values.Any(role => role.StatusContainer.ContainStatus(statusID)))
                return true;
        }
        return false;
    }
}
