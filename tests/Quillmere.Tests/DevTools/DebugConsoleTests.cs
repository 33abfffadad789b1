/*
 * Taps through the debug console as a player would: ten taps on the version open or close it, and
 * the second test checks which messages it lists and what its filters do.
 */
namespace Quillmere.Tests.DevTools;

public class DebugConsoleTests
{
    [Fact]
    public void TenTapsOpenItForGoodAndTenMoreCloseIt()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        game.Tap("Settings");
        game.Tap("Version", times: 9);
        Assert.False(game.IsShowing("TestLog"));
        game.Tap("Version");
        // The console has to come back after a restart, which the drag below proves by finding its
        // band.
        game.Restart();
        game.Drag(game.Find("TestLog/Band").CanvasPosition, Vector2.Zero);
        Assert.InRange(game.Find("TestLog/Band").CanvasPosition.Length(), 0, 1);

        game.Drag(Vector2.Zero, new(300, 100));
        game.Tap("Settings");
        game.Tap("Version", times: 10);
        game.WaitUntilGone("TestLog", seconds: 0.1f);
    }

    [Fact]
    public async Task ItCatchesMessagesFromAnyThreadAndFiltersThem()
    {
        using var game = Harness.Start(player => player.AtLevel(3).With(info => info.showTestLog = 1));
        var console = game.Find<TestLog>();
        // An expected error has to be allowed first; both error texts below contain this word.
        game.AllowError("broken");
        game.Tap("Fps");
        // Clearing drops what was logged at the start, so the warning count below is exactly one.
        game.Tap("Clear");

        Log.Warn("wobbly");
        Log.Assert(false, "broken promise");
        game.Step(2);
        Assert.Equal((true, false, true), (game.Shows("Warning [1]"), game.Shows("wobbly"), game.Shows("[Fatal]")));
        Assert.Equal(LogBook.ColorOf(LogBook.Warning), console.Book.Alarm);

        await Task.Run(() => Log.Error("broken thread"));
        game.Tap("broken thread");
        // Both taps flip a filter: errors were listed and vanish, warnings were hidden and appear.
        game.Tap("Error");
        game.Tap("Warning");
        Assert.Equal((true, false), (game.Shows("wobbly"), game.Shows("[Error]")));
        Assert.StartsWith("broken thread\n\n", game.Find<LogPage>().Detail.Text);
        Assert.Equal(LogBook.ColorOf(LogBook.Error), console.Book.Alarm);
    }
}
