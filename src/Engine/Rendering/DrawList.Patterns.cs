namespace Ronno.Engine;

/// <summary>The way a partly filled picture grows. The radial ones start at twelve o'clock.</summary>
public enum FillDirection { Rightward, Leftward, Upward, Downward, Clockwise, CounterClockwise }

// Pictures that are cut up or repeated to cover an area.
public sealed partial class DrawList
{
    /// <summary>Stretches a sprite's middle and keeps its borders (in SVG units), which shrink only to fit.</summary>
    public void NineSlice(Sprite sprite, Insets border, Rect area, in Matrix3x2 transform, Rgba tint, bool grey = false)
    {
        if (area.IsEmpty)
        {
            return;
        }

        var art = sprite.Bounds;
        float scale = MathF.Min(
            ArtScale, MathF.Min(area.Width / (border.Left + border.Right), area.Height / (border.Bottom + border.Top)));
        ReadOnlySpan<float> artX = [art.Left, art.Left + border.Left, art.Right - border.Right, art.Right];
        ReadOnlySpan<float> artY = [art.Bottom, art.Bottom + border.Bottom, art.Top - border.Top, art.Top];
        ReadOnlySpan<float> x = [area.Left, area.Left + border.Left * scale, area.Right - border.Right * scale, area.Right];
        ReadOnlySpan<float> y = [area.Bottom, area.Bottom + border.Bottom * scale, area.Top - border.Top * scale, area.Top];
        float magnification = Magnification(transform) * scale;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var source = Rect.Between(new(artX[column], artY[row]), new(artX[column + 1], artY[row + 1]));
                var cell = Rect.Between(new(x[column], y[row]), new(x[column + 1], y[row + 1]));
                if (!cell.IsEmpty)
                {
                    // Borders that meet in the art leave no middle: stretch the line where they meet.
                    source = Rect.Around(source.Centre, Vector2.Max(source.Size, new(0.25f)));
                    Add(sprite, new Quad(source), source.Onto(cell) * transform, tint, grey, magnification);
                }
            }
        }
    }

    /// <summary>Repeats a sprite at its natural size from the area's top left corner, cut off at the far edges.</summary>
    public void Tiled(Sprite sprite, Rect area, in Matrix3x2 transform, Rgba tint, bool grey = false)
    {
        if (!Matrix3x2.Invert(transform, out var toLocal))
        {
            return;
        }

        const float Sliver = 0.001f;
        var tile = sprite.Size * ArtScale;
        var seen = Visible.Transformed(toLocal).Intersect(area);
        int firstColumn = (int)((seen.Left - area.Left) / tile.X);
        for (int row = (int)((area.Top - seen.Top) / tile.Y); row + Sliver < (area.Top - seen.Bottom) / tile.Y; row++)
        {
            for (int column = firstColumn; column + Sliver < (seen.Right - area.Left) / tile.X; column++)
            {
                var cell = new Rect(area.Left + column * tile.X, area.Top - (row + 1) * tile.Y, tile.X, tile.Y);
                var kept = cell.Intersect(area);
                Piece(sprite, kept.Transformed(cell.Onto(sprite.Bounds)), kept, transform, tint, grey);
            }
        }
    }

    /// <summary>A sprite stretched over an area, of which only a share from 0 to 1 shows.</summary>
    public void Filled(
        Sprite sprite, FillDirection direction, float amount, Rect area, in Matrix3x2 transform, Rgba tint, bool grey = false)
    {
        if (amount <= 0 || area.IsEmpty)
        {
            return;
        }

        amount = MathF.Min(amount, 1);
        var art = sprite.Bounds;
        var toSpace = art.Onto(area) * transform;
        if (direction is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            float turn = direction == FillDirection.Clockwise ? 1 : -1;
            for (float from = 0; from < amount; from += 0.125f)
            {
                var end = RimPoint(art, turn * MathF.Min(from + 0.125f, amount));
                Add(sprite, new Quad(art.Centre, RimPoint(art, turn * from), end, end), toSpace, tint, grey);
            }
            return;
        }

        var part = art.Size * amount;
        var shown = direction switch
        {
            FillDirection.Rightward => art with { Width = part.X },
            FillDirection.Leftward => art with { X = art.Right - part.X, Width = part.X },
            FillDirection.Upward => art with { Height = part.Y },
            _ => art with { Y = art.Top - part.Y, Height = part.Y },
        };
        Add(sprite, new Quad(shown), toSpace, tint, grey);
    }

    /// <summary>Where a clock hand meets the rectangle's edge after a number of turns.</summary>
    private static Vector2 RimPoint(Rect rect, float turns)
    {
        var (x, y) = float.SinCosPi(2 * turns);
        return rect.Centre + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * rect.Size / 2;
    }
}
