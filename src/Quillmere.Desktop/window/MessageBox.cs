using System.Text;
using System.Text.RegularExpressions;
using SDL;

namespace Quillmere.Desktop;

/// <summary>The system's own small window with a message and an OK button, for when the game's window cannot open.</summary>
public static unsafe class MessageBox
{
    /// <summary>About what a reader takes in at a glance; the system's box does not break lines of its own.</summary>
    public const int LineLength = 70;

    /// <summary>Waits until the player has closed it. Without a display it shows nothing and returns at once.</summary>
    public static void ShowError(string title, string message)
    {
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrap(message), null))
        {
            Log.Info($"No message box could be shown: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Breaks the text at spaces into lines of at most <see cref="LineLength"/> characters. A longer word, such as a folder's
    /// path, is broken after a slash, or else where the line is full.
    /// </summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var (piece, isGlued) in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Pieces))
        {
            var gap = isGlued ? "" : " ";
            if (line.Length > 0 && line.Length + gap.Length + piece.Length > LineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            line.Append(line.Length == 0 ? "" : gap).Append(piece);
        }

        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>A word in the pieces that it may be broken into; all but the first are glued to the one before.</summary>
    private static IEnumerable<(string Piece, bool IsGlued)> Pieces(string word)
    {
        IEnumerable<string> pieces = word.Length <= LineLength
            ? [word]
            : Regex.Split(word, "(?<=/)").Where(part => part != "").SelectMany(part => part.Chunk(LineLength).Select(letters => new string(letters)));
        return pieces.Select((piece, index) => (piece, index > 0));
    }
}
