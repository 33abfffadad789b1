/*
 * Exercises the back key on screens opened over the map, each test in a game of its own at level
 * 30. The theory takes its cases from the keys of Openers, which also serve as the expected
 * UI_CurrentUI, so a new entry there is a new case. The contact form is tested apart, because the
 * first press there raises a confirmation and the second returns to the form.
 */
namespace Quillmere.Tests.Screens;

public class BackKeyTests
{
    private static readonly Dictionary<string, Action> Openers = new()
    {
        ["ChapterImageUI"] = () => BtnsCtrlUIScript.Instance!.BtnMapClick(),
        ["RankUI"] = () => UIManager.Instance.LoadMainUI(RankUIScript.Path, isPop: true),
    };

    public static TheoryData<string> Screens => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheKeyLeadsBackToTheMapAndThenAsksToQuit(string screen)
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        Openers[screen]();
        game.Wait(2);
        Assert.Equal(screen, WordGlobal.UI_CurrentUI);

        // The first press may only close the screen. Waiting until it is gone lets the second
        // press reach the map, which answers with the quit question.
        game.Escape();
        game.WaitUntilGone(screen);
        game.Escape();

        Assert.True(game.Shows(TextId.QuitQuestion));
    }

    [Fact]
    public void TheContactFormAsksBeforeItIsThrownAway()
    {
        using var game = Harness.Start(player => player.AtLevel(30));
        UIManager.Instance.LoadMainUI(ContactUsUIScript.Path, isPop: true);
        game.Wait(1);

        game.Escape();
        Assert.Equal("ContactUsConfirmUI", WordGlobal.UI_CurrentUI);
        game.Escape();
        Assert.Equal("ContactUsUI", WordGlobal.UI_CurrentUI);
    }
}
