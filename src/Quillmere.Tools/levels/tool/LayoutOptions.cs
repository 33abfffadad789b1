namespace Quillmere.Tools;

/// <summary>Which of the layouts that a search finds is kept.</summary>
public enum LayoutGoal
{
    /// <summary>Large cells on the level screen and many crossings. The shipped levels are laid out so.</summary>
    FitPanel,
    Square,
    SmallestArea,
}

/// <summary>How a layout run searches. The same options and rows always give the same grids.</summary>
public sealed record LayoutOptions(int Seed, LayoutGoal Goal = LayoutGoal.FitPanel, int Tries = Crossword.DefaultTries)
{
    /// <summary>A generator with dice of the level's own. A longer search begins with the very tries of a shorter one.</summary>
    public Crossword GeneratorFor(int level, params IReadOnlyCollection<string> avoidedShapes) =>
        new(new Random(unchecked((Seed * 1_000_003) + level)))
        {
            _MinRCDiff = Goal == LayoutGoal.Square,
            FitPanel = Goal == LayoutGoal.FitPanel,
            Tries = Tries,
            AvoidedShapes = avoidedShapes,
        };
}
