using System.Collections.Concurrent;

namespace Quillmere.Engine;

public sealed partial class Stage
{
    private readonly ConcurrentQueue<Action> _arrivals = new();

    public StageOptions Options { get; private set; } = null!;

    public Mixer Audio { get; } = new();

    /// <summary>Set when the game asks its host to close it.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>
    /// Why the last save failed, or null while all has reached the disk; after <see cref="Quit"/>, whether what was played was
    /// saved in the end.
    /// </summary>
    public SaveFailure? SaveFailure => Preferences.Failure;

    /// <summary>See <see cref="App.AsksBeforeLosingPlay"/>.</summary>
    public Func<bool>? AsksBeforeLosingPlay { get; set; }

    /// <summary>Whether an HTTP call is still waiting for its answer.</summary>
    public bool HasOpenCalls => OpenCalls.Count > 0;

    internal PreferenceStore Preferences { get; private set; } = null!;

    internal Random Dice { get; private set; } = null!;

    internal List<HttpCall> OpenCalls { get; } = [];

    /// <summary>What the window's close button does: see <see cref="App.QuitAsked"/>.</summary>
    public void AskToQuit()
    {
        if (Preferences.Failure == null || Preferences.SaveNow())
        {
            QuitRequested = true;
            return;
        }

        // A question that cannot open must not keep the player from quitting.
        var asks = false;
        Guard.Run(() => asks = AsksBeforeLosingPlay?.Invoke() == true);
        QuitRequested |= !asks;
    }

    /// <summary>Runs an action on the main thread in a later step. Any thread may call this.</summary>
    public void Post(Action action) => _arrivals.Enqueue(action);

    private void OpenServices(StageOptions options)
    {
        Options = options;
        Dice = new Random(Spread(options.Seed));
        Preferences = new PreferenceStore(options.DataDirectory);
    }

    /// <summary>
    /// A seeded <see cref="Random"/> draws much the same at the same point for seeds that lie close together, so that seeds in
    /// a row would play nearly one game; spread out, each seed plays its own.
    /// </summary>
    private static int Spread(int seed)
    {
        var mixed = (ulong)(uint)seed * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed ^ (mixed >> 31)) & int.MaxValue);
    }

    private void DeliverArrivals()
    {
        // Counted first: what a handler posts waits for the next step.
        for (var left = _arrivals.Count; left > 0 && _arrivals.TryDequeue(out var arrival); left--)
        {
            try
            {
                arrival();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        OpenCalls.RemoveAll(call => call.IsDone);
        OpenCalls.ForEach(call => call.CheckDeadline());
    }

    private void AfterStep()
    {
        Preferences.SaveIfDue(RealTime);
        Audio.ForgetFinished(RealTime);
    }

    private void CloseServices()
    {
        OpenCalls.ForEach(call => call.Abort());
        OpenCalls.Clear();
        _arrivals.Clear();
        Preferences.Dispose();
    }
}
