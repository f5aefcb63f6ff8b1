namespace Velmora.Game.Common;

/// <summary>The log of the rules. It is silent until a host says where lines go.</summary>
public static class DLogger
{
    public static Action<string>? LogImplement { get; set; }
    public static Action<string>? ErrorImplement { get; set; }

    /// <summary>Absent while normal logging is off, so <c>LogRef?.Invoke($"…")</c> formats nothing then.</summary>
    public static Action<string>? LogRef => LogImplement;

    public static void Log(string logMsg) => LogImplement?.Invoke(logMsg);

    public static void Error(string logMsg) => ErrorImplement?.Invoke(logMsg);
}
