/*
 * Drives the draw simulator's form through the harness's own taps and keys, from building the
 * layout to pressing Start.
 */
using Quillmere.Tools;

namespace Quillmere.Testing;

public sealed partial class Harness
{
    /// <summary>Opens the draw simulator, fills it in and starts it.</summary>
    public void Simulate(int draws, params string[] items)
    {
        ProbabilityLayout.Build().SetParent(null);
        Tap("Count");
        Type($"{items.Length}");
        Tap("Draws");
        Type($"{draws}");
        Tap("Confirm");
        // Tab moves on from here, so the first item follows Draws.
        Tap("Draws");
        foreach (var item in items)
        {
            PressKey(Key.Tab);
            Type(item);
        }

        Tap("Start");
    }
}
