namespace Quillmere.Game;

/// <summary>One section of the map: a row of the chapter table as level points on a winding path.</summary>
public sealed class LevelStyleItem : Behaviour
{
    /// <summary>One for each level, in order.</summary>
    public Node[] Slots = [];
    public BezierDrawMethod Path = null!;
    public Polyline PathShadow = null!;

    public MapDataCsv CurMapData { get; set; } = MapDataManager.nullData;

    public float ItemStartPosY { get; set; }

    public float ItemEndPosY => ItemStartPosY + Node.Height;

    public List<PointItem> PointList { get; } = [];

    public static string PathOf(int style) => $"UI/LevelMap/style_{style}";

    public void InitData()
    {
        foreach (var slot in Slots.Take(CurMapData.GetMinToMaxValue()))
        {
            var level = CurMapData.LevelStartNum + PointList.Count;
            var point = ResourceLoadManager.GetInstance().LoadUI(PointItem.Path, slot).Require<PointItem>();
            point.SetData(level, endsSection: level == CurMapData.LevelEndNum);
            PointList.Add(point);
        }
    }

    /// <summary>Dots the way from this section's chapter icon, through its levels, to the next one's.</summary>
    public void DrawPath(Vector2 entry, Vector2 exit)
    {
        Path.PreparePoints([entry, .. Slots.Select(slot => slot.AnchoredPosition), exit]);
        PathShadow.SetPoints(Path.lineRenderer!.Points);
    }

    /// <summary>The level's place in the section, or -1 when it belongs to another.</summary>
    public int GetPointIndexByLevel(int level)
    {
        if (level >= CurMapData.LevelStartNum && level <= CurMapData.LevelEndNum)
        {
            return level - CurMapData.LevelStartNum;
        }

        Log.Error("当前关卡不在此地图中！！！");
        return -1;
    }

    public PointItem? GetPointItem(int level) => PointList.ElementAtOrDefault(GetPointIndexByLevel(level));

    public Node? GetPointByLevel(int level) => GetPointItem(level)?.Node.Parent;

    public Vector2 GetPointPos(int level) => GetPointByLevel(level)?.AnchoredPosition ?? Vector2.Zero;
}
