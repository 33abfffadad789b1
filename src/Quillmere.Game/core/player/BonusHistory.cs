namespace Quillmere.Game;

/// <summary>
/// The stored bonus words by level. They run into the tens of thousands, so they are parsed only when their text is a new one.
/// </summary>
public sealed class BonusHistory(PrefGroup group, string name)
{
    private readonly StoredRecord<CollectedBonus> _stored = new(group, name);
    private readonly Dictionary<int, List<string>> _byLevel = [];
    private CollectedBonus _collected = new();
    private string _parsedText = "";

    public List<string> WordsOf(int level)
    {
        Refresh();
        return [.. _byLevel.GetValueOrDefault(level) ?? []];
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
        _parsedText = group.GetText(name: name);
        return true;
    }

    private void Refresh()
    {
        if (group.GetText(name: name) is var text && text != _parsedText)
        {
            (_collected, _parsedText) = (_stored.Read(), text);
            _byLevel.Clear();
            _collected.BonusList.ForEach(Index);
        }
    }

    private void Index(BonusWord entry)
    {
        _byLevel.TryAdd(entry.Level, []);
        _byLevel[entry.Level].Add(entry.Word);
    }
}
