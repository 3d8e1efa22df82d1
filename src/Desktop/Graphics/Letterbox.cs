namespace Ronno.Desktop;

/// <summary>Where the 16:9 canvas lies in a window of any shape.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to one canvas pixel.</summary>
    public float Scale => MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    /// <summary>The canvas in whole window pixels, from the lower left corner.</summary>
    public Rect Area
    {
        get
        {
            var size = Vector2.Round(Screen.Size * Scale);
            return new((int)(WindowWidth - size.X) / 2, (int)(WindowHeight - size.Y) / 2, size.X, size.Y);
        }
    }

    /// <summary>The canvas point under a mouse position, which counts from the window's top left corner.</summary>
    public Vector2 ToCanvas(Vector2 mouse) => Vector2.Transform(new(mouse.X, WindowHeight - mouse.Y), Area.Onto(Screen.Area));
}
