/*
 * Keeps a list of routines and one of delayed calls, and goes through each in a pass of its own.
 * Code run in a pass may add to either list or cancel calls. New entries go to the end and
 * finished ones leave only after the loop, so the indexes hold.
 */
namespace Quillmere.Engine;

/// <summary>Runs the routines and the delayed calls.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    /// <summary>Allows for rounding, so that half a second is exactly thirty steps.</summary>
    public static bool IsDue(double deadline, double now) => now >= deadline - 1e-4;

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsDone)
        {
            routine.Advance();
            _routines.Add(routine);
        }

        return routine;
    }

    public void Schedule(SceneObject owner, string name, float delay, float? period, Action method) =>
        _calls.Add(new(owner, name, period, method) { Deadline = Stage.Current.ScaledTime + delay });

    public void Cancel(SceneObject owner, string? name)
    {
        foreach (var call in _calls)
        {
            // Only marked here, because a delayed call may cancel others while the list is being
            // run.
            call.IsOver |= call.Matches(owner, name);
        }
    }

    public void ResumeRoutines()
    {
        // The count is taken beforehand, so a routine started during the pass waits for the next
        // one.
        for (int index = 0, count = _routines.Count; index < count; index++)
        {
            _routines[index].Resume();
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }

    public void RunDelayedCalls(double now)
    {
        for (int index = 0, count = _calls.Count; index < count; index++)
        {
            var call = _calls[index];
            if (!call.IsOver && !call.Owner.IsDestroyed && IsDue(call.Deadline, now))
            {
                // Both are set before the method runs, so that it can cancel its own repeats. The
                // next deadline counts from the last: with a period of 0.5, a call due at 2 but
                // run at 2.01 is next due at 2.5.
                call.IsOver = call.Period is null;
                call.Deadline += call.Period ?? 0;
                Guard.Run(call.Method);
            }
        }

        _calls.RemoveAll(static call => call.IsOver || call.Owner.IsDestroyed);
    }

    private sealed record DelayedCall(SceneObject Owner, string Name, float? Period, Action Method)
    {
        public double Deadline { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(SceneObject owner, string? name) => ReferenceEquals(Owner, owner) && (name is null || Name == name);
    }
}
