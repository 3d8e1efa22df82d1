namespace Ronno.Game;

/// <summary>
/// The trigger on a walker's head: a kicked shell knocks out what it meets, and walkers make way for each other.
/// </summary>
public sealed class Head : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.Enemy || other.Get<Enemy>() is not { } met || Object.Parent?.Get<Enemy>() is not { } own)
        {
            return;
        }
        if (own.IsKicked)
        {
            met.Die2();
        }
        else if (met.IsResting)
        {
            own.CheckTurnBack(met.Object);
        }
        else if (!own.IsResting && !met.IsKicked)
        {
            own.CheckTurnBack(met.Object);
            met.CheckTurnBack(own.Object);
        }
    }
}
