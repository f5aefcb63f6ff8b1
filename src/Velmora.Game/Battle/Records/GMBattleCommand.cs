/*
 * Holds one developer command as plain fields; its two inputs stay text and are parsed to numbers
 * at each read.
 */
using System.Globalization;

namespace Velmora.Game.Battle.Records;

/// <summary>A developer's command to a battle that a room server runs.</summary>
public sealed class GMBattleCommand
{
    public EGMBattleAction GMAction;
    public bool IsAll;
    public bool IsMyCamp = true;
    public string? TargetID;
    public string? Input1;
    public string? Input2;
    public StatusData? StatusData;

    public float Input1Float => ToFloat(Input1);
    public float Input2Float => ToFloat(Input2);

    /// <summary>
    /// Null or unreadable text gives 0, and "1.5" reads alike under any system language.
    /// </summary>
    private static float ToFloat(string? inText) =>
        float.TryParse(inText, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
