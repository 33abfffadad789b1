namespace Quillmere.Server;

/// <summary>
/// Our corrections to WordNet's order, which goes by old sample texts: there a TABLE holds data and a PLANT is a factory.
/// </summary>
internal static class MainSenses
{
    private static readonly Dictionary<string, string> Phrases = Read();

    public static bool Names(string lemma) => Phrases.ContainsKey(lemma);

    public static bool Holds(Sense sense) => Phrases.TryGetValue(sense.Lemma, out var phrase) && sense.Gloss.Contains(phrase);

    private static Dictionary<string, string> Read()
    {
        using var reader = new StreamReader(typeof(MainSenses).Assembly.GetManifestResourceStream("main-senses.txt")!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(": ", 2))
            .ToDictionary(halves => halves[0], halves => halves[1]);
    }
}
