using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmere.Engine;

/// <summary>
/// What nodes and behaviours share: life-cycle hooks, routines and delayed calls. Once destroyed, an object compares
/// equal to null with == and !=. The operators ?. and ?? cannot know that: write <c>thing.Live()?.Method()</c>.
/// </summary>
public abstract class SceneObject
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();

    private bool _created;
    private bool _enabledHookRan;
    private bool _firstFrameRan;

    public bool IsDestroyed { get; private protected set; }

    internal bool IsInUpdateList { get; set; }
    internal bool IsInLateUpdateList { get; set; }
    internal bool IsRunning => _enabledHookRan;
    internal bool CanUpdate => _enabledHookRan && _firstFrameRan;

    /// <summary>Counts the deactivations, so that a routine can tell that it has been stopped by one.</summary>
    internal int Life { get; set; }

    internal abstract Node Host { get; }
    private protected virtual bool WantsToRun => Host.IsActive;

    public static bool operator ==(SceneObject? left, SceneObject? right) =>
        ReferenceEquals(left, right) || (left is null ? right!.IsDestroyed : right is null && left.IsDestroyed);

    public static bool operator !=(SceneObject? left, SceneObject? right) => !(left == right);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();

    /// <summary>
    /// Runs a routine up to its first wait. It stops when the node is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine Run(IEnumerable<Wait> routine) => Stage.Current.Scheduler.Start(this, routine);

    public void StopRoutines() => Life++;

    /// <summary>Calls a method later in game time, even if the node is inactive by then. The method's name cancels it.</summary>
    public void After(float seconds, Action method, string? name = null) =>
        Stage.Current.Scheduler.Schedule(this, name ?? method.Method.Name, seconds, null, method);

    public void Every(float firstDelay, float period, Action method, string? name = null) =>
        Stage.Current.Scheduler.Schedule(this, name ?? method.Method.Name, firstDelay, period, method);

    /// <summary>Cancels this object's delayed calls of that name, or all of them.</summary>
    public void Cancel(string? name = null) => Stage.Current.Scheduler.Cancel(this, name);

    /// <summary>The first time the node is active in the scene; for a template's active nodes, inside the instantiating call.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update and the first paint, after the opener has set its fields.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for objects that were created. A child that is re-parented here survives.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window lost (true) or regained (false) the focus. Quitting pauses first.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs whichever hooks are due. Hooks may change the tree, so each checks the state anew.</summary>
    internal void SyncHooks()
    {
        if (!_created && Host.IsActive && !IsDestroyed)
        {
            _created = true;
            Call(static self => self.OnCreated());
        }

        var wanted = WantsToRun && !IsDestroyed;
        if (wanted == _enabledHookRan)
        {
            return;
        }

        _enabledHookRan = wanted;
        if (wanted)
        {
            var (updates, lateUpdates) = Overrides.GetOrAdd(GetType(), FindOverrides);
            Stage.Current.Hooks.Enlist(this, !_firstFrameRan, updates, lateUpdates);
            Call(static self => self.OnEnabled());
        }
        else
        {
            Call(static self => self.OnDisabled());
        }
    }

    internal void RunLastHooks()
    {
        if (_enabledHookRan)
        {
            _enabledHookRan = false;
            Call(static self => self.OnDisabled());
        }

        if (_created)
        {
            _created = false;
            Call(static self => self.OnDestroyed());
        }
    }

    internal void RunFirstFrame()
    {
        if (_enabledHookRan && !_firstFrameRan)
        {
            _firstFrameRan = true;
            Call(static self => self.OnFirstFrame());
        }
    }

    internal void RunUpdate() => Call(static self => self.Update());

    internal void RunLateUpdate() => Call(static self => self.LateUpdate());

    internal void RunPause(bool paused) => Call(self => self.OnPause(paused));

    internal void RunQuit() => Call(static self => self.OnQuit());

    internal void MarkDestroyed() => IsDestroyed = true;

    private void Call(Action<SceneObject> hook) => Guard.Run(hook, this);

    private static (bool, bool) FindOverrides(Type type)
    {
        return (Overridden(nameof(Update)), Overridden(nameof(LateUpdate)));

        bool Overridden(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(SceneObject);
    }
}
