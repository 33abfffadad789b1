/*
 * Stores the console's log entries together with a count per type, the set of types shown and the
 * selected entry. TestLog feeds it through LogHandler from its own Update, and the keys and rows
 * of the log page call Toggle, Clear and Select. Each of these raises Changed after its data is
 * updated, which marks the page stale and recolours the frame-rate labels. Nothing here locks, so
 * calls belong on the thread that runs the console.
 */
namespace Quillmere.Game;

public readonly record struct LogData(string time, string type, string message, string stackTrace);

/// <summary>The messages that the console has caught, with its filters and its selection.</summary>
public sealed class LogBook
{
    public const string Info = "Info";
    public const string Warning = "Warning";
    public const string Error = "Error";
    public const string Fatal = "Fatal";

    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    private readonly List<LogData> _logInformations = [];
    /// <summary>
    /// Counts the entries caught since the last Clear, whether or not the filters show their type.
    /// </summary>
    private readonly Dictionary<string, int> _counts = [];
    /// <summary>
    /// Warnings are caught and counted from the start, but stay hidden until their filter is
    /// toggled.
    /// </summary>
    private readonly HashSet<string> _shownTypes = [Info, Error, Fatal];
    /// <summary>
    /// An index into the whole log, not into the filtered view, so toggling a filter does not move
    /// the selection; -1 means none.
    /// </summary>
    private int _currentLogIndex = -1;

    public event Action? Changed;

    public static IReadOnlyList<string> Types { get; } = [Info, Warning, Error, Fatal];

    /// <summary>The colour of the frame-rate button.</summary>
    public Color Alarm => CountOf(Error) > 0 ? Red : CountOf(Warning) > 0 ? Yellow : Color.White;

    /// <summary>The entries that pass the filters, oldest first.</summary>
    public IEnumerable<(int Index, LogData Item)> Shown => _logInformations.Index().Where(entry => IsShown(entry.Item.type));

    public int SelectedIndex => _currentLogIndex;

    public LogData? Selected => _currentLogIndex < 0 ? null : _logInformations[_currentLogIndex];

    public static Color ColorOf(string type) => type switch { Info => Color.White, Warning => Yellow, _ => Red };

    public int CountOf(string type) => _counts.GetValueOrDefault(type);

    public bool IsShown(string type) => _shownTypes.Contains(type);

    public void LogHandler(string condition, string stackTrace, LogKind kind)
    {
        // An assert counts as Fatal, and a kind not named here becomes Error.
        var type = kind switch { LogKind.Info => Info, LogKind.Warning => Warning, LogKind.Assert => Fatal, _ => Error };
        _counts[type] = CountOf(type) + 1;
        _logInformations.Add(new(Clock.Now.ToString("HH:mm:ss"), type, condition, stackTrace));
        Changed?.Invoke();
    }

    public void Toggle(string type)
    {
        // Removes the type if it is in the set and adds it if it is not.
        _shownTypes.SymmetricExceptWith([type]);
        Changed?.Invoke();
    }

    public void Select(int index)
    {
        _currentLogIndex = index;
        Changed?.Invoke();
    }

    public void Clear()
    {
        _logInformations.Clear();
        _counts.Clear();
        // Selecting last resets the index and raises Changed once the list is already empty. Were
        // handlers told earlier, Selected could index an entry that is gone.
        Select(-1);
    }
}
