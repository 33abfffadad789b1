/*
 * Photographs the developer screens, each tour in a game of its own that is disposed on leaving:
 * the log reached through the settings, the probability simulator after a run of draws, and the
 * download test with one slot part filled.
 */
using Quillmere.Tools;

namespace Quillmere.Testing;

internal static class DevToolsTour
{
    [GalleryTour]
    private static void Console(Gallery gallery)
    {
        using var game = Harness.Start(player => player.AtLevel(8));
        game.Tap("Settings");
        game.Tap("Version", times: 10);
        // The allowed text is a part of the message logged next, so the allowance has to come
        // first. The whole message is what gets tapped further down.
        game.AllowError("an example");
        Log.Error("This is only an example.");
        gallery.Shoot(game, "TestLog.shrunk", afterSeconds: 2.1f);
        game.Tap("TestLog/Fps");
        game.Tap("This is only an example.");
        foreach (var page in Enum.GetValues<DebugType>())
        {
            game.Tap($"TestLog/{page}");
            gallery.Shoot(game, $"TestLog.{page.ToString().ToLowerInvariant()}");
        }
    }

    [GalleryTour]
    private static void Simulator(Gallery gallery)
    {
        using var game = Harness.Bare();
        game.Simulate(draws: 1000, "1_30", "2_60", "3_10");
        gallery.Shoot(game, nameof(ProbabilityCalcutionUI));
    }

    [GalleryTour]
    private static void Download(Gallery gallery)
    {
        using var game = Harness.Bare();
        TestDownload.Slot[] slots = [new("files/bg_windmill.jpg", "."), new("files/bg_moonrise.jpg", ".")];
        TestDownloadLayout.Build(isTest: false, slots[0], slots[1]).SetParent(null);
        slots[0].Progress(0.625f);
        gallery.Shoot(game, nameof(TestDownload));
    }
}
