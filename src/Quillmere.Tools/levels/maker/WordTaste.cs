namespace Quillmere.Tools;

/// <summary>How welcome a word is in the next level of a series: familiar, in its plain form, and not seen lately.</summary>
internal sealed class WordTaste
{
    /// <summary>A word stays away for at least this many levels.</summary>
    private const int RestLevels = 18;

    /// <summary>Over about this many levels a word becomes fresh again.</summary>
    private const double FadeLevels = 45;

    private readonly Dictionary<string, int> _lastPlaced = [];
    private int _levels;

    /// <summary>From about 1 for the commonest words down to about 0.</summary>
    public static double Familiarity(FamiliarWord word)
    {
        var known = word.Size switch { 10 => 0.68, 20 => 0.62, _ => 0.4 } + (0.08 * Math.Min(4, Math.Log2(1 + word.Uses)));
        return known - word.Form switch { WordForm.Plural => 0.65, WordForm.Inflected => 0.25, _ => 0 };
    }

    public bool Allows(FamiliarWord word, LevelPlan plan) =>
        word.Text.Length >= plan.ShortestWord
        && (!_lastPlaced.TryGetValue(word.Text, out var last) || _levels - last > RestLevels);

    public double Worth(FamiliarWord word, LevelPlan plan)
    {
        var length = plan.Quick ? 0 : word.Text.Length switch { 3 => 0, 4 => 0.25, _ => 0.4 };
        var stale = _lastPlaced.TryGetValue(word.Text, out var last) ? Math.Exp((last - _levels) / FadeLevels) : 0;

        // Short words wear thin. A longer one is among the first that a player tries, and is missed when a rarer one takes its place.
        var stalePenalty = word.Text.Length switch { 3 => 1.1, 4 => 0.7, _ => 0.4 };
        return Familiarity(word) + length - (stalePenalty * stale);
    }

    public void NoteLevel(IEnumerable<string> placed)
    {
        foreach (var word in placed)
        {
            _lastPlaced[word] = _levels;
        }

        _levels++;
    }
}
