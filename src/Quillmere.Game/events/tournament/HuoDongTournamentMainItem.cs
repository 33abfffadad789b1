namespace Quillmere.Game;

// PENDING(events)
/// <summary>The cup counter of the level screen.</summary>
public sealed partial class HuoDongTournamentMainItem : Behaviour
{
    public void Init()
    {
    }

    public void LevelAddCup(Vector2 start_pos, float delay_time, float showDelay_time)
    {
    }

    public static bool isAnimEnd;
    public int current_num;

    public void StartResult(Vector2 pos)
    {
    }

    public void SendScore()
    {
    }
}
