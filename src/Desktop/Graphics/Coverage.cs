namespace Ronno.Desktop;

public enum Cover : byte { Clear, Partial, Opaque }

/// <summary>Where a raster is clear and where it is opaque, to be asked for a square of pixels at any place.</summary>
public sealed class Coverage
{
    public const int Square = 16;

    private const int Block = 4;

    /// <summary>The blocks that a square can touch along one side.</summary>
    private const int Reach = Square / Block + 1;

    private readonly int columns;
    private readonly int rows;
    private readonly Cover[] squares;

    public Coverage(Raster raster) : this(raster.Pixels, raster.Width, raster.Height)
    {
    }

    public Coverage(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // A border of clear blocks stands for the squares that hang over the top and left edges.
        columns = (width + Block - 1) / Block + Reach;
        rows = (height + Block - 1) / Block + Reach;
        squares = new Cover[columns * rows];
        for (int row = Reach; row < rows; row++)
        {
            for (int column = Reach; column < columns; column++)
            {
                squares[row * columns + column] = OfBlock(pixels, width, height, (column - Reach) * Block, (row - Reach) * Block);
            }
        }
        Spread(1, 0);
        Spread(0, 1);
    }

    /// <summary>The square with this top left pixel. In doubt the answer is partial.</summary>
    public Cover At(int x, int y) =>
        x <= -Square || y <= -Square ? Cover.Clear : Entry((x + Reach * Block) / Block, (y + Reach * Block) / Block);

    private static Cover OfBlock(ReadOnlySpan<uint> pixels, int width, int height, int left, int top)
    {
        uint any = 0;
        uint all = uint.MaxValue;
        for (int y = top; y < top + Block; y++)
        {
            for (int x = left; x < left + Block; x++)
            {
                uint pixel = x < width && y < height ? pixels[y * width + x] : 0;
                any |= pixel;
                all &= pixel;
            }
        }
        return any == 0 ? Cover.Clear : all >> 24 == byte.MaxValue ? Cover.Opaque : Cover.Partial;
    }

    private Cover Entry(int column, int row) => column < columns && row < rows ? squares[row * columns + column] : Cover.Clear;

    /// <summary>Makes each entry speak for the following ones in a direction too.</summary>
    private void Spread(int across, int down)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                ref var cover = ref squares[row * columns + column];
                for (int i = 1; i < Reach && cover != Cover.Partial; i++)
                {
                    cover = cover == Entry(column + i * across, row + i * down) ? cover : Cover.Partial;
                }
            }
        }
    }
}
