using System.Globalization;
using System.Text.Json;

namespace Velmora.Engine.Hosting;

/// <summary>The player's saved settings by key. They live in memory until a host gives them a file.</summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };
    private static Dictionary<string, string> values = [];
    private static string? savedFile;
    private static bool isChanged;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    public static void SetString(string key, string? value)
    {
        value ??= "";
        isChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => isChanged |= values.Remove(key);

    public static void DeleteAll()
    {
        isChanged |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes what has changed. The host also does this every few seconds and when the game ends.</summary>
    public static void Save()
    {
        if (!isChanged || savedFile is null)
            return;
        try
        {
            AtomicFile.Write(savedFile, JsonSerializer.SerializeToUtf8Bytes(values, Layout));
            isChanged = false;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {problem.Message}");
        }
    }

    /// <summary>Reads the file and saves to it from now on. A damaged file is set aside under another name.</summary>
    public static void Open(string file)
    {
        Reset();
        savedFile = file;
        if (!File.Exists(file))
            return;
        try
        {
            values =
                JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))
                ?? throw new JsonException("The file holds no values.");
        }
        catch (JsonException)
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{file}.damaged-{n}")
                .First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Warning($"The preferences were damaged and start afresh. The old file is now {aside}");
        }
    }

    /// <summary>Forgets the values and the file, leaving the file as it is.</summary>
    public static void Reset() => (values, savedFile, isChanged) = ([], null, false);

    private static T GetNumber<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;
}
