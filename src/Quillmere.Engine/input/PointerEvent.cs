namespace Quillmere.Engine;

/// <summary>What the pointer did, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
