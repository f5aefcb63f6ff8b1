namespace Velmora.Game.Common;

/// <summary>Cuts texts whose brackets nest, such as the tokens of a skill's description.</summary>
public static class StringHelper
{
    /// <summary>Splits at every separator outside brackets. Only an empty last piece is dropped.</summary>
    public static List<string> FindSplitMatchs(char inIgnoreLeft, char inIgnoreRight, char inSplit, string inContent)
    {
        List<string> pieces = [];
        var start = 0;
        for (var at = 0; at < inContent.Length; at++)
        {
            if (inContent[at] == inIgnoreLeft)
            {
                at =
                    inIgnoreLeft == inIgnoreRight
                        ? inContent.Length
                        : LastOfPair(inContent, at, inIgnoreLeft, inIgnoreRight);
            }
            else if (inContent[at] == inSplit)
            {
                pieces.Add(inContent[start..at]);
                start = at + 1;
            }
        }
        if (start < inContent.Length)
            pieces.Add(inContent[start..]);
        return pieces;
    }

    /// <summary>The outermost bracketed parts. An unclosed one runs to the end of the text.</summary>
    public static List<string> FindFirstLayer(char inMatchLeft, char inMatchRight, string inContent)
    {
        List<string> parts = [];
        for (var at = inContent.IndexOf(inMatchLeft); at >= 0; )
        {
            var end = LastOfPair(inContent, at, inMatchLeft, inMatchRight) + 1;
            parts.Add("[" + inContent[(at + 1)..end]);
            at = inContent.IndexOf(inMatchLeft, end);
        }
        return parts;
    }

    private static int LastOfPair(string text, int opening, char left, char right)
    {
        var depth = 1;
        for (var at = opening + 1; at < text.Length; at++)
        {
            depth +=
                text[at] == right ? -1
                : text[at] == left ? 1
                : 0;
            if (depth == 0)
                return at;
        }
        return text.Length - 1;
    }
}
