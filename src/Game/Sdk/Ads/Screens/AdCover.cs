namespace Ronno.Game;

/// <summary>Covers the screen in the gaps of a chain of ads, so that nothing is pressed between two of them.</summary>
public sealed class AdCover : Component
{
    private const float LongestCover = 15;

    public required SceneObject adCover { get; init; }

    public void TurnOnCover()
    {
        adCover.Active = true;
        StopRoutines();
        After(LongestCover, TurnOffCover);
    }

    public void TurnOffCover()
    {
        StopRoutines();
        adCover.Active = false;
    }

    protected override void FirstFrame()
    {
        AdsReplaceConfig.onSequenceAdStart += TurnOnCover;
        AdsReplaceConfig.onSequenceAdStop += TurnOffCover;
    }

    protected override void OnDestroyed()
    {
        AdsReplaceConfig.onSequenceAdStart -= TurnOnCover;
        AdsReplaceConfig.onSequenceAdStop -= TurnOffCover;
    }
}
