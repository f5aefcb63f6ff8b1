using System.Globalization;
using Newtonsoft.Json;

namespace Velmora.Game.Common.Settings;

/// <summary>A colour as plain data, each part from 0 to 1. Settings write it as "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba Parse(string inHex)
    {
        var parts = Convert.FromHexString(inHex.TrimStart('#'));
        if (parts.Length is not (3 or 4))
            throw new FormatException($"\"{inHex}\" is not a colour.");
        return new(parts[0] / 255f, parts[1] / 255f, parts[2] / 255f, parts.Length == 4 ? parts[3] / 255f : 1);
    }

    public override string ToString() =>
        "#"
        + Convert.ToHexString([
            .. new[] { R, G, B, A }.Select(part => (byte)MathF.Round(Math.Clamp(part, 0, 1) * 255)),
        ]);

    private sealed class HexConverter : JsonConverter<Rgba>
    {
        public override Rgba ReadJson(
            JsonReader reader,
            Type objectType,
            Rgba existingValue,
            bool hasExistingValue,
            Newtonsoft.Json.JsonSerializer serializer
        ) => Parse(Convert.ToString(reader.Value, CultureInfo.InvariantCulture) ?? "");

        public override void WriteJson(JsonWriter writer, Rgba value, Newtonsoft.Json.JsonSerializer serializer) =>
            writer.WriteValue(value.ToString());
    }
}
