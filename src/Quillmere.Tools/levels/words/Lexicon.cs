namespace Quillmere.Tools;

/// <summary>What the installed WordNet knows of a word: whether it is defined, what it is a form of, and how much it is used.</summary>
internal sealed class Lexicon
{
    private const string Folder = "/usr/share/wordnet";
    private const int UsesForAComparative = 12;
    private const int UsesForAVerbForm = 2;
    private static readonly string[] Classes = ["noun", "verb", "adj", "adv"];

    private static readonly (string Class, string Ending, string Replacement)[] Endings =
    [
        ("noun", "S", ""), ("verb", "S", ""), ("noun", "ES", ""), ("verb", "ES", ""), ("noun", "IES", "Y"), ("verb", "IES", "Y"),
        ("noun", "MEN", "MAN"), ("verb", "ED", "E"), ("verb", "ED", ""), ("verb", "ING", "E"), ("verb", "ING", ""),
        ("adj", "ER", "E"), ("adj", "ER", ""), ("adj", "EST", "E"), ("adj", "EST", ""),
    ];

    private readonly HashSet<(string Class, string Word)> _headwords = [];
    private readonly Dictionary<string, (string Class, string Stem)> _irregular = [];
    private readonly Dictionary<(string Class, string Word), int> _uses = [];

    public static Lexicon Load()
    {
        var lexicon = new Lexicon();
        foreach (var wordClass in Classes)
        {
            lexicon._headwords.UnionWith(Rows($"data.{wordClass}").SelectMany(HeadwordsOf).Select(word => (wordClass, word)));
            foreach (var row in Rows($"{wordClass}.exc").Where(row => row[0] != row[1]))
            {
                lexicon._irregular.TryAdd(row[0].ToUpperInvariant(), (wordClass, row[1].ToUpperInvariant()));
            }
        }

        foreach (var row in Rows("cntlist.rev"))
        {
            // A sense key reads "lake%1:17:00::"; its first digit is the word class, and 5 a further kind of adjective.
            var key = row[0].Split('%');
            var entry = (key[1][0] == '5' ? "adj" : Classes[key[1][0] - '1'], key[0].ToUpperInvariant());
            lexicon._uses[entry] = lexicon._uses.GetValueOrDefault(entry) + int.Parse(row[2]);
        }

        return lexicon;
    }

    /// <summary>The word's entry, or null when it has no definition or is a form that nobody uses (APTER, HYMNED).</summary>
    public FamiliarWord? Describe(string word, int size)
    {
        var isHeadword = Classes.Any(wordClass => _headwords.Contains((wordClass, word)));
        var (stemClass, stem) = StemsOf(word).Where(_headwords.Contains).OrderByDescending(UsesIn).FirstOrDefault();

        // ARMS and BAKED are headwords too, but a player sees ARM and BAKE in them. SEED and LOSS only look like forms.
        var looksInflected = word.Length > 4 ? !word.EndsWith("SS") && !word.EndsWith("ER") : word.EndsWith('S') && !word.EndsWith("SS");
        if (stem is null || (isHeadword && !looksInflected))
        {
            return isHeadword ? new FamiliarWord(word, size, WordForm.Base, word, Uses(word)) : null;
        }

        var form = stemClass == "noun" || word.EndsWith('S') ? WordForm.Plural : WordForm.Inflected;
        var uses = UsesIn((stemClass, stem)) + Uses(word);
        var usesNeeded = stemClass switch { "adj" or "adv" => UsesForAComparative, "verb" => UsesForAVerbForm, _ => 1 };
        var entry = new FamiliarWord(word, size, form, stem, uses);
        return entry.IsEveryday || uses >= usesNeeded ? entry : null;
    }

    private static IEnumerable<string[]> Rows(string file) =>
        File.ReadLines(Path.Combine(Folder, file)).Where(line => !line.StartsWith(' ')).Select(line => line.Split(' '));

    /// <summary>The lower-case words of one sense; names and abbreviations are written with capitals there.</summary>
    private static IEnumerable<string> HeadwordsOf(string[] sense) => Enumerable.Range(0, Convert.ToInt32(sense[3], 16))
        .Select(index => sense[4 + (2 * index)].Split('(')[0])
        .Where(word => word.All(char.IsAsciiLetterLower))
        .Select(word => word.ToUpperInvariant());

    private int Uses(string word) => Classes.Sum(wordClass => UsesIn((wordClass, word)));

    private int UsesIn((string Class, string Word) entry) => _uses.GetValueOrDefault(entry);

    private IEnumerable<(string Class, string Stem)> StemsOf(string word)
    {
        if (_irregular.TryGetValue(word, out var irregular))
        {
            return [irregular];
        }

        return Endings.Where(rule => word.EndsWith(rule.Ending, StringComparison.Ordinal))
            .Select(rule => (rule.Class, Stem: word[..^rule.Ending.Length] + rule.Replacement))
            .Where(each => each.Stem.Length >= WordLists.ShortestWord || each.Stem is "GO" or "DO" or "BE");
    }
}
