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

    private ProcessStartInfo Game(string arguments) => new("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments.Split(' ')])
    {
        WorkingDirectory = _data.Root,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "", ["XDG_DATA_HOME"] = _data.Root },
    };
}
