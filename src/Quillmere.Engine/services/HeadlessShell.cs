namespace Quillmere.Engine;

/// <summary>The shell of a stage without a window. It only remembers what it was asked.</summary>
public sealed class HeadlessShell : ISystemShell
{
    public string Clipboard { get; set; } = "";

    public bool IsFullScreen { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Message)> Notifications { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Notify(string title, string message) => Notifications.Add((title, message));

    public void SetTextInput(bool on) { }

    public IReadOnlyDictionary<string, string> Describe() => new Dictionary<string, string> { ["Window"] = "none", ["Renderer"] = "CPU" };
}
