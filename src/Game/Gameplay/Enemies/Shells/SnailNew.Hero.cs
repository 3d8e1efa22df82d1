namespace Ronno.Game;

// Stomps, kicks and bites.
public sealed partial class SnailNew
{
    private const float HeroRange = 2;
    private const float StompedFadeSeconds = 2.5f;

    private Grace grace;

    private bool TouchesHero => FeelAhead(lmPlayer) is not null || FeelBody(lmPlayer) is not null;

    /// <summary>He is on top of it, or falling onto its rim, which the upward feelers are too short for.</summary>
    public bool isPlayerHitDown() =>
        (Object.Probe(0.2f, 0.2f, lmPlayer) ?? Object.Probe(0, 0.2f, lmPlayer) ?? Object.Probe(-0.3f, 0.2f, lmPlayer)) is not null
        || (Play.Hero.rig2d.VelocityY < 0 && TouchesHero);

    private void MeetHero()
    {
        if (grace.Holds || Play.DistanceToHero(Object) > HeroRange)
        {
            return;
        }
        if (!Play.Controller.checkhitSnail && isPlayerHitDown())
        {
            Play.Controller.checkhitSnail = true;
            if (!Play.Hero.immotal)
            {
                Stomped();
            }
        }
        else if (snailState == STATE.IDLE)
        {
            FeelForKick();
        }
        else if (TouchesHero && HeroDamage.Apply() == HeroHit.Shielded)
        {
            DieByBullet();
        }
    }

    private void Stomped()
    {
        BounceHero();
        switch (snailState)
        {
            case STATE.RUNNING:
                SoundBase.PlaySoundEffect(SoundBase.enemy_killed);
                Become(STATE.IDLE, "die");
                break;
            case STATE.IDLE:
                Become(STATE.BOOST, "slide");
                break;
            default:
                Perish();
                Object.Layer = Layers.Dead;
                GameData.FadeTo(0, StompedFadeSeconds, Object);
                break;
        }
    }

    private void FeelForKick()
    {
        bool hitAheadBoost = Object.Probe(0.5f, 0, lmPlayer) is not null;
        bool hitBackPlayer = Feel(0.3f, -0.5f, lmPlayer) is not null;
        if (!hitAheadBoost && !hitBackPlayer)
        {
            return;
        }
        BounceHero();
        Become(STATE.BOOST, "slide");
        if (hitAheadBoost)
        {
            SnailTurnBack();
        }
    }

    private void BounceHero()
    {
        grace.Begin();
        Get<ShowEnemyNoel>()?.Undress();
        Play.Hero.JumpEnemy();
    }
}
