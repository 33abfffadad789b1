/*
 * Shows the marked level's number on the map and passes it to ShowMainUI when tapped. RefreshUI
 * takes the number from LevelMapUIScript, so it has to run before a tap carries the right level.
 * LockedItem prepares the unlock animation, which the base class starts through Unlock or cuts
 * short through FinishUnlocking.
 */
namespace Quillmere.Game;

/// <summary>The marker on the player's own level.</summary>
public sealed class LevelSelItem() : UnlockableItem(SmallEffect)
{
    public const string Path = "UI/LevelMap/SelItem";

    /// <summary>The number, on the locked and on the unlocked look.</summary>
    public Label[] CurLevel = [];
    public Image HeadIcon = null!;
    public Node vip_go = null!;
    public Node lock_go = null!;
    public Node unlockImg = null!;

    /// <summary>What shows only once the marker is unlocked.</summary>
    public Node[] other_gos = [];

    public int curLevel { get; private set; }

    public void RefreshUI()
    {
        curLevel = LevelMapUIScript.MarkedLevel;
        Array.ForEach(CurLevel, label => label.Text = curLevel.ToString());
    }

    public void OnItemClick() => LevelMapUIScript.Instance?.ShowMainUI(curLevel);

    public override void LockedItem()
    {
        lock_go.SetActive(true);
        // Opacity goes to 0 as well, so that the later fade has somewhere to start.
        unlockImg.Faded(0).SetActive(false);
        Array.ForEach(other_gos, part => part.SetActive(false));
    }

    protected override void Unlock(float delay, float seconds)
    {
        unlockImg.SetActive(true);
        // The lock and the other parts change over only when the fade completes, after delay plus
        // seconds.
        unlockImg.OpacityTo(1, seconds).Delayed(delay).OnComplete(FinishUnlocking);
    }

    protected override void FinishUnlocking()
    {
        // UnLockItemNow can arrive in mid-fade, and a tween left running would go on changing the
        // opacity set next.
        unlockImg.KillTweens();
        unlockImg.Faded(1).SetActive(true);
        lock_go.SetActive(false);
        Array.ForEach(other_gos, part => part.SetActive(true));
    }

    protected override void OnFirstFrame()
    {
        if (PlayerInfo.Instance.FBHeadIconSpr is { } picture)
        {
            HeadIcon.Sprite = picture;
        }
        else
        {
            WordGlobal.LoadFBHeadIcon(PlayerInfo.Instance.FaceBookID, HeadIcon, isSelf: true);
        }
    }

    /// <summary>
    /// Checked on each update, so the node follows the save data without a call to RefreshUI.
    /// </summary>
    protected override void Update() =>
        vip_go.SetActive(PlayerInfo.Instance.GetPlayerOtherInfoSaveData().getHalfPayAllFirstLetterLastTime() > 0);
}
