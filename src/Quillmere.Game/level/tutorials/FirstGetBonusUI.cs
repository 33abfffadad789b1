namespace Quillmere.Game;

/// <summary>The coach mark of the jar, shown for the first bonus word.</summary>
public sealed class FirstGetBonusUI : CoachMark;
