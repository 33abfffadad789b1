namespace Quillmere.Engine;

/// <summary>What the game asks of the desktop around it.</summary>
public interface ISystemShell
{
    string Clipboard { get; set; }

    bool IsFullScreen { get; set; }

    void OpenUrl(string url);

    /// <summary>Any thread may call this.</summary>
    void Notify(string title, string message);

    /// <summary>Turns typing on while a text field has the focus.</summary>
    void SetTextInput(bool on);

    /// <summary>Facts about the window, the display and the renderer, by name.</summary>
    IReadOnlyDictionary<string, string> Describe();
}
