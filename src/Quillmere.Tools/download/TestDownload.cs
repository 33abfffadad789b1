namespace Quillmere.Tools;

/// <summary>A screen that drives two downloads and shows their progress.</summary>
public sealed class TestDownload : Behaviour
{
    /// <summary>Raise to start both downloads.</summary>
    public bool isTest;

    public List<Slot> Slots { get; } = [];

    public static void StartDownload(Slot slot)
    {
        try
        {
            if (DownlaodFile._Instance.StartDownload(slot.Url, Path.Combine(slot.Folder, slot.FileName)) is { } handler)
            {
                handler.RegisteProgressBack(slot.ShowProgress);
                handler.RegisteReceiveTotalLengthBack(length => Log.Info($"要下载的文件总大小=>{length}字节"));
                handler.RegisteCompleteBack(path => Log.Info("下载完成，文件路径=>" + path));
            }
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Error(error.Message);
        }
    }

    public static void StopDownload(Slot slot) => DownlaodFile._Instance.StopDownload(slot.Url);

    protected override void Update()
    {
        if (Signals.Take(ref isTest))
        {
            Slots.ForEach(StartDownload);
        }
    }

    /// <summary>One download: where from, where to, and what shows its progress.</summary>
    public sealed record Slot(string Url, string Folder)
    {
        public Label textProgress = null!;
        public Slider Bar = null!;

        public string FileName => Url[(Url.LastIndexOf('/') + 1)..];

        public void ShowProgress(float progress) => (textProgress.Text, Bar.Value) = ($"进度:{progress * 100:0.00}%", progress);
    }
}
