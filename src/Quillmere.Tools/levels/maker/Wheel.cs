namespace Quillmere.Tools;

/// <summary>A set of letters that spells at least one familiar word in full, with all that it can spell.</summary>
/// <param name="Letters">In alphabetical order.</param>
internal sealed record Wheel(string Letters, List<FamiliarWord> Familiar, List<string> Real)
{
    /// <summary>A level's placed and bonus words together stay below this.</summary>
    public const int WordLimit = 100;

    public static List<Wheel> AllOf(WordLists lists)
    {
        var familiar = lists.Familiar.Where(word => word.Text.Length <= LayoutRun.MaxLetters && lists.MayPlace(word))
            .ToLookup(word => LettersOf(word.Text));
        var real = lists.Real.Where(word => word.Length <= LayoutRun.MaxLetters).ToLookup(LettersOf);
        return
        [
            .. familiar.Select(group => group.Key).ToList().AsParallel().AsOrdered()
                .Select(letters =>
                {
                    var parts = SubsetsOf(letters);
                    return new Wheel(
                        letters,
                        [.. parts.SelectMany(part => familiar[part])],
                        [.. parts.SelectMany(part => real[part])
                            .OrderBy(word => word.Length).ThenBy(word => word, StringComparer.Ordinal)]);
                })
                .Where(wheel => wheel.Real.Count < WordLimit),
        ];
    }

    public static string LettersOf(string word) => string.Concat(word.Order());

    private static List<string> SubsetsOf(string letters) =>
    [
        .. Enumerable.Range(1, (1 << letters.Length) - 1)
            .Where(mask => int.PopCount(mask) >= WordLists.ShortestWord)
            .Select(mask => string.Concat(letters.Where((_, index) => ((mask >> index) & 1) == 1)))
            .Distinct(),
    ];
}
