/*
 * Each switch-on runs one cycle: OnEnabled puts the parcel back at its start, MoveGift slides it,
 * and the end of the slide calls Explosive, which swaps the parcel for its shots. GiftSack
 * restarts the cycle by switching the object off and on.
 */
namespace Ronno.Game;

/// <summary>A parcel that, whenever it is switched on, scoots to the left and bursts into shots. Only the shots hurt.</summary>
public sealed class GiftEnemy : Component
{
    private const float SlideLength = 4;
    private const float SlideSeconds = 1.5f;
    private const float BurstSeconds = 0.5f;

    private Vector2 posStart;

    public required SceneObject[] lstBullet { get; init; }
    public required SceneObject spriteGift { get; init; }
    public required SceneObject particleExplosive { get; init; }

    public void MoveGift()
    {
        // Shots still on from the last burst go off here, so that Explosive switches them on
        // afresh.
        SetShots(false);
        Object.TweenX(Object.X - SlideLength, SlideSeconds).Linear().Then(Explosive);
    }

    public void Explosive()
    {
        SetShots(true);
        spriteGift.Active = false;
        particleExplosive.Active = true;
        After(BurstSeconds, () => particleExplosive.Active = false);
    }

    public void ResetEnemy()
    {
        Position = posStart;
        spriteGift.Active = false;
    }

    protected override void Wake() => posStart = Position;

    protected override void OnEnabled()
    {
        Position = posStart;
        spriteGift.Active = true;
        MoveGift();
    }

    /// <summary>
    /// Keeps a slide that was cut short from bursting later or running into the next one.
    /// </summary>
    protected override void OnDisabled() => Object.KillTweens();

    private void SetShots(bool flying)
    {
        foreach (var shot in lstBullet)
        {
            shot.Active = flying;
        }
    }
}
