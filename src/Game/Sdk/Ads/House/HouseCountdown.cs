namespace Ronno.Game;

/// <summary>The seconds for which a rewarded card has to stay up before it pays.</summary>
public sealed class HouseCountdown : Component
{
    public const int Seconds = 5;
    private const int Frames = Seconds * GameTime.FramesPerSecond;

    private int framesLeft = Frames;

    public required Slider Bar { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Takes the bar's place when the time has run out.</summary>
    public required SceneObject Claim { get; init; }

    public bool RanOut => framesLeft == 0;

    protected override void Wake() => ShowSecondsLeft();

    protected override void Frame()
    {
        if (RanOut)
        {
            return;
        }
        framesLeft--;
        Bar.Value = 1 - (float)framesLeft / Frames;
        if (framesLeft % GameTime.FramesPerSecond == 0)
        {
            ShowSecondsLeft();
        }
    }

    private void ShowSecondsLeft()
    {
        Caption.Text = $"Reward in {framesLeft / GameTime.FramesPerSecond}";
        Bar.Object.Active = !RanOut;
        Claim.Active = RanOut;
    }
}
