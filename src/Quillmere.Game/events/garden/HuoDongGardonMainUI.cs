/*
 * Gives the garden timer's callers a surface without effect: its methods do nothing, ShowUIInTime
 * returns 0, Result yields no waits, and flowers starts empty.
 */
namespace Quillmere.Game;

// PENDING(events)
/// <summary>The garden's timer around the wheel.</summary>
public sealed partial class HuoDongGardonMainUI : Behaviour
{
    public Node? round_tran;

    public void Init()
    {
    }

    public float ShowUIInTime(int type) => 0;

    public void AddTime(int add_time, bool isTVAdd)
    {
    }

    public HuoDongGardonMainFlower[] flowers = [];

    public void SetResult()
    {
    }

    public IEnumerable<Wait> Result(bool isFail) => [];
}
