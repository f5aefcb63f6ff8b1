using System.Globalization;

namespace Velmora.Engine.Animation;

/// <summary>
/// A value over time, written as "0:0 out 0.2:30 1:0": keys of time and value, with the easing between two of them
/// (smooth where none is named). A value is a number, a vector "x,y" or a colour "#RRGGBB".
/// </summary>
public sealed class Curve
{
    private readonly Key[] keys;

    private Curve(Key[] keys) => this.keys = keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public static implicit operator Curve(string text) => Parse(text);

    public static Curve Parse(string text)
    {
        List<Key> keys = [];
        var ease = EEase.Smooth;
        foreach (var word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (char.IsLetter(word[0]) && Enum.TryParse<EEase>(word, ignoreCase: true, out var named))
            {
                ease = named;
                continue;
            }

            var colon = word.IndexOf(':');
            var time = colon < 0 ? 0 : Number(word[..colon]);
            if (keys.Count > 0 && time <= keys[^1].Time)
                throw new FormatException($"The key \"{word}\" is not later than the one before it.");
            keys.Add(new(time, Value(word[(colon + 1)..]), ease));
            ease = EEase.Smooth;
        }
        return keys.Count > 0 ? new([.. keys]) : throw new FormatException("A curve needs a key.");
    }

    public float At(float time) => Sample(time).X;

    /// <summary>A single number fills all four parts.</summary>
    /// <param name="isStepped">Keeps each key's value until the next, as a flag needs.</param>
    public Vector4 Sample(float time, bool isStepped = false)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length || isStepped)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    private static Vector4 Value(string text)
    {
        if (text.StartsWith('#') && Color.TryParse(text, out var color))
            return new(color.R, color.G, color.B, color.A);
        return Array.ConvertAll(text.Split(','), Number) switch
        {
            [var all] => new(all),
            [var x, var y] => new(x, y, 0, 0),
            [var x, var y, var z] => new(x, y, z, 0),
            _ => throw new FormatException($"\"{text}\" has too many parts."),
        };
    }

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is neither a number, a colour nor an easing.");

    private readonly record struct Key(float Time, Vector4 Value, EEase Ease);
}
