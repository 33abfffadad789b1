namespace Quillmere.Game;

// The butterfly that may sit on a cell of the daily puzzle.
public sealed partial class ItemScript
{
    private const float _butterMoveTimeL = 1;
    private const float _butterMoveTimeS = 0.3f;

    public ButterFlyItem? m_ItemButter;
    public bool m_IsMoveToStar;

    public void ShowButterFly(Color color, bool isDelay)
    {
        m_ItemButter?.ShowButterFly(color);
        if (!isDelay)
        {
            ShowButterObj();
        }
    }

    public void ShowButterObj() => m_ItemButter?.Node.SetActive(true);

    public void HideButterFly()
    {
        m_IsMoveToStar = false;
        if (m_ItemButter?.Node is { } butterfly)
        {
            butterfly.SetActive(false);
            (butterfly.LocalPosition, butterfly.SortingOrder) = (Vector2.Zero, null);
        }
    }

    public void SetButterScale(float s)
    {
        m_ItemButter?.Node.UniformScale = 1;
        m_ItemButter?.SetButterFlyScale(s);
    }

    /// <summary>A short hop to the next cell of its word, or the curved flight to the star bar.</summary>
    public void ButterFlyMove(Vector2 endPos, bool isToNextItem)
    {
        if (m_ItemButter is not { Node: var butterfly })
        {
            return;
        }

        butterfly.KillTweens();
        m_ItemButter.ChangeButterState(ButterFlyItem.FlyingPose);

        // In flight it passes over the cells that come after its own.
        butterfly.SortingOrder = Node.EffectiveSortingOrder + 1;
        if (isToNextItem)
        {
            butterfly.MoveTo(endPos, _butterMoveTimeS).OnComplete(() =>
            {
                HideButterFly();
                Screen?.ShowCurButterFly();
            });
            return;
        }

        m_IsMoveToStar = true;
        butterfly.MoveAlong(WordGlobal.CountCirclePoints(butterfly.Position, endPos), _butterMoveTimeL).OnComplete(() =>
        {
            HideButterFly();
            Screen?.AddButterFlyNum();
        });
    }
}
