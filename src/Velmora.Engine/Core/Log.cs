namespace Velmora.Engine.Core;

/// <summary>The engine's log. A host or a test replaces the sink; any thread may write.</summary>
public static class Log
{
    public static Action<ELogLevel, string> Sink { get; set; } =
        (level, text) => Console.Error.WriteLine($"{level}: {text}");

    public static void Info(string text) => Sink(ELogLevel.Info, text);

    public static void Warning(string text) => Sink(ELogLevel.Warning, text);

    public static void Error(string text) => Sink(ELogLevel.Error, text);

    public static void Error(Exception error, object? source = null) =>
        Error(source is null ? $"{error}" : $"{source}: {error}");

    /// <summary>Makes a call whose failure is logged and stops nothing else.</summary>
    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception error)
        {
            Error(error, subject);
        }
    }
}
