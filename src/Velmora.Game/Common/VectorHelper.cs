/*
 * Converts between number lists and Vector2, with X at index 0 and Y at 1.
 */
using System.Numerics;

namespace Velmora.Game.Common;

/// <summary>Points that tables and records hold as a list of two numbers.</summary>
public static class VectorHelper
{
    /// <summary>
    /// A list that is too short reads as 0, so an empty one becomes the zero vector.
    /// </summary>
    public static float GetListValue(List<float> inFloatList, int inIndex) =>
        inIndex < inFloatList.Count ? inFloatList[inIndex] : 0;

    public static Vector2 ConvertToVector2(List<float> inFloatList) =>
        new(GetListValue(inFloatList, 0), GetListValue(inFloatList, 1));

    public static List<float> ConvertToFloatList(Vector2 inVecotr) => [inVecotr.X, inVecotr.Y];

    /// <summary>
    /// Changes the caller's list in place, which must already hold two numbers.
    /// </summary>
    public static void AddVectorValueToList(List<float> inFloatList, Vector2 inVecotr)
    {
        inFloatList[0] += inVecotr.X;
        inFloatList[1] += inVecotr.Y;
    }
}
