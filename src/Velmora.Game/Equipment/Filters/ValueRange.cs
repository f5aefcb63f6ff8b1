namespace Velmora.Game.Equipment.Filters;

/// <summary>A range of whole numbers, both ends included.</summary>
public sealed class ValueRange
{
    public int Max;
    public int Min;

    /// <summary>Whether one of the ranges holds the value; no ranges set no condition.</summary>
    public static bool Admit(List<ValueRange> inRanges, int inValue) =>
        inRanges.Count == 0 || inRanges.Exists(range => range.Check(inValue));

    public bool Check(int inValue) => Min <= inValue && inValue <= Max;
}
