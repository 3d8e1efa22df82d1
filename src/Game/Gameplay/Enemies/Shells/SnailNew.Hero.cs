namespace Ronno.Game;

// Stomps, kicks and bites.
public sealed partial class SnailNew
{
    private const float HeroRange = 2;
    private const float StompedFadeSeconds = 2.5f;

    /// <summary>He touches its sides: only its short upward feelers tell a stomp, so landing on its rim is a touch.</summary>
    private bool TouchesHero => FeelAhead(lmPlayer) is not null || FeelBody(lmPlayer) is not null;

    /// <summary>He is on top of it.</summary>
    public bool isPlayerHitDown() =>
        (Object.Probe(0.2f, 0.2f, lmPlayer) ?? Object.Probe(0, 0.2f, lmPlayer) ?? Object.Probe(-0.3f, 0.2f, lmPlayer)) is not null;

    private void MeetHero()
    {
        if (Play.DistanceToHero(Object) > HeroRange)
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
                // Stomped from one end, it is already against his feet there: a stomp and a kick in one.
                FeelForKick();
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
        Get<ShowEnemyNoel>()?.Undress();
        Play.Hero.JumpEnemy();
    }
}
