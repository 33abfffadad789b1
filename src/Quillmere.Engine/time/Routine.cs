/*
 * Steps through an iterator, one wait at a time. Scheduler calls Advance once at the start and
 * Resume in later passes. Resume goes on to Advance only when the wait's deadline has come, and
 * Advance asks the wait's condition before it takes the next step.
 */
namespace Quillmere.Engine;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine
{
    private readonly SceneObject _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _life;
    private Wait _wait;
    private long _waitingSince;
    private bool _ended;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps) => (_owner, _steps, _life) = (owner, steps.GetEnumerator(), owner.Life);

    public bool IsDone => _ended || _owner.IsDestroyed || _owner.Life != _life || !_owner.Host.IsActive;

    public void Stop() => _ended = true;

    internal void Resume()
    {
        var stage = Stage.Current;
        // The last step may have run in this very frame, as when the routine has just started; it
        // must not take another in it.
        if (IsDone || _waitingSince == stage.Frame)
        {
            return;
        }

        if (Scheduler.IsDue(_wait.GameDeadline, stage.ScaledTime))
        {
            Advance();
        }
    }

    internal void Advance()
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
            {
                return;
            }

            _ended |= !_steps.MoveNext();
            (_wait, _waitingSince) = (_steps.Current, Stage.Current.Frame);
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }
}
