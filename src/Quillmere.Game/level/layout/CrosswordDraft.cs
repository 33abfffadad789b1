namespace Quillmere.Game;

/// <summary>The work grid of the layout search. It is filled millions of times in a run, so a try allocates nothing.</summary>
internal sealed class CrosswordDraft(IReadOnlyList<string> list, Random random, bool fitPanel)
{
    public const int Size = 15;

    private const int Centre = (Size + 1) / 2;

    // An empty border lets every neighbour be read without a bounds test.
    private const int Stride = Size + 2;
    private const int Across = 1;
    private const int Down = Stride;

    // Fitting the panel needs more varied tries than strict "longest word first, best spot first" gives.
    private const double LengthJitter = 3;
    private const double SpotJitter = 1.2;

    private readonly string[] _words = [.. list];
    private readonly double[] _order = new double[list.Count];
    private readonly char[] _letters = new char[Stride * Stride];

    /// <summary>For each cell, the step of a word that may still cross there; 0 once two words meet in it.</summary>
    private readonly int[] _openStep = new int[Stride * Stride];
    private readonly List<int> _filled = [];
    private readonly List<Spot> _candidates = [];
    private readonly List<(string Word, Spot Spot)> _placed = [];
    private readonly HashSet<string> _placedTexts = new(StringComparer.Ordinal);
    private Box _box;

    public int Rows => _box.Rows;

    public int Cols => _box.Cols;

    public int Crossings { get; private set; }

    /// <summary>One random try on a cleared grid; true when every word found a place.</summary>
    public bool TryLayOut(int spins)
    {
        Clear();
        InitList();
        for (var spin = 0; spin < spins && _placed.Count < _words.Length; spin++)
        {
            foreach (var word in _words)
            {
                if (!_placedTexts.Contains(word))
                {
                    FitAndAdd(word);
                }
            }
        }

        return _placed.Count > 0 && _placed.Count == _words.Length;
    }

    public List<CrossWordItem> PlacedWords() =>
    [
        .. _placed.Select(each => new CrossWordItem(each.Word) { Row = each.Spot.Row, Col = each.Spot.Col, vertical = each.Spot.Vertical }),
    ];

    private void Clear()
    {
        Array.Clear(_letters);
        _filled.Clear();
        _placed.Clear();
        _placedTexts.Clear();
        _box = new Box(Size, Size, 1, 1);
        Crossings = 0;
    }

    /// <summary>Longest first, equal lengths in random order.</summary>
    private void InitList()
    {
        for (var i = 0; i < _words.Length; i++)
        {
            _order[i] = (random.NextDouble() * (fitPanel ? LengthJitter : 1)) - _words[i].Length;
        }

        Array.Sort(_order, _words);
    }

    private void FitAndAdd(string word)
    {
        if ((_placed.Count == 0 ? FirstSpot(word) : SuggestCoord(word)) is { } spot)
        {
            SetWord(word, spot);
        }
    }

    private Spot? FirstSpot(string word)
    {
        var start = fitPanel ? Centre - (word.Length / 2) : Centre;
        if (word.Length == 0 || start < 1 || start + word.Length - 1 > Size)
        {
            return null;
        }

        return random.Next(2) == 0 ? new Spot(start, Centre, Vertical: true) : new Spot(Centre, start, Vertical: false);
    }

    /// <summary>The best spot at which the word crosses a placed one.</summary>
    private Spot? SuggestCoord(string word)
    {
        _candidates.Clear();
        foreach (var cell in _filled)
        {
            var (letter, vertical) = (_letters[cell], _openStep[cell] == Down);
            for (var i = 0; i < word.Length && _openStep[cell] != 0; i++)
            {
                if (word[i] == letter)
                {
                    var (row, col) = Math.DivRem(cell, Stride);
                    _candidates.Add(vertical ? new Spot(row - i, col, true) : new Spot(row, col - i, false));
                }
            }
        }

        return Sort_CoordList(_candidates, word);
    }

    /// <summary>The head of the candidates ranked by fit, which is all that is ever used. Chance decides between equals.</summary>
    private Spot? Sort_CoordList(List<Spot> candidates, string word)
    {
        Spot? best = null;
        var bestMerit = double.MinValue;
        foreach (var spot in candidates)
        {
            var score = CheckFitScore(word, spot, out var crossings);
            if (score > 0 && MeritOf(word, spot, score, crossings) is var merit && merit > bestMerit)
            {
                (best, bestMerit) = (spot, merit);
            }
        }

        return best;
    }

    private double MeritOf(string word, Spot spot, int score, int crossings)
    {
        if (!fitPanel)
        {
            return score + random.NextDouble();
        }

        var box = _box.With(spot, word.Length);
        return (random.NextDouble() * SpotJitter) - PanelFit.Cost(box.Rows, box.Cols, crossings * 2);
    }

    /// <summary>
    /// 0 where the word would clash with or touch another; else 1, plus 1 per crossing at a word's end and 2 in its middle.
    /// </summary>
    private int CheckFitScore(string word, Spot spot, out int crossings)
    {
        crossings = 0;
        var start = spot.Vertical ? spot.Row : spot.Col;
        var (step, side, cell) = (spot.Step, spot.Side, spot.Cell);
        if (start < 1 || start + word.Length > Size || !IsClear(cell - step) || !IsClear(cell + (step * word.Length)))
        {
            return 0;
        }

        var score = 1;
        foreach (var letter in word)
        {
            var neighbours = (IsClear(cell - side) ? 0 : 1) + (IsClear(cell + side) ? 0 : 1);
            if (_letters[cell] == letter && GetPosVertical(cell, spot))
            {
                score += Math.Max(1, neighbours);
                crossings++;
            }
            else if (!IsClear(cell) || neighbours > 0)
            {
                return 0;
            }

            cell += step;
        }

        return score;
    }

    private void SetWord(string word, Spot spot)
    {
        var cell = spot.Cell;
        foreach (var letter in word)
        {
            if (IsClear(cell))
            {
                (_letters[cell], _openStep[cell]) = (letter, spot.Side);
                _filled.Add(cell);
            }
            else
            {
                _openStep[cell] = 0;
                Crossings++;
            }

            cell += spot.Step;
        }

        _placed.Add((word, spot));
        _placedTexts.Add(word);
        _box = _box.With(spot, word.Length);
    }

    /// <summary>Whether the one word through a filled cell runs across the spot's direction.</summary>
    private bool GetPosVertical(int cell, Spot spot) => _openStep[cell] == spot.Step;

    private bool IsClear(int cell) => _letters[cell] == default;

    private readonly record struct Spot(int Row, int Col, bool Vertical)
    {
        public int Cell => (Row * Stride) + Col;

        public int Step => Vertical ? Down : Across;

        public int Side => Vertical ? Across : Down;
    }

    private readonly record struct Box(int Top, int Left, int Bottom, int Right)
    {
        public int Rows => Bottom - Top + 1;

        public int Cols => Right - Left + 1;

        public Box With(Spot spot, int length) => new(
            Math.Min(Top, spot.Row),
            Math.Min(Left, spot.Col),
            Math.Max(Bottom, spot.Vertical ? spot.Row + length - 1 : spot.Row),
            Math.Max(Right, spot.Vertical ? spot.Col : spot.Col + length - 1));
    }
}
