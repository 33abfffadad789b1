namespace Quillmere.Game;

// PENDING(level)
public sealed partial class MainUIScript
{
    public IEnumerable<Wait> ShowResult(float time)
    {
        _showResultUI = true;
        yield return Wait.Seconds(time);
        Player.CurrentLevel++;
        Init();
    }

    public IEnumerable<Wait> ShowDailyResult(float time) => [];

    public IEnumerable<Wait> ShowHuoDongGardonResult() => [];

    public IEnumerable<Wait> ShowHuoDongSunResult() => [];
}
