using System.Diagnostics;
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class CommandLineTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--server ftp://example.test", "--server needs an address")]
    [InlineData("--data-dir a-file/saves", "cannot be written")]
    [InlineData("--data-dir taken", "in use")]
    [InlineData("--data-dir free", "display")]
    public void BadInputGivesOneClearLineAndFails(string arguments, string complaint)
    {
        File.WriteAllText(_data["a-file"], "");
        using var otherGame = new PreferenceFile(_data["taken"]);

        using var game = Process.Start(Game(arguments))!;
        var output = game.StandardError.ReadToEnd().TrimEnd().Split('\n');
        game.WaitForExit();

        Assert.Contains(complaint, Assert.Single(output));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    [Fact]
    public void TheGameOpensWithItsOwnServerAndEndsCleanlyOnASignal()
    {
        using var display = new VirtualDisplay();
        var game = display.Start(Game("--data-dir ."));

        display.WaitForWindow();
        Eventually.True(() => File.Exists(_data[PreferenceFile.Name]) && File.Exists(_data["server.db"]), "game and server have saved");
        VirtualDisplay.Signal(game, "TERM");

        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
    }

    [Fact]
    public void ASecondGameOnAFolderInUseSaysSoInAMessageBoxAndEndsOnceItIsClosed()
    {
        using var otherGame = new PreferenceFile(_data["taken"]);
        using var display = new VirtualDisplay();
        var game = display.Start(Game("--data-dir taken"));

        var box = display.WaitForMessageBox();
        Thread.Sleep(500);
        Assert.False(game.HasExited);
        display.Xdotool($"windowfocus --sync {box} key Return");
        Eventually.True(() => game.HasExited, "the game has ended");

        Assert.Equal(1, game.ExitCode);
        Assert.Equal($"The data folder {_data["taken"]} is in use by another copy of the game.", game.StandardError.ReadToEnd().Trim());
    }

    [Fact]
    public void ASignalWhileSavesFailTriesOnceMoreAndSaysSo()
    {
        using var display = new VirtualDisplay();
        var start = Game("--data-dir saves");
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var game = display.Start(start);
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        display.WaitForWindow();
        Eventually.True(() => File.Exists(_data[Path.Combine("saves", PreferenceFile.Name)]), "the game has saved");

        // Losing the focus pauses, and a pause saves.
        LostFolder.Take(_data["saves"]);
        display.Xdotool($"windowfocus --sync {display.Xdotool("search --maxdepth 0 --name ^")}");
        Eventually.True(() => said.Any(line => line.Contains("will keep trying", StringComparison.Ordinal)), "the failure is told");
        VirtualDisplay.Signal(game, "TERM");
        game.WaitForExit();
        LostFolder.GiveBack(_data["saves"]);

        Assert.Contains(said, line => line.Contains("trying once more to save it in", StringComparison.Ordinal));
        Assert.Contains(said, line => line.EndsWith("What was played since the last save is lost", StringComparison.Ordinal));
    }

    private ProcessStartInfo Game(string arguments) => new("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments.Split(' ')])
    {
        WorkingDirectory = _data.Root,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "", ["XDG_DATA_HOME"] = _data.Root },
    };
}
