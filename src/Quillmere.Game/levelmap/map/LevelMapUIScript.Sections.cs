/*
 * Builds and destroys map sections around the scroll position, and converts between levels, table
 * rows and content positions. MeasureContent must run first: it fills _starts, where section i
 * spans from _starts[i] to _starts[i + 1]. A jump goes through RebuildAround, which clears the
 * sections, builds new ones and then places the content; a scroll goes through ScrollViewChanged,
 * which touches the sections when another one reaches the centre. Both paths end by refreshing the
 * location button and the fading. _sections and _linkIcons share their keys and gain and lose
 * entries together.
 */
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
    /// <summary>
    /// Read while link icons are built and when the background decides on blur, so RebuildAround
    /// sets it before either.
    /// </summary>
    private int _markedIndex;
    private int _centreIndex;
    /// <summary>
    /// Where the content rests when the marked level is centred. It is written on a jump to that
    /// level and kept on jumps elsewhere.
    /// </summary>
    private float _markedContentY;

    /// <summary>The sections that exist, by their row's place in the table.</summary>
    public IReadOnlyDictionary<int, LevelStyleItem> ItemList => _sections;

    /// <summary>
    /// _starts has one entry more than there are sections: 10 sections give 11 entries and a last
    /// index of 9.
    /// </summary>
    private int LastIndex => _starts.Length - 2;

    public void BtnLocationClick() => LocationToTargetLevel(MarkedLevel);

    /// <summary>Jumps to a level, unless new levels are being unlocked.</summary>
    public void LocationToTargetLevel(int targetLevel)
    {
        if (_noDragTime <= 0)
        {
            // Scroll speed left over from a drag would carry the content away from the level it
            // jumps to.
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

        // With a strip of 190, a section start of 3000, a point at 400 and a view of 1280, the
        // offset is 2950 and the result -2950. Near the bottom the offset turns negative and is
        // held at 0; content shorter than the view also gives 0.
        var offset = StyleParent.Height + section.ItemStartPosY + section.GetPointPos(level).Y - Scroll.Height / 2;
        return -Math.Clamp(offset, 0, Math.Max(0, Content.Height - Scroll.Height));
    }

    public void ScrollViewChanged(Vector2 position)
    {
        // The reverse of GetContentYByLevel: with the same sizes, a content position of -2950
        // gives 640 - 190 + 2950 = 3400, which is 400 into the section that starts at 3000.
        var index = GetIndexByContentY(Scroll.Height / 2 - StyleParent.Height - Content.AnchoredY);
        if (index != _centreIndex)
        {
            // This also stores the index as the centre, so further scrolling within the same
            // section skips the rebuilding.
            ChangeMapBg(index);
            KeepSectionsAround(index);
        }

        RefreshLocationButton();
        FadeAtEdges();
    }

    /// <summary>What has faded away takes no taps either.</summary>
    private static void FadeAtEdge(Node item)
    {
        // Fully opaque between -408 and 490 on the canvas; at 525 the opacity is 0.5, and from 560
        // up it is 0.
        item.Opacity = LevelMapLayout.OpacityOnPath(item.CanvasPosition.Y);
        item.SetActive(item.Opacity > 0);
    }

    /// <summary>
    /// An unknown level counts as the first section, so callers that must tell the two apart need a
    /// check of their own, as SectionOf has.
    /// </summary>
    private static int IndexOf(int level) => Table.GetMapData(level)?.MapInListIndex ?? 0;

    private static T Create<T>(string path, Node parent) where T : class =>
        ResourceLoadManager.GetInstance().LoadUI(path, parent).Require<T>();

    /// <summary>
    /// A missing template counts as height 0, which makes the next section start at the same place.
    /// </summary>
    private static float HeightOfStyle(int style) =>
        ResourceLoadManager.GetInstance().LoadTemplateObj(LevelStyleItem.PathOf(style))?.Height ?? 0;

    private static float[] GetSpecialItemHList() => [.. Table.MapList.Take(specialLevelNum).Select(row => HeightOfStyle(row.Style))];

    /// <summary>
    /// Take stops at the end of the list, so for later sections this is the sum of the special
    /// heights.
    /// </summary>
    private static float GetSpecialItemPosY(float[] heights, int index) => heights.Take(index).Sum();

    private void MeasureContent()
    {
        var (special, mapH) = (GetSpecialItemHList(), HeightOfStyle(1));
        // With six special heights of 1000 and a common height of 1200, section 8 starts at 6000 +
        // 2 * 1200 = 8400. The extra entry marks the end of the last section.
        _starts = [.. Enumerable.Range(0, Table.MapList.Count + 1)
            .Select(index => GetSpecialItemPosY(special, index) + mapH * Math.Max(0, index - specialLevelNum))];
        Content.Height = GetContentSizeY();
    }

    /// <summary>
    /// Reads the last entry of _starts, so it must follow their calculation.
    /// </summary>
    private float GetContentSizeY() => StyleParent.Height + _starts[^1] + ComingSoonGo.Height - ComingSoonOverlap;

    /// <summary>
    /// Without the level test, a level past the table would be taken for one of the first section
    /// through IndexOf.
    /// </summary>
    private LevelStyleItem? SectionOf(int level) => level <= Table.GetMaxLevel() ? _sections.GetValueOrDefault(IndexOf(level)) : null;

    private int GetIndexByContentY(float y)
    {
        // A miss returns the complement of the next larger entry, so one less is the section that
        // holds y. With starts 0, 1000 and 2000, 1500 gives 1; -50 gives -1, held at 0, and 2500
        // gives 2, held at 1.
        var found = Array.BinarySearch(_starts, y);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, LastIndex);
    }

    private void RebuildAround(int level)
    {
        CleanStyleList();
        _markedIndex = IndexOf(MarkedLevel);
        ShowStyleItem(level);
        KeepSectionsAround(IndexOf(level));
        // Last, because GetContentYByLevel returns 0 until the level's section has been built.
        RefreshContentData(level);
    }

    private void RefreshContentData(int level)
    {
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
        // The range is cut at the ends of the map, so around section 0 it runs from 0 to 2.
        StyleListChanged(Math.Max(0, centre - SectionsEachSide), Math.Min(LastIndex, centre + SectionsEachSide));
        // Follows the building, since the marker needs the point of its level to exist.
        RefreshCurSelIcon();
    }

    /// <summary>Makes the sections of this range the only ones that exist.</summary>
    private void StyleListChanged(int minIndex, int maxIndex)
    {
        while (GetStyleItemMinKeyNum() < minIndex)
        {
            DestroyStyleItem(GetStyleItemMinKeyNum());
        }

        while (GetStyleItemMaxKeyNum() > maxIndex)
        {
            DestroyStyleItem(GetStyleItemMaxKeyNum());
        }

        for (var index = minIndex; index <= maxIndex; index++)
        {
            ShowStyleIdByIndex(index);
        }
    }

    /// <summary>
    /// With no sections this gives int.MaxValue and its counterpart gives 0, so both loops of
    /// StyleListChanged end at once.
    /// </summary>
    private int GetStyleItemMinKeyNum() => _sections.Keys.DefaultIfEmpty(int.MaxValue).Min();

    private int GetStyleItemMaxKeyNum() => _sections.Keys.DefaultIfEmpty(0).Max();

    private void ShowStyleItem(int level) => ShowStyleIdByIndex(IndexOf(level));

    private void ShowStyleIdByIndex(int index) => AddItemToList(Table.MapList[index]);

    private void AddItemToList(MapDataCsv row)
    {
        // Sections still in range are kept as they are, and just the missing ones are built.
        if (!_sections.ContainsKey(row.MapInListIndex))
        {
            _sections[row.MapInListIndex] = CreateStyleItem(row, _starts[row.MapInListIndex]);
        }
    }

    private LevelStyleItem CreateStyleItem(MapDataCsv row, float start)
    {
        var section = Create<LevelStyleItem>(LevelStyleItem.PathOf(row.Style), StyleParent);
        section.Node.At(0, start);
        (section.CurMapData, section.ItemStartPosY) = (row, start);
        section.InitData();

        var (link, next) = (ShowLinkItem(row, start), row.MapInListIndex + 1);
        // The path is drawn in the section's own coordinates, so the start is taken off the link
        // icon's height on the map.
        var entry = new Vector2(link.AnchoredX, link.AnchoredY - start);
        // The exit is where the next link icon stands: one section height above the entry. An
        // entry at 60 in a section 1200 tall leaves at 1260. For the last section, _starts[next]
        // is the extra entry at the end.
        section.DrawPath(entry, exit: new(LevelMapLayout.LinkIconX(Table.GetMapDataByIndex(next)), entry.Y + _starts[next] - start));
        return section;
    }

    private Node ShowLinkItem(MapDataCsv row, float start)
    {
        var link = _linkIcons[row.MapInListIndex] = Create<LinkIconItem>(LinkIconItem.Path, LinkIconParent);
        link.SetData(row.MapInListIndex, _markedIndex);
        return link.Node.At(LevelMapLayout.LinkIconX(row), start + link.Node.Height / 2);
    }

    /// <summary>The marker goes with its section, and is made again when that comes back.</summary>
    private void RefreshCurSelIcon()
    {
        if (_marker == null && SectionOf(MarkedLevel)?.GetPointItem(MarkedLevel) is { Node: { Parent: { } slot } point })
        {
            // The marker takes the place of the level's ordinary point in the same slot, and the
            // slot then moves in front of its siblings.
            point.SetActive(false);
            _marker = Create<LevelSelItem>(LevelSelItem.Path, slot);
            _marker.RefreshUI();
            slot.MoveToFront();
        }
    }

    private void DestroyStyleItem(int index)
    {
        // Both entries go together because FadeAtEdges looks up a link icon for each section and
        // would throw on a missing one. An index that is not there is passed over.
        _sections.Remove(index, out var section);
        _linkIcons.Remove(index, out var link);
        section?.Node.DestroyNow();
        link?.Node.DestroyNow();
    }

    private void CleanStyleList()
    {
        Content.KillTweens();
        _unlocking.Clear();
        // The keys are copied first because DestroyStyleItem removes entries from the dictionary
        // being walked.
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

    /// <summary>
    /// Compares content positions, not the level's place on the screen. With a view of 1280 and a
    /// button 84 high, it appears once the content is 682 or more from where the marked level
    /// rests.
    /// </summary>
    private void RefreshLocationButton() =>
        LocationBtn.SetActive(Math.Abs(Content.AnchoredY - _markedContentY) >= (Scroll.Height + LocationBtn.Height) / 2);
}
