using System.Globalization;

namespace Velmora.Game.Battle;

/// <summary>The battle's traces. Each is absent while switched off, so <c>Debug?.Write(…)</c> then costs nothing.</summary>
internal sealed class BattleLog
{
    private static readonly BattleLog Writer = new();

    public static BattleLog? Debug => DLogger.LogImplement is null ? null : Writer;

    /// <summary>The rolls and sums behind each blow.</summary>
    public static BattleLog? Blows => BattleCalculator.IsShowBattleDebug ? Debug : null;

    public void Write(string inFormat, params object?[] inValues) => DLogger.Log(Format(inFormat, inValues));

    public void Write(BattleRoleData? inSource, BattleRoleData? inTarget, string inFormat, params object?[] inValues) =>
        BattleCalculator.ShowBattleLog(inSource, inTarget, Format(inFormat, inValues));

    public void Write(SkillFunctionParam inParam, string inFormat, params object?[] inValues) =>
        Write(inParam.UseFunRole, inParam.Target, inFormat, inValues);

    private static string Format(string inFormat, object?[] inValues) =>
        string.Format(CultureInfo.InvariantCulture, inFormat, inValues);
}
