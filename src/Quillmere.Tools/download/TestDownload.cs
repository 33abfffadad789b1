/*
 * Starts and stops downloads through the shared DownlaodFile instance, with each Slot's URL as the
 * key. Update starts both when isTest is raised, while the public methods serve one slot each. A
 * started download reports its progress to its Slot, and its total length and final path to the
 * log.
 */
namespace Quillmere.Tools;

/// <summary>A screen that drives two downloads and shows their progress.</summary>
public sealed class TestDownload(TestDownload.Slot first, TestDownload.Slot second) : Behaviour
{
    /// <summary>Raise to start both downloads.</summary>
    public bool isTest;

    public void StartDownload1() => Start(first);

    public void StartDownload2() => Start(second);

    public void StopDownload1() => DownlaodFile._Instance.StopDownload(first.Url);

    public void StopDownload2() => DownlaodFile._Instance.StopDownload(second.Url);

    protected override void Update()
    {
        if (Signals.Take(ref isTest))
        {
            StartDownload1();
            StartDownload2();
        }
    }

    private static void Start(Slot slot)
    {
        // A fault is logged here, so a failing first slot does not keep Update from starting the
        // second.
        try
        {
            if (DownlaodFile._Instance.StartDownload(slot.Url, Path.Combine(slot.Folder, slot.FileName)) is { } handler)
            {
                handler.RegisteProgressBack(slot.Progress);
                handler.RegisteReceiveTotalLengthBack(Total);
                handler.RegisteCompleteBack(Complete);
            }
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Error(error.Message);
        }
    }

    private static void Total(int length) => Log.Info($"要下载的文件总大小=>{length}字节");

    private static void Complete(string path) => Log.Info("下载完成，文件路径=>" + path);

    /// <summary>One download: where from, where to, and what shows its progress.</summary>
    public sealed record Slot(string Url, string Folder)
    {
        /// <summary>
        /// Null until TestDownloadLayout builds the slot's card, which has to happen before
        /// Progress runs.
        /// </summary>
        public Label textProgress = null!;
        public Slider Bar = null!;

        /// <summary>
        /// Without a slash LastIndexOf gives -1, and the whole URL is taken.
        /// </summary>
        public string FileName => Url[(Url.LastIndexOf('/') + 1)..];

        /// <summary>
        /// A progress of 0.4567 shows as 45.67% and sets the bar to 0.4567.
        /// </summary>
        public void Progress(float progress) => (textProgress.Text, Bar.Value) = ($"进度:{progress * 100:0.00}%", progress);
    }
}
