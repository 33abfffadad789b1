/*
 * Plays the daily puzzle through its screens: solving, the award, the picture and its nine pieces,
 * the calendar and the coach that introduces it. Tests start a Harness with a prepared player, and
 * with their own World where the date matters, then tap and swipe as a player would. The puzzle's
 * day is fixed when a run starts, so tests move to another day through SleepUntilTomorrow, which
 * restarts the game. A few tests check the piece arithmetic, the calendar's days and the shape of
 * the pieces directly.
 */
namespace Quillmere.Tests.Daily;

public class DailyPuzzleTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void AMonthOfPuzzlesEarnsNinePiecesAndPaysThePictureOnce()
    {
        using var world = WorldOn(2027, 4, 1);
        using var game = Harness.Start(player => player.AtLevel(40), world);
        List<int> paidOn = [];
        for (var day = 1; day <= 30; day++)
        {
            var coins = game.Coins;
            game.OpenDailyPuzzle();
            game.SolveDailyPuzzle();
            game.WatchAward();
            if (game.Coins != coins)
            {
                Assert.Equal(coins + 1000, game.Coins);
                // The coins are paid before the counter on the screen has caught up, so the check
                // allows it two seconds.
                game.WaitUntil(() => game.Find("DPCollectPicUI").Find<GoldScript>()!.Shown == game.Coins, seconds: 2);
                paidOn.Add(day);
            }

            var month = game.Player.GetDailyPuzzleMonthItem();
            Assert.Equal(3 * day, month.StarNum);
            Assert.Equal(month.PuzzleList.Order(), ShownPieces(game));
            // Day 17 brings 51 stars, enough for the ninth piece. From then on there is no next
            // piece to show progress for.
            Assert.Equal(day < 17, game.IsShowing("DPCollectPicUI/Progress"));
            SleepUntilTomorrow(game);
        }

        Assert.Equal([17], paidOn);
        Assert.Equal([2704], game.Player.GetDailyPuzzleImageData().ImageList);
        // After the thirtieth night it is 1 May, so a new month begins with no stars.
        Assert.Equal((2705, 0), (game.Player.GetDailyPuzzleMonthItem().ID, game.Player.GetDailyPuzzleMonthItem().StarNum));
    }

    [Fact]
    public void ThePicturesCoinsArePaidWithItsLastPieceSoThatAKillBeforeTheAwardLosesNothing()
    {
        using var world = WorldOn(2027, 4, 17);
        // Sixteen days of 3 stars make 48, so today's puzzle earns the ninth piece.
        using var game = Harness.Start(player => player.AtLevel(40).WithPuzzleStars([.. Enumerable.Repeat(3, 16)]), world);
        var coins = game.Coins;
        game.OpenDailyPuzzle();
        while (!game.Level.isShowResult() && game.WordsLeft is [var first, ..] left)
        {
            var perch = game.Level._curButterInWordItem?.Word;
            // The last swipe waits only 0.1 seconds, so that the kill comes before the award is
            // shown. Earlier swipes wait 2 seconds for the level to settle.
            game.Swipe(perch is not null && left.Contains(perch) ? perch : first, thenWait: left.Count > 1 ? 2 : 0.1f);
        }

        game.Kill();
        var month = game.Player.GetDailyPuzzleMonthItem();
        // The pieces, the reward mark and the coins must all be stored by now, or the picture
        // could be paid twice or not at all.
        Assert.Equal((9, true, coins + 1000), (month.PuzzleList.Count, month.isGotReward, game.Coins));
    }

    [Fact]
    public void TheAwardCountsStarByStarAndNextLeadsToTheHighestLevel()
    {
        // Five stars buy the first piece for 3 and leave 2 of the 4 for the second. Today's 3
        // bring the count to 4/4, then on to 1/4 of the third.
        using var game = Harness.Start(player => player.AtLevel(40).WithPuzzleStars(3, 2));
        game.GiveQuests(3);
        game.OpenDailyPuzzle();
        game.SolveDailyPuzzle();
        var screen = game.Find<DPCollectPicUIScript>();
        List<string> shown = [];
        // The condition doubles as a recorder: each time it is polled it notes the text and the
        // number of pieces, until Next can be tapped.
        game.WaitUntil(() =>
        {
            shown.Add($"{screen.jindu_text.Text} {ShownPieces(game).Count()}");
            return game.CanTap("Next");
        });

        // While the new piece is loose it is not among those on the board.
        Assert.Equal([" 0", "2/4 1", "3/4 1", "4/4 1", "0/4 2", "1/4 2"], shown.Distinct().Except(["4/4 2"]));
        Assert.Equal(1, game.Quests.isCanClaim());
        game.Tap("Next");
        game.WaitForLevel();
        Assert.Equal((UIManager.MainUIType.Type_Common, 40), (UIManager.CurMainUIType, game.Level.Item.Level));

        game.Escape();
        game.Tap("DailyPuzzleBtn");
        game.Tap("DPCollectPicUI/Play");
        // With today's puzzle done, Play shows a message instead of opening the level again.
        Assert.True(game.Shows(TextId.PuzzleDoneToday));
        game.Escape();
        Assert.True(game.CanTap("DailyPuzzleBtn"));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("button")]
    [InlineData("settings")]
    public void AnUnfinishedPuzzleIsResumedFromThePictureOrLeftForTheMap(string wayOut)
    {
        using var game = Harness.Start(player => player.AtLevel(40));
        game.OpenDailyPuzzle();
        game.Swipe(game.WordsLeft[0], thenWait: 2);
        var left = game.WordsLeft;
        game.Escape();
        game.Tap("DPCollectPicUI/Play");
        game.WaitForLevel();
        // Leaving by the back key and tapping Play must bring back the same unfinished level,
        // without the word already found.
        Assert.Equal(left, game.WordsLeft);

        game.Tap("MainUI/Back");
        game.WaitFor("DPCollectPicUI");
        if (wayOut == "key")
        {
            game.Escape();
        }
        else if (wayOut == "button")
        {
            game.Tap("DPCollectPicUI/Back");
        }
        else
        {
            game.Tap("DPCollectPicUI/Settings");
            game.Tap(WordGlobal.ReadText(TextId.SettingsBack));
        }

        // Each way out leads to the map, from where the puzzle opens again with the same words
        // left.
        game.OpenDailyPuzzle();
        Assert.Equal(left, game.WordsLeft);
        Assert.False(DPCollectPicUIScript.isShow);
    }

    [Theory]
    [InlineData(2028, 2, 29, 280301)]
    [InlineData(2027, 12, 31, 280101)]
    public void TheLastDayOfAMonthHasAPuzzleAndTheNextRunStartsANewPicture(int year, int month, int day, int nextDayId)
    {
        using var world = WorldOn(year, month, day);
        using var game = Harness.Start(player => player.AtLevel(40), world);
        var today = game.Player.GetDailyDayId();
        game.OpenDailyPuzzle();
        // Midnight passes while the puzzle is open, so the result has to be filed under the day it
        // was opened.
        game.MoveClock(Day);
        game.SolveDailyPuzzle();
        Assert.Equal(3, game.Player.GetDailyPuzzleItemById(today).Stars);

        // The clock has already moved on a day, so this restart adds no time of its own.
        SleepUntilTomorrow(game, TimeSpan.Zero);
        Assert.Equal((nextDayId, 0), (game.Player.GetDailyDayId(), game.Player.GetDailyPuzzleMonthItem().StarNum));
        game.OpenDailyPuzzle();
    }

    [Fact]
    public void AClockSetBackDoesNotOpenAnEarlierDay()
    {
        using var game = Harness.Start(player => player.AtLevel(40));
        game.Player.SavePuzzleResultData(2);

        // The device now says 14 March, but the day already played, 270316, still holds, so the
        // picture opens as done.
        SleepUntilTomorrow(game, -2 * Day);
        game.Tap("DailyPuzzleBtn");

        Assert.Equal(270316, game.Player.GetDailyDayId());
        Assert.True(game.IsShowing("DPCollectPicUI/Done"));
        Assert.False(game.IsShowing("MainUI"));
    }

    [Fact]
    public void TheCoachLeadsFromALevelThroughTheFirstPuzzle()
    {
        using var game = Harness.Start(player => player.AtLevel(27).NewToDailyPuzzle());
        game.OpenLevel(27);
        game.Tap("DPCTutorialTip/Go");
        game.WaitFor("DPCTutorialUI");
        game.Escape();
        // The back key does not dismiss the coach: apart from the shade, only the daily puzzle's
        // button can be reached.
        Assert.Equal(["DailyPuzzleBtn"], game.ReachableButtons.Select(button => button.Name).Except(["Shade"]));

        game.OpenDailyPuzzle();
        Assert.True(DPCTutorialUI.isDPCTutorialShow);
        Assert.False(game.CanTap("Bulb"));
        // The coach asks for one particular word, and its closing button comes after that word is
        // swiped.
        game.Swipe(DPCTutorialUI.WordItem!.Word, thenWait: 2);
        game.Tap("DPCTutorialUI/GotIt");
        Assert.Equal((DPCTutorialUI.Finished, false), (game.Player.GetDailyPuzzleImageData().Tutorial, DPCTutorialUI.isDPCTutorialShow));
        // Once the coach has gone, the letters must have no sorting order of their own left over.
        Assert.Null(game.Level.m_UILetterRoot.SortingOrder);

        game.SolveDailyPuzzle();
        game.WatchAward();
        game.Tap("TutorialDailyPuzzleFinish/GotIt");
        game.Tap("Next");
    }

    [Fact]
    public void TheCoachWaitsWhileAnotherScreenCoversTheMap()
    {
        using var game = Harness.Start(player => player.AtLevel(27).NewToDailyPuzzle());
        LevelMapUIScript.Instance!.BtnRankClick();
        // Two seconds give the coach time to appear, if it were going to, over the ranking screen.
        game.Wait(2);
        Assert.False(game.IsShowing("DPCTutorialUI"));
        game.Escape();
        game.WaitFor("DPCTutorialUI");
    }

    [Fact]
    public void TheCoachGoesWhenItsWordIsTheLastOneFound()
    {
        using var game = Harness.Start(player => player.AtLevel(27).NewToDailyPuzzle());
        game.WaitFor("DPCTutorialUI");
        game.OpenDailyPuzzle();
        var asked = DPCTutorialUI.WordItem!.Word;
        // False sorts before true, so the coach's word comes last. ToList is needed because the
        // words left shrink with each swipe.
        foreach (var word in game.WordsLeft.OrderBy(word => word == asked).ToList())
        {
            game.Swipe(word, thenWait: 2);
        }

        game.WaitFor("DPCollectPicUI");
        Assert.False(DPCTutorialUI.isDPCTutorialShow);
    }

    [Theory]
    [InlineData(0, true, "0/3")]
    [InlineData(3, false, "3/3")]
    [InlineData(3, true, "0/4")]
    [InlineData(5, true, "2/4")]
    [InlineData(50, true, "9/9")]
    [InlineData(55, false, "5/9")]
    public void ProgressIsCountedTowardsTheNextPiece(int stars, bool movesOn, string expected) =>
        Assert.Equal(expected, PieceProgress.Of(stars, movesOn).ToString());

    [Fact]
    public void TheNinePiecesCoverThePictureWithoutGapOrOverlap()
    {
        using var game = Harness.Bare();
        const int side = (int)Jigsaw.Side;
        var covers = new int[side, side];
        foreach (var (piece, mask) in Jigsaw.Masks.Index())
        {
            using var pixels = SkiaSharp.SKBitmap.FromImage(mask.Raster(1));
            var place = Jigsaw.Place(piece, mask);
            // Place measures from the picture's centre with y pointing up, while the grid counts
            // from the top left with y pointing down, hence the halved difference and the minus
            // sign.
            var corner = (new Vector2(side) - place.Size) / 2 + new Vector2(place.AnchoredX, -place.AnchoredY);
            for (var pixel = 0; pixel < pixels.Width * pixels.Height; pixel++)
            {
                // The quotient is the row and the remainder the column: in a bitmap 200 wide,
                // pixel 405 is row 2, column 5.
                var (y, x) = Math.DivRem(pixel, pixels.Width);
                // Only pixels with alpha above 100 count, so the faint edge of a cut is not taken
                // for cover. A piece reaching outside the picture would fail on the array's
                // bounds.
                covers[x + (int)MathF.Round(corner.X), y + (int)MathF.Round(corner.Y)] += pixels.GetPixel(x, y).Alpha > 100 ? 1 : 0;
            }
        }

        // Neighbours share a hairline along each cut, so that nothing shines through.
        Assert.DoesNotContain(0, covers.Cast<int>());
        // Up to one pixel in forty, 2.5 percent, may be covered more than once.
        Assert.InRange(covers.Cast<int>().Count(count => count > 1), 0, side * side / 40);
    }

    [Theory]
    [InlineData("2024-03-07", "2024-02-25", "2024-04-06")]
    [InlineData("2024-09-30", "2024-08-25", "2024-10-05")]
    public void TheCalendarStartsOnASundayBeforeTheFirst(string month, string first, string last)
    {
        // Any day of the month will do as input. 1 September 2024 is itself a Sunday, so the
        // calendar starts a whole week earlier; both cases span 42 days.
        var days = DPCCalendarUI.Days(DateTime.Parse(month));
        Assert.Equal((DateTime.Parse(first), DateTime.Parse(last)), (days[0], days[^1]));
    }

    [Fact]
    public void TheCalendarShowsEachDaysStarsAndStaysInTheYear()
    {
        using var game = Harness.Start(player => player.AtLevel(40).WithPuzzleStars(2, 0, 3));
        DPCollectPicUIScript.Open(DPCollectPicUIScript.Browse);
        game.Tap("Calendar");
        var calendar = game.Find<DPCCalendarUI>();

        // March 2027 begins on a Monday, so the first cell is 28 February and the stars 2, 0 and 3
        // follow from the second.
        Assert.Equal(
            [0, 2, 0, 3, 0],
            calendar.day_item_list.Take(5).Select(day => day.Stars.Count(star => star.Color == DPCCalendarDayItem.StarWon)));
        Assert.Equal("16", calendar.day_item_list.Single(day => day.bg_img.IsActive).day_num_text.Text);
        // Two taps lead from March to January and the other two change nothing. Likewise 13 taps
        // forward stop at December after 11.
        game.Tap("DPCCalendarUI/Previous", times: 4);
        Assert.Equal("January", calendar.Month_text.Text);
        game.Tap("DPCCalendarUI/Next", times: 13);
        Assert.Equal("December", calendar.Month_text.Text);
    }

    private static World WorldOn(int year, int month, int day) => new(start: new DateTimeOffset(year, month, day, 10, 0, 0, TimeSpan.Zero));

    private static IEnumerable<int> ShownPieces(Harness game) =>
        game.Find<DPCollectPicUIScript>().puzzle_itemsParent.Children.Where(piece => piece.IsActive)
            .Select(piece => piece.Name[^1] - '0').Order();

    /// <summary>Starts the game again after a night, and waves the login reward away.</summary>
    private static void SleepUntilTomorrow(Harness game, TimeSpan? night = null)
    {
        // Only a missing night means a whole day; zero and negative spans are used as given, so
        // the clock can also stand still or go back.
        game.Restart(night ?? Day);
        game.WaitFor("DailyRewardUI");
        game.Escape();
    }
}
