namespace Quillmere.Tools;

/// <summary>What a level is to be like, before it has words.</summary>
/// <param name="Words">How many it should place, a money word included.</param>
internal sealed record LevelPlan(int Level, int Letters, int Words)
{
    /// <summary>A wheel that spells fewer words than wished for may still serve, down to this many.</summary>
    public int FewestWords { get; init; } = Words;

    public int ShortestWord { get; init; } = WordLists.ShortestWord;

    /// <summary>Short words rather than long ones, for a level against the clock.</summary>
    public bool Quick { get; init; }

    public bool NeedsBonus { get; init; }

    public bool HasMoneyWord { get; init; }
}
