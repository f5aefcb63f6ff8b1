/*
 * Checks that a pool of SkillFunctionParam objects lends calls that match a copied or newly made
 * one field for field, and clears them once their lease ends. The fields are found by reflection,
 * so one added to the class is compared without a change here. Filled supplies an original that
 * differs from a blank call in all of them, since Copy could otherwise miss a field unnoticed.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Game.Tests.Skills;

/// <summary>A lent call must be exactly what a clone or a fresh call would be, and must keep nothing once given back.</summary>
public sealed class SkillFunctionParamPoolTests
{
    private static readonly FieldInfo[] Fields = typeof(SkillFunctionParam).GetFields(
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
    );

    [Fact]
    public void ACopyCarriesEveryFieldAndAGivenBackCallKeepsNone()
    {
        var original = Filled();
        var pool = new SkillFunctionParamPool();
        SkillFunctionParam lent;
        using (var copy = pool.Copy(original))
        {
            // Kept beyond the lease so that the same object can be inspected after Dispose has
            // given it back.
            lent = copy.Param;
            Assert.All(Fields, field => Assert.Equal(field.GetValue(original), field.GetValue(lent)));
        }

        var blank = SkillFunctionParam.CreateBlank();
        Assert.All(Fields, field => Assert.Equal(field.GetValue(blank), field.GetValue(lent)));
        Assert.Null(lent.UseFunRole);

        // The next lease reuses it, with only what it asks for set.
        var role = (BattleRoleData)RuntimeHelpers.GetUninitializedObject(typeof(BattleRoleData));
        using var again = pool.Take(role, EFunctionTrigger.BeforeRound);
        var reused = again.Param;
        Assert.Same(lent, reused);
        var fresh = SkillFunctionParam.CreateRoleParam(role, EFunctionTrigger.BeforeRound);
        Assert.All(Fields, field => Assert.Equal(field.GetValue(fresh), field.GetValue(reused)));
    }

    /// <summary>A call whose every field differs from a fresh one's.</summary>
    private static SkillFunctionParam Filled()
    {
        var param = SkillFunctionParam.CreateBlank();
        foreach (var field in Fields)
        {
            var type = field.FieldType;
            // A nullable field gets its underlying type's zeroed value, which still differs from
            // null. GetUninitializedObject refuses strings, so a field of that type would need its
            // own arm.
            object value = type switch
            {
                _ when type == typeof(ImmutableArray<EFunctionTrigger>) => ImmutableArray.Create(
                    EFunctionTrigger.PreAfterSkill
                ),
                _ when type.IsEnum => Enum.GetValues(type).GetValue(1)!,
                _ when type == typeof(float) => 0.5f,
                _ when type == typeof(int) => 7,
                _ when type == typeof(bool) => true,
                _ => RuntimeHelpers.GetUninitializedObject(Nullable.GetUnderlyingType(type) ?? type),
            };
            field.SetValue(param, value);
        }
        // Stops the test if a chosen value equals the blank one, as that field would prove
        // nothing.
        var blank = SkillFunctionParam.CreateBlank();
        Assert.All(Fields, field => Assert.NotEqual(field.GetValue(blank), field.GetValue(param)));
        return param;
    }
}
