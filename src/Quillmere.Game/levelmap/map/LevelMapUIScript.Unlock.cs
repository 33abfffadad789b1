/*
 * Plays the unlocking from the level last entered to the player's highest. ShowMainUI stores the
 * entered level in WordGlobal, and ShowUI calls UnlockNewLevels last, after the map is rebuilt,
 * because the items are looked up in the built sections. ToTargetLevelByAnim then locks those
 * items, starts their staggered animations and slides Content, while NoDragImg_go stays active
 * until Update has run _noDragTime down.
 */
namespace Quillmere.Game;

// Back from play, the levels that have been reached light up one by one while the map follows them.
public sealed partial class LevelMapUIScript
{
    private const float PerPointSpeed = 0.35f;
    private const float ScrollSecondsPerPoint = 0.5f;
    private const float UnlockDelay = 0.5f;

    public Node NoDragImg_go = null!;

    private readonly List<PointAnimInfo> _unlocking = [];
    private float _noDragTime;

    public void SetNoDragTime(float time)
    {
        _noDragTime = time;
        NoDragImg_go.SetActive(time != 0);
    }

    public void ToTargetLevelByAnim(int from_level, int to_level)
    {
        // After a long run of levels the earliest are no longer built, and there is nothing to show of them.
        var firstBuilt = Table.GetMapDataByIndex(GetStyleItemMinKeyNum())?.LevelStartNum ?? 1;
        from_level = Math.Min(Math.Max(from_level, firstBuilt), Table.GetMaxLevel());
        to_level = Math.Min(to_level, Table.GetMaxLevel());
        Log.Info($"from_level:{from_level} to_level:{to_level}");

        _unlocking.Clear();
        _unlocking.AddRange(ItemsToUnlock(from_level, to_level));
        foreach (var (order, item) in _unlocking.Index())
        {
            item.LockedItem();
            // Each item waits one step longer than the one before: the third gets 0.5 + 0.35 × 2 =
            // 1.2 seconds.
            item.UnLockItemAnim(UnlockDelay + PerPointSpeed * order, PerPointSpeed);
        }

        var seconds = ScrollSecondsPerPoint * _unlocking.Count;
        Content.AnchoredY = GetContentYByLevel(from_level);
        Content.SlideYTo(GetContentYByLevel(to_level), seconds).Delayed(UnlockDelay);
        SetNoDragTime(seconds);
    }

    /// <summary>Finishes the unlocking at once.</summary>
    public void ToClearTargetLevelByAnim()
    {
        // The list is kept after the animation, so it can still hold items that have since been
        // destroyed.
        foreach (var item in _unlocking.Where(item => item is SceneObject { IsDestroyed: false }))
        {
            item.UnLockItemNow();
        }
    }

    private IEnumerable<PointAnimInfo> ItemsToUnlock(int from, int to)
    {
        for (var level = from; level <= to; level++)
        {
            if (SectionOf(level) is not { } section || section.GetPointItem(level) is not { } point)
            {
                continue;
            }

            // A section's link icon goes ahead of its first point. From 3 to 5, with a section
            // starting at 4, the order is point 3, icon, points 4 and 5, marker.
            if (level == section.CurMapData.LevelStartNum)
            {
                yield return _linkIcons[section.CurMapData.MapInListIndex];
            }

            if (level < Table.GetMaxLevel())
            {
                yield return point;
            }
        }

        if (_marker != null)
        {
            yield return _marker;
        }
    }

    private void UnlockNewLevels()
    {
        var entered = WordGlobal.LevelMapMoveAnim_StartLevel;
        if (entered < 1)
        {
            return;
        }

        WordGlobal.LevelMapMoveAnim_EndLevel = Player.MaxPlayLevel;
        // Entered at 7 with 8 now the highest, only level 8 is animated, and -1 keeps the next
        // showing from repeating it. Without progress the stored level stays.
        if (entered < Player.MaxPlayLevel)
        {
            ToTargetLevelByAnim(entered + 1, Player.MaxPlayLevel);
            WordGlobal.LevelMapMoveAnim_StartLevel = -1;
        }
    }
}
