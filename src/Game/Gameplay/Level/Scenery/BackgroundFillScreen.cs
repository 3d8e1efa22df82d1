namespace Ronno.Game;

/// <summary>Enlarges a picture that is as tall as the view, but narrower, until it covers the view.</summary>
public sealed class BackgroundFillScreen : Component
{
    protected override void FirstFrame()
    {
        if (Need<SpriteView>().Sprite?.Size is { } size)
        {
            Object.Scale *= MathF.Max(1, size.Y / size.X * Camera.Aspect);
        }
    }
}
