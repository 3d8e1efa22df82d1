/*
 * Tests that input arriving between frames is spread over the following frames, so that nothing
 * short is lost. Each test reports its input first, then uses Frames to run the stage and note
 * what a game would see in each frame.
 */
namespace Ronno.Engine.Tests;

public class InputTests
{
    public InputTests() => StaticState.Reset();

    [Fact]
    public void TapsShorterThanAFrameEachLastOne()
    {
        for (int tap = 0; tap < 2; tap++)
        {
            Input.Press(Key.Jump);
            Input.Release(Key.Jump);
        }

        // Both taps arrive before the first frame, and each takes two frames: one pressed, one
        // released. The fifth frame shows nothing.
        var seen = Frames(5, () => (Input.WasPressed(Key.Jump), Input.IsHeld(Key.Jump), Input.WasReleased(Key.Jump)));
        Assert.Equal([(true, true, false), (false, false, true), (true, true, false), (false, false, true), default], seen);
    }

    [Fact]
    public void AQuickClickBeginsWhereItCameDownAndEndsWhereItLifted()
    {
        Input.TouchDown(new(10, 20));
        // Read straight after the touch, this is the number that both its phases must carry.
        long press = Input.PressesReported;
        Input.MovePointer(new(15, 20));
        Input.TouchUp();
        // Comes after the lift, so it moves the mouse position but not the touch's end.
        Input.MovePointer(new(500, 500));

        Assert.Equal(
            [
                new(0, TouchPhase.Began, new(10, 20), default) { Press = press },
                new(0, TouchPhase.Ended, new(15, 20), new(5, 0)) { Press = press },
            ],
            Frames(3, () => Input.Touches.ToArray()).SelectMany(touches => touches));
        Assert.Equal(new(500, 500), Input.MousePosition);
    }

    [Fact]
    public void LosingFocusReleasesKeysAndCancelsTouches()
    {
        Input.Press(Key.Left);
        Input.Press(Key.Jump);
        Input.TouchDown(new(1, 1));
        Input.LoseFocus();

        // The presses still get their frame before the loss of focus shows.
        var seen = Frames(2, () => (Input.IsHeld(Key.Left), Input.IsHeld(Key.Jump), Input.Touches[0].Phase, Input.FocusWasLost));
        Assert.Equal([(true, true, TouchPhase.Began, false), (false, false, TouchPhase.Cancelled, true)], seen);
    }

    private static List<T> Frames<T>(int count, Func<T> look) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        Stage.RunFrame();
        return look();
    })];
}
