namespace Quillmere.Tools;

/// <summary>Runs resumable downloads, one for each address.</summary>
public sealed class DownlaodFile : Behaviour
{
    private static DownlaodFile? instance;

    private readonly Dictionary<string, RangeRequest> listRequest = [];

    public static DownlaodFile _Instance => instance = instance.Live() ?? new Node("Download").Under(null).Attach(new DownlaodFile());

    public bool IsBusy => listRequest.Count > 0;

    /// <summary>
    /// Null when the address is being downloaded already. Nothing is delivered before the next step, so listeners can still be added.
    /// </summary>
    public _DownloadHandler? StartDownload(string url, string savePath)
    {
        if (listRequest.ContainsKey(url))
        {
            Log.Info("下载列表已经存在路径=>" + url);
            return null;
        }

        var handler = new _DownloadHandler(savePath);
        listRequest[url] = new(url, handler);
        return handler;
    }

    /// <summary>Keeps what has arrived, for a later start.</summary>
    public void StopDownload(string url)
    {
        if (listRequest.Remove(url, out var request))
        {
            request.Dispose();
        }
        else
        {
            Log.Info("不存在下载的请求=>" + url);
        }
    }

    protected override void Update()
    {
        foreach (var (url, request) in listRequest.Where(pair => pair.Value.IsDone).ToList())
        {
            Log.Info($"{request.ResponseCode} {request.Error}".TrimEnd());
            StopDownload(url);
        }
    }

    protected override void OnDestroyed() => listRequest.Keys.ToList().ForEach(StopDownload);
}
