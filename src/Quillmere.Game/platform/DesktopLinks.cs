namespace Quillmere.Game;

/// <summary>Opens web and mail addresses with the system's opener, and shares through the clipboard.</summary>
public sealed class DesktopLinks : ILinks
{
    public bool CanOpen(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";

    public void Open(string address)
    {
        if (CanOpen(address))
        {
            App.Shell.OpenUrl(address);
        }
        else
        {
            Log.Warn($"Only web and mail addresses are opened, not \"{address}\".");
        }
    }

    public void Share(string text)
    {
        App.Shell.Clipboard = text;
        ResourceLoadManager.GetInstance().ShowTips(TextId.LinkCopied);
    }
}
