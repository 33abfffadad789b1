namespace Quillmere.Testing;

/// <summary>What the watchdog lets pass, as the game's own rule. A fault known and being mended may join them for a while.</summary>
public sealed record Allowance(string What)
{
    public static readonly Allowance BonusBeforeLetters = new("a bonus word found before any letter shows is not resumed, by the game's rule");
    public static readonly Allowance NoEventLevelSave = new("garden and tournament levels keep no save, by the game's rule");

    public static readonly Allowance HigherSaveReplaces = new(
        "at a sign-in the game of the higher level replaces the other without asking, with what only the other had earned, by the game's rule");

    /// <summary>Only in a true conflict: the side that gives way loses what it did since, and the winner gains what it bought.</summary>
    public static readonly Allowance BoughtAndSpent = new("coins and hints bought and spent since are gone, by the game's rule");

    /// <summary>
    /// The server took an upload, and its answer was lost or late: the game knows of an older copy, and settles the next sign-in
    /// or refused upload from that one.
    /// </summary>
    public static readonly Allowance LostAnswer = new(
        "a game that did not hear that the server took its upload settles from the copy before, by the game's rule");
}
