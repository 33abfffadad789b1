/*
 * Polls a condition until it holds, and fails with the awaited event's description after ninety
 * seconds.
 */
namespace Quillmere.Tests;

/// <summary>Waits for another thread or process.</summary>
public static class Eventually
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Gave up waiting until {what}.");
}
