namespace Ronno.Game;

/// <summary>The sack that sends a <see cref="GiftEnemy"/> at the hero again and again, until he has passed it.</summary>
public sealed class GiftSack : Component
{
    private const float SendEvery = 5;

    private double nextAt;

    public required SceneObject gift { get; init; }

    protected override void Step()
    {
        if (GameTime.HasReached(nextAt) && Object.IsNearHero && Play.HeroPast(Object) < 0 && !Play.Hero.IsDead)
        {
            nextAt = GameTime.Now + SendEvery;
            gift.Active = false;
            gift.Active = true;
        }
    }
}
