namespace Ronno.Game;

// Ready to be bound to clip events. The golem's rig uses none of them.
public sealed partial class BossStone
{
    public bool checkJump { get; set; }

    public IEnumerable<Wait> AttackPlayer()
    {
        if (!checkJump)
        {
            yield return Wait.Seconds(WindUpSeconds);
            Attack();
        }
    }

    public void JumpBoss() => PlayAnimation(jumpUp, false);

    /// <summary>Its hit box is never off, so this has nothing to do.</summary>
    public void EnableBox()
    {
    }
}
