/*
 * Groups clicks on the object's Pressable into runs: a click within the interval of the one before
 * extends the run, a later one restarts it at 1.
 */
namespace Ronno.Game;

/// <summary>Logs single and double clicks on its object.</summary>
public sealed class DoubleTapControll : Component
{
    /// <summary>
    /// Negative infinity puts the first click outside any finite interval, so it counts as 1.
    /// </summary>
    private double lastClick = double.NegativeInfinity;

    public float interval { get; init; } = 0.2f;

    public int tap { get; private set; }

    public bool readyForDoubleTap { get; private set; }

    public IEnumerable<Wait> DoubleTapInterval() => Helper.StartAction(() => readyForDoubleTap = true, interval);

    protected override void Wake() => Need<Pressable>().Clicked += CountClick;

    private void CountClick()
    {
        tap = GameTime.RealNow - lastClick <= interval ? tap + 1 : 1;
        lastClick = GameTime.RealNow;
        if (tap <= 2)
        {
            Log.Error(tap == 1 ? "Single Tap" : "Double Tap");
        }
    }
}
