namespace Ronno.Game;

/// <summary>How fliers trail the hero: level, and never quite overhead.</summary>
public static class Pursuit
{
    private const float HoverDistance = 2;

    public static void TrailHero(this Body flier, float speed)
    {
        int flip = flier.Object.FlipTowardsHero;
        flier.Object.ScaleX = flip;
        flier.VelocityX = Play.DistanceToHero(flier.Object) >= HoverDistance ? -flip * speed : 0;
    }
}
