namespace Ronno.Engine;

/// <summary>A stroke through points of the world: a thread, a chain, a beam.</summary>
public sealed class LineView : Visual
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.05f;

    /// <summary>Art stretched along each stretch of the line, left to right. Without it the line is plain tint.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Makes it one straight line.</summary>
    public void Span(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    public override IEnumerable<Sprite> Art => Sprite is null ? [] : [Sprite];

    public override void Draw(DrawList list)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            var (from, along) = (Points[i - 1], Points[i] - Points[i - 1]);
            if (Sprite is null)
            {
                list.Line(from, Points[i], Width, Tint);
            }
            else
            {
                var placed = Matrix3x2.CreateRotation(MathF.Atan2(along.Y, along.X)) * Matrix3x2.CreateTranslation(from);
                list.Picture(Sprite, new Rect(0, -Width / 2, along.Length(), Width), placed, Tint, Grey);
            }
        }
    }
}
