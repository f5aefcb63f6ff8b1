namespace Velmora.Game.Friends;

/// <summary>
/// Every account's invitation code is its public number, scrambled and written in letters and digits that cannot be
/// mistaken for each other, so that each account has one without storing it and a code leads back to its account.
/// </summary>
public static class InvitationCodes
{
    private const string Digits = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int Length = 8;
    private const int Bits = 5 * Length;
    private const ulong Mask = (1UL << Bits) - 1;

    // Odd, so that it has an inverse modulo 2^40, which undoes the scrambling.
    private const ulong Scrambler = 0x9E3779B97F & Mask;
    private static readonly ulong Unscrambler = Inverse(Scrambler);

    public static string CodeOf(int inCUID)
    {
        var value = ((ulong)(uint)inCUID * Scrambler) & Mask;
        var code = new char[Length];
        for (var place = Length - 1; place >= 0; place--, value >>= 5)
            code[place] = Digits[(int)(value & 31)];
        return new string(code);
    }

    /// <summary>Whether a text can be a code at all, so that a mistyped one is told before it is sent.</summary>
    public static bool IsWellFormed(string inCode) => CUIDOf(inCode) is not null;

    /// <summary>The public number that a code stands for, whatever its case; none for a text that is no code.</summary>
    public static int? CUIDOf(string inCode)
    {
        var code = inCode.Trim().ToUpperInvariant();
        if (code.Length != Length)
            return null;
        ulong value = 0;
        foreach (var digit in code)
        {
            var place = Digits.IndexOf(digit);
            if (place < 0)
                return null;
            value = (value << 5) | (uint)place;
        }
        var cuid = (value * Unscrambler) & Mask;
        return cuid <= int.MaxValue ? (int)cuid : null;
    }

    private static ulong Inverse(ulong odd)
    {
        // Each step doubles the bits that are right.
        var inverse = odd;
        for (var step = 0; step < 6; step++)
            inverse *= 2 - odd * inverse;
        return inverse & Mask;
    }
}
