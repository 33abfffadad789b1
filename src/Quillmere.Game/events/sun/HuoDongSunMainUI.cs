namespace Quillmere.Game;

// PENDING(events)
/// <summary>The suns on the level's grid.</summary>
public sealed partial class HuoDongSunMainUI : Behaviour
{
    public List<int> AddedSunLetter = [];
    public float flyUpDelayTime;

    public void Init(GameSaveData? save)
    {
    }

    public void Check()
    {
    }

    public void CheckItem(int row, int col)
    {
    }

    public int GetSunScore() => 0;

    public string GetSunPos() => "";

    public void SunItemOut()
    {
    }

    public void Result()
    {
    }
}
