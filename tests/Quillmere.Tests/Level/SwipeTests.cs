/*
 * Drives the letter wheel of a real level through simulated pointer input and checks the word, the
 * drawn line and the tiles that result. A test opens level 60, or one picked by its map data,
 * queues or performs presses and moves at tile positions, then reads the level's state.
 */
namespace Quillmere.Tests.Level;

public sealed class SwipeTests
{
    [Fact]
    public void DraggingBackTakesOffOnlyTheLastLetter()
    {
        using var game = Plays.At(60);
        var tiles = game.Level.Tiles.Take(3).ToList();
        string Word(int count) => string.Concat(tiles.Take(count).Select(tile => tile.Letter));
        var centre = game.Level.m_UILetterRoot.CanvasPosition;

        game.Press(tiles[0].Node.CanvasPosition);
        game.MoveTo(tiles[1].Node.CanvasPosition);
        game.MoveTo(tiles[2].Node.CanvasPosition);
        // The line has 101 points per stretch: two stretches between three tiles give 202, and the
        // loose end drawn to the centre makes 303.
        Assert.Equal(202, game.Level.catmullDraw.lineRenderer.Points.Count);
        game.MoveTo(centre);
        Assert.Equal(303, game.Level.catmullDraw.lineRenderer.Points.Count);
        // Going back to the first tile skips the second, so the word keeps three letters. Touching
        // the second tile, the one just before the last, is what takes the third letter off.
        game.MoveTo(tiles[0].Node.CanvasPosition);
        Assert.Equal(Word(3), game.Level.CurrentWord);
        game.MoveTo(tiles[1].Node.CanvasPosition);
        Assert.Equal(Word(2), game.Level.m_TxtCurrentWord.Text);

        game.Release();
        Assert.Empty(game.Level.catmullDraw.lineRenderer.Points);
    }

    [Fact]
    public void AWholeWordSwipedWithinOneStepCounts()
    {
        using var game = Plays.At(60);
        // Tiles are looked up by letter, so a word with a repeated letter could not be traced tile
        // by tile this way.
        var word = game.WordsLeft.First(word => word.Distinct().Count() == word.Length);
        var points = word.Select(letter => game.Level.GetLetterItem(letter.ToString())!.CanvasPosition).ToList();

        game.Stage.Input.QueueDown(points[0]);
        points.ForEach(game.Stage.Input.QueueMove);
        game.Stage.Input.QueueUp(game.Level.m_UILetterRoot.CanvasPosition);
        game.Wait(1);
        Assert.Equal([word], game.Level.currentWordList);
        Assert.Equal(word.Length, game.ShownLetters);
    }

    [Fact]
    public void ShufflingMovesTheTilesBetweenTheSamePlaces()
    {
        using var game = Plays.At(60);
        List<Vector2> Places() => [.. game.Level.Tiles.Select(tile => tile.Node.LocalPosition)];
        var before = Places();

        game.Tap("Shuffle", times: 3);
        game.Wait(1.1f);
        Assert.NotEqual(before, Places());
        // Order is ignored here: no earlier place may be left without a tile, while the line
        // before demands that the order did change.
        Assert.Empty(before.Except(Places()));
        game.Swipe(game.WordsLeft[0]);
        Assert.NotEmpty(game.Level.currentWordList);
    }

    [Fact]
    public void ADarkDishKeepsItsLettersReadableAndTheBubbleNeverStaysFaint()
    {
        using var game = Plays.Where(level => MapDataManager.instance.GetMapData(level.Level)!.Dishtype != 1);
        // After 0.55 seconds the bubble is partly faded, so the wrong word starts in the middle of
        // the fade and must bring it back to full opacity.
        game.Swipe(game.WordsLeft[0], thenWait: 0.55f);
        Assert.All(game.Level.Tiles, tile => Assert.Equal(Theme.Paper, tile.m_TxtLetter.Color));
        Assert.InRange(game.Level.m_ImgCurrentWordBG.Opacity, 0.01f, 0.99f);

        game.Trace(game.WrongWord());
        game.Wait(1);
        Assert.True(game.Level.m_ImgCurrentWordBG is { IsActive: true, Opacity: 1 });
    }
}
