/*
 * Runs a coin's flight on two timers: Init sets the delay, StartAnim replaces it with a very short
 * arming time, and Update starts the tween when that runs out. Landing destroys the node and then
 * calls back.
 */
namespace Quillmere.Game;

/// <summary>One coin that waits, flies along a curve to the counter and is gone.</summary>
public sealed class GetGoldEff : Behaviour
{
    public const string Path = "UI/Main/GetGoldEff";

    private const float ArmingSeconds = 0.01f;

    private Vector2 end_pos;
    private float wait_move;
    private float moveTime;
    private float delay_time;
    private Action? callback;

    public void Init(Vector2 end_pos, float delay_time, float moveTime, Action? callback)
    {
        (this.end_pos, this.delay_time, this.moveTime, this.callback) = (end_pos, delay_time, moveTime, callback);
        if (delay_time <= 0)
        {
            StartAnim();
        }
    }

    /// <summary>
    /// Clearing the delay keeps a coin that is started early from being started again.
    /// </summary>
    public void StartAnim() => (delay_time, wait_move) = (0, ArmingSeconds);

    protected override void Update()
    {
        if (Signals.RunsOut(ref delay_time))
        {
            StartAnim();
        }

        if (Signals.RunsOut(ref wait_move))
        {
            // The start point is read only now, but the end point was fixed in Init.
            Node.MoveAlong(WordGlobal.CountCirclePoints(Node.Position, end_pos), moveTime).Eased(Ease.InOutSine).OnComplete(Land);
        }
    }

    private void Land()
    {
        Node.Destroy();
        callback?.Invoke();
    }
}
