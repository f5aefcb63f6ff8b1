using System.Globalization;
using System.Text;

namespace Velmora.Game.Common.Texts;

/// <summary>
/// What a text from one player must be before another reads it: no control characters; and a name that looks like
/// another is the same name, compared by <see cref="NameKey"/>.
/// </summary>
public static class PlayerText
{
    /// <summary>The refusal of a name with an invisible or control character; its text is "Error_" and this.</summary>
    public const string InvisibleInName = "NameHasInvisibleCharacter";

    // Letters of other scripts that the game's font draws like a Latin one. Latin letters and digits stay themselves, so
    // that a plain name keeps the key it was claimed under.
    private static readonly Dictionary<char, char> LookAlikes = new()
    {
        ['а'] = 'a',
        ['в'] = 'b',
        ['е'] = 'e',
        ['ё'] = 'e',
        ['з'] = '3',
        ['к'] = 'k',
        ['м'] = 'm',
        ['н'] = 'h',
        ['о'] = 'o',
        ['р'] = 'p',
        ['с'] = 'c',
        ['т'] = 't',
        ['у'] = 'y',
        ['х'] = 'x',
        ['ѕ'] = 's',
        ['і'] = 'i',
        ['ї'] = 'i',
        ['ј'] = 'j',
        ['һ'] = 'h',
        ['ԁ'] = 'd',
        ['ԛ'] = 'q',
        ['ԝ'] = 'w',
        ['ɡ'] = 'g',
        ['ı'] = 'i',
        ['α'] = 'a',
        ['β'] = 'b',
        ['ε'] = 'e',
        ['η'] = 'n',
        ['ι'] = 'i',
        ['κ'] = 'k',
        ['ν'] = 'v',
        ['ο'] = 'o',
        ['ρ'] = 'p',
        ['τ'] = 't',
        ['υ'] = 'u',
        ['χ'] = 'x',
        ['ω'] = 'w',
        ['ζ'] = 'z',
        ['μ'] = 'u',
    };

    /// <summary>A text as it may reach other players: control characters and direction marks are gone, line breaks stay.</summary>
    public static string Cleaned(string? inText)
    {
        if (string.IsNullOrEmpty(inText))
            return inText ?? "";
        if (!inText.Any(IsUnsent))
            return inText;
        var kept = new StringBuilder(inText.Length);
        foreach (var each in inText)
        {
            if (!IsUnsent(each))
                kept.Append(each);
        }
        return kept.ToString();
    }

    /// <summary>
    /// A Captain's or guild's name as it is kept: every kind of blank folded into a space, as <see cref="FoldedBlanks"/>
    /// does, and then the spaces and line breaks left out, as the name fields leave them out.
    /// </summary>
    public static string NameOf(string? inTyped) => BanWordStaticData.RemoveWhiteSpaceAndLine(FoldedBlanks(inTyped));

    /// <summary>
    /// The text with every kind of space, no-break space, blank pattern and filler turned into one ordinary space, a
    /// run of them into one, and none at either end: two names that differ only in their blanks read the same.
    /// </summary>
    public static string FoldedBlanks(string? inText)
    {
        if (string.IsNullOrEmpty(inText))
            return "";
        var folded = new StringBuilder(inText.Length);
        foreach (var each in inText)
        {
            if (!IsBlank(each))
                folded.Append(each);
            else if (folded.Length > 0 && folded[^1] != ' ')
                folded.Append(' ');
        }
        if (folded.Length > 0 && folded[^1] == ' ')
            folded.Length--;
        return folded.ToString();
    }

    /// <summary>
    /// The refusal of a name that would not be drawn as it reads, or none: the name fields say so before sending. A name
    /// that is not empty shows at least one letter, digit or sign.
    /// </summary>
    public static string? UnseenFault(string inName) =>
        HasInvisible(inName) || (inName != "" && !HasVisible(inName)) ? InvisibleInName : null;

    /// <summary>
    /// Whether a name holds a character that nobody sees, or that changes how the text around it is shown: a mark that
    /// stands on no letter, digit or sign is one, and so is half of a character whose other half is missing. The joiner
    /// and the selectors inside an emoji are part of what it shows.
    /// </summary>
    public static bool HasInvisible(string inName)
    {
        if (HasLoneSurrogate(inName))
            return true;
        var runes = inName.EnumerateRunes().ToArray();
        var isOnBase = false;
        for (var at = 0; at < runes.Length; at++)
        {
            var each = runes[at];
            if (IsInvisible(each) && !IsInsideEmoji(runes, at))
                return true;
            var category = Rune.GetUnicodeCategory(each);
            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            {
                if (!isOnBase)
                    return true;
            }
            // A vowel sign that takes room of its own stands on its letter too, and so may the marks after it.
            else if (category != UnicodeCategory.SpacingCombiningMark)
                isOnBase = IsShown(each);
        }
        return false;
    }

    private static bool HasLoneSurrogate(string inText)
    {
        for (var at = 0; at < inText.Length; at++)
        {
            if (char.IsHighSurrogate(inText[at]) && at + 1 < inText.Length && char.IsLowSurrogate(inText[at + 1]))
                at++;
            else if (char.IsSurrogate(inText[at]))
                return true;
        }
        return false;
    }

    // The emoji selector after a sign, or the joiner between two signs, as in a heart or a family of faces.
    private static bool IsInsideEmoji(Rune[] inRunes, int inAt)
    {
        bool IsSign(int at) =>
            at >= 0
            && at < inRunes.Length
            && Rune.GetUnicodeCategory(inRunes[at]) is UnicodeCategory.OtherSymbol or UnicodeCategory.ModifierSymbol;
        var each = inRunes[inAt].Value;
        var before = inAt > 0 && inRunes[inAt - 1].Value == EmojiSelector ? inAt - 2 : inAt - 1;
        return each == EmojiSelector ? IsSign(inAt - 1) : each == Joiner && IsSign(before) && IsSign(inAt + 1);
    }

    private const int EmojiSelector = 0xfe0f;
    private const int Joiner = 0x200d;

    /// <summary>Whether a text shows anything: a letter, a digit, a punctuation mark or another sign, by its category.</summary>
    public static bool HasVisible(string? inText) => inText?.EnumerateRunes().Any(IsShown) ?? false;

    /// <summary>
    /// What two names that look alike share: the compatibility form, with its blanks folded, without invisible
    /// characters, in lower case, with look-alike letters folded to one.
    /// </summary>
    public static string NameKey(string inName)
    {
        var key = new StringBuilder(inName.Length);
        foreach (var each in FoldedBlanks(inName.Normalize(NormalizationForm.FormKC)))
        {
            if (char.IsControl(each) || IsInvisible(each))
                continue;
            var lower = char.ToLowerInvariant(each);
            key.Append(LookAlikes.GetValueOrDefault(lower, lower));
        }
        return FoldedBlanks(key.ToString());
    }

    /// <summary>A text from outside, fit for a log: each control character is written as its code.</summary>
    /// <param name="inKeepsLines">Whether line breaks and tabs stay as they are, as in a stack trace of our own.</param>
    public static string Escaped(string? inText, bool inKeepsLines = false)
    {
        if (string.IsNullOrEmpty(inText))
            return inText ?? "";
        bool IsEscaped(char each) =>
            (char.IsControl(each) || IsDirection(each)) && !(inKeepsLines && each is '\n' or '\t' or '\r');
        if (!inText.Any(IsEscaped))
            return inText;
        var escaped = new StringBuilder(inText.Length + 16);
        foreach (var each in inText)
        {
            if (IsEscaped(each))
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)each:x4}");
            else
                escaped.Append(each);
        }
        return escaped.ToString();
    }

    // Spaces of every width, the blank pattern of the braille block, and the fillers of Hangul, which all draw as nothing.
    private static bool IsBlank(char each) =>
        char.IsWhiteSpace(each) || each is '\u2800' or '\u115f' or '\u1160' or '\u3164' or '\uffa0';

    private static bool IsUnsent(char each) => (char.IsControl(each) && each != '\n') || IsDirection(each);

    // The marks that embed, override or isolate a direction, and the plain left-to-right and right-to-left marks.
    private static bool IsDirection(char each) =>
        each is '\u200e' or '\u200f' or '\u061c' or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');

    // Beside the formatting characters, the fillers, joiners and selectors that the fonts skip although they are
    // letters or marks: the Hangul fillers, the grapheme joiner, the Khmer inherent vowels and the variation selectors.
    private static bool IsInvisible(char each) =>
        IsDirection(each)
        || CharUnicodeInfo.GetUnicodeCategory(each) == UnicodeCategory.Format
        || each
            is '\u115f'
                or '\u1160'
                or '\u3164'
                or '\uffa0'
                or '\u034f'
                or '\u17b4'
                or '\u17b5'
                or (>= '\u180b' and <= '\u180f')
                or (>= '\ufe00' and <= '\ufe0f');

    private static bool IsInvisible(Rune each) =>
        Rune.IsControl(each)
        || (each.IsBmp ? IsInvisible((char)each.Value) : Rune.GetUnicodeCategory(each) == UnicodeCategory.Format);

    // Letters, digits, punctuation and signs by their category, which a font draws, unless they are among the blanks.
    private static bool IsShown(Rune each) =>
        !IsInvisible(each)
        && !(each.IsBmp && IsBlank((char)each.Value))
        && Rune.GetUnicodeCategory(each)
            is >= UnicodeCategory.UppercaseLetter
                and <= UnicodeCategory.OtherLetter
                or >= UnicodeCategory.DecimalDigitNumber
                and <= UnicodeCategory.OtherNumber
                or >= UnicodeCategory.ConnectorPunctuation
                and <= UnicodeCategory.OtherSymbol;
}
