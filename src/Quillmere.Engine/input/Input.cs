namespace Quillmere.Engine;

/// <summary>The pointer and the back key as this step sees them, for code that polls. The held left button is the one touch.</summary>
public static class Input
{
    /// <summary>In canvas units.</summary>
    public static Vector2 Position => Stage.Current.Input.Position;

    public static Vector2 WorldPosition => Canvas.ToWorld(Position);
    public static bool IsHeld => Stage.Current.Input.IsHeld;
    public static bool WasPressed => Stage.Current.Input.WasPressed;
    public static bool WasReleased => Stage.Current.Input.WasReleased;
    public static bool BackReleased => Stage.Current.Input.BackReleased;

    /// <summary>Wheel notches of this step.</summary>
    public static Vector2 Wheel => Stage.Current.Input.Wheel;

    /// <summary>
    /// The canvas points that the held pointer passed in this step, closely spaced and ending where it is now; empty
    /// when it is not held. Hit-test each of them and a fast drag misses nothing.
    /// </summary>
    public static IReadOnlyList<Vector2> Trail => Stage.Current.Input.Trail;

    /// <summary>The topmost node that blocks input at a canvas point.</summary>
    public static Node? HitTest(Vector2 canvasPoint) => Stage.Current.Drawn.HitTest(canvasPoint);
}
