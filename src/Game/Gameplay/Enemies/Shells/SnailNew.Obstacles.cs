namespace Ronno.Game;

// Its feelers, and what it does about walls, ledges and other creatures.
public sealed partial class SnailNew
{
    /// <summary>Its sideways feelers lie this far above the pivot.</summary>
    private const float FeelerHeight = -0.1f;

    private void SlideIntoObstacles()
    {
        if (FeelAhead(lmEnemy) is { } hitAheadEnemy_)
        {
            BowlOver(hitAheadEnemy_);
        }
        if (FeelBody(lmBoss) is { } hitAheadBoss)
        {
            BossBase.Of(hitAheadBoss)?.Hurt();
        }
        bool hitAheadMap = FeelAhead(lmMap) is not null;
        if (hitAheadMap)
        {
            SnailTurnBack();
        }
    }

    private void TurnAtObstacles()
    {
        Vector2 vAheadStart = Object.Ahead(0.3f, FeelerHeight), vAheadEmpty = Object.Ahead(0.7f, -GroundReach);
        if (!EnemyRules.Feels(vAheadStart, vAheadEmpty, lmMap))
        {
            SnailTurnBack();
        }
        else if (snailState == STATE.RUNNING && (FeelAhead(lmEnemy) ?? FeelAhead(lmMap)) is { } obstacle)
        {
            SnailTurnBack();
            obstacle.Get<Enemy>()?.EnemyTurnBack();
        }
    }

    private static void BowlOver(SceneObject victim)
    {
        victim.Get<Enemy>()?.Die2();
        victim.Get<EnemyBase>()?.Hurt();
        victim.Get<SnailNew>()?.DieByBullet();
    }

    /// <summary>What lies on a level line between two distances ahead of it.</summary>
    private SceneObject? Feel(float from, float to, LayerSet layers) =>
        Physics.LineCast(Object.Ahead(from, FeelerHeight), Object.Ahead(to, FeelerHeight), layers)?.Object;

    private SceneObject? FeelAhead(LayerSet layers) => Feel(0.3f, 0.4f, layers);

    /// <summary>Its back while it walks or rests; its front while it slides, so that it outruns whoever kicked it.</summary>
    private SceneObject? FeelBody(LayerSet layers) =>
        snailState == STATE.BOOST ? Feel(0.5f, 0, layers) : Feel(-0.4f, 0.1f, layers);
}
