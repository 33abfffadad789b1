namespace Quillmere.Game;

/// <summary>The prices of hints and the rewards of videos, in coins.</summary>
public sealed class SystemConfig
{
    public long TipsPrice { get; init; } = 100;
    public long ClickTipsPrice { get; init; } = 200;
    public long FirstLetterTipsPrice { get; init; } = 300;
    public long WatchAdGold { get; init; } = 25;

    /// <summary>The most letters that one first-letter hint reveals.</summary>
    public int FirstLetterTipsCount { get; init; } = 5;

    private static PlayerOtherInfo Timers => PlayerInfo.Instance.GetPlayerOtherInfoSaveData();

    public long GetTipsPrice() => Timers.getHalfPayFirstTipLastTime() > 0 ? TipsPrice / 2 : TipsPrice;

    public long GetFirstLetterTipsPrice() =>
        Timers.getHalfPayAllFirstLetterLastTime() > 0 ? FirstLetterTipsPrice / 2 : FirstLetterTipsPrice;
}
