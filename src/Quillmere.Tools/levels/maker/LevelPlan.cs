namespace Quillmere.Tools;

internal enum MoneyWordPlace
{
    None,
    InCrossword,
    Apart,
}

/// <summary>What a level is to be like, before it has words.</summary>
/// <param name="Words">How many it should place, a money word included.</param>
internal sealed record LevelPlan(int Level, int Letters, int Words)
{
    /// <summary>A wheel that spells fewer words than wished for may still serve, down to this many.</summary>
    public int FewestWords { get; init; } = Words;

    public int ShortestWord { get; init; } = WordLists.ShortestWord;

    /// <summary>Only the commonest words.</summary>
    public bool EverydayOnly { get; init; }

    /// <summary>No word that an earlier level of the series placed.</summary>
    public bool AllNewWords { get; init; }

    /// <summary>Short words rather than long ones, for a level against the clock.</summary>
    public bool Quick { get; init; }

    public bool NeedsBonus { get; init; }

    public MoneyWordPlace Money { get; init; }

    /// <summary>A word that fixes the wheel.</summary>
    public string? KeyWord { get; init; }

    /// <summary>Placed beside the picked words, if the wheel spells it. It changes the picks of no other level.</summary>
    public string? ExtraWord { get; init; }
}
