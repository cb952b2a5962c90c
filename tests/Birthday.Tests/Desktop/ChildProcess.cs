using System.Diagnostics;

namespace Birthday.Tests.Desktop;

/// <summary>A program that a test has started. It never sees the developer's own display, and ends with the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, because it is only ever used up by a test that fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment) start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    /// <summary>All that it wrote to its error stream; waits for its end.</summary>
    public string Errors => _errors.Result;

    public bool HasExited => _process.HasExited;

    public static ChildProcess Game(IEnumerable<string> arguments, params (string Name, string Value)[] environment) =>
        new("dotnet", [Path.Join(AppContext.BaseDirectory, "Birthday.Desktop.dll"), .. arguments], environment);

    public int WaitForExit() =>
        _process.WaitForExit(Patience) ? _process.ExitCode : throw new TimeoutException($"{_process.StartInfo.FileName} runs on");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
