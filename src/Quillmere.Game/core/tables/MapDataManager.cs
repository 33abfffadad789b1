namespace Quillmere.Game;

/// <summary>"maps.csv": the chapters of the level map.</summary>
public sealed class MapDataManager : ManagerCsv
{
    public const string PictureFolder = "Image/LevelMap/";

    /// <summary>No map goes further: far beyond any table, and far below where a level past the last would wrap.</summary>
    public const int HighestLevel = 9_999_999;

    private const int Quest60LevelsLeft = 5;

    private int maxLevel;

    public static MapDataManager instance { get; } = new();

    public static MapDataCsv nullData { get; } = new() { MapInListIndex = 0 };

    /// <summary>Rows by their last level.</summary>
    public OrderedDictionary<int, MapDataCsv> MapListByLevel { get; } = [];

    /// <summary>Rows by chapter id, then by their last level.</summary>
    public OrderedDictionary<int, OrderedDictionary<int, MapDataCsv>> MapListByChapter { get; } = [];

    /// <summary>Every row, in file order.</summary>
    public List<MapDataCsv> MapList { get; } = [];

    /// <summary>The place in <see cref="MapList"/> of each big chapter's first row.</summary>
    public List<int> ChapterIndexList { get; } = [];

    /// <summary>The pictures that are still to be downloaded, relative to <see cref="WordGlobal.DataPath"/>.</summary>
    public Queue<string> NeedDownLoadFiles { get; } = [];

    /// <summary>
    /// False for a picture name that is empty or would lead out of <see cref="PictureFolder"/>. The table may be a download.
    /// </summary>
    public static bool IsSafePictureName(string name) =>
        !name.Any(char.IsControl) && !name.AsSpan().ContainsAny(@"\:") && name.Split('/').All(part => part is not ("" or "." or ".."));

    /// <summary>The row that holds a level; the last row for a level beyond the table.</summary>
    public MapDataCsv? GetMapData(int level)
    {
        level = Math.Min(level, maxLevel);
        return MapListByLevel.Values.LastOrDefault(row => row.LevelStartNum <= level && level <= row.LevelEndNum);
    }

    /// <summary>Whether at least five more levels follow this one in its row.</summary>
    public bool isNeedQuest60(int level) =>
        MapListByLevel.Values.Any(row => row.LevelStartNum <= level && row.LevelEndNum - level >= Quest60LevelsLeft);

    public MapDataCsv? GetMapDataByIndex(int index) => MapList.ElementAtOrDefault(index);

    public int GetMaxLevel() => maxLevel;

    public int GetSmallChapterCount() => MapListByLevel.Count;

    public int GetBigChapterCount() => MapListByChapter.Count;

    public bool IndexIsBigChapter(int index) => ChapterIndexList.Contains(index);

    /// <summary>The first row of a big chapter.</summary>
    public MapDataCsv? GetBigChapterData(int chapterId) => MapList.Find(row => row.ChapterID == chapterId);

    /// <summary>The first and last level of a big chapter.</summary>
    public (int Start, int End)? GetChapterRange(int chapterId)
    {
        if (!MapListByChapter.TryGetValue(chapterId, out var rows))
        {
            return null;
        }

        var (start, end) = (rows.Values.Min(row => row.LevelStartNum), rows.Values.Max(row => row.LevelEndNum));
        return start > 0 && end > 0 ? (start, end) : null;
    }

    /// <summary><see cref="GetChapterRange"/> as text, such as "19_54".</summary>
    public string? GetChapterStartEndLevel(int chapterId) => GetChapterRange(chapterId) is var (start, end) ? $"{start}_{end}" : null;

    /// <summary>A level's background, or null when it has none.</summary>
    public Sprite? GetLevelSprite(int level) => BackgroundOf(level) is { } name
        ? ResourceLoadManager.GetInstance().LoadSpriteByPath(PictureFolder + name, ResourceLoadManager.SP_LEVELMAP_TYPE.BG)
        : null;

    /// <summary>Creates the effect that plays over a level's background, or gives null when it has none.</summary>
    public Node? GetLevelSpriteEffect(int level) =>
        BackgroundOf(level) is { } name ? ResourceLoadManager.GetInstance().LoadObjByPath<Template>("FX/BFX_" + name)?.Instantiate() : null;

    public List<string> GetAllMapStyleName() => [.. MapList.Select(row => "style_" + row.Style)];

    /// <summary>Lists the missing pictures, those of the chapters that the player has not yet finished first.</summary>
    public void CheckDownLoadFile(int playerMaxLevel)
    {
        var missing = MapList
            .Where(row => row.ChapterID > WordGlobal.LevelMapImgDLMinNum)
            .OrderBy(row => row.LevelEndNum < playerMaxLevel)
            .SelectMany(PicturesOf)
            .Distinct()
            .Where(path => !WordGlobal.isFileExist(WordGlobal.DataPath + path));

        NeedDownLoadFiles.Clear();
        foreach (var path in missing)
        {
            NeedDownLoadFiles.Enqueue(path);
        }
    }

    protected override void Clear()
    {
        MapListByLevel.Clear();
        MapListByChapter.Clear();
        MapList.Clear();
        ChapterIndexList.Clear();
        maxLevel = 0;
    }

    protected override void AddRow(CsvRow row)
    {
        var map = Checked(new MapDataCsv(row, MapList.Count));
        MapList.Add(map);
        MapListByLevel[map.LevelEndNum] = map;
        maxLevel = Math.Max(maxLevel, map.LevelEndNum);
        if (MapListByChapter.TryAdd(map.ChapterID, []))
        {
            ChapterIndexList.Add(map.MapInListIndex);
        }

        MapListByChapter[map.ChapterID][map.LevelEndNum] = map;
    }

    /// <summary>The rows hold the levels from 1 on, each row's following the last of the row before, with none missing or twice.</summary>
    protected override string? FaultOfTable()
    {
        var expected = 1;
        foreach (var row in MapList)
        {
            if (row.LevelStartNum != expected)
            {
                return $"row {row.MapInListIndex + 1} starts at level {row.LevelStartNum}, where level {expected} is due";
            }

            expected = row.LevelEndNum + 1;
        }

        return MapList.Count == 0 ? "it holds no levels" : null;
    }

    private static IEnumerable<string> PicturesOf(MapDataCsv row)
    {
        (string Name, string Extension)[] pictures = [(row.CIcon, ".png"), (row.LIcon, ".png"), (row.Image, ".jpg")];
        return pictures.Where(picture => IsSafePictureName(picture.Name))
            .Select(picture => PictureFolder + picture.Name + picture.Extension);
    }

    /// <summary>The name of a level's background, or null when it has none.</summary>
    private string? BackgroundOf(int level) =>
        level > 0 && level <= maxLevel && GetMapData(level) is { Image: not "" } row ? row.Image : null;
}
