namespace Ronno.Game;

// The hits it takes, its death and the end of the level.
public sealed partial class BossGiantSnail
{
    private const int Bonus = 5000;
    private const float DialogDelay = 2;
    private const float FlashStep = 0.1f;
    private const float FlashAlpha = 0.5f;
    private const int Flashes = 2;
    private const float DeadAlpha = 0.95f;

    private int startByBullet;
    private int startBySnail;

    public int totalHitByBullet { get; set; } = 15;
    public int totalHitBySnail { get; set; } = 5;

    public bool isDie { get; private set; }

    public int HitsTaken => startByBullet - totalHitByBullet + startBySnail - totalHitBySnail;

    public void Die()
    {
        if (isDie)
        {
            return;
        }
        Play.Controller.isBossDie = isDie = true;
        StopRoutines();
        gLazeBeamInstantiate.Active = gVFXBegining.Active = gVFXStart.Active = gVoOc.Active = false;
        Array.ForEach(allBullets, bullet => bullet.Active = false);
        anim.Play(anmDie, loop: false);
        anim.Alpha = DeadAlpha;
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
        yield return Wait.Seconds(DialogDelay);
        GameData.scores += Bonus;
        Play.Controller.ShowDialogLevelComplete();
    }

    private void Flinch()
    {
        SoundBase.PlaySound(SoundBase.giant_snail_Hurt);
        ShowHealth();
        Run(Flash());
    }

    /// <summary>The bar follows whichever health is nearer its end.</summary>
    private void ShowHealth() =>
        Play.Hud.ShowBossHealth(MathF.Min((float)totalHitByBullet / startByBullet, (float)totalHitBySnail / startBySnail));

    private IEnumerable<Wait> Flash()
    {
        for (int i = 0; i < Flashes; i++)
        {
            anim.Alpha = FlashAlpha;
            yield return Wait.Seconds(FlashStep);
            anim.Alpha = 1;
            yield return Wait.Seconds(FlashStep);
        }
    }
}
