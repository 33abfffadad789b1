namespace Quillmere.Tests.Screens;

public class LifterTests
{
    /// <summary>
    /// The third level's first visit while a half-price bulb is on offer: two marks lift the bulb. The offer's mark comes
    /// at once, or a moment later while the daily puzzle's tutorial is still to come.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoMarksOnOneButtonKeepItInReachAndGiveItBack(bool knowsTheDailyPuzzle)
    {
        using var game = Harness.Start(player => player.AtLevel(3).With(info =>
        {
            info.TutorialStep = 2;
            info.GetPlayerOtherInfoSaveData().HalfPayFirstTipTutorial = 0;
            info.GetPlayerOtherInfoSaveData().setgHalfPayFirstTipLastTime(600);
            info.SetDailyImageDataTutorial(knowsTheDailyPuzzle ? DPCTutorialUI.Finished : 0);
        }));
        game.OpenLevel(3);
        Assert.True(game.IsShowing("TutorialLevel3") && game.IsShowing("TutorialTipsHalfPay"));

        game.Tap("Bulb");
        game.Step();
        Assert.False(game.IsShowing("TutorialLevel3") || game.IsShowing("TutorialTipsHalfPay"));
        Assert.Equal((null, null), (game.Find("Bulb").SortingOrder, game.Find("Shuffle").SortingOrder));
    }
}
