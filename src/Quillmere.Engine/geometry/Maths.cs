namespace Quillmere.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static Vector2 WithX(this Vector2 point, float x) => new(x, point.Y);

    public static Vector2 WithY(this Vector2 point, float y) => new(point.X, y);

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the right.</summary>
    public static Vector2 Direction(float degrees) => Vector2.UnitX.Turned(degrees);

    public static Vector2 Turned(this Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>One step of a critically damped spring that settles in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var distance = current - target;
        var drift = velocity + stiffness * distance;
        var decay = MathF.Exp(-stiffness * delta);
        var remaining = (distance + drift * delta) * decay;
        if (remaining * distance < 0)
        {
            velocity = 0;
            return target;
        }

        velocity = (velocity - stiffness * drift * delta) * decay;
        return target + remaining;
    }
}
