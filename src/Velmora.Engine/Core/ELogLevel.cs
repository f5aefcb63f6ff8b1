namespace Velmora.Engine.Core;

/// <summary>How serious a log line is.</summary>
public enum ELogLevel
{
    Info,
    Warning,
    Error,
}
