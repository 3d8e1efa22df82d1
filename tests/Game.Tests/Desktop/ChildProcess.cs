using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ronno.Game.Tests;

/// <summary>A program run by a test, on a given display or none, whose output can be waited for.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly BlockingCollection<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Collect(line.Data, output.Add, output.CompleteAdding);
        process.ErrorDataReceived += (_, line) => Collect(line.Data, errors.Enqueue);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IEnumerable<string> Errors => errors;

    /// <summary>One of the programs built beside the tests.</summary>
    public static ChildProcess Dotnet(string? display, string assembly, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    public string ReadLine(string awaited = "a line") => output.TryTake(out string? line, Patience)
        ? line
        : throw new TimeoutException($"Waited in vain for {awaited}. {string.Join('\n', errors)}");

    /// <summary>The next line, if one comes within the time given.</summary>
    public string? LineWithin(TimeSpan time) => output.TryTake(out string? line, time) ? line : null;

    public void WaitFor(string line)
    {
        while (ReadLine($"\"{line}\"") != line)
        {
        }
    }

    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, as logging out does.</summary>
    public int Terminate()
    {
        using var signal = new ChildProcess(null, "sh", "-c", $"kill {process.Id}");
        signal.ExitCode();
        return ExitCode();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Collect(string? line, Action<string> add, Action? end = null)
    {
        if (line is null)
        {
            end?.Invoke();
        }
        else
        {
            add(line);
        }
    }
}
