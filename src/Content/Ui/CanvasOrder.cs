namespace Ronno.Content;

/// <summary>How the canvases stack, back to front.</summary>
public static class CanvasOrder
{
    public const int Screen = 0;
    public const int Dialogs = 10;
    public const int Popups = 20;
    public const int Notices = 30;
    public const int Loading = 40;
    public const int Outside = 50;
}
