namespace Ronno.Game;

/// <summary>
/// Something a boss throws. It spares the hero while the boss flashes: a stomp drops him right past its mouth or hand.
/// </summary>
public class BossShot : Trap
{
    protected override void TriggerEntered(Collider other)
    {
        if (!Play.Hero.chekHitBoss)
        {
            base.TriggerEntered(other);
        }
    }
}
