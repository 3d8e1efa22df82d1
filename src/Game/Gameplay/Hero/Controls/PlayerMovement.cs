/*
 * Shows sprUp on press and sprDown on release, except that an UP control keeps its picture on
 * press while Release still assigns sprDown to it.
 */
namespace Ronno.Game;

/// <summary>Swaps a control's picture while it is pressed.</summary>
public sealed class PlayerMovement : Component
{
    public enum MOVE_DIR { UP, DOWN, LEFT, RIGHT }

    public required MOVE_DIR moveDir { get; init; }
    public required Sprite sprUp { get; init; }
    public required Sprite sprDown { get; init; }

    public void Press()
    {
        if (moveDir != MOVE_DIR.UP)
        {
            Need<Picture>().Sprite = sprUp;
        }
    }

    public void Release() => Need<Picture>().Sprite = sprDown;
}
