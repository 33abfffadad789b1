namespace Quillmere.Game;

public static partial class NetMill
{
    /// <summary>The code of a download that did not arrive.</summary>
    public const int NET_ERROR = 0;

    /// <summary>The code of a download that arrived but could not be written or handled.</summary>
    public const int NET_EXCEPT = -1;

    /// <summary>Seconds. Start-up waits for its tables, so this is short.</summary>
    public const double DownloadTimeout = 10;

    /// <summary>
    /// Fetches a whole file into a path, apart from the queue. One of the handlers runs, in a later step. A file past
    /// <paramref name="mostBytes"/> is cut off, and fails.
    /// </summary>
    public static void Download(
        string url, string localPath, Action<byte[]>? okHandler, Action<int, string>? errorHandler, long mostBytes = DownloadSize.Table)
    {
        // The address may be a server's, and must not name a file of this machine.
        if (!Http.IsWebAddress(url))
        {
            Stage.Current.Post(() => errorHandler?.Invoke(NET_ERROR, $"Not a web address: \"{url}\""));
            return;
        }

        Http.Get(url, Finish, timeoutSeconds: DownloadTimeout, mostBytes: mostBytes);

        void Finish(HttpResult result)
        {
            if (!result.IsSuccess)
            {
                errorHandler?.Invoke(NET_ERROR, result.Error ?? $"HTTP status {result.Status}");
                return;
            }

            try
            {
                DataFile.Write(localPath, result.Bytes);
                okHandler?.Invoke(result.Bytes);
            }
            catch (Exception exception)
            {
                if (!DataFile.IsFault(exception))
                {
                    Log.Exception(exception);
                }

                errorHandler?.Invoke(NET_EXCEPT, exception.Message);
            }
        }
    }
}
