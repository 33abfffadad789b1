namespace Quillmere.Testing;

/// <summary>Writes a save before the game starts. Anything else can be set on <see cref="Info"/> directly.</summary>
public sealed partial class Player
{
    private const int StartingCoins = 200;

    public PlayerInfo Info => PlayerInfo.Instance;

    /// <summary>Someone who has reached this level, has seen every introduction, and has had today's login reward.</summary>
    public Player AtLevel(int level)
    {
        WithCoins(Info.FirstOpen == 1 ? StartingCoins : Info.Gold);
        Info.MaxPlayLevel = level;
        Info.CurrentLevel = level;
        Info.TutorialStep = PlayerInfo.TutorialFinished;
        SkipLevelIntroductions();
        SkipMapIntroductions();
        SkipDailyIntroductions();
        SkipEventIntroductions();
        SkipWordGameIntroductions();
        SkipShopIntroductions();
        return this;
    }

    public Player WithCoins(long coins)
    {
        Info.FirstOpen = 0;
        Info.SaveString("PlayerInfo.Gold", coins.ToString());
        return this;
    }

    public Player With(Action<PlayerInfo> change)
    {
        change(Info);
        return this;
    }

    partial void SkipLevelIntroductions();

    partial void SkipMapIntroductions();

    partial void SkipDailyIntroductions();

    partial void SkipEventIntroductions();

    partial void SkipWordGameIntroductions();

    partial void SkipShopIntroductions();
}
