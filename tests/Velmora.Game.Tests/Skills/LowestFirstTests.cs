using CsCheck;

namespace Velmora.Game.Tests.Skills;

/// <summary>
/// The rules that keep the roles of the lowest HP, share of HP or maximum HP sort their list where it lies; they must
/// keep exactly the roles, in exactly the order, of a stable sort, however many ties there are.
/// </summary>
public sealed class LowestFirstTests
{
    [Theory]
    [InlineData(ETargetType.LessHP)]
    [InlineData(ETargetType.LessHPRate)]
    [InlineData(ETargetType.LowMaxHP)]
    public void TiesKeepTheOrderOfAStableSort(ETargetType rule)
    {
        // Few distinct values, so that most lists hold ties of value and of position.
        var role = Gen.Select(Gen.Int[0, 2], Gen.Int[1, 2], Gen.Int[0, 2])
            .Select(
                (hp, maxHP, position) =>
                    new BattleRoleData
                    {
                        NowHP = hp,
                        CampPosition = position,
                        AbilityData = new() { MaxHP = maxHP },
                    }
            );
        Gen.Select(role.List[0, 7], Gen.Int[-1, 8])
            .Sample(
                (roles, count) =>
                {
                    var selection = new SkillSelectInfo { TargetType = rule, Count = count };
                    var kept = selection.FilterRoleList([.. roles], new Random(0));
                    Assert.Equal(StableSort(rule, roles).Take(count), kept, ReferenceEqualityComparer.Instance);
                }
            );
    }

    private static IEnumerable<BattleRoleData> StableSort(ETargetType rule, List<BattleRoleData> roles) =>
        rule switch
        {
            ETargetType.LessHP => roles.OrderBy(role => role.NowHP),
            ETargetType.LessHPRate => roles.OrderBy(role => role.CampPosition).OrderBy(role => role.NowHPRate),
            _ => roles.OrderBy(role => role.CampPosition).OrderBy(role => role.AbilityData.MaxHP),
        };
}
