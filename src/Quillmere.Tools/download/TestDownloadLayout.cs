/*
 * Builds the download screen, one card per slot, with buttons bound to the TestDownload that
 * drives them. Build creates that behaviour first because the cards need its methods, and attaches
 * it to the finished screen.
 */
namespace Quillmere.Tools;

public static class TestDownloadLayout
{
    public static Node Build(bool isTest, TestDownload.Slot first, TestDownload.Slot second)
    {
        var ui = new TestDownload(first, second) { isTest = isTest };
        var cards = Kit.Column(20, Card(first, ui.StartDownload1, ui.StopDownload1), Card(second, ui.StartDownload2, ui.StopDownload2));
        return Kit.Screen(
            Art.Get("Image/LevelMap/bg_default"), Kit.Window(ToolText.DownloadTest, height: 720, App.Quit, [cards.At(0, -16)]))
            .Named(nameof(TestDownload)).Having(ui);
    }

    /// <summary>
    /// Fills the slot's label and bar, which Slot.Progress writes to, and gives the label the text
    /// that a progress of 0 would show.
    /// </summary>
    private static Node Card(TestDownload.Slot slot, Action start, Action stop) => Kit.Card(580, 280).Named(slot.FileName).With(
        Kit.Heading(slot.FileName, 30, width: 540).At(0, 96),
        slot.Bar = Kit.ProgressBar(520, out slot.textProgress, height: 40).At(0, 26).Configured(_ => slot.textProgress.Text = "进度:0.00%"),
        Kit.Row(24,
            Kit.Button(Tone.Quiet, ToolText.Stop, stop, 220, 72).Named("Stop"),
            Kit.Button(Tone.Go, ToolText.Start, start, 220, 72).Named("Start")).At(0, -68));
}
