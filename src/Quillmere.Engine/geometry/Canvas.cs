namespace Quillmere.Engine;

/// <summary>The one space that the game lives in, whatever the size of the window. The origin is its centre and y runs upward.</summary>
public static class Canvas
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = (float)Width / Height;
    public const float UnitsPerWorldUnit = 128;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(-Size / 2, Size / 2);

    public static Vector2 ToWorld(Vector2 canvasPoint) => canvasPoint / UnitsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * UnitsPerWorldUnit;
}

/// <summary>Places in a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
