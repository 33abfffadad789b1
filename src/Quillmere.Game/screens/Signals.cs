namespace Quillmere.Game;

/// <summary>Screens signal each other through static flags, and time their steps with countdowns. Both are polled in updates.</summary>
public static class Signals
{
    /// <summary>Whether a flag was raised, lowering it.</summary>
    public static bool Take(ref bool flag)
    {
        var wasRaised = flag;
        flag = false;
        return wasRaised;
    }

    /// <summary>Lowers a running countdown by this step's game time. True in the one step in which it runs out.</summary>
    public static bool RunsOut(ref float seconds) => seconds > 0 && (seconds -= GameTime.Delta) <= 0;
}
