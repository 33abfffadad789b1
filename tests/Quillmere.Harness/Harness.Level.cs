namespace Quillmere.Testing;

// The robot that plays levels, by real drags over the wheel.
public sealed partial class Harness
{
    /// <summary>Long enough for a word's letters to land and for the words that they complete to be scored.</summary>
    private const float LandingSeconds = 0.85f;

    public MainUIScript Level => MainUIScript.Instance ?? throw new HarnessException($"No level is open. {Describe()}");

    /// <summary>How many cells of the grid show their letter.</summary>
    public int ShownLetters => Level.CellViews.Count(cell => cell.imgState == ItemScript.LetterShown);

    /// <summary>The grid words that are still to be found, in the level's order.</summary>
    public List<string> WordsLeft => [.. Level.GetUnFinishedWordList().Select(word => word.Word)];

    /// <summary>The wheel and the grid have come in. A pop-up may still cover them.</summary>
    public bool IsLevelReady =>
        MainUIScript.Instance is { m_PauseLetterTime: <= 0, m_UILetterRoot: { IsActive: true, UniformScale: 1, IsTweening: false } } level
        && !level.isShowResult() && !level.CellViews.Any(cell => cell.Node.IsTweening);

    /// <summary>Opens a level as the map does, and waits until it can be played.</summary>
    public void OpenLevel(int level)
    {
        CloseLevel();
        Player.CurrentLevel = level;
        OpenLevel(UIManager.MainUIType.Type_Common);
    }

    /// <summary>Opens the level screen in a mode, with the level that the player's state gives.</summary>
    public void OpenLevel(UIManager.MainUIType mode)
    {
        CloseLevel();
        LevelMapUIScript.Instance.Live()?.HideLevelMapUI();
        UIManager.Instance.LoadMainUI(UIManager.Path_MainUI, type: mode);
        WaitForLevel();
    }

    /// <summary>Waits until the wheel has come in. A pop-up may still cover it.</summary>
    public void WaitForLevel(float seconds = 20)
    {
        Step();
        WaitUntil(() => IsLevelReady, seconds, "a level can be played");
    }

    /// <summary>Drags over the tiles of these letters and keeps the button held.</summary>
    public void Trace(string letters, int stepsPerTile = 2)
    {
        WaitUntil(() => CanReach(TilesFor(letters)), seconds: 5, "the wheel can be reached");
        if (!TryTrace(letters, stepsPerTile))
        {
            throw new HarnessException($"Swiping {letters} selected \"{Level.CurrentWord}\". {Describe()}");
        }
    }

    /// <summary>As <see cref="Trace"/>, but false when the wheel is covered, or something comes between.</summary>
    public bool TryTrace(string letters, int stepsPerTile = 2)
    {
        var tiles = TilesFor(letters);
        if (!CanReach(tiles))
        {
            return false;
        }

        Press(tiles[0].CanvasPosition);
        foreach (var tile in tiles.Skip(1))
        {
            MoveTo(tile.CanvasPosition, stepsPerTile);
        }

        return Level.CurrentWord == letters;
    }

    /// <summary>Swipes a word and lets its letters land.</summary>
    public void Swipe(string word, float thenWait = LandingSeconds)
    {
        Trace(word);
        Release();
        Wait(thenWait);
    }

    /// <summary>Finds the words in the level's order, until the level has ended or so many are left.</summary>
    public void SolveLevel(int leave = 0)
    {
        while (!Level.isShowResult() && WordsLeft is var left && left.Count > leave)
        {
            Swipe(left[0]);
            if (WordsLeft.SequenceEqual(left))
            {
                throw new HarnessException($"{left[0]} was not accepted. {Describe()}");
            }
        }
    }

    /// <summary>Letters of the wheel that make neither a grid word nor a bonus word.</summary>
    public string WrongWord(int length = 3)
    {
        var letters = string.Concat(Level.GetLetter().Select(item => item.Letter));
        var backward = string.Concat(letters.Reverse());
        return new[] { backward, letters }.SelectMany(ring =>
            Enumerable.Range(0, ring.Length).Select(start => (ring + ring).Substring(start, length)))
            .First(word => !Level.Item.Words.Contains(word) && !Level.Item.Bonus.Contains(word));
    }

    private List<Node> TilesFor(string letters) =>
        Level.TilesOf(letters) is var tiles && tiles.Count == letters.Length
            ? tiles
            : throw new HarnessException($"The wheel cannot spell {letters}.");

    private bool CanReach(List<Node> tiles) => Level.m_PauseLetterTime <= 0 && !Level.m_UILetterRoot.IsTweening
        && tiles.TrueForAll(tile => !tile.IsTweening && Input.HitTest(tile.CanvasPosition)?.IsUnder(tile) == true);

    private static void CloseLevel()
    {
        if (MainUIScript.Instance is { } open)
        {
            open.DestroyGo();
            open.Node.DestroyNow();
        }
    }
}
