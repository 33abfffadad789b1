namespace Quillmere.Game;

/// <summary>Where a hidden word lies: its direction, and its spots in reading order.</summary>
public sealed record HuoDongWordSearchAddSuc(int dir, IReadOnlyList<GridSpot> sucSelectLetterItems);

/// <summary>The letters of one word-search level, and the nine words hidden in them.</summary>
public sealed class WordSearchGrid
{
    public const int WordCount = 9;

    private const string allLetter = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const char Free = '\0';
    private const int MostGrids = 30;
    private const int MostWordSteps = 100;
    private const int MostStartCells = 100;
    private const int MostFillings = 12;

    /// <summary>From this many finished levels on, the fillers lean towards the hidden words' own letters.</summary>
    private const int LevelsBeforeDecoys = 11;

    /// <summary>The length class of each word, longest first.</summary>
    private static readonly int[] Quota = [7, 7, 7, 6, 6, 5, 5, 4, 4];

    private readonly char[] _letters = new char[GridSpot.Count];
    private readonly OrderedDictionary<string, HuoDongWordSearchAddSuc> _placements = [];

    private WordSearchGrid()
    {
    }

    /// <summary>The hidden words in the order in which they were placed.</summary>
    public IReadOnlyList<string> allWords => _placements.Keys;

    public IReadOnlyDictionary<string, HuoDongWordSearchAddSuc> allWordLetterItem_dic => _placements;

    public char this[GridSpot spot] => _letters[spot.RowCol];

    /// <summary>A full grid, or null when the words on offer keep failing to make one.</summary>
    /// <param name="drawWord">Gives a word of a length class.</param>
    /// <param name="finishedLevels">How many levels the player has finished today.</param>
    public static WordSearchGrid? Generate(Func<int, string> drawWord, int finishedLevels)
    {
        for (var attempt = 0; attempt < MostGrids; attempt++)
        {
            var grid = new WordSearchGrid();
            if (grid.AddWords(drawWord) && grid.FillFreeCells(withDecoys: finishedLevels >= LevelsBeforeDecoys))
            {
                return grid;
            }
        }

        return null;
    }

    /// <summary>The spots at which a word may not start: the central 2 x 2 for seven letters, 4 x 4 for eight, 6 x 6 for more.</summary>
    public static List<int> GetOutIndexByLength(int length)
    {
        var closedRings = Math.Clamp(length - 6, 0, 3);
        return [.. GridSpot.All.Where(spot => Math.Max(RingOf(spot.Row), RingOf(spot.Col)) < closedRings).Select(spot => spot.RowCol)];

        static int RingOf(int line) => Math.Abs((2 * line) - (GridSpot.Side - 1)) / 2;
    }

    public string Spell(IEnumerable<GridSpot> spots) => string.Concat(spots.Select(spot => this[spot]));

    private bool AddWords(Func<int, string> drawWord)
    {
        for (var step = 0; step < MostWordSteps && _placements.Count < WordCount; step++)
        {
            var word = drawWord(Quota[_placements.Count]);
            if (_placements.ContainsKey(word))
            {
                Log.Info("same key word:" + word);
            }
            else if (word != "")
            {
                SetLetterItems(word);
            }
        }

        if (_placements.Count < WordCount)
        {
            Log.Info("AddWord out " + (MostWordSteps + 1));
        }

        return _placements.Count == WordCount;
    }

    private void SetLetterItems(string word)
    {
        var starts = GridSpot.All.ExceptBy(GetOutIndexByLength(word.Length), spot => spot.RowCol).ToList();
        for (var attempt = 0; attempt < MostStartCells; attempt++)
        {
            var start = starts[Rng.Range(0, starts.Count)];
            foreach (var direction in start.GetRandomDirectionByLength(word.Length))
            {
                if (TryWrite(word, new(direction, [.. start.Walk(direction).Take(word.Length)])))
                {
                    return;
                }
            }
        }

        Log.Info("SetLetterItems out: no room for " + word);
    }

    private bool isCanAddLetter(GridSpot spot, char letter) => this[spot] == Free || this[spot] == letter;

    private bool TryWrite(string word, HuoDongWordSearchAddSuc placement)
    {
        var cells = placement.sucSelectLetterItems.Zip(word, (spot, letter) => (spot, letter)).ToList();
        if (!cells.TrueForAll(cell => isCanAddLetter(cell.spot, cell.letter)))
        {
            return false;
        }

        cells.ForEach(cell => _letters[cell.spot.RowCol] = cell.letter);
        _placements.Add(word, placement);
        return true;
    }

    /// <summary>False when the grid spells something offensive whichever way it is filled.</summary>
    private bool FillFreeCells(bool withDecoys)
    {
        var free = GridSpot.All.Where(spot => this[spot] == Free).ToList();
        for (var filling = 0; filling < MostFillings; filling++)
        {
            var pool = new RandomArray<char>(allLetter + (withDecoys ? string.Concat(allWords) : "")).GetDisruptedItems();
            foreach (var (index, spot) in free.Index())
            {
                _letters[spot.RowCol] = pool[index % pool.Length];
            }

            if (!GridSpot.Lines.Any(Offends))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What lies wholly inside a hidden word is only a part of that word.</summary>
    private bool Offends(GridSpot[] line) => OffensiveWords.FindIn(Spell(line))
        .Any(run => !_placements.Values.Any(word => line[run].All(word.sucSelectLetterItems.Contains)));
}
