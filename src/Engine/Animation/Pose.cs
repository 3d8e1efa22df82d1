namespace Ronno.Engine;

/// <summary>What a track can change about a part.</summary>
internal enum Channel { Rotation, X, Y, Scale, ScaleX, ScaleY, Alpha, Show }

/// <summary>One part's departure from the way it is drawn, in the measures of the art: y down, degrees clockwise.</summary>
internal record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha, bool Shown)
{
    public static Pose AsDrawn => new(Vector2.Zero, 0, Vector2.One, 1, true);

    public static Vector2 ToWorld(Vector2 art) => new Vector2(art.X, -art.Y) / Sprite.ArtPerUnit;

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        to.Rotation + MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t),
        to.Shown);

    public readonly Pose With(Channel channel, float value) => channel switch
    {
        Channel.Rotation => this with { Rotation = Rotation + value },
        Channel.X => this with { Offset = Offset + new Vector2(value, 0) },
        Channel.Y => this with { Offset = Offset + new Vector2(0, value) },
        Channel.Scale => this with { Scale = Scale * value },
        Channel.ScaleX => this with { Scale = Scale * new Vector2(value, 1) },
        Channel.ScaleY => this with { Scale = Scale * new Vector2(1, value) },
        Channel.Alpha => this with { Alpha = Alpha * value },
        _ => this with { Shown = value != 0 },
    };

    /// <summary>The pose as a transform in world measures, turning and scaling about a pivot.</summary>
    public readonly Matrix3x2 About(Vector2 pivot) =>
        Matrix3x2.CreateScale(Scale, pivot)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), pivot)
        * Matrix3x2.CreateTranslation(ToWorld(Offset));
}
