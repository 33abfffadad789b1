/*
 * Plays levels with random, overlapping moves and checks that model and screen agree once things
 * have settled. The seed picks the mode, the level, the moves and the pauses, so a failing seed
 * can be run again.
 */
namespace Quillmere.Tests.Level;

public sealed class RestlessPlayerTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    /// <summary>
    /// Hints, swipes and exits overlap in every way; afterwards the cells must agree with the model, and the level must end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThatIsInterruptedSpoilsALevel(int seed)
    {
        var dice = new Random(seed);
        // Even seeds play the daily puzzle and odd ones a common level, four of each.
        var mode = seed % 2 == 0 ? UIManager.MainUIType.Type_Daily : UIManager.MainUIType.Type_Common;
        using var game = Harness.Start(player => player.AtLevel(dice.Next(55, 400)).WithCoins(100_000), seed: seed);
        game.OpenLevel(mode);
        Action[] moves =
        [
            () => game.Swipe(game.WordsLeft[dice.Next(game.WordsLeft.Count)], thenWait: 0),
            () => game.Swipe(game.WrongWord(), thenWait: 0),
            () => game.Tap("Bulb"),
            () => game.Tap("Lightning"),
            () => game.Tap("Shuffle"),
            () => game.OpenLevel(mode),
            () =>
            {
                game.Tap("Pick");
                game.Wait(dice.NextSingle());
                game.Tap(game.HiddenCopy());
            },
        ];

        // While more than nine cells are hidden there is still a word to swipe, which the first
        // move relies on.
        while (game.Level.Item.Positions.Count(cell => game.Level.GetCell(cell) == Cell.Hidden) > 9)
        {
            moves[dice.Next(moves.Length)]();
            game.Wait(dice.NextSingle() * 0.3f);
        }

        // Lets flying letters land, since the cells are compared with the model next.
        game.Wait(1.2f);
        Assert.False(WordGlobal.DisableBackKey && !game.IsShowing("Praise"));
        Assert.All(game.Level.CellViews.Where(cell => cell.imgState != ItemScript.NoCell), cell =>
        {
            // A cell where two words cross counts as found when either is complete. Its colour is
            // compared without alpha, so a fade does not matter.
            var isFound = cell.GetMyWords().Any(game.Level.CheckWordCompleteByCrossWord);
            Assert.Equal((game.Level.GetCell(cell.Place), true), (cell.m_TxtLetter.Text, cell.m_ObjImage.IsActive));
            Assert.Equal(isFound, cell.m_ObjImage.Color.WithAlpha(1) == game.Level.Palette.Line);
        });
        game.SolveLevel();
        game.WaitFor(mode == UIManager.MainUIType.Type_Daily ? "DPCollectPicUI" : "Result");
    }
}
