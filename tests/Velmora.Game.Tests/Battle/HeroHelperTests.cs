/*
 * Checks that the Hero helper passes on each property it is given: plain ones must reach the
 * passive of H1 and special ones the special of H2, with the value written after the # and for
 * lists of one, three and four entries.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class HeroHelperTests : BattleTest
{
    [Theory]
    [InlineData("CounterRate#1")]
    [InlineData("CounterRate#2@Immune#3@Stealth#4")]
    [InlineData("CounterRate#2@Immune#3@Stealth#4@MustCritical#5")]
    public void EveryPropertyGivenReachesItsSkill(string properties)
    {
        Hero(properties: properties);
        Hero(specialProperties: properties);

        var given = properties.Split('@').Select(each => each.Split('#')).ToList();
        foreach (var skill in new[] { "H1Passive", "H2Special" })
            Assert.Equal(
                given.Select(each => each[1]),
                given.Select(each =>
                    $"{SkillStaticData.GetStaticData(skill)!.PropertySetting.GetInt(Enum.Parse<EProperty>(each[0]))}"
                )
            );
    }
}
