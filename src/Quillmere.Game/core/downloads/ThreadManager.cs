namespace Quillmere.Game;

/// <summary>Fetches the map pictures that do not ship with the game while the player plays, and opens those that have arrived.</summary>
public sealed class ThreadManager : Behaviour
{
    /// <summary>The decoder makes a picture no larger than this of data that it cannot read.</summary>
    private const int BrokenPictureSide = 10;

    private readonly DownloadWorker _worker = new(Stage.Current.Options.Transport);

    public static ThreadManager? Instance { get => field.Live(); private set; }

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
                _worker.Add(new DownloadJob(new Uri(server + path), folder + path));
            }
        }
    }

    /// <summary>A downloaded picture, or null. A broken file is deleted, so that it is fetched again.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (!File.Exists(path) || !IsInPictureFolder(path))
        {
            return null;
        }

        try
        {
            var sprite = Sprite.FromBytes(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));
            if (sprite.Size.X > BrokenPictureSide || sprite.Size.Y > BrokenPictureSide)
            {
                return sprite;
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
