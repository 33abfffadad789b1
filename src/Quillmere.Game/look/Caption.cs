namespace Quillmere.Game;

/// <summary>What the kit takes for words: a text id, or a text that is already made.</summary>
public readonly struct Caption
{
    private readonly string? _text;

    private Caption(string text) => _text = text;

    public static implicit operator Caption(int textId) => new(WordGlobal.ReadText(textId));

    public static implicit operator Caption(string text) => new(text);

    /// <summary>The text of an id with its placeholders filled.</summary>
    public static string Format(int textId, params object[] values) => string.Format(WordGlobal.ReadText(textId), values);

    public override string ToString() => _text ?? "";
}
