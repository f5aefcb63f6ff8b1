/*
 * Tests an integer by the rule that Comparer selects, and can write its bounds as text.
 */
namespace Velmora.Game.Common;

/// <summary>A test of a number against one bound or two.</summary>
public class ValueCondition
{
    public string ID = "";
    public int Value1;
    public int Value2;
    public EComparer Comparer = EComparer.Between;

    /// <summary>
    /// Lt and Gt accept the bound itself, Ltn and Gtn do not. Between takes its bounds in either
    /// order: 10 and 5 accept 5 to 10.
    /// </summary>
    public bool CheckCondition(int inValue) =>
        Comparer switch
        {
            EComparer.Eq => inValue == Value1,
            EComparer.Lt => inValue <= Value1,
            EComparer.Gt => inValue >= Value1,
            EComparer.Ltn => inValue < Value1,
            EComparer.Gtn => inValue > Value1,
            EComparer.Between => Math.Min(Value1, Value2) <= inValue && inValue <= Math.Max(Value1, Value2),
            _ => inValue != Value1,
        };

    public string GetValueRangeString() => Value1 != 0 && Value2 != 0 ? $"{Value1}-{Value2}" : $"{Value1}";
}
