namespace Quillmere.Game;

/// <summary>Fetches the map pictures that do not ship with the game while the player plays, and opens those that have arrived.</summary>
public sealed class ThreadManager : Behaviour
{
    // The keys of jobs and the names of notices.
    public const string UPDATE_EXTRACT = "UpdateExtract";
    public const string UPDATE_DOWNLOAD = "UpdateDownload";
    public const string UPDATE_PROGRESS = "UpdateProgress";

    private const int BrokenPictureSide = 10;

    private readonly DownloadWorker _worker = new(Stage.Current.Options.Transport, Stage.Current.Options.Clock);

    // The same sprite for the same file, or every level would decode its chapter's background anew.
    private readonly Dictionary<(string Path, DateTime Written), Sprite> _opened = [];

    public static ThreadManager? Instance { get => field.Live(); private set; }

    /// <summary>Data that the decoder cannot read comes out as a tiny picture.</summary>
    public static bool IsBroken(Sprite picture) => Math.Max(picture.Size.X, picture.Size.Y) <= BrokenPictureSide;

    /// <summary>Queues a job. <paramref name="func"/> hears the worker's notices from now on, and not on the main thread.</summary>
    public void AddEvent(ThreadEvent ev, Action<NotiData>? func = null) => _worker.Add(ev, func);

    /// <summary>Queues every missing picture. One that fails is asked for again at the next start.</summary>
    public void AddLevelMapImageDl()
    {
        if (!WordGlobal.IsNeedDownLoadImage)
        {
            return;
        }

        var maps = MapDataManager.instance;
        maps.CheckDownLoadFile(PlayerInfo.Instance.MaxPlayLevel);
        if (maps.NeedDownLoadFiles.Count == 0)
        {
            WordFaceBook.Instance.UpdateTrackTaskEvent("OTA", "Complete");
        }

        var (server, folder) = (WordGlobal.DownLoadFileUrl, WordGlobal.DataPath);
        while (maps.NeedDownLoadFiles.TryDequeue(out var path))
        {
            if (Http.IsWebAddress(server + path))
            {
                AddEvent(new ThreadEvent(UPDATE_DOWNLOAD, server + path, folder + path));
            }
        }
    }

    /// <summary>
    /// A downloaded picture, or null. A broken file is deleted, so that it is fetched again; one of too many pixels is refused,
    /// and noted so that it is not.
    /// </summary>
    public Sprite? LoadSprite(string path)
    {
        if (!File.Exists(path) || !IsInPictureFolder(path) || RefusedPicture.Is(path))
        {
            return null;
        }

        try
        {
            var file = (path, File.GetLastWriteTimeUtc(path));
            var sprite = _opened.GetValueOrDefault(file)
                ?? Sprite.FromOutside(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
            if (sprite is null)
            {
                RefusedPicture.Note(path, Clock.UtcNow);
                return null;
            }

            if (!IsBroken(sprite))
            {
                return _opened[file] = sprite;
            }

            File.Delete(path);
            MapDataManager.instance.CheckDownLoadFile(0);
        }
        catch (Exception error) when (DataFile.IsFault(error))
        {
            Log.Warn("LoadSprite:" + error.Message);
        }

        return null;
    }

    protected override void OnCreated() => Instance = this;

    protected override void Update()
    {
        _worker.Tick(GameTime.Delta, Platform.Network.IsReachable);
        if (_worker.TakeFinishedCount() is > 0 and var finished)
        {
            PlayerInfo.Instance.OTA_CompleteNum += finished;
        }
    }

    protected override void OnDestroyed() => _worker.Dispose();

    /// <summary>Picture names come from a table that may itself be a download, and must not lead to any other file.</summary>
    private static bool IsInPictureFolder(string path) =>
        Path.GetFullPath(path).StartsWith(Path.GetFullPath(WordGlobal.DataPath + MapDataManager.PictureFolder), StringComparison.Ordinal);
}
