namespace Quillmere.Tools;

public enum WordForm
{
    /// <summary>As a dictionary lists it.</summary>
    Base,

    /// <summary>A plural, or a verb with an S.</summary>
    Plural,

    /// <summary>Any other form: BAKED, BAKING, RAN, WIDER.</summary>
    Inflected,
}

/// <summary>A word that a puzzle may ask for.</summary>
/// <param name="Size">The smallest word list that holds it: 10 (the commonest words), 20 or 35.</param>
/// <param name="Stem">Its dictionary form.</param>
/// <param name="Uses">How often that form occurs in the dictionary's sample of running text.</param>
public sealed record FamiliarWord(string Text, int Size, WordForm Form, string Stem, int Uses)
{
    /// <summary>In one of the two smallest lists: fit for a beginner.</summary>
    public bool IsEveryday => Size <= 20;

    /// <summary>Whether one of the two is, or looks like, the other's plural.</summary>
    public bool PairsWith(FamiliarWord other) => IsPluralOf(other) || other.IsPluralOf(this);

    private bool IsPluralOf(FamiliarWord other) =>
        (Form == WordForm.Plural && Stem == other.Text)
        || (Text.StartsWith(other.Text, StringComparison.Ordinal) && Text.AsSpan(other.Text.Length) is "S" or "ES");
}
