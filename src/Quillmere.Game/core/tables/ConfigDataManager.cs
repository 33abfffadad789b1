namespace Quillmere.Game;

/// <summary>
/// The registry of tables. It parses each from a fresh download, an earlier download or the copy that ships with the game.
/// </summary>
public sealed partial class ConfigDataManager
{
    private const string TextTable = "text.csv";
    private const string FirstUpdateKey = "CsvFile.FirstUpdate";

    private readonly OrderedDictionary<string, ManagerCsv> managerCsvs = [];

    /// <summary>The tables not yet parsed in this start.</summary>
    private readonly HashSet<string> csvFileNames = [];

    /// <summary>Every registered table has been parsed.</summary>
    public static event Action? csvFileLoadFinish;

    /// <summary><see cref="LoadData"/> has parsed all that it does not download.</summary>
    public static event Action? localCsvLoadFinish;

    public static ConfigDataManager Instance { get; } = new();

    public int FisrtUpdate
    {
        get => Prefs.GetInt(FirstUpdateKey, 1);
        set => Prefs.SetInt(FirstUpdateKey, value);
    }

    /// <summary>Where the download of a table is kept.</summary>
    public static string DownloadPath(string resourceName) => Path.Combine(App.DataPath, BuiltInData.Folder, resourceName);

    /// <summary>Registers the tables, and loads the levels and the texts.</summary>
    public void Init()
    {
        updateFileNames.Clear();
        managerCsvs.Clear();
        Register(TextTable, TextLibraryDataManagerCsv.instance);
        Register("maps.csv", MapDataManager.instance);
        Register("daily reward.csv", DailyRewardDataManagerCsv.instance);
        Register("notification.csv", NotificationDataManager.instance);
        Register("daily quest.csv", DailyQuestDataManagerCsv.instance);
        Register("event.csv", EventDataManagerCsv.instance, WordGlobal.isNeedHuoDong);
        Register("wordsearch.csv", WordSearchDataManagerCsv.instance, WordGlobal.isNeedWordSearch);
        Register("wordfind.csv", WordFindDataManagerCsv.instance, WordGlobal.isNeedWordFind);
        Register("spin.csv", LuckyDrawDataManagerCsv.instance);

        WordJsonDataManager.instance.Init();
        loadLocalCsvFile(TextTable);
    }

    /// <summary>Downloads the tables of <see cref="setUpdateFiles"/> and parses the others at once. The texts are never replaced.</summary>
    public void LoadData()
    {
        var downloading = StartDownloads();
        foreach (var name in managerCsvs.Keys.Except([TextTable, .. downloading]).ToList())
        {
            LoadKept(name);
        }

        localCsvLoadFinish?.Invoke();
    }

    /// <summary>Parses a table from its sound earlier download, else from its built-in copy.</summary>
    private void LoadKept(string fileName)
    {
        if (TryParseStoredDownload(fileName))
        {
            MarkParsed(fileName);
        }
        else
        {
            loadLocalCsvFile(fileName);
        }
    }

    /// <summary>Parses a registered table from its built-in copy.</summary>
    public void loadLocalCsvFile(string fileName)
    {
        if (managerCsvs.TryGetValue(fileName, out var manager))
        {
            ReInitCsv(fileName, manager);
            MarkParsed(fileName);
        }
    }

    /// <summary>Parses a registered table from bytes. A bad row is logged, and the rows before it stay.</summary>
    public void InitCsvManager(byte[] downloadBytes, string fileName)
    {
        Parse(fileName, managerCsvs[fileName], () => downloadBytes);
        MarkParsed(fileName);
    }

    /// <summary>Parses a built-in table, named with or without its extension, and tells nobody.</summary>
    public void ReInitCsv(string fileName, ManagerCsv managerCsv) =>
        Parse(fileName, managerCsv, () => BuiltInData.Read(Path.ChangeExtension(fileName, ".csv")));

    public bool LoadFinished() => managerCsvs.Values.All(manager => manager.LoadFinished());

    private static bool IsTableFault(Exception error) => error is FormatException || DataFile.IsFault(error);

    private static void Parse(string fileName, ManagerCsv manager, Func<byte[]> read)
    {
        try
        {
            manager.Reload(read());
        }
        catch (Exception error) when (IsTableFault(error))
        {
            Log.Error($"The table {fileName} cannot be read: {error.Message}");
            WordGlobal.GameStop = true;
        }
    }

    private void Register(string fileName, ManagerCsv manager, bool isNeeded = true)
    {
        if (isNeeded)
        {
            managerCsvs.Add(fileName, manager);
            csvFileNames.Add(fileName);
        }
    }

    private void MarkParsed(string fileName)
    {
        csvFileNames.Remove(fileName);
        if (csvFileNames.Count == 0)
        {
            csvFileLoadFinish?.Invoke();
        }
    }
}
