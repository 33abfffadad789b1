using System.Collections.Concurrent;

namespace Quillmere.Game;

public enum DebugType
{
    Console,
    Memory,
    System,
    Screen,
    Quality,
    Environment,
}

/// <summary>The debug console: a small window over everything, with the frame rate, the log and facts about the machine.</summary>
public sealed class TestLog : Behaviour
{
    public const string Path = "UI/TestLog";

    /// <summary>The console's sizes are made for a screen this wide, and scaled to the canvas.</summary>
    public const float DesignWidth = 600;

    public const float w_rate = Canvas.Width / DesignWidth;

    /// <summary>Raise to make the console go.</summary>
    public static bool isDestroy;

    public Node ShrunkWindow = null!;
    public Node ExpandedWindow = null!;
    public Node PageHolder = null!;
    public List<Label> FpsLabels = [];
    public Dictionary<DebugType, Label> Tabs = [];

    private static int Count;

    /// <summary>Any thread may log, so messages wait here for the next step.</summary>
    private readonly ConcurrentQueue<LogEntry> _arrivals = new();

    private int _frameNumber;
    private DateTime _lastShowFPSTime;

    /// <summary>Only the first of several consoles is live.</summary>
    public bool AllowDebugging { get; private set; }

    public LogBook Book { get; } = new();

    public void Expand(bool expansion)
    {
        ShrunkWindow.SetActive(!expansion);
        ExpandedWindow.SetActive(expansion);
    }

    public void ShowPage(DebugType page)
    {
        PageHolder.DestroyChildrenNow();
        DebugPagesLayout.Build(page, this).SetParent(PageHolder);
        foreach (var (type, tab) in Tabs)
        {
            tab.Color = type == page ? Color.White : LogBook.Gray;
        }
    }

    protected override void OnFirstFrame()
    {
        isDestroy = false;
        Log.Enabled = true;
        AllowDebugging = Count++ == 0;
        if (AllowDebugging)
        {
            Node.KeepAcrossScenes();
            Log.Message += _arrivals.Enqueue;
            Book.Changed += () => FpsLabels.ForEach(label => label.Color = Book.Alarm);
            ShowPage(DebugType.Console);
            Expand(false);
        }

        Log.Info("w_rate:" + w_rate);
    }

    protected override void Update()
    {
        if (isDestroy)
        {
            Node.Destroy();
        }

        while (_arrivals.TryDequeue(out var entry))
        {
            Book.LogHandler(entry.Text, entry.Stack, entry.Kind);
        }

        CountFrame();
    }

    protected override void OnDestroyed()
    {
        Count = Math.Max(0, Count - 1);
        Log.Message -= _arrivals.Enqueue;
    }

    // Steps are counted against the wall clock, since by game time there are always sixty.
    private void CountFrame()
    {
        _frameNumber++;
        var elapsed = (float)(Clock.UtcNow - _lastShowFPSTime).TotalSeconds;
        if (Math.Abs(elapsed) >= 1)
        {
            FpsLabels.ForEach(label => label.Text = "FPS:" + (int)Math.Max(0, MathF.Round(_frameNumber / elapsed)));
            (_frameNumber, _lastShowFPSTime) = (0, Clock.UtcNow);
        }
    }
}
