using SkiaSharp;

namespace Quillmere.Engine;

/// <summary>One run of a game: the tree, the frame loop and the services. A host feeds it input, steps it and paints it.</summary>
public sealed partial class Stage : IDisposable
{
    private bool _hasQuit;

    /// <summary>Opens the data folder and becomes <see cref="Current"/>.</summary>
    public Stage(StageOptions options)
    {
        Current = this;
        Root = Node.CreateRoot();
        Drawn = new(Root);
        Decoration = new(options.Seed);
        OpenServices(options);
    }

    public static Stage Current { get; private set; } = null!;

    public Node Root { get; }
    public InputQueue Input { get; } = new();

    /// <summary>The scenes that can be loaded, by index.</summary>
    public List<SceneDefinition> Scenes { get; } = [];

    public long Frame { get; private set; }

    /// <summary>Seconds of steps since the start, whatever the time scale.</summary>
    public double RealTime => (double)Frame / GameTime.StepsPerSecond;

    public bool IsPaused { get; private set; }

    public PaintQuality Quality
    {
        get;
        set
        {
            field = (PaintQuality)Math.Clamp((int)value, (int)PaintQuality.Plain, (int)PaintQuality.Full);
            Invalidate();
        }
    } = PaintQuality.Full;

    /// <summary>Whether anything visible has changed since the last paint.</summary>
    public bool NeedsPaint { get; private set; } = true;

    /// <summary>The scenery on show, for the margins of a window that is not of the canvas's shape.</summary>
    public Sprite? Backdrop => Drawn.Backdrop;

    /// <summary>Every graphic that would be painted, back to front.</summary>
    public IEnumerable<Graphic> VisibleGraphics => Drawn.Graphics;

    internal HookRunner Hooks { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal Dictionary<string, Template> Templates { get; } = [];
    internal DrawList Drawn { get; }

    /// <summary>Dice for particles, apart from the game's, so that a change of effects does not change a seeded game.</summary>
    internal Random Decoration { get; }

    internal float TimeScale { get; set; } = 1;
    internal double ScaledTime { get; private set; }
    internal string SceneName { get; private set; } = "";
    internal SceneLoad? PendingScene { get; set; }
    internal bool IsUnloading { get; private set; }

    /// <summary>Advances the game by a sixtieth of a second, unless it is paused.</summary>
    public void Step()
    {
        if (IsPaused)
        {
            return;
        }

        Frame++;
        ScaledTime += (double)TimeScale / GameTime.StepsPerSecond;
        Input.Step();
        DeliverArrivals();
        Hooks.RunFirstFrames();
        Hooks.RunUpdates();
        Scheduler.ResumeRoutines();
        Scheduler.RunDelayedCalls(ScaledTime);
        AdvanceTweens();
        Hooks.RunLateUpdates();
        Hooks.Settle();
        SwitchScene();
        Hooks.RunLayouts();
        AfterStep();
    }

    /// <summary>Paints the canvas into a rectangle of device pixels.</summary>
    public void Paint(SKCanvas canvas, SKRect viewport)
    {
        Painter.Paint(Drawn, canvas, viewport);
        NeedsPaint = false;
    }

    public void SetPaused(bool paused)
    {
        if (paused != IsPaused && !_hasQuit)
        {
            IsPaused = paused;
            Broadcast(thing => thing.RunPause(paused));

            // No step follows a pause, so nothing else would save.
            Preferences.Flush();
            AfterStep();
        }
    }

    /// <summary>Pauses, so that the game saves; then destroys everything and closes the data folder.</summary>
    public void Quit()
    {
        if (_hasQuit)
        {
            return;
        }

        SetPaused(true);
        _hasQuit = IsUnloading = true;
        Broadcast(static thing => thing.RunQuit());
        Unload(static node => !node.OutlivesScene);
        Unload(static _ => true);
        CloseServices();
    }

    public void Dispose() => Quit();

    internal void Invalidate()
    {
        NeedsPaint = true;
        Drawn.IsStale = true;
    }

    private void AdvanceTweens()
    {
        for (int index = 0, count = Tweens.Count; index < count; index++)
        {
            Guard.Run(static tween => tween.Advance(), Tweens[index]);
        }

        Tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    private void SwitchScene()
    {
        if (PendingScene is not { AllowActivation: true } load)
        {
            return;
        }

        PendingScene = null;
        IsUnloading = true;
        Unload(static node => !node.OutlivesScene);
        IsUnloading = false;
        SceneName = load.Definition.Name;
        Guard.Run(static scene => scene.Build().SetParent(null), load.Definition);
        load.IsDone = true;
        Hooks.Settle();
    }

    private void Unload(Func<Node, bool> goes)
    {
        foreach (var node in Root.Children.Where(goes).ToArray())
        {
            node.DestroyNow();
        }
    }

    private static void Broadcast(Action<SceneObject> hook)
    {
        foreach (var thing in Scene.FindAll<SceneObject>().ToArray().Where(thing => thing.IsRunning))
        {
            hook(thing);
        }
    }
}
