namespace Quillmere.Testing;

/// <summary>What the watchdog lets pass, as the game's own rule. A fault known and being mended may join them for a while.</summary>
public sealed record Allowance(string What)
{
    public static readonly Allowance BonusBeforeLetters = new("a bonus word found before any letter shows is not resumed, by the game's rule");
    public static readonly Allowance NoEventLevelSave = new("garden and tournament levels keep no save, by the game's rule");

    public static readonly Allowance HigherSaveReplaces = new(
        "at a sign-in the game of the higher level replaces the other without asking, with what only the other had earned, by the game's rule");

    public static readonly Allowance BoughtAndSpent = new("coins and hints bought and spent since are gone, by the game's rule");
}
