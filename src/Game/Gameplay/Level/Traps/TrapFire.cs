/*
 * Switches the fire and its effect on and off together, in one of two rhythms chosen by type.
 * FirstFrame sets the opening state, Step watches for the hero, and his first approach starts the
 * loop in Attack.
 */
namespace Ronno.Game;

/// <summary>A jet of fire that burns for a moment every five and a half seconds.</summary>
public sealed class TrapFire() : CyclicTrap(wakeDistance: 5)
{
    public enum TypeStart { fire, notFire }

    public required SceneObject fire;
    public required SceneObject fxFire;
    public TypeStart type;

    protected override void FirstFrame() => Burn(type == TypeStart.fire);

    protected override void Step() => WatchHero();

    protected override IEnumerable<Wait> Cycle() => Attack();

    private IEnumerable<Wait> Attack()
    {
        // The stop flag is read only between rounds, so a round under way finishes: type fire ends
        // lit, type notFire ends unlit.
        while (!stop)
        {
            if (type == TypeStart.fire)
            {
                yield return Wait.Seconds(1);
                Burn(false);
                yield return Wait.Seconds(4.5f);
                Burn(true);
            }
            else
            {
                yield return Wait.Seconds(1.5f);
                Burn(true);
                yield return Wait.Seconds(1.5f);
                Burn(false);
                yield return Wait.Seconds(2.5f);
            }
        }
    }

    private void Burn(bool on) => fire.Active = fxFire.Active = on;
}
