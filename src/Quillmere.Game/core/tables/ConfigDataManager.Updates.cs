namespace Quillmere.Game;

// Newer tables from the server.
public sealed partial class ConfigDataManager
{
    /// <summary>A download carries this suffix until it has parsed, so that it never replaces a sound one with rubbish.</summary>
    private const string Unchecked = ".new";

    /// <summary>The addresses of the tables to download.</summary>
    private readonly List<string> updateFileNames = [];

    /// <summary>The file name at the end of an address.</summary>
    public static string UpdateFileNamesToLoacal(string updateFileName) =>
        Uri.UnescapeDataString(updateFileName[(updateFileName.LastIndexOf('/') + 1)..]);

    /// <summary>Keeps, for <see cref="LoadData"/>, those addresses that name a registered table.</summary>
    public void setUpdateFiles(IEnumerable<string> fileNames)
    {
        updateFileNames.Clear();
        updateFileNames.AddRange(fileNames.Where(address => managerCsvs.ContainsKey(UpdateFileNamesToLoacal(address))));
    }

    /// <summary>
    /// Keeps the table that the game had (an earlier download, else the built-in one), and lowers the stored version so that the
    /// server offers the update again.
    /// </summary>
    public void CsvDownloadErrorHandler(string fileName, int code, string msg)
    {
        Log.Warn($"The update of {fileName} is not taken (code {code}), so the table that the game had is kept: {msg}");
        var player = PlayerInfo.Instance;
        player.CsvFileVersion = (int)Math.Max(player.CsvFileVersion - 1L, ValueRange.Of<PlayerInfo>(nameof(player.CsvFileVersion)).Min);
        WordGlobal.GameStop = true;
        LoadKept(fileName);
    }

    /// <summary>For a dialog that offers to try a failed update again.</summary>
    public void DownloadErrorCallback() => WordGlobal.RestartGame();

    /// <summary>Returns the names of the tables on their way. The server's version is stored once all of them are in use.</summary>
    private List<string> StartDownloads()
    {
        var downloads = updateFileNames
            .Select(address => (Address: address, Name: UpdateFileNamesToLoacal(address)))
            .Where(download => download.Name != TextTable)
            .DistinctBy(download => download.Name)
            .ToList();
        var (known, latest) = (PlayerInfo.Instance.CsvFileVersion, WordGlobal.DownEndFileVersion);
        var outstanding = downloads.Count;

        foreach (var (address, name) in downloads)
        {
            NetMill.Download(
                address,
                DownloadPath(name) + Unchecked,
                bytes => Arrived(name, bytes),
                (code, why) => CsvDownloadErrorHandler(name, code, why));
        }

        return [.. downloads.Select(download => download.Name)];

        void Arrived(string name, byte[] bytes)
        {
            if (!TryAdopt(name, bytes))
            {
                return;
            }

            // A version that was lowered meanwhile asks for some other table, and has to stay low.
            if (--outstanding == 0 && latest != 0 && PlayerInfo.Instance.CsvFileVersion == known)
            {
                PlayerInfo.Instance.CsvFileVersion = latest;
            }

            MarkParsed(name);
        }
    }

    private bool TryAdopt(string name, byte[] bytes)
    {
        var path = DownloadPath(name);
        try
        {
            ParseDownload(name, bytes);
            File.Move(path + Unchecked, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsTableFault(error))
        {
            DataFile.TryDelete(path + Unchecked);
            CsvDownloadErrorHandler(name, NetMill.NET_EXCEPT, error.Message);
            return false;
        }
    }

    private bool TryParseStoredDownload(string name)
    {
        var path = DownloadPath(name);
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            ParseDownload(name, File.ReadAllBytes(path));
            return true;
        }
        catch (Exception error) when (IsTableFault(error))
        {
            Log.Warn($"The stored {name} cannot be used, so the built-in table is used: {error.Message}");
            DataFile.TryDelete(path);

            // Without a version the server offers the table again.
            PlayerInfo.Instance.CsvFileVersion = 0;
            return false;
        }
    }

    /// <summary>An empty file or a short error page parses as headers alone, so a table without rows counts as damaged.</summary>
    private void ParseDownload(string name, byte[] bytes)
    {
        var manager = managerCsvs[name];
        manager.Reload(bytes);
        if (manager.RowCount == 0)
        {
            throw new FormatException("it has no rows");
        }
    }
}
