namespace Quillmere.Tools;

/// <summary>The clean English that puzzles are made of, in upper case: every real word, and the familiar ones among them.</summary>
public sealed class WordLists
{
    public const int ShortestWord = 3;

    private const string ScowlFolder = "/usr/share/dict/scowl";
    private const int LargestFamiliarSize = 35;
    private static readonly int[] Sizes = [10, 20, 35, 40, 50, 55, 60, 70];
    private static readonly string[] Spellings = ["english", "american"];

    /// <summary>GREY, AXE and METRE are never asked for, but a player who spells them is right.</summary>
    private static readonly string[] AcceptedSpellings = ["british"];

    private WordLists(HashSet<string> blocked, HashSet<string> vulgar, HashSet<string> real, List<FamiliarWord> familiar) =>
        (Blocked, Vulgar, Real, Familiar) = (blocked, vulgar, real, familiar);

    /// <summary>Slurs, obscenities and sexual words: never shown and never accepted.</summary>
    public IReadOnlySet<string> Blocked { get; }

    /// <summary>Real words with a crude or sexual slang sense: a player is credited for them, but no puzzle places them.</summary>
    public IReadOnlySet<string> Vulgar { get; }

    /// <summary>Every word that a player may be credited for.</summary>
    public IReadOnlySet<string> Real { get; }

    /// <summary>The words that a puzzle may ask for, in alphabetical order: known to any adult, each with a definition.</summary>
    public IReadOnlyList<FamiliarWord> Familiar { get; }

    /// <summary>Whether a puzzle may place the word: neither it nor its dictionary form has a crude sense.</summary>
    public bool MayPlace(FamiliarWord word) => !Vulgar.Contains(word.Text) && !Vulgar.Contains(word.Stem);

    /// <summary>Reads the installed word lists and dictionary, and our own lists of exceptions.</summary>
    /// <exception cref="IOException">The packages <c>scowl</c> and <c>wordnet-base</c> are not installed.</exception>
    public static WordLists Load()
    {
        var blocked = ReadOwnList("blocked.txt");
        var unasked = ReadOwnList("unasked.txt");
        var lexicon = Lexicon.Load();
        var real = new HashSet<string>();
        var familiar = new List<FamiliarWord>();
        foreach (var size in Sizes)
        {
            foreach (var word in ReadScowl(size, Spellings).Where(word => !blocked.Contains(word)))
            {
                if (real.Add(word) && size <= LargestFamiliarSize && !unasked.Contains(word) && lexicon.Describe(word, size) is { } entry)
                {
                    familiar.Add(entry);
                }
            }
        }

        real.UnionWith(Sizes.SelectMany(size => ReadScowl(size, AcceptedSpellings)).Except(blocked));
        familiar.RemoveAll(word => word.Form != WordForm.Base && (unasked.Contains(word.Stem) || blocked.Contains(word.Stem)));
        return new WordLists(blocked, ReadOwnList("vulgar.txt"), real, [.. familiar.OrderBy(word => word.Text, StringComparer.Ordinal)]);
    }

    internal static string PathOfOwnList(string name) => Path.Combine(AssetFolder.Root, "_Game", "Word", name);

    private static IEnumerable<string> ReadScowl(int size, string[] spellings) => spellings
        .SelectMany(spelling => File.ReadLines(Path.Combine(ScowlFolder, $"{spelling}-words.{size}")))
        .Where(word => word.Length >= ShortestWord && word.All(char.IsAsciiLetterLower))
        .Select(word => word.ToUpperInvariant());

    /// <summary>Words apart by blanks, with "#" comment lines. Each also stands for itself with an S.</summary>
    private static HashSet<string> ReadOwnList(string name) =>
    [
        .. File.ReadLines(PathOfOwnList(name))
            .Where(line => !line.StartsWith('#'))
            .SelectMany(line => line.ToUpperInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .SelectMany(word => word.EndsWith('S') ? [word] : new[] { word, word + "S" }),
    ];
}
