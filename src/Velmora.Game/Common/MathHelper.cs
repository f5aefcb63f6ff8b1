/*
 * Turns fractional numbers into whole ones and keeps divisors off zero; the conversions to int
 * throw an OverflowException when the result does not fit.
 */
namespace Velmora.Game.Common;

/// <summary>Rounding, guarded division and the game's random picks.</summary>
public static partial class MathHelper
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float inValue) => Convert.ToInt32(inValue);

    public static int FloorToInt(float inValue) => Convert.ToInt32(MathF.Floor(inValue));

    public static int CeilToInt(float inValue) => Convert.ToInt32(MathF.Ceiling(inValue));

    /// <summary>
    /// Floors to steps of one over the multiplier: 1.29 with 10 gives floor(12.9) / 10, so 1.2.
    /// </summary>
    public static double FloorDouble(double inValue, double inMutiplyValue) =>
        Math.Floor(inValue * inMutiplyValue) / inMutiplyValue;

    public static int NotZero(int inValue) => inValue == 0 ? 1 : inValue;

    public static float NotZero(float inValue) => inValue == 0 ? 0.0001f : inValue;

    /// <summary>
    /// A maximum of 0 divides by 0.0001 instead, so 5 gives about 50000, not infinity.
    /// </summary>
    public static float GetIntRate(int inValue, int inMaxValue) => inValue / NotZero((float)inMaxValue);
}
