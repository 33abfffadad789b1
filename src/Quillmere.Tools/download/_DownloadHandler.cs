using System.Net;

namespace Quillmere.Tools;

/// <summary>
/// Receives one download into a temporary file beside its target. That file outlives stops and failures, for the next start to resume.
/// </summary>
public sealed class _DownloadHandler
{
    public const int BufferSize = 204800;

    private const string TemporaryEnding = ".temp";

    private readonly string savePath;
    private readonly FileStream fs;

    public _DownloadHandler(string filePath)
    {
        savePath = filePath.Replace('\\', '/');
        fs = new(savePath + TemporaryEnding, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        DownedLength = (int)fs.Seek(0, SeekOrigin.End);
    }

    public event Action<int>? TotalLengthReceived;

    public event Action<float>? Progressed;

    /// <summary>The file is in place, at this path.</summary>
    public event Action<string>? Completed;

    /// <summary>The length of the whole file; 0 until it is known.</summary>
    public int ContentLength { get; private set; }

    public int DownedLength { get; private set; }
    public string FileName => Path.GetFileName(savePath);
    public string FileNameTemp => FileName + TemporaryEnding;
    public string DirectoryPath => savePath[..Math.Max(0, savePath.LastIndexOf('/'))];

    public void RegisteReceiveTotalLengthBack(Action<int>? back) => TotalLengthReceived += back;

    public void RegisteProgressBack(Action<float>? back) => Progressed += back;

    public void RegisteCompleteBack(Action<string>? back) => Completed += back;

    /// <summary>Whether the body of such an answer belongs in the file. A whole file starts it over.</summary>
    public bool Accepts(HttpStatusCode status, long? firstByte)
    {
        if (status == HttpStatusCode.PartialContent && firstByte == DownedLength)
        {
            return true;
        }

        // Bytes that the server cannot continue would refuse every later start too.
        if (status is HttpStatusCode.OK or HttpStatusCode.RequestedRangeNotSatisfiable)
        {
            fs.SetLength(DownedLength = 0);
        }

        return status == HttpStatusCode.OK;
    }

    public void ReceiveContentLength(int contentLength)
    {
        ContentLength = contentLength + DownedLength;
        TotalLengthReceived?.Invoke(ContentLength);
    }

    /// <summary>False ends the download.</summary>
    public bool ReceiveData(byte[]? data, int dataLength)
    {
        if (data is null or [])
        {
            Log.Info("没有获取到数据缓存！");
            return false;
        }

        fs.Write(data, 0, dataLength);
        DownedLength += dataLength;
        Progressed?.Invoke(ContentLength == 0 ? 0 : (float)DownedLength / ContentLength);
        return true;
    }

    public void CompleteContent()
    {
        OnDispose();
        if (!File.Exists(fs.Name))
        {
            Log.Error("生成文件失败=>下载的文件不存在！");
            return;
        }

        File.Move(fs.Name, savePath, overwrite: true);
        Completed?.Invoke(savePath);
    }

    public void OnDispose() => fs.Dispose();
}
