namespace Quillmere.Tools;

public static class TestDownloadLayout
{
    public static Node Build(bool isTest, params TestDownload.Slot[] slots) => Template.Wire<TestDownload>(ui =>
    {
        ui.isTest = isTest;
        ui.Slots.AddRange(slots);
        return Kit.Screen(Art.Get("Image/LevelMap/bg_default"),
            Kit.Window(ToolText.DownloadTest, height: 720, App.Quit, [Kit.Column(20, slots.Select(Card)).At(0, -16)])).Named(nameof(TestDownload));
    });

    private static Node Card(TestDownload.Slot slot) => Kit.Card(580, 280).Named(slot.FileName).With(
        Kit.Heading(slot.FileName, 30, width: 540).At(0, 96),
        slot.Bar = Kit.ProgressBar(520, out slot.textProgress, height: 40).At(0, 26).Configured(_ => slot.textProgress.Text = "进度:0.00%"),
        Kit.Row(24,
            Kit.Button(Tone.Quiet, ToolText.Stop, () => TestDownload.StopDownload(slot), 220, 72).Named("Stop"),
            Kit.Button(Tone.Go, ToolText.Start, () => TestDownload.StartDownload(slot), 220, 72).Named("Start")).At(0, -68));
}
