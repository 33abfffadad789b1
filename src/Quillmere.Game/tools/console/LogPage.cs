/*
 * Shows the LogBook as a scrolling list with a detail box beneath. Changes in the book only mark
 * the page stale; LateUpdate then reloads the filtered entries through ShowBook and builds the
 * rows around the scroll position. Rows are rebuilt when the first visible row changes or the book
 * has changed.
 */
namespace Quillmere.Game;

/// <summary>The console's page of messages. The log has no limit, so only the rows in view exist.</summary>
public sealed class LogPage : Behaviour
{
    public const float RowHeight = 56;

    public LogBook Book = null!;
    public ScrollView List = null!;
    public Label Detail = null!;
    public Dictionary<string, Label> Filters = [];

    private List<(int Index, LogData Item)> _entries = [];
    /// <summary>
    /// Starts true, so the first LateUpdate fills the page with what the book already holds.
    /// </summary>
    private bool _isStale = true;
    private int _firstRow = -1;

    protected override void OnCreated() => Book.Changed += MarkStale;

    protected override void OnDestroyed() => Book.Changed -= MarkStale;

    protected override void LateUpdate()
    {
        if (Signals.Take(ref _isStale))
        {
            ShowBook();
        }

        // Scrolled by 130, the first row is 130 / 56, cut to 2; an offset above the top counts as
        // 0.
        var first = Math.Max(0, (int)(List.Content.AnchoredY / RowHeight));
        if (first != _firstRow)
        {
            _firstRow = first;
            List.Content.DestroyChildrenNow();
            // A list 336 high holds 6 rows, and the 2 extra cover those partly in view at both
            // ends. The click captures the index in the log, since the row number shifts with the
            // filters.
            foreach (var (row, (index, entry)) in _entries.Index().Skip(first).Take((int)(List.Height / RowHeight) + 2))
            {
                DebugPagesLayout.LogRow(entry, row, index == Book.SelectedIndex, () => Book.Select(index)).SetParent(List.Content);
            }
        }
    }

    /// <summary>
    /// Only a flag, so many messages in one frame cost a single rebuild.
    /// </summary>
    private void MarkStale() => _isStale = true;

    private void ShowBook()
    {
        (_entries, _firstRow) = ([.. Book.Shown], -1);
        // The content is as tall as all entries together, so the scroll range is right although
        // few rows exist.
        List.Content.Height = _entries.Count * RowHeight;
        Detail.Text = Book.Selected is { } selected ? $"{selected.message}\n\n{selected.stackTrace}" : "";
        foreach (var (type, label) in Filters)
        {
            (label.Text, label.Color) = ($"{type} [{Book.CountOf(type)}]", Book.IsShown(type) ? Color.White : LogBook.Gray);
        }
    }
}
