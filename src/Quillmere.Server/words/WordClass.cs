namespace Quillmere.Server;

/// <summary>A part of speech: its name in WordNet's files, its digits in sense keys, and its regular endings.</summary>
internal sealed record WordClass(string Name, string FileName, string KeyDigits, (string Ending, string Base)[] Inflections)
{
    public static readonly WordClass Noun = new("noun", "noun", "1",
        [("s", ""), ("ses", "s"), ("xes", "x"), ("zes", "z"), ("ches", "ch"), ("shes", "sh"), ("men", "man"), ("ies", "y")]);

    public static readonly WordClass Verb = new("verb", "verb", "2",
        [("s", ""), ("ies", "y"), ("es", ""), ("ed", "e"), ("ed", ""), ("ing", "e"), ("ing", "")]);

    public static readonly WordClass Adjective = new("adjective", "adj", "35", [("er", "e"), ("er", ""), ("est", "e"), ("est", "")]);

    public static readonly WordClass Adverb = new("adverb", "adv", "4", []);

    public static readonly WordClass[] All = [Noun, Verb, Adjective, Adverb];
}
