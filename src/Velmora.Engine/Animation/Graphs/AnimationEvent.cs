using System.Globalization;

namespace Velmora.Engine.Animation.Graphs;

/// <summary>A message to the animator's object at a moment of a clip, written as "0.3 Method argument".</summary>
public sealed record AnimationEvent(float Time, string Method, string? Argument = null)
{
    public static AnimationEvent Parse(string text) =>
        text.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries) is [var time, var method, .. var rest]
            ? new(float.Parse(time, CultureInfo.InvariantCulture), method, rest.FirstOrDefault())
            : throw new FormatException($"\"{text}\" is no event; write a time, a method and perhaps an argument.");
}
