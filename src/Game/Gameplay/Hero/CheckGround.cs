namespace Ronno.Game;

/// <summary>
/// The trigger at the hero's feet. It finds the stomps that his downward test leaves alone, above all those on shells.
/// </summary>
public sealed class CheckGround : Component
{
    public static void JumpUpSnail(Enemy _en) => _en.CountStomp();

    protected override void TriggerEntered(Collider other)
    {
        var mpc = Play.Hero;
        if (other.Object.Layer != Layers.Enemy || mpc.grounded || mpc.IsDead)
        {
            return;
        }
        switch (other.Get<Enemy>())
        {
            case { haveBoots: Enemy.HAVE_BOOTS.NO }:
            case null when other.Object.Has<Boss>():
                mpc.CheckDownEnemy(other.Object);
                break;
            case { armorType: Enemy.ARMOR_TYPE.HAVE, JustStruck: false } shell:
                mpc.JumpEnemy();
                shell.isJumpUp = true;
                JumpUpSnail(shell);
                break;
        }
    }
}
