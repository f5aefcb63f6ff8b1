/*
 * Holds the settings of a condition, plus the comparison and the inversion that its tests build
 * on. The settings are public and mutable, and the checking half of the class reads them afresh on
 * each check.
 */
namespace Velmora.Game.Skills.Formulas;

/// <summary>A test on one or more roles that gates a function, a formula or an AI choice.</summary>
public sealed partial class SkillCondition
{
    /// <summary>
    /// Counts only while TargetInfo is null.
    /// </summary>
    public EFunctionWho Who = EFunctionWho.Source;
    public SkillSelectInfo? TargetInfo;
    public SkillSelectInfo? RoleSelectInfo;
    public EProperty Property;
    public float Value;
    public EComparer Comparer;
    public float Value2;
    /// <summary>
    /// False by default, so one passing role is enough.
    /// </summary>
    public bool IsAllWhoPass;
    public SkillValueConvert? ComparedValue;
    public ECheckCondition CheckFun;
    public string? CheckID;
    public string? CheckID2;
    public List<string> CheckIDs = [];
    public SkillCondition? NextCondition;
    public List<SkillCondition> Conditions = [];

    /// <summary>Negates this condition's own test, never the chained ones.</summary>
    public bool Invert;

    /// <summary>
    /// Lt and Gt include equality, while Ltn and Gtn do not. Between takes its bounds in either
    /// order, so 5 and 2 accept 3. A comparer without an arm tests for inequality.
    /// </summary>
    public static bool ValueCompare(EComparer inComparer, float inValue, float inCompared, float inCompared2) =>
        inComparer switch
        {
            EComparer.Eq => inValue == inCompared,
            EComparer.Lt => inValue <= inCompared,
            EComparer.Gt => inValue >= inCompared,
            EComparer.Ltn => inValue < inCompared,
            EComparer.Gtn => inValue > inCompared,
            EComparer.Between => Math.Min(inCompared, inCompared2) <= inValue
                && inValue <= Math.Max(inCompared, inCompared2),
            _ => inValue != inCompared,
        };

    /// <summary>
    /// Returns the result after inversion, not whether Invert is set.
    /// </summary>
    public bool IsInvert(bool inResult) => inResult ^ Invert;
}
