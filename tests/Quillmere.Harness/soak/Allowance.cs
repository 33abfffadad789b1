namespace Quillmere.Testing;

/// <summary>A fault that the watchdog lets pass: the game's own rule, or a temporary one while its mend is on its way.</summary>
public sealed record Allowance(string What, bool IsOn = true)
{
    public static readonly Allowance BonusBeforeLetters = new("a bonus word found before any letter shows is not resumed, by the game's rule");
    public static readonly Allowance NoEventLevelSave = new("garden and tournament levels keep no save, by the game's rule");

    // TEMPORARY, until the mends of these faults are merged: then they go.
    public static readonly Allowance SunLevelRedrawn = new("TEMPORARY: a sun level killed part-way is drawn anew");
    public static readonly Allowance UncountedWin = new("TEMPORARY: a level killed on its result screen goes uncounted by the quests");
}
