using System.Numerics;

namespace Quillmere.Game;

// The scrolling content. Only the section in the middle of the screen and two on either side of it exist.
public sealed partial class LevelMapUIScript
{
    private const int SectionsEachSide = 2;

    /// <summary>The opening sections keep their own heights; all later ones are as tall as the first style.</summary>
    private const int specialLevelNum = 6;

    private const float ComingSoonOverlap = 100;

    public ScrollRectNew Scroll = null!;
    public Node Content = null!;
    public Node StyleParent = null!;
    public Node LinkIconParent = null!;
    public Node ComingSoonGo = null!;
    public Node LocationBtn = null!;

    private readonly Dictionary<int, LevelStyleItem> _sections = [];
    private readonly Dictionary<int, LinkIconItem> _linkIcons = [];

    /// <summary>Where each section starts along the map, and where the last one ends.</summary>
    private float[] _starts = [];
    private LevelSelItem? _marker;
    private int _markedIndex;
    private int _centreIndex;
    private float _markedContentY;

    /// <summary>The sections that exist, by their row's place in the table.</summary>
    public IReadOnlyDictionary<int, LevelStyleItem> ItemList => _sections;

    private int LastIndex => _starts.Length - 2;

    public void BtnLocationClick() => LocationToTargetLevel(MarkedLevel);

    /// <summary>Jumps to a level, unless new levels are being unlocked.</summary>
    public void LocationToTargetLevel(int targetLevel)
    {
        if (_noDragTime <= 0)
        {
            Scroll.StopMovement();
            ShowUI(targetLevel);
        }
    }

    public void RefreshPointItemIcon(int level)
    {
        if (SectionOf(level)?.GetPointItem(level) is { } point)
        {
            point.Node.SetActive(true);
            point.RefreshLockedIcon();
        }
    }

    /// <summary>The content position that puts a level as near the middle as the ends allow; 0 while its section is not built.</summary>
    public float GetContentYByLevel(int level)
    {
        if (SectionOf(level) is not { } section)
        {
            return 0;
        }

        var offset = StyleParent.Height + section.ItemStartPosY + section.GetPointPos(level).Y - Scroll.Height / 2;
        return -Math.Clamp(offset, 0, Math.Max(0, Content.Height - Scroll.Height));
    }

    public void ScrollViewChanged(Vector2 position)
    {
        var index = GetIndexByContentY(Scroll.Height / 2 - StyleParent.Height - Content.AnchoredY);
        if (index != _centreIndex)
        {
            ChangeMapBg(index);
            KeepSectionsAround(index);
        }

        RefreshLocationButton();
        FadeAtEdges();
    }

    /// <summary>What has faded away takes no taps either.</summary>
    private static void FadeAtEdge(Node item)
    {
        item.Opacity = LevelMapLayout.OpacityOnPath(item.CanvasPosition.Y);
        item.SetActive(item.Opacity > 0);
    }

    private static int IndexOf(int level) => Table.GetMapData(level)?.MapInListIndex ?? 0;

    private static T Create<T>(string path, Node parent) where T : class => ResourceLoadManager.GetInstance().LoadUI(path, parent).Require<T>();

    private void MeasureContent()
    {
        _starts = new float[Table.MapList.Count + 1];
        foreach (var (index, row) in Table.MapList.Index())
        {
            var template = ResourceLoadManager.GetInstance().LoadTemplateObj(LevelStyleItem.PathOf(index < specialLevelNum ? row.Style : 1));
            _starts[index + 1] = _starts[index] + (template?.Height ?? 0);
        }

        Content.Height = StyleParent.Height + _starts[^1] + ComingSoonGo.Height - ComingSoonOverlap;
    }

    private LevelStyleItem? SectionOf(int level) => level <= Table.GetMaxLevel() ? _sections.GetValueOrDefault(IndexOf(level)) : null;

    private int GetIndexByContentY(float y)
    {
        var found = Array.BinarySearch(_starts, y);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, LastIndex);
    }

    private void RebuildAround(int level)
    {
        CleanStyleList();
        _markedIndex = IndexOf(MarkedLevel);
        KeepSectionsAround(IndexOf(level));
        Content.AnchoredY = GetContentYByLevel(level);
        if (level == MarkedLevel)
        {
            _markedContentY = Content.AnchoredY;
        }

        ChangeMapBg(IndexOf(level));
        RefreshLocationButton();
        FadeAtEdges();
    }

    private void KeepSectionsAround(int centre)
    {
        foreach (var far in _sections.Keys.Where(index => Math.Abs(index - centre) > SectionsEachSide).ToList())
        {
            DestroyStyleItem(far);
        }

        for (var index = Math.Max(0, centre - SectionsEachSide); index <= Math.Min(LastIndex, centre + SectionsEachSide); index++)
        {
            if (!_sections.ContainsKey(index))
            {
                CreateStyleItem(Table.MapList[index]);
            }
        }
    }

    private void CreateStyleItem(MapDataCsv row)
    {
        var (index, start) = (row.MapInListIndex, _starts[row.MapInListIndex]);
        var link = _linkIcons[index] = Create<LinkIconItem>(LinkIconItem.Path, LinkIconParent);
        var (linkX, linkY) = (LevelMapLayout.LinkIconX(row), link.Node.Height / 2);
        link.SetData(index, _markedIndex);
        link.Node.At(linkX, start + linkY);

        var section = _sections[index] = Create<LevelStyleItem>(LevelStyleItem.PathOf(row.Style), StyleParent);
        section.Node.At(0, start);
        (section.CurMapData, section.ItemStartPosY) = (row, start);
        section.InitData();
        section.DrawPath(new(linkX, linkY), new(LevelMapLayout.LinkIconX(Table.GetMapDataByIndex(index + 1)), _starts[index + 1] - start + linkY));
        if (index == _markedIndex)
        {
            PlaceMarker(section);
        }
    }

    private void PlaceMarker(LevelStyleItem section)
    {
        if (section.GetPointItem(MarkedLevel) is { } point)
        {
            point.Node.SetActive(false);
            _marker = Create<LevelSelItem>(LevelSelItem.Path, point.Node.Parent!);
            _marker.RefreshUI();
            point.Node.Parent!.MoveToFront();
        }
    }

    private void DestroyStyleItem(int index)
    {
        _sections.Remove(index, out var section);
        _linkIcons.Remove(index, out var link);
        section?.Node.DestroyNow();
        link?.Node.DestroyNow();
    }

    private void CleanStyleList()
    {
        Content.KillTweens();
        _unlocking.Clear();
        _sections.Keys.ToList().ForEach(DestroyStyleItem);
    }

    /// <summary>Sections beyond the player's own are seen only blurred.</summary>
    private void ChangeMapBg(int index)
    {
        _centreIndex = index;
        LevelMapBgScript.Instance?.ChangeBgByIndex(Table.MapList[index], isShowBlur: index > _markedIndex);
    }

    private void FadeAtEdges()
    {
        foreach (var (index, section) in _sections)
        {
            Array.ForEach(section.Slots, FadeAtEdge);
            FadeAtEdge(_linkIcons[index].Node);
        }
    }

    private void RefreshLocationButton() =>
        LocationBtn.SetActive(Math.Abs(Content.AnchoredY - _markedContentY) >= (Scroll.Height + LocationBtn.Height) / 2);
}
