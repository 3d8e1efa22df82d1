namespace Ronno.Game;

/// <summary>
/// One layer of the backdrop: three tiles side by side that drift past more slowly than the world, without end.
/// </summary>
public sealed class ParallaxBg : Component
{
    /// <summary>Tiles overlap by a hair, or their smoothed edges would show as a line.</summary>
    private const float Overlap = 0.02f;

    private float length;
    private float startPos;

    /// <summary>The share of the camera's motion that the layer follows: 0 stays with the world, 1 with the view.</summary>
    public required float parrallaxEffect { get; init; }
    public required SpriteView[] childBg { get; init; }

    private static Vector2 cam => Camera.Main!.Position;

    public void InitBacgroundImage(Sprite? image)
    {
        Array.ForEach(childBg, tile => tile.Sprite = image);
        length = image is null ? 0 : image.WorldSize.X - Overlap;
    }

    public void ResetBgPosition()
    {
        for (int i = 0; i < childBg.Length; i++)
        {
            childBg[i].Object.LocalX = (i - 1) * length;
        }

        Position = cam;
        startPos = cam.X * (1 - parrallaxEffect);
    }

    public void hideBg() => Object.Active = false;

    public void showBg()
    {
        Object.Active = true;
        ResetBgPosition();
    }

    protected override void LateFrame()
    {
        if (length == 0)
        {
            return;
        }

        // Catches up by as many whole tiles as it takes, since the camera jumps at a revival or a checkpoint.
        float drift = cam.X * (1 - parrallaxEffect) - startPos;
        startPos += MathF.Truncate(drift / length) * length;
        Object.X = cam.X * parrallaxEffect + startPos;
    }
}
