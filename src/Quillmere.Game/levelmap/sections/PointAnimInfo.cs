namespace Quillmere.Game;

/// <summary>Something on the map that lights up when the player reaches it.</summary>
public interface PointAnimInfo
{
    /// <summary>Shows the locked look, ready for the animation.</summary>
    void LockedItem();

    void UnLockItemAnim(float delay_time, float time);

    /// <summary>Jumps to the unlocked look.</summary>
    void UnLockItemNow();
}
