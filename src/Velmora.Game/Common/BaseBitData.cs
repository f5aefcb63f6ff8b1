/*
 * Packs the members as bits, eight to a byte, in a list that grows when a higher index is set or
 * reset, and converts that list from or to Base64 at each use of the text property.
 */
namespace Velmora.Game.Common;

/// <summary>A set of small non-negative integers that travels as Base64 text.</summary>
public class BaseBitData
{
    public List<byte> Bytes = [];

    public BaseBitData() { }

    public BaseBitData(string? inBitString) => BitString = inBitString ?? "";

    /// <summary>A text that is not Base64 empties the set.</summary>
    public string BitString
    {
        get => Convert.ToBase64String([.. Bytes]);
        set
        {
            // Base64 decodes to fewer bytes than it has characters, so a buffer of the text's
            // length suffices.
            var decoded = new byte[value.Length];
            Bytes = Convert.TryFromBase64String(value, decoded, out var count) ? [.. decoded[..count]] : [];
        }
    }

    public bool IsContainIndex(int inIndex) =>
        inIndex >= 0 && inIndex / 8 < Bytes.Count && (Bytes[inIndex / 8] & Mask(inIndex)) != 0;

    public void SetIndex(int inIndex) => Bytes[Reach(inIndex)] |= Mask(inIndex);

    public void ResetIndex(int inIndex) => Bytes[Reach(inIndex)] &= (byte)~Mask(inIndex);

    /// <summary>
    /// Lowest bit first: index 10 lives in byte 1 under mask 4.
    /// </summary>
    private static byte Mask(int index) => (byte)(1 << (index % 8));

    private int Reach(int index)
    {
        while (Bytes.Count <= index / 8)
            Bytes.Add(0);
        return index / 8;
    }
}
