namespace Ronno.Content;

/// <summary>
/// Draws many still pictures as one object, in the order in which they were added, and only those near the view.
/// </summary>
public sealed class TileLayer : Visual
{
    /// <summary>No picture reaches further than this from its pivot.</summary>
    private const float Overhang = 2.5f;

    private readonly List<(Sprite Sprite, Matrix3x2 Place)> pictures = [];

    public void Add(Sprite sprite, Vector2 position, bool mirrored = false) =>
        pictures.Add((sprite, Matrix3x2.CreateScale(mirrored ? -1 : 1, 1) with { Translation = position }));

    public override IEnumerable<Sprite> Art => pictures.Select(picture => picture.Sprite).Distinct();

    public override void Draw(DrawList list)
    {
        var near = list.View.Grown(Overhang);
        foreach (var (sprite, place) in pictures)
        {
            if (near.Contains(place.Translation))
            {
                list.Picture(sprite, place, Tint);
            }
        }
    }
}
