using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Velmora.Harness;

/// <summary>A program that a test runs, with all that it prints.</summary>
public sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];

    public Child(string program, string[] arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? [])
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', lines);

    public int Id => process.Id;

    /// <summary>The most memory that it has had resident.</summary>
    public long PeakBytes
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>The processor time that it has taken so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Waits for the first line that matches a pattern.</summary>
    public string Line(string pattern)
    {
        SpinWait.SpinUntil(() => lines.Any(line => Regex.IsMatch(line, pattern)) || process.HasExited, Patience);
        if (process.HasExited)
            process.WaitForExit();
        return lines.FirstOrDefault(line => Regex.IsMatch(line, pattern))
            ?? throw new TimeoutException($"No \"{pattern}\" in:\n{Output}");
    }

    public int ExitCode()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"It has not ended:\n{Output}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as a system that shuts down does.</summary>
    public int Terminate()
    {
        if (!process.HasExited)
            Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return ExitCode();
    }

    public void Crash() => process.Kill();

    /// <summary>Ends it at once with every program that it has started, as a game's own server.</summary>
    public void EndWithAll() => process.Kill(entireProcessTree: true);

    public void Dispose()
    {
        Crash();
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    }
}
