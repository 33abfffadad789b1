/*
 * Runs Xvfb as a private screen and steers programs on it through xdotool and xwininfo. The
 * constructor waits for the server's display number; Start gives that number to a program through
 * its environment and keeps the process, and Dispose kills those processes before it ends the
 * server.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere.Tests.Desktop;

/// <summary>An X server with no window manager, and the programs started on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> _programs = [];
    private readonly Process _server;
    private readonly string _name;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free display and prints its number once it is
        // ready, so reading that line is also the wait for it. No line means that it gave up, and
        // its error text goes into the exception.
        _server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1280x1024x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _name = $":{_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd())}";
    }

    /// <summary>Asks a process to end, as a shutdown would, and waits until it has.</summary>
    public static void Signal(Process process, string signal)
    {
        // A process can catch TERM but not KILL, so the name decides whether it may still save.
        Process.Start("bash", ["-c", $"kill -{signal} {process.Id}"]).WaitForExit();
        Eventually.True(() => process.HasExited, "the process has ended");
    }

    public Process Start(ProcessStartInfo start)
    {
        start.Environment["DISPLAY"] = _name;
        // A toolkit that finds a Wayland display may prefer it and open its window outside this
        // server.
        start.Environment.Remove("WAYLAND_DISPLAY");
        _programs.Add(Process.Start(start)!);
        return _programs[^1];
    }

    public string Xdotool(string arguments)
    {
        var xdotool = Start(new("xdotool", arguments) { RedirectStandardOutput = true });
        Eventually.True(() => xdotool.HasExited, $"xdotool {arguments} is done");
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    public string WaitForWindow() => Xdotool($"search --sync --onlyvisible --name ^{GameApp.Title}$");

    /// <summary>The system's message box, whose title xdotool cannot read, as it is written in UTF-8 only.</summary>
    public string WaitForMessageBox()
    {
        var id = "";
        Eventually.True(
            () =>
            {
                var xwininfo = Start(new("xwininfo", ["-name", GameApp.Title]) { RedirectStandardOutput = true, RedirectStandardError = true });
                xwininfo.WaitForExit();
                // While no such window exists the pattern finds nothing and the group is empty, so
                // another try follows.
                id = Regex.Match(xwininfo.StandardOutput.ReadToEnd(), "Window id: (0x[0-9a-f]+)").Groups[1].Value;
                return id != "";
            },
            "a message box shows");
        return id;
    }

    public int WidthOf(string window)
    {
        var xwininfo = Start(new("xwininfo", ["-id", window]) { RedirectStandardOutput = true });
        xwininfo.WaitForExit();
        return int.Parse(Regex.Match(xwininfo.StandardOutput.ReadToEnd(), @"Width: (\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        _programs.ForEach(program => program.Kill());
        Signal(_server, "TERM");
    }
}
