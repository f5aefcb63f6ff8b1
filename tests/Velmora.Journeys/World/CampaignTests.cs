/*
 * Checks that the campaign can be played through as its tables stand. Win rates come from running
 * automatic battles between a scene's enemies and a team from GrowingTeam. The other tests read
 * the scene tables directly for lands, energy and drops, and compare the long tables on disk with
 * their formulas.
 */
using Velmora.Tools;
using Velmora.Tools.Balance;
using Velmora.Tools.Curves;

namespace Velmora.Journeys.World;

public sealed class CampaignTests : WorldTest
{
    /// <summary>
    /// Forty battles make steps of 0.025: a rate of 0.95 allows two defeats, and 0.51 needs 21
    /// victories.
    /// </summary>
    private const int Battles = 40;

    [Theory]
    [InlineData("1_0_1")]
    [InlineData("1_1_1")]
    [InlineData("1_1_2")]
    [InlineData("1_1_3")]
    public void TheStartingTeamWinsTheFirstScenesNineteenTimesInTwenty(string sceneID) =>
        Assert.InRange(WinRate(sceneID, GrowingTeam.Starters()), 0.95, 1);

    [Fact]
    public void ATeamGrownOnAChaptersRewardsBeatsItsBossMoreOftenThanNot()
    {
        // The last scene of a chapter in table order is taken as its boss scene, so the order of
        // rows matters.
        var bosses = SceneStaticData
            .MainLineScenes.GroupBy(scene => scene.Chapter, (_, scenes) => scenes.Last())
            .ToList();

        // Without this count, a chapter that does not end on a boss would go unnoticed.
        Assert.Equal(10, bosses.Count(scene => scene.IsBoss));
        Assert.All(bosses, boss => Assert.InRange(WinRate(boss.ID, GrowingTeam.Before(boss)), 0.51, 1));
    }

    [Fact]
    public void EachChapterOfTheMainRoadIsFoughtOnALandOfItsOwn()
    {
        // The prologue's one scene is off the road that the map draws.
        var lands = SceneStaticData
            .MainLineScenes.Prepend(SceneStaticData.Map["1_0_1"])
            .GroupBy(scene => scene.Chapter, (_, scenes) => scenes.Select(scene => scene.Land).Distinct())
            .Select(Enumerable.Single)
            .ToList();

        // Ten chapters and the prologue. Single has already thrown if a chapter uses two lands.
        Assert.Equal(11, lands.Count);
        Assert.Equal(lands, lands.Distinct());
    }

    [Fact]
    public void TheStartingTeamLosesToTheLastBoss() => Assert.Equal(0, WinRate("1_10_10", GrowingTeam.Starters()));

    [Fact]
    public void EnergyLastsThroughTwoChaptersWithoutWaiting()
    {
        long energy = PublicVariableStaticData.InitAccountEnergy;
        foreach (var scene in SceneStaticData.MainLineScenes.TakeWhile(scene => scene.Chapter != "1_3"))
        {
            // The cost is taken before the reward is added, so a scene cannot pay for itself. Only
            // first rewards count, and nothing is regained by waiting.
            Assert.True((energy -= scene.Energy) >= 0, scene.ID);
            energy +=
                scene.GetFirstRealRewardDropItems(null).GetFirstDropItemByStaticID(ItemStaticData.EnergyItemID)?.Count
                ?? 0;
        }
    }

    /// <summary>Gear may fall again and again, for the bag check before a battle guards its room; a Warden never does.</summary>
    [Fact]
    public void RepeatingASceneDropsOnlyStacksEquipmentAndArtifacts() =>
        Assert.All(
            SceneStaticData.Rows.SelectMany(scene => scene.GetRealNormalRewardDorpItems(null).Items),
            item =>
                Assert.True(
                    item.CanStack || item.ItemStaticData?.ItemType is EItemType.Equipment or EItemType.Artifact,
                    item.ItemStaticDataID
                )
        );

    /// <summary>
    /// A change to a curve or to its file alone fails here; the two must be changed together.
    /// </summary>
    [Fact]
    public void TheLongTablesAreWhatTheirFormulasGive() =>
        Assert.All(
            Discovery.All<ICurve>(),
            curve => Assert.Equal(CurvesVerb.TextOf(curve), File.ReadAllText(CurvesVerb.PathOf(curve)))
        );

    private static double WinRate(string sceneID, TeamData team) =>
        Trial.Run(SceneStaticData.GetStaticData(sceneID)!, team, Battles).WinRate;
}
