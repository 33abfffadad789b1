/*
 * Covers the panels, toasts, claim dialogs and network spinner that the game lays over its
 * screens, mostly by how they answer the back key and the clock. Each test starts a game at level
 * 3, opens dialogs through their managers, then presses Escape, taps or lets game time pass.
 * Counters and captured values in the callbacks show which action has run and how often.
 */
namespace Quillmere.Tests.Screens;

public class DialogTests
{
    private static ResourceLoadManager Open => ResourceLoadManager.GetInstance();

    [Fact]
    public void EscapeClosesStackedPanelsFromTheTopAndThenAsksBeforeQuitting()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        var closed = 0;
        Open.ShowNoBtnTipsUI(TextId.LoginFailed);
        UIManager.Instance.ShowTip_DesClose("On top", () => closed++);
        Open.ShowTips("A toast is no panel");

        // The toast opened last takes no press. The first press closes "On top", the second the
        // panel below it, the third raises the quit question and the fourth dismisses that without
        // quitting.
        game.Escape();
        Assert.Equal((1, "TipsUI_NoBtn"), (closed, WordGlobal.UI_CurrentUI));
        game.Escape();
        game.Escape();
        Assert.True(game.Shows(TextId.QuitQuestion));
        game.Escape();
        Assert.False(game.IsShowing("ConfirmUI") || game.Stage.QuitRequested);
        game.Escape();
        game.Tap("ConfirmUI/Confirm");
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void EscapeRunsTheClaimDialogsCloseActionButCannotThrowAwayAReward()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        var (claimed, closed) = (0, 0);
        CommonTipsScript.Instance.ShowClaimUI(25, _ => claimed++, showClose: true, () => closed++);
        game.Escape();
        Assert.Equal((0, 1), (claimed, closed));

        // Without a close button Escape must do nothing. The counts of one each therefore come
        // from the earlier Escape and this tap, and the back key has to work again afterwards.
        CommonTipsScript.Instance.ShowClaimUI(25, _ => claimed++);
        game.Escape();
        game.Tap("TipsUI/Confirm");
        Assert.Equal((1, 1, false), (claimed, closed, WordGlobal.DisableBackKey));
    }

    [Fact]
    public void ASecondMessageTakesOverTheToastAndItsTime()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        Open.ShowTips("One");
        game.Wait(1.4f);
        Open.ShowTips("Two");
        game.Wait(1.4f);
        // This is 2.8 seconds after "One" but 1.4 after "Two": the second message has restarted
        // the time, and it uses the same toast, as there is a single TipsScript.
        Assert.Equal("Two", Assert.Single(Scene.FindAll<TipsScript>()).m_Txt.Text);

        // A toast that is already sliding out goes on its way.
        game.Wait(0.2f);
        Open.ShowTips("Three");
        game.WaitUntilGone("CommTips", seconds: 0.3f);
    }

    [Fact]
    public void TheNetworkSpinnerBlocksAtOnceAndKeepsItsFirstTimeLimit()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        Open.ShowNetWaiting();
        // The first call set no limit, so the 3 seconds asked for here must not take effect: the
        // spinner still shows after 4.
        Open.ShowNetWaiting(3);
        Assert.Empty(game.ReachableButtons);
        game.Wait(4);
        Assert.True(game.IsShowing("NetWaiting"));

        Open.HideNetWaiting();
        // Once hidden, the spinner takes a new limit.
        Open.ShowNetWaiting(1);
        game.WaitUntilGone("NetWaiting", seconds: 1.1f);
    }

    [Fact]
    public void TheResultTipHandsBackItsValueAndFreesTheBackKey()
    {
        using var game = Harness.Start(player => player.AtLevel(3));
        object? answer = null;
        Open.Open_ResultTipUI(
            TextId.LoginFailed, ResultTipUIManager.TipsType.TYPE_1, click: value => answer = value, parse: 7, showCloseBtn: false);
        // With no close button the press must leave the tip open, or the button tapped next would
        // be gone. The tap then hands the value given as parse, 7, to the click action.
        game.Escape();
        game.Tap("SureBtn");
        Assert.Equal((7, false), (answer, WordGlobal.DisableBackKey));
    }
}
