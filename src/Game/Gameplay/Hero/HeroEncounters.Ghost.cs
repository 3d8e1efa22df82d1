namespace Ronno.Game;

// The ghost, which leaves every meeting with the hero to him.
public static partial class HeroEncounters
{
    private static void StompGhost(RonnoPlayerController hero, SceneObject stomped)
    {
        if (stomped.Get<Ghost>() is { isDie: false } ghost)
        {
            hero.JumpEnemy();
            ghost.DieGhost();
        }
    }

    private static void TouchGhost(SceneObject touched)
    {
        if (touched.Get<Ghost>() is { isDie: false } ghost && HeroDamage.Apply() == HeroHit.Shielded)
        {
            ghost.DieGhost();
        }
    }
}
