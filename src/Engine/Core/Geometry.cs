namespace Ronno.Engine;

/// <summary>Small sums on points and angles. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Geometry
{
    /// <summary>Moves by at most <paramref name="distance"/> and lands on the target exactly.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 target, float distance)
    {
        float left = Vector2.Distance(from, target);
        return left <= distance || left == 0 ? target : from + (target - from) / left * distance;
    }

    public static float Towards(this float from, float target, float distance) =>
        MathF.Abs(target - from) <= distance ? target : from + MathF.CopySign(distance, target - from);

    /// <summary>The vector at length 1; the zero vector stays zero.</summary>
    public static Vector2 Unit(this Vector2 v) => v == Vector2.Zero ? v : Vector2.Normalize(v);

    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    public static Vector2 Direction(float degrees) => Vector2.UnitX.Turned(degrees);

    /// <summary>The point at a fraction of a hop that bulges upwards by a height, or downwards by a negative one.</summary>
    public static Vector2 Arc(Vector2 from, Vector2 to, float height, float fraction) =>
        Vector2.Lerp(from, to, MathF.Min(fraction, 1)) + new Vector2(0, float.SinPi(fraction) * height);

    public static Vector2 Turned(this Vector2 v, float degrees) =>
        Vector2.TransformNormal(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Blends two angles the short way round; the fraction is limited to 0..1.</summary>
    public static float BlendAngle(float from, float to, float fraction) =>
        from + TurnBetween(from, to) * Math.Clamp(fraction, 0, 1);
}
