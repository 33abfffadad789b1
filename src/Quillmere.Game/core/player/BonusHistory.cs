namespace Quillmere.Game;

/// <summary>
/// The stored bonus words by level. They run into the tens of thousands, so they are parsed only when their text is a new one.
/// A list that cannot be read is taken back from the save before it; failing that, the levels that had been passed count as
/// having all their bonus words found, so that no word pays twice.
/// </summary>
public sealed class BonusHistory
{
    private readonly PrefGroup _group;
    private readonly string _name;
    private readonly Func<int> _reached;
    private readonly StoredRecord<CollectedBonus> _stored;
    private readonly Dictionary<int, List<string>> _byLevel = [];
    private CollectedBonus _collected = new();
    /// <summary>The stored text as it was parsed, cipher and all, so that one which does not decrypt is a change too.</summary>
    private string _parsedText = "";
    private bool _isDamaged;

    /// <param name="reached">The highest level reached, below which a lost list counts every word as found.</param>
    public BonusHistory(PrefGroup group, string name, Func<int> reached)
    {
        (_group, _name, _reached) = (group, name, reached);
        _stored = new(group, name, whenDamaged: _ => _isDamaged = true);
    }

    /// <summary>The levels below this one lost their list; 0 when none did. A damaged mark counts as made at the highest level.</summary>
    private int LostBelow
    {
        get => _group.GetInt(absent: 0, unreadable: _reached(), name: LostBelowName);
        set => _group.Set(value, LostBelowName);
    }

    private string LostBelowName => _name + "LostBelow";

    public List<string> WordsOf(int level)
    {
        Refresh();
        List<string> words = [.. _byLevel.GetValueOrDefault(level) ?? []];
        return IsLost(level) ? [.. words.Union(WordJsonDataManager.instance.GetItemByLevel(level).Bonus)] : words;
    }

    /// <summary>The levels that have words stored.</summary>
    public IEnumerable<int> Levels()
    {
        Refresh();
        return _byLevel.Keys;
    }

    /// <summary>Stores a word, unless that level has it already.</summary>
    public bool TryAdd(int level, string word)
    {
        if (WordsOf(level).Contains(word))
        {
            return false;
        }

        _collected.BonusList.Add(new BonusWord { Level = level, Word = word });
        Index(_collected.BonusList[^1]);
        _stored.Write(_collected);
        _parsedText = _group.GetStored(_name);
        return true;
    }

    // Day ids lie far above the levels, so a lost list never counts a daily puzzle's words as found.
    private bool IsLost(int level) => level < LostBelow;

    private void Refresh()
    {
        if (_group.GetStored(_name) == _parsedText)
        {
            return;
        }

        // The stored record takes a list that cannot be read from the save before, where that is sound, and stores it.
        _isDamaged = false;
        _collected = _stored.Read();
        _parsedText = _group.GetStored(_name);
        if (_isDamaged)
        {
            // Indexed first: the highest level may itself be read from this list.
            (_isDamaged, _collected) = (false, new());
            _byLevel.Clear();
            LostBelow = Math.Max(_reached(), _group.GetInt(name: LostBelowName));
            Log.Warn($"The bonus words are lost; those of the levels below {LostBelow} count as found.");
            return;
        }

        _byLevel.Clear();
        _collected.BonusList.ForEach(Index);
    }

    private void Index(BonusWord entry)
    {
        _byLevel.TryAdd(entry.Level, []);
        _byLevel[entry.Level].Add(entry.Word);
    }
}
