namespace Quillmere.Game;

/// <summary>One word's page of definitions.</summary>
public sealed class DictionaryPage : Behaviour
{
    public Label Headword = null!;
    public Node Lines = null!;
    public Node Missing = null!;

    /// <summary>Without an entry, or with an empty one, the page says that there is no definition.</summary>
    public void SetContent(WordInfo? info)
    {
        var entry = info is { Desc.Count: > 0 } ? info : null;
        Headword.Text = entry?.word ?? "";
        Lines.With((entry?.Desc ?? []).Select(DictionaryUILayout.Line));
        Missing.SetActive(entry is null);
    }
}
