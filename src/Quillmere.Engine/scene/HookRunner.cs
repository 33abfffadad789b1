/*
 * Scene objects enlist here when they become enabled, and nodes queue here for destruction or
 * layout. Update passes walk persistent lists and then sweep out whatever stopped running, while
 * the queues are drained until empty, including entries added meanwhile. Settle alternates
 * destruction with first frames, since each can cause the other.
 */
namespace Quillmere.Engine;

/// <summary>Keeps the lists of who is owed which hook. Objects update in the order they were enabled: parents first.</summary>
internal sealed class HookRunner
{
    private readonly Queue<SceneObject> _firstFrames = [];
    private readonly List<SceneObject> _updates = [];
    private readonly List<SceneObject> _lateUpdates = [];
    private readonly Queue<Node> _doomed = [];
    private readonly Queue<LayoutNode> _layouts = [];

    public void Enlist(SceneObject thing, bool firstFrame, bool updates, bool lateUpdates)
    {
        if (firstFrame)
        {
            _firstFrames.Enqueue(thing);
        }

        // An object disabled and re-enabled before the sweep is still listed; the flag keeps it
        // from being updated twice per pass.
        if (updates && !thing.IsInUpdateList)
        {
            thing.IsInUpdateList = true;
            _updates.Add(thing);
        }

        if (lateUpdates && !thing.IsInLateUpdateList)
        {
            thing.IsInLateUpdateList = true;
            _lateUpdates.Add(thing);
        }
    }

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void RequestLayout(LayoutNode layout) => _layouts.Enqueue(layout);

    public void RunFirstFrames()
    {
        while (_firstFrames.TryDequeue(out var thing))
        {
            thing.RunFirstFrame();
        }
    }

    public void RunUpdates()
    {
        Run(_updates, static thing => thing.RunUpdate());
        // Clears the flag along with the entry, so that a later enabling can enlist the object
        // again.
        _updates.RemoveAll(static thing => !(thing.IsInUpdateList = thing.IsRunning));
    }

    public void RunLateUpdates()
    {
        Run(_lateUpdates, static thing => thing.RunLateUpdate());
        _lateUpdates.RemoveAll(static thing => !(thing.IsInLateUpdateList = thing.IsRunning));
    }

    /// <summary>
    /// Destroys the doomed, and gives what was opened late in the step its first frame, so that nothing is painted unset.
    /// </summary>
    public void Settle()
    {
        while (_doomed.Count + _firstFrames.Count > 0)
        {
            // Dooms go first: a node destroyed here is no longer running, so its queued first
            // frame does nothing.
            while (_doomed.TryDequeue(out var node))
            {
                node.DestroyNow();
            }

            RunFirstFrames();
        }
    }

    public void RunLayouts()
    {
        while (_layouts.TryDequeue(out var layout))
        {
            layout.ArrangeIfStale();
        }
    }

    private static void Run(List<SceneObject> things, Action<SceneObject> hook)
    {
        // The count is fixed beforehand: with three entries, one enlisted by a hook lands at index
        // 3 and waits for the next pass.
        for (int index = 0, count = things.Count; index < count; index++)
        {
            if (things[index].CanUpdate)
            {
                hook(things[index]);
            }
        }
    }
}
