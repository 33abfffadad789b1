/*
 * Plays the daily puzzle and checks the butterfly that sits on a hidden cell of the grid, and the
 * visiting butterfly that is caught by watching a video. Most daily tests start from Daily, make
 * the butterfly move by hints or swipes, wait for its flight to end, and then call
 * AssertOneButterflyOnAHiddenCell. One test puts the common kind of visitor into an ordinary level
 * instead.
 */
namespace Quillmere.Tests.LevelEnd;

public sealed class ButterflyTests
{
    [Fact]
    public void TheBulbMakesItHopAndItsWordSendsItToTheBar()
    {
        using var game = Daily();
        var word = game.Level._curButterInWordItem!;
        // The puzzle opens with one letter shown and the butterfly on its word's cell 1. A bulb
        // then pushes it to cell 2 without counting as a catch.
        Assert.Equal((1, word.CellAt(1)), (game.ShownLetters, game.Level.ButterflyCell));

        game.Tap("Bulb");
        game.Wait(1);
        Assert.Equal((word.CellAt(2), 0), (game.Level.ButterflyCell, game.Level._curGetButterFlyNum));
        AssertOneButterflyOnAHiddenCell(game);

        game.Swipe(word.Word, thenWait: 2);
        Assert.Equal("1", game.Level.DailyButterFuNumText.Text);
        Assert.NotSame(word, game.Level._curButterInWordItem);
        AssertOneButterflyOnAHiddenCell(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void QuickHintsNeverStrandItAndEveryBulbShowsALetter(int seed)
    {
        // Hints are tapped without waiting, so they can land while the butterfly is still flying.
        // Uses 1 to 4 are bulbs and use 5 is a lightning, and so on until the grid is complete.
        using var game = Daily(seed);
        for (var use = 1; !game.Level.CheckGridCompleted(); use++)
        {
            var (hidden, coins) = (HiddenCells(game), game.Coins);
            game.Tap(use % 5 == 0 ? "Lightning" : "Bulb");
            // A bulb must show exactly one letter for 100 coins. Lightning is exempt from this
            // count.
            Assert.True(use % 5 == 0 || (HiddenCells(game), game.Coins) == (hidden - 1, coins - 100));
            // The butterfly gets time to settle on every fourth use. A completed grid is skipped
            // because it has no hidden cell left to sit on.
            if (use % 4 == 0 && !game.Level.CheckGridCompleted())
            {
                game.Wait(1.5f);
                AssertOneButterflyOnAHiddenCell(game);
            }
        }
    }

    [Fact]
    public void TheLastButterflyCountsOnceTowardTheDaysStars()
    {
        using var game = Daily();
        var level = game.Level;
        while (game.WordsLeft.Count > 1)
        {
            game.Swipe(level._curButterInWordItem!.Word);
        }

        // Only the last butterfly is missing for the third star.
        (level._curGetButterFlyNum, level._curGetStarNum) = (level._starButterNumList[2] - 1, 2);
        game.Swipe(game.WordsLeft[0], thenWait: 1.5f);
        Assert.Equal((3, level._starButterNumList[2]), (game.Player.GetDailyPuzzleItem().Stars, level._curGetButterFlyNum));
        game.WaitFor("DPCollectPicUI", seconds: 2);
    }

    [Fact]
    public void ASaveWithItsLettersInTheAirResumesWithAButterflyThatMovesOn()
    {
        using var game = Daily();
        // No wait follows the swipe, so the restart comes before the letters have landed. The
        // catch must still be counted once after loading.
        game.Swipe(game.Level._curButterInWordItem!.Word, thenWait: 0);
        game.Restart();
        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        game.Wait(2);
        Assert.Equal(1, game.Level._curGetButterFlyNum);
        AssertOneButterflyOnAHiddenCell(game);
    }

    [Fact]
    public void ThreeVisitorsCanBeCaughtWithVideos()
    {
        using var game = Daily();
        for (var caught = 1; caught <= ButterFlyTV.MostCatches; caught++)
        {
            game.WaitFor("ButterFlyTV/Catch");
            game.Tap("ButterFlyTV/Catch");
            game.Tap("Watch");
            game.FinishVideo();
            game.Wait(3.5f);
            Assert.Equal(caught.ToString(), game.Level.DailyButterFuNumText.Text);
        }

        // After the last permitted catch, 25 seconds must pass without another visitor.
        Assert.False(game.TryWaitUntil(() => game.IsShowing("ButterFlyTV/Catch"), 25));
    }

    [Fact]
    public void TheFirstVisitorWaitsForItsCoachMarkAndThenLeaves()
    {
        using var game = Daily();
        // Zero marks the coach mark as not yet seen. While it is up the visitor stays past 20
        // seconds, and once Escape closes it the visitor is gone within 16.
        game.Player.GetPlayerOtherInfoSaveData().ButterFlyDailyPuzzleTutorial = 0;
        game.WaitFor("TutorialButterFlyVideo");
        game.Wait(20);
        Assert.True(game.CanTap("ButterFlyTV/Catch"));
        game.Escape();
        game.WaitUntilGone("ButterFlyTV/Mover", seconds: 16);
    }

    [Fact]
    public void AVisitorOfTheCommonKindPaysWithAFreeBulb()
    {
        // Without coins the player cannot pay for a bulb, so the one letter shown at the end comes
        // from the video.
        using var game = Harness.Start(player => player.AtLevel(60).WithCoins(0));
        game.Player.GetDailyPuzzleImageData().Tutorial = DPCTutorialUI.Finished;
        game.OpenLevel(60);
        ButterFlyTV.ButterType = ButterFlyTV.CommonKind;
        game.Level.commonButterFlyTV = ResourceLoadManager.GetInstance().LoadUI(ButterFlyTV.Path, game.Level.Node).Require<ButterFlyTV>();
        game.WaitFor("ButterFlyTV/Catch");
        game.Tap("ButterFlyTV/Catch");
        game.Tap("Watch");
        game.FinishVideo();
        game.Wait(1);
        Assert.Equal((1, false), (game.ShownLetters, game.IsShowing("ButterFlyTV/Mover")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheVisitorRestsClearOfTheControlsTheGridAndTheWheel(int adRemove)
    {
        using var game = Harness.Start(player => player.AtLevel(60).With(info => info.AdRemove = adRemove));
        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        game.Swipe(game.WordsLeft[0]);
        game.WaitFor("ButterFlyTV/Catch");
        Assert.True(game.CanTap("Definitions"));
        // The visitor's area is the box around its catch button and its active pictures, grown by
        // 8 as a margin.
        var visitor = game.Find<ButterFlyTV>().butterfly.Node.FindAll<Image>().Where(picture => picture.IsActive)
            .Aggregate(game.Find("ButterFlyTV/Catch").CanvasBounds, (all, picture) => Union(all, picture.CanvasBounds)).Grown(8);

        var others = game.ReachableButtons.Where(button => button.Name != "Catch").Select(button => (button.Name, Bounds: button.CanvasBounds))
            .Concat(game.Level.Item.Positions.Select(cell => (Name: $"{cell}", Bounds: game.Level.CellView(cell)!.Node.CanvasBounds)));
        Assert.All(others, other => Assert.False(other.Bounds.Overlaps(visitor), $"{other.Name} {visitor}"));
        var dish = game.Level.m_UILetterRoot.CanvasBounds;
        // The wheel is round, so its box would be too strict at the corners. Clamping the centre
        // into the visitor's box gives the box's nearest point: with the centre at (0, 0), a width
        // of 400 and a box from (210, -50) to (300, 50), that point is (210, 0), and 210 exceeds
        // the radius of 200.
        var nearest = Vector2.Clamp(dish.Center, visitor.Min, visitor.Max);
        Assert.True(Vector2.Distance(nearest, dish.Center) > dish.Size.X / 2, "The visitor is over the wheel.");
    }

    private static Harness Daily(int seed = 1)
    {
        var game = Harness.Start(player => player.AtLevel(60).WithCoins(9000), seed: seed);
        game.OpenLevel(UIManager.MainUIType.Type_Daily);
        return game;
    }

    private static Rect Union(Rect one, Rect other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static int HiddenCells(Harness game) => game.Level.Item.Positions.Count(cell => game.Level.GetCell(cell) == Cell.Hidden);

    private static void AssertOneButterflyOnAHiddenCell(Harness game)
    {
        // Exactly one cell view may show a butterfly, and it must be the cell the level has
        // recorded. The offset near zero means it has landed, so callers wait for a flight to end
        // before calling this.
        var seat = Assert.Single(game.Level.CellViews, cell => cell.m_ItemButter!.Node.IsActive);
        Assert.Equal((game.Level.ButterflyCell, Cell.Hidden), (seat.Place, game.Level.GetCell(seat.Place)));
        Assert.Equal(0, seat.m_ItemButter!.Node.LocalPosition.Length(), 0.1f);
    }
}
