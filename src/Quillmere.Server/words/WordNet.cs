using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere.Server;

/// <summary>
/// One meaning of a base form. <c>Uses</c> counts it in WordNet's sample texts; <c>Order</c> is its place within its class.
/// </summary>
internal sealed record Sense(string Lemma, WordClass Class, string Gloss, int Uses, int Order);

/// <summary>Looks words up in the installed WordNet database, leaving out names, slurs and obscenities.</summary>
internal sealed partial class WordNet(string directory) : IDisposable
{
    private const int SensesPerClass = 8;
    private const int ShortestNoun = 3;
    private const int TopicColumn = 1;
    private const int FirstWordColumn = 4;
    private const string PersonTopic = "18";

    private static readonly string[] OffensiveUsages = ["ethnic_slur", "disparagement", "obscenity"];

    private readonly Dictionary<string, LineFile> _files = [];

    /// <summary>The senses of a lower-case word and of the base forms that it may be an inflection of.</summary>
    public List<Sense> Look(string word)
    {
        var senses = WordClass.All.SelectMany(wordClass => SensesOf(word, wordClass)).ToList();

        // A word in its own right that ends in "er" is seldom a comparative: CORNER, FLOWER.
        var classes = senses.Count > 0 ? WordClass.All.Except([WordClass.Adjective]) : WordClass.All;
        senses.AddRange(classes.SelectMany(wordClass => BaseForms(word, wordClass).SelectMany(lemma => SensesOf(lemma, wordClass))));
        return senses.Count > 0 ? senses : NounUsedAsVerb(word);
    }

    public void Dispose()
    {
        foreach (var file in _files.Values)
        {
            file.Dispose();
        }
    }

    // Not every such sense is tagged with its usage; these say so in their gloss.
    [GeneratedRegex(
        @"\b(offensive|derogatory|disparaging|pejorative|obscene|vulgar|insulting|contemptuous)\)? (terms?|names?|words?|slang|reference)\b"
        + @"|\bslur\)|\bterms? of (abuse|disparagement|contempt)|\bslang (terms? )?for\b|\bused (disparagingly|offensively|pejoratively)"
        + @"|\((often |sometimes |usually )?(offensive|derogatory|pejorative|vulgar|obscene)|\bconsidered offensive"
        + @"|\bsexual intercourse|\bprostitute|\bpromiscuous|\badulter(er|ess)")]
    private static partial Regex OffensiveGloss();

    private static string[] Columns(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static IEnumerable<string> Stems(string word, WordClass wordClass) => wordClass.Inflections
        .Where(rule => word.EndsWith(rule.Ending, StringComparison.Ordinal) && !word.EndsWith("ss", StringComparison.Ordinal))
        .Select(rule => word[..^rule.Ending.Length] + rule.Base);

    /// <summary>For a verb that WordNet knows only as a noun: GUSTING, DOLED, BOGGED.</summary>
    private List<Sense> NounUsedAsVerb(string word) => Stems(word, WordClass.Verb)
        .SelectMany<string, string>(stem => stem is [.., var before, var last] && before == last ? [stem, stem[..^1]] : [stem])
        .Where(stem => stem.Length >= ShortestNoun)
        .Select(stem => SensesOf(stem, WordClass.Noun).ToList())
        .FirstOrDefault(senses => senses.Count > 0, []);

    private IEnumerable<string> BaseForms(string word, WordClass wordClass)
    {
        var irregular = Open($"{wordClass.FileName}.exc").LinesStartingWith(word + " ");
        if (irregular.Count > 0)
        {
            return irregular.SelectMany(Columns).Where(lemma => lemma != word).Distinct();
        }

        // The first rule that fits wins: HOPED comes from "hope" and not from "hop".
        return Stems(word, wordClass)
            .Where(lemma => lemma.Length >= (wordClass == WordClass.Noun ? ShortestNoun : 1) && Offsets(lemma, wordClass).Length > 0)
            .Take(1);
    }

    /// <summary>Where a lemma's senses lie in the data file. An index line ends with them, and its third column counts them.</summary>
    private string[] Offsets(string lemma, WordClass wordClass) =>
        Open($"index.{wordClass.FileName}").LinesStartingWith(lemma + " ") is [var line] && Columns(line) is var columns
            ? columns[^Number(columns[2])..]
            : [];

    private IEnumerable<Sense> SensesOf(string lemma, WordClass wordClass)
    {
        var uses = Open("cntlist.rev").LinesStartingWith(lemma + "%")
            .Where(line => wordClass.KeyDigits.Contains(line[lemma.Length + 1]))
            .Select(line => Number(Columns(line)[^1]))
            .OrderDescending()
            .ToList();

        var hasMainSense = false;
        var mostSenses = MainSenses.Names(lemma) ? int.MaxValue : SensesPerClass;
        foreach (var (order, offset) in Offsets(lemma, wordClass).Take(mostSenses).Index())
        {
            var halves = Open($"data.{wordClass.FileName}").LineAt(Number(offset)).Split('|', 2);
            var columns = Columns(halves[0]);
            var sense = new Sense(lemma, wordClass, halves[^1].Trim(), uses.ElementAtOrDefault(order), order);

            // A rare side meaning that stands for a person is nearly always an insult: DOG, COW, BAG.
            var isNameCalling = hasMainSense && sense.Uses == 0 && columns[TopicColumn] == PersonTopic && !MainSenses.Holds(sense);
            if (!isNameCalling && IsFit(lemma, columns) && !OffensiveGloss().IsMatch(sense.Gloss))
            {
                hasMainSense = true;
                yield return sense;
            }
        }
    }

    /// <summary>
    /// Whether a sense spells the lemma in lower case, unlike a name or an abbreviation, and points to no offensive usage.
    /// </summary>
    private bool IsFit(string lemma, string[] columns)
    {
        var usages = columns.Zip(columns.Skip(1))
            .Where(pointer => pointer.First == ";u")
            .Select(pointer => Columns(Open("data.noun").LineAt(Number(pointer.Second)))[FirstWordColumn]);
        return columns.Skip(FirstWordColumn).Any(word => word.Split('(')[0] == lemma) && !usages.Any(OffensiveUsages.Contains);
    }

    private LineFile Open(string name) =>
        _files.TryGetValue(name, out var file) ? file : _files[name] = new LineFile(Path.Combine(directory, name));
}
