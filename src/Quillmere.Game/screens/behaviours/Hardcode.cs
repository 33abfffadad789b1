namespace Quillmere.Game;

/// <summary>Marks a label whose number is meant as a number, not as a text id.</summary>
public sealed class Hardcode : Behaviour;
