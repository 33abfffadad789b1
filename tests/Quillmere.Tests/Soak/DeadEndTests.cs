/*
 * Plays short scripted sequences of taps, swipes, waits and Escape presses on a game from Harness,
 * then asserts which screens are left showing. Tests that need a pop-up which play would not open
 * at that moment push it in through UIManager.Instance. The last test starts no game and feeds
 * doctored JSON straight to the offer and mail readers.
 */
namespace Quillmere.Tests.Soak;

/// <summary>Accidents of timing that random play has run into.</summary>
public class DeadEndTests
{
    [Fact]
    public void TheFirstCoachMarkComesUpUnderTheSettings()
    {
        using var game = Harness.Start();
        game.Level.BtnSettingClick();
        game.WaitFor("Tutorial");
        game.Tap("SettingUI/Close");
        game.Swipe(game.WordsLeft[0]);
        Assert.Equal(1, game.Player.TutorialStep);
    }

    [Fact]
    public void LeavingInTheStepThatWouldOpenTheResultOpensNone()
    {
        var steps = 0;
        using (var rehearsal = Won())
        {
            // The left operand is true on every call, so it merely counts how often the condition
            // is evaluated until Result shows.
            rehearsal.WaitUntil(() => ++steps > 0 && rehearsal.IsShowing("Result"));
        }

        using var game = Won();
        // Stops two short of the rehearsal's count, so that Escape falls just before Result would
        // open. This relies on both games taking the same number of steps.
        game.Step(steps - 2);
        game.Escape();
        Assert.Equal((true, false), (game.IsShowing("LevelMapUI"), game.IsShowing("Result")));

        static Harness Won()
        {
            var game = Harness.Start(player => player.AtLevel(6));
            game.OpenLevel(6);
            game.SolveLevel();
            return game;
        }
    }

    [Fact]
    public void ThePuzzleCoachGoesWhenItsWordIsFoundLast()
    {
        using var game = Harness.Start(player => player.AtLevel(30).NewToDailyPuzzle());
        game.WaitFor("DPCTutorialUI");
        game.OpenDailyPuzzle();
        var coached = DPCTutorialUI.WordItem!.Word;
        // False sorts before true, so the coached word comes last. OrderBy also buffers the words
        // before the first swipe, so finding them cannot disturb the loop.
        foreach (var word in game.WordsLeft.OrderBy(word => word == coached))
        {
            game.Swipe(word, thenWait: 0);
        }

        game.WaitFor("DPCollectPicUI");
        Assert.False(game.IsShowing("DPCTutorialUI"));
    }

    [Fact]
    public void EscapeClosesWhatIsSeenAndNotAPopUpThatOpenedUnderIt()
    {
        using var game = Harness.Start(player => player.AtLevel(6));
        game.OpenShop();
        UIManager.Instance.FindOrOpen(RateUIScript.Path, isPop: true);
        game.Escape();
        game.Wait(0.5f);
        Assert.Equal((false, true), (game.IsShowing("ShopUI"), game.IsShowing("RateUI")));
    }

    [Fact]
    public void LeavingThePuzzleAfterPickingACellLeavesNoShade()
    {
        using var game = Harness.Start(player => player.AtLevel(30).WithCoins(1000));
        game.OpenDailyPuzzle();
        game.Tap("MainUI/Pick");
        // This Escape may only end the picking of a cell; the second one below leaves the puzzle.
        game.Escape();
        Assert.Equal((false, true), (game.IsShowing("CellPick"), game.CanTap("MainUI/Pick")));
        game.Escape();
        game.Tap("DPCollectPicUI/Back");
        game.WaitFor("LevelMapUI");
    }

    [Fact]
    public void ACoachMarkThatWaitedItsTurnIsNotShownBehindTheMap()
    {
        using var game = Harness.Start(player => player.AtLevel(12).NewToWordSearch());
        UIManager.Instance.FindOrOpen(RateUIScript.Path, isPop: true);
        UIManager.Instance.FindOrOpen(HuoDongWordSearchTutorialUI.Path, popIndex: PopIndex.QueuedScreen);
        game.Tap("RateUI/Close");
        game.Tap("HuoDongWordSearchTutorialUI/DailySearchBtn");
        game.WaitFor("HuoDongWordSearchUI");
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MaxValue)]
    public void AbsurdAmountsFromTheServerAreRefused(int amount)
    {
        var offers = Json.TryParse("""
            [{"id":1,"coins":5,"value":"","productid":"p","price":1,"type":3,"icon":"","adsoff":0,
              "item1":0,"item2":0,"item3":0,"name":0,"lasttime":0}]
            """)!;
        // The untouched list must be readable, or the null below would prove nothing about item3.
        Assert.NotNull(OfferItem.ReadList(offers));
        offers[0]!["item3"] = amount;
        Assert.Null(OfferItem.ReadList(offers));
        Assert.Null(MailItemInfo.Read(Json.TryParse($$"""{"type":0,"toolid":1001,"toolnum":{{amount}},"key":"k"}""")));
    }
}
