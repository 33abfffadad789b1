namespace Quillmere.Engine;

/// <summary>What loading the preferences did about damaged files, which were renamed and kept in <see cref="Folder"/>.</summary>
/// <param name="UsedPrevious">True when the save before the damaged one was used; false when none could be read and the game starts anew.</param>
/// <param name="Folder">Where the damaged files lie.</param>
public sealed record PreferenceDamage(bool UsedPrevious, string Folder);
