namespace Quillmere.Game;

/// <summary>Ways out of the game: the browser, the mail program and sharing.</summary>
public interface ILinks
{
    /// <summary>True for an http, https or mailto address. Hide a link for which this is false.</summary>
    bool CanOpen(string address);

    void Open(string address);

    void Share(string text);
}
