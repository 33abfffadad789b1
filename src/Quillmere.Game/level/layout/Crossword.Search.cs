namespace Quillmere.Game;

public sealed partial class Crossword
{
    public const int DefaultTries = 3000;

    /// <summary>True prefers the most nearly square layout, false the one of the smallest area.</summary>
    public bool _MinRCDiff = true;

    /// <summary>In place of <see cref="_MinRCDiff"/>: seeks large cells on the level screen and many crossings.</summary>
    public bool FitPanel { get; init; }

    public int Tries { get; init; } = DefaultTries;

    /// <summary>Values of <see cref="Shape"/> that the search passes over.</summary>
    public IReadOnlyCollection<string> AvoidedShapes { get; init; } = [];

    /// <summary>
    /// Lays the words out as one crossword, no taller than wide, and keeps the best of many tries. The number of tries bounds
    /// the search, not a clock, so a seed always gives the same grid. Without a complete layout nothing changes.
    /// </summary>
    /// <param name="spins">Passes over the words in each try: a word may only fit once a later one is placed.</param>
    public bool ComputeCrossWord(IReadOnlyList<string> list, int spins = 2)
    {
        var draft = new CrosswordDraft(list, _random, FitPanel);
        List<CrossWordItem>? best = null;
        var bestCost = double.MaxValue;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            if (!draft.TryLayOut(spins) || draft.Cols < draft.Rows)
            {
                continue;
            }

            var cost = CostOf(draft);
            if (cost < bestCost || (cost == bestCost && _MinRCDiff && !FitPanel))
            {
                var words = draft.PlacedWords();
                if (AvoidedShapes.Count == 0 || !AvoidedShapes.Contains(ShapeOf(words)))
                {
                    (best, bestCost) = (words, cost);
                }
            }
        }

        if (best is null)
        {
            return false;
        }

        _currentCrossWordList = best;
        RemoveEmptyGrid();
        return true;
    }

    private double CostOf(CrosswordDraft draft)
    {
        const int LargestArea = CrosswordDraft.Size * CrosswordDraft.Size;
        if (FitPanel)
        {
            return PanelFit.Cost(draft.Rows, draft.Cols, draft.Crossings);
        }

        var area = draft.Rows * draft.Cols;
        return _MinRCDiff ? ((draft.Cols - draft.Rows) * LargestArea) + area : area;
    }
}
