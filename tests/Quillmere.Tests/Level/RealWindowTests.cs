/*
 * Plays the first level in the real program, with mouse input on a virtual display, and then reads
 * the resulting save through the test harness. The program and the harness share one temporary
 * data folder, so the program is told to stop before the harness opens it.
 */
using Quillmere.Desktop;
using Quillmere.Tests.Desktop;

namespace Quillmere.Tests.Level;

public sealed class RealWindowTests
{
    /// <summary>
    /// Keeps the window smaller than the canvas, so that the mapping from mouse to canvas is tested
    /// at a scale other than 1.
    /// </summary>
    private const float WindowScale = 0.75f;

    [Fact]
    public void ANewPlayerSolvesTheFirstLevelWithTheMouse()
    {
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        var program = display.Start(new("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", data.Root]));
        var window = display.WaitForWindow();
        display.Xdotool($"windowsize {window} {Canvas.Width * WindowScale} {Canvas.Height * WindowScale}");

        // The three tiles are dealt at random, so every order is tried in turn until a level is recorded as passed.
        string[] orders = ["012", "021", "102", "120", "201", "210"];
        var swipes = 0;
        Eventually.True(() =>
        {
            var moves = orders[swipes++ % orders.Length].Select(MoveToTile).ToList();
            display.Xdotool($"{moves[0]} mousedown 1 {moves[1]} {moves[2]} mouseup 1 sleep 0.9");
            return File.Exists(data[PreferenceFile.Name]) && File.ReadAllText(data[PreferenceFile.Name]).Contains("PlayerInfo.MaxPlayLevel");
        }, "level 1 is solved");
        VirtualDisplay.Signal(program, "TERM");

        using var game = Harness.Start(dataFolder: data.Root);
        Assert.Equal(2, game.Player.MaxPlayLevel);

        string MoveToTile(char tile)
        {
            // Tile 0 lies straight above the wheel's centre and the others follow in steps of 120
            // degrees. Canvas coordinates start in the middle with y upwards, window coordinates
            // at the top left with y downwards, hence the shift and the flipped y before scaling.
            var at = new Vector2(0, MainUIScript.GetLetterItemR(3)).Turned(120 * (tile - '0')) + new Vector2(0, MainUIScript.BottomY);
            return $"mousemove --window {window} {(int)((at.X + (Canvas.Width / 2)) * WindowScale)} {(int)(((Canvas.Height / 2) - at.Y) * WindowScale)}";
        }
    }
}
