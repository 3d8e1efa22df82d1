/*
 * Step drives the block: the hero coming near turns its body from kinematic to dynamic, and from
 * then on FeelBelow looks for the hero and the ground. Landing makes the body static, and the
 * later move to the Map layer ends the feeling. Body kind, isFallDone and layer together hold the
 * state, so they must be changed in step.
 */
namespace Ronno.Game;

/// <summary>A stone that drops when the hero comes near, crushes him if he is under it, and then stays as ground.</summary>
public sealed class FBlock : Component
{
    private const float WakeDistance = 1.5f;
    private const float SwitchOffDistance = 8;
    private const float FeelerReach = -0.7f;

    private bool isFallDone;

    public required LayerSet lmPlayer { get; init; }
    public required LayerSet lmGround { get; init; }
    public required Body rig { get; init; }
    public required Rig anim { get; init; }
    public required Particles dust { get; init; }

    // The hero's own step lets him pass through falling stones while he is shielded or invulnerable.
    public void CheckdiePlayer()
    {
        HeroDamage.Apply();
        Play.Hero.JumpEnemy();
    }

    protected override void Step()
    {
        // Height is ignored: a block at X 10 wakes for a hero from 8.5 to 11.5.
        bool isNear = Play.DistanceToHero(Object) <= WakeDistance;
        if (isNear && rig.Kind == BodyKind.Kinematic)
        {
            rig.Kind = BodyKind.Dynamic;
            anim.Play("fall");
        }
        // A landed block still passes the first test, as static is not kinematic; only the change
        // of layer stops the feeling.
        if (rig.Kind != BodyKind.Kinematic && Object.Layer != Layers.Map)
        {
            FeelBelow();
        }
        if (Play.HeroPast(Object) > SwitchOffDistance
            && (!GameData.inSecretMap || GameData.typeUnderMap == MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP))
        {
            Object.Active = false;
        }
    }

    protected override void ContactBegan(Contact contact)
    {
        // After the move to the Map layer the block no longer kills enemies that touch it.
        if (contact.Object.Tag == Tags.Enemy && Object.Layer == Layers.FallingBlock)
        {
            contact.Object.Get<SnailNew>()?.DieByBullet();
        }
    }

    private void FeelBelow()
    {
        bool isTouchPlayer = Feelers.Find(Position, [0, 0.3f, 0.5f, -0.3f, -0.5f], FeelerReach, lmPlayer);
        if (isTouchPlayer && !Play.Hero.IsDead)
        {
            CheckdiePlayer();
        }
        if (!isFallDone && Feelers.Find(Position, [0, -0.5f, 0.5f], FeelerReach, lmGround))
        {
            isFallDone = true;
            rig.Kind = BodyKind.Static;
            anim.Play("land");
            dust.Play();
            SoundBase.PlaySound(SoundBase.hit_block);
        }
        // A block that lands while the hero is still felt keeps its layer, and goes on feeling for
        // him, until he is clear.
        if (isFallDone && !isTouchPlayer)
        {
            Object.Layer = Layers.Map;
        }
    }
}
