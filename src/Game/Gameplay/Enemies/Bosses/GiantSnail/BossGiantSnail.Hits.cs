/*
 * Counts shells and fireballs against two separate healths, and runs the ending once Die is
 * called. A hit only lowers its total and flinches; Frame sees a total at zero and calls Die,
 * which stops the running attack before Win takes over. The starting totals, stored in Wake, turn
 * what is left into the bar's fraction.
 */
namespace Ronno.Game;

// The hits it takes, its death and the end of the level.
public sealed partial class BossGiantSnail
{
    private const int Bonus = 5000;
    private const int FlashPhases = 3;

    private int startByBullet;
    private int startBySnail;

    public int totalHitByBullet { get; set; } = 15;
    public int totalHitBySnail { get; set; } = 5;

    public bool isDie { get; private set; }

    /// <summary>
    /// Sums the losses of both healths: 15 down to 12 and 5 down to 4 give 4.
    /// </summary>
    public int HitsTaken => startByBullet - totalHitByBullet + startBySnail - totalHitBySnail;

    public void Die()
    {
        if (isDie)
        {
            return;
        }
        Play.Controller.isBossDie = isDie = true;
        // Has to precede Run(Win()), or it would stop that too. A laser cut short here can't clear
        // up after itself, so its beam and effects are switched off next.
        StopRoutines();
        gLazeBeamInstantiate.Active = gVFXBegining.Active = gVFXStart.Active = gVoOc.Active = false;
        Array.ForEach(allBullets, bullet => bullet.Active = false);
        anim.Play(anmDie, loop: false);
        anim.Alpha = BossFight.DeadAlpha;
        SoundBase.PlaySoundEffect(SoundBase.giant_snail_Die);
        Run(Win());
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isDie || !other.Object.IsLive)
        {
            return;
        }
        if (other.Object.Has<SnailNew>())
        {
            // Once switched off, the shell fails the IsLive test above and can't count twice.
            other.Object.Active = false;
            totalHitBySnail--;
            Flinch();
        }
        else if (Shots.Swallow(other))
        {
            totalHitByBullet--;
            Flinch();
        }
    }

    private static IEnumerable<Wait> Win()
    {
        // From here on nothing can hurt him, so the dialog never opens over a dead hero.
        Play.Hero.isMoveToCastle = true;
        Play.Controller.SetNextLevel();
        Play.Controller.gGameGUI.Active = false;
        yield return Wait.Seconds(BossFight.DeathSeconds);
        GameData.scores += Bonus;
        Play.Controller.ShowDialogLevelComplete();
    }

    private void Flinch()
    {
        SoundBase.PlaySound(SoundBase.giant_snail_Hurt);
        ShowHealth();
        Run(Flicker.Phases(anim, FlashPhases, Flicker.FlashStep));
    }

    /// <summary>The bar follows whichever health is nearer its end.</summary>
    private void ShowHealth() =>
        Play.Hud.ShowBossHealth(MathF.Min((float)totalHitByBullet / startByBullet, (float)totalHitBySnail / startBySnail));
}
