namespace Ronno.Game;

/// <summary>A trigger that hurts the hero who enters it. Unlike the tag of that name, it respects his size and shield.</summary>
public class Trap : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Hero)
        {
            HeroDamage.Apply();
        }
    }
}
