namespace Quillmere.Game;

/// <summary>What the points, the marker and the chapter icons share: a burst of stars as they unlock.</summary>
public abstract class UnlockableItem(string effectPath) : Behaviour, PointAnimInfo
{
    public const string SmallEffect = "UI/LevelMap/LinkIconItemEff_small";
    public const string BigEffect = "UI/LevelMap/LinkIconItemEff_big";

    private const float EffectSeconds = 1;

    private Node? _effect;

    public abstract void LockedItem();

    public void UnLockItemAnim(float delay_time, float time)
    {
        Unlock(delay_time, time);
        if (delay_time > 0)
        {
            After(delay_time, ShowEffect);
        }
        else
        {
            ShowEffect();
        }
    }

    public void UnLockItemNow()
    {
        Cancel(nameof(ShowEffect));
        _effect.Live()?.Destroy();
        FinishUnlocking();
    }

    protected abstract void Unlock(float delay, float seconds);

    protected abstract void FinishUnlocking();

    // It is removed once it is over, or it would play again each time the item scrolls into view.
    private void ShowEffect()
    {
        _effect = ResourceLoadManager.GetInstance().LoadUI(effectPath, Node);
        _effect.Destroy(EffectSeconds);
    }
}
