namespace Quillmere.Game;

/// <summary>What an ad says: a word that it spells out, a line of advice, and their pictures.</summary>
public sealed record AdTip(string Word, int Text, string Icon, string Scenery)
{
    public static IReadOnlyList<AdTip> All { get; } =
    [
        new("SHUFFLE", TextId.AdTipShuffle, "book", "wordsearch"),
        new("BONUS", TextId.AdTipBonus, "jar", "garden"),
        new("DAILY", TextId.AdTipDaily, "star", "daily"),
        new("COMBO", TextId.AdTipCombo, "fire", "sun"),
        new("QUEST", TextId.AdTipQuests, "quest", "festival"),
        new("HINTS", TextId.AdTipHints, "bulb", "wordfind"),
    ];

    public static AdTip Draw() => All[Rng.Range(0, All.Count)];
}
