using System.Diagnostics;

namespace Tessivan.Playtest.Bench;

/// <summary>A virtual X display of its own, with no window manager.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process _server;

    /// <param name="options">Further options for Xvfb.</param>
    public XServer(int width, int height, params string[] options)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-nocursor",
            .. options,
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = _server.StandardError.ReadToEndAsync();
        Display = _server.StandardOutput.ReadLine() is { } number
            ? $":{number}"
            : throw new InvalidOperationException($"Xvfb did not start: {errors.Result}");
    }

    public string Display { get; }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        using var request = Process.Start("sh", ["-c", $"kill -s TERM {_server.Id}"]);
        _server.WaitForExit();
        _server.Dispose();
    }
}
