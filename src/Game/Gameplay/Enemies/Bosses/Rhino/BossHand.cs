namespace Ronno.Game;

/// <summary>The rhino's snout, legs and flanks, which hurt.</summary>
public sealed class BossHand : RhinoZone
{
    protected override void MeetHero(RonnoPlayerController hero) => HeroDamage.Apply();
}
