/*
 * Answers a query for a comma-separated list of words with a JSON entry of title, headword and
 * numbered senses for each distinct one. Query checks the limits and opens one WordNet for the
 * whole request; Define looks a word up, passes its senses through PreferInnocent and then Choose,
 * and labels and shortens what remains. An unknown word or an IOException from the lookup still
 * yields an entry, with a message in place of senses.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quillmere.Server;

/// <summary>The definitions that the game shows: a few short senses of each word, the commonest first.</summary>
internal static partial class Definitions
{
    private const string UnknownWord = "The dictionary has no definition of this word.";
    private const string NoDictionary = "No dictionary is installed.";

    private const int MaxWords = 1000;
    private const int MaxWordLength = 64;
    private const int MinSenses = 2;
    private const int MaxSenses = 4;
    private const int ShortGloss = 110;

    public static JsonObject Query(Fields fields, string directory)
    {
        // The limit of one piece more than MaxWords stops the splitting early, yet leaves 1001
        // pieces to show that the list is too long.
        var words = fields.Text("word").Split(',', MaxWords + 1);
        if (words.Length > MaxWords || words.Any(word => word.Length > MaxWordLength))
        {
            throw new Refusal($"\"word\" may hold {MaxWords} words of {MaxWordLength} letters.");
        }

        using var wordNet = new WordNet(directory);
        return new() { ["wordlist"] = words.Distinct().ToJsonArray(title => Define(title, wordNet)) };
    }

    private static JsonObject Define(string title, WordNet wordNet)
    {
        var word = title.Trim().ToLowerInvariant();
        List<Sense> senses;
        try
        {
            // All is true of an empty string, so the length is tested separately.
            senses = word.Length > 0 && word.All(char.IsAsciiLetter) ? Choose(PreferInnocent(wordNet.Look(word))) : [];
        }
        catch (IOException)
        {
            return Entry(title, word, [NoDictionary]);
        }

        if (senses.Count == 0)
        {
            return Entry(title, word, [UnknownWord]);
        }

        // LEAVES has no sense of its own, so the top-ranked base form becomes the headword and
        // Label marks senses of the other with "from".
        var headword = senses.Exists(sense => sense.Lemma == word) ? word : senses[0].Lemma;
        return Entry(title, headword, senses.Select((sense, index) => $"{index + 1}. ({Label(sense, headword)}) {Shorten(sense.Gloss)}"));
    }

    private static JsonObject Entry(string title, string word, IEnumerable<string> lines) =>
        new() { ["title"] = title, ["word"] = word, ["text"] = lines.ToJsonArray(line => line) };

    [GeneratedRegex(
        @"\b((homo)?sexual|genital|erotic|have sex|sex appeal|subnormal intelligence|uncivilized people|unable to walk normally"
        + @"|stupid (\w+ )?(person|fool)|repellently fat|street name|recreational drugs"
        + @"|urinat|(retain|of the) urine|in the buttocks|or teat)")]
    private static partial Regex Coarse();

    /// <summary>Children play too: sexual and demeaning senses are left out wherever the word has another.</summary>
    private static List<Sense> PreferInnocent(List<Sense> all) =>
        all.FindAll(sense => !Coarse().IsMatch(Shorten(sense.Gloss))) is { Count: > 0 } innocent ? innocent : all;

    /// <summary>Each base form gets its best sense: LEAVES has "leave" and "leaf". Rare senses only fill a thin entry.</summary>
    private static List<Sense> Choose(List<Sense> all)
    {
        // Where base forms share a gloss, only the best-ranked sense keeps it.
        var ranked = all.OrderByDescending(MainSenses.Holds).ThenByDescending(sense => sense.Uses).ThenBy(sense => sense.Order)
            .DistinctBy(sense => sense.Gloss).ToList();
        // The best sense of each lemma comes first in the union, so Take cuts the extras before
        // them. One lemma with uses 5, 0, 0 keeps two senses: the second only because its index is
        // below MinSenses.
        var chosen = ranked.DistinctBy(sense => sense.Lemma)
            .Union(ranked.Where((sense, index) => sense.Uses > 0 || index < MinSenses))
            .Take(MaxSenses);
        // Intersect follows the order of ranked, which the union had disturbed.
        return [.. ranked.Intersect(chosen)];
    }

    private static string Label(Sense sense, string headword) =>
        sense.Lemma == headword ? sense.Class.Name : $"{sense.Class.Name}, from \"{sense.Lemma}\"";

    /// <summary>Drops the quoted examples, and then trailing clauses while the gloss is long.</summary>
    private static string Shorten(string gloss)
    {
        var text = gloss.Split(["; \"", ": \""], StringSplitOptions.None)[0];
        // A semicolon inside brackets ends the loop, since cutting there would leave a bracket
        // open; such a gloss may stay longer than ShortGloss.
        while (text.Length > ShortGloss && text.LastIndexOf(';') is > 0 and var cut && !IsInBrackets(text, cut))
        {
            text = text[..cut];
        }

        return text.Replace('`', '\'').TrimEnd(' ', ';', ':');
    }

    private static bool IsInBrackets(string text, int index) => text.LastIndexOf('(', index) > text.LastIndexOf(')', index);
}
