/*
 * Shows one level as a locked or unlocked stone, with coins or a festival picture beside it.
 * SetData sets the level, and RefreshLockedIcon derives the look from MaxPlayLevel. LockedItem
 * suspends that refresh until Unlock or FinishUnlocking releases it, while Update watches for a
 * change of the festival icon index.
 */
namespace Quillmere.Game;

/// <summary>One level on the map.</summary>
public sealed class PointItem() : UnlockableItem(SmallEffect)
{
    public const string Path = "UI/LevelMap/PointItem";
    public const string FestivalMark = "Image/HuoDong/Christmas_snowicon";
    private const float LongNumberScale = 0.8f;

    public Node UnLocked = null!;
    public Node Locked = null!;

    /// <summary>The number, on the locked and on the unlocked look.</summary>
    public Label[] Level = [];
    public Node CoinIcon = null!;
    public Image hd_iconImg = null!;

    private bool _paysCoins;
    /// <summary>
    /// While true, RefreshLockedIcon does nothing, so a refresh can't undo the locked look before
    /// the animation.
    /// </summary>
    private bool _isTempLock;
    /// <summary>
    /// Null at first, which differs from any index, so the first Update sets the icons.
    /// </summary>
    private int? _seenIconIndex;

    public int curLevel { get; private set; }

    private static int MaxPlayLevel => PlayerInfo.Instance.MaxPlayLevel;

    public void SetData(int level, bool endsSection)
    {
        curLevel = level;
        Node.Name = $"Level{level}";
        foreach (var label in Level)
        {
            (label.Text, label.UniformScale) = (level.ToString(), level > 9 ? LongNumberScale : 1);
        }

        RefreshLockedIcon();
        // Decided once here: a section ending at level 54 shows coins while MaxPlayLevel is 53 or
        // less.
        _paysCoins = endsSection && MaxPlayLevel < level;
        CoinIcon.SetActive(_paysCoins);
    }

    public void RefreshLockedIcon()
    {
        if (!_isTempLock)
        {
            // With MaxPlayLevel 12, level 11 looks unlocked, 12 looks locked but can be tapped,
            // and 13 is locked and can't.
            UnLocked.SetActive(curLevel < MaxPlayLevel);
            Locked.SetActive(curLevel >= MaxPlayLevel);
            Node.Require<Button>().Interactable = curLevel <= MaxPlayLevel;
        }
    }

    public void OnItemClick()
    {
        if (curLevel <= MaxPlayLevel)
        {
            LevelMapUIScript.Instance?.ShowMainUI(curLevel);
        }
    }

    public override void LockedItem()
    {
        _isTempLock = true;
        UnLocked.Faded(0).SetActive(false);
        Locked.SetActive(true);
    }

    protected override void Unlock(float delay, float seconds)
    {
        // Locked stays active, and the larger unlocked stone fades in over it.
        _isTempLock = false;
        UnLocked.SetActive(true);
        UnLocked.OpacityTo(1, seconds).Delayed(delay);
    }

    protected override void FinishUnlocking()
    {
        _isTempLock = false;
        UnLocked.KillTweens();
        UnLocked.Faded(1).SetActive(true);
    }

    protected override void Update()
    {
        if (_seenIconIndex != WordGlobal.HuoDongRefreshLevelMapIconIndex)
        {
            _seenIconIndex = WordGlobal.HuoDongRefreshLevelMapIconIndex;
            var hasCollectable = PlayerInfo.Instance.GetHuoDongSaveData().isShowIconInLevelMapLevels(curLevel);
            hd_iconImg.SetActive(hasCollectable);
            // Both icons sit in nearly the same corner, so the festival picture displaces the
            // coins.
            CoinIcon.SetActive(_paysCoins && !hasCollectable);
        }
    }
}
