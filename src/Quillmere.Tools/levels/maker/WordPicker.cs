namespace Quillmere.Tools;

/// <summary>Chooses the wheels and words of one series of levels, in playing order. No wheel comes twice in a series.</summary>
internal sealed class WordPicker(IEnumerable<Wheel> wheels, LayoutOptions layout, Random random)
{
    /// <summary>How many wheels compete for a level. More would spend all the best ones early.</summary>
    private const int Contenders = 10;
    private const int ProbeTries = 25;
    private const double KeyWordWeight = 0.6;
    private const double MissingWordPenalty = 0.12;
    private const double Whim = 0.15;

    private readonly Dictionary<int, List<Wheel>> _unused =
        wheels.GroupBy(wheel => wheel.Letters.Length).ToDictionary(group => group.Key, group => group.ToList());

    private readonly WordTaste _taste = new();

    /// <summary>The level's row for the authors' table.</summary>
    /// <exception cref="InvalidOperationException">No wheel is left that meets the plan.</exception>
    public WordListItem Pick(LevelPlan plan)
    {
        var pool = _unused[plan.Letters];
        var choice = InRandomOrder(pool)
            .Select(wheel => Choose(wheel, plan))
            .OfType<Choice>()
            .Chunk(Contenders)
            .SelectMany(round => round.OrderByDescending(each => each.Worth))
            .FirstOrDefault(each => LaysOutWell(RowOf(each, plan)))
            ?? throw new InvalidOperationException($"No wheel is left for {plan}.");
        return Adopt(RowOf(choice, plan));
    }

    /// <summary>Makes a finished row the next level of the series: its wheel is spent and its words rest.</summary>
    public WordListItem Adopt(WordListItem row)
    {
        var letters = Wheel.LettersOf(row.Words[0]);
        _unused[letters.Length].RemoveAll(wheel => wheel.Letters == letters);
        _taste.NoteLevel(row.Words.Append(row.MoneyWord));
        return row;
    }

    private static WordListItem RowOf(Choice choice, LevelPlan plan)
    {
        List<string> placed = [.. choice.Words.Select(word => word.Text).OrderByDescending(word => word.Length)];
        return new WordListItem
        {
            Level = plan.Level,
            Words = placed,

            // One of middling length pays fairly.
            MoneyWord = plan.HasMoneyWord ? placed[placed.Count / 3] : "",
            Bonus = [.. choice.Wheel.Real.Except(placed)],
        };
    }

    /// <summary>Shuffles only as far as the caller reads.</summary>
    private IEnumerable<Wheel> InRandomOrder(List<Wheel> pool)
    {
        for (var index = 0; index < pool.Count; index++)
        {
            var other = random.Next(index, pool.Count);
            (pool[index], pool[other]) = (pool[other], pool[index]);
            yield return pool[index];
        }
    }

    /// <summary>The wheel's best words for the plan, first one that uses every letter; null when it has too few.</summary>
    private Choice? Choose(Wheel wheel, LevelPlan plan)
    {
        if (wheel.Familiar.Count < plan.FewestWords)
        {
            return null;
        }

        var ranked = wheel.Familiar.Where(word => _taste.Allows(word, plan))
            .OrderByDescending(word => _taste.Worth(word, plan) + (random.NextDouble() * Whim))
            .ToList();
        if (ranked.Find(word => word.Text.Length == plan.Letters) is not { } key)
        {
            return null;
        }

        List<FamiliarWord> words = [key];

        // A grid without a three-letter word refuses them all, which only a plan may ask for.
        if (plan.ShortestWord == WordLists.ShortestWord)
        {
            if (ranked.Find(word => word.Text.Length == plan.ShortestWord && !word.PairsWith(key)) is not { } shortWord)
            {
                return null;
            }

            words.Add(shortWord);
        }

        foreach (var word in ranked)
        {
            if (words.Count < plan.Words && !words.Exists(other => other == word || other.PairsWith(word)))
            {
                words.Add(word);
            }
        }

        if (words.Count < plan.FewestWords || (plan.NeedsBonus && wheel.Real.Count == words.Count))
        {
            return null;
        }

        var worth = words.Average(word => _taste.Worth(word, plan)) + (KeyWordWeight * WordTaste.Familiarity(key));
        return new Choice(wheel, words, worth - (MissingWordPenalty * (plan.Words - words.Count)));
    }

    /// <summary>A short search with the dice of the full one, which therefore finds this grid or a better one.</summary>
    private bool LaysOutWell(WordListItem row)
    {
        var probe = (layout with { Tries = ProbeTries }).GeneratorFor(row.Level);
        return probe.ComputeCrossWord(row.Words) && probe.Rows <= PanelFit.MostRows && probe.Cols <= PanelFit.MostCols;
    }

    private sealed record Choice(Wheel Wheel, List<FamiliarWord> Words, double Worth);
}
