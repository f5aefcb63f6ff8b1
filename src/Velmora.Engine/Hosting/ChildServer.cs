using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Engine.Hosting;

/// <summary>A server program beside ours, run as a child. It prints its address once it listens, and ends when its input does, so never after us.</summary>
public sealed class ChildServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan TimeToEnd = TimeSpan.FromSeconds(3);

    private readonly Process process;

    /// <summary>Returns once the server listens. What it complains of from then on goes to <paramref name="onError"/>, on another thread.</summary>
    /// <exception cref="IOException">It did not come up; the message has its own words.</exception>
    public ChildServer(string assemblyName, IEnumerable<string> arguments, Action<string> onError)
    {
        var runtime = Path.Combine(
            RuntimeEnvironment.GetRuntimeDirectory(),
            "../../..",
            OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"
        );
        var program = Path.Combine(AppContext.BaseDirectory, assemblyName + ".dll");
        process = Process.Start(
            new ProcessStartInfo(Path.GetFullPath(runtime), [program, .. arguments])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            }
        )!;

        var greeting = process.StandardOutput.ReadLineAsync();
        if (
            !greeting.Wait(Patience)
            || !Uri.TryCreate(greeting.Result?.Split(' ')[^1], UriKind.Absolute, out var address)
        )
        {
            Kill();
            var complaint = process.StandardError.ReadToEnd().Trim();
            process.Dispose();
            throw new IOException(complaint == "" ? $"{assemblyName} did not start." : complaint);
        }
        Address = address;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                onError(text);
        };
        process.BeginErrorReadLine();
        Ended = process.WaitForExitAsync();
    }

    public Uri Address { get; }
    public int ProcessId => process.Id;
    public Task Ended { get; }

    /// <summary>Ends it as a crash would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeToEnd))
            Kill();
        process.Dispose();
    }
}
