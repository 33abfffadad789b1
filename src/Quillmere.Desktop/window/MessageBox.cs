using SDL;

namespace Quillmere.Desktop;

/// <summary>The system's own small window with a message and an OK button, for when the game's window cannot open.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Waits until the player has closed it. Without a display it shows nothing and returns at once.</summary>
    public static void ShowError(string title, string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null))
        {
            Log.Info($"No message box could be shown: {SDL_GetError()}");
        }
    }
}
