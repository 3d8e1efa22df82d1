namespace Ronno.Game;

/// <summary>A hit zone of the rhino. A fireball hurts the rhino through any of them, and the shield knocks it out.</summary>
public abstract class RhinoZone : Component
{
    public required BossRHINO boss { get; init; }

    /// <summary>The hero has entered the zone without a shield.</summary>
    protected abstract void MeetHero(RonnoPlayerController hero);

    protected override void TriggerEntered(Collider other)
    {
        var met = other.Object;
        if (met.Tag == Tags.Hero && boss.IsAlive)
        {
            if (GameData.playerHasSheild)
            {
                boss.KnockOut();
            }
            else
            {
                MeetHero(Play.Hero);
            }
        }
        else if (met.Tag == Tags.Bullet)
        {
            met.Need<Bullet>().Explode();
            boss.HurtRhino();

            // The other zones must not count the same fireball.
            met.Tag = Tags.Untagged;
        }
    }
}
