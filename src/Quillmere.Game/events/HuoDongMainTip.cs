namespace Quillmere.Game;

// PENDING(events)
/// <summary>The invitation to an event on the level screen.</summary>
public sealed partial class HuoDongMainTip : Behaviour
{
    public int cur_state;

    public void Init(bool isRunningInit)
    {
    }

    public void SetState(int s, float wait_t)
    {
    }
}
